/*
 * Draws one MenuItem as a clickable row of icon, title, optional time left and optional badge.
 * Build makes an empty row, Show fills it from an item and keeps that item, and a click then runs
 * the kept item's Callback. The owner sets PostCallback for whatever must follow each click, and
 * calls ShowTimeLeft separately for a row that has a deadline.
 */
using Velloway.Ui.Art;

namespace Velloway.Ui.Menu;

/// <summary>One row of the game menu. A click runs the row's own action first, then what the menu adds to every row.</summary>
public sealed class MenuItemView : Component
{
    const float RowHeight = 150;
    const float IconSize = 112;
    const float BadgeHeight = 56;
    const float BadgeWidth = 120;
    const float RuleHeight = 3;

    MenuItem? model;

    public required Picture Image { get; init; }

    public required Node NewMarkObject { get; init; }

    public required Node Underline { get; init; }

    public required Label Textfield { get; init; }

    public required Node TimeLeftObject { get; init; }

    public required Label TextTimeLeft { get; init; }

    public required Button Button { get; init; }

    /// <summary>
    /// Pairs each kind of row with its icon. While it is empty, Show leaves the picture as it was
    /// built.
    /// </summary>
    public IReadOnlyList<(MenuItem.MenuItemSprite SpriteType, Sprite Sprite)> ImageLibrary { get; init; } = [];

    public MenuItem? Model => model;

    /// <summary>Runs after the row's own action.</summary>
    public Action? PostCallback { get; set; }

    /// <summary>A row, with nothing in it yet.</summary>
    public static MenuItemView Build()
    {
        var icon = new Picture();
        var title = Text.Heading("").Aligned(Anchor.Left);
        title.Wraps = false;
        var timeLeft = Text.Caption("").Aligned(Anchor.Left);
        timeLeft.Wraps = false;
        // Starts hidden, as does the badge below: Show switches the badge by the item's NewMark,
        // while the time appears only through ShowTimeLeft.
        var timeLeftObject = new Node("Time left").With(timeLeft.Fill()).Tall(Theme.CaptionSize * 1.3f).Hidden();
        var badge = new Node("New").Sized(BadgeWidth, BadgeHeight).Carrying(new Box(Theme.Reward, Theme.BadgeRadius))
            .With(new Label("NEW") { Font = Font.Bold, FontSize = Theme.CaptionSize * 0.8f, Wraps = false }.Tinted(Theme.RewardText).Fill())
            .Hidden();
        var underline = new Node("Underline").DockBottom(RuleHeight).Carrying(new Box(Theme.Rule)).Floating();
        var disc = new Node("Icon").Sized(IconSize).With(icon.Fill());
        var words = Column(title.Named("Title").Tall(Theme.HeadingSize * 1.25f), timeLeftObject).Spaced(0).Aligned(Anchor.Left).Grow();
        var button = new Button();
        var row = Row(disc, words, badge, underline).Spaced(Theme.Gap).Padded(Insets.Symmetric(Theme.Gap, 0)).Tall(RowHeight)
            .Named("Menu item").Carrying(button);
        return row.Node.Carrying(new MenuItemView
        {
            Image = icon,
            NewMarkObject = badge,
            Underline = underline,
            Textfield = title,
            TimeLeftObject = timeLeftObject,
            TextTimeLeft = timeLeft,
            Button = button,
            ImageLibrary =
            [
                (MenuItem.MenuItemSprite.NewGame, Emblems.NewGame),
                (MenuItem.MenuItemSprite.Replay, Emblems.Replay),
                (MenuItem.MenuItemSprite.DailyChallenge, Emblems.DailyChallenge),
                (MenuItem.MenuItemSprite.Journey, Emblems.Journey),
            ],
        }).Get<MenuItemView>()!;
    }

    public void Show(MenuItem item)
    {
        model = item;
        if (ImageLibrary.Count > 0)
        {
            Image.Sprite = null;
            // A kind with no entry, such as None, yields the default pair, whose Sprite is null,
            // so the row shows no icon instead of failing.
            Image.Sprite = ImageLibrary.FirstOrDefault(entry => entry.SpriteType == item.SpriteType).Sprite;
        }
        Textfield.Text = item.Title;
        // The node takes the title as its name, so a lookup by "Menu item" no longer finds a row
        // once it is filled.
        Node.Name = item.Title;
        NewMarkObject.Active = item.NewMark;
    }

    /// <summary>
    /// Only turns the line on. Show does not turn it off again, so a row reused for another item
    /// would keep the old time.
    /// </summary>
    public void ShowTimeLeft(string text)
    {
        TimeLeftObject.Active = true;
        TextTimeLeft.Text = text;
    }

    protected override void OnCreate() => Button.Clicked += OnClick;

    protected override void OnDestroy()
    {
        Button.Clicked -= OnClick;
        // With the item dropped, OnClick has no row action left to run.
        model = null;
    }

    void OnClick()
    {
        // The row's action comes first because the menu uses PostCallback to close itself. Either
        // may be null and is then skipped.
        model?.Callback?.Invoke();
        PostCallback?.Invoke();
    }
}
