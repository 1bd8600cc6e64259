namespace Velloway.Ui.Legacy;

/// <summary>How to play, on two pages that the arrows turn, with a dot for each page.</summary>
public sealed class GameRulesScreen : TwoPageWindow
{
    /// <summary>Exactly full, so that a page half way through its fade does not count.</summary>
    public bool IsFirstPageOpen => Page1.Opacity == 1;

    /// <summary>The rules pop-up, on the shared frame and dimming the table.</summary>
    public static Node Create()
    {
        GameRulesScreen? screen = null;
        var (content, pages) = TwoPages.Build(RulesPages.First(), RulesPages.Second(),
            () => screen?.OnClickPrevious(), () => screen?.OnClickNext(), clampsDots: true);
        var root = Dialog.Frame(nameof(GameRulesScreen), "How to Play", content, () => screen?.OnClose(), dims: false);
        screen = new GameRulesScreen { Pages = pages };
        return root.Carrying(pages, screen, new SimplePopUpScreen { UsesBackgroundDim = true });
    }

    public void OnClickPrevious()
    {
        if (!IsFirstPageOpen)
            Pages.Turn(toSecondPage: false);
    }

    public void OnClickNext()
    {
        if (IsFirstPageOpen)
            Pages.Turn(toSecondPage: true);
    }

    public void OnClose() => PopUpManager.Instance?.Close();

    protected override void OnEnable()
    {
        FitScreen();
        OnClickPrevious();
    }

    protected override void OnResize() => FitScreen();

    // A landscape screen has the room to set each page's two parts side by side.
    void FitScreen()
    {
        bool isWide = !Screen.IsPortrait;
        foreach (var page in (ReadOnlySpan<Node>)[Page1, Page2])
            page.Get<Stack>()!.Axis = isWide ? Axis.Horizontal : Axis.Vertical;
        var panel = Dialog.FrameOf(Node).Panel;
        panel.Sizing = panel.Sizing with { MaxWidth = isWide ? Theme.WideDialogWidth : Theme.DialogWidth };
    }
}
