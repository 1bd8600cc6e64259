using System.Globalization;

namespace Velloway.Goals.Journey.Map;

/// <summary>The face of a station: its picture for the state, a mark while ahead, and the level's number once reached.</summary>
public class JourneyItemSide : Component
{
    const float Swell = 1.2f;
    const float SwellSeconds = 0.3f;
    const float SettleSeconds = 1;

    Vector2 restScale = Vector2.One;

    public Picture? Background { get; init; }

    /// <summary>Shown while the level is still ahead.</summary>
    public Picture? Centre { get; init; }

    /// <summary>The white that flashes over the station as it turns.</summary>
    public Picture? WhiteMask { get; init; }

    public Label? CentreLabel { get; init; }

    public JourneyItemData? Data { get; private set; }

    /// <summary>Takes the data and shows it.</summary>
    public virtual void SetData(JourneyItemData data)
    {
        Take(data);
        Redraw();
    }

    /// <summary>Takes the data to show once <see cref="Animate"/> has turned the station.</summary>
    public void Take(JourneyItemData data) => Data = data;

    /// <summary>The station swells under a flash of white, shows its new state, and settles with a spring.</summary>
    public virtual Tween Animate()
    {
        Node.StopTweens();
        var swell = Tween.Together(ScaleTween(restScale * Swell, SwellSeconds, Ease.InCubic), MaskTween(1, SwellSeconds, Ease.InCubic));
        var settle = Tween.Together(ScaleTween(restScale, SettleSeconds, Ease.OutElastic), MaskTween(0, SettleSeconds, Ease.OutElastic));
        return new Sequence(Node).Then(swell).Then(OnRollOverComplete).Then(settle);
    }

    public virtual void OnRollOverComplete() => Redraw();

    public virtual void SetState(JourneyState state)
    {
        if (CentreLabel is not null)
            CentreLabel.Node.Active = state is JourneyState.Current or JourneyState.Complete;
        if (Centre is not null)
            Centre.Node.Active = state == JourneyState.Incomplete;
        // Won stations are enamel, and take light figures; the others dark ones.
        CentreLabel?.Tinted(state == JourneyState.Complete ? Theme.FeltText : Theme.PanelText);
    }

    protected override void OnCreate() => restScale = Node.Scale;

    protected virtual Sprite? PictureOf(JourneyItemData data) => data.SpriteImage;

    void Redraw()
    {
        if (Data is not { } data)
            return;
        if (Background is not null)
            Background.Sprite = PictureOf(data);
        if (CentreLabel is not null)
            CentreLabel.Text = data.DayId.ToString(CultureInfo.InvariantCulture);
        SetState(data.State);
    }

    Tween ScaleTween(Vector2 scale, float seconds, Easing ease) => Node.ScaleTo(scale, seconds).Eased(ease);

    Tween MaskTween(float opacity, float seconds, Easing ease) =>
        WhiteMask is null ? Tween.Call(Node, seconds, () => { }) : WhiteMask.Node.FadeTo(opacity, seconds).Eased(ease);
}
