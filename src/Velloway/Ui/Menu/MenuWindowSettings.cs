namespace Velloway.Ui.Menu;

/// <summary>The rows of the game menu, in the order they are shown.</summary>
public sealed class MenuWindowSettings : IWindowSettings
{
    public List<MenuItem> Items { get; } = [];

    /// <summary>Rows that stand for the real ones where there are none, each telling the log its own name.</summary>
    public static MenuWindowSettings Demo()
    {
        var settings = new MenuWindowSettings();
        void Said(string title) => Log.Info(title);
        return settings
            .Add(MenuItem.MenuItemSprite.NewGame, "New Game", () => Said("New Game"))
            .Add(MenuItem.MenuItemSprite.Replay, "Replay", () => Said("Replay"))
            .Add(MenuItem.MenuItemSprite.DailyChallenge, "Daily Challenge", () => Said("Daily Challenge"), newMark: true, "");
    }

    public MenuItem CreateAndAdd(string text, Action? callback, string remainingTime)
    {
        var item = new MenuItem { Title = text, Callback = callback, RemainingTime = remainingTime };
        Items.Add(item);
        return item;
    }

    public MenuWindowSettings Add(MenuItem.MenuItemSprite sprite, string text, Action? callback) => Add(sprite, text, callback, false, "");

    public MenuWindowSettings Add(MenuItem.MenuItemSprite sprite, string text, Action? callback, bool newMark, string remainingTime)
    {
        var item = CreateAndAdd(text, callback, remainingTime);
        (item.SpriteType, item.NewMark) = (sprite, newMark);
        return this;
    }
}
