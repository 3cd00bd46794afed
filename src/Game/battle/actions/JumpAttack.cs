/*
 * Execute runs the subclass's NormalJumpAttack, which picks a record, or none, for
 * ComboJumpAttack. That method checks that the hero is free and raises the attack flags.
 * AttackJumpCombAnim then plays the record and copies its sound, damage reduction and landing data
 * onto the hero.
 */
using Engine.Timing;
using Game.Battle.Combat;

namespace Game.Battle.Actions;

/// <summary>The attack in the air; a record with a landing strike keeps its airborne part looping until the hero lands.</summary>
public abstract class JumpAttack(InputHandler input, PlayerController control) : PlayerAction(input, control)
{
    public static JumpAttack GetInstance(InputHandler input, PlayerController control) =>
        control is Heroes.Gunner.GunnerController gunner ? new GunnerJumpAttack(input, gunner) : new DefaultJumpAttack(input, control);

    public override void Execute() => NormalJumpAttack();

    protected abstract void NormalJumpAttack();

    protected void ComboJumpAttack(AnimJumpAttack? record)
    {
        var now = Time.Elapsed;
        // A record with a landing strike sets isJumpAttackLand, which refuses further air attacks
        // for as long as it stays set.
        if (record is not null && !control.isAttack && !control.isJumpAttackLand)
        {
            control.isAttack = true;
            control.isJumpAttack = true;
            control.DoesAirAttackHit = false;
            if (!input.isCombo)
            {
                input.isCombo = true;
            }
            input.indexAnimAttack = 0;
            AttackJumpCombAnim(record);
        }
        // Stamped even when the attack was refused or the record was null, so it holds the last
        // request, not the last strike.
        input.timeLastAttack = now;
    }

    protected virtual void AttackJumpCombAnim(AnimJumpAttack record)
    {
        input.indexAnimAttack = 0;
        control.SetSpeed(SpeedType.NormalSpeed, record.defaultSpeed);
        control.SpineController.PlayAttack(record.a_start);
        control.actionSound = record.GetSound();
        control.soundController?.PlayAudioOneShotFile(control.actionSound);
        control.reduceDamage = record.damgeReduce;
        if (record.isMoveAttack)
        {
            control.SetVelocity(record.GetMoveWhenAttack(control.flipChar));
        }
        // Written for each record, so one without a landing strike resets the flag but leaves the
        // old a_jumpAttackLand in place.
        control.isJumpAttackLand = record.jumpLand;
        if (record.jumpLand)
        {
            control.SpineController.QueueAttack(record.a_middle, loop: true);
            control.a_jumpAttackLand = record.a_landing;
        }
    }
}
