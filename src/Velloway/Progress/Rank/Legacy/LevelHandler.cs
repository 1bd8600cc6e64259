/*
 * Turns won deals into points, points into levels and levels into rank titles, and shows them.
 * AddPoints raises the level through IncreaseLevel, which opens a rank when the level meets a
 * limit. The level, points, chosen rank and postfix live in the preferences and are read at each
 * use, while the limits, list items and rank names are held here. OnCreate loads the names, from
 * which OnStart builds first the limits and then the list.
 */
namespace Velloway.Progress.Rank.Legacy;

/// <summary>
/// The older rank panel: rank points for each won deal, numbered levels, and named ranks (a list for each gender) that
/// open at growing levels; the player picks the title shown. Live only where a scene holds one.
/// </summary>
public sealed partial class LevelHandler : Component
{
    public const string UserLevelKey = "UserLevel";
    public const string PointsOfLevelKey = "PointsOfLevel";
    public const string ChooseRankByUserKey = "ChooseRankByUser";
    public const string PostfixKey = "postfix_level_naming";
    const float AnimatedElementsSpeed = 4;
    /// <summary>
    /// Limits made for each male rank name: four names give 40 limits, the last at level 1 + 39² =
    /// 1522, and no rank opens after it.
    /// </summary>
    const int LimitsPerRank = 10;

    static readonly PerRun<LevelHandler?> Current = new();

    /// <summary>
    /// Ascending, which ClosestLimit relies on to find the nearest one; empty until OnStart.
    /// </summary>
    readonly List<int> limitLevelToNewRank = [];
    /// <summary>
    /// In rank order without gaps: the item at index n is rank n + 1, as ShowTick expects.
    /// </summary>
    readonly List<RankItem> items = [];
    PlayerRank playerRank = new();
    /// <summary>
    /// The latest fade of the drop-down, stopped before another starts, so that two do not drive it
    /// at once.
    /// </summary>
    Tween? dropTween;

    public static LevelHandler? Instance => Current.Value;

    public required Node ContainerOfRanks { get; init; }

    public required Label TitleText { get; init; }

    public required Label LevelText { get; init; }

    public required Label PointsProgressText { get; init; }

    public required Meter LevelProgressFillImage { get; init; }

    public required Node MaleTab { get; init; }

    public required Label MaleTabText { get; init; }

    public required Node FemaleTab { get; init; }

    public required Label FemaleTabText { get; init; }

    public Color ColorDisActiveTab { get; init; } = Theme.SecondaryText;

    public required Node DropInfo { get; init; }

    public required Label AnnouncementText { get; init; }

    /// <summary>Hidden beside the open drop-down in landscape, where there is no room for both.</summary>
    public Node? PopUpMenu { get; init; }

    public LevelCalculator LevelCalculator { get; } = new();

    public IReadOnlyList<int> LimitLevelToNewRank => limitLevelToNewRank;

    public IReadOnlyList<RankItem> Items => items;

    public event Action<bool>? DropDownInfoVisibilityChange;

    public int Level
    {
        get => Prefs.GetInt(UserLevelKey, 1);
        set
        {
            Prefs.Set(UserLevelKey, value);
            LevelText.Text = $"Level {value}";
        }
    }

