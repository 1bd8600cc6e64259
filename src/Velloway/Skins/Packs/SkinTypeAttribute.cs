namespace Velloway.Skins.Packs;

/// <summary>The key by which "skin.json" names a kind of skin in an entry's "type".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SkinTypeAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
