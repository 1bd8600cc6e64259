using Velloway.Foundation.Sounds;
using Velloway.Table.Cards;
using Velloway.Table.Layout;

namespace Velloway.Table.Effects;

/// <summary>
/// A card's salute: suit signs that burst from it when it lands on a foundation, under a rising run of notes; and the
/// gold dust that the magic wand shakes over it.
/// </summary>
public sealed class SaluteAnimator : Component
{
    const string NodeName = "Salute";
    const float MagicBurstLife = 4;

    Routine? saluteTask;

    /// <summary>The suit signs of the salute. Each card has its own, so two salutes at once each show their own suit.</summary>
    public Particles SuitParticle { get; private set; } = null!;

    /// <summary>Makes the wand's burst; each use gets a fresh one.</summary>
    public Func<Particles> MagicParticle { get; init; } = MakeMagicParticle;

    /// <summary>Indexed by suit: diamonds, hearts, clubs, spades.</summary>
    public IReadOnlyList<Sprite> SuitTextures { get; init; } = [.. Enumerable.Range(0, 4).Select(EffectArt.SuitParticle)];

    /// <summary>The card's salute, made on first use over its picture.</summary>
    public static SaluteAnimator Of(CardItem card)
    {
        if (card.Node.Children.FirstOrDefault(child => child.Name == NodeName)?.Get<SaluteAnimator>() is { } known)
            return known;
        var node = new Node(NodeName) { IgnoresPointer = true }.Fill().Hidden();
        var salute = node.Add(new SaluteAnimator());
        card.Node.AddChild(node);
        return salute;
    }

    /// <summary>The landing of <paramref name="card"/> on a foundation: its salute, with note <paramref name="keyMelodyIndex"/>.</summary>
    public static void ShowSalute(CardItem card, int keyMelodyIndex)
    {
        var salute = Of(card);
        salute.Node.Active = true;
        salute.Show(card.Suit, keyMelodyIndex);
    }

    public void Show(int suit, int keyMelodyIndex)
    {
        Sound.Instance?.CardFound(keyMelodyIndex);
        saluteTask?.Stop();
        if (!Node.IsActiveInScene)
        {
            Log.Error("It is bug or not?");
            return;
        }
        Node.BringToFront();
        saluteTask = Run(Salute(suit));
    }

    /// <summary>The wand's burst: it stays where it began on the screen while the card flies on, and is gone in 4 s.</summary>
    public void PlayAnimation()
    {
        var burst = MagicParticle();
        burst.Node.IgnoresPointer = true;
        Node.AddChild(burst.Node.Fill());
        if (Node.GetAbove<SmartOrientationStage>() is { } root)
            burst.Node.SetParentInPlace(root.Node);
        burst.Node.Active = true;
        burst.Play();
        Tween.Call(burst.Node, MagicBurstLife, burst.Node.Destroy);
    }

    protected override void OnCreate()
    {
        SuitParticle = new Particles
        {
            Burst = 16,
            Lifetime = (0.7f, 1.1f),
            Speed = (260, 620),
            Direction = (20, 160),
            Width = (34, 62),
            Spin = (-200, 200),
            Gravity = new(0, -1100),
            Drag = 0.8f,
        };
        Node.AddChild(SuitParticle.Node.Named("Suits").Fill().Hidden());
    }

    IEnumerable<Wait> Salute(int suit)
    {
        SuitParticle.Sprite = SuitTextures[Math.Clamp(suit, 0, SuitTextures.Count - 1)];
        SuitParticle.Node.Active = true;
        SuitParticle.Play();
        yield return Wait.EndOfFrame;
        yield return Wait.While(() => SuitParticle.IsAlive);
        SuitParticle.Node.Active = false;
        Node.Active = false;
        saluteTask = null;
    }

    static Particles MakeMagicParticle() => new(EffectArt.Dust)
    {
        Burst = 28,
        Lifetime = (0.6f, 1.4f),
        Speed = (80, 420),
        Width = (18, 46),
        Drag = 1.6f,
        Gravity = new(0, -160),
        Palette = [Color.Hex(0xFFE9A8), Color.Hex(0xE8B84A), Color.Hex(0xFFFDF8)],
        LeavesBehind = true,
    };
}
