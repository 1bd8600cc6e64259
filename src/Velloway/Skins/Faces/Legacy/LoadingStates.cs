namespace Velloway.Skins.Faces.Legacy;

/// <summary>How far a skin of the older pack system has got with its pictures.</summary>
public enum LoadingStates
{
    None = 0,
    Loading = 1,
    Success = 2,
    Fail = 3,
}
