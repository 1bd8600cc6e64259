/*
 * Builds the window that introduces a gem event: three gem pictures over a glow, a description and
 * a button that closes it. The pictures and the description are made without content and handed to
 * the window's fields, and OnStart fills them from the current event.
 */
using Velloway.Events.Gems.Art;

namespace Velloway.Events.Gems.Views;

// The template: the event's costly gem between two of the lowest level, over a glow, and what the event asks.
public sealed partial class NewMergeCollectionEventWindow
{
    const float StageHeight = 360;
    const float CostlySize = 300;
    const float CheapSize = 150;
    const float CheapReach = 300;

    public static Node Build()
    {
        var description = Text.Body("");
        var (costly, cheap1, cheap2) = (Gem(), Gem(), Gem());
        // The cheap gems' inner edges lie 300 - 75 = 225 from the centre, clear of the costly gem,
        // which ends at 150. The glow is 360 * 1.3 = 468 across and so reaches 54 past the stage
        // at top and bottom.
        var stage = new Node("Gems").Tall(StageHeight).With(
            new Node("Glow").Sized(StageHeight * 1.3f).Carrying(new Picture(GemArt.Flare)).CenterAt(Anchor.Center),
            new Node("Cheap gem 1").Sized(CheapSize).Carrying(cheap1).CenterAt(Anchor.Center, x: -CheapReach, y: -StageHeight / 5),
            new Node("Cheap gem 2").Sized(CheapSize).Carrying(cheap2).CenterAt(Anchor.Center, x: CheapReach, y: -StageHeight / 5),
            new Node("Costly gem").Sized(CostlySize).Carrying(costly).CenterAt(Anchor.Center));
        var window = Dialog.Create<NewMergeCollectionEventWindow>(TitleText, window =>
        [
            stage,
            description.Named("Description"),
            Buttons.Main("Let's play", window.Close),
        ], window => window.Close());
        window.title = Dialog.FrameOf(window).Title;
        window.description = description;
        (window.costlyElement, window.cheapElement1, window.cheapElement2) = (costly, cheap1, cheap2);
        return window;
    }

    static Picture Gem() => new() { Fit = PictureFit.Contain };
}
