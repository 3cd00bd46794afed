/*
 * Holds the input handler and hero an action works on; both are checked for null at construction,
 * so Execute can use them unchecked.
 */
using Game.Battle.Combat;

namespace Game.Battle.Actions;

/// <summary>An action of one hero's action set.</summary>
public abstract class PlayerAction : IAction
{
    protected PlayerAction(InputHandler input, PlayerController control)
    {
        this.input = input ?? throw new ArgumentNullException(nameof(input));
        this.control = control ?? throw new ArgumentNullException(nameof(control));
    }

    public PlayerController control { get; }

    public InputHandler input { get; }

    public abstract void Execute();
}
