using Velloway.Engine.Deals;
using Velloway.Foundation.Config;
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;
using Velloway.Services.Rating;
using Velloway.Table.Debug;
using Velloway.Ui.Legacy;

namespace Velloway.Ui.Settings;

/// <summary>
/// The settings, in groups that fold away, sliding in from the left over the table. Each row stores its own key; the
/// settings record is written however the window is left, so no change is lost with it.
/// </summary>
public sealed partial class SettingsWindow : PopUpWindow
{
    public const string SkinConfigKey = "skin_config_name";
    public const string SkinConfigPrefix = "skin_config_pack_";
    public const string PrivacyPolicyKey = "privacy_url";
    const string DefaultPrivacyPolicyUrl = "https://velloway.example/privacy";
    public const int TapsToReveal = 10;
    public const string SupportSubject = "Contact Us";

    readonly List<SettingsItemSkin> skins = [];
    readonly List<DesignSelectorButton> designSelectors = [];
    readonly List<Node> developmentModeObjects = [];
    SettingsItemToggle drawThreeCards = null!;
    SettingsItemToggle changeHand = null!;
    SettingsItemInput skinInput = null!;
    Button closeButton = null!;
    Button infoButton = null!;
    Node panel = null!;
    Node dim = null!;
    SettingsModel model = null!;
    int clickCount;

    /// <summary>The privacy document's address, a configuration value so that it can move without an update.</summary>
    public static string PrivacyPolicyUrl => RemoteConfigStore.Instance.Get(PrivacyPolicyKey, DefaultPrivacyPolicyUrl).Trim();

    public IReadOnlyList<DesignSelectorButton> DesignSelectors => designSelectors;

    public IReadOnlyList<Node> DevelopmentModeObjects => developmentModeObjects;

    public Node SkinInputRow => skinInput.Node;

    protected override void OnCreate()
    {
        closeButton.Clicked += OnClose;
        infoButton.Clicked += OnInfo;
        drawThreeCards.OnToggle += ShowRuleWarning;
        changeHand.OnToggle += ChangeHand;
        skinInput.OnEndEdit += ChangeSkinConfig;
        skinInput.Node.Active = false;
        foreach (var selector in designSelectors)
            selector.Button.Clicked += () => ChangeDesign(selector.Key);
        RefreshSelectors();
        SkinTiles.Load(skins);
        // A look chosen below the tiles changes the table, the faces and the backs while the window stays open.
        AssetService.I?.OnSkinChanged += ReloadSkin;
        model = Injector.Get<SettingsModel>();
        model.OnChanged += OnSettingChanged;
        Node.Opacity = 0;
        foreach (var objects in developmentModeObjects)
            objects.Active = Runtime.IsDevelopment;
    }

    protected override void OnDestroy()
    {
        model.OnChanged -= OnSettingChanged;
        AssetService.I?.OnSkinChanged -= ReloadSkin;
        closeButton.Clicked -= OnClose;
        Keep();
    }

    // A narrow screen gives the panel all of its width; a wide one leaves the table in sight beside it.
    protected override void OnResize() => panel.Width = MathF.Min(Node.Width, PanelWidth);

    protected override void OnStart() => OnResize();


    // Hidden until now, so that the frame before the slide does not show the panel in place.
    public override Tween? ShowAnimation()
    {
        var tween = Slide.In(this, Place);
        Node.Opacity = 1;
        return tween;
    }

    public override Tween? HideAnimation() => Slide.Out(this, Place);

    /// <summary>In from the left: x is t × width − width.</summary>
    void Place(float t)
    {
        panel.Offset = panel.Offset with { X = t * panel.Width - panel.Width };
        dim.Opacity = t;
    }

    void OnClose()
    {
        PlayerPrefAPI.Set();
        Close();
    }

    // The cross is one way out of several (the dim, a window that replaces this one, the game going away): whichever it was, what the
    // player changed is written down.
    static void Keep()
    {
        PlayerPrefAPI.Set();
        Injector.Get<SettingsModel>().Save();
    }

    void OnSettingChanged(string? key)
    {
        if (key is null or Setting.IqMode)
        {
            Injector.Get<RoundModel>().Set(RoundModel.Property.IQ, model.GetValue<bool>(Setting.IqMode));
            PlayerPrefAPI.Set();
        }
        else if (key == Setting.LeftHandMode)
        {
            Injector.Get<PlayerModel>().LeftHandMode = model.GetValue<bool>(Setting.LeftHandMode);
        }
    }

    static void ChangeHand(bool isLeft) => Injector.Get<PlayerModel>().RaiseChangeHand();

    void ShowRuleWarning(bool isOneCard)
    {
        var center = Injector.Get<SolitaireCenter>();
        if (!center.HasCurrentGame)
            return;
        Manager.Show<ChangeRuleWarningWindow>(new ChangeRuleWarningWindowSettings(() => NewDeal(center), KeepRule));
    }

    void NewDeal(SolitaireCenter center)
    {
        PlayerPrefAPI.Set();
        Manager.CloseAll();
        if (center.HasCurrentGame)
            DealHelper.Play(center, center.CurrentGame.Mode);
        else
            center.Play();
    }

    void KeepRule()
    {
        model.ToggleBool(Setting.DealOneCard);
        model.Save();
        drawThreeCards.Refresh();
    }

    // The row shows the version and the credits; the tenth tap in one showing of the window reveals the pack row instead.
    void OnInfo()
    {
        if (++clickCount < TapsToReveal)
        {
            Manager.Show<AboutWindow>();
            return;
        }
        clickCount = 0;
        if (skinInput.Node.Active)
            return;
        skinInput.Node.Active = true;
        Node.ContentChanged();
        Measuring.SettleLayout();
    }

    // The preference store writes each change as it comes, so nothing more is needed to keep the name.
    static void ChangeSkinConfig(string text)
    {
        Prefs.Set(SkinConfigKey, SkinConfigPrefix + text);
        DownloadableServiceInitializer.Setup();
    }

    void ChangeDesign(string key)
    {
        if (DesignLinks.Change(key))
            RefreshSelectors();
    }

    void ReloadSkin(string group) => SkinTiles.Reload(skins, group);

    void OpenSkins(SettingsItemSkin tile) => Manager.Show<SettingsSkinWindow>(new SettingsSkinWindowSettings(tile.Tab));

    void RefreshSelectors()
    {
        string key = Injector.Get<PlayerModel>().SkinKey;
        foreach (var selector in designSelectors)
            selector.SetCurrentDesign(key);
    }

    void OpenPrivacyPolicy()
    {
        Close();
        Shell.OpenUrl(PrivacyPolicyUrl);
    }

    // The older screen holds what this one does not: scoring, statistics, the rules and the about screen.
    void OpenMoreSettings()
    {
        Close();
        PopUpManager.Instance?.ShowSettings();
    }

    void RunBot(Cheats cheats)
    {
        Close();
        cheats.RunBot();
    }

    void WinGame(Cheats cheats)
    {
        Close();
        cheats.Win();
    }

    void ContactSupport()
    {
        Close();
        SupportManager.SendMail(SupportSubject);
    }

}
