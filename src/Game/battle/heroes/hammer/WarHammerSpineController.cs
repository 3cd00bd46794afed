using Engine.Animation;
using Game.Battle.Combat;

namespace Game.Battle.Heroes.Hammer;

/// <summary>The hammer's controller: while its jump attack dives, a pooled effect rides along under the hero.</summary>
public sealed class WarHammerSpineController : SlashSpineController
{
    private readonly HammerController _hammer;

    public WarHammerSpineController(HammerController hammer, PlayerSpineView view) : base(hammer, view)
    {
        _hammer = hammer;
        skeletonAnimation.State!.Start += StartAnimation;
    }

    /// <summary>The effect taken for the dive under way, until that dive's entry ends.</summary>
    public GameObject? jumpAttackEffect { get; private set; }

    private void StartAnimation(TrackEntry entry)
    {
        if (entry.AnimationName != View.animJumpAttack.a_middle || _hammer.prefabFxJumpAttack is not { } template
            || _hammer.vfxContainer is not { } container)
        {
            return;
        }
        ReturnEffect();
        var effect = SmartPool.Instance.Spawn(template, container.Position, container.EulerAngles);
        effect.Transform.SetParent(container, worldPositionStays: true);
        effect.Transform.LocalScale = container.LocalScale;
        jumpAttackEffect = effect;
    }

    protected override void EndAnimation(TrackEntry entry)
    {
        base.EndAnimation(entry);
        if (entry.AnimationName == View.animJumpAttack.a_middle)
        {
            ReturnEffect();
        }
    }

    // A dive that starts before the last one's end was reported must not leave that effect behind.
    private void ReturnEffect()
    {
        if (jumpAttackEffect is { } effect)
        {
            jumpAttackEffect = null;
            SmartPool.Instance.Despawn(effect);
        }
    }
}
