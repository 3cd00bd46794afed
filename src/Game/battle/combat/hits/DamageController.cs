/*
 * Answers a request for a hit through a NormalDamage built on first use.
 */
namespace Game.Battle.Combat;

/// <summary>The ordinary hit box of attacks and skills.</summary>
public class DamageController : DamageControllerBase
{
    public bool isChilds;
    public bool isSkill;
    public float reduceDamge = 1f;
    public bool usedReduce;
    public bool deActiveOneDamage;
    public Action? onGiveDamage;

    public override DamageAttack? GetDamage()
    {
        damage ??= new NormalDamage(this);
        // The box goes inactive at its first answer, yet the record is still built and returned
        // below.
        if (deActiveOneDamage)
        {
            GameObject.SetActive(false);
        }
        onGiveDamage?.Invoke();
        return damage.GetDamage();
    }
}