    public long Points
    {
        // Stored as text because the points are a long; text that is not a number counts as 0.
        get => long.TryParse(Prefs.GetString(PointsOfLevelKey, "0"), out long points) ? points : 0;
        private set => Prefs.Set(PointsOfLevelKey, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>+n is male rank n, −n female rank n, counting from 1.</summary>
    public int ChosenRank => Prefs.GetInt(ChooseRankByUserKey, 1);

    public int Postfix => Prefs.GetInt(PostfixKey, 0);

    public bool IsMale => ChosenRank > 0;

    public bool IsDropDownOpen => DropInfo.Active;

    /// <summary>The first limit above the current level, or 0 when there is none.</summary>
    public int ClosestLimit => limitLevelToNewRank.FirstOrDefault(limit => limit > Level);

    /// <summary>Adds a won deal's points; at most one level goes up.</summary>
    public void AddPoints()
    {
        // Both amounts belong to the level before the win. At level 2 a win is worth 15 and the
        // target is 500, so 495 points become 510, and 10 are carried into level 3.
        int target = LevelCalculator.TargetToNextLevel(Level);
        long points = Points + LevelCalculator.CalculateExperience(Level);
        if (points >= target)
        {
            points -= target;
            Points = points;
            IncreaseLevel();
        }
        else
        {
            Points = points;
        }
        ShowPoints();
    }

    public void OnMaleChange()
    {
        // SwitchGender only flips the choice, so a press on the gender already chosen has to stop
        // here.
        if (IsMale)
            return;
        SwitchGender();
    }

    public void OnFemaleChange()
    {
        if (!IsMale)
            return;
        SwitchGender();
    }

    public void OpenCloseDropDownInfo()
    {
        bool open = !IsDropDownOpen;
        float seconds = 1 / AnimatedElementsSpeed;
        dropTween?.Stop();
        // Set for closing too, so that the list stays visible while it fades; the completion then
        // turns it off.
        DropInfo.Active = true;
        dropTween = DropInfo.FadeTo(open ? 1 : 0, seconds).OnComplete(() => DropInfo.Active = open);
        DropDownInfoVisibilityChange?.Invoke(open);
        if (open)
            ShowTick(Math.Abs(ChosenRank));
        if (!Screen.IsPortrait && PopUpMenu is { } menu)
            menu.FadeTo(open ? 0 : 1, seconds);
    }

    /// <summary>Chooses a title of the current gender, shown with the list's Roman postfix.</summary>
    public void OnChangeTitle(int id)
    {
        ShowTick(0);
        // The sign holds the gender, so it is taken from the stored choice before that is
        // overwritten: id 3 is stored as −3 for a female title.
        int rank = Math.Abs(id) * (IsMale ? 1 : -1);
        Prefs.Set(ChooseRankByUserKey, rank);
        ShowTick(Math.Abs(rank));
        TitleText.Text = Named(Math.Abs(rank) - 1);
    }

    protected override void OnCreate()
    {
        // A second panel removes itself while the first is alive; one that was destroyed may be
        // replaced.
        if (Current.Value is { IsDestroyed: false } && Current.Value != this)
        {
            Node.Destroy();
            return;
        }
        Current.Value = this;
        playerRank = PlayerRank.Load();
    }

    protected override void OnStart()
    {
        BuildLimits();
        CreateListOfRank(IsMale ? playerRank.MaleRank : playerRank.FemaleRank);
        ShowTab();
        ShowPoints();
        // The setter also writes the label, which is how the stored level gets shown at start.
        Level = Level;
    }

    protected override void OnEnable()
    {
        dropTween?.Stop();
        DropInfo.Active = false;
    }

    /// <summary>
    /// OnEnable closes the list without raising the event, so listeners hear of it here, even if it
    /// was closed already.
    /// </summary>
    protected override void OnDisable() => DropDownInfoVisibilityChange?.Invoke(false);

    protected override void OnDestroy()
    {
        // The duplicate that OnCreate destroys must not clear the place of the first panel.
        if (Current.Value == this)
            Current.Value = null;
    }

    IReadOnlyList<string> Names => IsMale ? playerRank.MaleRank : playerRank.FemaleRank;

    void BuildLimits()
    {
        limitLevelToNewRank.Clear();
        int limit = 1;
        limitLevelToNewRank.Add(limit);
        // The steps are the odd numbers 1, 3, 5, 7, so the limits run 1, 2, 5, 10, 17.
        for (int n = 1; limitLevelToNewRank.Count < playerRank.MaleRank.Count * LimitsPerRank; n++)
            limitLevelToNewRank.Add(limit += 2 * n - 1);
    }

    void CreateListOfRank(IReadOnlyList<string> names)
    {
        if (names.Count == 0)
            return;
        // The first item stays when the list starts over; the others are made from it.
        if (items.Count == 0)
            AddItem(0, names);
        items[0].Name.Text = Named(0, names);
        // The index of the next limit is the number of limits already met: at level 5 the next is
        // 10, at index 3, so three ranks are reached. With no limit left the index is −1, and the
        // full list is shown.
        int position = limitLevelToNewRank.IndexOf(ClosestLimit);
        int reached = Math.Min(position <= 0 ? playerRank.MaleRank.Count : position, names.Count);
        while (items.Count < reached)
            AddNewRankToList();
        ShowAnnouncement();
        // A stored choice beyond the list shows the last item's title and stays stored as it is.
        // Clamp throws if its upper bound is below 1, so the first item must exist by now.
        TitleText.Text = Named(Math.Clamp(Math.Abs(ChosenRank), 1, items.Count) - 1);
    }

    void AddNewRankToList()
    {
        AddItem(items.Count, Names);
        ShowAnnouncement();
    }

    void AddItem(int index, IReadOnlyList<string> names)
    {
        var item = RankItem.Create(Named(index, names), () => OnChangeTitle(index + 1));
        ContainerOfRanks.AddChild(item.Node);
        item.Node.SiblingIndex = index;
        items.Add(item);
    }

    void IncreaseLevel()
    {
        // Read before the level moves, since at level 5 the closest limit is already 10. When none
        // is left it is 0, which a level counted up from 1 does not meet.
        int limit = ClosestLimit;
        Level += 1;
        if (Level != limit)
            return;
        if (items.Count >= playerRank.MaleRank.Count)
        {
            // All names are in use, so this limit raises the numeral instead. It is stored first
            // because Named reads it for the titles made below.
            Prefs.Set(PostfixKey, Postfix + 1);
            foreach (var item in items.Skip(1))
                item.Node.Destroy();
            items.RemoveRange(1, items.Count - 1);
            CreateListOfRank(Names);
            OnChangeTitle(1);
        }
        else
        {
            AddNewRankToList();
            OnChangeTitle(items.Count);
        }
    }

    void SwitchGender()
    {
        // The place in the list is kept: 3 becomes −3, and Names, read after this, gives the other
        // list.
        Prefs.Set(ChooseRankByUserKey, -ChosenRank);
        ShowTab();
        var names = Names;
        for (int index = 0; index < items.Count && index < names.Count; index++)
            items[index].Name.Text = names[index];
        int chosen = Math.Abs(ChosenRank) - 1;
        if (chosen < names.Count)
            TitleText.Text = names[chosen];
    }

    void ShowTab()
    {
        (MaleTab.Active, FemaleTab.Active) = (IsMale, !IsMale);
        (MaleTabText.Color, FemaleTabText.Color) = IsMale ? (Theme.HeaderText, ColorDisActiveTab) : (ColorDisActiveTab, Theme.HeaderText);
    }

    void ShowPoints()
    {
        int target = LevelCalculator.TargetToNextLevel(Level);
        PointsProgressText.Text = $"{Points}/{target}";
        // The cast comes first to avoid a whole-number division; the target is at least 200, so it
        // cannot be zero.
        LevelProgressFillImage.Progress = (float)Points / target;
    }

    void ShowAnnouncement() => AnnouncementText.Text = $"lv.{ClosestLimit}";

    void ShowTick(int rank)
    {
        // Ranks count from 1, so 0 clears all the ticks.
        for (int index = 0; index < items.Count; index++)
            items[index].Tick.Active = index == rank - 1;
    }

    string Named(int index) => Named(index, Names);

    /// <summary>
    /// An index outside the names gives an empty title, and TrimEnd drops the space when the
    /// numeral is empty.
    /// </summary>
    string Named(int index, IReadOnlyList<string> names) =>
        index >= 0 && index < names.Count ? $"{names[index]} {Utilities.ConvertToRoman(Postfix)}".TrimEnd() : "";
}
