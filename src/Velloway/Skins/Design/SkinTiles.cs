/*
 * Builds the node trees of a skin tile and of the add tile, fresh on each call, so that a SkinList
 * can use the two methods as its templates. Tile hands its layers to a SkinListItem, which from
 * then on shows and hides them by load state, lock and selection; what is set here is only the
 * look and the starting arrangement.
 */
using Velloway.Ui.Effects;

namespace Velloway.Skins.Design;

/// <summary>The look of the skin lists' tiles: a framed preview, its chosen rim, its lock band and its delete button.</summary>
public static class SkinTiles
{
    public const string AddCaption = "Your Photo";

    /// <summary>
    /// Also the cell size of the page's grid. VisualSettingsScreen counts columns and scales the
    /// card hand by it, so a change here moves the page layout too.
    /// </summary>
    public static readonly Vector2 Size = new(250, 330);

    const float Radius = 22;
    const float Frame = 10;
    const float RimWidth = 9;
    const float BadgeSize = 84;
    const float BandHeight = 92;
    const float GlyphSide = 54;
    const float SpinnerSide = 96;
    const float DeleteScale = 0.7f;
    const float PlusDisc = 124;

    public static SkinListItem Tile()
    {
        var shadow = new Node("Shadow").Fill().Carrying(new Box(Theme.Card, Radius) { Shadow = Theme.ButtonShadow });
        var picture = new Picture { Fit = PictureFit.Cover };
        // Both badge offsets come to -84 / 2 - 10 = -52, which leaves the badge one frame width
        // inside the top and right edges.
        var chosen = new Node("Chosen").Fill().With(
            new Node("Rim").Fill().Carrying(new Box(Color.White.WithAlpha(0), Radius) { Outline = Theme.Brass, OutlineWidth = RimWidth }),
            new Node("Badge").Sized(BadgeSize).CenterAt(Anchor.TopRight, x: -BadgeSize / 2 - Frame, y: -BadgeSize / 2 - Frame)
                .Carrying(new Box(Theme.Brass, Box.Round) { Shadow = Theme.ButtonShadow })
                .With(new Picture(Icons.Check).Tinted(Theme.RewardText).Fill(Insets.All(BadgeSize * 0.2f))));
        var winsLabel = Text.Caption("").Tinted(Theme.HeaderText);
        winsLabel.Wraps = false;
        var band = Row(new Picture(SkinGlyphs.Padlock).Tinted(Theme.Reward).Sized(GlyphSide), winsLabel.Node)
            .Spaced(Theme.Gap / 2).Aligned(Anchor.Center).Named("Locked")
            .DockBottom(BandHeight, Insets.All(Frame)).Carrying(new Box(Theme.Header.WithAlpha(0.9f), Radius / 2));
        // Mark is a node of its own because SkinListItem switches off the check mark's parent on a
        // locked skin, while IsSelected drives the check mark itself each frame. With the check
        // mark straight under Ready, a lock would hide the picture as well.
        var ready = new Node("Ready").Fill().With(
            new Node("Picture").Fill(Insets.All(Frame)).Carrying(new Mask { Radius = Radius - Frame / 2 }).With(picture.Fill()),
            new Node("Mark").Fill().With(chosen),
            band);
        var ring = new Picture(SkinGlyphs.Ring).Tinted(Theme.Brass).Sized(SpinnerSide);
        var loading = new Node("Loading").Fill().With(ring.Node.CenterAt(Anchor.Center)).Hidden();
        ring.Node.Add(new Spinner { RotationObject = ring.Node, Speed = -240 });
        var delete = Buttons.Icon("Delete", Icons.Cross, null, Theme.Danger);
        delete.Scale = new(DeleteScale, DeleteScale);
        // Half the scaled size, not the full one, so that the shrunken button's corner meets the
        // tile's corner.
        delete.CenterAt(Anchor.TopLeft, x: Theme.IconButtonSize * DeleteScale / 2, y: -Theme.IconButtonSize * DeleteScale / 2);
        var button = new Button();
        var tile = new SkinListItem
        {
            StateLoading = loading,
            StateReady = ready,
            Button = button,
            DeleteButton = delete.Get<Button>(),
            Image = picture,
            CheckMark = chosen,
            UnlockText = winsLabel,
            UnlockUi = band,
            Shadow = shadow,
        };
        // Gives the tile its node, which SkinList reads as soon as it has the tile.
        new Node("Skin").Sized(Size).Carrying(button, tile).With(shadow, loading, ready, delete);
        return tile;
    }

    /// <summary>The first tile of a page that makes skins from the player's pictures.</summary>
    public static Node AddTile()
    {
        var disc = new Node("Plus").Sized(PlusDisc).Carrying(new Box(Theme.MainButton, Box.Round) { Shadow = Theme.ButtonShadow })
            .With(new Picture(SkinGlyphs.Plus).Fill(Insets.All(PlusDisc * 0.2f)));
        var caption = Text.Strong(AddCaption);
        caption.Wraps = false;
        var content = Column(disc, caption.Node).Spaced(Theme.Gap).Aligned(Anchor.Center).Fill();
        // SkinList hooks the add click to this Button, so the tile must carry one.
        return new Node("Add").Sized(Size)
            .Carrying(new Box(Theme.Tray, Radius) { Outline = Theme.Brass, OutlineWidth = 4 }, new Button())
            .With(content);
    }
}
