/*
 * Builds and runs the pop-up that previews a pack's theme. Create assembles it hidden, and OnStart
 * subscribes to the PremiumSkinList, whose events name the theme and tell when the pop-up's
 * animation is over. ChangeTheme then starts three routines side by side, for the background, the
 * card back and the faces; they share allowLoadTexture, the gate that holds back the heavier
 * loads. On closing, OnDisable unloads the previewed skins unless IsSetTheme says that the theme
 * was taken.
 */
using Velloway.Foundation.Settings;
using Velloway.Skins.Packs;
using Velloway.Table.Cards;
using Velloway.Table.Faces;
using Velloway.Ui.Layout;
using Velloway.Ui.Legacy;

namespace Velloway.Skins.Preview;

/// <summary>
/// A pack's theme before the player takes it: its table, its card back and four of its faces. The faces and the full
/// table wait until the pop-up has finished appearing, so that the entrance stays smooth.
/// </summary>
public sealed class PreviewThemeScreen : Component
{
    public const string Title = "Theme Preview";
    public const string Hint = "The table, the back and the faces of this theme, as they would look in play.";

    /// <summary>
    /// Five cards of 136 take 680 of the 880 width, which leaves 200 for the gaps and margins of
    /// the row.
    /// </summary>
    static readonly Vector2 TableSize = new(880, 520);
    static readonly Vector2 CardSize = new(136, 190);

    // The sample hand: suit and rank of each card, in the order of the four cards.
    static readonly (int Suit, int Rank)[] SampleCards = [(0, 10), (2, 11), (1, 12), (3, 13)];

    /// <summary>
    /// Polled by the waiting routines, so opening it lets them go on without restarting them.
    /// </summary>
    bool allowLoadTexture;
    /// <summary>
    /// The list that OnStart subscribed to, kept so that OnDestroy leaves the same one even if
    /// PremiumSkinList has been set anew.
    /// </summary>
    PremiumSkinList? listened;

    /// <summary>
    /// Read once, in OnStart: a list set after that is not listened to.
    /// </summary>
    public PremiumSkinList? PremiumSkinList { get; set; }

    public required CardPreview Card1 { get; init; }

    public required CardPreview Card2 { get; init; }

    public required CardPreview Card3 { get; init; }

    public required CardPreview Card4 { get; init; }

    public required Picture CardBackImage { get; init; }

    public required Picture BackgroundImage { get; init; }

    public required Node CancelButton { get; init; }

    public required Node ApplyButton { get; init; }

    /// <summary>The pack store the themes come from.</summary>
    public Storage? Storage { get; set; }

    /// <summary>
    /// Changes only when ChangeTheme finds a theme, and outlives the closing, so SetNewGuidSkins
    /// can still read it.
    /// </summary>
    public PremiumSkin? ItemData { get; private set; }

    public BackgroundSkin? BackgroundSkin { get; private set; }

    public CardBackSkin? CardBackSkin { get; private set; }

    public CardFaceSkin? CardFaceSkin { get; private set; }

    /// <summary>Full pictures may load: the pop-up has finished its entrance.</summary>
    public bool AllowLoadTexture => allowLoadTexture;

    /// <summary>The theme was taken; the loaded pictures stay when the screen closes.</summary>
    public bool IsSetTheme { get; private set; }

    /// <summary>
    /// The order must match SampleCards, since LoadCardFace pairs the two by position.
    /// </summary>
    IReadOnlyList<CardPreview> Cards => [Card1, Card2, Card3, Card4];

