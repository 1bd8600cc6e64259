using Velloway.Foundation.Startup;
using Velloway.Services.Debug;

namespace Velloway.App;

/// <summary>The play scene: the table, and the windows over it.</summary>
static class StageScene
{
    public static void Register() => Assets.AddTemplate(ExtensionInstaller.StageScene, Build);

    static Node Build()
    {
        var stage = new Node(ExtensionInstaller.StageScene).Fill().With(
            new Layer().With(new Node("Windows").Carrying(new WindowManagerNext())));
        // Overlays exist only in a developer's build; the table puts its console panel here too.
        if (Runtime.IsDevelopment)
            stage.AddChild(new Layer().Named("DebugCanvas").With(new Node("Frame time").Fill().Carrying(new FPSDisplay())));
        return stage;
    }
}
