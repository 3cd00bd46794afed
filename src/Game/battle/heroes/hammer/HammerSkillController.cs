/*
 * Runs the hammer hero's skills: a slot is checked and handed to the base class, and the skill the
 * base leaves as current is then sent by its type to a buff, a held effect or a timed routine.
 * Smash, Wrath and Rhinos get their pooled objects through Place, which marks the hits as the
 * hero's, and set the positions themselves. The armour outlives its cast: its reflect values stay
 * in a field, and OnStruck uses them only while the buff runs. Templates and offsets come from
 * HammerController, rhino numbers from StatsRhino.
 */
using System.Collections;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Battle.Skills;

namespace Game.Battle.Heroes.Hammer;

/// <summary>The hammer's runner: the sword's start, plus per skill the storm, the armour, the smash, the wrath and the rhinos.</summary>
public sealed class HammerSkillController : SlashSkillController
{
    /// <summary>
    /// The number of smash strikes. Smash indexes xMoveSkillSmash with it, so that list needs at
    /// least this many entries.
    /// </summary>
    public const int MAX_THUNDER = 4;
    public const int SmashSkillId = 23;
    public const int WrathSkillId = 24;
    public const int RhinoSkillId = 25;
    public const float ArmourSeconds = 8f;

    public GameObject? fxExecution;
    public DataSkillLevelReflect? sk_SkillActiveSpikeArmor;

    /// <summary>The armour answers strikes while its buff runs.</summary>
    public bool isSK_SkillActiveSpikeArmor => control.BuffController.buffSpikeArmor is { isSK_SkillActiveSpikeArmor: true };

    /// <summary>
    /// The cast throws if this runner is given a controller other than a HammerController.
    /// </summary>
    public HammerController Hammer => (HammerController)control;

    public override bool UseSkillIndex(int slot)
    {
        // A skill without a level row is refused before the base class runs, because the armour
        // case reads DataLevel. An empty slot passes this test and is left to the base class.
        if (GetSkill(slot) is { } asked && !SkillLevelRows.HasRow(asked))
        {
            return false;
        }
        // currentSkillActive is read only after the base call has accepted the slot, so the switch
        // works on the skill just started.
        if (!base.UseSkillIndex(slot) || currentSkillActive is not { } skill)
        {
            return false;
        }
        switch (skill.TypeName)
        {
            case SkillTypeName.HammerStorm:
                Storm(skill);
                break;
            case SkillTypeName.LightningArmor:
                // The reflect values are stored before the buff starts, so a strike that arrives
                // once the buff is on finds the values of this cast.
                sk_SkillActiveSpikeArmor = new DataSkillLevelReflect(skill.DataLevel.rateChange, skill.DataLevel.enumPassive, skill.DataLevel.enumPassivePer);
                // The armour is a buff: its guard, its look and its time.
                control.BuffController.buffSpikeArmor?.Execute(ArmourSeconds, 0f);
                break;
            case SkillTypeName.LightningWeapon:
                StartRoutine(Smash());
                break;
            case SkillTypeName.RhythmOfTheGods:
                StartRoutine(Wrath());
                break;
            case SkillTypeName.LightningGodsRampage:
                StartRoutine(Rhinos());
                break;
            default:
                break;
        }
        return true;
    }

    /// <summary>A strike on the hero while the armour is on is answered on the striker.</summary>
    public void OnStruck(BaseCharacterController? attacker)
    {
        // The stored values stay behind when the buff ends, so the buff's flag decides here
        // whether the armour still answers.
        if (isSK_SkillActiveSpikeArmor && attacker is not null)
        {
            SetActiveSpikeArmor(attacker);
        }
    }

    /// <summary>The armour's reflect on a striker: its value plus a share of the hero's attack, never to a pet.</summary>
    public void SetActiveSpikeArmor(BaseCharacterController attacker)
    {
        ArgumentNullException.ThrowIfNull(attacker);
        if (attacker.typePlayer == TypeCharacter.Pet || sk_SkillActiveSpikeArmor is not { } armour)
        {
            return;
        }
        // With a value of 20, a final attack of 100 and a share of 0.3 the striker takes 20 + 100
        // * 0.3 = 50. Missing stats count as an attack of 0, and a result of 0 or less deals
        // nothing.
        var d = armour.value + ((control.stat?.physicalDamage?.FinalValue ?? 0f) * armour.valuePercent);
        if (d > 0f)
        {
            attacker.takeDamage?.Execute(new DamageAttack { isCrit = false, isSkill = true, isFall = false, canHurt = true, damage = d, characterController = control });
        }
    }

    /// <summary>
    /// Emptying the field makes a second call harmless and tells a pending storm timer that its
    /// effect is already gone.
    /// </summary>
    public void ClearEffects()
    {
        if (fxExecution is not null)
        {
            SmartPool.Instance.Despawn(fxExecution);
            fxExecution = null;
        }
    }

