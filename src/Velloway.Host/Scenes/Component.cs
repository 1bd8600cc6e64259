namespace Velloway.Host.Scenes;

/// <summary>
/// Behaviour on a <see cref="Scenes.Node"/>. No hook runs until the node is in the scene, so a template sets its fields first.
/// </summary>
public abstract class Component : IElement
{
    bool enabled = true;

    /// <summary>Its node. One that was never added to a node gets a node of its own, named after its class.</summary>
    public Node Node => Owner ?? new Node(GetType().Name).Add(this).Node;

    /// <summary>A disabled component gets no frames and draws nothing; its routines and tweens go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            RefreshRunning();
            Owner?.Redraw();
        }
    }

    /// <summary>Created, enabled, and on a node that is active all the way up.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Node? Owner { get; set; }

    internal bool IsCreated { get; private set; }

    internal bool HasStarted { get; set; }

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs a routine up to its first wait. It ends early when the node is deactivated or the component destroyed.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    /// <summary>Runs an action after a wait in game time, as a routine.</summary>
    public Routine RunAfter(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines() => Owner?.Runtime?.Routines.StopAll(this);

    /// <summary>Takes this component off its node at the end of the frame.</summary>
    public void Remove() => Runtime.Current.Tree.Doom(this);

    /// <summary>When the node first joins the scene, active or not. Children are created before their parents.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before its first frame, when everything built with it has been created.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After every component's frame, and the routines and tweens.</summary>
    protected internal virtual void AfterFrame() { }

    protected internal virtual void OnResize() { }

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    internal void Create(SceneTree tree)
    {
        if (IsCreated)
            return;
        IsCreated = true;
        tree.Register(this);
        Log.Guard(this, static component => component.OnCreate());
    }

    internal void RefreshRunning()
    {
        bool running = IsCreated && !IsDestroyed && enabled && Node.IsActiveInScene;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running && !HasStarted)
            Node.Runtime!.Tree.QueueStart(this);
        Log.Guard(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshRunning();
        StopRoutines();
        if (IsCreated)
            Log.Guard(this, static component => component.OnDestroy());
    }
}
