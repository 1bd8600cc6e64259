using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;

namespace Velloway.Services.Links;

/// <summary>
/// Applies a deep link's payload: a skin pack ("pack_NAME") chooses its catalog; a partner pack ("app_NAME") also sets the
/// player's look, starter items and play settings. The catalog is chosen at once, so that a link given at launch reaches
/// the boot's catalog set-up; what touches the player waits until the player's record has loaded, so that saving the
/// player can never write an empty record over the real one.
/// </summary>
public sealed class DeeplinkToGameAdapter : Component
{
    public const string ConfigNameKey = DownloadableServiceInitializer.ConfigNameKey;

    const string Tag = "[DeeplinkToGameAdapter]";
    const float EmulationDelay = 2;

    string? waiting;
    bool isPlayerLoaded;

    /// <summary>A payload to replay shortly after start, for trying a pack out; empty normally.</summary>
    public string DeeplinkEmulation { get; init; } = "";

    public void Handler(string data)
    {
        if (!DeepLink.IsValid(data))
        {
            Log.Warning($"{Tag} The link \"{data}\" is not a pack, and changes nothing.");
            return;
        }
        Take(data);
    }

    /// <summary>
    /// The settings' design selectors come here: besides the partner packs, the game's own look, whose payload names no
    /// partner ("app_"). A link from outside may not name it, but a player who chose a partner's look must be able to
    /// come back.
    /// </summary>
    public void ChooseDesign(string data)
    {
        if (data == DeepLink.AppKind + "_")
            Take(data);
        else
            Handler(data);
    }

    void Take(string data)
    {
        Prefs.Set(ConfigNameKey, CatalogName(data));
        if (isPlayerLoaded)
            Apply(data);
        else
            waiting = data;
    }

    public void AdultPack() => Handler("pack_adult");

    public void Larkspin() => Handler("app_larkspin");

    public void Corvane() => Handler("app_corvane");

    public void Dunmarrow() => Handler("app_dunmarrow");

    protected override void OnCreate()
    {
        var player = Injector.Get<PlayerModel>();
        player.LoadDataAction += OnPlayerLoaded;
    }

    protected override void OnStart()
    {
        if (DeeplinkEmulation.Length > 0)
            RunAfter(EmulationDelay, () => Handler(DeeplinkEmulation));
    }

    void OnPlayerLoaded()
    {
        isPlayerLoaded = true;
        if (waiting is { } data)
        {
            waiting = null;
            Apply(data);
        }
    }

    static string CatalogName(string data) =>
        data.Split('_') is [DeepLink.PackKind, ..] ? "skin_config_" + data : "skin_config_pack_" + data.Split('_')[1];

    static void Apply(string data)
    {
        Prefs.Set(ConfigNameKey, CatalogName(data));
        if (data.Split('_') is [not DeepLink.PackKind, var partner, ..])
            ApplyPartner(partner);
        // The preference store writes itself at the end of the frame.
        DownloadableServiceInitializer.Setup();
    }

    static void ApplyPartner(string name)
    {
        var pack = PartnerPack.Of(name);
        var player = Injector.Get<PlayerModel>();
        player.SkinKey = pack.SkinKey;
        if (pack.Starter is { } starter && !player.IsAvailable(starter.Type))
            player.AddToInventory(FeatureCaster.ToFeature(starter.Quantity, starter.Type));
        player.AnnounceHand();
        PlayerHelper.Save(player);

        var settings = Injector.Get<SettingsModel>();
        settings.SetValue(Setting.QuickPlay, pack.QuickPlay);
        settings.SetValue(Setting.QuickPlayGreedyMode, pack.GreedyQuickPlay);
        if (pack.ShowScore is { } showScore)
            settings.SetValue(Setting.ShowScore, showScore);
        PlayerPrefAPI.Set();
        settings.Save();
    }
}
