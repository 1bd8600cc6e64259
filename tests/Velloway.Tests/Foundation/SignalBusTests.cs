/*
 * Checks how Injector delivers a signal: who hears it, in what order, and what happens when
 * handlers are added, removed or throw. Each test opens a blank game, registers handlers that
 * write to the shared calls list, signals, and compares the list with the expected sequence.
 * Listen registers a new lambda for each name, while Record is a named method, so that a second
 * delegate to it can be used for removal.
 */
namespace Velloway.Tests.Foundation;

public class SignalBusTests
{
    readonly List<string> calls = [];

    [Fact]
    public void The_key_first_registered_last_runs_first_and_within_a_key_the_oldest_handler()
    {
        using var game = Game.Blank();
        Listen<IMove>("move 1", "move 2");
        Listen<CardMoved>("card 1", "card 2");
        Listen<IScored>("scored 1");
        // IMove already holds its place as the first key, so this late handler joins the end of
        // that group. The keys then run newest first: IScored, CardMoved, IMove.
        Listen<IMove>("move 3");

        Injector.Signal(new CardMoved());

        Assert.Equal(["scored 1", "card 1", "card 2", "move 1", "move 2", "move 3"], calls);
    }

    [Fact]
    public void An_emptied_key_keeps_its_place_in_the_order()
    {
        using var game = Game.Blank();
        Action<IMove> first = _ => calls.Add("move 1");
        Injector.AddHandler(first);
        Listen<CardMoved>("card");
        // This leaves IMove with no handlers. If the key were dropped here, "move 2" would open a
        // newer key than CardMoved and run before "card".
        Injector.RemoveHandler(first);
        Listen<IMove>("move 2");

        Injector.Signal<CardMoved>();

        Assert.Equal(["card", "move 2"], calls);
    }

    [Fact]
    public void Only_the_exact_class_and_its_interfaces_hear_a_signal()
    {
        using var game = Game.Blank();
        Listen<Signal>("base class");
        Listen<OnReadyToPlaySignal>("other class");
        Listen<IScored>("other interface");
        Listen<OnLoadGameSceneSignal>("exact class");

        // The signal is sent once as an object and once by its type, and each way must reach only
        // the exact class, hence two equal entries.
        Injector.Signal(new OnLoadGameSceneSignal());
        Injector.Signal(typeof(OnLoadGameSceneSignal));

        Assert.Equal(["exact class", "exact class"], calls);
    }

    [Fact]
    public void A_signal_is_made_only_when_something_hears_it_and_all_hear_the_same_one()
    {
        using var game = Game.Blank();
        // Counted does not implement IScored, so a handler exists but none that could hear the
        // signal, and the constructor must not run.
        Injector.AddHandler<IScored>(_ => { });
        Injector.Signal<Counted>();
        Assert.Equal(0, Counted.Made);

        List<Counted> heard = [];
        Injector.AddHandler<Counted>(heard.Add);
        Injector.AddHandler<Counted>(heard.Add);
        Injector.Signal<Counted>();

        Assert.Equal(1, Counted.Made);
        Assert.Equal(2, heard.Count);
        Assert.Same(heard[0], heard[1]);
    }

    [Fact]
    public void A_dispatch_runs_the_handlers_it_started_with()
    {
        using var game = Game.Blank();
        Action<CardMoved> late = _ => calls.Add("late");
        Action<CardMoved> second = _ => calls.Add("second");
        // This handler changes the list while it is being walked: the first signal must still run
        // second and not yet run late.
        Injector.AddHandler<CardMoved>(_ =>
        {
            calls.Add("first");
            Injector.AddHandler(late);
            Injector.RemoveHandler(second);
        });
        Injector.AddHandler(second);

        Injector.Signal<CardMoved>();
        Assert.Equal(["first", "second"], calls);

        calls.Clear();
        // This dispatch registers late once more, but that copy also has to wait for the next
        // signal, so "late" appears once.
        Injector.Signal<CardMoved>();
        Assert.Equal(["first", "late"], calls);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_as_a_warning_and_the_rest_still_run()
    {
        using var game = Game.Blank();
        Listen<CardMoved>("before");
        Injector.AddHandler<CardMoved>(_ => throw new InvalidOperationException("Lost the card"));
        Listen<CardMoved>("after");

        Injector.Signal<CardMoved>();

        Assert.Equal(["before", "after"], calls);
        var warning = Assert.Single(game.Logged, entry => entry.Message.Contains("Lost the card"));
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.StartsWith("System.InvalidOperationException: Lost the card", warning.Message);
        game.TakeErrors();
    }

    [Fact]
    public void Removing_a_handler_takes_every_registration_of_that_method_on_that_target()
    {
        using var game = Game.Blank();
        Injector.AddHandler<CardMoved>(Record);
        Injector.AddHandler<CardMoved>(Record);
        Listen<CardMoved>("other");

        // Delegates are equal when both method and target match. This one has the same method on
        // another object, so it removes nothing.
        Injector.RemoveHandler<CardMoved>(new SignalBusTests().Record);
        // Nothing was registered under this key, and removing from it must pass quietly.
        Injector.RemoveHandler<OnReadyToPlaySignal>(_ => { });
        Injector.Signal<CardMoved>();
        Assert.Equal(["Record", "Record", "other"], calls);

        calls.Clear();
        // One call drops both registrations of Record, leaving only the lambda.
        Injector.RemoveHandler<CardMoved>(Record);
        Injector.Signal<CardMoved>();
        Assert.Equal(["other"], calls);
    }

    void Record(CardMoved signal) => calls.Add(nameof(Record));

    void Listen<T>(params string[] names)
    {
        // A foreach variable is new in each round, so each lambda keeps its own name.
        foreach (string name in names)
            Injector.AddHandler<T>(_ => calls.Add(name));
    }

    public interface IMove;

    public interface IScored;

    public sealed class CardMoved : IMove, IScored;

    public sealed class Counted
    {
        public Counted() => Made++;

        /// <summary>
        /// The count is static and is not reset, so the exact numbers asserted hold only while a
        /// single test makes Counted objects.
        /// </summary>
        public static int Made { get; private set; }
    }
}
