using Velloway.Ui.Legacy;

namespace Velloway.Ui.Settings;

/// <summary>How to play, two pages that the player swipes or turns.</summary>
public sealed class GameRulesWindow : InformationWindow
{
    const float PageHeight = 1150;

    public static Node Build() => Create<GameRulesWindow>("How to Play", window =>
    [
        Pager.Create(PageHeight, RulesPages.First(), RulesPages.Second()),
        Buttons.Main("Got it", window.Close),
    ]);
}
