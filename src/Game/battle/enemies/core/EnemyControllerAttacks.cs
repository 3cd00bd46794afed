using System.Numerics;
using Engine.Animation;
using Engine.Scenes;
using Game.Battle.Enemies;
using Game.Foundation;

namespace Game.Battle.Combat;

/// <summary>An enemy's attack playback: the steps its AI orders become animation, sound, hit box and skill objects.</summary>
public partial class EnemyController
{
    public const int TrackAttack = 1;
    public const int TrackNamedAnim = 5;

    public RangeAttackEnemy[] list_a_attack = [];
    public RangeAttackEnemy[] list_a_attack2 = [];

    /// <summary>1 plays the second pattern list.</summary>
    public int typeMode;

    public float initRangeAttack = 1.5f;
    public float initRangeSee = 8f;
    public int trackIndexAttack = TrackAttack;
    public List<Prefab> listObjSkill = [];
    public bool isLoopAnim;

    public Action? eventShowTimeFinish;
    public Action? eventAttackFinish;
    public Action? eventAnimFinish;

    /// <summary>Called at the start of every step played as an attack, before its animation; a kind's own part aims here.</summary>
    public Action? beginAttack;

    /// <summary>Called once a spawn record is applied, before the entrance starts; the AI resets its life here.</summary>
    public Action? eventSpawned;

    private Prefab? _skillObjectPending;
    private string? _skillSpawnEvent;

    /// <summary>The pattern list in force.</summary>
    public RangeAttackEnemy[] ActivePatterns => typeMode == 1 ? list_a_attack2 : list_a_attack;

    /// <summary>The AI's step start: a cast spawns its skill object, any other step swings with the hit box on.</summary>
    public void AttackTarget(int index, int istep, bool isLoop)
    {
        if (isAttack || Step(index, istep) is not { } found)
        {
            return;
        }
        var (pattern, step) = found;
        beginAttack?.Invoke();
        SetSpeed(SpeedType.AttackSpeed, bonusSpeedAtk);
        _skillObjectPending = null;
        _skillSpawnEvent = null;
        isLoopAnim = isLoop;
        if (step.isSkillObject)
        {
            if (SkillTemplate(step) is { } template)
            {
                if (string.IsNullOrEmpty(step.spawnSkillObjectEvent))
                {
                    SpawnSkillObject(template, Vector3.Zero);
                }
                else
                {
                    _skillObjectPending = template;
                    _skillSpawnEvent = step.spawnSkillObjectEvent;
                }
            }
        }
        else
        {
            CopyReduce(pattern);
            if (step.useChild && controlerParent is { } partner)
            {
                partner.AttackTarget(step.indexSkillChild, 0, false);
            }
            rootCollider?.SetActive(true);
            isAttack = true;
        }
        PlayStep(step, isLoopAnim);
    }

    /// <summary>A step played without an attack order (waits, charges, dives): the hit box only when asked.</summary>
    public void StepPlayAnim(int index, int istep, bool attack)
    {
        if (Step(index, istep) is not { } found)
        {
            return;
        }
        var (pattern, step) = found;
        isLoopAnim = step.loopAnim;
        if (attack)
        {
            CopyReduce(pattern);
            rootCollider?.SetActive(true);
        }
        if (step.isSkillObject && SkillTemplate(step) is { } template)
        {
            SpawnSkillObject(template, Vector3.One);
        }
        PlayStep(step, step.loopAnim);
    }

    /// <summary>A one-off named animation on its own track; the AI hears its end.</summary>
    public void PlayNameAnim(string nameAnim, bool attack, Engine.Audio.AudioClip? audioP, bool loopAudio)
    {
        isLoopAnim = false;
        if (attack)
        {
            reduceDamage = 1f;
            rootCollider?.SetActive(true);
        }
        if (!TrySetAnimation(TrackNamedAnim, nameAnim, false))
        {
            // Nothing to wait for: the step ends now rather than never.
            FinishNamedAnim();
        }
        soundController?.PlayAudioFileSpecial(audioP, loopAudio);
    }

    /// <summary>Ends a looping step: the hit box goes off and the attack track is cleared.</summary>
    public void ClearStepAnim()
    {
        reduceDamage = 1f;
        rootCollider?.SetActive(false);
        skeletonAnimation?.State?.ClearTrack(TrackAttack);
    }

    /// <summary>The attack track finished: unless the step loops, the swing is over and the AI moves on.</summary>
    public void CheckLoopSpine()
    {
        if (isLoopAnim)
        {
            return;
        }
        SetSpeed(SpeedType.DefaultSpeed, 1f);
        isAttack = false;
        // A swing hurts only while it plays.
        rootCollider?.SetActive(false);
        eventAttackFinish?.Invoke();
    }

    public void ControlFinishAllSound() => soundController?.FinishAllSound();

    /// <summary>A named animation ended: the move is over and the AI hears of it.</summary>
    public void FinishNamedAnim()
    {
        isAttack = false;
        rootCollider?.SetActive(false);
        eventAnimFinish?.Invoke();
    }

    private (RangeAttackEnemy Pattern, StepAttack Step)? Step(int index, int istep)
    {
        var patterns = ActivePatterns;
        if (index < 0 || index >= patterns.Length || istep < 0 || istep >= patterns[index].stepAttack.Length)
        {
            return null;
        }
        return (patterns[index], patterns[index].stepAttack[istep]);
    }

    private void CopyReduce(RangeAttackEnemy pattern)
    {
        if (pattern.isReduceDamge)
        {
            reduceDamage = pattern.reduceDamge;
        }
    }

    private Prefab? SkillTemplate(StepAttack step) =>
        step.indexObjectSkill >= 0 && step.indexObjectSkill < listObjSkill.Count ? listObjSkill[step.indexObjectSkill] : null;

    private void PlayStep(StepAttack step, bool loop)
    {
        if (!string.IsNullOrEmpty(step.nameAnim) && TrySetAnimation(trackIndexAttack, step.nameAnim, loop))
        {
            skeletonAnimation!.State!.GetCurrent(trackIndexAttack)!.TimeScale = 1f;
        }
        else if (!loop)
        {
            // A step without a playable animation would wait for an end that never comes.
            this.StartDelayMethod(0f, CheckLoopSpine);
        }
        if (step.anim_sound is not null)
        {
            soundController?.PlayAudioFileSpecial(step.anim_sound, step.loopAudio);
        }
    }

    private void SpawnSkillObject(Prefab template, Vector3 position)
    {
        var go = SmartPool.Instance.Spawn(template, position, Vector3.Zero);
        foreach (var skill in go.GetComponents<IEnemySkillObject>())
        {
            skill.Cast(this);
        }
    }

    /// <summary>A cast waiting for its event spawns its skill object there.</summary>
    public void HandleAnimationEvent(TrackEntry entry, AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        if (_skillObjectPending is { } template && animationEvent.Name == _skillSpawnEvent)
        {
            _skillObjectPending = null;
            var at = posAttacks.Count > 0 ? posAttacks[0].Position : Transform.Position;
            SpawnSkillObject(template, at);
        }
    }
}
