/*
 * Runs the falling-card dance from two lists, copies still waiting and copies in the air. Init
 * fills the waiting list from the table's piles and must come before StartDance, which gives each
 * copy its throw and runs two coroutines side by side. Release moves copies from the first list to
 * the second, while Fall steps the second until both are empty or Stop is called. Fall then
 * reports completion and destroys the node, so an instance serves one dance.
 */
using Velloway.Foundation.Sounds;
using Velloway.Table.View;

namespace Velloway.Table.Dances;

/// <summary>
/// The falling cards: the top card of every pile leaps off, then the cards under them, one every 0.2 s; each drops,
/// bounces along the foot of the screen and rolls away at a side, leaving a trail of itself on the felt.
/// </summary>
public sealed class CardFallDance : Component, ICardDance
{
    const float ReleaseStep = 0.2f;
    const float ThrowMin = 0.5f;
    const float ThrowMax = 1.5f;
    const float LeapUp = 4;
    const int StepsPerFrame = 3;

    readonly List<CardFall> cards = [];
    readonly List<CardFall> cardsInProcess = [];

    public Node StaticCardsContainer { get; private set; } = null!;

    /// <summary>What lies here paints over the last frame instead of replacing it.</summary>
    public Node TrailContainer { get; private set; } = null!;

    public bool IsAnimationStoppedByUser { get; private set; }

    /// <summary>Per second squared, in card sizes.</summary>
    public float Gravity { get; init; } = -10;

    /// <summary>
    /// Holds for a card's first bounce only: 0.5 gives back half the speed, then MakeMove switches
    /// the card to CardFall.SubBounciness.
    /// </summary>
    public float Bounciness { get; init; } = 0.5f;

    public bool IsDancing => !IsAnimationStoppedByUser && (cards.Count > 0 || cardsInProcess.Count > 0);

    public IReadOnlyList<CardFall> Waiting => cards;

    public IReadOnlyList<CardFall> Falling => cardsInProcess;

    /// <summary>A new dance, as <paramref name="template"/> is set; it covers the layer it is put on.</summary>
    public static CardFallDance Build(CardFallDance? template = null) => new Node("Falling cards") { IgnoresPointer = true }.Fill()
        .Add(new CardFallDance { Gravity = template?.Gravity ?? -10, Bounciness = template?.Bounciness ?? 0.5f });

    public void Init(DanceManager manager)
    {
        if (SolitaireStageViewHelperClass.Instance is not { } view)
            return;
        foreach (var pile in view.Cards.Where(card => card.IsRoot && card.HasChildCard))
        {
            var pileCards = pile.GetChildCardsList();
            // The last card in the list gets depth 1: a pile of three is numbered 3, 2, 1.
            int depth = pileCards.Count;
            foreach (var card in pileCards)
            {
                var copy = DanceCopy.Of(card, StaticCardsContainer);
                cards.Add(copy.Add(new CardFall { Depth = depth-- }));
                card.Node.Active = false;
            }
        }
    }

    public void StartDance(Action onCompleteAction)
    {
        cardsInProcess.Clear();
        foreach (var card in cards)
        {
            // Throw and gravity scale with the card's height, so the arc keeps its shape at any
            // size: a height of 100 gives a default gravity of -1000, a leap of 400 and 50 to 150
            // sideways.
            float size = 2 * card.CardHalfSize;
            float sideways = Rng.Range(ThrowMin, ThrowMax) * size * (Rng.Value > 0.5f ? -1 : 1);
            card.Gravity = Gravity * size;
            card.Speed = new(sideways, LeapUp * size, 0);
            card.Bounciness = Bounciness;
        }
        Run(Release());
        Run(Fall(onCompleteAction));
    }

    public void Stop() => IsAnimationStoppedByUser = true;

    protected override void OnCreate()
    {
        StaticCardsContainer = Node.AddChild(new Node("Waiting cards").Fill());
        TrailContainer = Node.AddChild(new Node("Trail").Fill().Carrying(new Trails()));
    }

    protected override void OnDestroy() => Log.Info("OnDestroy");

    IEnumerable<Wait> Release()
    {
        while (cards.Count > 0)
        {
            // Ties go to the card met first, so one depth is cleared across the piles, in Init's
            // order, before the next begins.
            var next = cards.MinBy(card => card.Depth)!;
            cards.Remove(next);
            cardsInProcess.Add(next);
            var place = next.Node.Position;
            next.Node.SetParent(TrailContainer);
            next.Node.Position = place;
            Sound.Instance?.TouchCard();
            yield return Wait.Seconds(ReleaseStep);
        }
    }

    IEnumerable<Wait> Fall(Action onComplete)
    {
        IsAnimationStoppedByUser = false;
        while (IsDancing)
        {
            float delta = GameTime.Delta;
            // Runs backwards so that RemoveAt doesn't shift cards still to be visited.
            for (int i = cardsInProcess.Count - 1; i >= 0; i--)
            {
                var card = cardsInProcess[i];
                bool inPlay = true;
                // Each step takes the full frame time, so the cards move at three times real
                // speed: a frame of 0.02 s advances them by 0.06 s.
                for (int step = 0; step < StepsPerFrame && inPlay; step++)
                    inPlay = card.MakeMove(delta);
                if (inPlay)
                    continue;
                cardsInProcess.RemoveAt(i);
                card.Node.Destroy();
            }
            yield return Wait.Frame;
        }
        Log.Info("IsCompleted");
        onComplete();
        Node.Destroy();
    }
}
