namespace Velloway.Engine.Commands;

/// <summary>A change of the table that can be taken back.</summary>
public interface ICommand
{
    void Execute();

    void Unexecute();
}
