using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>An enemy's loop, set by the player's hero.</summary>
public sealed class EnemyHpToDamageLoop : HpToDamageLoop
{
    public EnemyHpToDamageLoop(BaseCharacterController owner)
        : base(owner)
    {
    }

    public override void Run()
    {
        eController = ManagerModeBase.Instance?.mController;
        base.Run();
    }
}
