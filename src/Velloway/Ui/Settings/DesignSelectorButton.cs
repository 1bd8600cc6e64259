namespace Velloway.Ui.Settings;

/// <summary>Chooses a look-and-rules pack by name; the empty name is the game's own design.</summary>
public sealed class DesignSelectorButton : Component
{
    public required string Key { get; init; }

    public required Button Button { get; init; }

    public required Label Text { get; init; }

    /// <summary>The selector's face, filled while its pack is the current one so that the white text shows.</summary>
    public Box? Face { get; init; }

    public bool IsCurrent { get; private set; }

    /// <summary>Marks the selector whose pack the player's skin key names.</summary>
    public void SetCurrentDesign(string? current)
    {
        current ??= "";
        IsCurrent = Key.Length == 0 ? current.Length == 0 : current.Contains(Key, StringComparison.OrdinalIgnoreCase);
        Text.Color = IsCurrent ? Color.White : Color.Black;
        Face?.Color = IsCurrent ? Theme.MainButton : Theme.Panel;
    }
}
