using System.Globalization;

namespace Velloway.Progress.Views;

/// <summary>The experience line, written as a gain: +40.</summary>
public sealed class ExperienceRewardItemView : RewardItemView
{
    public override void SetQuantity(int quantity) => SetQuantity("+" + quantity.ToString(CultureInfo.InvariantCulture));
}
