using Velloway.Engine.Model;
using Velloway.Engine.Rules;
using Velloway.Table.Cards;

namespace Velloway.Tests.Engine.Fixtures;

/// <summary>A table laid out from its notation (see <see cref="TestTable"/>), and the rules over it, on a running app.</summary>
sealed class Position : IDisposable
{
    readonly Game game;

    public Position(string layout, bool drawOne = true, GameOptions? options = null)
    {
        game = Game.Blank(options);
        Table = TestTable.Lay(layout);
        Injector.Set<ICardTable>(Table);
        Logic = new Logic(new Data(), () => drawOne);
    }

    public Game Game => game;

    public TestTable Table { get; }

    public Logic Logic { get; }

    public int this[string name] => Table[name].Id;

    public void Dispose()
    {
        Injector.Set<ICardTable>(null);
        game.Dispose();
    }
}
