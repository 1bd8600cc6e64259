/*
 * Builds the merge window's node tree in code and hands the parts that change to the window's
 * private fields. Build makes the texts, pictures, meter, heap and button first, lays them out in
 * a dialog according to the screen's orientation, and then assigns them to the instance that
 * Dialog.Create returned. The other half of the class uses these fields from OnStart onwards
 * without null checks, so each of them has to be set here.
 */
using Velloway.Ui.Art;

namespace Velloway.Events.Gems.Views;

// The window's template: the heap on velvet, the level reached and the next, the lights of the levels, the merge button.
public sealed partial class MergeCollectionInventoryWindow
{
    const float HeapHeight = 560;
    const float StepImageSize = 132;
    const float IndicatorSize = 64;
    const float IndicatorGap = 14;

    public static Node Build()
    {
        bool isWide = WindowManagerNext.Orientation == WindowOrientation.Landscape;
        var (timeText, percent) = (Text.Strong(""), Text.Strong(""));
        timeText.Wraps = percent.Wraps = false;
        var (current, next) = (new Picture { Fit = PictureFit.Contain }, new Picture { Fit = PictureFit.Contain });
        var meter = Bars.Progress("Progress", Theme.Reward);
        var heap = new MergeCollectionInventoryView();
        var heapArea = new Node("Heap area").Tall(HeapHeight).Grow()
            .Carrying(new Box(Theme.Header, Theme.PanelRadius) { Sheen = 0.35f }, new Mask { Radius = Theme.PanelRadius })
            .With(new Node("Heap").Fill(Insets.All(Theme.Gap)).Carrying(heap));
        var indicators = Enumerable.Range(0, MergeCollectionConfig.Levels).Select(Indicator).ToArray();
        // Gets no action here: OnStart subscribes to the Clicked event of the Button taken from
        // this node further down.
        var merge = Buttons.Main("Merge", null);
        Node[] details =
        [
            Row(new Picture(Emblems.Clock).Sized(Theme.CaptionSize), timeText.Named("Time left")).Spaced(Theme.Gap / 3).Named("Time"),
            Row(
                new Node("Current level").Sized(StepImageSize).Carrying(current),
                Column(Text.Caption("To the next gem").Named("Next caption"), meter.Node, percent.Named("Percent")).Spaced(Theme.Gap / 3).Grow(),
                new Node("Next level").Sized(StepImageSize).Carrying(next)).Spaced(Theme.Gap).Named("Steps"),
            Row(indicators.Select(indicator => indicator.Socket)).Spaced(IndicatorGap).Named("Levels"),
            merge,
        ];
        // Landscape sets the heap beside the column of details. Portrait puts it between
        // details[0], the time row, and details[1..], so the order of that array decides what
        // stands above the heap.
        var window = Dialog.Create<MergeCollectionInventoryWindow>("", window => isWide
            ? [Row(heapArea, Column(details).Spaced(Theme.WideGap).Grow()).Spaced(Theme.WideGap)]
            : [details[0], heapArea, .. details[1..]], window => window.Close());
        if (isWide)
            Dialog.FrameOf(window).Panel.NoWiderThan(Theme.TableDialogWidth);
        window.title = Dialog.FrameOf(window).Title;
        window.timeLeft = timeText;
        window.progressText = percent;
        (window.currentStepImage, window.nextStepImage) = (current, next);
        // Only the lights are kept, since UpdateProgress switches them by index while the sockets
        // stay visible. Index i stands for level i, though its label reads i + 1.
        window.levelIndicators = [.. indicators.Select(indicator => indicator.Light)];
        window.progressFill = meter;
        window.inventoryView = heap;
        window.mergeButton = merge.Get<Button>()!;
        return window;
    }

    /// <summary>A socket for each level, lit with that level's colour once it is reached.</summary>
    static (Node Socket, Node Light) Indicator(int level)
    {
        // The inset of 6 on each side leaves 64 - 12 = 52 for the light, so the socket's rim shows
        // around it.
        var light = new Node("Light").Fill(Insets.All(6)).Carrying(new Box(Theme.Reward, Box.Round) { Sheen = 0.3f, Outline = Theme.Brass, OutlineWidth = 3 })
            .With(new Label($"{level + 1}") { Font = Font.Bold, FontSize = Theme.HudCaptionSize, Wraps = false }.Tinted(Theme.RewardText).Fill());
        var socket = new Node($"Level {level + 1}").Sized(IndicatorSize)
            .Carrying(new Box(Theme.BarTrack, Box.Round) { Outline = Theme.Rule, OutlineWidth = 3 }).With(light);
        return (socket, light);
    }
}
