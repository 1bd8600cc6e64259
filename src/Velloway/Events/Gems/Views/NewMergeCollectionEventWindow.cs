namespace Velloway.Events.Gems.Views;

/// <summary>
/// Introduces a gem event at the start of its run. Once it has come in, the run counts as presented, which brings up the
/// HUD button and the strip, and the deal on the table gets its gems at once.
/// </summary>
public sealed partial class NewMergeCollectionEventWindow : PopUpWindowExtended<WS<MergeCollectionEvent>>
{
    public const string TitleText = "Limited Time Event!";
    public const string DescriptionText = "Collection Event is underway!<br>Complete deals within {0} days to get collections!";

    const string LineBreak = "<br>";
    const int FewestLevels = 2;
    const int CostlyBelowTop = 3;
    const float DimTime = 0.3f;
    const float RiseTime = 0.7f;

    Label title = null!, description = null!;
    Picture costlyElement = null!, cheapElement1 = null!, cheapElement2 = null!;
    MergeCollectionEventService service = null!;

    protected override void OnStart()
    {
        var current = Injector.Get<MergeCollectionEventService>().CurrentEvent;
        if (current?.Inventory is not { Size: > FewestLevels } inventory)
        {
            Close();
            return;
        }
        title.Text = TitleText;
        description.Text = string.Format(DescriptionText, current.Interval).Replace(LineBreak, "\n", StringComparison.Ordinal);
        if (inventory.GetElement(0)?.Skin is { } cheap)
            cheapElement1.Sprite = cheapElement2.Sprite = cheap;
        if (inventory.GetElement(inventory.Size - CostlyBelowTop)?.Skin is { } costly)
            costlyElement.Sprite = costly;
        service = Injector.Get<MergeCollectionEventService>();
    }

    /// <summary>Presents the run and hides the deal's gems; shown again after a turn of the device, it does so again.</summary>
    public override void OnShow()
    {
        base.OnShow();
        if (Option?.Data is not { } presented)
            return;
        presented.SetPresented(true);
        presented.StartEvent();
        (service ?? Injector.Get<MergeCollectionEventService>()).Save();
    }

    public override Tween? ShowAnimation()
    {
        return Dialog.Enter(this, frame => Entrances.RiseOver(frame.Dim, frame.Content, dimOpacity: 1, DimTime, RiseTime));
    }

    public override Tween? HideAnimation()
    {
        return Dialog.Leave(this, frame => Exits.SinkBack(frame.Dim, frame.Content));
    }
}
