/*
 * Places a trophy and a caption at a fraction of a bar's length. Create builds the nodes and
 * attaches the component; SetValues then turns points into a place and a caption, while
 * SetCurrentTrophy chooses the picture. ProgressMarkerCoin overrides SetValues to stay at the left
 * end, so a caller can fill either kind in the same way.
 */
using System.Globalization;
using MedalType = Velloway.Foundation.Settings.GameSettings.MedalType;

namespace Velloway.Goals.Daily.Calendar;

/// <summary>A medal's place on the month's bar: its trophy over the bar, and the points it takes under it.</summary>
public class ProgressMarker : Component
{
    Label text = null!;

    public Trophy Trophy { get; private set; } = null!;

    public string Shown => text.Text;

    /// <summary>How far along the bar it sits, from 0 to 1.</summary>
    public float Place { get; private set; }

    /// <summary>
    /// Trophy and text are filled in here and not by the constructor, so a marker made with plain
    /// new would have neither.
    /// </summary>
    public static T Create<T>(string name, float trophySize, float textHeight) where T : ProgressMarker, new()
    {
        var marker = new T();
        var trophy = new Node("Trophy").Sized(trophySize * 0.75f, trophySize).Pin(Anchor.Bottom, y: Theme.BarHeight / 2 + Theme.Gap / 2);
        marker.Trophy = Trophy.On<Trophy>(trophy);
        marker.text = Text.Caption("");
        marker.text.Wraps = false;
        marker.text.Color = Theme.PanelText;
        new Node(name).Sized(trophySize, Theme.BarHeight).Floating().Carrying(marker).With(
            trophy, marker.text.Node.Sized(trophySize * 1.6f, textHeight).Pin(Anchor.Top, y: -Theme.BarHeight - Theme.Gap / 4));
        return marker;
    }

    public virtual void SetValues(int earned, int total)
    {
        // The cast keeps the fraction: 12 of 31 gives about 0.39, where whole numbers would give
        // 0. A total of 0 means the left end, not a division by zero.
        SetProgressPlace(total > 0 ? (float)earned / total : 0);
        SetText(earned.ToString(CultureInfo.InvariantCulture));
    }

    public void SetProgressPlace(float fraction)
    {
        Place = fraction;
        var anchor = new Vector2(fraction, 0.5f);
        (Node.AnchorMin, Node.AnchorMax, Node.Offset) = (anchor, anchor, Vector2.Zero);
    }

    public void SetText(string value) => text.Text = value;

    public void SetCurrentTrophy(int month, MedalType level) => Trophy.SetTrophy(month, level);
}
