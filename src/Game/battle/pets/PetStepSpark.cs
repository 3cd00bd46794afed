using Engine.Animation;

namespace Game.Battle.Pets;

/// <summary>A pooled sparkle of the support pet: plays one animation, then goes back to its pool.</summary>
public sealed class PetStepSpark : Behaviour
{
    private DelayedCall? _putAway;

    public void Show(string animation, float seconds)
    {
        if (GetComponent<SkeletonAnimator>() is { State: { } state } skeleton && skeleton.Skeleton?.Data.FindAnimation(animation) is not null)
        {
            state.SetAnimation(0, animation, false);
        }
        (_putAway ??= new DelayedCall(this, PutAway)).Start(seconds);
    }

    private void PutAway() => SmartPool.Instance.Despawn(GameObject);
}
