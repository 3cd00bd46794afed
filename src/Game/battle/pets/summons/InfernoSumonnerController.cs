using Engine.Physics;
using Game.Battle.Combat;
using Game.Foundation;

namespace Game.Battle.Pets.Summons;

/// <summary>A summon that lunges at its foe: each push from its move-front event stops after a tenth of a second.</summary>
public class InfernoSumonnerController : PetController
{
    public const float PushSeconds = 0.1f;
    public const string EventMoveFront = "move_front";

    /// <summary>The lunge the move-front event orders: forward and up, as an impulse.</summary>
    public System.Numerics.Vector2 pushFront = new(4f, 0f);

    private bool _listening;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!_listening && Skeleton?.State is { } state)
        {
            _listening = true;
            state.Event += (_, e) =>
            {
                if (e.Name == EventMoveFront && !isDead)
                {
                    MoveBack(false, pushFront.X, pushFront.Y);
                }
            };
        }
    }

    /// <summary>An impulse along the facing (backwards when <paramref name="isLeft"/>), held for <see cref="PushSeconds"/>.</summary>
    public override void MoveBack(bool isLeft, float x, float y)
    {
        if (GetComponent<Rigidbody2D>() is not { } body)
        {
            return;
        }
        var forward = flipChar ? -1f : 1f;
        body.AddForce(new System.Numerics.Vector2((isLeft ? -forward : forward) * x, y), ForceMode2D.Impulse);
        this.StartDelayMethod(PushSeconds, () => body.Velocity = System.Numerics.Vector2.Zero);
    }
}
