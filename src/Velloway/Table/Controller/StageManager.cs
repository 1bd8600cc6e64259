using Velloway.Engine;
using Velloway.Engine.Commands;
using Velloway.Engine.Playback;
using Velloway.Engine.Resume;
using Velloway.Foundation.Settings;
using Velloway.Goals.Missions;
using Velloway.Services.Ads;
using Velloway.Table.Dances;
using Velloway.Table.View;

namespace Velloway.Table.Controller;

/// <summary>
/// The game controller of the table: it turns the player's touches into the deal's commands, keeps the deal's numbers,
/// runs its timers, notices its end and raises the game actions that the goals, events, statistics and ads follow.
/// </summary>
public sealed partial class StageManager : Component, ICardActions, IManagerBaseCommands, IHUDActions, IStageControl
{
    public const string NodeName = "StageManager";

    static readonly PerRun<StageManager?> Cached = new();

    readonly string[,] dealContract = DealContract.Create();
    CommandBuilder? commandBuilder;
    CommandExecutor? proxyExecutor;
    CommandListUpdater? commandUpdater;
    TableResume? tableResume;

    /// <summary>The live controller, found by its node's name when none is known; none when the scene has no such node.</summary>
    public static StageManager? Instance
    {
        get
        {
            if (Cached.Value is { IsDestroyed: false } known)
                return known;
            return Cached.Value = Scene.Find(NodeName)?.Get<StageManager>();
        }
    }

    /// <summary>The target of the engine halves of the commands: the controller itself.</summary>
    public IManagerBaseCommands Manager => this;

    /// <summary>The target of the view halves: the table view's command side.</summary>
    public IViewBaseCommands? Viewer { get; private set; }

    /// <summary>The engine of the current deal; none before the first deal.</summary>
    public Solitaire? Solitaire { get; private set; }

    /// <summary>Made over the current deal's engine the first time it is needed.</summary>
    public CommandBuilder CommandBuilder =>
        commandBuilder ??= new CommandBuilder(Solitaire ?? throw new InvalidOperationException("No deal has started."), this,
            Viewer ?? throw new InvalidOperationException("There is no table view."));

    public bool HasCommandBuilder => Solitaire is not null && Viewer is not null;

    /// <summary>The deal's one undo stack, for the run.</summary>
    public CommandExecutor Executor => proxyExecutor ??= Injector.Get<CommandExecutor>();

    public ManagerLogic GetManagerLogic => ManagerLogic;

    public ManagerLogic ManagerLogic { get; private set; } = null!;

    /// <summary>The no-moves check found this deal lost; only a new deal or a restart clears it.</summary>
    public bool IsGameOver { get; private set; }

    /// <summary>Quick play is moving cards by itself.</summary>
    public bool IsQuickPlayRunning { get; private set; }

    /// <summary>Audio runs; it is paused exactly while a video ad shows.</summary>
    public bool IsAllowPlayMusic { get; private set; } = true;

    /// <summary>A debugging switch: the controller behaves as if the engine never had a hint.</summary>
    public bool DebugNoHints { get; set; }

    /// <summary>Cards move by quick play or the shuffle booster; the player's hands are off the table.</summary>
    public bool IsAnyCardMoves => IsQuickPlayRunning || IsShuffling;

    public int MoveCount => ManagerLogic.Moves;

    public float GameTime => ManagerLogic.Timer;

    public bool IsAllowAutoComplete
    {
        get => ManagerLogic.IsAllowAutoComplete;
        set => ManagerLogic.IsAllowAutoComplete = value;
    }

    static SolitaireStageViewHelperClass? View => SolitaireStageViewHelperClass.Instance;

    static ContinueModeGame? Resume => ContinueModeGame.Instance;

    /// <summary>The saved game has been laid out again, or there was none: until then nothing may change the table.</summary>
    static bool LoadSuccess => Resume?.LoadSuccess ?? true;

    static bool IsVideoAdsShowing => AdMediationController.Instance?.IsVideoAdsShowing == true;

