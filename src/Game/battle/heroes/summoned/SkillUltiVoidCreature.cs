using System.Collections;
using Engine.Animation;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Heroes.Mage;

namespace Game.Battle.Heroes.Summoned;

/// <summary>
/// The mage's void creature: shortly after it appears it takes its mage's look, and on its attack mark it throws a
/// burst ahead of itself in the same look, a hit that counts as the creature's own.
/// </summary>
public sealed class SkillUltiVoidCreature : Behaviour
{
    public const float DressDelay = 0.1f;
    public const float EffectReach = 4f;

    public SkeletonAnimator? skeletonAnimation;
    public Prefab? effectAtackD;
    public string e_EffectAttackD = "attack_d";
    public PetController? petController;

    private AnimationState? _listened;

    /// <summary>The burst thrown last, for whoever watches the creature.</summary>
    public GameObject? LastEffect { get; private set; }

    protected override void Start() => Listen();

    // Bound to the creature, so a dressing still pending when it is put away is dropped with it.
    protected override void OnEnable() => StartRoutine(DressLater());

    protected override void OnDestroy()
    {
        if (_listened is not null)
        {
            _listened.Event -= HandleEvent;
        }
    }

    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        if (e.Name != e_EffectAttackD || effectAtackD is null || petController?.playerController is not MageController mage)
        {
            return;
        }
        var facing = Transform.Right;
        var at = Transform.Position + new Vector3(facing * EffectReach, 0f);
        var effect = SmartPool.Instance.Spawn(effectAtackD, at, Transform.EulerAngles);
        LastEffect = effect;
        MageController.PlayOnce(effect);
        MageController.SetSkin(effect, mage);
        if (effect.GetComponentInChildren<DamageController>() is { } hit)
        {
            hit.characterController = petController;
        }
    }

    private void Listen()
    {
        if (_listened is null && skeletonAnimation?.State is { } state)
        {
            _listened = state;
            state.Event += HandleEvent;
        }
    }

    private IEnumerator DressLater()
    {
        yield return new WaitForSeconds(DressDelay);
        Listen();
        if (petController?.playerController is MageController mage)
        {
            MageController.SetSkin(GameObject, mage);
        }
    }
}
