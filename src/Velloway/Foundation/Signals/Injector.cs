namespace Velloway.Foundation.Signals;

/// <summary>The one registry of shared services, and the one bus that signals travel on. For the frame thread only.</summary>
public static partial class Injector
{
    const string Tag = "Injector";

    static readonly Type SceneComponent = typeof(Component);

    // Keyed by exactly the type asked for: an entry outlives its scene object, and only Set(null) ends it.
    static readonly PerRun<Dictionary<Type, object>> Register = new(() => []);

    /// <summary>
    /// The instance registered under exactly this type. The first request finds a component in the scene, active ones
    /// first, or makes a plain class. A request that fails is logged and gives null, and the next one tries again.
    /// </summary>
    public static T Get<T>(bool autoConstruct = true) where T : class
    {
        if (Register.Value.TryGetValue(typeof(T), out var known) || !autoConstruct)
            return (T)known!;
        try
        {
            var instance = ClassHelper.IsSameOrSubclass(typeof(T), SceneComponent)
                ? Scene.Find<T>() ?? Scene.Find<T>(includeInactive: true)
                : Activator.CreateInstance<T>();
            if (instance is null)
                throw new NullReferenceException($" Object {typeof(T).FullName} cannot be received");
            Register.Value.Add(typeof(T), instance);
            return instance;
        }
        catch (Exception error)
        {
            Log.Error($"[{Tag}] :: {error}");
            return null!;
        }
    }

    /// <summary>Looks only at what is registered already.</summary>
    /// <param name="autoConstruct">Ignored: this never finds or makes anything.</param>
    public static bool TryGet<T>([NotNullWhen(true)] out T? result, bool autoConstruct = false) where T : class
    {
        try
        {
            return (result = Get<T>(autoConstruct: false)) is not null;
        }
        catch (Exception error)
        {
            Log.Error(error);
            result = null;
            return false;
        }
    }

    /// <summary>Registers an instance, and throws if the type has one; null removes it.</summary>
    public static void Set<T>(T? instance) where T : class
    {
        if (instance is null)
            Register.Value.Remove(typeof(T));
        else
            Register.Value.Add(typeof(T), instance);
    }

    /// <summary>Lets a binder register its handlers. Nothing is registered for the binder itself.</summary>
    public static void Install<T>() where T : ISignalBinder, new()
    {
        try
        {
            new T().Bind();
        }
        catch (Exception error)
        {
            Log.Error($"[{Tag}] : {nameof(Install)} {typeof(T)} {error}");
        }
    }
}
