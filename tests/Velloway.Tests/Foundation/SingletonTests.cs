/*
 * Checks the life of a Singleton: made on first use, kept, refused while quitting, made again
 * after destruction, and cleared of duplicates. Keeper keeps the base class's check at creation
 * and counts its Clear calls; Stray switches that check off, so its duplicates last until Instance
 * looks for them. Tests step the game before they check that an object is destroyed, and read the
 * log to see which path was taken.
 */
namespace Velloway.Tests.Foundation;

public class SingletonTests
{
    /// <summary>
    /// Keeper is a nested class, so its full name has a plus sign:
    /// Velloway.Tests.Foundation.SingletonTests+Keeper. The tag picks out the log lines about this
    /// singleton alone.
    /// </summary>
    static readonly string KeeperTag = $"[Singleton<{typeof(Keeper).FullName}>]";

    [Fact]
    public void The_first_use_makes_one_kept_object_and_says_so_once()
    {
        using var game = Game.Blank();

        var made = Keeper.Instance;
        game.Step();

        // This second use must find the object already made; a second creation would also log
        // twice and break the Assert.Single below.
        Assert.Same(made, Keeper.Instance);
        Assert.Equal($"(Singleton){typeof(Keeper).FullName}", made.Node.Name);
        Assert.True(made.Node.OutlivesScene);
        var info = Assert.Single(game.Logged, entry => entry.Message.StartsWith(KeeperTag, StringComparison.Ordinal));
        Assert.Equal(
            new LogEntry(LogLevel.Info, $"{KeeperTag} An instance is needed in the scene and no existing instances were found, " +
                "so a new instance will be created."),
            info);
    }

    [Fact]
    public void A_second_one_destroys_its_own_object_when_it_is_created()
    {
        using var game = Game.Blank();
        // This one is placed by hand under a parent, so the lookup has nothing to make: it logs no
        // creation and does not mark the node to outlive the scene.
        var first = Scene.Add(new Node("Parent")).AddChild(new Keeper());
        var second = Scene.Add(new Keeper());
        game.Step();

        Assert.True(second.Node.IsDestroyed);
        Assert.Same(first, Keeper.Instance);
        Assert.False(first.Node.OutlivesScene);
        Assert.DoesNotContain(game.Logged, entry => entry.Message.StartsWith(KeeperTag, StringComparison.Ordinal));
    }

    [Fact]
    public void Of_several_found_the_first_is_kept_and_the_others_are_destroyed_with_a_warning()
    {
        using var game = Game.Blank();
        var first = Scene.Add(new Stray());
        var second = Scene.Add(new Stray());
        var hidden = Scene.Add(new Stray());
        // An inactive object is not found by the lookup, which is why the warning counts 2 and not
        // 3, and why this one survives.
        hidden.Node.Active = false;

        // Reading Instance is what triggers the search and condemns the second object; the step
        // after it lets the destruction take effect.
        Assert.Same(first, Stray.Instance);
        game.Step();

        Assert.True(second.IsDestroyed);
        Assert.False(hidden.IsDestroyed);
        string stray = typeof(Stray).FullName!;
        Assert.Contains(new LogEntry(LogLevel.Warning,
            $"[Singleton<{stray}>] There should never be more than one Singleton of type {stray} in the scene, " +
            "but 2 were found. The first instance found will be used, and all others will be destroyed."), game.Logged);
    }

    [Fact]
    public void None_is_given_once_the_app_is_quitting()
    {
        using var game = Game.Blank();
        var keeper = Keeper.Instance;

        game.Runtime.Quit();

        Assert.True(Singleton.Quitting);
        // Quitting clears the existing object exactly once, and from then on Instance gives null
        // even though one had been made.
        Assert.Equal(1, keeper.Cleared);
        Assert.Null(Keeper.Instance);
        Assert.Contains(new LogEntry(LogLevel.Warning,
            $"{KeeperTag} Instance will not be returned because the application is quitting."), game.Logged);
    }

    [Fact]
    public void A_destroyed_one_is_made_again()
    {
        using var game = Game.Blank();
        var first = Keeper.Instance;
        // The lookup must not hand back its old reference once the object behind it is gone.
        first.Node.Destroy();
        game.Step();

        var second = Keeper.Instance;

        Assert.NotSame(first, second);
        Assert.False(second.IsDestroyed);
    }

    public sealed class Keeper : Singleton<Keeper>
    {
        public int Cleared { get; private set; }

        protected override void Clear() => Cleared++;
    }

    // Skips the check at creation, as a careless subclass would, so that duplicates reach the lookup.
    public sealed class Stray : Singleton<Stray>
    {
        protected override void OnCreate() { }
    }
}
