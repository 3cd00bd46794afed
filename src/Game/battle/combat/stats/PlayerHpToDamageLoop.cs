using Game.Battle.Modes;

namespace Game.Battle.Combat.Stats;

/// <summary>A hero's loop, set by the other side's hero; only the fighting modes have one.</summary>
public sealed class PlayerHpToDamageLoop : HpToDamageLoop
{
    public PlayerHpToDamageLoop(PlayerController owner)
        : base(owner)
    {
    }

    public override void Run()
    {
        if (!ModeManager.IsFightingMode || ManagerModeBase.Instance is not { } mode)
        {
            return;
        }
        eController = ((PlayerController)pController).isEnemy ? mode.mController : mode.GetEnemy();
        base.Run();
    }
}
