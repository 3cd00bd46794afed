using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Mage;

/// <summary>One hole of the earth spirit: it arms its beams with the skill's damage and stuns what they touch, bosses aside.</summary>
public sealed class ElementBlackHole : Behaviour
{
    public List<GameObject> beams = [];
    public List<ShooterDamageController> shooterDamageController = [];
    public BaseCharacterController? characterController;

    public void Init(BaseCharacterController caster)
    {
        ArgumentNullException.ThrowIfNull(caster);
        characterController = caster;
        var damage = (caster as PlayerController)?.SkillController is MageSkillController runner ? runner.damageSkillEarthSpirit.magicDamage : 0f;
        foreach (var box in shooterDamageController)
        {
            Combatants.ArmMagic(box, caster, damage);
        }
        foreach (var beam in beams)
        {
            beam.SetActive(true);
        }
    }

    protected override void OnDisable()
    {
        foreach (var beam in beams)
        {
            beam.SetActive(false);
        }
    }

    /// <summary>A beam's trigger reports a touch through its <see cref="EarthBeamTouch"/>.</summary>
    public void Touched(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (Combatants.Of(other) is not { } combatant || combatant == characterController || combatant is EnemyController { isBoss: true })
        {
            return;
        }
        combatant.Stun(MageSettings.Current.EarthSpirit.timeStun);
    }
}
