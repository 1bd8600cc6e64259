using Velloway.Ui.Legacy;

namespace Velloway.Ui.Settings;

/// <summary>How to play: the two pages of the rules, one under the other, to scroll through.</summary>
public sealed class GameRulesWindow : InformationWindow
{
    const float PageHeight = 1150;
    const float WidePageHeight = 430;

    public static Node Build()
    {
        bool isWide = WindowManagerNext.Orientation == WindowOrientation.Landscape;
        var (first, second) = (RulesPages.First(), RulesPages.Second());
        if (isWide)
        {
            // A landscape screen has the room to set each page's two parts side by side.
            first.Get<Stack>()!.Axis = Axis.Horizontal;
            second.Get<Stack>()!.Axis = Axis.Horizontal;
        }
        var pages = new ScrollView(Column(first, second).Spaced(Theme.WideGap)).Node.Named("Pages").Tall(isWide ? WidePageHeight : PageHeight);
        var window = Create<GameRulesWindow>("How to Play", window => [pages, Buttons.Main("Got it", window.Close)]);
        if (isWide)
            Dialog.FrameOf(window).Panel.NoWiderThan(Theme.WideDialogWidth);
        return window;
    }
}
