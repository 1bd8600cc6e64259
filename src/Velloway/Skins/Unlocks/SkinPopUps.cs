using Velloway.Ui.Legacy;
using static Velloway.Ui.Legacy.PopUpData;

namespace Velloway.Skins.Unlocks;

/// <summary>The openers of the skin pop-ups, for a flow that wants them: each is built when first shown, then reused.</summary>
public static class SkinPopUps
{
    public static void ShowSkinIntroductionWindow(this PopUpManager manager) =>
        Show(manager, nameof(SkinIntroductionWindow), SkinIntroductionWindow.Create);

    public static void ShowNewSkinItem(this PopUpManager manager) => Show(manager, nameof(UnlockSkinItemWindow), UnlockSkinItemWindow.Create);

    static void Show(PopUpManager manager, string name, Func<Node> create)
    {
        var screen = manager.Holder.Children.FirstOrDefault(child => child.Name == name) ?? manager.Holder.AddChild(create());
        if (manager.Animator.IsVisible(screen))
            return;
        screen.Active = true;
        manager.Show(screen, AnimationTypes.Fade, null);
    }
}
