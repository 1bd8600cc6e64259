namespace Velloway.Table.Effects;

/// <summary>A picture that breathes in and out, from faint to full and back, while it is shown.</summary>
public sealed class BlinkEffect : SimpleEffectAbstract
{
    const float StartAlpha = 0.2f;

    bool isPrepared;

    public Picture? Sprite { get; private set; }

    public Color SpriteColor { get; private set; } = Color.White;

    public float Alpha { get; private set; }

    /// <summary>+1 while brightening, -1 while fading.</summary>
    public int FadeDirection { get; private set; } = 1;

    /// <summary>The share of full brightness gained or lost in a second.</summary>
    public float SpeedMagicNumber { get; set; } = 2;

    public override void Start()
    {
        if (!isPrepared)
        {
            Sprite = Node.Get<Picture>();
            SpriteColor = Sprite?.Color ?? Color.White;
            isPrepared = true;
        }
        Alpha = StartAlpha;
        Apply();
        base.Start();
    }

    protected override void OnFrame()
    {
        if (Alpha >= 1)
            FadeDirection = -1;
        else if (Alpha <= 0)
            FadeDirection = 1;
        Alpha += SpeedMagicNumber * GameTime.Delta * FadeDirection;
        Apply();
    }

    void Apply() => Sprite?.Color = SpriteColor.WithAlpha(Alpha);
}
