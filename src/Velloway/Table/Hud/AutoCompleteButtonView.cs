using Velloway.Foundation.Settings;
using Velloway.Goals.Actions;
using Velloway.Progress.Player;
using Velloway.Table.Controller;
using Velloway.Table.View;
using Velloway.Ui.Menu;

namespace Velloway.Table.Hud;

/// <summary>
/// The auto-complete button: hidden from the start of every deal until a card move leaves every tableau card face up. With
/// the partner looks that play quickly, it presses itself. A player who has turned auto-complete off is not offered it.
/// </summary>
public sealed class AutoCompleteButtonView : Component
{
    Button button = null!;
    PlayerModel player = null!;
    bool isStartingMove;

    protected override void OnCreate()
    {
        button = Node.Get<Button>() ?? throw new InvalidOperationException($"{Node} has no button.");
        player = Injector.Get<PlayerModel>();
        button.Clicked += OnClick;
        Injector.AddHandler<InitGameAction>(OnStarting);
        Injector.AddHandler<InitRestartGameAction>(OnStarting);
        Injector.AddHandler<FullStartGameAction>(OnStarted);
        Injector.AddHandler<RestartGameAction>(OnStarted);
        Injector.AddHandler<CardMoveAction>(OnCardMove);
    }

    protected override void OnStart() => Node.Active = false;

    protected override void OnDestroy()
    {
        button.Clicked -= OnClick;
        Injector.RemoveHandler<InitGameAction>(OnStarting);
        Injector.RemoveHandler<InitRestartGameAction>(OnStarting);
        Injector.RemoveHandler<FullStartGameAction>(OnStarted);
        Injector.RemoveHandler<RestartGameAction>(OnStarted);
        Injector.RemoveHandler<CardMoveAction>(OnCardMove);
    }

    static void OnClick() => Injector.Signal<UseAutoCompleteSignal>();

    void OnStarting(object _)
    {
        isStartingMove = true;
        Node.Active = false;
    }

    // The deal's own laying out is no move of the player's: the button waits for the first real one.
    void OnStarted(object _)
    {
        if (isStartingMove)
            isStartingMove = false;
        else
            Refresh();
    }

    // The cards that a deal lays out move too, but no more count as the player's than the deal itself.
    void OnCardMove(CardMoveAction _)
    {
        if (!isStartingMove)
            Refresh();
    }

    void Refresh()
    {
        var settings = Injector.Get<SettingsModel>();
        bool shown = settings.GetValue<bool>(Setting.AutoComplete)
            && StageManager.Instance?.IsRuleApproveAutoComplete() == true
            && SolitaireStageViewHelperClass.Instance?.IsAutocompletingGame != true;
        Node.Active = shown;
        if (shown && player.SkinKey is SkinPacks.Dunmarrow or SkinPacks.Corvane
            && settings.GetValue<bool>(Setting.QuickPlay))
            OnClick();
    }
}
