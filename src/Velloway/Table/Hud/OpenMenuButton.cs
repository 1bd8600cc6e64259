/*
 * Opens the menu window on a click and decides whether the alert mark shows on the button. The
 * mark is worked out at start and again at each StartGameAction, not in between, so a change in
 * medals, preferences or the journey appears with the next game. Either the daily challenge or the
 * journey is enough to light it.
 */
using Velloway.Engine.Deals;
using Velloway.Foundation.Sounds;
using Velloway.Goals.Actions;
using Velloway.Goals.Daily.Results;
using Velloway.Goals.Journey;
using Velloway.Progress.Player;
using Velloway.Ui.Menu;

namespace Velloway.Table.Hud;

/// <summary>The menu button, marked while today's challenge or the journey waits for the player.</summary>
public sealed class OpenMenuButton : Component
{
    Button button = null!;
    WindowManagerNext windowManager = null!;
    SolitaireCenter center = null!;
    PlayerModel player = null!;

    /// <summary>The mark of something new in the menu.</summary>
    public required Node Alert { get; init; }

    protected override void OnStart()
    {
        button = Node.Get<Button>() ?? throw new InvalidOperationException($"{Node} has no button.");
        windowManager = Injector.Get<WindowManagerNext>();
        center = Injector.Get<SolitaireCenter>();
        player = Injector.Get<PlayerModel>();
        button.Clicked += OnClick;
        Injector.AddHandler<StartGameAction>(OnStartGame);
        Refresh();
    }

    protected override void OnDestroy()
    {
        // A null button means OnStart never got as far as subscribing, so there is nothing to
        // undo.
        if (button is null)
            return;
        button.Clicked -= OnClick;
        Injector.RemoveHandler<StartGameAction>(OnStartGame);
    }

    void OnClick()
    {
        Injector.Signal(new PlaySoundSignal { Type = SoundType.Click });
        windowManager.Show<MenuWindow>(MenuHelper.WindowSettings(center, windowManager));
    }

    void OnStartGame(StartGameAction _) => Refresh();

    void Refresh() => Alert.Active = IsDailyMarkDue() || IsJourneyMarkDue();

    bool IsDailyMarkDue()
    {
        if (!player.IsAvailable(FeatureType.DailyChallenges))
            return false;
        // A challenge without a medal stops waiting while it is the deal in play. The mark still
        // stays until the calendar key is stored, even with today's medal won.
        bool waitsToday = new IOManager().GetDayMedal(Clock.Today) == 0 && !MenuHelper.IsTodayChallenge(center);
        return waitsToday || !Prefs.Has(MenuHelper.CalendarManualOpenKey);
    }

    // Once seen from the menu, a journey being played, or finished, has nothing new to say.
    bool IsJourneyMarkDue()
    {
        if (!player.IsAvailable(FeatureType.Journey) || Injector.Get<JourneyService>().CurrentEvent is not { } campaign)
            return false;
        bool isUnderWay = center.Is(SolitaireMode.Journey) && campaign.TimeLeft > 0;
        // A journey neither under way nor completed is marked whatever the stored key says.
        // Otherwise the key decides: completed with the key stored gives no mark, completed
        // without it gives one.
        return !(isUnderWay || campaign.IsCompleted()) || !Prefs.Has(MenuHelper.JourneyManualOpenKey);
    }
}
