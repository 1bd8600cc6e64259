using Velloway.Engine.Deals;
using Velloway.Ui.Effects;

namespace Velloway.Ui.Dialogs;

/// <summary>The line of the continue offer that says which unfinished deal waits.</summary>
public sealed class ContinueDescription : MonoHandler
{
    public required Label TextField { get; init; }

    public string Text => TextField.Text;

    /// <summary>A missing deal counts as one of no mode.</summary>
    public static string For(SolitaireMode mode) => mode switch
    {
        SolitaireMode.DailyChallenges => "You have unfinished progress in the DC, do you want to continue?",
        SolitaireMode.Journey => "You have unfinished progress in the Journey, do you want to continue?",
        _ => "You have unfinished progress, do you want to continue?",
    };

    public void Describe(SolitaireGame? game) => TextField.Text = For(game?.Mode ?? SolitaireMode.Nan);
}
