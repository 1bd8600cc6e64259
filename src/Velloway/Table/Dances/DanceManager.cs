using Velloway.Table.View;

namespace Velloway.Table.Dances;

/// <summary>
/// Plays a win dance: one of the curve dances or the falling cards, picked at random. A tap stops it early; either way its
/// callback runs once, and the table's cards stay hidden until the next deal.
/// </summary>
public sealed class DanceManager : Component
{
    static readonly PerRun<DanceManager?> Live = new();

    Vector2 scalePrev = Vector2.One;
    bool? wasOrientation;

    public static DanceManager? Instance => Live.Value;

    /// <summary>The curve dances, in their order.</summary>
    public required IReadOnlyList<SplineCardDance> SplineDances { get; init; }

    /// <summary>The falling-cards dance as a template: each time it is picked, a new one is made like it.</summary>
    public CardFallDance CardFallDancePrefab { get; init; } = CardFallDance.Build();

    /// <summary>The curve dances, then the falling cards.</summary>
    public IReadOnlyList<ICardDance> Dances { get; private set; } = [];

    /// <summary>In a development build, 0 or more picks that dance every time.</summary>
    public int DanceOverride { get; set; } = -1;

    /// <summary>The dance in progress, or the last one.</summary>
    public ICardDance? CurrentDance { get; private set; }

    /// <summary>The size that the curves are drawn for.</summary>
    public Vector2 DeltaSize0 { get; } = DanceSplines.ReferenceSize;

    public IReadOnlyList<Vector2> Locations0 { get; private set; } = [];

    public bool IsDancing => CurrentDance?.IsDancing == true;

    /// <summary>Starts a dance; <paramref name="danceFinishCallback"/> runs when it ends, or is stopped.</summary>
    public void Dance(Action danceFinishCallback)
    {
        if (Dances.Count == 0)
        {
            Log.Error("There are no dances available. Dances array is empty");
            danceFinishCallback();
            return;
        }
        int index = Rng.Range(0, Dances.Count);
        if (Runtime.IsDevelopment && DanceOverride >= 0)
            index = Math.Min(DanceOverride, Dances.Count - 1);
        var picked = Dances[index];
        if (picked == CardFallDancePrefab)
        {
            var fall = CardFallDance.Build(CardFallDancePrefab);
            (Node.GetAbove<Layer>()?.Node ?? Node).AddChild(fall.Node);
            picked = fall;
        }
        CurrentDance = picked;
        wasOrientation = null;
        // A card still on its way home lands before the dance takes the table's cards away, so that it salutes on the table.
        foreach (var card in SolitaireStageViewHelperClass.Instance?.Cards.ToList() ?? [])
            card.CardMovement?.Land();
        AlignSplines();
        picked.Init(this);
        picked.StartDance(danceFinishCallback);
    }

    public void DanceStop() => CurrentDance?.Stop();

    protected override void OnCreate()
    {
        Live.Value = this;
        Dances = [.. SplineDances, CardFallDancePrefab];
        Locations0 = [.. SplineDances.Select(dance => dance.Node.Position)];
    }

    protected override void OnFrame()
    {
        if (!IsDancing)
            return;
        AlignSplines();
        if (Pointer.WasPressed || Pointer.Touches.Any(touch => touch.Phase == TouchPhase.Began))
        {
            Log.Info("stop nado");
            DanceStop();
        }
    }

    protected override void OnDestroy()
    {
        if (Live.Value == this)
            Live.Value = null;
    }

    /// <summary>
    /// Fits the curves to the screen once per change of orientation: in portrait they cover the table, in landscape they
    /// fit inside it.
    /// </summary>
    void AlignSplines()
    {
        bool portrait = Screen.Width < Screen.Height;
        if (wasOrientation == portrait)
            return;
        wasOrientation = portrait;
        var fit = Node.Size / DeltaSize0;
        float uniform = portrait ? MathF.Max(fit.X, fit.Y) : MathF.Min(fit.X, fit.Y);
        var scale = new Vector2(uniform);
        if (Vector2.DistanceSquared(scale, scalePrev) < 1e-10f && Locations0.Count > 0 && SplineDances[0].Node.Scale == scale)
            return;
        scalePrev = scale;
        for (int i = 0; i < SplineDances.Count; i++)
        {
            var node = SplineDances[i].Node;
            node.Scale = scale;
            node.Position = Locations0[i] * scale;
        }
    }
}
