/*
 * Checks which clip each sound effect plays and how loudly, by reading the list of sounds the
 * game's device was given. Most tests start a full game with Boot, trigger an effect through
 * Sound.Instance, a signal or a button press, and compare the clip names that Played returns. The
 * first test needs no played sound and looks at the samples of the clips themselves.
 */
using Velloway.Foundation.Settings;
using Velloway.Foundation.Sounds;

namespace Velloway.Tests.Foundation.Sounds;

public class SoundTests
{
    [Fact]
    public void Every_clip_that_an_effect_can_play_ships_and_has_sound_in_it()
    {
        using var game = Game.Blank();
        // One sample other than zero is enough to pass; a clip of zeros only, or with no samples,
        // fails.
        foreach (var clip in SoundSettings.Instance.AllClips)
            Assert.True(clip.Samples.Span.ContainsAnyExcept((short)0), $"{clip} is silent.");
    }

    /// <summary>
    /// Clip numbers start at one, so index 0 plays destroy-card-1. Index 99 is held at
    /// destroy-card-13, and -1 plays nothing.
    /// </summary>
    [Theory]
    [InlineData(99, "destroy-card-13")]
    [InlineData(0, "destroy-card-1")]
    [InlineData(-1, "")]
    public void A_foundation_note_past_the_last_stays_on_the_last_and_one_below_the_first_is_silent(int index, string clip)
    {
        using var game = Boot();
        Sound.Instance!.CardFound(index);
        Assert.Equal(clip, Played(game));
    }

    [Fact]
    public void Nothing_plays_while_sound_is_off_and_the_next_effect_after_turning_it_on_does()
    {
        using var game = Boot();
        Injector.Get<SettingsModel>().SetValue(Setting.Sound, false);
        Sound.Instance!.TouchCard();
        Assert.Equal("", Played(game));

        Injector.Get<SettingsModel>().SetValue(Setting.Sound, true);
        // Only one "touch-card" may follow: the touch made while sound was off must be dropped,
        // not saved up for later.
        Sound.Instance.TouchCard();
        Assert.Equal("touch-card", Played(game));
    }

    [Theory]
    [InlineData(SoundType.Click, "mouse-click")]
    [InlineData(SoundType.Hint, "hint-card")]
    [InlineData(SoundType.Undo, "undo-card")]
    [InlineData(SoundType.Non, "")]
    public void A_button_s_sound_signal_plays_its_clip(SoundType type, string clip)
    {
        using var game = Boot();
        Injector.Signal(new PlaySoundSignal { Type = type });
        Assert.Equal(clip, Played(game));
    }

    /// <summary>
    /// The button has its own enum, in which Click is silent and MouseClick plays the clip, unlike
    /// SoundType.Click above.
    /// </summary>
    [Theory]
    [InlineData(SoundButton.ButtonSoundType.Click, "")]
    [InlineData(SoundButton.ButtonSoundType.MouseClick, "mouse-click")]
    [InlineData(SoundButton.ButtonSoundType.Hint, "hint-card")]
    public void A_sound_button_plays_when_the_pointer_goes_down_on_it(SoundButton.ButtonSoundType type, string clip)
    {
        using var game = Boot();
        var button = Scene.Add(new Node("Sounding").Sized(300).Carrying(new Button(), new SoundButton { Type = type }));
        game.Step();
        // The pointer is pressed and not released, so a sound tied to the completed click would
        // not be heard here.
        game.Press(button.ScreenPosition);
        game.Step(2);
        Assert.Equal(clip, Played(game));
    }

    [Fact]
    public void Gold_lands_at_four_tenths_of_full_volume()
    {
        using var game = Boot();
        Sound.Instance!.GoldCollect();
        Assert.Equal(("gold-collect", 0.4f), (game.Device.PlayedSounds[^1].Clip.Name, game.Device.PlayedSounds[^1].Volume));
    }

    /// <summary>
    /// Levels are in decibels and add up, with gain 10^(dB/20): -6.0206 gives 0.5, and twice that
    /// gives 0.25. A level of -80 would be 0.0001, which counts as 0 at the three decimals
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(-6.0206f, 0f, 0.5f)]
    [InlineData(-6.0206f, -6.0206f, 0.25f)]
    [InlineData(0f, -80f, 0f)]
    public void Every_effect_goes_through_the_mixer_whose_levels_start_at_full(float master, float effects, float volume)
    {
        using var game = Boot();
        var sound = Sound.Instance!;
        Assert.Equal(1f, sound.Mixer.Gain);
        Assert.Equal(1f, sound.AudioSource.Pitch);

        Assert.True(sound.Mixer.SetFloat(Sound.MasterVolume, master));
        Assert.True(sound.Mixer.SetFloat(Sound.SfxVolume, effects));
        // A name the mixer does not know is refused with false, and the volume checked below stays
        // unaffected.
        Assert.False(sound.Mixer.SetFloat("music_volume", 0));
        sound.HintCard();

        Assert.Equal(volume, game.Device.PlayedSounds[^1].Volume, 3);
        Assert.Equal(1f, game.Device.PlayedSounds[^1].Pitch);
    }

    static Game Boot()
    {
        var game = Game.Boot();
        // Sounds played during the boot are forgotten, so that tests see only what they caused
        // themselves.
        game.Device.PlayedSounds.Clear();
        return game;
    }

    /// <summary>
    /// Joins all the names played, so an unwanted extra sound fails a test as surely as a missing
    /// one; silence gives an empty string.
    /// </summary>
    static string Played(Game game) => string.Join(' ', game.Device.PlayedSounds.Select(sound => sound.Clip.Name));
}
