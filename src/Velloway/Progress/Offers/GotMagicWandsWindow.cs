/*
 * Shows a gift of wands and grants it when the button is clicked. Build makes the button without a
 * handler and stores the nodes that the other methods need. OnEnable then sets the count and its
 * text, and OnStart hooks up Collect, which closes the window and passes CountWand to
 * RewardService.
 */
using System.Globalization;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Ui.Art;

namespace Velloway.Progress.Offers;

/// <summary>A gift of wands. They are the player's before the window goes; then they fly to the wand button.</summary>
public sealed class GotMagicWandsWindow : Window
{
    public const string TextFormat = "You got {0} magic wands!";
    public const int GiftWands = 5;
    public const float PortraitScale = 1.3f;

    Label text = null!;
    Node ok = null!;
    Node container = null!;
    bool isGranted;

    public int CountWand { get; private set; }

    public static Node Build()
    {
        var text = Text.Heading("");
        var ok = Buttons.Reward("Collect", null);
        var window = Dialog.Create<GotMagicWandsWindow>("A Gift", window =>
        [
            new Picture(Emblems.MagicWand).Sized(Theme.EmblemSize).Named("Icon"), text.Named("Text"), ok,
        ]);
        (window.text, window.ok, window.container) = (text, ok, Dialog.FrameOf(window).Panel);
        return window;
    }

    public void Init(int count)
    {
        CountWand = count;
        text.Text = string.Format(CultureInfo.InvariantCulture, TextFormat, count);
    }

    /// <summary>
    /// Each enabling sets the count back to GiftWands, so a count given to Init earlier is
    /// overwritten.
    /// </summary>
    protected override void OnEnable() => Init(GiftWands);

    protected override void OnStart()
    {
        ok.Get<Button>()!.Clicked += Collect;
        OnOrientationChanged(WindowManagerNext.Orientation);
    }

    protected override void OnDestroy() => ok.Get<Button>()!.Clicked -= Collect;

    // Larger on a tall screen, but never wider than the screen allows.
    public override void OnOrientationChanged(WindowOrientation orientation)
    {
        float scale = Screen.IsPortrait ? PortraitScale : 1;
        container.Scale = new(scale);
        // The limit shrinks as the scale grows: in portrait the panel gets DialogWidth / 1.3,
        // which drawn at 1.3 comes back to DialogWidth.
        container.NoWiderThan(Theme.DialogWidth / scale);
    }

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.Descend(frame.Dim, frame.Panel.Parent ?? frame.Panel));
    }

    public override Tween? HideAnimation()
    {
        return Dialog.Leave(this, frame => Exits.Ascend(frame.Dim, frame.Panel.Parent ?? frame.Panel));
    }

    void Collect()
    {
        Close();
        if (isGranted)
            return;
        // Set before the grant, so a further click while the window is leaving takes no second
        // reward.
        isGranted = true;
        RewardService.Take(FeatureCaster.ToFeature(CountWand, FeatureType.MagicWand), withAnimation: true);
    }
}
