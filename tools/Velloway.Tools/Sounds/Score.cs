/*
 * Builds the raw mix of each clip by layering instruments, paper sounds and applause, most of them
 * then placed in a room. Clips joins five themed groups into one list, and Clip.Set numbers the
 * variants within a set. The static usings supply bare names such as Marimba, Handling and Thud.
 * Multipliers inside a mix only balance its layers, since Mastering.Master rescales the whole
 * towards the clip's Loudness.
 */
using static Velloway.Tools.Sounds.Instrument;
using static Velloway.Tools.Sounds.Loudness;
using static Velloway.Tools.Sounds.Paper;

namespace Velloway.Tools.Sounds;

/// <summary>Every clip the game plays. The tunes keep to the pentatonic scale on C, so any that overlap harmonise.</summary>
static class Score
{
    /// <summary>
    /// These three are echo levels for InRoom: a higher value puts more room around the same direct
    /// sound.
    /// </summary>
    const double Close = 0.08;
    const double Airy = 0.2;
    const double Distant = 0.5;

    /// <summary>One note for each card sent to a foundation in a row.</summary>
    const string FoundationRun = "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6";

    /// <summary>
    /// Each number gives one variant of a set, and also shifts its seeds and some of its card
    /// counts, pitches or crowd sizes.
    /// </summary>
    static readonly int[] Takes = [1, 2, 3];

    /// <summary>
    /// The spreads run during the call, so enumerating the result again does not rebuild the clips.
    /// </summary>
    public static IEnumerable<Clip> Clips() => [.. Cards(), .. Controls(), .. Help(), .. Wins(), .. Rewards()];

    /// <summary>
    /// Riffles sweep upwards for "up" and downwards for "down", with 5, 6 and 7 cards for the three
    /// takes. The foundation run has 13 notes, giving destroy-card-1 to destroy-card-13, so the
    /// order of its notes decides which number gets which pitch.
    /// </summary>
    static IEnumerable<Clip> Cards() =>
    [
        new("touch-card", Handling, Lay(take: 10)),
        new("undo-card", Handling, Slide(0.13, 3000, 1200, take: 20) * 0.7 + Thud(200, take: 22).At(0.105) * 0.35),
        new("miss-card", Handling, Thud(220, take: 30) + Thud(165, take: 31).At(0.09) * 0.8 + Flick(1100, take: 32) * 0.3),
        new("start-new", Handling, Riffle(cards: 20, 0.56, 1900, 2900, take: 40) + Lay(take: 41).At(0.58) * 0.8),
        .. Clip.Set("up", Handling, Takes.Select(take => Riffle(cards: 4 + take, 0.17, 1500, 3100, take: 50 + take))),
        .. Clip.Set("down", Handling, Takes.Select(take =>
            Riffle(cards: 4 + take, 0.15, 2900, 1400, take: 60 + take) + Thud(160 + 10 * take, take).At(0.16) * 0.45)),
        .. Clip.Set("destroy-card", Cue, FoundationRun.Split(' ').Select(note =>
            (Marimba.Play(note) + (Celesta with { Decay = 0.15 }).Play(note) * 0.6).InRoom(Close))),
    ];

    /// <summary>
    /// A leading rest delays the notes behind the slide: at a beat of 0.05, ". G4 D5" sounds at
    /// 0.05 and 0.1 seconds.
    /// </summary>
    static IEnumerable<Clip> Controls() =>
    [
        new("mouse-click", Tick, WoodBlock.Play("A5") + Thud(240, take: 70) * 0.3),
        new("popup", Handling, Slide(0.14, 700, 2200, take: 80) * 0.5 + Marimba.Damped().Play(". G4 D5", beat: 0.05) * 0.5),
        new("dropdown", Handling, Slide(0.14, 2000, 650, take: 90) * 0.5 + Marimba.Damped().Play(". D5 G4", beat: 0.05) * 0.4),
        new("roulette-tick", Tick, WoodBlock.Play("E6") + Flick(3000, take: 100) * 0.4),
    ];

