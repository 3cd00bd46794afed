using Engine.Physics;
using Game.Battle.Combat;

namespace Game.Battle.Pets.Summons;

/// <summary>A summon that lunges at its foe: each push its view's move-front event orders stops after a tenth of a second.</summary>
public class InfernoSumonnerController : PetController
{
    public const float PushSeconds = 0.1f;
    public const string EventMoveFront = "move_front";

    private DelayedCall? _stopPush;

    /// <summary>The pet's impulse, held for <see cref="PushSeconds"/>; a second push gets its own full time.</summary>
    public override void MoveBack(bool isLeft, float x, float y)
    {
        base.MoveBack(isLeft, x, y);
        (_stopPush ??= new DelayedCall(this, StopPush)).Start(PushSeconds);
    }

    private void StopPush()
    {
        if (GetComponent<Rigidbody2D>() is { } body)
        {
            body.Velocity = System.Numerics.Vector2.Zero;
        }
    }
}
