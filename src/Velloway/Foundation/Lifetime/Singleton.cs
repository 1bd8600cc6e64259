namespace Velloway.Foundation.Lifetime;

public abstract class Singleton : Component
{
    static readonly PerRun<(bool Quitting, bool QuittingLocal, bool Persistent)> Flags = new();

    public static ref bool Quitting => ref Flags.Value.Quitting;

    public static ref bool QuittingLocal => ref Flags.Value.QuittingLocal;

    public static ref bool Persistent => ref Flags.Value.Persistent;

    /// <summary>Called when the app quits.</summary>
    protected virtual void Clear() { }

    protected override void OnQuit()
    {
        Quitting = QuittingLocal = Persistent = true;
        Clear();
    }
}

/// <summary>A component of which the scene holds exactly one.</summary>
public abstract class Singleton<T> : Singleton where T : Singleton<T>, new()
{
    static readonly PerRun<T?> Cached = new();

    // Scene lookups belong to the frame thread, so this only matters if a caller forgets that.
    static readonly Lock InstanceLock = new();

    /// <summary>Found or created on first use. It is null once the app is quitting, so code that saves at quit must not use it.</summary>
    public static T Instance
    {
        get
        {
            if (Quitting)
            {
                Log.Warning($"{Tag} Instance will not be returned because the application is quitting.");
                return null!;
            }
            lock (InstanceLock)
                return Cached.Value is { IsDestroyed: false } alive ? alive : Cached.Value = FindOrCreate();
        }
    }

    public bool IsPersistent { get; init; } = true;

    static string Tag => $"[{nameof(Singleton)}<{typeof(T).FullName}>]";

    protected virtual void OnAwake() { }

    protected override void OnCreate()
    {
        (Persistent, QuittingLocal) = (IsPersistent, false);
        if (Cached.Value is { IsDestroyed: false } other && other != this)
        {
            Node.Destroy();
            return;
        }
        Cached.Value = (T)this;
        if (Node.Parent == Scene.Root)
            Node.OutlivesScene = true;
    }

    static T FindOrCreate()
    {
        var found = Scene.FindAll<T>();
        if (found.Count == 0)
        {
            Log.Info($"{Tag} An instance is needed in the scene and no existing instances were found, " +
                "so a new instance will be created.");
            return Scene.Add(new T().Named($"({nameof(Singleton)}){typeof(T).FullName}"));
        }
        if (found.Count > 1)
        {
            Log.Warning($"{Tag} There should never be more than one {nameof(Singleton)} of type {typeof(T).FullName} " +
                $"in the scene, but {found.Count} were found. " +
                "The first instance found will be used, and all others will be destroyed.");
        }
        foreach (var extra in found.Skip(1))
            extra.Remove();
        return found[0];
    }
}
