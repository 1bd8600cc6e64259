/*
 * Shows a player's level as text beside a bar whose filled part is the progress towards the next
 * level. Build makes the nodes with an empty label, so Refresh has to run before there is anything
 * to read, and again whenever the player's figures change.
 */
using Velloway.Progress.Player;

namespace Velloway.Ui.Menu;

/// <summary>The player's level and how far it is to the next, as a gold bar in a dark pill.</summary>
public sealed class ExperienceBar : Component
{
    const float LevelWidth = 200;
    const float TrackInset = 14;

    public required Label Level { get; init; }

    public required Box Fill { get; init; }

    public static ExperienceBar Build()
    {
        var level = new Label("") { Font = Font.Bold, FontSize = Theme.HudCaptionSize, Wraps = false }.Tinted(Theme.HeaderText);
        var fill = new Box(Theme.Reward, Box.Round);
        var track = new Node("Track").Carrying(new Box(Theme.HeaderText.WithAlpha(0.18f), Box.Round), new Mask { Radius = Box.Round })
            .With(fill.Named("Fill").Fill());
        var pill = new Node("Experience").Carrying(new Box(Theme.Header, Box.Round) { Outline = Theme.Brass, OutlineWidth = 3 }).With(
            level.Named("Level").DockLeft(LevelWidth),
            track.Fill(new Insets(LevelWidth, TrackInset, TrackInset * 2, TrackInset)));
        return pill.Carrying(new ExperienceBar { Level = level, Fill = fill }).Get<ExperienceBar>()!;
    }

    public void Refresh(PlayerModel player)
    {
        Level.Text = $"Level {player.Level}";
        // The span is a fraction of the track, not a length: a progress of 0.25 fills a quarter of
        // its width at full height.
        Fill.Node.Span(Vector2.Zero, new(player.Progress(), 1));
    }
}