    SettingsModel Settings => Injector.Get<SettingsModel>();

    /// <summary>
    /// The player may not touch the table now: cards are being dealt, laid out again, shuffled or played out, or the deal
    /// is won.
    /// </summary>
    bool IsTableBusy => View is { TakesTouches: false };

    // Engine side of the commands. While a saved game is replayed only the undo list is rebuilt: the layout that follows
    // puts the cards where they belong.

    public void Move(int idFrom, int idTo, bool includeChild)
    {
        if (LoadSuccess)
            Solitaire?.Move(idFrom, idTo, includeChild);
    }

    public void TurnCard(int id)
    {
        if (LoadSuccess)
            Solitaire?.TurnCard(id);
    }

    public void ShiftDeck()
    {
        if (LoadSuccess)
            Solitaire?.ShiftDeck();
    }

    public void UndoShiftDeck()
    {
        if (LoadSuccess)
            Solitaire?.UndoShiftDeck();
    }

    public void SetThronCardMove(int id, bool isMoved) => Solitaire?.SetThronCardMove(id, isMoved);

    public void SetCommunityCardMove(int id, bool isMoved) => Solitaire?.SetCommunityCardMove(id, isMoved);

    protected override void OnCreate()
    {
        Cached.Value = this;
        tableResume = new TableResume(this);
        Injector.Set<ICardActions>(this);
        Injector.Set<IStageControl>(this);
        Injector.Set<ITableResume>(tableResume);
        Injector.Set<IDealInPlay>(this);
    }

    protected override void OnStart()
    {
        GameSettings.Instance.IsGameStarted = false;
        Viewer = StageView.Instance;
        commandUpdater = CommandListUpdater.Instance;
        ManagerLogic = new ManagerLogic();
        FollowLights();
        ConnectBot();
        var pacing = InterstitialDuringGameController.Instance;
        pacing.IsAutocompleting = () => View?.IsAutocompletingGame == true;
        pacing.IsDancing = () => DanceManager.Instance?.IsDancing == true;
        pacing.InterstitialAttempted += Assists.ResetCountEventForAds;
    }

    protected override void OnFrame()
    {
        Assists.CheckLostState();
        if (!LoadSuccess)
            return;
        if (!ManagerLogic.IsGameWin && !IsVideoAdsShowing)
        {
            if (!Injector.Get<WindowManagerNext>().IsAnyWindowOpen)
                UpdateDealTimers(Host.GameTime.Delta);
            if (GameSettings.Instance.IsGameStarted && checkFinishGameTask is null)
                checkFinishGameTask = Run(CheckFinishGame());
        }
        if (IsAllowPlayMusic == IsVideoAdsShowing)
        {
            IsAllowPlayMusic = !IsAllowPlayMusic;
            Speaker.IsPaused = IsVideoAdsShowing;
        }
    }

    protected override void OnDestroy()
    {
        if (Cached.Value == this)
            Cached.Value = null;
        Release<ICardActions>(this);
        Release<IStageControl>(this);
        Release<ITableResume>(tableResume);
        Release<IDealInPlay>(this);
        if (InterstitialDuringGameController.Instance is { } pacing)
            pacing.InterstitialAttempted -= Assists.ResetCountEventForAds;
    }

    static void Release<T>(T? mine) where T : class
    {
        if (Injector.TryGet<T>(out var registered) && registered == mine)
            Injector.Set<T>(null);
    }

    void ConnectBot()
    {
        if (Scene.Find<Bot>(includeInactive: true) is not { } bot)
            return;
        bot.Engine = () => Solitaire;
        bot.HasCommandBuilder = () => HasCommandBuilder;
        bot.GameCompleted = () => GameCompleted;
        bot.GetHints = GetHints;
        bot.OnClickDeck = OnClickDeck;
        bot.OnTurnDeck = OnTurnDeck;
        bot.OnMoveCard = OnMoveCard;
    }
}
