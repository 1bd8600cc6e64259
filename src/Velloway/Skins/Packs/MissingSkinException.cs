/*
 * Carries the GUID that Storage.DeleteSkin found no skin for.
 */
namespace Velloway.Skins.Packs;

public sealed class MissingSkinException(Guid guid) : Exception(string.Format(Format, guid))
{
    const string Format = "Missing skin: {0}";

    public Guid Guid { get; } = guid;
}
