using Velloway.Progress.Player;
using Velloway.Services.Ads;
using Velloway.Services.Ads.Mrec;

namespace Velloway.Table.Hud;

/// <summary>
/// Shows the HUD template that fits the player's look, the orientation and the hand, loading another whenever one of them
/// changes; and passes the medium rectangle's requests on to the ad wrapper.
/// </summary>
public sealed class HUDView : Component
{
    const string Tag = "[HUDView]";

    WindowManagerNext windowManager = null!;
    AdMediationController provider = null!;
    PlayerModel player = null!;
    Routine? routine;
    Node? hud;
    string? current;

    /// <summary>Where the template goes; the wand's flight is drawn here too.</summary>
    public required Node Canvas { get; init; }

    /// <summary>The template on show.</summary>
    public Node? Hud => hud;

    /// <summary>The key of the template on show or on its way.</summary>
    public string? Current => current;

    public static string TemplateKey(string skinKey, WindowOrientation orientation, bool leftHand) =>
        skinKey + (orientation == WindowOrientation.Portrait ? "Portrait" : "Landscape") + (leftHand ? "LHUD" : "RHUD");

    /// <summary>Loads the template for the present look, orientation and hand, unless it is the one already there.</summary>
    public void HandHandler()
    {
        string key = TemplateKey(player.SkinKey, WindowManagerNext.Orientation, player.LeftHandMode);
        if (key == current)
            return;
        routine?.Stop();
        current = key;
        routine = Run(Load(key));
    }

    protected override void OnCreate()
    {
        player = Injector.Get<PlayerModel>();
        windowManager = Injector.Get<WindowManagerNext>();
    }

    protected override void OnStart()
    {
        Injector.AddHandler<MRECSignal>(OnMrec);
        provider = AdMediationController.Instance;
        player.ChangeHandEvent += HandHandler;
        windowManager.OrientationChanged += HandHandler;
        HandHandler();
    }

    protected override void OnDestroy()
    {
        Injector.RemoveHandler<MRECSignal>(OnMrec);
        player.ChangeHandEvent -= HandHandler;
        windowManager.OrientationChanged -= HandHandler;
    }

    IEnumerable<Wait> Load(string key)
    {
        var load = Assets.Load<Template>(key);
        yield return load;
        if (load.Result is not { } template)
        {
            Log.Error($"{Tag} Can't load the HUD template {key}: {load.Error?.Message ?? "there is none"}");
            yield break;
        }
        var instance = template();
        if (key != current)
        {
            instance.Destroy();
            yield break;
        }
        hud?.Destroy();
        hud = Canvas.AddChild(instance);
    }

    void OnMrec(MRECSignal signal)
    {
        if (signal.Disabling)
            provider.HideMrecView();
        else
            provider.ShowMrecView(signal.Placement, signal.Position2D);
    }
}
