/*
 * Describes how the injector finds, makes, registers and forgets objects, one per type asked for.
 * Plain classes are constructed on the first Get, while components are looked up in the scene and
 * never made. A request that cannot be met is logged and answered with null, so the tests collect
 * the errors from the game and compare them. The nested types are samples of what can be asked
 * for: some can be made, some cannot, and two binders register handlers or fail to. Registrations
 * belong to shared static state, so every test first starts a blank game.
 */
namespace Velloway.Tests.Foundation;

public class InjectorTests
{
    [Fact]
    public void A_plain_service_is_made_on_first_request_and_kept()
    {
        using var game = Game.Blank();
        // TryGet does not make a plain service even when told it may construct; Get has to do that
        // first.
        Assert.False(Injector.TryGet<Service>(out _, autoConstruct: true));

        var service = Injector.Get<Service>();

        Assert.NotNull(service);
        Assert.Same(service, Injector.Get<Service>());
        Assert.True(Injector.TryGet<Service>(out var registered));
        Assert.Same(service, registered);
    }

    [Fact]
    public void A_component_is_looked_for_among_active_nodes_first_then_inactive_ones()
    {
        using var game = Game.Blank();
        // Added before the visible probe, so the first assertion shows that being active counts
        // for more than coming first.
        Hidden(new Probe());
        var shown = Scene.Add(new Probe());
        var special = Hidden(new SpecialProbe());

        Assert.Same(shown, Injector.Get<Probe>());
        Assert.Same(special, Injector.Get<SpecialProbe>());
    }

    [Fact]
    public void A_component_is_registered_under_the_type_asked_for_and_nothing_else()
    {
        using var game = Game.Blank();
        var special = Scene.Add(new SpecialProbe());

        Assert.Same(special, Injector.Get<Probe>());
        // The lookup by base type stored the object under Probe alone, and TryGet does not search
        // the scene. The Get that follows searches again and finds the same component.
        Assert.False(Injector.TryGet<SpecialProbe>(out _));
        Assert.Same(special, Injector.Get<SpecialProbe>());
    }

    [Fact]
    public void A_component_that_is_not_there_yet_is_logged_and_found_once_it_is()
    {
        using var game = Game.Blank();

        // The miss itself must not be remembered, or the probe added later would not be found.
        Assert.Null(Injector.Get<Probe>());
        var error = Assert.Single(game.TakeErrors());
        Assert.StartsWith("[Injector] :: System.NullReferenceException: ", error);
        Assert.Contains($" Object {typeof(Probe).FullName} cannot be received", error);

        var probe = Scene.Add(new Probe());
        Assert.Same(probe, Injector.Get<Probe>());
    }

    /// <summary>
    /// An interface, an abstract class, a class without a parameterless constructor and one whose
    /// constructor throws.
    /// </summary>
    [Theory]
    [InlineData(typeof(IService))]
    [InlineData(typeof(AbstractService))]
    [InlineData(typeof(ServiceWithArguments))]
    [InlineData(typeof(FailingService))]
    public void A_type_that_cannot_be_made_gives_null_and_registers_nothing(Type type)
    {
        using var game = Game.Blank();

        Assert.Null(Get(type, autoConstruct: true));
        Assert.Null(Get(type, autoConstruct: true));

        var errors = game.TakeErrors();
        // One error for each of the two calls: a failure is not stored, so the second request
        // tries and fails again.
        Assert.Equal(2, errors.Count);
        Assert.All(errors, error => Assert.StartsWith("[Injector] :: ", error));
        Assert.Null(Get(type, autoConstruct: false));
    }

    [Fact]
    public void Set_registers_a_type_once_and_null_ends_it()
    {
        using var game = Game.Blank();
        Service first = new(), second = new();

        Injector.Set(first);
        // A second registration is refused and the first stays in force. Replacing an object takes
        // a Set with null in between.
        Assert.Throws<ArgumentException>(() => Injector.Set(second));
        Assert.Same(first, Injector.Get<Service>());

        Injector.Set<Service>(null);
        // Ending a registration that is already gone does nothing.
        Injector.Set<Service>(null);
        Assert.False(Injector.TryGet<Service>(out _));
        Assert.NotSame(first, Injector.Get<Service>());
    }

    [Fact]
    public void Install_lets_a_binder_register_its_handlers_and_logs_one_that_fails()
    {
        using var game = Game.Blank();
        Injector.Install<PingBinder>();
        Injector.Install<FailingBinder>();

        // The count is checked right after this call, so the handlers have to run within Signal
        // and not in a later frame.
        Injector.Signal<Ping>();

        Assert.Equal(1, Injector.Get<Service>().Pings);
        Assert.False(Injector.TryGet<FailingBinder>(out _));
        var error = Assert.Single(game.TakeErrors());
        Assert.StartsWith($"[Injector] : Install {typeof(FailingBinder)} System.InvalidOperationException: Not today", error);
    }

    static T Hidden<T>(T component) where T : Component
    {
        // Switched off before it enters the scene, so the component is never active there.
        component.Node.Active = false;
        return Scene.Add(component);
    }

    /// <summary>
    /// The type comes from the test data at run time, so the generic method has to be closed over
    /// it by reflection. Invoke does not fill in optional arguments, which is why autoConstruct is
    /// always passed.
    /// </summary>
    static object? Get(Type type, bool autoConstruct) =>
        typeof(Injector).GetMethod(nameof(Injector.Get))!.MakeGenericMethod(type).Invoke(null, [autoConstruct]);

    public interface IService;

    public class Service : IService
    {
        public int Pings { get; set; }
    }

    public abstract class AbstractService;

    public sealed class ServiceWithArguments(int size)
    {
        public int Size => size;
    }

    public sealed class FailingService
    {
        public FailingService() => throw new InvalidOperationException("Broken");
    }

    public class Probe : Component;

    public sealed class SpecialProbe : Probe;

    public sealed class Ping;

    sealed class PingBinder : ISignalBinder
    {
        /// <summary>
        /// The service is looked up when the signal arrives, not when the handler is bound, so the
        /// first ping makes it if need be.
        /// </summary>
        public void Bind() => Injector.AddHandler<Ping>(_ => Injector.Get<Service>().Pings++);
    }

    sealed class FailingBinder : ISignalBinder
    {
        public void Bind() => throw new InvalidOperationException("Not today");
    }
}
