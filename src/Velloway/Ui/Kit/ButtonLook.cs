namespace Velloway.Ui.Kit;

/// <summary>The colours of a pill button: its face, its letters, and the outline of a quiet one.</summary>
public sealed record ButtonLook(Color Fill, Color Ink, Color? Outline)
{
    const float OutlineWidth = 5;
    const float Sheen = 0.12f;

    public static readonly ButtonLook Main = new(Theme.MainButton, Theme.MainButtonText, null);
    public static readonly ButtonLook Quiet = new(Theme.Panel, Theme.MainButton, Theme.MainButton);
    public static readonly ButtonLook Reward = new(Theme.Reward, Theme.RewardText, null);
    public static readonly ButtonLook Danger = new(Theme.Danger, Theme.MainButtonText, null);

    /// <summary>Paints a pill's face and label, darkened by <paramref name="shade"/> (white leaves it as it is).</summary>
    public void Dress(Box face, Label label, Color shade)
    {
        face.Color = Fill * shade;
        face.Outline = Outline * shade;
        (face.OutlineWidth, face.Sheen) = Outline is null ? (0f, Sheen) : (OutlineWidth, 0f);
        label.Color = Ink;
    }
}
