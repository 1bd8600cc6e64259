using Velloway.Foundation.Settings;

namespace Velloway.Ui.Settings;

/// <summary>
/// The orientation row: the chosen variant is bright, the others faded. The choice is not saved here: it reaches storage
/// through the settings record written as the window goes, and the orientation handler applies it at its next check.
/// </summary>
public sealed class SettingsItemOrientation : SettingsItem
{
    const float FadedAlpha = 0.5f;

    public GameSettings.OrientationType Value { get; private set; }

    public required IReadOnlyList<OrientationVariant> OrientationVariants { get; init; }

    public override Type? AllowedType => typeof(bool);

    public override void Refresh()
    {
        Value = Model.GetValue<GameSettings.OrientationType>(Key);
        Log.Info("Value " + Value);
        foreach (var variant in OrientationVariants)
            variant.Image.Opacity = variant.Type == Value ? 1 : FadedAlpha;
    }

    protected override void OnCreate()
    {
        Refresh();
        foreach (var variant in OrientationVariants)
            variant.Button.Clicked += () => Select(variant.Type);
    }

    void Select(GameSettings.OrientationType type)
    {
        Model.SetValue(Key, type);
        Refresh();
    }
}
