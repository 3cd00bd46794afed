namespace Game.Battle.Actions;

/// <summary>One thing a hero can do, run when its input asks for it.</summary>
public interface IAction
{
    void Execute();
}
