/*
 * Turns an attack input into one step of an animation chain. GetInstance picks the variant for the
 * controller, and Execute runs its NormalAttack; ComboAttack then continues the current chain or
 * draws a random one. The chain's number and the last input time live in the shared InputHandler,
 * its step in the chain itself.
 */
using Engine.Timing;
using Game.Battle.Combat;

namespace Game.Battle.Actions;

/// <summary>The ground attack: inputs within <see cref="InputHandler.TimeLastCombo"/> continue the chain in play.</summary>
public abstract class Attack(InputHandler input, PlayerController control) : PlayerAction(input, control)
{
    public static Attack GetInstance(InputHandler input, PlayerController control) =>
        control is Heroes.Gunner.GunnerController gunner ? new GunnerAttack(input, gunner) : new DefaultAttack(input, control);

    public override void Execute() => NormalAttack();

    protected abstract void NormalAttack();

    protected void ComboAttack(AnimAttacks[] chains)
    {
        if (chains.Length == 0)
        {
            return;
        }
        var now = Time.Elapsed;
        if (!control.isAttack)
        {
            control.SetSpeed(SpeedType.AttackSpeed, control.bonusSpeedAtk);
            control.DoesNormalAttackHit = false;
            control.DoesNormalAttackMiss = false;
            control.isAttack = true;
            if (input.isCombo && now < input.timeLastAttack + InputHandler.TimeLastCombo)
            {
                AttackComboAnim(chains);
            }
            else
            {
                input.isCombo = true;
                StartRandomChain(chains);
                AttackComboAnim(chains);
            }
        }
        // Also stamped for inputs that arrive mid-attack and start nothing, so repeated pressing
        // keeps the combo window open.
        input.timeLastAttack = now;
    }

    private void AttackComboAnim(AnimAttacks[] chains)
    {
        // With no horizontal input the hero keeps its facing.
        if (control.MoveDir.X != 0f)
        {
            control.FlipPlayer(control.MoveDir.X < 0f);
        }
        var chain = chains[input.indexAnimAttack];
        control.SpineController.PlayAttack(chain.GetCurrNameAnim());
        control.reduceDamage = 1f;
        control.actionSound = chain.GetSound();
        control.soundController?.PlayAudioOneShotFile(control.actionSound);
        // A true result draws the next chain now, so an input inside the window opens that one at
        // index 0.
        if (chain.GrowAnim())
        {
            StartRandomChain(chains);
        }
    }

    private void StartRandomChain(AnimAttacks[] chains)
    {
        input.indexAnimAttack = RandNumber.Random(0, chains.Length);
        chains[input.indexAnimAttack].index = 0;
    }
}
