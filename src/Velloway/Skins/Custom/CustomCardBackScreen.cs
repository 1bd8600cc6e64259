using SkiaSharp;
using Velloway.Foundation.Delivery;
using Velloway.Foundation.Settings;
using Velloway.Skins.Art;
using Velloway.Skins.Catalog;
using Velloway.Ui.Legacy;

namespace Velloway.Skins.Custom;

/// <summary>
/// Frames a photo as a card back: the player places it behind a card-shaped window, and OK keeps what the window shows,
/// in the card's shape, as a new back that goes on the table at once.
/// </summary>
public sealed class CustomCardBackScreen : Component
{
    public const string CardBackFile = "card-back.png";
    public const string PreviewFile = "preview.png";
    public const string Hint = "Drag to move the photo. Use the wheel to scale it, and Shift with the wheel to turn it.";
    const string Tag = nameof(CustomCardBackScreen);

    const float FrameScale = 3;
    const float StageHeight = 900;
    const float MinStageHeight = 420;
    const float StageMargin = 60;

    // What the frame, the header, the line of help and the answers take of the screen's height.
    const float ReservedHeight = 700;
    const float BlurSigma = 6;
    const float BlurredSide = 256;

    static readonly PerRun<CustomCardBackScreen?> instance = new();

    Vector2 position0;
    float rotation0;
    bool multiTouchEnabledDefault;
    bool canResetTransform;
    int? raisedFrom;

    /// <summary>The live framing screen, if one exists.</summary>
    public static CustomCardBackScreen? Instance => instance.Value;

    public required Node ImageCardBorder { get; init; }

    public required Node ImageCardFrame { get; init; }

    public required Picture MoveableImage { get; init; }

    public required Picture SecondaryMoveableImage { get; init; }

    public required CardBackGestures Gestures { get; init; }

    public required Node Stage { get; init; }

    public SKBitmap CardMask { get; init; } = CardBackCapture.CardMask();

    public bool IsCreatingSkin { get; private set; }

    /// <summary>The blur the copy outside the frame would have: less as the photo grows, so it looks the same.</summary>
    public float BlurAmount { get; private set; }

    public SKImage? CardBackScreenShot { get; private set; }

    /// <summary>True when OK made the back; false on cancel.</summary>
    public event Action<bool>? ScreenClose;

    public Sprite? CardBackImage
    {
        get => MoveableImage.Sprite;
        set
        {
            MoveableImage.Sprite = value;
            SecondaryMoveableImage.Sprite = value?.Bitmap is { } photo ? Blurred(value.Name, photo) : value;
            if (value is not null)
                Fit(MoveableImage.Node, value.Size);
            if (canResetTransform)
                ResetMoveableImageTransform();
        }
    }

    /// <summary>The screen on the shared frame, hidden, ready for the legacy pop-up manager.</summary>
    public static Node Create()
    {
        CustomCardBackScreen? screen = null;
        var cardSize = new Vector2(CardShape.Width, CardShape.Height) * FrameScale;
        var photo = new Picture { Fit = PictureFit.Stretch };
        var copy = new Picture { Fit = PictureFit.Stretch }.Tinted(Color.White.WithAlpha(0.45f));
        var frame = new Node("Frame").Sized(cardSize).CenterAt(Anchor.Center)
            .Carrying(new Mask { Radius = CardShape.Radius * FrameScale }).With(photo.Node.CenterAt(Anchor.Center));
        var border = new Node("Border").Sized(cardSize).CenterAt(Anchor.Center)
            .Carrying(new Box(Theme.Card, CardShape.Radius * FrameScale) { Shadow = Theme.PanelShadow });
        var rim = new Node("Rim").Sized(cardSize).CenterAt(Anchor.Center)
            .Carrying(new Box(Color.White.WithAlpha(0), CardShape.Radius * FrameScale) { Outline = Theme.Brass, OutlineWidth = 6 });
        var gestures = new CardBackGestures { Photo = photo.Node };
        var stage = new Node("Stage").Tall(StageHeight).Solid()
            .Carrying(new Box(Theme.Header, Theme.PanelRadius / 2), new Mask { Radius = Theme.PanelRadius / 2 }, gestures)
            .With(copy.Node.CenterAt(Anchor.Center), new Node("Card").Sized(cardSize).CenterAt(Anchor.Center).With(border, frame, rim));
        var hint = Text.Caption(Hint);
        var buttons = Row(Buttons.Quiet("Cancel", () => screen?.OnCancelClick()), Buttons.Main("OK", () => screen?.OnOkClick()))
            .Spaced(Theme.Gap).Named("Answers");
        var root = Dialog.Frame(nameof(CustomCardBackScreen), "Card Back", [stage, hint.Node, buttons], () => screen?.OnCancelClick(), dims: false);
        screen = new CustomCardBackScreen
        {
            ImageCardBorder = border,
            ImageCardFrame = frame,
            MoveableImage = photo,
            SecondaryMoveableImage = copy,
            Gestures = gestures,
            Stage = stage,
        };
        return root.Carrying(screen, new SimplePopUpScreen { UsesBackgroundDim = true }).Hidden();
    }

    public void ResetMoveableImageTransform()
    {
        MoveableImage.Node.Position = position0;
        MoveableImage.Node.Angle = rotation0;
        MoveableImage.Node.Scale = Vector2.One;
    }

    /// <summary>The direction from <paramref name="zero"/> to <paramref name="dot"/>, in degrees.</summary>
    public static float Angle(Vector2 dot, Vector2 zero) => CardBackGestures.AngleOf(dot - zero);

    public void OnOkClick()
    {
        if (IsCreatingSkin)
            return;
        IsCreatingSkin = true;
        CreateSkin(Created);
    }

