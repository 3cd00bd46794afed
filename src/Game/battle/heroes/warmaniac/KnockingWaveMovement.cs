using Engine.Timing;

namespace Game.Battle.Heroes.Warmaniac;

/// <summary>A knocking wave rolls along its facing.</summary>
public sealed class KnockingWaveMovement : Behaviour
{
    public float speed = 9f;

    protected override void Update()
    {
        var right = Transform.Right;
        Transform.Position += new Vector3(right.X * speed * Time.DeltaTime, 0f, 0f);
    }
}
