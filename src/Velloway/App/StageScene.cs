using Velloway.Foundation.Startup;
using Velloway.Skins.TableBackground;

namespace Velloway.App;

/// <summary>The play scene: the table, and the windows over it.</summary>
static class StageScene
{
    public static void Register() => Assets.AddTemplate(ExtensionInstaller.StageScene, Build);

    static Node Build() => new Node(ExtensionInstaller.StageScene).Fill().With(
        new Node("Background").Carrying(new BackgroundView()),
        new Layer().With(new Node("Windows").Carrying(new WindowManagerNext())));
}
