namespace Velloway.Foundation.Helpers;

/// <summary>Thrown by an entry point that has been retired.</summary>
public sealed class ObsoleteException(string name = "") : Exception(name);