    /// <summary>The pop-up, hidden, for the legacy pop-up manager.</summary>
    public static Node Create()
    {
        // The button handlers capture this variable before the screen exists; it is assigned
        // further down, and until then a click does nothing.
        PreviewThemeScreen? screen = null;
        var background = new Picture { Fit = PictureFit.Cover };
        var back = new Picture { Fit = PictureFit.Contain };
        // One preview for each sample; the indexes 0 to 3 below need SampleCards to hold at least
        // four entries.
        var cards = SampleCards.Select(_ => SampleCard()).ToArray();
        var table = new Node("Table").Sized(TableSize).Carrying(new Box(Theme.Felt, Theme.PanelRadius / 2), new Mask { Radius = Theme.PanelRadius / 2 }).With(
            background.Node.Named("Background").Fill(),
            Row([back.Node.Named("Card back").Sized(CardSize), .. cards.Select(card => card.Node)]).Spaced(Theme.Gap).Aligned(Anchor.Center).Fill());
        var cancel = Buttons.Quiet("Cancel", () => screen?.OnCancel());
        var apply = Buttons.Main("Apply", () => screen?.SetUserGuid());
        var root = Dialog.Frame(nameof(PreviewThemeScreen), Title,
        [
            table,
            Text.Caption(Hint).Node,
            Row(cancel, apply).Spaced(Theme.WideGap),
        ], () => screen?.OnCancel(), dims: false);
        screen = new PreviewThemeScreen
        {
            Card1 = cards[0],
            Card2 = cards[1],
            Card3 = cards[2],
            Card4 = cards[3],
            CardBackImage = back,
            BackgroundImage = background,
            CancelButton = cancel,
            ApplyButton = apply,
        };
        return root.Carrying(screen, new SimplePopUpScreen { UsesBackgroundDim = true }).Hidden();
    }

    /// <summary>Shows the theme of that GUID: its table and back at once, its faces once the entrance allows.</summary>
    public void ChangeTheme(Guid guid)
    {
        // No store, an unknown GUID and a skin that is not a whole theme all end here, with the
        // theme shown before left in place.
        if (Storage?.GetSkin(guid) is not PremiumSkin theme)
        {
            Log.Warning($"{nameof(PreviewThemeScreen)} :: no theme {guid}");
            return;
        }
        ItemData = theme;
        // Each routine looks up its own skin, so a theme that lacks one of the three still shows
        // the others.
        Run(LoadBackground(theme));
        Run(LoadCardBack(theme));
        Run(LoadCardFace(theme));
    }

    /// <summary>
    /// The list passes true after the hide animation as well as the show one, so OnEnable has to
    /// shut the gate for the next entrance.
    /// </summary>
    public void ChangeAllowLoadTexture(bool isAllow) => allowLoadTexture = isAllow;

    /// <summary>
    /// Also called by LoadBackground once the full pictures are in, to pick the one for the present
    /// layout. With no background skin the picture is cleared.
    /// </summary>
    public void OnChangeOrientation(bool isVert) =>
        BackgroundImage.Sprite = isVert ? BackgroundSkin?.SpritePortrait : BackgroundSkin?.SpriteLandscape;

    public static void SetCardState(CardPreview.States state, IEnumerable<CardPreview> cards)
    {
        foreach (var card in cards)
            card.SetState(state);
    }

    public void OnCancel() => PopUpManager.Instance?.Close();

    public void SetUserGuid()
    {
        // Must be set before the close, because OnDisable reads it to decide whether to unload.
        IsSetTheme = true;
        OnCancel();
    }

    /// <summary>Makes the theme's three skins the chosen ones, a frame apart, once the screen has gone.</summary>
    public IEnumerable<Wait> SetNewGuidSkins()
    {
        yield return Wait.Until(() => allowLoadTexture);
        PopUpManager.Instance?.Close();
        if (ItemData is not { } theme)
            yield break;
        // The GUIDs come from the theme itself, not from the skins loaded for the preview.
        var game = GameSettings.Instance;
        game.BackgroundSkinGuid = theme.BackgroundGuid;
        yield return Wait.EndOfFrame;
        game.CardBackSkinGuid = theme.CardBackGuid;
        yield return Wait.EndOfFrame;
        game.CardFaceSkinGuid = theme.CardFaceGuid;
    }

    protected override void OnStart()
    {
        listened = PremiumSkinList;
        if (listened is not null)
        {
            listened.OnChangeTheme += ChangeTheme;
            listened.OnCompleteAnimateWindow += ChangeAllowLoadTexture;
        }
        DeviceOrientationHandler.Instance?.OnVerticalOrientationChanged += OnChangeOrientation;
    }

    protected override void OnDestroy()
    {
        if (listened is not null)
        {
            listened.OnChangeTheme -= ChangeTheme;
            listened.OnCompleteAnimateWindow -= ChangeAllowLoadTexture;
        }
        DeviceOrientationHandler.Instance?.OnVerticalOrientationChanged -= OnChangeOrientation;
    }

