namespace Velloway.Table.Hud;

/// <summary>Marks the menu's hit area, whose button a sliding panel takes when it has none of its own.</summary>
public sealed class MenuHitAreaButton : Component
{
    public Button? Button => Node.Get<Button>();
}
