using Velloway.Foundation.Settings;

namespace Velloway.Foundation.Sounds;

/// <summary>Plays the game's short sound effects, one clip at a time over the others, and nothing while "Sound" is off.</summary>
public sealed class Sound : Component
{
    const float GoldVolume = 0.4f;

    static readonly PerRun<Sound?> Current = new();

    /// <summary>The mixer's two levels, in decibels: the whole game, and its effects.</summary>
    public const string MasterVolume = "master_volume";

    /// <inheritdoc cref="MasterVolume"/>
    public const string SfxVolume = "sfx_volume";

    SettingsModel settings = null!;

    /// <summary>The mix every effect goes through; both levels start at full (0 dB).</summary>
    public AudioMixer Mixer { get; } = new(MasterVolume, SfxVolume);

    /// <summary>The one source every effect plays through.</summary>
    public AudioSource AudioSource => field ??= new(Mixer);

    /// <summary>The scene's sound player, or null when there is none.</summary>
    public static Sound? Instance => Current.Value;

    public int DestroyClipCount => Clips.DestroyCard.Length;

    static SoundSettings Clips => SoundSettings.Instance;

    public void Up() => PlayAny(Clips.Up);

    public void Down() => PlayAny(Clips.Down);

    public void Win() => PlayAny(Clips.Win);

    public void Claps() => PlayAny(Clips.Claps);

    public void TouchCard() => PlaySound(Clips.TouchCard);

    public void MissCard() => PlaySound(Clips.MissCard);

    /// <summary>The foundation's rising note for a card; past the last note it stays on the last, and below the first it is silent.</summary>
    public void CardFound(int index)
    {
        if (index >= 0)
            PlaySound(Clips.DestroyCard[Math.Min(index, Clips.DestroyCard.Length - 1)]);
    }

    public void HintCard() => PlaySound(Clips.HintCard);

    public void EurekaCard() => PlaySound(Clips.Eureka);

    public void MagicWand() => PlaySound(Clips.MagicWand);

    public void MagicWandClick() => PlaySound(Clips.MagicClick);

    public void UndoCard() => PlaySound(Clips.UndoCard);

    public void StartNew() => PlaySound(Clips.StartNew);

    public void MouseClick() => PlaySound(Clips.MouseClick);

    public void LevelUp() => PlaySound(Clips.LevelUp);

    public void Popup() => PlaySound(Clips.Popup);

    public void Dropdown() => PlaySound(Clips.Dropdown);

    public void EndGameWindow() => PlaySound(Clips.EndGameWindow);

    public void WelcomeBack() => PlaySound(Clips.WelcomeBack);

    public void RouletteTick() => PlaySound(Clips.RouletteTick);

    public void RouletteWin() => PlaySound(Clips.RouletteWin);

    public void GemCollect() => PlaySound(Clips.GemCollect);

    public void GemMerge() => PlaySound(Clips.GemMerge);

    public void GoldCollect() => PlaySound(Clips.GoldCollect, GoldVolume);

    public void CollectionRewardStep() => PlaySound(Clips.CollectionRewardStep);

    /// <summary>Some screens and dances call these; they make no sound.</summary>
    public void Shift() { }

    /// <inheritdoc cref="Shift"/>
    public void Creak() { }

    /// <summary>Plays a clip once, if the player has sound on at this moment.</summary>
    public void PlaySound(AudioClip clip, float volume = 1)
    {
        if (settings.GetValue<bool>(Setting.Sound))
            AudioSource.PlayOneShot(clip, volume);
    }

    protected override void OnCreate()
    {
        Current.Value = this;
        AudioSource.Pitch = 1;
        settings = Injector.Get<SettingsModel>();
        Mixer.SetFloat(MasterVolume, 0);
        Mixer.SetFloat(SfxVolume, 0);
    }

    protected override void OnDestroy()
    {
        if (Current.Value == this)
            Current.Value = null;
    }

    void PlayAny(AudioClip[] clips) => PlaySound(clips[Rng.Range(0, clips.Length)]);
}
