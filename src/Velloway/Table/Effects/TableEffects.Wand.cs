using Velloway.Foundation.Sounds;
using Velloway.Progress.Player;
using Velloway.Progress.Views;
using Velloway.Table.Cards;
using Velloway.Ui.Art;

namespace Velloway.Table.Effects;

// The magic wand's side of the table: its cards lifted to the middle of the screen, and granted wands flying to the button.
public sealed partial class TableEffects
{
    const float LiftTime = 0.6f;
    const float LiftScale = 1.7f;
    const float WandIconScale = 2.5f;
    const float WandSwing = 400;
    const float WandFlightTime = 1;
    const float WandStagger = 0.2f;
    const float WandSoundDelay = 0.4f;

    readonly List<(CardItem Card, Vector2 Scale, Tween Fly, Tween Lift, Routine Hold)> lifted = [];

    /// <summary>
    /// Turns up the card that <paramref name="cardItem"/> leaves, takes it out of its pile and lifts it to slot
    /// <paramref name="pos"/> of <paramref name="countArea"/>, evenly spaced across the middle of the screen, where it waits
    /// until the wand gives it another place.
    /// </summary>
    public void ShowMagicCards(CardItem cardItem, int pos, int countArea, Action? callback)
    {
        if (View is not { } view)
            return;
        if (!cardItem.HasChildCard && cardItem.RootCard?.IsDeck != true && cardItem.ParentCard is { IsRoot: false, IsOpened: false } under)
            under.OpenCardWithAnimation(true);
        view.MakeChildest(cardItem);
        var root = view.SmartOrientation.Node;
        CardRelink.Lift(cardItem, root);
        cardItem.ParentCard = null;
        var scale = cardItem.Node.Scale;
        var flight = cardItem.Node.FlyTo(Slot(pos, countArea), LiftTime);
        var scaling = cardItem.Node.ScaleTo(new Vector2(LiftScale), LiftTime);
        scaling.OnComplete(() => callback?.Invoke());
        lifted.RemoveAll(held => held.Card == cardItem || !held.Hold.IsRunning);
        lifted.Add((cardItem, scale, flight, scaling, Run(KeepInSlot(cardItem, root, scaling, pos, countArea))));
    }

    /// <summary>Lets go of the cards that the wand holds up, for a table that is about to be laid out anew.</summary>
    public void DropMagicCards()
    {
        foreach (var (card, scale, flight, lift, hold) in lifted)
        {
            flight.Stop();
            lift.Stop();
            hold.Stop();
            card.Node.Scale = scale;
        }
        lifted.Clear();
    }

    /// <summary>
    /// Gives the player <paramref name="count"/> wands, and then flies as many pictures of them to the wand button. The wands
    /// are theirs before the first one leaves, so a missing button or a quit on the way costs them nothing.
    /// </summary>
    public void ShowFlyWandsFromRewardToButton(int count)
    {
        var player = Injector.Get<PlayerModel>();
        if (!player.IsAvailable(FeatureType.MagicWand))
            player.AddToInventory(FeatureCaster.ToFeature(0, FeatureType.MagicWand));
        if (count <= 0)
            return;
        player.AddToInventory(FeatureCaster.ToFeature(count, FeatureType.MagicWand));
        if (FeatureCollectView.Find(FeatureType.MagicWand) is not { } target)
            return;
        var emitter = Scene.Find<MagicWandFeatureEmitter>();
        var sky = emitter?.Node ?? target.Node.GetAbove<Layer>()?.Node ?? Scene.Root;
        var start = emitter?.Node.ScreenPosition ?? Screen.Center;
        for (int i = 0; i < count; i++)
        {
            var icon = sky.AddChild(new Node("Flying wand") { IgnoresPointer = true, AnchorMin = Anchor.Center, AnchorMax = Anchor.Center }
                .Sized(Theme.IconButtonSize).Carrying(new Picture(Emblems.MagicWand)));
            (icon.Scale, icon.Angle, icon.ScreenPosition) = (new Vector2(WandIconScale), 0, start);
            new FlyBezierSequence().Fly(icon, target.Node, WandSwing, WandFlightTime + WandStagger * i, flown => flown.Destroy());
            Tween.Call(this, WandSoundDelay + WandStagger * i, () => Sound.Instance?.GoldCollect()).Unscaled();
        }
    }

    static Vector2 Slot(int pos, int countArea) => new((pos + 1) * (Screen.Width / (countArea + 1)), Screen.Height / 2);

    static IEnumerable<Wait> KeepInSlot(CardItem card, Node root, Tween scaling, int pos, int countArea)
    {
        while (card.Node.Parent == root)
        {
            yield return Wait.While(() => scaling.IsPlaying);
            yield return Wait.Frame;
            if (card.Node.Parent == root)
                card.Node.ScreenPosition = Slot(pos, countArea);
        }
    }
}
