/*
 * Holds the round's counters and a visibility flag for each, and tells listeners when either
 * changes. Each counter setter goes through Change, which stores the new value before raising that
 * counter's event. Visibility goes through Set, which raises one shared event without saying which
 * flag moved, so listeners must read the flags again.
 */
namespace Velloway.Engine.Deals;

/// <summary>The numbers of the running round that the HUD shows, and which of them it shows. One for the run, from the injector.</summary>
public sealed class RoundModel
{
    int score;
    int time;
    int move;
    int iq;

    public RoundModel()
    {
        foreach (var property in (Property[])[Property.Score, Property.Time, Property.Move, Property.IQ])
            States[property] = true;
        States[Property.AutoComplete] = false;
    }

    public enum Property
    {
        Score = 0,
        Time = 1,
        Move = 2,
        IQ = 3,
        AutoComplete = 4,
    }

    public event Action<int>? OnScoreChanged;
    public event Action<int>? OnTimeChanged;
    public event Action<int>? OnMoveChanged;
    public event Action<int>? OnIQChanged;

    /// <summary>Raised when the visibility of a value changes.</summary>
    public event Action? OnStateChanged;

    /// <summary>
    /// Writing here directly changes a flag without raising OnStateChanged; go through Set to
    /// notify listeners.
    /// </summary>
    public Dictionary<Property, bool> States { get; } = [];

    public int Score
    {
        get => score;
        set => Change(ref score, value, OnScoreChanged);
    }

    /// <summary>In whole seconds.</summary>
    public int Time
    {
        get => time;
        set => Change(ref time, value, OnTimeChanged);
    }

    public int Move
    {
        get => move;
        set => Change(ref move, value, OnMoveChanged);
    }

    public int IQ
    {
        get => iq;
        set => Change(ref iq, value, OnIQChanged);
    }

    public void Set(Property property, bool state)
    {
        // A missing key counts as false, so setting an absent property to false stores nothing and
        // raises nothing.
        if (States.GetValueOrDefault(property) == state)
            return;
        States[property] = state;
        OnStateChanged?.Invoke();
    }

    public bool IsActive(Property property) => States.GetValueOrDefault(property);

    /// <summary>
    /// Leaves IQ and AutoComplete as they are. Each flag that differs raises its own event, so one
    /// call can raise up to three.
    /// </summary>
    public void SetVisibility(bool moves, bool time, bool score)
    {
        Set(Property.Move, moves);
        Set(Property.Time, time);
        Set(Property.Score, score);
    }

    public void Off() => SetVisibility(false, false, false);

    /// <summary>A new round's numbers; the IQ carries over.</summary>
    public void Reset()
    {
        Time = 0;
        Score = 0;
        Move = 0;
    }

    static void Change(ref int field, int value, Action<int>? changed)
    {
        // An equal value stays silent: Reset on a score already 0 raises no score event.
        if (field == value)
            return;
        field = value;
        changed?.Invoke(value);
    }
}
