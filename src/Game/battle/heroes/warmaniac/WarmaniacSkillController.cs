/*
 * Plays the warmaniac's five special skills and applies their costs, stuns and buffs. RunSkill
 * branches on the skill type; most branches play one clip on track 1 through PlaySkill. The spear
 * charge uses track 4 and is shared with WarmaniacController: AngerSpear starts it, the controller
 * switches the loop on when the start clip completes, and FinishAngerSpear ends it on distance,
 * wall or play-area edge. Waves and stomp get a StunOnTouch watch, which reports its trigger
 * entries back to StunOnEnter.
 */
using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Heroes.Mage;
using Game.Battle.Skills;
using Game.Data;

namespace Game.Battle.Heroes.Warmaniac;

/// <summary>
/// The warmaniac's runner: the magic start, then waves that stun, the spear charge, skills paid in health that
/// turn the health into damage, a stunning stomp and a timed attack and attack-speed buff.
/// </summary>
public sealed class WarmaniacSkillController : MagicSkillController
{
    public const int WaveSkillId = 49;
    public const float StompSeconds = 0.4f;

    public StunOnTouch? triggerEnterSkill;

    private RoutineHandle? _berserk;

    public WarmaniacController Warmaniac => (WarmaniacController)control;

    /// <summary>The health a skill costs: its share of the maximum, never the last point.</summary>
    public static float HpCost(float hpCost, float maxHp, float hp)
    {
        var cost = hpCost * maxHp;
        if (cost >= hp)
        {
            // A share of 0.2 of 1000 costs 200, but with 150 health left it costs 149.
            cost = hp - 1f;
        }
        // With health below 1 the line above goes negative, so the cost becomes 0 instead of
        // healing.
        return Math.Max(cost, 0f);
    }

    protected override bool ClipBeforeHitBox => true;

    /// <summary>
    /// Each type accepted here needs its own case in RunSkill, whose default branch throws.
    /// </summary>
    protected override bool Handles(SkillTypeName type) =>
        type is SkillTypeName.KnockingWave or SkillTypeName.AngerSpear or SkillTypeName.MotherBlessing or SkillTypeName.FuryStomp or SkillTypeName.RagingBersek;

    protected override void RunSkill(SkillDataInGame skill, float m)
    {
        switch (skill.TypeName)
        {
            case SkillTypeName.KnockingWave:
                StartRoutine(KnockingWave());
                PlaySkill(skill);
                break;
            case SkillTypeName.AngerSpear:
                AngerSpear();
                break;
            case SkillTypeName.MotherBlessing:
                CheckHpCost();
                PlaySkill(skill);
                break;
            case SkillTypeName.FuryStomp:
                PlaySkill(skill);
                if (Warmaniac.colliderSkillFuryStomp is { } stomp)
                {
                    stomp.SetActive(true);
                    // Bound anew at each cast, because hiding the stomp clears the watch's runner.
                    ApplyStunEnemy(stomp);
                    this.StartDelayMethod(StompSeconds, () => stomp.SetActive(false));
                }
                break;
            case SkillTypeName.RagingBersek:
                Berserk(skill.DataLevel);
                CheckHpCost();
                Warmaniac.effectPower?.SetActive(true);
                PlaySkill(skill);
                break;
            default:
                throw new InvalidOperationException($"The warmaniac was asked to play {skill.TypeName}, which it refuses at the start.");
        }
    }

    public void PlaySkill(SkillDataInGame skill)
    {
        ArgumentNullException.ThrowIfNull(skill);
        // The base track is emptied and the pose reset, so the clip on track 1 does not blend over
        // leftovers of the previous animation.
        control.SpineController.ClearTrack(0);
        control.Skeleton?.Skeleton?.SetToSetupPose();
        control.SpineController.SetAnimation(1, skill.SkillBase?.NameAnimChar ?? "", false, 1f);
    }

    public void CheckHpCost()
    {
        // The cost comes from currentSkillActive, not from RunSkill's argument, so that has to be
        // set beforehand; without it or a health stat nothing is paid or gained.
        if (control.stat?.health is not { } health || currentSkillActive is not { } skill)
        {
            return;
        }
        var cost = HpCost(skill.DataLevel.hpCost, health.GetFinal(0f), health.Hp);
        if (cost > 0f)
        {
            control.stat.ReduceHealth(cost, control.PosShowLostHp, false);
        }
        // Health becomes magic one for one: paying 149 adds 149 to the attack.
        control.attackMagic += cost;
    }

