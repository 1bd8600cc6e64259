using Velloway.Table.View;

namespace Velloway.Table.Hud;

// The assists' buttons: the controller's side of the HUD checks and counts before it plays.
public sealed partial class HUDController
{
    public void OnPressAutoComplete() => Controller?.Assists.OnPressAutoComplete();

    public void OnHintsPressed() => Controller?.Assists.OnHintsPressed();

    public void OnUndoPressed() => Controller?.Assists.OnUndoPressed();

    public void OnSolutionPressed() => Controller?.Assists.OnSolutionPressed();

    public void ShowWindowHandler(string windowName) => Controller?.Assists.ShowWindowHandler(windowName);

    /// <summary>Called after each in-game interstitial: the hint and undo videos are counted afresh.</summary>
    public void ResetCountEventForAds() => Controller?.Assists.ResetCountEventForAds();

    /// <summary>The no-moves offer.</summary>
    public void LostStep() => Controller?.Assists.LostStep();

    /// <summary>The shuffle button: nothing to shuffle when the deck and the waste are both empty.</summary>
    public void OnShuffleDeckPressed()
    {
        if (Controller is not { } controller || SolitaireStageViewHelperClass.Instance is not { } view
            || (!view.StockStack.HasChildCard && !view.ContainerStack.HasChildCard))
            return;
        view.PressByVoid();
        controller.ShuffleCard();
    }
}
