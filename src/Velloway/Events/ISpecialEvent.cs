namespace Velloway.Events;

/// <summary>A timed live event, as the rotation, the game flow and the loading window see it without knowing its kind.</summary>
public interface ISpecialEvent
{
    /// <summary>The event's name, and its identity in the rotation.</summary>
    string Title { get; }

    /// <summary>"SpecialCollection" or "MergeCollection": the intro window is chosen by it.</summary>
    string EventType { get; }

    /// <summary>Local time at which the current run began.</summary>
    DateTime SinceTime { get; set; }

    /// <summary>Local time at which the current run ends.</summary>
    DateTime DueTime { get; set; }

    /// <summary>Days a run lasts.</summary>
    int Interval { get; }

    /// <summary>The intro window was shown for this run.</summary>
    bool IsPresented { get; set; }

    /// <summary>The event is running.</summary>
    bool CurrentPlayed { get; set; }

    /// <summary>The event has had its turn in this cycle.</summary>
    bool WasPlayed { get; set; }

    /// <summary>The final reward is taken; a collected event never runs again.</summary>
    bool IsCollected { get; }

    /// <summary>Now lies strictly between <see cref="SinceTime"/> and <see cref="DueTime"/>: either end itself counts as expired.</summary>
    bool IsNotExpired { get; }

    /// <summary>Back to idle, losing the progress of the run.</summary>
    void Clear();
}
