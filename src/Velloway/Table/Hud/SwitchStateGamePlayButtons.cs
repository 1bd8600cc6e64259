using Velloway.Goals.Actions;

namespace Velloway.Table.Hud;

/// <summary>Keeps the gameplay buttons from being pressed while cards are dealt, and once the deal is won.</summary>
public sealed class SwitchStateGamePlayButtons : Component
{
    /// <summary>The group whose buttons are switched; without one, nothing is.</summary>
    public Node? CanvasGroup { get; init; }

    protected override void OnCreate()
    {
        Injector.AddHandler<StartDealCardsSignal>(OnStartDeal);
        Injector.AddHandler<CompleteGameAction>(OnComplete);
        Injector.AddHandler<FinishDealCardsSignal>(OnFinishDeal);
    }

    protected override void OnDestroy()
    {
        Injector.RemoveHandler<StartDealCardsSignal>(OnStartDeal);
        Injector.RemoveHandler<CompleteGameAction>(OnComplete);
        Injector.RemoveHandler<FinishDealCardsSignal>(OnFinishDeal);
    }

    void OnStartDeal(StartDealCardsSignal _) => Switch(false);

    void OnComplete(CompleteGameAction _) => Switch(false);

    void OnFinishDeal(FinishDealCardsSignal _) => Switch(true);

    void Switch(bool interactable) => CanvasGroup?.Interactable = interactable;
}
