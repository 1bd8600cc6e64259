using System.Text;
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Progress.Player;
using Velloway.Table.Controller;
using Velloway.Ui.Legacy;

namespace Velloway.Foundation.Loading;

/// <summary>
/// Lets the player into the table, and holds the older screens' ways between the menu, the game and the settings. Entering
/// the table also runs the jobs that are due once per install or once per entry.
/// </summary>
public sealed class GameFlowDispatcher : Component
{
    public const string ChangedCardFacesKey = "changed_cards_faces";
    public const string SkinsHashKey = "skins";
    public const string NewSkinsShownKey = "new_skin_same_pelicans_shown";

    /// <summary>The card faces that every install switched to once.</summary>
    public static readonly Guid SwitchedCardFace = Guid.Parse("7293b7b707cc4c63bf9cee53bd7b530c");

    const int NewSkinsSeen = 2;

    static readonly PerRun<GameFlowDispatcher?> Live = new();

    public static GameFlowDispatcher? Instance => Live.Value;

    public StageManager? StageManager => Table.Controller.StageManager.Instance;

    /// <summary>Starts the table and runs the jobs of an entry.</summary>
    public void LazyLaunch()
    {
        FromMenuToGame();
        if (!Prefs.Has(ChangedCardFacesKey))
        {
            GameSettings.Instance.CardFaceSkinGuid = SwitchedCardFace;
            Prefs.Set(ChangedCardFacesKey, 1);
        }
        int hash = SkinListHash(AssetService.I?.Items.Select(item => item.Key) ?? []);
        if (Prefs.GetInt(SkinsHashKey) != hash)
            Prefs.Set(SkinsHashKey, hash);
        if (Injector.Get<PlayerModel>().LogHistory.Session < 2 && Prefs.GetInt(NewSkinsShownKey) != NewSkinsSeen)
            Prefs.Set(NewSkinsShownKey, 1);
    }

    public void FromMenuToGame()
    {
        GameSettings.Instance.IsMenu = false;
        Injector.Get<WindowManagerNext>().CloseAll();
        StageManager?.InitGame();
    }

    public void FromMenuToSettings()
    {
        GameSettings.Instance.IsMenu = true;
        PopUpManager.Instance?.ShowSettings();
    }

    public void FromManagerToSettings()
    {
        GameSettings.Instance.IsMenu = false;
        PopUpManager.Instance?.ShowSettings();
    }

    public void FromMenuToCalendar()
    {
        PopUpManager.Instance?.Close();
        GameSettings.Instance.IsMenu = false;
    }

    /// <summary>Settings that change the deal's rules start a new one.</summary>
    public void FromSettingsToGame()
    {
        var record = GameSettings.Instance;
        if (!record.IsCriticalChanges)
            return;
        record.IsCriticalChanges = false;
        StageManager?.OnNewGame();
    }

    public void InitGame() => StageManager?.InitGame();

    public void NewGame() => StageManager?.OnNewGame();

    public void FromManagerToNewGame() => StageManager?.OnNewGame();

    public void RestartGame() => StageManager?.OnRestartGame();

    public void FromManagerToRestartGame() => StageManager?.OnRestartGame();

    public void ContinueGame() { }

    public void FromManagerToMenu() => GameSettings.Instance.IsMenu = true;

    /// <summary>
    /// A hash of the catalog's sorted keys that is the same in every run, so that a change of the catalog shows. The text's
    /// own hash would not do: it differs from run to run.
    /// </summary>
    public static int SkinListHash(IEnumerable<string> keys)
    {
        const uint Offset = 2166136261;
        const uint Prime = 16777619;
        string text = keys.Order(StringComparer.Ordinal).Stringify();
        uint hash = Offset;
        foreach (byte b in Encoding.UTF8.GetBytes(text))
            hash = (hash ^ b) * Prime;
        return unchecked((int)hash);
    }

    // Kept for the rest of the run, as the older screens expect; a new run starts with none.
    protected override void OnCreate() => Live.Value = this;
}
