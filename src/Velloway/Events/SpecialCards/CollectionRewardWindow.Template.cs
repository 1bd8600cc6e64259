namespace Velloway.Events.SpecialCards;

// Portrait stacks the prize's scene over the roadmap; landscape sets them side by side.
public sealed partial class CollectionRewardWindow
{
    const float IllustrationHeight = 340;
    const float WideIllustrationHeight = 460;

    /// <summary>As much as a portrait screen of the layout's least height leaves beside the scene, the texts and the button.</summary>
    const float ListHeight = 620;
    /// <summary>Side by side, the roadmap's share of the width against the scene's: its rewards' names keep to one line.</summary>
    const float WideListShare = 1.3f;

    const float ConfettiWidth = 640;
    const float ConfettiHeight = 200;

    public static Node Build()
    {
        bool isWide = WindowManagerNext.Orientation == WindowOrientation.Landscape;
        var picture = new Picture { Fit = PictureFit.Contain };
        var illustration = new RewardIllustration { Image = picture };
        var description = Text.Body("");
        var timeLeft = Text.Caption("");
        var list = new RecyclingList();
        var collect = Buttons.Reward("Collect", null);
        var scene = picture.Named("Illustration").Tall(isWide ? WideIllustrationHeight : IllustrationHeight).Carrying(illustration);
        var about = Column(scene, description.Named("Description"), timeLeft.Named("Time left")).Spaced(Theme.Gap);
        var roadmap = isWide
            ? list.Node.Named("Roadmap").Grow(WideListShare)
            : list.Node.Named("Roadmap").Tall(ListHeight);
        var confetti = new Confetti();
        var window = Dialog.Create<CollectionRewardWindow>("", _ => isWide
            ?
            [
                Row(Column(about, collect).Spaced(Theme.WideGap).Node.Grow(), roadmap).Spaced(Theme.WideGap).Grow(),
            ]
            : [about, roadmap, collect], window => window.Close());
        if (isWide)
            Dialog.FrameOf(window).Panel.NoWiderThan(Theme.WideDialogWidth);
        window.Node.AddChild(new Node("Confetti").Sized(ConfettiWidth, ConfettiHeight).Carrying(confetti));
        (window.Description, window.TimeLeft, window.Scroller) = (description, timeLeft, list);
        (window.CollectButton, window.Illustration, window.Confetti) = (collect, illustration, confetti);
        return window.Node;
    }
}
