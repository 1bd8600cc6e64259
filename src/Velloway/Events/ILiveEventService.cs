namespace Velloway.Events;

/// <summary>The service of one kind of live event, as the rotation drives it without knowing the kind.</summary>
public interface ILiveEventService
{
    /// <summary>The kind's running event, or none.</summary>
    ISpecialEvent? Current { get; }

    /// <summary>The kind's events as the rotation sees them, in the kind's table order; a new list each time.</summary>
    List<ISpecialEvent> RegisterEvents { get; }

    /// <summary>Replaces the events with those of the saved file.</summary>
    void Load();

    /// <summary>Builds the events from the kind's built-in table and the state that <see cref="Load"/> read, and saves.</summary>
    void ConfigureBuiltIn();

    /// <summary>Makes the kind's own event of that title current, or drops the current one; true when one is current.</summary>
    bool SetCurrent(ISpecialEvent? specialEvent);

    void Save();
}
