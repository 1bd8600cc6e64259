namespace Velloway.Ui.Menu;

/// <summary>One row of the game menu: a label, its icon, whether it is new to the player, and its action.</summary>
public sealed class MenuItem
{
    public enum MenuItemSprite
    {
        None = 0,
        NewGame = 1,
        Replay = 2,
        DailyChallenge = 3,
        Journey = 4,
    }

    public string Title { get; set; } = "";

    public MenuItemSprite SpriteType { get; set; }

    public bool NewMark { get; set; }

    /// <summary>How long a journey has left; empty on every other row.</summary>
    public string RemainingTime { get; set; } = "";

    public Action? Callback { get; set; }
}
