/*
 * Runs the congratulation window from its first frame to the player's choice of what comes next.
 * OnCreate takes the current game and wires the buttons, OnStart draws and claims the three fixed
 * lines, and OnShow starts two routines: one draws and claims the earned lines and then brings out
 * the buttons, the other keeps the ad in step with the popups. Draw is the one place where a line
 * is claimed and the kept win is told of it. OnDestroy stops the tweens and the drawing routine
 * and drops the subscriptions.
 */
using Velloway.Engine.Deals;
using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Journey;
using Velloway.Goals.Journey.Map;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;
using Velloway.Progress.Views;
using Velloway.Services.Ads;
using Velloway.Services.Ads.Mrec;
using Velloway.Services.Rating;
using Velloway.Table.Controller;
using Velloway.Table.Hud;

namespace Velloway.Progress.Win;

/// <summary>
/// After every won deal: the deal's moves, time and share of players beaten, then each reward arriving on its own line and
/// granted as it lands, and the buttons that lead on. A line is granted once, and the win is let go only when all are.
/// </summary>
public sealed partial class CongratulationWindow : WindowExtended<CongratulationWindowSettings>
{
    public const string AdPlacement = "game_results_mrec";
    public const string NextLevelPlacement = "win_deal_game";

    const float LineGap = 0.15f;
    const float ButtonsSeconds = 0.3f;
    const float HintsOutSeconds = 0.3f;
    const float HintsInSeconds = 0.5f;
    const float HintsInDelay = 0.2f;

    /// <summary>The lines this window draws and grants; others of a deal are granted elsewhere.</summary>
    public static readonly FeatureType[] Supported =
        [FeatureType.Experience, FeatureType.Level, FeatureType.Roulette, FeatureType.InGameTask, FeatureType.Journey];

    /// <summary>
    /// Views of the lines drawn so far, the fixed ones included. The buttons wait until each of
    /// them reports its animation complete.
    /// </summary>
    readonly List<RewardItemView> drawn = [];
    Parts parts = null!;
    Tween? windowAnimation;
    Tween? buttonsAnimation;
    Tween? hintsAnimation;
    Tween? raysAnimation;
    /// <summary>
    /// Starts false, in step with the zero opacity that OnCreate gives the hints, so the first
    /// check fades them in only if no popup is open.
    /// </summary>
    bool hintsShown;
    bool isAdShown;
    SolitaireCenter? center;
    SolitaireGame? game;
    Routine? drawing;

    public List<FeatureTemplate> Templates { get; } = [];

    /// <summary>The lines have all been drawn and granted, and the buttons are out.</summary>
    public bool IsDone { get; private set; }

    public PlayerExperienceView ExperienceView => parts.Experience;

    /// <summary>
    /// Nan without a current game, for which ShowButtons falls through to Menu and Next.
    /// </summary>
    SolitaireMode Mode => game?.Mode ?? SolitaireMode.Nan;

    protected override void OnCreate()
    {
        center = Injector.Get<SolitaireCenter>();
        game = center.CurrentGame;
        parts.Menu.Clicked += OnMenu;
        parts.Next.Clicked += OnNext;
        parts.Continue.Clicked += OnContinue;
        parts.Map.Clicked += OnMap;
        parts.NextLevel.Clicked += OnNextLevel;
        foreach (var hint in parts.Hints)
            hint.Opacity = 0;
    }

    protected override void OnStart()
    {
        Manager.RegisterWindowsChanged += CheckHints;
        CheckHints();
        // The slots stay out of sight until DrawLines has finished, so the player can't move on by
        // these buttons while lines are still being granted.
        foreach (var button in parts.Buttons)
            SlotOf(button).Active = false;
        foreach (var type in (FeatureType[])[FeatureType.Moves, FeatureType.Time, FeatureType.BetterPlayer])
            DrawConcreteReward(type, GetView(type));
        bool daily = Mode == SolitaireMode.DailyChallenges;
        parts.PrizeExperience.Active = !daily;
        parts.PrizeDaily.Active = daily;
    }

    public override void OnShow()
    {
        // Without settings the list is empty, and the routine still goes on to show the buttons.
        // Supported names none of the three fixed types that OnStart draws.
        drawing = Run(DrawLines(Option?.Select(Supported) ?? []));
        Run(WatchAdArea());
    }

    public override Tween? ShowAnimation()
    {
        // The rays grow from 0.5 to 1.5 in 0.5 seconds, then settle to 1 in 0.3 more; the delay
        // keeps the two scale tweens from overlapping. They turn for 5 seconds, so their tween is
        // kept apart from the returned one, whose longest part is the prize at 1.5 seconds.
        raysAnimation = Tween.Together(
            parts.Rays.TurnTo(Rays.Turn, Rays.TurnSeconds).From(0).Eased(Ease.OutCirc),
            Tween.Value(parts.Rays, Rays.From, Rays.Peak, Rays.GrowSeconds, scale => parts.Rays.Scale = new(scale)).Eased(Ease.OutQuad),
            Tween.Value(parts.Rays, Rays.Peak, 1, Rays.SettleSeconds, scale => parts.Rays.Scale = new(scale)).Eased(Ease.InOutSine)
                .Delayed(Rays.GrowSeconds));
        return windowAnimation = Tween.Together(
            Arrive(parts.Prize, 0, Arrival.PrizeSeconds, InOutQuint),
            Arrive(parts.Flag, 0, Arrival.FlagSeconds, Ease.OutBack),
            parts.Foreground.ScaleTo(1, Arrival.ForegroundSeconds).From(Arrival.ForegroundFrom).Eased(Ease.OutBack),
            Arrive(parts.Salutes, 0, Arrival.SalutesSeconds, Ease.OutCubic),
            Node.FadeTo(1, Arrival.FadeSeconds).From(0));
    }

