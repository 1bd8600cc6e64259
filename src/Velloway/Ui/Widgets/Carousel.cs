namespace Velloway.Ui.Widgets;

/// <summary>
/// Pages side by side, one shown at a time, with a dot for each. Setting <see cref="Page"/> glides there along
/// <see cref="Curve"/>; a fractional page shows between two, and so do their dots.
/// </summary>
public sealed class Carousel : Component
{
    readonly List<CarouselDot> dots = [];
    float pageCurrent;
    float shown;
    bool isInitialized;
    Routine? pageRoutine;

    /// <summary>Written to the log when the carousel is made, to tell carousels apart.</summary>
    public string DebugName { get; init; } = "";

    /// <summary>Holds the dots: each child with exactly two children that both draw, off then on.</summary>
    public required Node ContainerDots { get; init; }

    /// <summary>Holds the pages, one container width apart.</summary>
    public required Node ContainerContent { get; init; }

    /// <summary>The curve's time that passes in a second; 0 or less jumps.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>How far the glide has gone, over times 0 to 1.</summary>
    public Curve Curve { get; init; } = Curve.EaseInOut(0, 0, 1, 1);

    /// <summary>The page to show. It is reached over the next frames.</summary>
    public float Page { get; set; }

    public int PageCount => dots.Count;

    public IReadOnlyList<CarouselDot> Dots => dots;

    public void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        foreach (var (index, child) in ContainerDots.Children.Index())
        {
            if (child.Children is [var off, var on] && off.Get<Graphic>() is { } imageOff && on.Get<Graphic>() is { } imageOn)
                dots.Add(new CarouselDot(index, imageOn, imageOff));
        }
        SetPageWithoutAnimation(0);
    }

    /// <summary>Shows a page at once. It may lie one page before the first or after the last, but no further.</summary>
    public void SetPageWithoutAnimation(float page)
    {
        page = Math.Clamp(page, -1, dots.Count);
        Show(page);
        pageCurrent = Page = page;
        UpdateContainerPosition();
    }

    /// <summary>Moves the pages so that <see cref="Page"/> is in view.</summary>
    public void UpdateContainerPosition() => Place(Page);

    protected override void OnCreate()
    {
        Log.Info($"[Carousel] :: created {DebugName}");
        Initialize();
    }

    protected override void OnFrame()
    {
        Initialize();
        if (Page != pageCurrent)
        {
            if (Speed > 0)
            {
                pageRoutine?.Stop();
                pageRoutine = Run(Glide());
                pageCurrent = Page;
            }
            else
            {
                SetPageWithoutAnimation(Page);
            }
        }
        float width = ContainerContent.Width;
        foreach (var (index, page) in ContainerContent.Children.Index())
            page.Position = page.Position with { X = index * width };
    }

    // Each frame blends from what was shown last, so a change of mind half-way turns smoothly.
    IEnumerable<Wait> Glide()
    {
        for (float t = 0; t < 1;)
        {
            t += GameTime.Delta * Speed;
            float a = Curve.Evaluate(t);
            Show((1 - a) * shown + a * Page);
            Place(shown);
            yield return Wait.Frame;
        }
    }

    void Show(float page)
    {
        shown = page;
        foreach (var dot in dots)
            dot.Page = page;
    }

    void Place(float page) => ContainerContent.Position = ContainerContent.Position with { X = -page * ContainerContent.Width };

    /// <summary>One page's dot: its lit part shows how near the carousel is to that page.</summary>
    public sealed class CarouselDot(int pageIndex, Graphic imageOn, Graphic imageOff)
    {
        public int PageIndex => pageIndex;

        public Graphic ImageOn => imageOn;

        public Graphic ImageOff => imageOff;

        /// <summary>The page last shown.</summary>
        public float Page
        {
            get;
            set
            {
                field = value;
                float distance = MathF.Abs(value - pageIndex);
                imageOn.Alpha = distance <= 1 ? 1 - distance : 0;
            }
        }
    }
}
