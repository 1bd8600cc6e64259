namespace Velloway.Foundation.Signals;

/// <summary>The one registry of shared services, and the one bus that signals travel on. For the frame thread only.</summary>
public static partial class Injector
{
    const string Tag = "Injector";

    static readonly PerRun<Dictionary<Type, object>> Register = new(() => []);

    /// <summary>
    /// The instance registered under exactly this type. The first request finds a component in the scene, or makes a plain
    /// class. A request that fails is logged and gives null, which for a service means a fault in the wiring.
    /// </summary>
    public static T Get<T>(bool autoConstruct = true) where T : class
    {
        if (Register.Value.TryGetValue(typeof(T), out var known) || !autoConstruct)
            return (T)known!;
        try
        {
            var instance = ClassHelper.IsSameOrSubclass(typeof(T), typeof(Component))
                ? Scene.Find<T>() ?? Scene.Find<T>(includeInactive: true)
                : Activator.CreateInstance<T>();
            Register.Value.Add(typeof(T), instance ?? throw new NullReferenceException($" Object {typeof(T).FullName} cannot be received"));
            return instance;
        }
        catch (Exception error)
        {
            Log.Error($"[{Tag}] :: {error}");
            return null!;
        }
    }

    /// <summary>Looks only at what is registered already.</summary>
    public static bool TryGet<T>([NotNullWhen(true)] out T? result) where T : class => (result = Get<T>(autoConstruct: false)) is not null;

    /// <summary>Registers an instance, which fails if there is one; null removes it.</summary>
    public static void Set<T>(T? instance) where T : class
    {
        if (instance is null)
            Register.Value.Remove(typeof(T));
        else
            Register.Value.Add(typeof(T), instance);
    }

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