    public override Tween? HideAnimation() => Node.FadeTo(0, Arrival.FadeSeconds);

    protected override void OnDestroy()
    {
        // Stopping the routine midway leaves the remaining lines unclaimed and the kept win in
        // place, since the record is cleared only at the routine's end.
        drawing?.Stop();
        HideAd();
        foreach (var animation in (Tween?[])[windowAnimation, buttonsAnimation, hintsAnimation, raysAnimation])
            animation?.Stop();
        Manager.RegisterWindowsChanged -= CheckHints;
        parts.Menu.Clicked -= OnMenu;
        parts.Next.Clicked -= OnNext;
        parts.Continue.Clicked -= OnContinue;
        parts.Map.Clicked -= OnMap;
        parts.NextLevel.Clicked -= OnNextLevel;
    }

    IEnumerable<Wait> DrawLines(List<IReward> lines)
    {
        yield return Wait.Frame;
        // A journey line goes last; otherwise the larger reward arrives first.
        var order = lines
            .OrderBy(line => line.Rewards.Exists(feature => feature.Type == FeatureType.Journey))
            .ThenByDescending(line => line.Rewards.Sum(feature => feature.Quantity)).ToList();
        // Experience of 120, 2 wheel tokens and a journey line of 500 arrive as experience,
        // tokens, journey. Equal sums keep the order they were earned in, as the sort is stable.
        foreach (var line in order)
        {
            // The line's first feature picks the kind of row. A line with no view is still
            // claimed, only without a pause after it.
            var view = line.Rewards.Count > 0 ? GetView(line.Rewards[0].Type) : null;
            Draw(line, view);
            if (view is not null)
                yield return Wait.Seconds(LineGap);
        }
        yield return Wait.Until(() => drawn.TrueForAll(view => view.AnimationIsCompleted()));
        ShowButtons();
        // The record goes only after the loop has claimed each line it was given. Deleted sooner,
        // a game closed midway would have nothing to resume from.
        if (Option?.Kept is not null)
            KeptWin.Clear();
        IsDone = true;

        var player = Injector.Get<PlayerModel>();
        if (RateUsWindow.IsDue(player.LogHistory.WinGame))
            Manager.Show<RateUsWindow>();
        // Only the first unlocked feature is looked at, and it is taken only when it is the daily
        // challenges; anything else is left untouched here.
        if (player.TryGetUnlockedFeatures(out var unlocked) && unlocked[0].Type == FeatureType.DailyChallenges)
        {
            RewardService.Take(unlocked[0], true);
            Manager.Show<UnlockDailyChallengeFeatureWindow>();
        }
    }

    void Draw(IReward line, RewardItemView? view)
    {
        if (view is not null)
        {
            // The model comes first: it activates the node and writes the texts that the entrance
            // then brings in.
            view.SetModel(line);
            view.ShowAnimation();
            drawn.Add(view);
        }
        // The claim must come before the kept win is told, because Claimed saves the player and
        // then the shortened record. The other way round, the record could drop a reward that the
        // saved player doesn't have.
        line.Claim();
        // The index is the line's place in the settings, not in the sorted order it is drawn in,
        // because Unclaimed is keyed that way. A line drawn first but earned fourth strikes out
        // key 3. Rewards must therefore keep its order while the window is open.
        if (Option is { Kept: { } kept } settings && settings.Rewards.IndexOf(line) is >= 0 and var index)
            kept.Claimed(index);
    }

    /// <summary>Draws one of the fixed lines where it stands; a win without that line leaves the slot as it is.</summary>
    void DrawConcreteReward(FeatureType type, RewardItemView? view)
    {
        if (Option?.GetConcreteReward(type) is { } line)
            Draw(line, view);
    }

    /// <summary>The fixed slot of a type, or a new row for it in the list; none for a type without a template.</summary>
    RewardItemView? GetView(FeatureType type)
    {
        if (Templates.Find(template => template.Type == type) is not { } template)
            return null;
        if (template.View.Node.Active)
            return template.View;
        // First always finds a match here, since the hidden templates were made from this same
        // Earned list.
        var view = CongratulationLook.Earned.First(kind => kind.Type == type).Make();
        parts.Lines.AddChild(view.Node);
        return view;
    }

