using Velloway.Services.Ads;

namespace Velloway.Ui.Legacy;

/// <summary>Draws one button of the general dialog from its record, and shows its press by darkening it.</summary>
public sealed class ResultButtonIniter : Component
{
    const string ResultPlacement = "result_pressed";

    static readonly Color Pressed = new(0.75f, 0.75f, 0.75f, 1);

    public required Label Text { get; init; }

    public required Box Image { get; init; }

    /// <summary>The looks, by <see cref="ResultButtonData.ButtonType"/>.</summary>
    public IReadOnlyList<ButtonLook> Skin { get; init; } = [ButtonLook.Main, ButtonLook.Quiet];

    public ResultButtonData? Data { get; private set; }

    /// <summary>Set on the template: a press also asks for the rewarded video of the results.</summary>
    public bool ShowAds { get; init; }

    /// <summary>A button made to be filled from a record.</summary>
    public static Node Template()
    {
        var pill = Buttons.Pill("", ButtonLook.Main, null, showsFeedback: false).Named("Dialog button");
        var initer = pill.Carrying(new ResultButtonIniter { Text = pill.GetBelow<Label>()!, Image = pill.Get<Box>()! }).Get<ResultButtonIniter>()!;
        var button = pill.Get<Button>()!;
        button.Pressed += initer.OnPointerDown;
        button.Released += initer.OnPointerUp;
        button.Clicked += initer.OnClick;
        return pill;
    }

    public void Init(ResultButtonData data) => Data = data;

    public void Show()
    {
        if (Data is null)
            return;
        Text.Text = Data.Name;
        Node.Name = Data.Name;
        Paint(Color.White);
    }

    public void OnPointerDown() => Paint(Pressed);

    public void OnPointerUp() => Paint(Color.White);

    public void OnClick()
    {
        if (ShowAds)
            Injector.Get<AdvertisingService>().ShowRewarded(ResultPlacement, null, null, null);
        Paint(Color.White);
        Data?.Callback?.Invoke();
    }

    void Paint(Color shade) => (Skin.ElementAtOrDefault((int)(Data?.Color ?? 0)) ?? Skin[0]).Dress(Image, Text, shade);
}