    private void Storm(SkillDataInGame skill)
    {
        if (Hammer.prefabFxExecution is null || control.vfxParent is not { } anchor)
        {
            return;
        }
        var placed = SmartPool.Instance.Spawn(Hammer.prefabFxExecution, anchor.Transform.Position, Vector3.Zero);
        placed.Transform.SetParent(anchor.Transform);
        fxExecution = placed;
        // The effect stays half a second longer than the skill: a skill time of 2 gives 2.5
        // seconds, a missing SkillBase gives 0.5. The timer acts only while the field still holds
        // the object it was started for.
        this.StartDelayMethod((skill.SkillBase?.Time ?? 0f) + 0.5f, () =>
        {
            if (fxExecution == placed)
            {
                ClearEffects();
            }
        });
    }

    /// <summary>
    /// Read afresh at each use, so a hero who turns in mid-skill also turns the strikes still to
    /// come.
    /// </summary>
    private float Facing => control.flipChar ? -1f : 1f;

    private GameObject Place(Prefab template, int skillId)
    {
        // Spawned at the origin; each caller moves the object afterwards.
        var placed = SmartPool.Instance.Spawn(template, Vector3.Zero, Vector3.Zero);
        if (placed.GetComponentInChildren<DamageControllerBase>() is { } damage)
        {
            damage.characterController = control;
            damage.typePlayer = (int)TypeCharacter.Actor;
            damage.damageInfo = new CharacterDamageInfo(CharacterAttackType.Skill, skillId);
        }
        return placed;
    }

    private IEnumerator Smash()
    {
        if (Hammer.prefabBoxSmash is not { } template)
        {
            yield break;
        }
        // One box serves all the strikes. It is hidden until the first wait is over, so it is not
        // seen at the origin.
        var box = Place(template, SmashSkillId);
        box.SetActive(false);
        for (var i = 0; i < MAX_THUNDER; i++)
        {
            yield return new WaitForSeconds(0.1f);
            // The position is read for each strike, so the strikes follow a moving hero. With the
            // hero at x 10 facing left, an offset of 2 lands at 8.
            var hero = control.Transform.Position;
            box.Transform.Position = new Vector3(hero.X + (Hammer.xMoveSkillSmash[i] * Facing), hero.Y + 5f, 0f);
            // Switching off and on again makes the box enter play anew at its new place, so each
            // strike counts as a fresh appearance.
            box.SetActive(false);
            box.SetActive(true);
            ManagerStateCamera.Instance?.Shake(2);
        }
    }

    private IEnumerator Wrath()
    {
        yield return new WaitForSeconds(Hammer.delayWrath);
        if (Hammer.prefabWrath is not { } template)
        {
            yield break;
        }
        var right = Place(template, WrathSkillId);
        var left = Place(template, WrathSkillId);
        right.SetActive(false);
        left.SetActive(false);
        // Three pairs of strikes, so rightWrath and leftWrath each need three entries. The left
        // one subtracts its offset, which keeps the two on opposite sides whichever way the hero
        // faces.
        for (var i = 0; i < 3; i++)
        {
            yield return new WaitForSeconds(0.1f);
            var hero = control.Transform.Position;
            right.Transform.Position = new Vector3(hero.X + (Hammer.rightWrath[i] * Facing), hero.Y + 1f, 0f);
            left.Transform.Position = new Vector3(hero.X - (Hammer.leftWrath[i] * Facing), hero.Y + 1f, 0f);
            right.SetActive(false);
            left.SetActive(false);
            right.SetActive(true);
            left.SetActive(true);
        }
    }

    private IEnumerator Rhinos()
    {
        if (Hammer.rhino is not { } template)
        {
            yield break;
        }
        var stats = StatsRhino.Current;
        var groundY = ManagerModeBase.Instance?.groundY ?? control.Transform.Position.Y;
        for (var i = 0; i < stats.number; i++)
        {
            var rhino = Place(template, RhinoSkillId);
            // Each rhino starts behind the hero: with a distance of 6 and the hero at x 0 facing
            // right, it starts at -6 and runs past him.
            rhino.Transform.Position = new Vector3(control.Transform.Position.X - (stats.distanceSpawn * Facing), groundY - 0.7f, 0f);
            // Scale draws a new size on every read, so it is read once here; three reads could
            // stretch the rhino unevenly.
            var s = stats.Scale;
            rhino.Transform.LocalScale = new Vector3(s * Facing, s, s);
            rhino.GetComponent<RhinoMovement>()?.SetController(control);
            yield return new WaitForSeconds(stats.timeNextSpawn);
        }
    }
}
