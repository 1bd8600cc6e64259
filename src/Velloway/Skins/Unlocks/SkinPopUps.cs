using Velloway.Skins.Preview;
using Velloway.Ui.Legacy;
using static Velloway.Ui.Legacy.PopUpData;

namespace Velloway.Skins.Unlocks;

/// <summary>The openers of the skin pop-ups, for a flow that wants them: each is built when first shown, then reused.</summary>
public static class SkinPopUps
{
    public static void ShowSkinIntroductionWindow(this PopUpManager manager) =>
        Show(manager, nameof(SkinIntroductionWindow), SkinIntroductionWindow.Create);

    public static void ShowNewSkinItem(this PopUpManager manager) => Show(manager, nameof(UnlockSkinItemWindow), UnlockSkinItemWindow.Create);

    /// <summary>The theme preview; <paramref name="callback"/> hears each phase of its animations.</summary>
    public static void ShowPreviewPremiumDesignScreen(this PopUpManager manager, CallbackDelegate? callback) =>
        Show(manager, nameof(PreviewThemeScreen), PreviewThemeScreen.Create, callback);

    static void Show(PopUpManager manager, string name, Func<Node> create, CallbackDelegate? callback = null)
    {
        var screen = manager.Holder.Children.FirstOrDefault(child => child.Name == name) ?? manager.Holder.AddChild(create());
        if (manager.Animator.IsVisible(screen))
            return;
        screen.Active = true;
        manager.Show(screen, AnimationTypes.Fade, callback);
    }
}
