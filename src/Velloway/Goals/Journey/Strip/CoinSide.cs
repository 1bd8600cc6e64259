using System.Globalization;

namespace Velloway.Goals.Journey.Strip;

/// <summary>The face of a coin: its picture, and either the level's number or a mark.</summary>
public sealed class CoinSide : Component
{
    public Picture Picture { get; init; } = null!;

    public Label DayLabel { get; init; } = null!;

    public Label DayLabelShadow { get; init; } = null!;

    /// <summary>What holds the number and its shadow.</summary>
    public Node Text { get; init; } = null!;

    public Node Icon { get; init; } = null!;

    /// <summary>The group's last coin, which always shows its mark.</summary>
    public bool IsTrophyCoin { get; init; }

    public void SetState(CoinStateInfo info)
    {
        if (IsTrophyCoin)
        {
            (Icon.Active, Text.Active) = (true, false);
        }
        else
        {
            Icon.Active = info.State == JourneyDayInfo.State.Incomplete;
            Text.Active = info.State is JourneyDayInfo.State.Current or JourneyDayInfo.State.Complete;
            DayLabel.Text = DayLabelShadow.Text = info.Day.ToString(CultureInfo.InvariantCulture);
            DayLabel.Tinted(info.State == JourneyDayInfo.State.Complete ? Theme.FeltText : Theme.PanelText);
        }
        Picture.Sprite = info.Sprite;
    }
}
