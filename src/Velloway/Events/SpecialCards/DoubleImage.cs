/*
 * Switches one graphic between two tints by setting its colour; until the first SetActive call the
 * graphic keeps its own colour and IsActive is false.
 */
namespace Velloway.Events.SpecialCards;

/// <summary>A picture with two looks, lit and unlit.</summary>
public sealed class DoubleImage : Component
{
    public required Graphic Source { get; init; }

    public required Color Active { get; init; }

    public required Color Deactive { get; init; }

    public bool IsActive { get; private set; }

    public void SetActive(bool state)
    {
        IsActive = state;
        Source.Color = state ? Active : Deactive;
    }
}
