using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Daily.Results;

namespace Velloway.Goals.Daily.Trophies;

/// <summary>Every month's trophy since the challenges began, a shelf for each year, opening on the latest year.</summary>
public sealed class TrophyRoomWindow : PopUpWindowExtended<TrophyRoomWindowSettings>
{
    public const string Title = "Trophy Room";

    const float AtBottom = 0.05f;

    /// <summary>How far, in screen units, the calendar may reach past this panel and still count as hidden by it.</summary>
    const float Overlap = 0.5f;
    const int PortraitColumns = 4;
    const int LandscapeColumns = 6;

    readonly IOManager store = new();
    readonly List<TrophyYearBlock> years = [];
    ScrollView scroll = null!;
    Node content = null!;
    int columns;
    DateTime builtOn;
    (Node Panel, float Opacity)? covered;

    public bool IsShown { get; private set; }

    public bool TryToScroll { get; private set; }

    public IReadOnlyList<TrophyYearBlock> Years => years;

    public ScrollView Scroll => scroll;

    public static Node Build()
    {
        bool isWide = WindowManagerNext.Orientation == WindowOrientation.Landscape;
        var content = Column().Spaced(Theme.WideGap).Named("Years");
        var scroll = new ScrollView(content);
        var window = Dialog.Create<TrophyRoomWindow>(Title, _ => [scroll.Node.Named("Shelves")], window => window.Close());
        (window.scroll, window.content, window.columns) = (scroll, content, isWide ? LandscapeColumns : PortraitColumns);
        if (isWide)
            Dialog.FrameOf(window).Panel.NoWiderThan(Theme.WideDialogWidth);
        return window;
    }

    protected override void OnEnable()
    {
        IsShown = false;
        Fill();
    }

    public override void OnShow()
    {
        IsShown = true;
        scroll.Node.ContentChanged();
        CoverCalendar();
    }

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.PopIn(frame.Dim, frame.Panel, dimOpacity: 1));
    }

    public override Tween? HideAnimation()
    {
        Uncover();
        return Dialog.Leave(this, frame => Exits.PopOut(frame.Dim, frame.Panel));
    }

    protected override void OnDestroy() => Uncover();

    /// <summary>
    /// The calendar that leads here lies wholly behind this panel while it is open: it is left undrawn until the room starts
    /// to close, so that scrolling the shelves does not pay for a window nobody sees. Its dimming of the table stays.
    /// </summary>
    void CoverCalendar()
    {
        Uncover();
        if (!Manager.TryGetWindow<CalendarWindow>(out var calendar) || calendar.Node.IsDestroyed)
            return;
        var panel = Dialog.FrameOf(calendar).Panel;
        var own = Dialog.FrameOf(this).Panel.ScreenRect;
        var under = panel.ScreenRect;
        bool isCovered = own.Left <= under.Left + Overlap && own.Right >= under.Right - Overlap
            && own.Bottom <= under.Bottom + Overlap && own.Top >= under.Top - Overlap;
        if (isCovered && panel.Opacity > 0)
            (covered, panel.Opacity) = ((panel, panel.Opacity), 0);
    }

    // Its opacity alone, so that nothing in the calendar is disabled and enabled again.
    void Uncover()
    {
        if (covered is ({ IsDestroyed: false } panel, float opacity))
            panel.Opacity = opacity;
        covered = null;
    }

    // Held at the end until the window is in place and the list rests there, so that it opens on the latest year.
    protected override void AfterFrame()
    {
        // A month that begins while the room is open takes its place on the shelf.
        if (builtOn.Month != Clock.Today.Month || builtOn.Year != Clock.Today.Year)
            Fill();
        if (!TryToScroll)
            return;
        if (IsShown && scroll.MaxPosition - scroll.Position <= AtBottom * Math.Max(1, scroll.MaxPosition))
            TryToScroll = false;
        else
            scroll.Position = scroll.MaxPosition;
    }

    void Fill()
    {
        builtOn = Clock.Today;
        foreach (var child in content.Children.ToArray())
            child.Destroy();
        years.Clear();
        for (int year = MonthChanger.FirstMonth.Year; year <= Clock.Today.Year; year++)
        {
            var block = TrophyYearBlock.Create(columns, scroll.Node);
            content.AddChild(block.Node);
            block.SetYear(year, store);
            years.Add(block);
        }
        TryToScroll = true;
    }
}
