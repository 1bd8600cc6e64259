using Velloway.Harness;
using Velloway.Table.View;

namespace Velloway.Tools.Soak;

/// <summary>
/// One long game from a fresh data folder. Each action is mostly a sensible move and sometimes anything a restless
/// player does; after each the game must still hold its 52 cards, its progress and a way back to the table.
/// </summary>
sealed class Soak : IDisposable
{
    const int CardCount = 52;

    // How many actions in a row may leave the player with neither a table to play on nor a control to press.
    const int StuckActions = 40;

    // How many actions in a row the player may spend away from the table, answering windows half the time, before the
    // windows are taken to lead nowhere.
    const int AwayActions = 400;

    // Growth is judged at the table, after the first actions have filled the caches.
    const int SampleEvery = 250;
    const int WarmUpActions = 1000;
    const int RecentActions = 60;

    readonly Game game;
    readonly HashSet<(int Month, int Year)> months = [];
    SeededRandom random;
    readonly RestlessPlayer player;
    readonly Queue<string> recent = new();
    Ledger ledger;
    Growth? baseline;
    int stuck;
    int away;
    int resumes;
    int wins;

    public Soak(int seed)
    {
        game = Game.Boot(new() { Seed = seed });
        random = new(seed);
        player = new RestlessPlayer(game);
    }

    public string Summary { get; private set; } = "";

    public void Play(int actions, Action<string> report)
    {
        ledger = Read();
        for (int action = 0; action < actions; action++)
        {
            var kind = player.Act(ref random);
            recent.Enqueue($"{action}: {player.Detail}");
            if (recent.Count > RecentActions)
                recent.Dequeue();
            try
            {
                Check(action, kind);
            }
            catch (SoakFailure)
            {
                throw;
            }
            catch (Exception error)
            {
                throw new SoakFailure(action, $"{kind} broke the game: {error}");
            }
            if ((action + 1) % 1000 == 0)
                report($"{action + 1} actions: {ledger.Wins} wins, level {ledger.Level}, {Scene.Root.Subtree().Count()} nodes");
        }
        Summary = $"{actions} actions played: {ledger.Wins} wins ({wins} seen), level {ledger.Level}, {ledger.Exp} experience, {ledger.DayPoints} day points; {resumes} quits at rest resumed their deal; {player.WaysFound} winning ways found.";
    }

    /// <summary>The game's last log lines.</summary>
    public IEnumerable<string> RecentLog => game.Logged.TakeLast(RecentActions).Select(entry => $"{entry.Level}: {entry.Message}");

    /// <summary>
    /// What the game warned of, each text once with how often, most frequent first: a warning is no failure, yet a new
    /// or suddenly frequent one is worth a look.
    /// </summary>
    public IEnumerable<string> Warnings => game.Logged
        .Where(entry => entry.Level == LogLevel.Warning)
        .GroupBy(entry => entry.Message)
        .OrderByDescending(group => group.Count())
        .Select(group => $"{group.Count()} × {group.Key}");

    /// <summary>The last actions before now, oldest first.</summary>
    public IEnumerable<string> Recent => recent;

    public void SaveScreenshot(string path) => game.SaveScreenshot(path);

    public void Dispose() => game.Dispose();

    void Check(int action, RestlessPlayer.Kind kind)
    {
        if (game.TakeErrors() is { Count: > 0 } errors)
            throw new SoakFailure(action, $"after {kind} the game logged: {string.Join(" | ", errors.Distinct().Take(3))}");
        months.Add((Clock.Now.Month, Clock.Now.Year));

        var view = SolitaireStageViewHelperClass.Instance;
        if (view is not null && RestlessPlayer.IsTablePlayable() && view.Cards.Count(card => card.Id is >= 1 and <= CardCount && card.Rank is >= 1 and <= 13) is var cards and not CardCount)
            throw new SoakFailure(action, $"after {kind} the table holds {cards} cards");

        if (view is not null && RestlessPlayer.IsTablePlayable() && TableShape.Read(view).Fault() is { } fault)
            throw new SoakFailure(action, $"after {kind} {fault}");
        if (kind == RestlessPlayer.Kind.Quit && player.ShapeAtQuit is { } before)
        {
            player.Resume();
            // A start that leads nowhere is the way back's failure, which the count of actions away from the table catches.
            if (SolitaireStageViewHelperClass.Instance is { } resumed && RestlessPlayer.IsTablePlayable())
            {
                resumes++;
                if (TableShape.Read(resumed) is var after && !after.Equals(before))
                    throw new SoakFailure(action, $"a quit did not bring the deal back as it was: {before} became {after}");
            }
        }

        var now = Read();
        // A player may erase all progress from the statistics, which leaves a new player's numbers; counting starts again.
        if (now.FellFrom(ledger) is { } fall && now is not { Exp: 0, Wins: 0 })
            throw new SoakFailure(action, $"after {kind} {fall}");
        // A crash may lose what was spent in its last moments, so only an orderly quit must keep the owned count exact.
        if (kind is RestlessPlayer.Kind.Quit or RestlessPlayer.Kind.Crash && !player.RewardWasPending
            && (now.Exp > ledger.Exp || (kind == RestlessPlayer.Kind.Quit && now.Owned > ledger.Owned)))
            throw new SoakFailure(action, $"a {kind} granted something again: {ledger} became {now}");
        wins += Math.Max(0, now.Wins - ledger.Wins);
        ledger = now;

        stuck = RestlessPlayer.IsTablePlayable() || RestlessPlayer.Controls().Any() ? 0 : stuck + 1;
        if (stuck > StuckActions)
            throw new SoakFailure(action, $"for {stuck} actions there was no table to play on and nothing to press; on screen: {string.Join(" | ", game.Texts)}");

        away = RestlessPlayer.IsTablePlayable() ? 0 : away + 1;
        if (away > AwayActions)
            throw new SoakFailure(action, $"for {away} actions no window led back to the table ({RestlessPlayer.WhyNotPlayable()}); on screen: {string.Join(" | ", game.Texts)}");

        if (action >= WarmUpActions && action % SampleEvery == 0 && RestlessPlayer.IsTablePlayable())
        {
            var sample = Growth.Measure();
            baseline ??= sample;
            if (sample.Beyond(baseline.Value) is { } growth)
                throw new SoakFailure(action, growth);
        }
    }

    Ledger Read() => Ledger.Read(months);
}
