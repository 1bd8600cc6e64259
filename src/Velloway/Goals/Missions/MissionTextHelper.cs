using System.Globalization;

namespace Velloway.Goals.Missions;

/// <summary>Word forms that depend on a count, for languages whose plural follows the last digit.</summary>
public static class MissionTextHelper
{
    static readonly CountFormatter[] DayForms =
    [
        new(["1"], "игру"),
        new(["2", "3", "4"], "игры"),
        new(["0", "5", "6", "7", "8", "9"], "игр"),
    ];

    /// <summary>The form of "game" that follows the count.</summary>
    public static string ApplyDayTextVariator(int count)
    {
        string last = (Math.Abs(count) % 10).ToString(CultureInfo.InvariantCulture);
        return DayForms.First(form => form.Values.Contains(last)).Text;
    }
}