    /// <summary>
    /// The pop-up is built once and reused, so each showing must start afresh: a gate left open
    /// would let the faces load during the entrance, and an old IsSetTheme would keep the next
    /// preview's pictures loaded.
    /// </summary>
    protected override void OnEnable()
    {
        allowLoadTexture = false;
        IsSetTheme = false;
    }

    protected override void OnDisable()
    {
        if (IsSetTheme)
            return;
        BackgroundSkin?.Unload();
        BackgroundSkin?.UnloadPreview();
        CardBackSkin?.Unload();
        CardFaceSkin?.Unload();
        // Cleared so that the reused screen does not open on the last theme's pictures. The cards
        // need no such step: LoadCardFace puts them back to Loading.
        BackgroundImage.Sprite = null;
        CardBackImage.Sprite = null;
    }

    IEnumerable<Wait> LoadBackground(PremiumSkin theme)
    {
        // The property is assigned inside the test, so a missing skin, or one of another kind,
        // leaves it null and OnDisable has nothing to unload for it.
        if ((BackgroundSkin = Storage?.GetSkin(theme.BackgroundGuid) as BackgroundSkin) is not { } skin)
            yield break;
        yield return Wait.For(skin.LoadPreviewTask());
        // The small preview picture stands in until the gate opens and the full one has loaded.
        BackgroundImage.Sprite = skin.SpritePreview;
        yield return Wait.Until(() => allowLoadTexture);
        yield return Wait.For(skin.LoadTask());
        OnChangeOrientation(DeviceOrientationHandler.IsVerticalLayout);
    }

    IEnumerable<Wait> LoadCardBack(PremiumSkin theme)
    {
        // Unlike the other two routines this one does not wait for the gate: the back is a single
        // picture, shown as soon as it loads.
        if ((CardBackSkin = Storage?.GetSkin(theme.CardBackGuid) as CardBackSkin) is not { } skin)
            yield break;
        yield return Wait.For(skin.LoadTask());
        CardBackImage.Sprite = skin.Sprite;
    }

    IEnumerable<Wait> LoadCardFace(PremiumSkin theme)
    {
        // Set before the wait, so that the placeholders already pulse during the entrance.
        SetCardState(CardPreview.States.Loading, Cards);
        yield return Wait.Until(() => allowLoadTexture);
        if ((CardFaceSkin = Storage?.GetSkin(theme.CardFaceGuid) as CardFaceSkin) is not { } skin)
            yield break;
        yield return Wait.For(skin.LoadTask());
        // Comes before the result is checked, so a failed load ends the pulsing too; only the
        // faces are then left unset.
        SetCardState(CardPreview.States.Ready, Cards);
        if (skin.State == LoadingStates.Success)
        {
            // Pairs by position: Card1 gets suit 0 and rank 10, Card4 suit 3 and rank 13.
            foreach (var (card, (suit, rank)) in Cards.Zip(SampleCards))
                card.StateReady.Get<CardImage>()?.SetCard(suit, rank, skin);
        }
        allowLoadTexture = false;
    }

    static CardPreview SampleCard()
    {
        var face = new Picture { Fit = PictureFit.Contain };
        // The card item and the card image share one picture, so the face that SetCard chooses
        // appears on this node.
        var ready = new Node("Face").Fill().Carrying(face, new CardItem { CardImage = face, IsOpened = true }, new CardImage { ImageFace = face });
        // The pulse has to sit on this node, because CardPreview.SetState looks for it on
        // StateLoading.
        var loading = new Node("Loading").Fill().Carrying(new Box(Theme.Card.WithAlpha(0.35f), Theme.PanelRadius / 4), new Pulse { Dimmest = 0.6f, Swell = 0 });
        var preview = new CardPreview { StateLoading = loading, StateReady = ready };
        // The node itself is not returned: Create reaches it through the preview's Node when it
        // lays out the row.
        new Node("Sample card").Sized(CardSize).Carrying(new Overlap(), preview).With(loading, ready);
        return preview;
    }
}
