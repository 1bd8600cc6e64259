using Velloway.Foundation.Settings;
using Velloway.Skins.Catalog;
using Velloway.Skins.Custom;
using Velloway.Ui.Effects;

namespace Velloway.Skins.Design;

/// <summary>The backgrounds page, whose first tile makes a background from a photo.</summary>
public sealed class BackgroundSkinsList : SkinPage
{
    public const string NewSkinShownKey = "new_skin_same_pelicans_shown";
    const int NewSkinSeen = 2;

    readonly List<SkinCreation> creations = [];

    public override string Group => SkinGroup.Background;

    /// <summary>The creations still running, each with its folder.</summary>
    public IReadOnlyList<SkinCreation> Creations => creations;

    public override void DrawSkins()
    {
        base.DrawSkins();
        Prefs.Set(NewSkinShownKey, NewSkinSeen);
        if (Injector.TryGet<MarkNewSkins>(out var badge))
            badge.Check(NewSkinShownKey);
        Injector.Set<MarkNewSkins>(null);
    }

    /// <summary>Starts making a background from a picture file; the callback hears (GUID, success) once.</summary>
    public SkinCreation CreateSkin(string imageFileName, Action<Guid, bool> callback)
    {
        SkinCreation? creation = null;
        creation = BackgroundPhotos.CreateSkin(this, imageFileName, (guid, isSuccess) =>
        {
            creations.Remove(creation!);
            callback(guid, isSuccess);
        });
        if (!creation.IsOver)
            creations.Add(creation);
        return creation;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SkinList.OnCustomSkinItemClick += Pick;
        SkinList.OnSkinDelete += Deleted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SkinList.OnCustomSkinItemClick -= Pick;
        SkinList.OnSkinDelete -= Deleted;
    }

    // A creation belongs to the page: one that the page's closing interrupts would leave its folder behind.
    protected override void OnDisable()
    {
        foreach (var creation in creations.ToList())
            creation.Abandon();
        creations.Clear();
    }

    void Pick() => PhotoPicker.Pick(this, path => CreateSkin(path, (guid, isSuccess) => Created(guid, isSuccess, path)));

    void Created(Guid guid, bool isSuccess, string path)
    {
        if (!isSuccess)
        {
            // The refusal has had its own warning.
            if (!PictureFile.IsRefused(path))
                SkinDialogs.Failed();
            return;
        }
        Run(Redraw());
        GameSettings.Instance.BackgroundSkinGuid = guid;
        PlayerPrefAPI.Set();
    }

    IEnumerable<Wait> Redraw()
    {
        yield return Wait.Frame;
        DrawSkins();
    }

    static void Deleted(SkinItem item) => Log.Error("Custom skin delete");
}
