/*
 * Shows how many tokens are held out of those needed, as a row that can open and close. Create
 * builds the nodes and returns the component that holds them. SetData stores the counts, writes
 * the line and passes on to UpdateProgress, which slides the bar to the new share. Show and Hide
 * animate the row itself and leave the counts and the bar alone.
 */
using System.Globalization;
using Velloway.Ui.Art;

namespace Velloway.Events.Roulette;

/// <summary>Tokens held toward the next spin: a filling bar, and a line that counts the deals still to win.</summary>
public sealed class RouletteProgress : Component
{
    const float NarrowWidth = 180;
    const float WideWidth = 900;
    const float FillDelay = 0.5f;
    const float FillSeconds = 0.5f;
    const float IconSize = 130;

    Tween? filling;

    public required Node Container { get; init; }

    public required Node IconContainer { get; init; }

    public required Label Message { get; init; }

    public required Meter ProgressBar { get; init; }

    public int WinsCount { get; private set; }

    public int NeedWinsCount { get; private set; }

    /// <summary>What the bar is on its way to.</summary>
    public float TargetFill { get; private set; }

    public static RouletteProgress Create()
    {
        var icon = new Node("Token").Sized(IconSize).Carrying(new Picture(Emblems.RouletteToken));
        var message = Text.Strong("").Named("Message");
        var bar = Bars.Progress("Tokens", Theme.Reward);
        var container = Row(icon, Column(message, bar.Node).Spaced(Theme.Gap / 2).Grow()).Spaced(Theme.Gap).Named("Container");
        var root = new Node("Roulette progress").Wide(WideWidth).With(container.Fill());
        return root.Carrying(new RouletteProgress { Container = container, IconContainer = icon, Message = message, ProgressBar = bar })
            .Get<RouletteProgress>()!;
    }

    public void SetData(int winsCount, int needWinsCount)
    {
        NeedWinsCount = Math.Max(needWinsCount, 0);
        // With 3 needed, 5 held is kept as 3 and -1 as 0, so the fill stays between 0 and 1.
        WinsCount = winsCount < 0 ? 0 : Math.Min(winsCount, NeedWinsCount);
        Message.Text = "Win " + (needWinsCount - winsCount).ToString(CultureInfo.InvariantCulture) + " more deals\nfor next chance!";
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        // The cast keeps 1 of 4 at 0.25, where whole-number division would give 0; a need of zero
        // leaves the bar empty.
        TargetFill = NeedWinsCount > 0 ? (float)WinsCount / NeedWinsCount : 0;
        // Two running tweens would both write the bar, so the earlier one ends and the new one
        // sets out from wherever the bar stands now.
        filling?.Stop();
        filling = Tween.Value(this, ProgressBar.Progress, TargetFill, FillSeconds, value => ProgressBar.Progress = value)
            .Delayed(FillDelay).Eased(Ease.OutCirc);
    }

    public Tween Show() => Tween.Together(
        Container.ScaleTo(1, 0.5f).From(0).Eased(Ease.OutBack),
        this.Animate(() => Node.Width, width => Node.Width = width, WideWidth, 1).From(NarrowWidth).Eased(Ease.InOutBack),
        IconContainer.TurnTo(360, 1).From(181).Eased(Ease.InOutBack),
        Message.TintTo(Message.Color.WithAlpha(1), 0.4f).From(Message.Color.WithAlpha(0)).Delayed(0.4f));

    /// <summary>
    /// The width closes first, by 0.4 seconds; the shrinking starts at 0.3 and ends the whole at
    /// 0.8.
    /// </summary>
    public Tween Hide() => Tween.Together(
        Container.ScaleTo(0, 0.5f).Delayed(0.3f).Eased(Ease.InCirc),
        this.Animate(() => Node.Width, width => Node.Width = width, NarrowWidth, 0.4f).Eased(Ease.InOutCirc),
        Message.TintTo(Message.Color.WithAlpha(0), 0.2f));
}
