using Game.Battle.Combat;
using Game.Battle.Heroes.Archer;

namespace Game.Battle.Actions;

/// <summary>The archer's walk: none while a shot holds it in place.</summary>
public sealed class ArcherNormalMove(InputHandler input, ArcherController archer) : DefaultNormalMove(input, archer)
{
    protected override void MovePlayer(float value)
    {
        if (archer.isCanMove)
        {
            base.MovePlayer(value);
        }
    }
}