    void ShowButtons()
    {
        // Scaled to nothing before any slot turns active, so no button shows at full size ahead of
        // its tween.
        foreach (var button in parts.Buttons)
            SlotOf(button).Scale = Vector2.Zero;
        // After a journey deal the way on is the next level until the current event is completed;
        // with no current event it is the next level too.
        List<Button> shown = Mode switch
        {
            SolitaireMode.Journey => Injector.Get<JourneyService>().CurrentEvent?.IsCompleted() == true
                ? [parts.Map, parts.Next]
                : [parts.Map, parts.NextLevel],
            SolitaireMode.DailyChallenges => [parts.Continue],
            _ => [parts.Menu, parts.Next],
        };
        foreach (var button in shown)
            SlotOf(button).Active = true;
        buttonsAnimation = Tween.Together([.. shown.Select(button => SlotOf(button).ScaleTo(1, ButtonsSeconds).From(0).Eased(Ease.OutBack))]);
    }

    // The finger hints point at the way on only while nothing covers the window.
    void CheckHints()
    {
        bool show = !Manager.IsAnyPopUpWindowOpen;
        // Windows can change without changing the answer, for instance when a second popup opens
        // over the first; returning here keeps the fade from starting again.
        if (show == hintsShown)
            return;
        hintsShown = show;
        // The old fade has to stop first, or two tweens would write the same opacity.
        hintsAnimation?.Stop();
        hintsAnimation = show
            ? Tween.Value(Node, 0, 1, HintsInSeconds, SetHints).Delayed(HintsInDelay)
            : Tween.Value(Node, 1, 0, HintsOutSeconds, SetHints);
    }

    void SetHints(float alpha)
    {
        foreach (var hint in parts.Hints)
            hint.Opacity = alpha;
    }

    IEnumerable<Wait> WatchAdArea()
    {
        // Asks again every frame, while the flag in ShowAd and HideAd limits the signals to real
        // changes.
        while (true)
        {
            if (Manager.IsAnyPopUpWindowOpen)
                HideAd();
            else
                ShowAd();
            yield return Wait.Frame;
        }
    }

    void ShowAd()
    {
        if (isAdShown)
            return;
        isAdShown = true;
        // The corners are read when the ad is shown, so it follows the current layout: corners at
        // (100, 900) and (500, 300) put it at (300, 600).
        var (a, b) = (parts.AdCornerTopLeft.ScreenPosition, parts.AdCornerBottomRight.ScreenPosition);
        Injector.Signal(new MRECSignal { Placement = AdPlacement, Position = new((a.X + b.X) / 2, (a.Y + b.Y) / 2, 0) });
    }

    void HideAd()
    {
        // Lets OnDestroy call this even when no ad is up, without sending a signal.
        if (!isAdShown)
            return;
        isAdShown = false;
        Injector.Signal(new MRECSignal { Placement = AdPlacement, Disabling = true });
    }

    void OnMenu() => HUDController.Instance?.OnGamePressed();

    void OnNext()
    {
        Close();
        StageManager.Instance?.OnWinDealGame(useOldFlow: false);
        // Mode comes from the game taken in OnCreate, so the next deal is of the same mode as the
        // won one even after Close.
        if (center is not null)
            DealHelper.Play(center, Mode);
    }

    void OnContinue()
    {
        // The calendar's reward is built on this window's own prize node, so the calendar is shown
        // before Close.
        Manager.Show<CalendarWindow>(new CalendarWindowSettings { Reward = new DailyStarReward(parts.PrizeDaily) });
        Close();
    }

    void OnMap()
    {
        Close();
        Manager.Show<JourneyWindow>();
    }

    void OnNextLevel()
    {
        Close();
        Injector.Get<AdvertisingService>().ShowInterstitial(NextLevelPlacement, null);
        if (center is not null)
            DealHelper.Play(center, SolitaireMode.Journey);
    }

    /// <summary>
    /// The parent is the holder made by Slot, so a button must stay directly inside it.
    /// </summary>
    static Node SlotOf(Button button) => button.Node.Parent!;

    // Each part grows in where the layout put it: a part that slid as well would fight the layout for its place.
    static Tween Arrive(Node part, float fromScale, float seconds, Easing ease) => part.ScaleTo(1, seconds).From(fromScale).Eased(ease);

    /// <summary>
    /// Slow at both ends and steep in the middle: a quarter of the way gives about 0.016, three
    /// quarters about 0.984, and the two halves meet at 0.5.
    /// </summary>
    static readonly Easing InOutQuint = t => t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - MathF.Pow(2 - 2 * t, 5) / 2;

    static class Arrival
    {
        public const float PrizeSeconds = 1.5f;
        public const float FlagSeconds = 1;
        public const float ForegroundSeconds = 1.3f;
        public const float ForegroundFrom = 0.5f;
        public const float SalutesSeconds = 0.5f;
        public const float FadeSeconds = 0.4f;
    }

    static class Rays
    {
        public const float Turn = 60;
        public const float TurnSeconds = 5;
        public const float From = 0.5f;
        public const float Peak = 1.5f;
        public const float GrowSeconds = 0.5f;
        public const float SettleSeconds = 0.3f;
    }
}
