using System.Globalization;

namespace Velloway.Foundation.Settings;

/// <summary>Prepares the stored state at start-up, and wipes the player's progress on request.</summary>
public sealed class GameProgress
{
    public const string NameKey = "Name";
    public const string CalendarStartKey = "StartCallendarDate";

    // Written by outside packages or by the skin packs, and kept through a reset.
    const string SkinConfigNameKey = "skin_config_name";
    const string AskPushPermissionsKey = "FLAG_ASK_PUSH_PERMISSIONS";
    const string AdMediationExtraKey = "AdMediationHasExtra";

    const string NamePrefix = "ID";
    const int NameIdentifierLength = 10;
    const char DateSeparator = ':';

    static readonly DateTime ResetCalendarStart = new(2019, 11, 1);

    public void InitPlayerPref()
    {
        PlayerPrefAPI.Get();
        var game = GameSettings.Instance;
        game.DeviceUniqueIdentifier = Runtime.Current.Device.Info.Identifier;
        (game.IsMenu, game.IsCriticalChanges) = (false, false);
    }

    /// <summary>Names the player after the device, once.</summary>
    public void InitNamePref()
    {
        var game = GameSettings.Instance;
        if (!HasText(NameKey))
        {
            string identifier = game.DeviceUniqueIdentifier;
            Prefs.Set(NameKey, NamePrefix + identifier[..Math.Min(NameIdentifierLength, identifier.Length)]);
        }
        game.PlayerName = Prefs.GetString(NameKey);
    }

    /// <summary>Starts the daily-challenge calendar a month before the first launch.</summary>
    public void InitCalendarPref()
    {
        if (HasText(CalendarStartKey) && ParseDate(Prefs.GetString(CalendarStartKey)) is null)
            Prefs.SetAside(CalendarStartKey, "It is not a date.");
        if (!HasText(CalendarStartKey))
            Prefs.Set(CalendarStartKey, FormatDate(Clock.Today.AddMonths(-1)));

        var start = ParseDate(Prefs.GetString(CalendarStartKey))!.Value;
        var game = GameSettings.Instance;
        (game.StartYear, game.StartMonth, game.StartDay) = (start.Year, start.Month, start.Day);
    }

    /// <summary>
    /// Deletes every preference but three and every file at the top of the data folder, and starts the settings afresh.
    /// The preferences, the damaged folder and the logs are in sub-folders, so they stay.
    /// </summary>
    public void Clear()
    {
        string skinConfigName = Prefs.GetString(SkinConfigNameKey);
        string askPushPermissions = Prefs.GetString(AskPushPermissionsKey);
        bool hasAdMediationExtra = Prefs.Has(AdMediationExtraKey);
        Prefs.DeleteAll();
        if (hasAdMediationExtra)
            Prefs.Set(AdMediationExtraKey, "");
        if (askPushPermissions.Length > 0)
            Prefs.Set(AskPushPermissionsKey, askPushPermissions);
        if (skinConfigName.Length > 0)
            Prefs.Set(SkinConfigNameKey, skinConfigName);

        InitNamePref();
        foreach (string file in Disk.Files.FilesIn())
            Disk.Files.Delete(file);
        InitPlayerPref();

        var settings = Injector.Get<SettingsModel>();
        foreach (string key in (string[])[Setting.Sound, Setting.DealOneCard, Setting.AutoTapMove, Setting.AutoHint,
            Setting.Notifications, Setting.QuickPlay, Setting.ShowTimer, Setting.ShowCardDance])
            settings.SetValue(key, true);
        foreach (string key in (string[])[Setting.Eureka, Setting.LeftHandMode, Setting.IqMode, Setting.QuickPlayGreedyMode])
            settings.SetValue(key, false);

        var game = GameSettings.Instance;
        (game.IsStandardSet, game.IsVegasSet) = (true, false);
        (game.BackgroundSkinGuid, game.CardBackSkinGuid, game.CardFaceSkinGuid) = (Guid.Empty, Guid.Empty, Guid.Empty);
        game.SkinSettings = [];
        (game.ScoreCumulativeVegasOne, game.ScoreCumulativeVegasThree) = (0, 0);
        game.DanceCurrentCounter = 0;
        (game.StartYear, game.StartMonth, game.StartDay) = (ResetCalendarStart.Year, ResetCalendarStart.Month, ResetCalendarStart.Day);
        settings.Save();
    }

    /// <summary>Whether the key holds a text; one of another type is set aside on the way.</summary>
    static bool HasText(string key)
    {
        Prefs.GetString(key);
        return Prefs.Has(key);
    }

    static string FormatDate(DateTime day) => string.Join(DateSeparator, day.Year, day.Month, day.Day);

    static DateTime? ParseDate(string text)
    {
        int[] parts = [.. text.Split(DateSeparator).Select(part => int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : -1)];
        return parts is [var year and >= 1 and <= 9999, var month and >= 1 and <= 12, var day]
            && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            ? new DateTime(year, month, day)
            : null;
    }
}
