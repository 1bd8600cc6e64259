using Velloway.Foundation.Delivery;
using Velloway.Skins.Catalog;

namespace Velloway.Skins.Custom;

/// <summary>One custom skin being made: its GUID and folder, until it is reported. An abandoned one leaves no folder.</summary>
public sealed class SkinCreation
{
    Action<Guid, bool>? callback;

    public SkinCreation(Action<Guid, bool> callback)
    {
        Guid = FreeGuid();
        Folder = SkinFolder.Of(Guid);
        this.callback = callback;
    }

    public Guid Guid { get; }

    public string Folder { get; }

    public Routine? Routine { get; set; }

    /// <summary>Reported, or abandoned: a late picture from the worker must find it closed.</summary>
    public bool IsOver => callback is null;

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    /// <summary>Calls back once. A failure deletes the folder and reports the empty GUID.</summary>
    public void Complete(bool isSuccess)
    {
        if (callback is not { } report)
            return;
        callback = null;
        if (!isSuccess)
            SkinFolder.Delete(Folder);
        report(isSuccess ? Guid : Guid.Empty, isSuccess);
    }

    // The random source repeats its seed each run, so a GUID may already name a skin of an earlier run.
    static Guid FreeGuid()
    {
        var guid = Rng.NewGuid();
        while (Disk.Files.FolderExists(SkinFolder.Of(guid)) || IsInCatalog(guid))
            guid = Rng.NewGuid();
        return guid;
    }

    static bool IsInCatalog(Guid guid) =>
        AssetService.I is { } catalog && (catalog.GetSkinItem(SkinGroup.Background, guid.ToString()) ?? catalog.GetSkinItem(SkinGroup.CardBack, guid.ToString())) is not null;

    /// <summary>Ends it without a report, when its page goes away.</summary>
    public void Abandon()
    {
        if (IsOver)
            return;
        callback = null;
        Routine?.Stop();
        SkinFolder.Delete(Folder);
    }
}
