namespace Velloway.Host.Scenes;

/// <summary>
/// A rectangle in the scene tree, carrying components. Children are drawn over their parent, later ones over earlier ones.
/// A new node fills its parent until it is given a size.
/// </summary>
public sealed partial class Node(string name = "Node") : IElement
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>An inactive node and all below it are not drawn, laid out, hit or run.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Parent?.ContentChanged();
            RefreshActivity();
        }
    }

    public bool IsActiveInScene { get; private set; }

    /// <summary>True from the call to <see cref="Destroy"/>.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>True from the end of the frame in which it was doomed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>A top-level node with this set survives <see cref="Scene.Replace"/>.</summary>
    public bool OutlivesScene { get; set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null || Math.Clamp(value, 0, Parent.children.Count - 1) == SiblingIndex)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ContentChanged();
        }
    }

    Node IElement.Node => this;

    internal Runtime? Runtime { get; private set; }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Adds a component to this node.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"This {component.GetType().Name} has a node already; add it as a child instead.");
        component.Owner = this;
        components.Add(component);
        if (Runtime is not null)
        {
            component.Create(Runtime.Tree);
            component.RefreshRunning();
            ContentChanged();
        }
        return component;
    }

    /// <summary>Adds a node, or a component's node, as the last child.</summary>
    public T AddChild<T>(T child) where T : IElement
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>Becomes the last child of another node, keeping its own anchors, offset and scale.</summary>
    public void SetParent(Node parent)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Name} cannot be put inside itself.");
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Reshape();
        if (Runtime is null && parent.Runtime is not null)
            Join(parent.Runtime);
        RefreshActivity();
        parent.ContentChanged();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys this node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Parent?.ContentChanged();
        if (Runtime is null)
            DestroyNow();
        else
            Runtime.Tree.Doom(this);
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class => GetAllBelow<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> GetAllBelow<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false)
    {
        var unvisited = new Stack<Node>([this]);
        while (unvisited.TryPop(out var node))
        {
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].active)
                    unvisited.Push(node.children[i]);
            }
        }
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot(Runtime runtime) => new("Scene") { Runtime = runtime, IsActiveInScene = true, Pivot = Vector2.Zero };

    internal void Remove(Component component)
    {
        component.Destroy();
        components.Remove(component);
        ContentChanged();
    }

    internal void DestroyNow()
    {
        var doomed = Subtree(includeInactive: true).ToList();
        foreach (var component in doomed.SelectMany(node => node.components).ToList())
            component.Destroy();
        Detach();
        foreach (var node in doomed)
            (node.IsDoomed, node.IsDestroyed, node.IsActiveInScene, node.Runtime) = (true, true, false, null);
    }

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.ContentChanged();
        Parent = null;
    }

    void Join(Runtime runtime)
    {
        // The whole tree is in the scene before its first hook runs, so a hook may use any part of it.
        foreach (var node in Subtree(includeInactive: true))
            node.Runtime = runtime;
        UpdateActivity();
        CreateComponents(runtime.Tree);
    }

    void CreateComponents(SceneTree tree)
    {
        foreach (var child in children.ToArray())
            child.CreateComponents(tree);
        for (int i = 0; i < components.Count; i++)
            components[i].Create(tree);
        RefreshRunning();
    }

    void RefreshActivity()
    {
        if (UpdateActivity())
            NotifyActivity();
    }

    bool UpdateActivity()
    {
        bool activeInScene = active && Parent is { IsActiveInScene: true };
        if (activeInScene == IsActiveInScene)
            return false;
        IsActiveInScene = activeInScene;
        foreach (var child in children)
            child.UpdateActivity();
        return true;
    }

    void NotifyActivity()
    {
        // Routines stop before any hook runs, and children come first, as they do when created.
        for (int i = 0; !IsActiveInScene && i < components.Count; i++)
            components[i].StopRoutines();
        foreach (var child in children.ToArray())
            child.NotifyActivity();
        RefreshRunning();
    }

    void RefreshRunning()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].RefreshRunning();
    }
}
