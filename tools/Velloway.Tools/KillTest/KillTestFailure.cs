namespace Velloway.Tools.KillTest;

/// <summary>The real program could not be started or played, so that nothing could be measured.</summary>
sealed class KillTestFailure(string message) : Exception(message);
