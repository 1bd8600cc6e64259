namespace Velloway.Goals.Journey.Map;

/// <summary>The road shapes of one station, of which one at most shows.</summary>
public sealed class JourneyItemTaleContainer : Component
{
    public JourneyItemTale? CurrentTale { get; private set; }

    /// <summary>The shape that shows; <see cref="TaleType.None"/> when none does.</summary>
    public TaleType CurrentTaleType => CurrentTale?.Type ?? TaleType.None;

    /// <summary>Shows only the shapes of that type; the last of them becomes the one that fills.</summary>
    public void FindTale(TaleType type)
    {
        if (CurrentTaleType == type)
            return;
        CurrentTale = null;
        foreach (var tale in Node.GetAllBelow<JourneyItemTale>(includeInactive: true))
        {
            tale.Node.Active = tale.Type == type;
            if (tale.Type == type)
                CurrentTale = tale;
        }
    }

    public void SetProgress(float fraction) => CurrentTale?.SetFill(fraction);

    public void Fill(bool isFull) => SetProgress(isFull ? 1 : 0);
}
