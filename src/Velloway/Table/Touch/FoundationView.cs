using Velloway.Progress.Player;

namespace Velloway.Table.Touch;

/// <summary>
/// A foundation's empty place, in the artwork of the player's look when that look brings one: a sprite named with
/// "foundation" in the look's HUD atlas. Without one, the place keeps its own picture.
/// </summary>
public sealed class FoundationView : Component
{
    public const string AtlasSuffix = "hud_atlas";
    public const string ArtName = "foundation";

    Sprite? defaultSprite;
    PlayerModel? playerModel;

    public Picture? Image { get; set; }

    protected override void OnStart()
    {
        defaultSprite = Image?.Sprite;
        playerModel = Injector.Get<PlayerModel>();
        if (playerModel is null)
            return;
        playerModel.ChangeHandEvent += Apply;
        Apply();
    }

    protected override void OnDestroy()
    {
        if (playerModel is not null)
            playerModel.ChangeHandEvent -= Apply;
    }

    void Apply()
    {
        if (Image is not { } image || playerModel is null)
            return;
        string address = playerModel.SkinKey + AtlasSuffix;
        if (!Assets.Contains(address))
        {
            image.Sprite = defaultSprite;
            return;
        }
        Assets.Load<IReadOnlyList<Sprite>>(address).Then(atlas =>
        {
            if (atlas?.FirstOrDefault(sprite => sprite.Name.Contains(ArtName, StringComparison.Ordinal)) is { } art)
                image.Sprite = art;
        });
    }
}
