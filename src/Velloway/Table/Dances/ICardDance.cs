namespace Velloway.Table.Dances;

/// <summary>A win dance: the table's cards taken over by copies that fly, until it ends or the player taps.</summary>
public interface ICardDance
{
    bool IsDancing { get; }

    /// <summary>Takes the table's cards over; the table's own cards are hidden.</summary>
    void Init(DanceManager manager);

    void StartDance(Action onCompleteAction);

    /// <summary>Winds the dance down; its completion still runs, once.</summary>
    void Stop();
}
