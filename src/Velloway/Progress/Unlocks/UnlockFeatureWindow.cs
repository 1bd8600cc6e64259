using System.Globalization;
using Velloway.Goals.Journey;
using Velloway.Progress.Player;
using Velloway.Progress.Rewards;

namespace Velloway.Progress.Unlocks;

/// <summary>
/// Presents a feature the player has just been granted, once: a picture, what it is and what it does. Its one button takes
/// it, and for the journey and the daily goals leads straight on to them.
/// </summary>
public sealed class UnlockFeatureWindow : PopUpWindowExtended<WS<Feature>>
{
    /// <summary>The address of the journey's map.</summary>
    public const string JourneyWindowName = "JourneyWindow";

    Label titleTextfield = null!;
    Label descriptionTextfield = null!;
    Picture rewardIcon = null!;
    Node closeButton = null!;
    FeatureSkinLibrary library = null!;
    PlayerModel? player;

    public Feature? Shown { get; private set; }

    public static Node Build()
    {
        var library = new FeatureSkinLibrary();
        library.Skins.AddRange(FeaturePresentations.All);
        var icon = new Picture().Tinted(Color.White);
        var title = Text.Heading("");
        var description = Text.Body("");
        var window = Dialog.Create<UnlockFeatureWindow>("Unlocked!", window =>
        [
            icon.Sized(Theme.EmblemSize).Named("Icon"),
            title.Named("Title"),
            description.Named("Description"),
            window.closeButton = Buttons.Reward("Collect", null),
        ]);
        (window.titleTextfield, window.descriptionTextfield, window.rewardIcon, window.library) = (title, description, icon, library);
        window.Node.Carrying(library);
        return window;
    }

    /// <summary>Shows a feature by its presentation; one without a presentation leaves the window as it was built.</summary>
    public void SetReward(Feature? feature)
    {
        Shown = feature;
        if (feature is null || library.GetSkin(feature.Type) is not { } skin)
            return;
        titleTextfield.Text = string.Format(CultureInfo.InvariantCulture, skin.Title, feature.Quantity);
        descriptionTextfield.Text = skin.Description;
        rewardIcon.Sprite = skin.Icon;
    }

    /// <summary>Nothing: the window presents one feature at a time.</summary>
    public void SetRewards(IEnumerable<Feature> features) { }

    protected override void OnSetup(WS<Feature>? settings) => SetReward(settings?.Data);

    protected override void OnCreate() => player = Injector.Get<PlayerModel>();

    protected override void OnStart() => closeButton.Get<Button>()!.Clicked += Claim;

    protected override void OnDestroy()
    {
        closeButton.Get<Button>()!.Clicked -= Claim;
        player = null;
    }

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.FallIn(frame.Dim, Slide(frame)));
    }

    public override Tween? HideAnimation()
    {
        return Dialog.Leave(this, frame => Exits.LiftOut(frame.Dim, Slide(frame)));
    }

    // The panel's own place belongs to the layout that centres it, so what falls is the frame around it.
    static Node Slide(DialogFrame frame) => frame.Panel.Parent ?? frame.Panel;

    void Claim()
    {
        if (Option?.Data is not { } feature)
        {
            Close();
            return;
        }
        RewardService.Take(feature, withAnimation: true);
        switch (feature.Type)
        {
            case FeatureType.Journey:
                // The map opens on a campaign under way, and the unlock is not offered again at the next deal.
                var journey = Injector.Get<JourneyService>();
                journey.SetupCurrentEvent();
                journey.SetCurrentEventPresented();
                Manager.Show(JourneyWindowName);
                break;
            case FeatureType.DailyMissions:
                Manager.Show<IlluminateFeatureWindow>(new IlluminateFeatureSettings { Type = feature.Type });
                break;
        }
        Close();
    }
}
