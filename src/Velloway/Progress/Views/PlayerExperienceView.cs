using System.Globalization;
using Velloway.Foundation.Sounds;
using Velloway.Progress.Player;
using Velloway.Ui.Layout;

namespace Velloway.Progress.Views;

/// <summary>
/// The player's level and the experience gained in it. A gain rises along the bar; one that completes the level fills the
/// bar, turns the level over with the badge, and rises again from nothing in the new level.
/// </summary>
public sealed class PlayerExperienceView : Component
{
    const float LandscapeY = -150;
    const float PortraitY = -330;
    const float PulseGrowth = 0.1f;
    const float PulseSeconds = 0.3f;
    const float RestartDelay = 0.3f;

    PlayerModel? player;
    int currentExp;
    Tween? tweener;
    bool blocker;
    bool isHeld;
    bool missedGain;
    bool missedLevel;

    public required Label LevelTextfield { get; init; }

    public required Label ExperienceTextfield { get; init; }

    public required Meter ProgressBar { get; init; }

    /// <summary>Seconds that the numbers take to change.</summary>
    public float AnimateTime { get; set; } = 0.35f;

    /// <summary>Where experience flies to.</summary>
    public required Node Icon { get; init; }

    /// <summary>The badge that plays at a level up, when there is one.</summary>
    public Node? LevelUp { get; init; }

    /// <summary>The experience now on show, which follows the tween.</summary>
    public int ShownExperience => currentExp;

    protected override void OnCreate() => player = Injector.Get<PlayerModel>();

    protected override void OnStart()
    {
        if (player is null)
            return;
        player.ChangeExpEvent += OnExperienceChanged;
        player.ChangeLevelEvent += OnLevelUp;
        Draw(animate: false);
        LevelUp?.Active = false;
        ChangePositionY();
        ScreenOrientationTracker.ChangeScreenOrientation += ChangePositionY;
    }

    protected override void OnDestroy()
    {
        tweener?.Stop();
        if (player is not null)
        {
            player.ChangeExpEvent -= OnExperienceChanged;
            player.ChangeLevelEvent -= OnLevelUp;
        }
        player = null;
        ScreenOrientationTracker.ChangeScreenOrientation -= ChangePositionY;
    }

    public void Draw(bool animate)
    {
        if (player is null)
            return;
        LevelTextfield.Text = LevelText(player.Level);
        var (gained, width) = player.GetLevelRange(0);
        ConcreteDraw(gained, width, animate ? AnimateTime : 0, null);
    }

    /// <summary>Counts the shown experience to <paramref name="my"/> out of <paramref name="to"/>; no time at all shows it at once.</summary>
    public void ConcreteDraw(int my, int to, float time, Action? callback)
    {
        tweener?.Stop();
        tweener = null;
        if (time <= 0)
        {
            Step(my, to);
            callback?.Invoke();
            return;
        }
        var tween = this.Animate(() => currentExp, value => Step(value, to), my, time).Eased(Ease.OutSine);
        if (callback is not null)
            tween.OnComplete(callback);
        tweener = tween;
    }

    void Step(float shown, int to)
    {
        currentExp = (int)shown;
        ExperienceTextfield.Text = ExperienceText(currentExp, to);
        ProgressBar.Progress = to == 0 ? 0 : (float)currentExp / to;
    }

    /// <summary>
    /// Keeps the bar as it is while experience is gained, until <see cref="Release"/>: for a gain that is granted before
    /// the player is shown where it came from, such as a prize wheel's while it still turns.
    /// </summary>
    public void Hold() => isHeld = true;

    /// <summary>Lets a held bar show what was gained meanwhile, rising to it as to any gain.</summary>
    public void Release()
    {
        if (!isHeld)
            return;
        var (gained, levelled) = (missedGain, missedLevel);
        (isHeld, missedGain, missedLevel) = (false, false, false);
        if (levelled)
            OnLevelUp();
        else if (gained)
            OnExperienceChanged();
    }

    void OnExperienceChanged()
    {
        if (isHeld)
            missedGain = true;
        else if (!blocker)
            Draw(animate: true);
    }

    void OnLevelUp()
    {
        if (player is null)
            return;
        if (isHeld)
        {
            missedLevel = true;
            return;
        }
        blocker = true;
        int width = player.GetLevelRange(player.Level - 1).Width;
        ConcreteDraw(width, width, AnimateTime, () =>
        {
            currentExp = 0;
            ExperienceTextfield.Text = ExperienceText(width, width);
            LevelTextfield.Text = LevelText(player?.Level ?? 0);
            if (LevelUp is not null)
                PlayLevelupAnimation();
            Pulse();
            Tween.Call(this, RestartDelay, () =>
            {
                ProgressBar.Progress = 0;
                blocker = false;
                Draw(animate: true);
            }).Unscaled();
        });
    }

    void Pulse()
    {
        var scale = Node.Scale;
        this.ScaleTo(scale + new Vector2(PulseGrowth), PulseSeconds).Eased(Ease.OutBack)
            .OnComplete(() => this.ScaleTo(scale, PulseSeconds).Eased(Ease.Linear));
    }

    void PlayLevelupAnimation()
    {
        var badge = LevelUp!;
        Sound.Instance?.LevelUp();
        badge.Active = true;
        Tween.Together(
            badge.RotateTo(Vector3.Zero, 0.5f).From(new(0, 0, 30)).Eased(Ease.OutBack),
            badge.ScaleTo(2.5f, 0.5f).From(0.5f).Eased(Ease.OutElastic),
            badge.FadeTo(1, 0.3f).From(0));
        Tween.Together(
            badge.ScaleTo(1.5f, 1.5f).Eased(Ease.InCirc),
            badge.FadeTo(0, 1.5f).Eased(Ease.InCirc)).Delayed(0.5f);
    }

    void ChangePositionY() => Node.Offset = Node.Offset with { Y = Screen.Size.X > Screen.Size.Y ? LandscapeY : PortraitY };

    static string LevelText(int level) => string.Format(CultureInfo.InvariantCulture, "Lv {0}", level);

    static string ExperienceText(int shown, int width) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", shown, width);
}
