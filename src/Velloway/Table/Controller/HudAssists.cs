using Velloway.Engine.Rules;
using Velloway.Foundation.Settings;
using Velloway.Progress.Offers;
using Velloway.Progress.Player;
using Velloway.Progress.Stats;
using Velloway.Services.Ads;

namespace Velloway.Table.Controller;

/// <summary>
/// The HUD's side of the play assists: what the hint, undo, auto-complete, solution and shuffle buttons check and count
/// before they ask the game controller, the pacing of their rewarded videos, and the no-moves offer.
/// </summary>
public sealed class HudAssists(StageManager controller)
{
    public const string HintsPlacement = "hints_pressed";
    public const string UndoPlacement = "undo_pressed";
    public const string SolutionPlacement = "solution_pressed";
    public const string SolutionWindow = "Solution";

    /// <summary>Presses of a button between two of its rewarded videos.</summary>
    const int PressesPerVideo = 5;

    const int SolutionPressesPerVideo = 3;

    /// <summary>What a video brings a player out of hints, of undos, or stuck with no wand.</summary>
    const int VideoHints = 2;

    const int VideoUndos = 5;

    const int VideoWands = 2;

    public int CountAdsHitHint { get; set; }

    public int CountAdsHitUndo { get; set; }

    public int CountAdsSolution { get; set; }

    /// <summary>The last hint press found only moves that lead nowhere: the next goes straight to the no-moves offer.</summary>
    public bool NoMoves { get; set; }

    /// <summary>The offer for the present lost state has been shown.</summary>
    public bool IsGameOverPopupShown { get; set; }

    static AdvertisingService Ads => Injector.Get<AdvertisingService>();

    static PlayerModel Player => Injector.Get<PlayerModel>();

    static WindowManagerNext Windows => Injector.Get<WindowManagerNext>();

    /// <summary>Hints and undos come from the inventory in this game.</summary>
    static bool IsLimited => Scene.Find<StatsSettings>(includeInactive: true)?.IsLimitedHelpersForGame == true;

    public void OnHintsPressed()
    {
        if (controller.Solitaire?.IsGameComplete() == true || controller.IsQuickPlayRunning)
            return;
        if (IsLimited && Player.GetFeature(FeatureType.Hint) is not { Quantity: > 0 })
        {
            Windows.Show<ProposeByRewardWindow>(new ProposeByRewardSettings(FeatureType.Hint, VideoHints));
            return;
        }
        controller.OnClickAnywhere();
        if (!controller.HasHint)
        {
            if (NoMoves || LogicHelper.GetPossibleCommands(null, true).Count == 0)
            {
                LostStep();
                return;
            }
            NoMoves = true;
            controller.OnStupidHintPressed();
            return;
        }
        if (++CountAdsHitHint > PressesPerVideo)
        {
            CountAdsHitHint = 0;
            Ads.ShowRewarded(HintsPlacement, null, null, null);
        }
        controller.OnHintsPressed();
        if (IsLimited && !GameSettings.Instance.IsInfinityHint)
            Player.Spend(FeatureCaster.ToFeature(1, FeatureType.Hint));
    }

    public void OnUndoPressed()
    {
        if (controller.IsQuickPlayRunning || controller.IsMagicWandWorking)
            return;
        try
        {
            if (IsLimited && Player.GetFeature(FeatureType.Undo) is not { Quantity: > 0 })
            {
                Windows.Show<ProposeByRewardWindow>(new ProposeByRewardSettings(FeatureType.Undo, VideoUndos));
                return;
            }
            controller.OnClickAnywhere();
            controller.OnUndoPressed();
            if (IsLimited && !GameSettings.Instance.IsInfinityUndo)
                Player.Spend(FeatureCaster.ToFeature(1, FeatureType.Undo));
            if (++CountAdsHitUndo > PressesPerVideo)
            {
                CountAdsHitUndo = 0;
                Ads.ShowRewarded(UndoPlacement, null, null, null);
            }
        }
        catch (Exception error)
        {
            Log.Error("undo execution error. " + error.Message);
        }
    }

    public void OnPressAutoComplete()
    {
        controller.OnClickAnywhere();
        controller.AutoCompleteGame();
    }

    /// <summary>
    /// Every third press and on asks for a video first, and goes on when it has been watched or there is none. Presses are
    /// counted here, so that the video comes at all.
    /// </summary>
    public void OnSolutionPressed()
    {
        if (++CountAdsSolution >= SolutionPressesPerVideo)
        {
            CountAdsSolution = 0;
            // A video that is not there calls nothing back, and the replay would never start.
            if (AdMediationController.Instance.IsAvailableRewarded(SolutionPlacement))
            {
                Ads.ShowRewarded(SolutionPlacement, StartSolution, StartSolution, null);
                return;
            }
        }
        StartSolution();
    }

    public void ShowWindowHandler(string windowName)
    {
        if (windowName == SolutionWindow)
            OnSolutionPressed();
    }

    /// <summary>An in-game interstitial has just been tried: the videos of hints and undo are counted afresh.</summary>
    public void ResetCountEventForAds() => (CountAdsHitHint, CountAdsHitUndo) = (0, 0);

    /// <summary>Opens the no-moves offer once per lost state; a new deal or a restart ends the state.</summary>
    public void CheckLostState()
    {
        if (!controller.IsGameOver)
        {
            IsGameOverPopupShown = false;
            return;
        }
        if (IsGameOverPopupShown)
            return;
        IsGameOverPopupShown = true;
        LostStep();
    }

    /// <summary>The no-moves offer: a new deal or a replay without wands, a wand when the player holds one, else a video for two.</summary>
    public void LostStep()
    {
        NoMoves = false;
        if (!Player.IsAvailable(FeatureType.MagicWand))
            Windows.Show<NoMovesWithoutWands>();
        else if (Player.GetFeature(FeatureType.MagicWand) is { Quantity: > 0 })
            Windows.Show<ProposeMagicWandWindow>();
        else
            Windows.Show<ProposeByRewardWindow>(new ProposeByRewardSettings(FeatureType.MagicWand, VideoWands));
    }

    void StartSolution()
    {
        controller.OnClickAnywhere();
        GameSettings.Instance.IsSolutionMode = true;
        controller.OnSolutionPressed();
    }
}
