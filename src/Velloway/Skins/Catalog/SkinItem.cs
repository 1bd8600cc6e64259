using Newtonsoft.Json;

namespace Velloway.Skins.Catalog;

/// <summary>One picture the player can choose. Its properties are its JSON members, in their stored order.</summary>
public sealed class SkinItem
{
    /// <summary>A background whose full asset is an animated scene template rather than a sprite.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Unique within its group.</summary>
    public string Key { get; set; } = "";

    public string Group { get; set; } = "";

    /// <summary>The address of the small picture; for a custom item, the path of its picture file.</summary>
    public string Preview { get; set; } = "";

    /// <summary>The address of the full asset (for a card face, its list of 52 sprites); for a custom item, a file path.</summary>
    public string Origin { get; set; } = "";

    /// <summary>The wins that unlock it; 0 is free.</summary>
    public int Power { get; set; }

    public int Order { get; set; }

    /// <summary>The group's default.</summary>
    public bool Starter { get; set; }

    /// <summary>Made by the player from a picture, and kept in the user catalog.</summary>
    public bool Custom { get; set; }

    /// <summary>Hidden from the choosers and from unlock notices.</summary>
    public bool Locked { get; set; }

    [JsonIgnore]
    public string Hash => Group + Key;

    public bool Is(string group, string key) => Group == group && Key == key;

    /// <summary>Takes what a newer catalog may change, keeping what belongs to this copy.</summary>
    public void Update(SkinItem newer) =>
        (Preview, Origin, Power, Order, Starter) = (newer.Preview, newer.Origin, newer.Power, newer.Order, newer.Starter);

    public override string ToString() => "SkinItem " + Key + " " + Group + " " + Origin;
}
