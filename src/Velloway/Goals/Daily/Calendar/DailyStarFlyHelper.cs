namespace Velloway.Goals.Daily.Calendar;

/// <summary>One flight of the daily star into its day: where it starts, and the size of the mark it lands on.</summary>
public sealed class DailyStarFlyHelper
{
    public DailyStarFlyHelper(Coin3d? star, DayView? target)
    {
        (Star, TargetDay) = (star, target);
        if (star is null || target is null)
            return;
        From = star.Node.ScreenPosition;
        FromScaleFactor = star.Node.Scale.X;
        // The mark's size in the star's own parent, so that the star lands as large as the mark it becomes.
        var parentScale = star.Node.Parent?.ScreenScale.X ?? 1;
        float markSide = target.CompleteMarker.Width * target.CompleteMarker.ScreenScale.X;
        ToScaleFactor = parentScale > 0 && star.Node.Width > 0 ? markSide / (star.Node.Width * parentScale) : FromScaleFactor;
        target.SetCompleted(false);
    }

    public Coin3d? Star { get; }

    public DayView? TargetDay { get; }

    public Vector2 From { get; }

    public float FromScaleFactor { get; }

    public float ToScaleFactor { get; }

    public bool SelfValidate() => Star is { IsDestroyed: false } && TargetDay is { IsDestroyed: false };

    public void PlaceStar(float t)
    {
        if (!SelfValidate())
            return;
        Star!.Node.ScreenPosition = Vector2.Lerp(From, TargetDay!.Node.ScreenPosition, t);
        Star.Node.Scale = new(FromScaleFactor + (ToScaleFactor - FromScaleFactor) * t);
    }

    public void OnComplete()
    {
        TargetDay?.SetCompleted(true);
        Star?.SelfDestroy();
    }
}
