/*
 * Hides the cards when orientation, screen size or a safe area changes, and shows them again once
 * the table has settled. TriggerRelayout only sets the opacity and IsUpdatingLayout; the work
 * happens in OnFrame, which first lets MoveAnchors bring each target to its destination. The first
 * frame that moves none, with a stage view present, has the cards rescaled and fanned, then ends
 * the update. MoveAnchors runs outside an update too, so a change of hand is picked up without an
 * event.
 */
using Velloway.Foundation.Settings;
using Velloway.Table.View;
using Velloway.Ui.Layout;

namespace Velloway.Table.Layout;

/// <summary>
/// The table's layer: it moves the deck, the foundations and the tableau piles to their places for the orientation and
/// the hand, keeps the cards hidden while the layout settles, and then has the cards rescaled and fanned anew.
/// </summary>
public sealed class SmartOrientationStage : CanvasSmartOrientation
{
    /// <summary>
    /// Squared, so a target within about 0.32 units of its place (the root of 0.1) is left where it
    /// is.
    /// </summary>
    const float MovedDistanceSquared = 0.1f;
    const float SameSizeSquared = 1e-10f;

    SettingsModel? settings;
    Vector2 lastScreenSize;
    readonly Dictionary<SmartTransformHand, (Node Destination, Vector2 Place)> lastSeen = [];

    public required Node CardsCanvas { get; init; }

    public List<AdjustRectTransformForSafeArea> SafeAreas { get; } = [];

    public bool IsPortrait { get; private set; } = true;

    public List<SmartTransformHand> StackTransforms { get; init; } = [];

    public List<SmartTransformHand> FoundationTransforms { get; init; } = [];

    public List<SmartTransformHand> TableauSmartHandTransforms { get; init; } = [];

    /// <summary>From a change of orientation, size or insets until the cards are shown again in their new places.</summary>
    public bool IsUpdatingLayout { get; private set; }

    public override void OnDeviceOrientationChanged(bool portrait)
    {
        IsPortrait = portrait;
        TriggerRelayout();
    }

    protected override void OnCreate()
    {
        settings = Injector.Get<SettingsModel>();
        IsPortrait = Screen.IsPortrait;
    }

    protected override void OnStart()
    {
        base.OnStart();
        IsUpdatingLayout = true;
        CardsCanvas.Opacity = 0;
        ScreenOrientationTracker.ChangeScreenOrientation += OnScreenChanged;
        SafeAreas.AddRange(Node.GetAllBelow<AdjustRectTransformForSafeArea>());
        foreach (var area in SafeAreas)
            area.OnSafeAreaChanged += TriggerRelayout;
    }

    protected override void OnResize()
    {
        // The last size starts at zero, so the first resize gets through; later ones at an
        // unchanged size must not hide the cards again.
        if (Vector2.DistanceSquared(Screen.Size, lastScreenSize) < SameSizeSquared)
            return;
        lastScreenSize = Screen.Size;
        if (DeviceOrientationHandler.Instance is null)
            IsPortrait = Screen.IsPortrait;
        TriggerRelayout();
    }

    protected override void OnFrame()
    {
        bool moved = MoveAnchors();
        // A frame that moved a target is never the one that shows the cards: scale and offsets
        // wait for a frame in which all places held still.
        if (!IsUpdatingLayout || moved || SolitaireStageViewHelperClass.Instance is not { } view)
            return;
        view.ScaleCard(IsPortrait);
        view.UpdateTableauesOffsets();
        view.AdjustShuffleZonePosition();
        CardsCanvas.Opacity = 1;
        IsUpdatingLayout = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ScreenOrientationTracker.ChangeScreenOrientation -= OnScreenChanged;
        foreach (var area in SafeAreas)
            area.OnSafeAreaChanged -= TriggerRelayout;
    }

    /// <summary>
    /// The comparison is strict, so a square screen counts as landscape.
    /// </summary>
    void OnScreenChanged() => OnDeviceOrientationChanged(Screen.Size.X < Screen.Size.Y);

    void TriggerRelayout()
    {
        CardsCanvas.Opacity = 0;
        IsUpdatingLayout = true;
    }

    bool MoveAnchors()
    {
        bool isLeftHand = settings?.GetValue<bool>(Setting.LeftHandMode) ?? false;
        bool moved = false;
        foreach (var hand in StackTransforms.Concat(FoundationTransforms).Concat(TableauSmartHandTransforms))
        {
            var destination = hand.Destination(IsPortrait, isLeftHand);
            var place = destination.ScreenPosition;
            // While the destination node and its place are both unchanged the target is not even
            // measured, so one moved by other code stays there until either changes.
            if (lastSeen.TryGetValue(hand, out var seen) && seen.Destination == destination && seen.Place == place)
                continue;
            lastSeen[hand] = (destination, place);
            // Measured from where the target stands, so small shifts add up: a place 0.2 away
            // gives 0.04 and is ignored, but at 0.4 it gives 0.16 and the target moves.
            float distance = Vector2.DistanceSquared(hand.Target.ScreenPosition, place);
            if (distance > MovedDistanceSquared && distance >= SameSizeSquared)
            {
                hand.Target.ScreenPosition = place;
                moved = true;
            }
        }
        return moved;
    }
}
