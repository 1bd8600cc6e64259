namespace Velloway.Ui.Layout;

/// <summary>In portrait under a cut-out, a title sits at the bottom of its box, away from the cut-out.</summary>
public sealed class TitleAlignment : Component
{
    Label title = null!;

    protected override void OnStart()
    {
        title = Node.Get<Label>() ?? throw new InvalidOperationException($"{nameof(TitleAlignment)} needs a label on its node.");
        ScreenOrientationTracker.ChangeScreenOrientation += Align;
        Align();
    }

    protected override void OnDestroy() => ScreenOrientationTracker.ChangeScreenOrientation -= Align;

    void Align()
    {
        bool underCutOut = SafeAreaSource.GetSafeArea().Height < Screen.Height && Screen.Width < Screen.Height;
        title.Align = underCutOut ? Anchor.Bottom : Anchor.Center;
    }
}
