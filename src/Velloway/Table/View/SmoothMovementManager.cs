namespace Velloway.Table.View;

/// <summary>Which kind of move is under way. Card glides take the same time whatever the kind.</summary>
public sealed class SmoothMovementManager : Component
{
    public enum Speed
    {
        Deal = 0,
        Deck = 1,
        Move = 2,
        Undo = 3,
        Hint = 4,
        AutoComplete = 5,
        Solution1x = 6,
        Solution2x = 7,
        Solution3x = 8,
        Shuffle = 9,
    }

    public float SmoothTimeMove { get; private set; } = 10;

    public float DistMove { get; set; } = 5;

    public Speed CurrentSpeedType { get; private set; }

    /// <summary>One value per kind of move, in the order of <see cref="Speed"/>.</summary>
    public float[] Speeds { get; init; } = [10, 10, 10, 10, 10, 10, 10, 10, 10, 10];

    public void SetMovingSpeed(Speed speed)
    {
        CurrentSpeedType = speed;
        if ((int)speed >= 0 && (int)speed < Speeds.Length)
            SmoothTimeMove = Speeds[(int)speed];
    }
}
