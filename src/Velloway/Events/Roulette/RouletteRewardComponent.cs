using System.Globalization;
using Velloway.Progress.Player;

namespace Velloway.Events.Roulette;

/// <summary>A prize's picture and amount, in a sector of the wheel and in the prize panel.</summary>
public sealed class RouletteRewardComponent : Component
{
    public Picture? IconImage { get; init; }

    public Label? Amount { get; init; }

    public RouletteReward? Shown { get; private set; }

    public void Init(RouletteReward? reward)
    {
        try
        {
            if (IconImage is not null)
            {
                ArgumentNullException.ThrowIfNull(reward);
                if (RoulettePrizes.IconOf(reward.Type) is { } icon)
                    IconImage.Sprite = icon;
            }
            if (reward is not null && Amount is not null)
                Amount.Text = "+" + reward.Quantity.ToString(CultureInfo.InvariantCulture);
            Shown = reward;
        }
        catch (ArgumentException error)
        {
            Log.Error(new InvalidOperationException("Init " + error.Message, error));
        }
    }

    /// <summary>Whether this prize kind is pictured at all; the wheel's prizes always are.</summary>
    public static bool Pictures(FeatureType type) => RoulettePrizes.IconOf(type) is not null;
}
