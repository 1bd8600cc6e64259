using Velloway.Engine.Playback;
using Velloway.Services.Ads;
using Velloway.Table.Controller;

namespace Velloway.Table.Debug;

/// <summary>A developer's shortcuts on the settings window. Only a developer's build places it.</summary>
public sealed class Cheats : Component
{
    public const string AdWarningOn = "AD WARNING SCREEN: ON";
    public const string AdWarningOff = "AD WARNING SCREEN: OFF";

    public Label? TextAdWarningEnabled { get; init; }

    /// <summary>Wins the deal at once, through the table's own win, so everything that follows a win follows.</summary>
    public void Win() => StageManager.Instance?.CompleteGame();

    /// <summary>Lets the autoplayer play the deal, when the table has one.</summary>
    public void RunBot() => Scene.Find<Bot>()?.RunAutoBot();

    public void ChangeAdWarning()
    {
        var ads = AdMediationController.Instance;
        if (ads is null)
            return;
        ads.DebugAdWarningScreen = !ads.DebugAdWarningScreen;
        TextAdWarningEnabled?.Text = ads.DebugAdWarningScreen ? AdWarningOn : AdWarningOff;
    }
}
