using Velloway.Engine.Deals;
using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Daily.Results;
using Velloway.Goals.Journey;
using Velloway.Goals.Journey.Map;
using Velloway.Goals.Missions;
using Velloway.Progress.Player;
using Velloway.Table.Hud;

namespace Velloway.Ui.Menu;

/// <summary>Builds the game menu's rows afresh for what the player owns and where the daily challenge stands.</summary>
public static class MenuHelper
{
    /// <summary>Present once the player has opened the journey, or the calendar, from the menu.</summary>
    public const string JourneyManualOpenKey = "JourneyManualOpen";

    public const string CalendarManualOpenKey = "CalendarManualOpen";

    const int TimeLeftUnits = 2;

    public static MenuWindowSettings WindowSettings(SolitaireCenter center, WindowManagerNext? windowsManager)
    {
        var manager = windowsManager ?? Injector.Get<WindowManagerNext>();
        var player = Injector.Get<PlayerModel>();
        var settings = new MenuWindowSettings();
        if (player.IsAvailable(FeatureType.Journey))
            AddJourney(settings, manager);
        settings.Add(MenuItem.MenuItemSprite.NewGame, "New Game", center.Play);
        if (player.IsAvailable(FeatureType.DailyChallenges))
        {
            bool isNew = !Prefs.Has(CalendarManualOpenKey) || (new IOManager().GetDayMedal(Clock.Today) == 0 && !IsTodayChallenge(center));
            settings.Add(MenuItem.MenuItemSprite.DailyChallenge, "Daily Challenge", () => OpenCalendar(manager, player), isNew, "");
        }
        return settings.Add(MenuItem.MenuItemSprite.Replay, "Replay Game", center.Restart);
    }

    // A player who owns the journey before any campaign is chosen still sees one running, and its time left.
    static void AddJourney(MenuWindowSettings settings, WindowManagerNext manager)
    {
        var journey = Injector.Get<JourneyService>();
        var campaign = journey.CurrentEvent ??= JourneyHelper.Demo(new JourneyEvent());
        if (campaign.TimeLeft <= 0)
            return;
        bool isNew = !Prefs.Has(JourneyManualOpenKey) || campaign.CurrentProgress < campaign.TargetProgress;
        settings.Add(MenuItem.MenuItemSprite.Journey, "Journey", () => OpenJourney(manager), isNew, campaign.DueDate.GetRemainingTime(TimeLeftUnits));
    }

    static void OpenJourney(WindowManagerNext manager)
    {
        manager.CloseAll();
        manager.Show<JourneyWindow>();
        Prefs.Set(JourneyManualOpenKey, "True");
    }

    /// <summary>The deal in progress is today's daily challenge.</summary>
    public static bool IsTodayChallenge(SolitaireCenter center) =>
        center.Is(SolitaireMode.DailyChallenges) && center.TryGetPayload<DailyChallengesPayload>(out var payload) && payload.IsToday();

    // The partner looks have no calendar: their players go straight into today's deal.
    static void OpenCalendar(WindowManagerNext manager, PlayerModel player)
    {
        Injector.Get<MissionService>().RemoveTasks();
        manager.CloseAll();
        if (player.SkinKey is SkinPacks.Dunmarrow or SkinPacks.Larkspin)
        {
            HUDController.Instance?.OnStartCalendarGame();
            return;
        }
        manager.Show<CalendarWindow>(new CalendarWindowSettings());
        Prefs.Set(CalendarManualOpenKey, "True");
    }
}
