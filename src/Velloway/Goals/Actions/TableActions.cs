namespace Velloway.Goals.Actions;

/// <summary>A face-down tableau card has started to turn face up.</summary>
public sealed class OpenTableauCardAction : IMissionAction
{
    public int CardId { get; set; }

    public int Power { get; set; }
}

/// <summary>The whole-second part of the game timer has changed. The timer stands still while a window is open.</summary>
public sealed class TimerTickAction : IMissionAction
{
    public int Power { get; set; } = 1;
}

/// <summary>The magic wand swapped the card <see cref="CardOldId"/> with the face-down tableau card <see cref="CardNewId"/>.</summary>
public sealed class SwitchCardsAction
{
    /// <summary>The card now shown at the deck or waste place.</summary>
    public int CardOldId { get; set; }

    /// <summary>The needed card, now at the tableau place.</summary>
    public int CardNewId { get; set; }
}
