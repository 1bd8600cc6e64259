namespace Velloway.Ui.Effects;

/// <summary>The "new" mark on the skins button. It stays off until it is switched on.</summary>
public sealed class MarkNewSkins : Component
{
    public required Component Mark { get; init; }

    /// <summary>Nothing is new to check any more; callers still report the key they have shown.</summary>
    public void Check(string keyNewSkin) { }

    public void SetEnabled(bool enabled) => Mark.Enabled = enabled;

    protected override void OnCreate() => Mark.Enabled = false;
}
