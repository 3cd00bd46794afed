/*
 * Rains blades on the battlefield for an enemy skill, in waves of two rows with one blade per
 * frame. Cast stores the caster and calls ShowSkill, which notes the transforms of the caster and
 * its target and starts Rain afresh. Rain works out each blade's place, and Place takes the blade
 * from the pool and sets it going. With fullTarget the waves share one anchor at the target;
 * without it each wave starts from the caster and tilts towards the target. After the last wave
 * the object deactivates itself.
 */
using System.Collections;
using Engine.Routines;
using Game.Battle.Combat;

namespace Game.Battle.Enemies;

/// <summary>
/// A blade rain: waves of two rows of falling blades, either straight down around the caster's target or
/// slanting from the caster towards it.
/// </summary>
public sealed class ManagerSkillBang : Behaviour, IEnemySkillObject
{
    public const float StartDelay = 0.5f;
    public const float MaxTilt = 50f;

    public Prefab? itemSkill1;
    public Prefab? itemSkill2;
    public bool fullTarget = true;
    public Vector3 posShowDamge;
    public Vector3 posTarget;
    public float sizePos = 1f;
    public int maxSize = 5;
    public float heightRain = 5f;
    public float rangeRain = 6f;
    public Vector2 gocRoi = new(0f, -6f);
    public int maxTurn = 3;
    public float timeRoi = 0.6f;
    public int sizeBangRoi = 5;

    public EnemyController? characterController;

    private static readonly WaitForSeconds _delay = new(StartDelay);

    private Transform? _caster;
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
        _caster = caster.Transform;
        _target = caster.targetTransform;
        if (!fullTarget)
        {
            posShowDamge = _caster.Position;
        }
        // Read before the start delay, so that posTarget already holds a last known place if the
        // target goes away meanwhile.
        posTarget = TargetPosition();
        StopAllRoutines();
        StartRoutine(Rain());
    }

    /// <summary>The tilt, in degrees, of blades thrown from <paramref name="from"/> at <paramref name="to"/>: 0 straight down.</summary>
    public static float TiltTowards(Vector3 from, Vector3 to)
    {
        var d = new Vector2(to.X - from.X, to.Y - from.Y);
        // Normalising a zero-length vector gives NaN, which Clamp would pass on as the tilt.
        var direction = d.Length() > 0.00001f ? Vector2.Normalize(d) : Vector2.Zero;
        // Atan2 gives -90 for straight down, and the added 90 turns that into 0. A target 3 right
        // and 3 below gives -45 + 90 = 45; one level to the right gives 90, cut to 50.
        var angle = (MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI)) + 90f;
        return Math.Clamp(angle, -MaxTilt, MaxTilt);
    }

    protected override void Awake()
    {
        if (itemSkill1 is not null)
        {
            SmartPool.Instance.Preload(itemSkill1, maxSize);
        }
        if (itemSkill2 is not null)
        {
            SmartPool.Instance.Preload(itemSkill2, maxSize);
        }
    }

    private IEnumerator Rain()
    {
        yield return _delay;
        // By default 6 / 5 = 1.2, so a row over the target stands at -3, -1.8, -0.6, 0.6 and 1.8
        // from it.
        var spacing = sizeBangRoi > 0 ? rangeRain / sizeBangRoi : 0f;
        var half = rangeRain * 0.5f;
        var pause = new WaitForSeconds(timeRoi);
        // With fullTarget this is read once, so later waves fall in the same place even if the
        // target has moved on.
        var anchor = TargetPosition();
        for (var wave = 0; wave < maxTurn; wave++)
        {
            var left = anchor.X - half;
            var tilt = 0f;
            if (!fullTarget)
            {
                anchor = _caster?.Position ?? posShowDamge;
                posShowDamge = anchor;
                posTarget = TargetPosition();
                tilt = TiltTowards(anchor, posTarget);
                // A slanted row is not centred: it starts at the caster's x and runs to the right,
                // 0 to 4.8 by default.
                left = anchor.X;
            }
            for (var r = 0; r < 2; r++)
            {
                var row = r == 0 ? itemSkill1 : itemSkill2;
                for (var i = 0; i < sizeBangRoi; i++)
                {
                    if (row is not null)
                    {
                        Place(row, left + (spacing * i), anchor.Y, tilt);
                    }
                    // The frame passes even when a row has no prefab, so a wave keeps its timing.
                    yield return null;
                }
            }
            yield return pause;
        }
        StopAllRoutines();
        GameObject.SetActive(false);
    }

    private void Place(Prefab template, float x, float anchorY, float tilt)
    {
        // Blades start 4 to 6 above the anchor by default, so a row comes down ragged.
        var y = anchorY + RandNumber.Random(heightRain - sizePos, heightRain + sizePos);
        var copy = SmartPool.Instance.Spawn(template, new Vector3(x, y, 0f), new Vector3(0f, 0f, tilt));
        if (copy.GetComponent<ItemBladeDrop>() is not { } blade)
        {
            return;
        }
        blade.characterController = characterController;
        blade.InitSkill();
        blade.SetPos(x, y, 0f);
        blade.SetPhysic(gocRoi.X, gocRoi.Y);
    }

    // The caster's target where it stands now; where it was last seen once it is gone.
    private Vector3 TargetPosition() => _target is { } t && !EngineObject.IsEmpty(t) ? t.Position : posTarget;
}
