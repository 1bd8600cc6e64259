using Velloway.Goals.Journey.Art;

namespace Velloway.Goals.Journey.Strip;

/// <summary>
/// The five levels of the current group as coins along a bar. After a win it steps on: the bar fills up to the next level,
/// each coin it passes flips to its new state, and a group completed turns its card face up before the next group comes.
/// </summary>
public sealed class JourneyProgress : Component
{
    const float GrowSeconds = 0.5f;
    const float GrowScale = 1.5f;
    const float SettleDelay = 0.5f;
    const float SettleSeconds = 1;
    const float WidenSeconds = 1;
    const float FillSeconds = 1;
    const float CardPause = 1.5f;

    const float CoinSize = 120;

    Vector2 restScale = Vector2.One;
    float currentFill;
    float nextFill;
    int lastOpenedIndex = -1;

    public int CurrentDay { get; set; }

    public Picture Bar { get; init; } = null!;

    public Node DaysContainer { get; init; } = null!;

    public IReadOnlyList<JourneyDay> Days { get; init; } = [];

    /// <summary>A fill has ended.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>For trying the strip out: it plays as after winning the level before this one.</summary>
    public int DebugDay { get; set; } = 1;

    public void SetCurrentJourneyDay(int day) => CurrentDay = day;

    public void RedrawProgressBar(float fraction) => Bar.FillAmount = fraction;

    public JourneyDayInfo.State GetStateForDay(int day) =>
        day > CurrentDay ? JourneyDayInfo.State.Incomplete : day < CurrentDay ? JourneyDayInfo.State.Complete : JourneyDayInfo.State.Current;

    /// <summary>Gives each slot its level of the group that holds the current one; a finished campaign keeps its last group.</summary>
    public void SetCurrentData(bool immediately)
    {
        int c = CurrentDay;
        int start = (c - 1) / JourneyEvent.LevelsPerCard * JourneyEvent.LevelsPerCard;
        if (c > JourneyEvent.Levels)
            start -= JourneyEvent.LevelsPerCard;
        for (int i = 0; i < Days.Count; i++)
        {
            int level = start + 1 + i;
            var state = GetStateForDay(level);
            Days[i].SetInfo(new(level, state), immediately);
            if (state == JourneyDayInfo.State.Current)
                nextFill = i / (float)(Days.Count - 1);
        }
    }

    public void SetCurrentDataImmediately()
    {
        SetCurrentData(immediately: true);
        currentFill = nextFill;
        Bar.FillAmount = currentFill;
    }

    /// <summary>The strip springs open on the level just won, then steps on to the next.</summary>
    public void ShowAnimation()
    {
        IsCompleted = false;
        SetCurrentDataImmediately();
        var container = DaysContainer;
        // The days fill the strip; their full size is the strip's, which a resize in motion cannot change.
        var restSize = Node.Size;
        container.Width = 0;
        var opening = Tween.Together(
            new Sequence(container)
                .Then(container.ScaleTo(restScale * GrowScale, GrowSeconds).From(Vector2.Zero).Eased(Ease.InCirc))
                .At(SettleDelay, container.ScaleTo(restScale, SettleSeconds).Eased(Ease.OutCubic)),
            container.ResizeTo(restSize, WidenSeconds).From(restSize with { X = 0 }).Eased(Ease.OutBack));
        opening.OnComplete(StepOn);
    }

    public void FillProgress()
    {
        lastOpenedIndex = -1;
        float from = currentFill, to = nextFill;
        UpdateProgress(from);
        Tween.Value(Node, from, to, FillSeconds, UpdateProgress).Eased(Ease.OutCirc).OnComplete(() =>
        {
            IsCompleted = true;
            currentFill = to;
        });
    }

    /// <summary>Fills the bar that far, and flips every coin that it has reached since the last call.</summary>
    public void UpdateProgress(float fraction)
    {
        Bar.FillAmount = fraction;
        int reached = (int)MathF.Floor((Days.Count - 1) * fraction);
        if (reached == lastOpenedIndex)
            return;
        for (int i = lastOpenedIndex + 1; i <= reached && i < Days.Count; i++)
            Days[i].Flip();
        lastOpenedIndex = reached;
    }

    /// <summary>With a group completed, its card turns face up on the last coin.</summary>
    public void ShowRewardCard()
    {
        if (Days.Count > 0 && Days[^1] is JourneyRewardedDay last)
        {
            last.SetInfo(new(CurrentDay, JourneyDayInfo.State.Complete), immediately: false);
        }
        else
        {
            CurrentDay++;
            SetCurrentData(immediately: false);
        }
        FillProgress();
        RunAfter(CardPause, ShowNextDay);
    }

    public void ShowNextDay()
    {
        CurrentDay++;
        SetCurrentData(immediately: false);
        FillProgress();
    }

    /// <summary>Plays the strip as after the win of the level before <see cref="DebugDay"/>.</summary>
    public void DebugShow()
    {
        CurrentDay = DebugDay - 1;
        ShowAnimation();
    }

    /// <summary>Folds the strip away.</summary>
    public void HideAnimation()
    {
        SetCurrentDataImmediately();
        DaysContainer.ResizeTo(Node.Size with { X = 0 }, WidenSeconds).Eased(Ease.InCubic);
        DaysContainer.ScaleTo(Vector2.Zero, SettleSeconds).Eased(Ease.InOutCubic).Delayed(SettleDelay);
    }

    /// <summary>The bar, the five coins over it, and the last one for the group's card.</summary>
    public static JourneyProgress Create(Node? shiftContainer = null)
    {
        var bar = new Picture(BarArt.Fill) { Fit = PictureFit.Stretch, FillMode = PictureFill.FromLeft };
        List<JourneyDay> days = [];
        var coins = Row().Spaced(0).Named("Coins");
        for (int slot = 0; slot < JourneyEvent.LevelsPerCard; slot++)
        {
            var day = slot == JourneyEvent.LevelsPerCard - 1 ? CoinSlot.Rewarded(CoinSize, shiftContainer) : CoinSlot.Plain(CoinSize);
            days.Add(day);
            coins.Node.AddChild(new Node($"Slot {slot + 1}").Grow().Tall(CoinSize).With(day.Node.CenterAt(Anchor.Center)));
        }
        var track = new Node("Track").Span(new(0.1f, 0.5f), new(0.9f, 0.5f)).Tall(Theme.BarHeight / 2);
        track.With(new Node("Empty").Fill().Carrying(new Picture(BarArt.Track) { Fit = PictureFit.Stretch }), new Node("Full").Fill().Carrying(bar));
        var container = new Node("Days").Tall(CoinSize * 1.4f).With(track, coins.Node.Fill());
        var progress = new JourneyProgress { Bar = bar, DaysContainer = container, Days = days };
        new Node("Journey progress").Tall(CoinSize * 1.4f).Carrying(progress).With(container.Fill());
        // Without a stage of its own, a won card shows itself over the middle of the strip.
        if (days[^1] is JourneyRewardedDay last && last.ShiftContainer is null)
            last.ShiftContainer = progress.Node;
        return progress;
    }

    protected override void OnCreate() => restScale = DaysContainer.Scale;

    void StepOn()
    {
        if (CurrentDay % JourneyEvent.LevelsPerCard != 0)
        {
            CurrentDay++;
            SetCurrentData(immediately: false);
            FillProgress();
        }
        else
        {
            ShowRewardCard();
        }
    }
}
