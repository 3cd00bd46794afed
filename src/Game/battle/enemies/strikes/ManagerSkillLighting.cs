/*
 * Places rows of lightning strikes on a fixed ground line for an enemy skill. Cast stores the
 * caster and calls ShowSkill, which copies the target's position into posTarget and starts Strike
 * afresh. Strike lays two differently spaced rows per wave, and Place spawns each strike from the
 * pool with a random shift along x and hands it the caster.
 */
using System.Collections;
using Engine.Routines;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>Lightning rows: waves of two rows of strikes along the ground around the caster's target.</summary>
public sealed class ManagerSkillLighting : Behaviour, IEnemySkillObject
{
    public const float RowPause = 0.1f;

    public Prefab? itemSkill1;
    public int maxSize = 5;
    public float rangeRain = 6f;
    public int sizeBangRoi = 3;
    public Vector3 posTarget;
    public int maxTurn = 2;
    public float timeRoi = 1f;

    /// <summary>How far each strike may land from its place in the row, either way.</summary>
    public float scatter = 2f;

    /// <summary>The ground line the strikes stand on.</summary>
    public float groundY = -0.8f;

    public EnemyController? characterController;

    private static readonly WaitForSeconds _betweenRows = new(RowPause);

    private Transform? _target;

    public void Cast(EnemyController caster)
    {
        ArgumentNullException.ThrowIfNull(caster);
        characterController = caster;
        ShowSkill();
    }

    public void ShowSkill()
    {
        if (characterController is not { } caster)
        {
            return;
        }
        _target = caster.targetTransform;
        // When the target is gone, posTarget keeps the value it had, and the strikes fall around
        // that.
        if (_target is not null && !EngineObject.IsEmpty(_target))
        {
            posTarget = _target.Position;
        }
        StopAllRoutines();
        StartRoutine(Strike());
    }

    protected override void Awake()
    {
        if (itemSkill1 is not null)
        {
            SmartPool.Instance.Preload(itemSkill1, maxSize);
        }
    }

    private IEnumerator Strike()
    {
        var spacing = sizeBangRoi > 0 ? rangeRain / sizeBangRoi : 0f;
        var half = rangeRain * 0.5f;
        // The waves share this one anchor, so a target that moves after the cast is not followed.
        var anchor = posTarget;
        if (maxTurn <= 0)
        {
            yield break;
        }
        var pause = new WaitForSeconds(timeRoi);
        for (var wave = 0; wave < maxTurn; wave++)
        {
            // A whole row appears in one frame. With the defaults spacing is 6 / 3 = 2 and half is
            // 3, so this row stands at -3, -1 and 1 from the anchor and the next at -2, 1 and 4,
            // before scatter.
            for (var i = 0; i < sizeBangRoi; i++)
            {
                Place(anchor.X - half + (spacing * i));
            }
            yield return _betweenRows;
            // The second row starts a spacing left of the target and opens out by half the range.
            for (var i = 0; i < sizeBangRoi; i++)
            {
                Place(anchor.X - spacing + (half * i));
            }
            yield return _betweenRows;
            // By default a wave lasts 0.1 + 0.1 + 1 = 1.2 seconds, and this pause follows the last
            // wave too.
            yield return pause;
        }
    }

    private void Place(float x)
    {
        if (itemSkill1 is null)
        {
            return;
        }
        // Only x is scattered; y stays on groundY because a strike is built upwards from its own
        // origin.
        var at = new Vector3(x + RandNumber.Random(-scatter, scatter), groundY, 0f);
        var copy = SmartPool.Instance.Spawn(itemSkill1, at, Vector3.Zero);
        if (copy.GetComponent<ItemLighting>() is not { } strike)
        {
            return;
        }
        strike.characterController = characterController;
        strike.InitSkill();
        strike.SetPos(at.X, at.Y, at.Z);
    }
}
