namespace Velloway.Ui.Widgets;

/// <summary>
/// Animates one property of its node from one value to another, set on the template. Several may sit on one node, each
/// on its own property. It steps by itself, apart from the tweens of the windows.
/// </summary>
public sealed class UIAnimation : Component
{
    const string Tag = "[UIAnimation]";

    // Sums of sixtieths fall a hair short of the round numbers they should reach.
    const float Tolerance = 1e-4f;

    Graphic? graphic;
    Routine? delayedStart;
    bool isDestroyed;

    public enum Type
    {
        PositionX = 0,
        PositionY = 1,
        ScaleX = 2,
        ScaleY = 3,
        RotationZ = 4,
        Width = 5,
        Height = 6,
        Color = 7,
        Alpha = 8,
    }

    public enum LoopType
    {
        /// <summary>Plays once.</summary>
        None = 0,

        /// <summary>Starts over.</summary>
        Repeat = 1,

        /// <summary>Swaps its ends and starts over: back and forth for ever.</summary>
        Reverse = 2,
    }

    public enum Style
    {
        Linear = 0,
        EaseIn = 1,
        EaseOut = 2,
        Custom = 3,
    }

    /// <summary>A label for the reader of the template.</summary>
    public string Id { get; init; } = "";

    public Type AnimatedType { get; init; }

    public LoopType Loop { get; init; }

    public Style EaseStyle { get; init; }

    public float Duration { get; init; }

    public float StartDelay { get; init; }

    /// <summary>Shows the start value as soon as it is played, also during the delay.</summary>
    public bool StartOnFirstFrame { get; init; }

    /// <summary>Starts from the value that the node has when it is played.</summary>
    public bool UseCurrentFrom { get; set; }

    public bool PlayOnStart { get; init; }

    /// <summary>The easing of <see cref="Style.Custom"/>, over times 0 to 1. It may overshoot.</summary>
    public Curve? AnimationCurve { get; init; }

    public float ElapsedTime { get; private set; }

    public float FromValue { get; set; }

    public float ToValue { get; set; }

    public Color FromColor { get; set; } = Color.White;

    public Color ToColor { get; set; } = Color.White;

    public bool IsPlaying { get; private set; }

    public bool DestroyOnFinish { get; init; }

    /// <summary>Called with the node when a run without loops ends.</summary>
    public Action<Node>? OnAnimationFinished { get; set; }

    /// <summary>Starts again from the beginning, after the delay.</summary>
    public void Play()
    {
        // Removed at the end of its last run, it goes with this frame.
        if (isDestroyed)
            return;
        delayedStart?.Stop();
        if (AnimatedType == Type.Color && (graphic = Node.Get<Graphic>()) is null)
        {
            Log.Error($"{Tag} :: {AnimatedType} on {Node} has no graphic to colour");
            return;
        }
        if (UseCurrentFrom)
            ReadCurrent();
        if (StartOnFirstFrame)
            ApplyAt(0);
        if (StartDelay > 0)
            delayedStart = RunAfter(StartDelay, Begin);
        else
            Begin();
    }

    /// <summary>Leaves the property where it is.</summary>
    public void Stop()
    {
        // A delayed start that is still to come would undo the stop.
        delayedStart?.Stop();
        IsPlaying = false;
    }

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        ElapsedTime += GameTime.Delta;
        bool isOver = ElapsedTime >= Duration - Tolerance;
        ApplyAt(isOver ? MathF.Max(ElapsedTime, Duration) : ElapsedTime);
        if (!isOver)
            return;
        IsPlaying = false;
        switch (Loop)
        {
            case LoopType.Repeat:
                Play();
                break;
            case LoopType.Reverse:
                UseCurrentFrom = false;
                (FromValue, ToValue) = (ToValue, FromValue);
                (FromColor, ToColor) = (ToColor, FromColor);
                Play();
                break;
            default:
                Finish();
                break;
        }
    }

    void Begin()
    {
        IsPlaying = true;
        ElapsedTime = 0;
    }

    void Finish()
    {
        if (DestroyOnFinish)
        {
            isDestroyed = true;
            Remove();
        }
        OnAnimationFinished?.Invoke(Node);
    }

    void ReadCurrent()
    {
        var node = Node;
        if (AnimatedType == Type.Color)
        {
            FromColor = graphic!.Color;
            return;
        }
        FromValue = AnimatedType switch
        {
            Type.PositionX => node.Offset.X,
            Type.PositionY => node.Offset.Y,
            Type.ScaleX => node.Scale.X,
            Type.ScaleY => node.Scale.Y,
            Type.RotationZ => node.Angle,
            Type.Width => node.ExtraSize.X,
            Type.Height => node.ExtraSize.Y,
            _ => node.Opacity,
        };
    }

    void ApplyAt(float seconds)
    {
        float t = Duration == 0 ? 1 : MathF.Min(seconds, Duration) / Duration;
        float eased = EaseStyle switch
        {
            Style.EaseIn => Utilities.EaseIn(t),
            Style.EaseOut => Utilities.EaseOut(t),
            Style.Custom => AnimationCurve?.Evaluate(t) ?? t,
            _ => t,
        };
        if (AnimatedType == Type.Color)
        {
            graphic!.Color = Color.Lerp(FromColor, ToColor, eased);
            return;
        }
        float value = FromValue + (ToValue - FromValue) * eased;
        var node = Node;
        switch (AnimatedType)
        {
            case Type.PositionX:
                node.Offset = node.Offset with { X = value };
                break;
            case Type.PositionY:
                node.Offset = node.Offset with { Y = value };
                break;
            case Type.ScaleX:
                node.Scale = node.Scale with { X = value };
                break;
            case Type.ScaleY:
                node.Scale = node.Scale with { Y = value };
                break;
            case Type.RotationZ:
                node.Angle = value;
                break;
            case Type.Width:
                node.ExtraSize = node.ExtraSize with { X = value };
                break;
            case Type.Height:
                node.ExtraSize = node.ExtraSize with { Y = value };
                break;
            default:
                node.Opacity = value;
                break;
        }
    }
}
