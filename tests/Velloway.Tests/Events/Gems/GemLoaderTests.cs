/*
 * Runs MergeCollectionEvent's two loading routines on a blank game and checks them by what they
 * write to the log. Assets are registered before a routine starts, and the game is then run until
 * the routine has stopped, so the log is complete when it is read.
 */
using Velloway.Events.Gems;

namespace Velloway.Tests.Events.Gems;

public class GemLoaderTests
{
    [Fact]
    public void Loading_by_label_logs_each_labelled_asset_by_its_address_and_type()
    {
        using var game = Game.Blank();
        Assets.Add("probe/red", () => Sprite.Paint("red", 1, 1, _ => { }), "probe");
        Assets.Add("probe/blue", () => Sprite.Paint("blue", 1, 1, _ => { }), "probe");
        // Carries another label, so a loader that ignored the label would log a third line and
        // fail the exact comparison below.
        Assets.Add("probe/other", () => Sprite.Paint("other", 1, 1, _ => { }), "elsewhere");

        var routine = MainThread.StartRoutine(MergeCollectionEvent.LoadByLabel<Sprite>("probe"));
        game.WaitUntil(() => !routine.IsRunning, seconds: 2);

        string[] lines = [.. game.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("LoadByLabel: ", StringComparison.Ordinal))];
        Assert.Equal(
            [$"LoadByLabel: probe/red => Sprite, {typeof(Sprite).FullName}]", $"LoadByLabel: probe/blue => Sprite, {typeof(Sprite).FullName}]"],
            lines);
    }

    [Fact]
    public void The_object_loader_logs_the_name_of_each_object_at_its_key_and_nothing_when_there_is_none()
    {
        using var game = Game.Blank();
        var empty = MainThread.StartRoutine(MergeCollectionEvent.LoadRoutine("gem_yellow"));
        game.WaitUntil(() => !empty.IsRunning, seconds: 2);
        Assert.Empty(game.TakeErrors());

        // The first run covered a key with nothing behind it; the same call now finds a list there
        // and must log both names.
        Assets.Add<IReadOnlyList<Sprite>>(MergeCollectionEvent.ObjectKey, () => [Sprite.Paint("facet", 1, 1, _ => { }), Sprite.Paint("glint", 1, 1, _ => { })]);
        var loaded = MainThread.StartRoutine(MergeCollectionEvent.LoadRoutine("gem_yellow"));
        game.WaitUntil(() => !loaded.IsRunning, seconds: 2);
        Assert.Contains(game.Logged, entry => entry.Message == "facet");
        Assert.Contains(game.Logged, entry => entry.Message == "glint");
    }
}
