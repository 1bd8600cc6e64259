namespace Velloway.Tools.Soak;

/// <summary>What the soak found, and at which of its actions.</summary>
sealed class SoakFailure(int action, string what) : Exception($"Soak failed at action {action}: {what}")
{
    public int Action { get; } = action;
}
