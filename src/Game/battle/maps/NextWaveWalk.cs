using Engine.Routines;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Battle.Maps;

/// <summary>
/// Walks the player's hero on to the next wave's area, where that wave starts: asked by the "Next wave" hint, or
/// by itself after a cleared wave where the stage leads a new player on. The player's own move ends the walk.
/// </summary>
public sealed class NextWaveWalk : Behaviour
{
    /// <summary>Seconds after a cleared wave before the hero walks on by itself: time to take the coins.</summary>
    public const float LeadDelay = 1.5f;

    /// <summary>How near the area's middle the walk ends, world units, should the area not start the wave.</summary>
    public const float Arrived = 0.2f;

    public ManagerMapPVE map = null!;
    private PlayerController? _hero;
    private RoutineHandle? _lead;

    public bool IsWalking => _hero is not null;

    /// <summary>Starts the walk; false when no wave is left to start or there is no hero to walk.</summary>
    public bool Begin()
    {
        _lead?.Stop();
        _lead = null;
        if (map.NextWaveX is null || ManagerModeBase.Instance?.mController is not { isDead: false } hero || map.SpawnPoint[map.indexState].isInSpawn)
        {
            return false;
        }
        Stop();
        _hero = hero;
        return true;
    }

    /// <summary>Starts the walk after <see cref="LeadDelay"/>, unless the player has set off already.</summary>
    public void BeginSoon()
    {
        _lead?.Stop();
        _lead = this.StartDelayMethod(LeadDelay, () =>
        {
            _lead = null;
            if (ManagerModeBase.Instance?.mController is { } hero && hero.InputHandler.PlayerMoveInput == 0f)
            {
                Begin();
            }
        });
    }

    public void Stop()
    {
        if (_hero is { } hero && !EngineObject.IsEmpty(hero))
        {
            hero.InputHandler.walkInput = 0f;
        }
        _hero = null;
    }

    protected override void Update()
    {
        if (_hero is not { } hero)
        {
            return;
        }
        if (EngineObject.IsEmpty(hero) || hero.isDead || map.NextWaveX is not { } x || map.SpawnPoint[map.indexState].isInSpawn
            || hero.InputHandler.PlayerMoveInput != 0f)
        {
            Stop();
            return;
        }
        var gap = x - hero.positionX;
        if (MathF.Abs(gap) <= Arrived)
        {
            Stop();
            return;
        }
        hero.InputHandler.walkInput = MathF.Sign(gap);
    }

    protected override void OnDestroy() => Stop();
}
