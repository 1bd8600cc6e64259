namespace Velloway.Services.Rating;

/// <summary>
/// The older way of asking for a review, through a plain dialog. It counts the game's launches, and a player who answers
/// "No, thanks" is never asked again by <see cref="CheckRatePopUp"/>.
/// </summary>
public sealed class RateUsController : Component
{
    public const string Title = "REVIEW THIS GAME";
    public const string Message = "Thanks for playing\n'Velloway'.\nIf you like this game, please write\nsome rewiev for us!";

    const int LaunchesBeforeAsking = 2;
    const int DaysBetweenAsking = 2;

    static readonly PerRun<RateUsController?> Found = new();

    StoredData data = new();

    /// <summary>Found in the scene, or made on first use.</summary>
    public static RateUsController Instance
    {
        get
        {
            if (Found.Value is { IsDestroyed: false } alive)
                return alive;
            var controller = Scene.Find<RateUsController>() ?? Scene.Add(new Node(nameof(RateUsController)).Carrying(new RateUsController())).Get<RateUsController>()!;
            controller.Node.OutlivesScene = true;
            return Found.Value = controller;
        }
    }

    public StoredData Data => data;

    public void PopUpReviewApp(bool enableLaterButton)
    {
        var settings = enableLaterButton
            ? new ReviewDialogSettings(Title, Message, "Rate Us", OnRate, "No, thanks", OnNoThanks)
            : new ReviewDialogSettings(Title, Message, "OK", OnRate, "Close", OnLater);
        Injector.Get<WindowManagerNext>().Show<ReviewDialogWindow>(settings);
    }

    /// <summary>Asks again when the player has not declined, has launched the game a few times, and was not asked lately.</summary>
    public void CheckRatePopUp()
    {
        int today = Clock.Today.Day;
        if (!data.userAccessNextShow || data.gameLaunchTimes <= LaunchesBeforeAsking || Math.Abs(today - data.lastShowedDay) < DaysBetweenAsking)
            return;
        PopUpReviewApp(enableLaterButton: true);
        data.lastShowedDay = today;
        data.Save();
    }

    public void OnRate()
    {
        CloseDialog();
        Shell.OpenUrl(Addresses.StorePage);
    }

    public void OnLater() => CloseDialog();

    public void OnNoThanks()
    {
        data.userAccessNextShow = false;
        data.Save();
        CloseDialog();
    }

    protected override void OnStart()
    {
        data = new StoredData();
        data.Load();
        Run(CountLaunch());
    }

    IEnumerable<Wait> CountLaunch()
    {
        yield return Wait.Frame;
        data.gameLaunchTimes++;
        data.Save();
    }

    static void CloseDialog()
    {
        if (Injector.Get<WindowManagerNext>().TryGetWindow<ReviewDialogWindow>(out var dialog))
            dialog.Close();
    }

    /// <summary>The controller's record, in three preference keys.</summary>
    public sealed class StoredData
    {
        public const string LaunchCountKey = "launchCount";
        public const string LastShowedDayKey = "lastShowedDay";
        public const string UserAccessKey = "userAccess";

        public int gameLaunchTimes;
        public int lastShowedDay;
        public bool userAccessNextShow = true;

        public void Load()
        {
            if (Prefs.Has(LaunchCountKey))
                gameLaunchTimes = Prefs.GetInt(LaunchCountKey);
            if (Prefs.Has(LastShowedDayKey))
                lastShowedDay = Prefs.GetInt(LastShowedDayKey);
            if (Prefs.Has(UserAccessKey))
                userAccessNextShow = Prefs.GetInt(UserAccessKey) == 1;
        }

        public void Save()
        {
            Prefs.Set(LaunchCountKey, gameLaunchTimes);
            Prefs.Set(LastShowedDayKey, lastShowedDay);
            Prefs.Set(UserAccessKey, userAccessNextShow ? 1 : 0);
        }
    }
}
