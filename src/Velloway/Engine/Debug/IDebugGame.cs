namespace Velloway.Engine.Debug;

/// <summary>One side of the debug comparison between the engine and the table view.</summary>
public interface IDebugGame
{
    /// <summary>A new list with one record per card; pile bases are left out.</summary>
    List<DebugCardInfo> GetAllCards();
}
