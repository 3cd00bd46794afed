using Game.Battle.Combat;
using Game.Battle.Heroes.Gunner;

namespace Game.Battle.Actions;

/// <summary>The gunner's walk: none while its guns hold it in place.</summary>
public sealed class GunnerNormalMove(InputHandler input, GunnerController gunner) : DefaultNormalMove(input, gunner)
{
    protected override void MovePlayer(float value)
    {
        if (gunner.isCanMove)
        {
            base.MovePlayer(value);
        }
    }
}
