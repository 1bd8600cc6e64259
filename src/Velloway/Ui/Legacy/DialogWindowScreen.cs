namespace Velloway.Ui.Legacy;

/// <summary>The general legacy dialog: a title, a text, perhaps a picture, a row of buttons from a list, and perhaps a cross.</summary>
public sealed class DialogWindowScreen : Component
{
    const float PictureHeight = 300;

    readonly List<Node> buttons = [];
    Action? crossAction;

    public required Label HeadText { get; init; }

    public required Label InfoText { get; init; }

    /// <summary>The picture; its parent is the frame that is shown or hidden with it.</summary>
    public required Picture CentralImage { get; init; }

    public Template ButtonPref { get; init; } = ResultButtonIniter.Template;

    /// <summary>Where the buttons go, in the order of their records.</summary>
    public required Node ButtonsRT { get; init; }

    public required Node ButtonCrossClose { get; init; }

    public string HeadData { get; private set; } = "";

    public string InfoData { get; private set; } = "";

    public IReadOnlyList<ResultButtonData> ButtonData { get; private set; } = [];

    public IReadOnlyList<Node> Buttons => buttons;

    /// <summary>The dialog's object: a legacy pop-up on the shared frame, dimming the table behind it.</summary>
    public static Node Create()
    {
        DialogWindowScreen? screen = null;
        var info = Text.Body("");
        var picture = new Picture { Fit = PictureFit.Contain };
        var pictureFrame = new Node("Picture frame").Tall(PictureHeight).With(picture.Node.Named("Picture").Fill());
        var row = Row().Named("Buttons");
        var root = Dialog.Frame("DialogScreen", "", [pictureFrame, info.Named("Info"), row], () => screen?.crossAction?.Invoke(), dims: false);
        var cross = root.Subtree().First(node => node.Name == "Close").Hidden();
        screen = new DialogWindowScreen
        {
            HeadText = Dialog.FrameOf(root).Title,
            InfoText = info,
            CentralImage = picture,
            ButtonsRT = row,
            ButtonCrossClose = cross,
        };
        return root.Carrying(screen, new SimplePopUpScreen { UsesBackgroundDim = true });
    }

    /// <summary>Takes what the next <see cref="Build"/> shows, and clears the buttons of the last one.</summary>
    public void Init(string head, string info, IReadOnlyList<ResultButtonData> buttonList, Font fontStyle, bool isNeedCrossButton,
        Action? close, Sprite? centralImage)
    {
        (HeadData, InfoData, ButtonData) = (head, info, buttonList);
        InfoText.Font = fontStyle;
        CentralImage.Node.Parent!.Active = centralImage is not null;
        CentralImage.Sprite = centralImage;
        foreach (var button in buttons)
            button.Destroy();
        buttons.Clear();

        // A cross left from an earlier dialog would run that dialog's close; without a request there is none.
        ButtonCrossClose.Active = isNeedCrossButton;
        crossAction = isNeedCrossButton ? close : null;
    }

    public void Build()
    {
        HeadText.Text = HeadData;
        InfoText.Text = InfoData;
        foreach (var data in ButtonData)
        {
            var button = ButtonPref();
            button.SetParent(ButtonsRT);
            button.Scale = Vector2.One;
            var initer = button.Get<ResultButtonIniter>() ?? throw new InvalidOperationException("A dialog button needs its initer.");
            initer.Init(data);
            initer.Show();
            buttons.Add(button);
        }
    }
}
