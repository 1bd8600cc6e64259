namespace Velloway.Progress.Views;

/// <summary>The time line, in minutes and seconds, with hours from the first hour on.</summary>
public sealed class TimeRewardItemView : RewardItemView
{
    public override void SetQuantity(int quantity) => SetQuantity(StringsConvert.ConvertToMinutesSeconds(quantity));
}
