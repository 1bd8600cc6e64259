using Velloway.Goals.Daily.Calendar;
using Velloway.Goals.Journey.Windows;
using Velloway.Goals.Missions;
using Velloway.Table.Hud;

namespace Velloway.Goals;

/// <summary>
/// What the goals write on the table, just above the buttons: the date of a daily challenge, the in-game task and the
/// journey task. They live beside the HUD, not in it, since the HUD is built again for each orientation and would forget
/// a task or a date half way through a deal.
/// </summary>
public static class TableNotes
{
    const float DateWidth = 320;
    const float DateHeight = 44;
    const float NotesGap = 12;

    // Clear of the strip under the table even when the banners stand larger on a wide screen.
    const float AboveStrip = HudTemplate.BottomStrip + 3 * NotesGap;

    public static Node Build()
    {
        var task = GameTaskView.Build();
        var journey = JourneyInfoWindow.Build();
        var date = DailyChallengeLabel.Create();
        // The column stands on the strip: it fills the table above it and keeps its notes at its foot.
        var notes = Column(date.Node.Sized(DateWidth, DateHeight), task.Node, journey.Node).Spaced(NotesGap).Aligned(Anchor.Bottom)
            .Named("Notes").Fill(new Insets(Bottom: AboveStrip));
        var root = new Node("Table notes").Fill().With(notes.Node);
        root.IgnoresPointer = true;
        return root;
    }
}
