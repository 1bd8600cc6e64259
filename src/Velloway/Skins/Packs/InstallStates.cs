namespace Velloway.Skins.Packs;

/// <summary>What an install reports to its caller, in this order.</summary>
public enum InstallStates
{
    None = 0,
    Installing = 1,
    Success = 2,
    Fail = 3,
}
