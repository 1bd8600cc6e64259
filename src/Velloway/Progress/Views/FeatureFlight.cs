using Velloway.Progress.Player;
using Velloway.Ui.Art;

namespace Velloway.Progress.Views;

/// <summary>
/// Pictures of granted features flying to their button. They only show a grant: whatever they carry is owned before they
/// leave, so one that finds no button, or is cut short by a quit, costs nothing.
/// </summary>
public static class FeatureFlight
{
    const float Stagger = 0.2f;
    const float Seconds = 0.7f;

    /// <summary>Wands from the first wand emitter, or the middle of the screen, to the wand button; none without a button.</summary>
    public static void Wands(int count)
    {
        if (FeatureCollectView.Find(FeatureType.MagicWand) is not { } target)
            return;
        var start = Scene.Find<MagicWandFeatureEmitter>()?.Node.ScreenPosition ?? Screen.Center;
        var sky = target.Node.GetAbove<Layer>()?.Node ?? Scene.Root;
        for (int i = 0; i < count; i++)
        {
            var wand = sky.AddChild(new Node("Flying wand").Sized(Theme.IconButtonSize).Carrying(new Picture(Emblems.MagicWand)).Hidden());
            wand.IgnoresPointer = true;
            wand.ScreenPosition = start;
            wand.FlyTo(target.Node.ScreenPosition, Seconds).Eased(Ease.InOutCubic).Delayed(Stagger * i)
                .OnStart(() => wand.Active = true)
                .OnComplete(wand.Destroy);
        }
    }
}