    public void AngerSpear()
    {
        var hero = Warmaniac;
        // OnComplete enters the loop only while control is off, so this also arms the charge.
        hero.isControl = false;
        var start = currentSkillActive?.SkillBase?.NameAnimCharStart;
        // The name is stored on the hero because OnComplete compares the finished clip with it; a
        // record without one keeps the present name.
        hero.a_spearStart = string.IsNullOrEmpty(start) ? hero.a_spearStart : start;
        control.SpineController.SetAnimation(4, hero.a_spearStart, false, 1f);
        // The driven distance is measured from this point.
        hero.positionStartAnger = control.Transform.Position;
    }

    public void FinishAngerSpear()
    {
        var hero = Warmaniac;
        // Distance, edge and wall can each end the same charge; only the first call passes, so the
        // end clip is not restarted. That clip's completion then clears track 4 and ends the
        // skill.
        if (!hero.isAngerSpearLoop)
        {
            return;
        }
        hero.isControl = true;
        hero.isSkillLoop = false;
        hero.isAngerSpearLoop = false;
        control.SpineController.SetAnimation(4, hero.a_spearEnd, false, 1f);
        hero.hitboxAngerSpear?.SetActive(false);
    }

    /// <summary>From now on the object's trigger stuns what it touches, while the current skill is the stomp or the waves.</summary>
    public void ApplyStunEnemy(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        // A pooled wave that already has a watch reuses it, so one touch is not reported twice.
        var watch = target.GetComponent<StunOnTouch>() ?? target.AddComponent<StunOnTouch>();
        watch.runner = this;
        triggerEnterSkill = watch;
    }

    public void StunOnEnter(Collider2D other)
    {
        if (Combatants.Of(other) is not { } combatant || combatant == control || combatant is EnemyController { isBoss: true })
        {
            return;
        }
        // The skill is checked at the moment of touch, so a wave still rolling after another skill
        // has taken over stuns only if that skill is the stomp, and then for the stomp's time.
        if (currentSkillActive is { TypeName: SkillTypeName.FuryStomp or SkillTypeName.KnockingWave } skill)
        {
            combatant.Stun(skill.DataLevel.timeStun);
        }
    }

    private void Berserk(DataSkillLevel row)
    {
        // Both bonuses are fixed amounts worked out at the cast: 200 damage with a buff of 0.3
        // adds 60. A missing stat adds 0.
        var a = (control.stat?.physicalDamage?.FinalValue ?? 0f) * row.buffAttack;
        var s = (control.stat?.attackSpeed?.FinalValue ?? 0f) * row.buffAttackSpeed;
        control.bonusAttackFromSkill += a;
        control.bonusSpeedAtk += s;
        _berserk = control.StartDelayMethod(row.duration, () =>
        {
            // The whole skill bonus goes: a second cast before the end is reset with the first.
            control.bonusAttackFromSkill = 0f;
            // Takes back just what this cast added, and only if that much is left, so the bonus
            // cannot drop below zero here.
            if (s <= control.bonusSpeedAtk)
            {
                control.bonusSpeedAtk -= s;
            }
            Warmaniac.effectPower?.SetActive(false);
        });
    }

    public IEnumerator KnockingWave()
    {
        yield return new WaitForSeconds(0.8f);
        var settings = WarmaniacSettings.Current.KnockingWave;
        // Place and facing are read once, after the wind-up, so a turn during it counts while
        // later moves do not shift the remaining waves. With the default settings they leave at
        // about 0.8, 1.1 and 1.4 seconds.
        var at = Warmaniac.posSpawnWave?.Position ?? control.Transform.Position;
        var flip = control.flipChar;
        for (var i = 0; i < settings.number; i++)
        {
            if (Warmaniac.fxKnockingWave is not { } template)
            {
                yield break;
            }
            var wave = SmartPool.Instance.Spawn(template, at, Vector3.Zero);
            if (flip)
            {
                // Half a turn about y points the wave's right side to the left, the direction
                // KnockingWaveMovement follows.
                wave.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
            }
            ApplyStunEnemy(wave);
            if (wave.GetComponentInChildren<DamageControllerBase>() is { } damage)
            {
                damage.characterController = control;
                damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.Skill, WaveSkillId);
            }
            yield return new WaitForSeconds(settings.timeDelay);
        }
    }
}
