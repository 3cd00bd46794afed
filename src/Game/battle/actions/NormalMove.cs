/*
 * The stored speed goes to MovePlayer with its sign intact, and the subclass GetInstance picks
 * from the controller's type decides whether and how the hero walks.
 */
using Game.Battle.Combat;

namespace Game.Battle.Actions;

/// <summary>The ordinary walk and run.</summary>
public abstract class NormalMove(InputHandler input, PlayerController control) : Move(input, control)
{
    public static NormalMove GetInstance(InputHandler input, PlayerController control) => control switch
    {
        Heroes.Archer.ArcherController archer => new ArcherNormalMove(input, archer),
        Heroes.Gunner.GunnerController gunner => new GunnerNormalMove(input, gunner),
        _ => new DefaultNormalMove(input, control),
    };

    protected override void DoMove() => MovePlayer(speed);

    protected abstract void MovePlayer(float value);
}
