/*
 * Reduces the speed to its sign, so 0.3 and 1 both steer by 2, turns the hero to that side and
 * leaves the step itself to the subclass.
 */
using Game.Battle.Combat;

namespace Game.Battle.Actions;

/// <summary>The steering of a skill that lets the hero move while it runs: the input only picks the side.</summary>
public abstract class SkillMove(InputHandler input, PlayerController control) : Move(input, control)
{
    public const float SteerX = 2f;

    public const int WarmaniacId = 4;

    /// <summary>
    /// The controller types are tested before the id, so an archer or gunner gets its own steering
    /// whatever its id.
    /// </summary>
    public static SkillMove GetInstance(InputHandler input, PlayerController control) => control switch
    {
        Heroes.Archer.ArcherController archer => new ArcherSkillMove(input, archer),
        Heroes.Gunner.GunnerController gunner => new GunnerSkillMove(input, gunner),
        { id: WarmaniacId } => new SpearSkillMove(input, control),
        _ => new SlashSkillMove(input, control),
    };

    protected override void DoMove()
    {
        var x = 0f;
        if (speed > 0f)
        {
            control.FlipPlayer(false);
            x = SteerX;
        }
        else if (speed < 0f)
        {
            control.FlipPlayer(true);
            x = -SteerX;
        }
        // Called for zero as well, because GunnerSkillMove needs a zero step to switch to idle.
        MovePlayer(x);
    }

    protected abstract void MovePlayer(float x);
}
