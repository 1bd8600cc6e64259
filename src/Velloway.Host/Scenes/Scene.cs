namespace Velloway.Host.Scenes;

/// <summary>The tree of everything that is running. Its root covers the screen, in pixels.</summary>
public static class Scene
{
    public static Node Root => Runtime.Current.Tree.Root;

    public static T Add<T>(T element) where T : IElement => Root.AddChild(element);

    /// <summary>Destroys every top-level node that does not outlive its scene, and adds the next scene.</summary>
    public static void Replace(Node next)
    {
        foreach (var node in Root.Children.Where(node => !node.OutlivesScene).ToList())
            node.Destroy();
        Add(next);
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => Root.GetBelow<T>(includeInactive);

    public static IReadOnlyList<T> FindAll<T>(bool includeInactive = false) where T : class => [.. Root.GetAllBelow<T>(includeInactive)];

    /// <summary>The first active node of that name.</summary>
    public static Node? Find(string name) => Root.Subtree().FirstOrDefault(node => node.Name == name);
}
