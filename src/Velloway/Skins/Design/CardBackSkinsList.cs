using SkiaSharp;
using Velloway.Foundation.Settings;
using Velloway.Skins.Catalog;
using Velloway.Skins.Custom;
using Velloway.Skins.Refresh;
using Velloway.Ui.Legacy;
using CardBackPack = Velloway.Skins.Packs.CardBackSkin;

namespace Velloway.Skins.Design;

/// <summary>The card backs page, whose first tile frames a photo as a card back.</summary>
public sealed class CardBackSkinsList : SkinPage
{
    const string Tag = nameof(CardBackSkinsList);

    bool isUpdatingList;
    bool isSignedToScreenClose;
    CustomCardBackScreen? signedScreen;

    public override string Group => SkinGroup.CardBack;

    /// <summary>
    /// The picture decoded and upright, or null after telling the player why: a ".heic" file or one that cannot be read
    /// gets a warning with the reason first.
    /// </summary>
    public static SKImage? LoadTextureFromFile(string fileName)
    {
        try
        {
            if (PictureFile.IsRefused(fileName))
                throw new NotSupportedException(PictureFile.HeicMessage);
            var image = PictureFile.Decode(PictureFile.Read(fileName));
            if (image is null)
                SkinDialogs.InvalidImage();
            return image;
        }
        catch (Exception error)
        {
            Log.Warning($"{Tag} :: {fileName} {error.Message}");
            // The framework drops a window asked for while another is opening, so the second message waits for the first.
            SkinDialogs.Warning(error.Message, SkinDialogs.InvalidImage);
            return null;
        }
    }

    /// <summary>Redraws the page one frame later, once however often it is asked meanwhile.</summary>
    public void UpdateList()
    {
        if (isUpdatingList)
            return;
        isUpdatingList = true;
        Run(Reload());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SkinList.OnCustomSkinItemClick += Pick;
        SkinList.OnCustomSkinDelete += CustomSkinDeleted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SkinList.OnCustomSkinItemClick -= Pick;
        SkinList.OnCustomSkinDelete -= CustomSkinDeleted;
        signedScreen?.ScreenClose -= ScreenClosed;
    }

    /// <summary>
    /// A deleted back that the older packs' record still names gives way there to the packs' default back, and the record
    /// is written.
    /// </summary>
    public static void CustomSkinDeleted(Guid guid)
    {
        var game = GameSettings.Instance;
        if (game.CardBackSkinGuid != guid)
            return;
        game.CardBackSkinGuid = SkinsManager.Instance?.GetDefaultSkin<CardBackPack>()?.Guid ?? Guid.Empty;
        PlayerPrefAPI.Set();
    }

    void Pick() => PhotoPicker.Pick(this, Frame);

    void Frame(string path)
    {
        var texture = LoadTextureFromFile(path);
        if (texture is null)
            return;
        if (Scene.Find<PopUpManager>() is not { } manager)
        {
            Log.Error($"{Tag} :: there is no pop-up manager to frame the photo in.");
            texture.Dispose();
            SkinDialogs.Failed();
            return;
        }
        manager.CustomCardBackScreen ??= manager.Holder.AddChild(CustomCardBackScreen.Create());
        manager.ShowCustomCardBackScreen();
        var screen = manager.CustomCardBackScreen.Get<CustomCardBackScreen>()!;
        screen.CardBackImage = Sprite.FromImage(Path.GetFileNameWithoutExtension(path), texture);
        if (isSignedToScreenClose)
            return;
        isSignedToScreenClose = true;
        (signedScreen = screen).ScreenClose += ScreenClosed;
    }

    void ScreenClosed(bool isCreated)
    {
        if (isCreated)
            UpdateList();
    }

    IEnumerable<Wait> Reload()
    {
        yield return Wait.Frame;
        DrawSkins();
        isUpdatingList = false;
    }
}
