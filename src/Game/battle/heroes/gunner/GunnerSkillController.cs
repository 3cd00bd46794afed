/*
 * Starts the gunner's five skills and holds the damage values they set. Play is the way in: it
 * stores the damage, then either plays a single animation on track 1 or starts a timed routine.
 * The three routines change typeShoot, wait, and change back; they share the _mode slot, so
 * starting one stops the last. GunnerSpineController reads typeShoot and the skill flags to choose
 * its moves, and its CompleteAnimation closes what the laser and flame routines leave open until
 * the gun-change animation ends.
 */
using System.Collections;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Projectiles;
using Game.Battle.Skills;

namespace Game.Battle.Heroes.Gunner;

/// <summary>
/// The gunner's skill runner: big bang and mega bomb play one animation whose events fire the rockets; combo
/// fire, the laser and the flame switch the guns for a while and switch them back.
/// </summary>
public sealed class GunnerSkillController : ShooterSkillController
{
    public readonly SkillDamageMagic damageSkillBigBang = new();
    public readonly SkillDamageMagic damageSkillComboShoot = new();
    public readonly SkillDamageMagic damageSkillFlameThrower = new();
    public readonly SkillDamageMagic damageSkillMegaBomb = new();
    /// <summary>
    /// A multiplier rather than an amount: Play sets it to AttackPer + 1, so an AttackPer of 0.5
    /// gives 1.5.
    /// </summary>
    public float damageSkillUltraTechnology;

    private RoutineHandle? _mode;

    /// <summary>
    /// Throws when the runner sits on anything but a gunner, naming the type it found, or "nothing"
    /// when control is null.
    /// </summary>
    public GunnerController gunner => control as GunnerController
        ?? throw new InvalidCastException($"The gunner's runner is on a {control?.GetType().Name ?? "nothing"}.");

    /// <summary>
    /// These five kinds are the cases of the switch in Play; a kind added here needs a case there,
    /// or it is accepted and then does nothing.
    /// </summary>
    public static bool Handles(SkillTypeName kind) => kind is SkillTypeName.BigBang or SkillTypeName.ComboShoot
        or SkillTypeName.UltraTechnology or SkillTypeName.MegaBomb or SkillTypeName.Flamethrower;

    protected override bool Plays(SkillTypeName kind) => Handles(kind);

    // Each shot of a gunner skill carries its share of the skill's damage.
    protected override float KeptDamage(SkillDataInGame skill, float total) => total / skill.DataLevel.RatioDivisionDamage;

    /// <summary>
    /// Damage is stored before the move or routine starts, so it is in place when the first
    /// animation event comes. UltraTechnology leaves kept unused, as it strengthens the gunner's
    /// own attacks instead of carrying damage.
    /// </summary>
    public override void Play(SkillDataInGame skill, float kept)
    {
        ArgumentNullException.ThrowIfNull(skill);
        switch (skill.TypeName)
        {
            case SkillTypeName.BigBang:
                damageSkillBigBang.MagicDamage = kept;
                PlaySkillBigBang(skill);
                break;
            case SkillTypeName.ComboShoot:
                damageSkillComboShoot.MagicDamage = kept;
                Run(ComboRoutine(skill));
                break;
            case SkillTypeName.UltraTechnology:
                damageSkillUltraTechnology = skill.DataLevel.AttackPer + 1f;
                // Laser fire is the gunner's own attack: it stays free to attack and move.
                control.isSkill = false;
                control.isAttack = false;
                // The close-range hit box goes off and the skill animation is marked finished at
                // once, since laser mode outlasts any single animation.
                control.rootCollider?.SetActive(false);
                stateAnimSkill = StatusAnimState.Finish;
                Run(LaserRoutine(skill));
                break;
            case SkillTypeName.MegaBomb:
                damageSkillMegaBomb.MagicDamage = kept;
                PlaySkillMegaBomb(skill);
                break;
            case SkillTypeName.Flamethrower:
                damageSkillFlameThrower.MagicDamage = kept;
                Run(FlameRoutine());
                break;
            default:
                break;
        }
    }

    public void PlaySkillBigBang(SkillDataInGame skill) => PlayOnce(skill);

    public void PlaySkillMegaBomb(SkillDataInGame skill) => PlayOnce(skill);

    private void PlayOnce(SkillDataInGame skill)
    {
        // A skill without a record plays nothing, so its events, and the rockets they fire, never
        // come.
        if (skill.SkillBase is { } record)
        {
            control.SpineController.SetAnimation(1, record.NameAnimChar, false, 1f);
        }
    }

    private void Run(IEnumerator routine)
    {
        StopRoutine(_mode);
        _mode = StartRoutine(routine);
    }

