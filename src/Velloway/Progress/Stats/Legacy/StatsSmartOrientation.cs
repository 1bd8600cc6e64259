namespace Velloway.Progress.Stats.Legacy;

/// <summary>Once turned the older statistics screen; it does nothing now, and stays for the screens that still carry it.</summary>
public sealed class StatsSmartOrientation : Component;
