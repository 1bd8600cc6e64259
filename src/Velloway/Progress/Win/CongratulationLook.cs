using Velloway.Goals.Journey.Strip;
using Velloway.Progress.Player;
using Velloway.Progress.Views;
using Velloway.Ui.Art;

namespace Velloway.Progress.Win;

/// <summary>The views of the congratulation window's lines, one kind per feature type, each drawn as a reward row.</summary>
static class CongratulationLook
{
    /// <summary>The three lines every win shows, in their fixed places at the head of the list.</summary>
    public static readonly (FeatureType Type, Func<RewardItemView> Make)[] Fixed =
    [
        (FeatureType.Moves, () => RewardRows.Create<RewardItemView>(Emblems.Moves, "Moves")),
        (FeatureType.Time, () => RewardRows.Create<TimeRewardItemView>(Emblems.Clock, "Time")),
        (FeatureType.BetterPlayer, () => RewardRows.Create<BetterPlayerRow>(Emblems.Players, "Better player")),
    ];

    /// <summary>The lines a win may earn, each drawn as a new row when it arrives.</summary>
    public static readonly (FeatureType Type, Func<RewardItemView> Make)[] Earned =
    [
        (FeatureType.Experience, () => RewardRows.Create<ExperienceRewardItemView>(Emblems.Experience, "Experience")),
        (FeatureType.Level, () => Captioned(RewardRows.Create<EarnedRow>(Emblems.Level, "Level"), "New Level")),
        (FeatureType.Roulette, () => Captioned(RewardRows.Create<EarnedRow>(Emblems.RouletteToken, "Roulette"), "Wheel Tokens")),
        (FeatureType.InGameTask, () => Captioned(RewardRows.Create<EarnedRow>(Emblems.Task, "Task"), "Deal Tasks")),
        (FeatureType.Journey, () => JourneyRewardView.Create()),
    ];

    static EarnedRow Captioned(EarnedRow row, string caption)
    {
        row.Caption = caption;
        return row;
    }

    /// <summary>The share of players beaten is its title; the row's tag has nothing to add.</summary>
    sealed class BetterPlayerRow : RewardItemView
    {
        public override void SetQuantity(string? quantity) => QuantityTextfield?.Node.Parent?.Active = false;
    }

    /// <summary>
    /// A count that is earned, written with its plus. A line that holds a bare feature is titled with the feature's record,
    /// which is no text for a player; such a row says what it is instead.
    /// </summary>
    sealed class EarnedRow : RewardItemView
    {
        public string Caption { get; set; } = "";

        public override void SetTitle(string? title) => base.SetTitle(title?.StartsWith("[Feature", StringComparison.Ordinal) != false ? Caption : title);

        public override void SetQuantity(int quantity) => SetQuantity("+" + quantity.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
