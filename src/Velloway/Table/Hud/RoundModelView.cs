using System.Globalization;
using Velloway.Engine.Deals;

namespace Velloway.Table.Hud;

/// <summary>
/// One of the round's numbers on the HUD, shown while the round model says it is, and counted up or down to each new value
/// when <see cref="Animated"/>.
/// </summary>
public sealed class RoundModelView : Component
{
    /// <summary>Units counted per second.</summary>
    const float CountSpeed = 10;

    RoundModel model = null!;
    Tween? tween;

    public RoundModel.Property Target { get; init; }

    public required Label Textfield { get; init; }

    /// <summary>Filled with the value; the time is filled as a span of seconds, so "{0:m\:ss}" reads 3:07.</summary>
    public string Format { get; init; } = "{0}";

    public bool Animated { get; init; }

    /// <summary>The longest a count may take, in seconds; 0 or less sets no limit.</summary>
    public float Max { get; init; }

    /// <summary>The value on show.</summary>
    public int Value { get; private set; }

    protected override void OnStart()
    {
        model = Injector.Get<RoundModel>();
        Show(Current());
        Follow(subscribe: true);
        model.OnStateChanged += ApplyVisibility;
        ApplyVisibility();
    }

    protected override void OnDestroy()
    {
        if (model is null)
            return;
        Follow(subscribe: false);
        model.OnStateChanged -= ApplyVisibility;
    }

    int Current() => Target switch
    {
        RoundModel.Property.Score => model.Score,
        RoundModel.Property.Time => model.Time,
        RoundModel.Property.Move => model.Move,
        RoundModel.Property.IQ => model.IQ,
        _ => throw new ArgumentOutOfRangeException(nameof(Target), Target, "A round's view shows its score, time, moves or IQ."),
    };

    void Follow(bool subscribe)
    {
        Action<int> changed = Changed;
        switch (Target)
        {
            case RoundModel.Property.Score when subscribe:
                model.OnScoreChanged += changed;
                break;
            case RoundModel.Property.Score:
                model.OnScoreChanged -= changed;
                break;
            case RoundModel.Property.Time when subscribe:
                model.OnTimeChanged += changed;
                break;
            case RoundModel.Property.Time:
                model.OnTimeChanged -= changed;
                break;
            case RoundModel.Property.Move when subscribe:
                model.OnMoveChanged += changed;
                break;
            case RoundModel.Property.Move:
                model.OnMoveChanged -= changed;
                break;
            case RoundModel.Property.IQ when subscribe:
                model.OnIQChanged += changed;
                break;
            case RoundModel.Property.IQ:
                model.OnIQChanged -= changed;
                break;
        }
    }

    void ApplyVisibility() => Node.Active = model.IsActive(Target);

    void Changed(int value)
    {
        tween?.Stop();
        tween = null;
        if (!Animated)
        {
            Show(value);
            return;
        }
        float seconds = Math.Abs(value - Value) / CountSpeed;
        if (Max > 0 && Max < seconds)
            seconds = Max;
        tween = Tween.Value(this, Value, value, seconds, shown => Show((int)MathF.Round(shown))).Eased(Ease.Linear);
        tween.OnComplete(() => Show(value));
    }

    void Show(int value)
    {
        Value = value;
        object filling = Target == RoundModel.Property.Time ? TimeSpan.FromSeconds(value) : value;
        Textfield.Text = string.Format(CultureInfo.InvariantCulture, Format, filling);
    }
}
