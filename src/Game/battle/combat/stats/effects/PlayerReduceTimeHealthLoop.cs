namespace Game.Battle.Combat.Stats;

/// <summary>A health cost on the hero every period; it is skipped when it would kill.</summary>
public sealed class PlayerReduceTimeHealthLoop : TimeHealthLoop
{
    public PlayerReduceTimeHealthLoop(BaseCharacterController owner)
        : base(owner)
    {
    }

    public override void ChangeHealth(float valueHealth)
    {
        if (valueHealth < (_pController.stat?.health?.Hp ?? 0f))
        {
            _pController.ReduceHealth(valueHealth, false);
        }
    }
}
