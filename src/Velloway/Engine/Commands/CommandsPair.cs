namespace Velloway.Engine.Commands;

/// <summary>Two commands as one: run in order, undone in reverse. Pairs nest, so one action is a small tree.</summary>
public sealed class CommandsPair(ICommand command1, ICommand? command2) : ICommand
{
    public ICommand Command1 { get; } = command1;

    public ICommand? Command2 { get; } = command2;

    public void Execute()
    {
        Command1.Execute();
        Command2?.Execute();
    }

    public void Unexecute()
    {
        Command2?.Unexecute();
        Command1.Unexecute();
    }
}
