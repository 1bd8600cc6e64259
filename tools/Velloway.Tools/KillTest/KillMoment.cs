namespace Velloway.Tools.KillTest;

/// <summary>When in the play the program is killed.</summary>
enum KillMoment
{
    /// <summary>With the table at rest, some time after the last move, before or after the deal's delayed save.</summary>
    AtRest,

    /// <summary>A card held in the middle of a drag, before it is let go.</summary>
    MidDrag,

    /// <summary>While the cards of the last move fly to their place.</summary>
    InFlight,

    /// <summary>After the deal's last move: during the win's celebration or the windows after it.</summary>
    AfterWin,
}
