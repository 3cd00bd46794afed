namespace Game.Battle.Combat;

/// <summary>A combatant's animation speed, set by kind and announced to one listener.</summary>
public interface ISpeed
{
    event Action<SpeedType, float> OnSpeedChange;

    void SetSpeed(SpeedType speedType, float speed, BaseCharacterController? controller);

    float GetSpeed();
}