    public void OnCancelClick()
    {
        Manager?.Close();
        ScreenClose?.Invoke(false);
    }

    /// <summary>Captures the frame and stores it as a new card back; the callback hears (GUID, success) once.</summary>
    public SkinCreation CreateSkin(Action<Guid, bool> callback)
    {
        var creation = new SkinCreation(callback);
        creation.Routine = Run(Creation(creation));
        return creation;
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        position0 = MoveableImage.Node.Position;
        rotation0 = MoveableImage.Node.Angle;
        canResetTransform = true;
    }

    protected override void OnEnable()
    {
        FitScreen();
        Raise();
        multiTouchEnabledDefault = Pointer.MultiTouch;
        Pointer.MultiTouch = true;
    }

    protected override void OnResize() => FitScreen();

    protected override void OnDisable()
    {
        Pointer.MultiTouch = multiTouchEnabledDefault;
        Lower();
    }

    protected override void OnDestroy()
    {
        if (instance.Value == this)
            instance.Value = null;
        CardMask.Dispose();
    }

    protected override void OnFrame()
    {
        var (photo, copy) = (MoveableImage.Node, SecondaryMoveableImage.Node);
        copy.ScreenPosition = photo.ScreenPosition;
        copy.Angle = photo.ScreenAngle - (copy.Parent?.ScreenAngle ?? 0);
        // The card may be shown smaller than its frame's own size; the copy lies outside it, at the stage's scale.
        copy.Scale = photo.ScreenScale / (copy.Parent?.ScreenScale ?? Vector2.One);
        copy.Size = photo.Size;
        BlurAmount = 0.01f / copy.Scale.X;
    }

    /// <summary>A short screen gets a shorter stage, with the card drawn smaller inside it.</summary>
    void FitScreen()
    {
        float room = Node.GetAbove<Layer>()?.Node.Height ?? StageHeight + ReservedHeight;
        float height = Math.Clamp(room - ReservedHeight, MinStageHeight, StageHeight);
        Stage.Tall(height);
        var card = ImageCardFrame.Parent!;
        float scale = MathF.Min(1, (height - StageMargin) / card.Height);
        card.Scale = new(scale, scale);
    }

    PopUpManager? Manager => Node.GetAbove<PopUpManager>() ?? Scene.Find<PopUpManager>();

    /// <summary>
    /// Lifts the legacy pop-ups over the windows while the screen is open: the design screen that opened it is a window,
    /// and would hide it.
    /// </summary>
    void Raise()
    {
        if (Manager?.Node is not { } popUps || raisedFrom is not null)
            return;
        raisedFrom = popUps.SiblingIndex;
        popUps.BringToFront();
    }

    void Lower()
    {
        if (Manager?.Node is { } popUps && raisedFrom is { } index)
            popUps.SiblingIndex = index;
        raisedFrom = null;
    }

    IEnumerable<Wait> Creation(SkinCreation creation)
    {
        try
        {
            Disk.Files.CreateFolder(creation.Folder);
        }
        catch (Exception error)
        {
            Log.Error($"{Tag} :: {error.Message}");
            creation.Complete(false);
            yield break;
        }
        yield return Wait.EndOfFrame;
        creation.Complete(TryStore(creation));
    }

    bool TryStore(SkinCreation creation)
    {
        try
        {
            using var capture = CardBackCapture.Capture(ImageCardFrame);
            CardBackScreenShot?.Dispose();
            CardBackScreenShot = CardBackCapture.Masked(capture, CardMask);
            byte[] png = PhotoCut.Png(CardBackScreenShot);
            string back = creation.PathOf(CardBackFile), preview = creation.PathOf(PreviewFile);
            Disk.Files.WriteNow(back, png);
            Disk.Files.WriteNow(preview, png);
            // Only once both files are on the disk: the catalog is saved at once and must never name a missing picture.
            AssetService.I!.AddCustom(SkinGroup.CardBack, creation.Guid.ToString(), back, preview);
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{Tag} :: {error.Message}");
            return false;
        }
    }

    void Created(Guid guid, bool isSuccess)
    {
        IsCreatingSkin = false;
        if (!isSuccess)
        {
            // The answer is a window, which must lie over the screen; the screen comes back on top once it is read.
            Lower();
            SkinDialogs.Failed(Raise);
            return;
        }
        Manager?.Close();
        GameSettings.Instance.SkinSelect(SkinGroup.CardBack, guid.ToString());
        PlayerPrefAPI.Set();
        ScreenClose?.Invoke(true);
    }

    /// <summary>The photo just covering the frame, keeping its shape: the player starts from a whole card.</summary>
    void Fit(Node photo, Vector2 pictureSize)
    {
        var frame = ImageCardFrame.Size;
        photo.Size = pictureSize * MathF.Max(frame.X / Math.Max(1, pictureSize.X), frame.Y / Math.Max(1, pictureSize.Y));
    }

    // Small, since it is blurred anyway: a full-size photo would take long to blur.
    static Sprite Blurred(string name, SKImage photo)
    {
        float shrink = MathF.Min(1, BlurredSide / MathF.Max(photo.Width, photo.Height));
        var size = new SKImageInfo(Math.Max(1, (int)(photo.Width * shrink)), Math.Max(1, (int)(photo.Height * shrink)));
        using var surface = SKSurface.Create(size);
        using var paint = new SKPaint { ImageFilter = SKImageFilter.CreateBlur(BlurSigma, BlurSigma) };
        surface.Canvas.DrawImage(photo, SKRect.Create(size.Width, size.Height), SKSamplingOptions.Default, paint);
        return Sprite.FromImage(name + " blurred", surface.Snapshot());
    }
}
