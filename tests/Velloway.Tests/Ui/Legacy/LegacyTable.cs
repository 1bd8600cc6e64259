using Velloway.Ui.Legacy;

namespace Velloway.Tests.Ui.Legacy;

/// <summary>A blank game with the window framework and the legacy pop-up manager over it, as the table has them.</summary>
sealed class LegacyTable : IDisposable
{
    /// <summary>Longer than any legacy pop-up's run.</summary>
    public const float AnimationSeconds = 0.5f;

    public LegacyTable()
    {
        Game = Game.Blank();
        Windows = new WindowManagerNext();
        Manager = PopUpManager.Build();
        Scene.Add(new Layer().With(Manager.Node, Windows.Node));
        Game.Step();
    }

    public Game Game { get; }

    public WindowManagerNext Windows { get; }

    public PopUpManager Manager { get; }

    public PopUpAnimator Animator => Manager.Animator;

    public PopupBackground Dim => Animator.Background!;

    public IEnumerable<string> Stacked => Animator.StackedPopups.Select(entry => entry.PopUp.Name);

    /// <summary>A screen placed in the scene and not shown, as the table's screens wait.</summary>
    public Node Screen(string name, bool dims = false) =>
        new Node(name).Carrying(new Box(Theme.Panel), new SimplePopUpScreen { UsesBackgroundDim = dims }).Hidden();

    /// <summary>A screen handed straight to the animator, as <see cref="PopUpManager.Show"/> takes it.</summary>
    public Node Push(string name, PopUpData.AnimationTypes type, bool dims = false, PopUpData.CallbackDelegate? callback = null)
    {
        var screen = Manager.Holder.AddChild(Screen(name, dims));
        screen.Active = true;
        Manager.Show(screen, type, callback);
        return screen;
    }

    public void Animate() => Game.Wait(AnimationSeconds);

    public int Warnings(string message) => Game.Logged.Count(entry => entry is { Level: LogLevel.Warning } && entry.Message == message);

    public void Dispose() => Game.Dispose();
}
