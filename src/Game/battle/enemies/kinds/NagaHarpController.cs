using System.Collections;
using Engine.Physics;
using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Enemies;

/// <summary>
/// A naga's harp area: the hero inside any harp has its moves swapped, and is let go 2 s after leaving the
/// last one. All harps share one list, so overlapping areas stun as one.
/// </summary>
public sealed class NagaHarpController : Behaviour, ITriggerHandler2D
{
    public const float ReleaseDelay = 2f;

    /// <summary>The harp areas holding the hero now; empty when none does.</summary>
    public static readonly List<NagaHarpController> nagaHarpControllerStun = [];

    private static readonly WaitForSeconds _release = new(ReleaseDelay);

    // Only the latest release counts: an older one would let the hero go early after a second visit.
    private static RoutineHandle? _pending;

    public void OnTriggerEnter2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (!other.GameObject.CompareTag("Player") || Hero() is not { } hero)
        {
            return;
        }
        // Areas of a finished battle may never have been put away.
        nagaHarpControllerStun.RemoveAll(area => area.IsDestroyed);
        StopRoutine(_pending);
        _pending = null;
        hero.BuffController.buffStuning?.Add(0f);
        if (!nagaHarpControllerStun.Contains(this))
        {
            nagaHarpControllerStun.Add(this);
        }
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        ArgumentNullException.ThrowIfNull(other);
        if (other.GameObject.CompareTag("Player"))
        {
            Leave();
        }
    }

    protected override void OnDisable() => Leave();

    private void Leave()
    {
        if (!nagaHarpControllerStun.Remove(this) || nagaHarpControllerStun.Count > 0)
        {
            return;
        }
        // The release runs on the hero, so it outlives this area being put away.
        if (Hero() is { } hero && hero.GameObject.ActiveInHierarchy)
        {
            StopRoutine(_pending);
            _pending = hero.StartRoutine(Release(hero));
        }
    }

    private static IEnumerator Release(PlayerController hero)
    {
        yield return _release;
        _pending = null;
        if (nagaHarpControllerStun.Count == 0)
        {
            hero.BuffController.buffStuning?.Remove();
        }
    }

    private static PlayerController? Hero() => ManagerModeBase.Instance?.mController;
}
