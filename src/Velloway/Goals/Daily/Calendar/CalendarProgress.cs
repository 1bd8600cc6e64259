using Velloway.Foundation.Settings;
using Velloway.Ui.Art;
using MedalType = Velloway.Foundation.Settings.GameSettings.MedalType;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>
/// The month's bar: how many days are won, with the bronze, silver and gold trophies standing at the points each takes,
/// and the star at the left end counting the days won.
/// </summary>
public sealed class CalendarProgress : Component
{
    const float GrowSeconds = 0.5f;

    // The fill stops short of the bar's ends by this much in all, so that a full bar still shows its rim.
    const float FillInset = 10;

    Meter meter = null!;
    Tween? fillTween;
    float lastProgress;

    public ProgressMarkerCoin CoinMarker { get; private set; } = null!;

    public ProgressMarker BronzeMarker { get; private set; } = null!;

    public ProgressMarker SilverMarker { get; private set; } = null!;

    public ProgressMarker GoldMarker { get; private set; } = null!;

    public float Fill => lastProgress;

    public static CalendarProgress Create(float trophySize)
    {
        var progress = new CalendarProgress();
        progress.meter = Bars.Progress("Bar", Theme.Reward);
        float textHeight = Theme.CaptionSize * 1.3f;
        progress.CoinMarker = ProgressMarker.Create<ProgressMarkerCoin>("Days won", trophySize * 0.8f, textHeight);
        progress.CoinMarker.Trophy.Picture.Sprite = Emblems.DailyStar;
        progress.BronzeMarker = ProgressMarker.Create<ProgressMarker>("Bronze", trophySize, textHeight);
        progress.SilverMarker = ProgressMarker.Create<ProgressMarker>("Silver", trophySize, textHeight);
        progress.GoldMarker = ProgressMarker.Create<ProgressMarker>("Gold", trophySize, textHeight);
        // The bar sits low enough for the trophies above it, and the numbers fit below.
        var track = new Node("Track").DockBottom(Theme.BarHeight, new Insets(trophySize / 2, 0, trophySize / 2, textHeight + Theme.Gap / 2)).With(
            progress.meter.Node.Fill(), progress.BronzeMarker.Node, progress.SilverMarker.Node, progress.GoldMarker.Node,
            progress.CoinMarker.Node);
        new Node("Month progress").Tall(trophySize + Theme.BarHeight + textHeight + Theme.Gap).Carrying(progress).With(track);
        return progress;
    }

    public void SetData(int currentMonth, int earned, int totalDays, bool withAnimation)
    {
        float fraction = totalDays > 0 ? (float)earned / totalDays : 0;
        fillTween?.Stop();
        fillTween = null;
        if (withAnimation)
            fillTween = Tween.Value(this, lastProgress, fraction, GrowSeconds, SetFill);
        else
            SetFill(fraction);
        var thresholds = GameSettings.Instance.CalendarRankLevelUp;
        CoinMarker.SetValues(earned, totalDays);
        BronzeMarker.SetValues(thresholds[0], totalDays);
        SilverMarker.SetValues(thresholds[1], totalDays);
        GoldMarker.SetValues(totalDays, totalDays);
        BronzeMarker.SetCurrentTrophy(currentMonth, MedalType.Bronze);
        SilverMarker.SetCurrentTrophy(currentMonth, MedalType.Silver);
        GoldMarker.SetCurrentTrophy(currentMonth, MedalType.Gold);
    }

    public bool IsGrowing => fillTween?.IsPlaying == true;

    void SetFill(float fraction)
    {
        lastProgress = fraction;
        float full = meter.Node.Width;
        // The meter fills by share; keep the inset so that an empty or full bar reads the same as its share.
        meter.Progress = full > 0 ? (full - FillInset) * fraction / full : fraction;
    }
}
