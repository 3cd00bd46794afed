using Engine.Animation;
using Game.Battle.Enemies;

namespace Game.Battle.Combat;

/// <summary>An enemy's attack playback: the steps its AI orders become animation, sound, hit box and skill objects.</summary>
public sealed class EnemyStepPlayer
{
    private readonly EnemyController _enemy;
    private Prefab? _skillObjectPending;
    private string? _skillSpawnEvent;

    public EnemyStepPlayer(EnemyController enemy) => _enemy = enemy;

    /// <summary>A new life casts nothing its last one was waiting to spawn.</summary>
    public void ForgetPendingCast() => _skillObjectPending = null;

    /// <summary>The AI's step start: a cast spawns its skill object, any other step swings with the hit box on.</summary>
    public void AttackTarget(int index, int istep, bool isLoop)
    {
        if (_enemy.isAttack || Step(index, istep) is not { } found)
        {
            return;
        }
        var (pattern, step) = found;
        _enemy.beginAttack?.Invoke();
        _enemy.SetSpeed(SpeedType.AttackSpeed, _enemy.bonusSpeedAtk);
        _skillObjectPending = null;
        _skillSpawnEvent = null;
        _enemy.isLoopAnim = isLoop;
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
            if (step.useChild && _enemy.controlerParent is { } partner)
            {
                partner.StepPlayer.AttackTarget(step.indexSkillChild, 0, false);
            }
            _enemy.rootCollider?.SetActive(true);
            _enemy.isAttack = true;
        }
        PlayStep(step, _enemy.isLoopAnim);
    }

    /// <summary>A step played without an attack order (waits, charges, dives): the hit box only when asked.</summary>
    public void StepPlayAnim(int index, int istep, bool attack)
    {
        if (Step(index, istep) is not { } found)
        {
            return;
        }
        var (pattern, step) = found;
        _enemy.isLoopAnim = step.loopAnim;
        if (attack)
        {
            CopyReduce(pattern);
            _enemy.rootCollider?.SetActive(true);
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
        _enemy.isLoopAnim = false;
        if (attack)
        {
            _enemy.reduceDamage = 1f;
            _enemy.rootCollider?.SetActive(true);
        }
        if (!_enemy.TrySetAnimation(EnemyController.TrackNamedAnim, nameAnim, false))
        {
            // Nothing to wait for: the step ends now rather than never.
            FinishNamedAnim();
        }
        _enemy.soundController?.PlayAudioFileSpecial(audioP, loopAudio);
    }

    /// <summary>Ends a looping step: the hit box goes off and the attack track is cleared.</summary>
    public void ClearStepAnim()
    {
        _enemy.reduceDamage = 1f;
        _enemy.rootCollider?.SetActive(false);
        _enemy.Skeleton?.State?.ClearTrack(EnemyController.TrackAttack);
    }

    /// <summary>The attack track finished: unless the step loops, the swing is over and the AI moves on.</summary>
    public void CheckLoopSpine()
    {
        if (_enemy.isLoopAnim)
        {
            return;
        }
        _enemy.SetSpeed(SpeedType.DefaultSpeed, 1f);
        _enemy.isAttack = false;
        // A swing hurts only while it plays.
        _enemy.rootCollider?.SetActive(false);
        _enemy.eventAttackFinish?.Invoke();
    }

    public void ControlFinishAllSound() => _enemy.soundController?.FinishAllSound();

    /// <summary>A named animation ended: the move is over and the AI hears of it.</summary>
    public void FinishNamedAnim()
    {
        _enemy.isAttack = false;
        _enemy.rootCollider?.SetActive(false);
        _enemy.eventAnimFinish?.Invoke();
    }

    private (RangeAttackEnemy Pattern, StepAttack Step)? Step(int index, int istep)
    {
        var patterns = _enemy.ActivePatterns;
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
            _enemy.reduceDamage = pattern.reduceDamge;
        }
    }

    private Prefab? SkillTemplate(StepAttack step) =>
        step.indexObjectSkill >= 0 && step.indexObjectSkill < _enemy.listObjSkill.Count ? _enemy.listObjSkill[step.indexObjectSkill] : null;

    private void PlayStep(StepAttack step, bool loop)
    {
        if (!string.IsNullOrEmpty(step.nameAnim) && _enemy.TrySetAnimation(_enemy.trackIndexAttack, step.nameAnim, loop))
        {
            _enemy.Skeleton!.State!.GetCurrent(_enemy.trackIndexAttack)!.TimeScale = 1f;
        }
        else if (!loop)
        {
            // A step without a playable animation would wait for an end that never comes.
            _enemy.StartDelayMethod(0f, CheckLoopSpine);
        }
        if (step.anim_sound is not null)
        {
            _enemy.soundController?.PlayAudioFileSpecial(step.anim_sound, step.loopAudio);
        }
    }

    private void SpawnSkillObject(Prefab template, Vector3 position)
    {
        var go = SmartPool.Instance.Spawn(template, position, Vector3.Zero);
        foreach (var skill in go.GetComponents<IEnemySkillObject>())
        {
            skill.Cast(_enemy);
        }
    }

    /// <summary>A cast waiting for its event spawns its skill object there.</summary>
    public void HandleAnimationEvent(TrackEntry entry, AnimationEvent animationEvent)
    {
        ArgumentNullException.ThrowIfNull(animationEvent);
        if (_skillObjectPending is { } template && animationEvent.Name == _skillSpawnEvent)
        {
            _skillObjectPending = null;
            var at = _enemy.posAttacks.Count > 0 ? _enemy.posAttacks[0].Position : _enemy.Transform.Position;
            SpawnSkillObject(template, at);
        }
    }
}
