using Engine.Animation;
using Game.Effects;

namespace Game.Ui.Helpers.Showcase;

/// <summary>The battle scene's hero: attacks on a loop and asks for the attack's effects each time it starts.</summary>
public sealed class ShowcaseHero : Behaviour, IBattleHero
{
    public const string Attack = "attack";

    private SkeletonAnimator _skeleton = null!;
    private PlayEffectByFrame _effects = null!;

    public bool CanHurt => true;

    protected override void Start()
    {
        _skeleton = GetComponent<SkeletonAnimator>()!;
        _effects = GetComponent<PlayEffectByFrame>()!;
        var state = _skeleton.State!;
        state.Start += entry => _effects.PlayAnimationEffectByName(entry.AnimationName);
        state.Complete += entry => _effects.PlayAnimationEffectByName(entry.AnimationName);
        state.SetAnimation(0, Attack, true);
    }
}