    /// <summary>
    /// In the wand, the ninth Celesta note starts at 8 * 0.045 = 0.36 seconds, just before the
    /// Glass enters at 0.42.
    /// </summary>
    static IEnumerable<Clip> Help() =>
    [
        new("hint-card", Cue, (Marimba.Play("E5 A5", beat: 0.1) + Celesta.Play(". A5", beat: 0.1) * 0.4).InRoom(Close)),
        new("eureka", Cue, Celesta.Play("G5 D6 G6", beat: 0.055, swell: 1.1).InRoom(Airy)),
        new("magic-click", Cue, (WoodBlock.Play("A5") * 0.7 + Glass.Play("A5 E6", beat: 0.04)).InRoom(Airy)),
        new("magic-wand", Reward, (
            Celesta.Play("C5 D5 E5 G5 A5 C6 D6 E6 G6", beat: 0.045, swell: 1.06)
            + Glass.Play("C7 G6 A6 E6 C7", beat: 0.075, swell: 0.78).At(0.42) * 0.8
            + Slide(0.6, 1500, 6000, take: 110) * 0.3).InRoom(Airy)),
    ];

    /// <summary>
    /// The crowds number 15, 17 and 19. Applause seeds each person with take * people + person,
    /// giving 15-29, 34-50 and 57-75, so no clapper is repeated between the clips.
    /// </summary>
    static IEnumerable<Clip> Wins() =>
    [
        new("end-game-window", Reward, Tune(Celesta, "G4 C5 E5 G5 . E5+C6", bass: "C4 . . E4 . C4+G4", beat: 0.1)),
        .. Clip.Set("win", Reward,
            Tune(Bell, "G5 A5 C6 . D6 . G5+E6", bass: "C4 . E4 . G4 . C4+C5", beat: 0.105),
            Tune(Bell, "E5 G5 A5 G5 D6 . E5+C6", bass: "C4 . A3 . G3 . C4+G4", beat: 0.115),
            Tune(Bell, "C6 G5 E5 G5 A5 D6 G5+C6", bass: "E4 . C4 . G3 . C4+E4", beat: 0.11)),
        .. Clip.Set("claps", Cue, Takes.Select(take => Applause.Of(people: 13 + 2 * take, seconds: 2.1, take).InRoom(Distant))),
    ];

    static IEnumerable<Clip> Rewards() =>
    [
        new("welcome-back", Reward, Tune(Celesta, "E5 G5 D5 E5+C5", bass: "C4 . G3 C4+G4", beat: 0.17)),
        new("level-up", Reward, Tune(Bell, "C5 E5 G5 C6 E6 . C6+G6", bass: "C4 . . G4 . . C4+E4", beat: 0.075)),
        new("roulette-win", Reward, Tune(Celesta, "G5 C6 G5 C6 G5 C6 . G5+E6", bass: "G4 . . . G4 . . C4+C5", beat: 0.07)),
        new("collection-reward-step", Reward, Tune(Celesta, "D5 G5 E5+C6", bass: "G3 . C4", beat: 0.09)),
        new("gem-collect", Cue, Glass.Play("E6 A6", beat: 0.06).InRoom(Airy)),
        new("gem-merge", Reward, (Glass.Play("G5+G6 A5+E6", beat: 0.07) * 0.7 + Bell.Play("C6").At(0.15)).InRoom(Airy)),

        // The game plays this one at 0.4 of its volume.
        new("gold-collect", Reward, Coin.Play("A6 C7 . A6", beat: 0.035, swell: 0.75).InRoom(Close)),
    ];

    /// <summary>
    /// Melody and bass share one beat, so both strings need the same number of steps, rests
    /// included, for their last chords to land together. Only the melody swells.
    /// </summary>
    static Track Tune(Instrument lead, string melody, string bass, double beat) =>
        (lead.Play(melody, beat, swell: 1.04) + Marimba.Play(bass, beat) * 0.7).InRoom(Airy);
}
