using Velloway.Progress.History;
using Velloway.Progress.Levels;
using Velloway.Progress.Rewards;

namespace Velloway.Progress.Player;

/// <summary>
/// The player's progress: experience and level, what is owned, what has been granted but not yet shown, and the play history.
/// Every feature gate asks <see cref="IsAvailable"/>. One instance for the run, from the injector.
/// </summary>
public sealed class PlayerModel
{
    int level;
    int exp;
    bool leftHand;
    bool isLoading;
    bool isSaveDue;
    Action<List<Feature>>? levelUp;

    public PlayerModel() => LevelProvider.UpdateEvent += CheckExp;

    /// <summary>Runs at the end of every load.</summary>
    public Action? LoadDataAction { get; set; }

    /// <summary>The prefix of a partner's look, such as "Larkspin/"; empty for the game's own.</summary>
    public string SkinKey { get; set; } = "";

    public event Action? ChangeEvent;
    public event Action? ChangeExpEvent;
    public event Action? ChangeLevelEvent;
    public event Action? ChangeInventoryEvent;
    public event Action? ChangeHandEvent;
    public event Action<Feature>? AddInventoryEvent;
    public event Action<Feature>? SpendInventoryEvent;

    /// <summary>Nothing raises it: a level's rewards go to <see cref="Rewards"/> instead.</summary>
    public event Action<List<Feature>>? LevelUpEvent
    {
        add => levelUp += value;
        remove => levelUp -= value;
    }

    public LevelProvider LevelProvider { get; } = new();

    public LogHistory LogHistory { get; internal set; } = new();

    /// <summary>The band of the current level; null until a level is first set.</summary>
    public LevelConfig? Current { get; private set; }

    /// <summary>Granted, and not yet shown to the player.</summary>
    public List<Feature> Rewards { get; internal set; } = [];

    /// <summary>Owned, with at most one entry of each type.</summary>
    public List<Feature> Inventory { get; internal set; } = [];

    public int Exp
    {
        get => exp;
        set
        {
            if (value == exp)
                return;
            exp = value;
            ChangeExpEvent?.Invoke();
            ChangeEvent?.Invoke();
            CheckExp();
        }
    }

    /// <summary>
    /// Reaching a new level grants its rewards, unless it is the first level set since level 1: a level read back at start
    /// comes from level 1 and grants nothing.
    /// </summary>
    public int Level
    {
        get => level;
        set
        {
            if (value == level)
                return;
            List<Feature> rewards = level > 1 ? RewardFactory.Get(value) : [];
            Rewards.AddRange(rewards);
            level = value;
            Current = LevelProvider.GetLevelConfig(value);
            // Saved with the new level, or rewards granted once would be granted again when the road re-derives it.
            if (rewards.Count > 0)
                SaveNow();
            ChangeLevelEvent?.Invoke();
            ChangeEvent?.Invoke();
        }
    }

    public bool IsLevelComplete => Progress() >= 1;

    /// <summary>Only announced: the setting that holds it is saved elsewhere.</summary>
    public bool LeftHandMode
    {
        get => leftHand;
        set
        {
            if (value == leftHand)
                return;
            leftHand = value;
            ChangeHandEvent?.Invoke();
        }
    }

    /// <summary>Tells the views that follow the hand to look again, whether or not it changed.</summary>
    public void RaiseChangeHand() => ChangeHandEvent?.Invoke();

    public void CheckExp() => Level = LevelProvider.GetLevel(Exp);

    /// <summary>How far through the current level, from 0 to 1.</summary>
    public float Progress() => Current is null ? 0 : Math.Min(1, (float)(exp - Current.From) / (Current.To - Current.From));

    /// <summary>The experience gained in a level, at most its width, and its width; level 0 is the current level.</summary>
    public (int Gained, int Width) GetLevelRange(int level = 0)
    {
        var band = LevelProvider.GetLevelConfig(level == 0 ? Level : level);
        int width = band.To - band.From;
        return (Math.Min(width, exp - band.From), width);
    }

    public void AddToRewards(Feature feature)
    {
        Rewards.Add(feature);
        ChangeEvent?.Invoke();
    }

    /// <summary>
    /// Owns the feature: adds its quantity to the entry of its type, or keeps the very object when there is none. Pending
    /// rewards of that type are dropped, since they are now owned. Saves at once.
    /// </summary>
    public void AddToInventory(Feature feature)
    {
        Rewards.RemoveAll(pending => pending.Type == feature.Type);
        if (GetFeature(feature.Type) is { } owned)
        {
            if (feature.Quantity == 0)
                return;
            owned.Quantity += feature.Quantity;
        }
        else
        {
            Inventory.Add(feature);
        }
        AddInventoryEvent?.Invoke(feature);
        ChangeInventoryEvent?.Invoke();
        ChangeEvent?.Invoke();
        PlayerHelper.Save(this);
    }

    /// <summary>Takes the feature's quantity from the entry of its type, down to 0 at most; the entry stays, and so owned.</summary>
    public void Spend(Feature feature)
    {
        if (GetFeature(feature.Type) is not { } owned)
            return;
        owned.Quantity = Math.Max(0, owned.Quantity - feature.Quantity);
        SpendInventoryEvent?.Invoke(owned);
        ChangeInventoryEvent?.Invoke();
        ChangeEvent?.Invoke();
    }

    public Feature? GetFeature(FeatureType type) => Inventory.Find(feature => feature.Type == type);

    public bool TryGetFeature(FeatureType type, [NotNullWhen(true)] out Feature? feature) => (feature = GetFeature(type)) is not null;

    /// <summary>Whether the player owns the feature, even spent down to none.</summary>
    public bool IsAvailable(FeatureType type) => GetFeature(type) is not null;

    /// <summary>The pending features of types not yet owned, which are the ones to present as unlocked.</summary>
    public bool TryGetUnlockedFeatures(out List<Feature> features)
    {
        features = Rewards.FindAll(feature => !IsAvailable(feature.Type));
        return features.Count > 0;
    }

    public void DebugRemoveFeature(Feature feature)
    {
        if (Inventory.Remove(feature))
        {
            ChangeInventoryEvent?.Invoke();
            ChangeEvent?.Invoke();
        }
        if (Rewards.Remove(feature))
            ChangeEvent?.Invoke();
    }

    internal void AnnounceInventory() => ChangeInventoryEvent?.Invoke();

    /// <summary>
    /// Holds back the saves of a load until every stored key has been read: a level that moves on the way, as the road
    /// re-derives it, would otherwise write the inventory and the history over the stored ones before they are read.
    /// </summary>
    internal void BeginLoad() => isLoading = true;

    /// <summary>Ends a load, and makes the save that it held back, when <paramref name="isComplete"/>.</summary>
    internal void EndLoad(bool isComplete)
    {
        isLoading = false;
        if (isSaveDue && isComplete)
            PlayerHelper.Save(this);
        isSaveDue = false;
    }

    void SaveNow()
    {
        if (isLoading)
            isSaveDue = true;
        else
            PlayerHelper.Save(this);
    }

    /// <summary>Tells the table to lay itself out again, as a change of hand or of partner pack needs.</summary>
    internal void AnnounceHand() => ChangeHandEvent?.Invoke();
}
