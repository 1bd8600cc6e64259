namespace Velloway.Goals.Daily.Calendar;

/// <summary>The calendar's main button, which says Play for a day not yet won and Replay for one that is.</summary>
public sealed class CalendarPlayButton : Component
{
    public const string PlayText = "Play";
    public const string ReplayText = "Replay";

    Label label = null!;

    public string Text => label.Text;

    public static CalendarPlayButton Create(Action onClick)
    {
        var button = new CalendarPlayButton();
        var node = Buttons.Main(PlayText, onClick).Named("Play").Carrying(button);
        button.label = node.GetBelow<Label>()!;
        return button;
    }

    public void SetPlayMode(bool isPlay) => label.Text = isPlay ? PlayText : ReplayText;
}
