using Velloway.Skins.Catalog;
using Velloway.Skins.Design;
using Velloway.Skins.Packs;
using Velloway.Skins.Refresh;
using Velloway.Skins.Unlocks;
using Velloway.Ui.Legacy;
using static Velloway.Ui.Legacy.PopUpData;

namespace Velloway.Skins.Preview;

/// <summary>The themes of the pack store, beside a skin list: a chosen theme opens its preview.</summary>
public sealed class PremiumSkinList : Component
{
    public required SkinList SkinList { get; init; }

    /// <summary>The theme to show, after the preview has appeared.</summary>
    public event Action<Guid>? OnChangeTheme;

    /// <summary>The preview's show or hide animation has completed.</summary>
    public event Action<bool>? OnCompleteAnimateWindow;

    /// <summary>The themes that the store offers; nothing lists them yet.</summary>
    public IReadOnlyList<PremiumSkin> Themes { get; private set; } = [];

    public IEnumerable<Wait> OpenPreview(Guid guid)
    {
        PopUpManager.Instance?.ShowPreviewPremiumDesignScreen(phase =>
        {
            if (phase is Callbacks.ShowAnimationComplete or Callbacks.HideAnimationComplete)
                OnCompleteAnimateWindow?.Invoke(true);
        });
        yield return Wait.EndOfFrame;
        OnChangeTheme?.Invoke(guid);
    }

    public void OnClose() => PopUpManager.Instance?.Close();

    public void CloseThreeScreen()
    {
        for (int screen = 0; screen < 3; screen++)
            PopUpManager.Instance?.Close();
    }

    protected override void OnCreate() => SkinList.OnSkinSelect += Open;

    protected override void OnEnable() =>
        Themes = [.. SkinsManager.Instance?.Storage?.EnumerateSkins<PremiumSkin>() ?? []];

    protected override void OnDestroy() => SkinList.OnSkinSelect -= Open;

    void Open(SkinItem item)
    {
        if (Guid.TryParse(item.Key, out var guid))
            Run(OpenPreview(guid));
    }
}
