/*
 * Builds a row of equally styled tabs on a rounded tray. Each tab carries both its looks,
 * unchecked and checked, and a CheckButton that is given the two; a tab's check is reported to the
 * caller as its index in the names.
 */
using Velloway.Ui.Widgets;

namespace Velloway.Ui.Kit;

/// <summary>A row of choices of which exactly one is taken, such as a rule or a page.</summary>
public static class Tabs
{
    const float TrayPadding = 8;

    public static Node Create(IReadOnlyList<string> names, int selected, Action<int>? onSelect)
    {
        // With selected 1, only the second name starts checked; an index outside the list starts
        // none. A null onSelect is simply not called.
        var tray = Containers.Row(names.Select((name, index) => Tab(name, index == selected, () => onSelect?.Invoke(index))))
            .Spaced(TrayPadding).Padded(Insets.All(TrayPadding)).Carrying(new Box(Theme.Tray, Box.Round));
        return tray.Tall(Theme.ButtonHeight).Named("Tabs");
    }

    static Node Tab(string name, bool isChecked, Action onCheck)
    {
        // Both looks use the same margins, so the name keeps its place when one replaces the
        // other.
        var margins = Insets.Symmetric(Theme.Gap, 0);
        var off = new Node("Unchecked").Fill().With(Label(name, Theme.MainButton).Fill(margins));
        var on = new Node("Checked").Fill().Carrying(new Box(Theme.Header, Box.Round) { Shadow = Theme.ButtonShadow })
            .With(Label(name, Theme.HeaderText).Fill(margins));
        var button = new Button();
        var check = new CheckButton { StateUnchecked = off, StateChecked = on, Button = button, IsActiveOnStart = isChecked };
        check.OnCheck += onCheck;
        return new Node(name).Grow().Carrying(button, check).With(off, on);
    }

    static Label Label(string text, Color ink) =>
        new Label(text) { Font = Font.Bold, FontSize = Theme.ButtonTextSize, Wraps = false }.Tinted(ink);
}
