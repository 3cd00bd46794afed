using Engine.Animation;
using Game.Battle.Bosses.Tentacle;

namespace Game.Battle.Combat;

/// <summary>
/// An enemy's animation controller: the ends of its attacks, entrance, named moves and death, and the death blink,
/// shots, footsteps and skill spawns its events call for. The enemy keeps every animation name itself.
/// </summary>
public class EnemySpineController : SpineController
{
    public const int TrackDie = 3;
    public const int TrackShowTime = 4;

    protected EnemySpineController(EnemyController enemy) : base(enemy)
    {
        Enemy = enemy;
    }

    public EnemyController Enemy { get; }

    /// <summary>The tentacle boss has a controller of its own; every other enemy the plain one.</summary>
    public static EnemySpineController GetEnemy(EnemyController enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        return enemy is Boss4Controller boss ? new Boss4SpineController(boss) : new EnemySpineController(enemy);
    }

    /// <summary>
    /// The finished-track rule; a track the finish callback has already started again keeps its new entry, so an
    /// AI that chains its next step from the callback is not cut off.
    /// </summary>
    public void CheckState(TrackEntry entry, int track)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (skeletonAnimation.State?.GetCurrent(track) == entry)
        {
            ClearIfFinished(entry);
        }
    }

    protected override void CompleteAnimation(TrackEntry entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        var enemy = Enemy;
        if (!string.IsNullOrEmpty(enemy.a_die) && entry.AnimationName == enemy.a_die && !enemy.isChild)
        {
            // Deactivating also sends a partner that dies with this one back to the pool.
            enemy.SetDeactive();
        }
        switch (entry.TrackIndex)
        {
            case 0:
                return;
            case EnemyController.TrackAttack:
                enemy.StepPlayer.CheckLoopSpine();
                break;
            case TrackShowTime when enemy.haveShowTime:
                EndShowTime();
                break;
            case EnemyController.TrackNamedAnim:
                enemy.StepPlayer.FinishNamedAnim();
                break;
        }
        CheckState(entry, entry.TrackIndex);
    }

    protected override void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        base.HandleEvent(entry, e);
        var enemy = Enemy;
        if (!string.IsNullOrEmpty(enemy.e_Die) && e.Name == enemy.e_Die)
        {
            // Only a dying enemy blinks out; a child leaves with its partner's blink.
            if (enemy.isDead)
            {
                if (!enemy.isChild)
                {
                    enemy.GetDieColor();
                }
                if (enemy.isDieWithChild && enemy.controlerParent is { } partner)
                {
                    partner.GetDieColor();
                }
            }
        }
        else if (!string.IsNullOrEmpty(enemy.Shooter.e_shoot) && e.Name == enemy.Shooter.e_shoot)
        {
            enemy.Shooter.ShootAction();
        }
        else if (!string.IsNullOrEmpty(enemy.e_FootStep) && e.Name == enemy.e_FootStep)
        {
            (enemy.soundController as EnemySoundController)?.PlayStep();
        }
        enemy.StepPlayer.HandleAnimationEvent(entry, e);
    }

    /// <summary>The entrance is over: the AI takes the enemy, which may snap to its root anchor and idle there.</summary>
    private void EndShowTime()
    {
        var enemy = Enemy;
        enemy.eventShowTimeFinish?.Invoke();
        if (!(enemy.isBoss && enemy.isSpecial))
        {
            enemy.StartAIAttack();
        }
        if (!enemy.posRoot)
        {
            return;
        }
        ClearTracks();
        if (enemy.transRoot is { } root)
        {
            var at = root.Position;
            enemy.Transform.Position = new System.Numerics.Vector3(at.X, at.Y, 0f);
        }
        if (!string.IsNullOrEmpty(enemy.a_idle))
        {
            skeletonAnimation.AnimationName = enemy.a_idle;
            SetAnimation(0, enemy.a_idle, true, 1f);
        }
    }
}
