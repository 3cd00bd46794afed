using Engine.Physics;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats.Buffs;

namespace Game.Battle.Enemies;

/// <summary>
/// A field that cuts the hero's defence at each entry; the cuts add up and end together after the last entry,
/// but never take more than the whole defence.
/// </summary>
public sealed class ManagerReduceDef : Behaviour, ITriggerHandler2D
{
    public BaseCharacterController? controls;
    public float timeEffect = 4f;
    public float percent = 0.3f;
    public Transform? mytransform;

    protected override void OnEnable() => mytransform ??= Transform;

    protected override void Update()
    {
        if (controls is not null)
        {
            Transform.Position = controls.Transform.Position;
        }
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.GetComponent<PlayerReduceDefense>() is not { } reduce)
        {
            return;
        }
        reduce.Execute(timeEffect, -Cut(percent, reduce));
    }

    /// <summary>The share this entry may still take: what the running cuts have left of the defence, at most.</summary>
    public static float Cut(float percent, PlayerReduceDefense reduce)
    {
        ArgumentNullException.ThrowIfNull(reduce);
        var left = 1f;
        foreach (var bonus in reduce.stackReduceDefense)
        {
            left += bonus.Multiplier;
        }
        return Math.Clamp(percent, 0f, Math.Max(left, 0f));
    }
}
