using Game.Battle.Combat;

namespace Game.Battle.Actions;

/// <summary>A move by a speed along the input axis.</summary>
public abstract class Move(InputHandler input, PlayerController control) : PlayerAction(input, control)
{
    public float speed;

    public void Execute(float value)
    {
        speed = value;
        Execute();
    }

    public override void Execute() => DoMove();

    protected abstract void DoMove();
}
