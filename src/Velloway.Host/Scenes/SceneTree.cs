/*
 * Sorts components by the hooks they override and keeps them in two lists that RunFrame and
 * RunAfterFrame walk. A queued component gets its OnStart from StartNewComponents, and until then
 * both walks pass over it. Destruction is deferred as well: Doom only queues an element, and
 * DestroyDoomed later takes it out of the tree and purges the lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Velloway.Host.Scenes;

/// <summary>Calls the components' hooks at their points of the frame, in the order of their creation.</summary>
sealed class SceneTree
{
    static readonly ConcurrentDictionary<Type, (bool Frame, bool AfterFrame)> HooksByType = new();

    readonly Runtime runtime;
    readonly List<Component> frameHooks = [];
    readonly List<Component> afterFrameHooks = [];
    readonly Queue<Component> unstarted = new();
    readonly Queue<IElement> doomed = new();
    readonly HashSet<(Component Component, Action<Component> Hook)> failing = [];

    public SceneTree(Runtime runtime)
    {
        this.runtime = runtime;
        Root = Node.CreateRoot(runtime);
        FitTo(runtime.Viewport);
    }

    public Node Root { get; }

    public void FitTo(Viewport viewport)
    {
        if (!viewport.Refresh())
            return;
        Root.Size = viewport.Area.Size;
        foreach (var layer in Root.GetAllBelow<Layer>(includeInactive: true).ToList())
            layer.Fit();
        runtime.NeedsDraw = true;
    }

    public void Register(Component component)
    {
        // Reflection runs once for each component type; later components of that type reuse the
        // cached pair. A type that overrides neither hook joins no list and costs nothing per
        // frame.
        var hooks = HooksByType.GetOrAdd(component.GetType(), static type =>
            (Overrides(type, nameof(Component.OnFrame)), Overrides(type, nameof(Component.AfterFrame))));
        if (hooks.Frame)
            frameHooks.Add(component);
        if (hooks.AfterFrame)
            afterFrameHooks.Add(component);
    }

    public void QueueStart(Component component) => unstarted.Enqueue(component);

    public void Doom(IElement element) => doomed.Enqueue(element);

    public void StartNewComponents()
    {
        if (unstarted.Count == 0)
            return;
        // Start hooks often measure things.
        runtime.Layouts.Settle();
        // A component that is queued by another's OnStart is started in this same call, since the
        // loop runs until the queue is empty.
        while (unstarted.TryDequeue(out var component))
        {
            // One that is not running now is dropped from the queue, not kept, so it starts only
            // if QueueStart is called for it again.
            if (component.HasStarted || !component.IsRunning)
                continue;
            // Set before the hook, so a component whose OnStart throws still counts as started and
            // gets its frame hooks.
            component.HasStarted = true;
            Log.Guard(component, static component => component.OnStart());
        }
    }

    public void RunFrame() => Run(frameHooks, static component => component.OnFrame());

    public void RunAfterFrame() => Run(afterFrameHooks, static component => component.AfterFrame());

    public void Broadcast(Action<Component> hook)
    {
        foreach (var component in Root.GetAllBelow<Component>(includeInactive: true).ToList())
            Log.Guard(component, hook);
    }

    public void DestroyDoomed()
    {
        if (doomed.Count == 0)
            return;
        while (doomed.TryDequeue(out var element))
        {
            if (element is Component component)
                component.Node.Remove(component);
            else
                element.Node.DestroyNow();
        }
        // The lists are purged once, after the queue is empty, because destroying one element may
        // doom others.
        frameHooks.RemoveAll(static component => component.IsDestroyed);
        afterFrameHooks.RemoveAll(static component => component.IsDestroyed);
        failing.RemoveWhere(static failure => failure.Component.IsDestroyed);
    }

    // A hook that fails once usually fails in every frame after, and sixty errors a second push all else out of the log.
    void Run(List<Component> components, Action<Component> hook)
    {
        // Walked by index because a hook may register components, and a foreach would throw when
        // the list grows.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not { IsRunning: true, HasStarted: true } component)
                continue;
            try
            {
                hook(component);
            }
            catch (Exception error)
            {
                // Add is false for a pair already in the set, so each component's hook is logged
                // once until DestroyDoomed forgets the component.
                if (failing.Add((component, hook)))
                    Log.Error(error);
            }
        }
    }

    /// <summary>
    /// The lookup finds the most derived version, so an override in an intermediate base class
    /// counts too. It sees only non-public methods without parameters.
    /// </summary>
    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
}
