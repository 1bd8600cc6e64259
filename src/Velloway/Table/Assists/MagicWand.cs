using Velloway.Foundation.Sounds;
using Velloway.Table.Cards;
using Velloway.Table.Effects;
using Velloway.Table.View;

namespace Velloway.Table.Assists;

/// <summary>
/// The wand that swings over each card the wand booster brings into play: it rises into place, winds up, strikes with a
/// sparkle, and shrinks away while its card is lifted; then on to the next card.
/// </summary>
public sealed class MagicWand
{
    public const string Path = "MagicWand";

    const float BaseZAngle = -30;
    const float ShowTime = 0.25f;
    const float RotateTime = 0.3f;
    const float StrikeAngle = -90;
    const float Drop = 100;

    readonly Node magicWand;
    readonly MagicWandView view;

    /// <summary>Made under <paramref name="canvas"/>, resting, transparent and scaled to nothing.</summary>
    public MagicWand(Node canvas, SolitaireStageViewHelperClass? cardController = null)
    {
        CardController = cardController;
        view = MagicWandView.Build();
        magicWand = canvas.AddChild(view.Node);
        (magicWand.Position, magicWand.Angle, magicWand.Scale) = (Vector2.Zero, BaseZAngle, Vector2.Zero);
        magicWand.Active = false;
    }

    /// <summary>Set and cleared by the wand booster while it works, not by the animation.</summary>
    public bool IsWorking { get; set; }

    public SolitaireStageViewHelperClass? CardController { get; }

    /// <summary>The wand's last tween.</summary>
    public Tween? Tweener { get; private set; }

    /// <summary>
    /// Swings over the card at <paramref name="number"/> and then each later one. <paramref name="callbackEndAnimation"/>
    /// goes with the last card's lift.
    /// </summary>
    public void SaluteByMagicWand(int number, List<CardItem> cards, Action? callbackEndAnimation)
    {
        if (number < 0 || number >= cards.Count || magicWand.IsDestroyed)
            return;
        var card = cards[number];
        bool isLast = number == cards.Count - 1;
        var parent = magicWand.Parent!;
        var corner = card.Node.ScreenPosition - card.Node.ScreenRect.Size / 2;
        var rest = parent.FromScreen(corner);

        view.CanvasGroup.Opacity = 0;
        magicWand.Active = true;
        view.CanvasGroup.FadeTo(1, ShowTime).Eased(Ease.Linear);
        (magicWand.Scale, magicWand.Position, magicWand.Angle) = (Vector2.Zero, rest - new Vector2(0, Drop), BaseZAngle);
        magicWand.MoveTo(rest, ShowTime).Eased(Ease.OutBack);
        magicWand.ScaleTo(1, ShowTime).Eased(Ease.OutBack);
        Tweener = magicWand.TurnTo(0, ShowTime).Eased(Ease.Linear).OnComplete(() =>
        {
            Sound.Instance?.MagicWand();
            Tweener = magicWand.TurnTo(StrikeAngle, RotateTime).Eased(Ease.InBack).OnComplete(() => Strike(number, cards, card, isLast, callbackEndAnimation));
        });
    }

    /// <summary>Ends the swing where it is, before it reaches another card: the table is being laid out anew.</summary>
    public void Stop()
    {
        Tweener?.Stop();
        Tweener = null;
        if (!magicWand.IsDestroyed)
            magicWand.Active = false;
    }

    void Strike(int number, List<CardItem> cards, CardItem card, bool isLast, Action? callbackEndAnimation)
    {
        magicWand.TurnTo(0, RotateTime);
        SaluteAnimator.Of(card).PlayAnimation();
        view.CanvasGroup.FadeTo(0, ShowTime);
        Tweener = magicWand.ScaleTo(0, ShowTime).Eased(Ease.InBack).OnComplete(() =>
            Tweener = magicWand.ScaleTo(0, ShowTime).OnComplete(() =>
            {
                if (!isLast)
                    SaluteByMagicWand(number + 1, cards, callbackEndAnimation);
            }));
        TableEffects.Instance?.ShowMagicCards(card, number, cards.Count, isLast ? callbackEndAnimation : null);
    }
}
