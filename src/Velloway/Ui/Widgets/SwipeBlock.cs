namespace Velloway.Ui.Widgets;

/// <summary>
/// Screens that a swipe pages through, in a ring, with a mark for each. Two holders take turns: the next screen goes into
/// the one not in view, and the change shows it.
/// </summary>
public sealed class SwipeBlock : Component, IHoverHandler, IPressHandler
{
    /// <summary>A drag shorter than this share of the screen's height is a tap.</summary>
    const int DragPercent = 15;

    readonly List<ElementIndicator> elementsIndicator = [];
    Vector2 fp;
    Vector2 lp;
    float dragDistance;
    bool isAcceptSwipe;

    /// <summary>Keeps the screens that are not shown.</summary>
    public required Node ParentAllScreen { get; init; }

    public required IReadOnlyList<Node> AllScreen { get; init; }

    public required Node CanvasG1 { get; init; }

    public required Node CanvasG2 { get; init; }

    /// <summary>The first screen's mark, already placed; the others are made beside it.</summary>
    public required ElementIndicator ElementIndicator { get; init; }

    /// <summary>Makes a mark like <see cref="ElementIndicator"/> for each further screen.</summary>
    public required Func<ElementIndicator> CopyIndicator { get; init; }

    /// <summary>
    /// Plays the change between the holders: towards <see cref="CanvasG2"/> when its argument, the "Obverse" of the change,
    /// is true. It must call <see cref="OnChangeStateAnimation"/> when it starts and when it ends.
    /// </summary>
    public required Action<bool> Animator { get; init; }

    public int CurrentId { get; private set; }

    public bool IsFromFirstScreenToSecond { get; private set; } = true;

    /// <summary>False while a change plays, when swipes are refused.</summary>
    public bool IsEndAnimation { get; private set; } = true;

    public IReadOnlyList<ElementIndicator> Indicators => elementsIndicator;

    public void OnHover(bool hovering)
    {
        if (!hovering)
            return;
        Log.Info("PointerEnter");
        isAcceptSwipe = true;
    }

    /// <summary>A mouse that stays over the block never enters it again, so a press also makes ready for a swipe.</summary>
    public void OnPress(PointerEvent pointer) => isAcceptSwipe = true;

    public void NextCard()
    {
        if (!IsEndAnimation)
            return;
        elementsIndicator[CurrentId].SetActive(false);
        CurrentId = (CurrentId + 1) % AllScreen.Count;
        elementsIndicator[CurrentId].SetActive(true);
        ChangeScreens();
    }

    public void PreviousCard()
    {
        if (!IsEndAnimation)
            return;
        elementsIndicator[CurrentId].SetActive(false);
        CurrentId = CurrentId == 0 ? AllScreen.Count - 1 : CurrentId - 1;
        elementsIndicator[CurrentId].SetActive(true);
        ChangeScreens();
    }

    /// <summary>Called by the change as it starts and as it ends.</summary>
    public void OnChangeStateAnimation() => IsEndAnimation = !IsEndAnimation;

    protected override void OnCreate() => Node.CatchesPointer = true;

    protected override void OnStart()
    {
        dragDistance = Screen.Height * DragPercent / 100;
        ElementIndicator.SetId(0);
        elementsIndicator.Add(ElementIndicator);
        var row = ElementIndicator.Node.Parent;
        for (int i = 1; i < AllScreen.Count; i++)
        {
            var copy = CopyIndicator();
            if (row is not null)
                copy.Node.SetParent(row);
            copy.Node.Scale = Vector2.One;
            copy.SetId(i);
            elementsIndicator.Add(copy);
        }
    }

    protected override void OnFrame()
    {
        if (Pointer.Touches is not [var touch] || !isAcceptSwipe)
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                fp = touch.Position;
                break;
            case TouchPhase.Moved:
                lp = touch.Position;
                break;
            case TouchPhase.Ended:
                lp = touch.Position;
                Judge();
                isAcceptSwipe = false;
                break;
        }
    }

    void Judge()
    {
        float dx = MathF.Abs(lp.X - fp.X), dy = MathF.Abs(lp.Y - fp.Y);
        if (dx <= dragDistance && dy <= dragDistance)
        {
            Log.Info("Tap");
        }
        else if (dx > dy)
        {
            if (lp.X > fp.X)
            {
                Log.Info("Right Swipe");
                PreviousCard();
            }
            else
            {
                Log.Info("Left Swipe");
                NextCard();
            }
        }
        else
        {
            Log.Info(lp.Y > fp.Y ? "Up Swipe" : "Down Swipe");
        }
    }

    void ChangeScreens()
    {
        var holder = IsFromFirstScreenToSecond ? CanvasG2 : CanvasG1;
        if (holder.Children.Count > 0)
            holder.Children[0].SetParent(ParentAllScreen);
        AllScreen[CurrentId].SetParent(holder);
        Animator(IsFromFirstScreenToSecond);
        IsFromFirstScreenToSecond = !IsFromFirstScreenToSecond;
    }
}
