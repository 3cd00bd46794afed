namespace Game.Battle.Combat;

/// <summary>The damage source on a hit box: victims ask it for the hit record; none means no hit.</summary>
public abstract class DamageControllerBase : Behaviour
{
    /// <summary>The owner's kind as the int of <see cref="TypeCharacter"/>; it picks the damage getter.</summary>
    public int typePlayer;
    public CharacterDamageInfo? damageInfo;
    public BaseCharacterController? characterController;
    protected IDamage? damage;
    private Devtools.Cheats.DrawBoxArea? _drawBox;

    public abstract DamageAttack? GetDamage();

    protected override void LateUpdate() => Devtools.Cheats.DrawBoxArea.Follow(this, ref _drawBox);
}
