using Velloway.Ui.Legacy;

namespace Velloway.Ui.Settings;

/// <summary>How to play: the two pages of the rules, one under the other, to scroll through.</summary>
public sealed class GameRulesWindow : InformationWindow
{
    const float PageHeight = 1150;
    const float WidePageHeight = 680;

    Node first = null!;
    Node second = null!;
    Node pages = null!;

    public static Node Build()
    {
        var (first, second) = (RulesPages.First(), RulesPages.Second());
        var pages = new ScrollView(Column(first, second).Spaced(Theme.WideGap)).Node.Named("Pages");
        var window = Create<GameRulesWindow>("How to Play", window => [pages, Buttons.Main("Got it", window.Close)]);
        (window.first, window.second, window.pages) = (first, second, pages);
        window.Fit(WindowManagerNext.Orientation);
        return window;
    }

    // One template serves both shapes, so the window lays itself out again when the screen turns.
    public override void OnOrientationChanged(WindowOrientation orientation) => Fit(orientation);

    // A landscape screen has the room to set each page's two parts side by side.
    void Fit(WindowOrientation orientation)
    {
        bool isWide = orientation == WindowOrientation.Landscape;
        first.Get<Stack>()!.Axis = second.Get<Stack>()!.Axis = isWide ? Axis.Horizontal : Axis.Vertical;
        pages.Tall(isWide ? WidePageHeight : PageHeight);
        var panel = Dialog.FrameOf(this).Panel;
        panel.Sizing = panel.Sizing with { MaxWidth = isWide ? Theme.WideDialogWidth : Theme.DialogWidth };
    }
}
