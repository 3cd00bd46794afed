namespace Game.Battle.Combat.Stats;

/// <summary>Regeneration: the owner gains the amount every period.</summary>
public sealed class AddHealthLoopTime : TimeHealthLoop
{
    public AddHealthLoopTime(BaseCharacterController owner)
        : base(owner)
    {
    }

    public override void ChangeHealth(float valueHealth) => _pController.AddHealth(valueHealth);
}
