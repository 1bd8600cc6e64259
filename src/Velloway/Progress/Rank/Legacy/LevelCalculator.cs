namespace Velloway.Progress.Rank.Legacy;

/// <summary>The older ranks' arithmetic: the points a won deal is worth, and the points each level takes.</summary>
public sealed class LevelCalculator
{
    const int Step = 5;
    const int AdditionalValue = 300;
    const int FirstTarget = 200;
    const float Growth = 1.15f;
    const int Rounding = 100;

    public static int CalculateExperience(int level) => Step + Step * level;

    /// <summary>Each target grows by 15 % and 300, rounded to the nearest hundred (fifty rounds up).</summary>
    public static int TargetToNextLevel(int level)
    {
        int target = FirstTarget;
        for (int step = 1; step < level; step++)
        {
            int grown = (int)(target * Growth) + AdditionalValue;
            target = (grown + Rounding / 2) / Rounding * Rounding;
        }
        return target;
    }
}