    private IEnumerator ComboRoutine(SkillDataInGame skill)
    {
        var stats = GunnerStats.ComboShoot;
        timeSkillMoveTo = stats.Duration;
        timeCountSkill = Now;
        // This flag lets GunnerSpineController.Run start the run animation during a skill, and
        // tells the end of this routine whether the loop is still on.
        control.isSkillLoop = true;
        gunner.typeShoot = GunnerController.AttackType.Combo;
        var record = skill.SkillBase;
        var start = record?.NameAnimCharStart ?? "";
        // The loop name falls back to the plain animation name, then to an empty string.
        var loop = string.IsNullOrEmpty(record?.NameAnimCharLoop) ? record?.NameAnimChar ?? "" : record.NameAnimCharLoop;
        var spine = control.SpineController;
        // Without a start animation the loop begins directly; with one, the loop is queued behind
        // it on the same track.
        if (string.IsNullOrEmpty(start))
        {
            spine.SetAnimation(1, loop, true, 1f);
        }
        else
        {
            spine.SetAnimation(1, start, false, 1f);
            spine.AddAnimation(1, loop, true, 0f);
        }
        // With no end name in the record, a loop called skill_2 finishes with skill_2_end, which
        // GunnerSkeleton provides.
        nameSkillFinish = string.IsNullOrEmpty(record?.NameAnimCharEnd) ? loop + "_end" : record.NameAnimCharEnd;
        control.SetSpeed(SpeedType.NormalSpeed, stats.Speed);
        yield return new WaitForSeconds(stats.Duration);
        gunner.typeShoot = GunnerController.AttackType.Normal;
        // If something else cleared the flag during the wait, the combo has already been ended and
        // the finishing move must not play over what follows.
        if (control.isSkillLoop)
        {
            control.isSkillLoop = false;
            spine.SetAnimation(1, nameSkillFinish, false, 1f);
        }
    }

    private IEnumerator LaserRoutine(SkillDataInGame skill)
    {
        // Set before Idle, because GunnerSpineController picks the idle and run names from
        // typeShoot. The attack index goes back to 0 as the laser chain has a single move.
        gunner.typeShoot = GunnerController.AttackType.Laser;
        control.InputHandler.indexAnimAttack = 0;
        control.SpineController.Idle();
        gunner.GunnerSpine.SetAnimChangeGunNormalToLaser();
        // A skill without a record waits 0 s, so the guns are switched back almost at once.
        yield return new WaitForSeconds(skill.SkillBase?.Time ?? 0f);
        gunner.isCanMove = true;
        gunner.typeShoot = GunnerController.AttackType.Normal;
        gunner.GunnerSpine.SetAnimChangeGunLaserToNormal();
    }

    private IEnumerator FlameRoutine()
    {
        var stats = GunnerStats.FlameThrower;
        timeSkillMoveTo = stats.Duration;
        timeCountSkill = Now;
        // No finishing move is named: the flame ends through its gun change, whose completion
        // calls EndAnimation on this runner.
        nameSkillFinish = null;
        control.isAttack = false;
        control.isSkill = true;
        control.isSkillLoop = true;
        // Movement and jumping are held while the gun changes. GunnerSpineController releases
        // them, and clears isChangeGun, when ChangeGunNormalToFire completes.
        gunner.isCanMove = false;
        gunner.isJumpBlock = true;
        gunner.isChangeGun = true;
        gunner.typeShoot = GunnerController.AttackType.FlameThrower;
        control.InputHandler.indexAnimAttack = 0;
        control.SpineController.Idle();
        // Subscribed for the length of the flame and removed after the wait with the same method,
        // so the handler does not pile up from one use to the next.
        control.onFlipPlayer += gunner.OnFlipPlayer;
        control.SpineController.SetAnimation(GunnerSpineController.GunTrack, GunnerSpineController.ChangeGunNormalToFire, false, 1f);
        control.SetSpeed(SpeedType.NormalSpeed, stats.Speed);
        // The wait counts from the start of the gun change. With the default 3 s and a 0.4 s
        // change, about 2.6 s are left with the flame gun up.
        yield return new WaitForSeconds(stats.Duration);
        control.SetSpeed(SpeedType.DefaultSpeed, 0f);
        control.onFlipPlayer -= gunner.OnFlipPlayer;
        // The way back is again a gun change, so movement is held once more. isSkill and typeShoot
        // stay as they are here; the completion of ChangeGunFireToNormal resets typeShoot and
        // closes the skill.
        gunner.isChangeGun = true;
        gunner.RemoveFlameThrower();
        control.isSkillLoop = false;
        control.SpineController.SetAnimation(GunnerSpineController.GunTrack, GunnerSpineController.ChangeGunFireToNormal, false, 1f);
        gunner.isCanMove = false;
    }
}
