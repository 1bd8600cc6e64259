/*
 * Tells how far a skin's pictures have come; unloading returns to None.
 */
namespace Velloway.Skins.Packs;

public enum LoadingStates
{
    None = 0,
    Loading = 1,
    Success = 2,
    Fail = 3,
}
