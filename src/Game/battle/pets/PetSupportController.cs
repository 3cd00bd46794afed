using System.Collections;
using Engine.Animation;
using Engine.Physics;
using Engine.Routines;
using Engine.Timing;
using Game.Battle.Pickups;

namespace Game.Battle.Pets;

/// <summary>
/// The hero's small flying companion: it hovers at an offset from its owner, idles near its spot and flies when
/// behind, and every so often pulls the coins that registered with it and collects them.
/// </summary>
public sealed class PetSupportController : Behaviour
{
    /// <summary>The follow keeps this share of the distance each frame at 60 frames a second.</summary>
    public const float FollowShare = 0.02f;

    public int id;
    public float delayTime = 0.2f;
    public Transform? owner;
    public Vector3 offSet = new(-0.9f, 1.6f, 0f);
    public List<GameObject> listItemDrop = [];
    public bool isClaiming;
    public Transform? vfx;
    public string idleAnimName = "idle";
    public string flyAnimName = "fly";
    public string fly2AnimName = "fly2";
    public string claimAnimName = "claim";
    public bool moveWhenClaim = true;
    public string locomotionAnimName = "";

    /// <summary>The sparkle left at the bone an animation's "foot_step_" event names.</summary>
    public Prefab? Fx_step;

    public const string StepEventPrefix = "foot_step_";
    public const string BigStepEventPrefix = "foot_step_hellboy";
    public const string StepBonePrefix = "foot_step";

    private SkeletonAnimator? _skeleton;
    private AnimationClip? _idleAnim;
    private AnimationClip? _flyAnim;
    private AnimationClip? _fly2Anim;
    private AnimationClip? _claimAnim;
    private readonly List<GameObject> _pulling = [];

    public void SetOwner(Transform heroObj) => owner = heroObj;

    public void SetOffset(Vector3 offset) => offSet = offset;

    /// <summary>A pickup that can now be collected; the next round of the collection loop pulls it.</summary>
    public void AddItemDrop(GameObject item)
    {
        ArgumentNullException.ThrowIfNull(item);
        listItemDrop.Add(item);
    }

    public string GetCurrentAnimation() => _skeleton?.State?.GetCurrent(0)?.Animation.Name ?? "";

    public bool CheckAnimation(string name) => GetCurrentAnimation() == name;

    protected override void Start()
    {
        _skeleton = GetComponent<SkeletonAnimator>();
        var data = _skeleton?.Skeleton?.Data;
        _idleAnim = data?.FindAnimation(idleAnimName);
        _flyAnim = data?.FindAnimation(flyAnimName);
        _fly2Anim = data?.FindAnimation(fly2AnimName);
        _claimAnim = data?.FindAnimation(claimAnimName);
        if (_skeleton?.State is { } state)
        {
            state.Event += HandleEvent;
        }
        StartRoutine(CollectLoop());
    }

    protected override void Update() => FollowOwner(Time.DeltaTime);

    /// <summary>One step after the owner: faces and animates by the way to the hover point, then closes a share of it.</summary>
    public void FollowOwner(float deltaTime)
    {
        if (owner is null || (isClaiming && !moveWhenClaim))
        {
            return;
        }
        var d = owner.Position + offSet - Transform.Position;
        if (!isClaiming)
        {
            Transform.LocalEulerAngles = d.X < 0f && _fly2Anim is null ? new Vector3(0f, 180f, 0f) : Vector3.Zero;
            var animation = d.Length() < 2f && _idleAnim is not null ? idleAnimName
                : d.X < 0f && _fly2Anim is not null ? fly2AnimName
                : flyAnimName;
            if (animation != locomotionAnimName || !CheckAnimation(animation))
            {
                locomotionAnimName = animation;
                if (_skeleton?.Skeleton?.Data.FindAnimation(animation) is not null)
                {
                    _skeleton.State?.SetAnimation(0, animation, true);
                }
            }
        }
        // The share is per frame at 60 frames a second; other rates keep the same way over time.
        var share = 1f - MathF.Pow(1f - FollowShare, deltaTime * 60f);
        Transform.Position += share * d;
    }

    /// <summary>A step event leaves a sparkle at its bone: "foot_step_" and a digit names the bone "foot_step" and that digit.</summary>
    public void HandleEvent(TrackEntry entry, AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        var name = e.Name;
        if (!name.StartsWith(StepEventPrefix, StringComparison.Ordinal))
        {
            return;
        }
        if (name.StartsWith(BigStepEventPrefix, StringComparison.Ordinal))
        {
            SpawnSpark(BigStepEventPrefix + "1", "run", 1.5f);
        }
        else
        {
            SpawnSpark(StepBonePrefix + name[^1], "animation", 0.6f);
        }
    }

    private void SpawnSpark(string bone, string animation, float seconds)
    {
        if (Fx_step is null || _skeleton is null || !_skeleton.TryGetBonePosition(bone, out var at))
        {
            return;
        }
        var spark = SmartPool.Instance.Spawn(Fx_step, new Vector3(at.X, at.Y, Transform.Position.Z), Vector3.Zero);
        spark.GetComponent<PetStepSpark>()?.Show(animation, seconds);
    }

    private IEnumerator CollectLoop()
    {
        if (_flyAnim is null || _claimAnim is null)
        {
            yield break;
        }
        // One wait each for the whole loop: the pet checks for pickups every few tenths of a second.
        var claimWait = new WaitForSeconds(_claimAnim.Duration);
        var flyWait = new WaitForSeconds(_flyAnim.Duration);
        while (true)
        {
            isClaiming = false;
            foreach (var item in listItemDrop)
            {
                if (item.ActiveInHierarchy)
                {
                    isClaiming = true;
                }
            }
            if (isClaiming)
            {
                _pulling.Clear();
                _pulling.AddRange(listItemDrop);
                listItemDrop.Clear();
                foreach (var item in _pulling)
                {
                    StartRoutine(Fly(item));
                }
                _skeleton?.State?.SetAnimation(0, claimAnimName, false);
                locomotionAnimName = claimAnimName;
                yield return claimWait;
                isClaiming = false;
            }
            yield return flyWait;
        }
    }

    private IEnumerator Fly(GameObject item)
    {
        yield return new WaitForSeconds(delayTime);
        var pickup = (ICollectablePickup?)item.GetComponent<CoinInGame>() ?? (ICollectablePickup?)item.GetComponent<SoulInGame>() ?? item.GetComponent<AccessoryInGame>();
        var body = item.GetComponent<Rigidbody2D>();
        if (body is not null)
        {
            body.BodyType = RigidbodyType2D.Kinematic;
        }
        var duration = _flyAnim?.Duration ?? 0.5f;
        var started = Time.Elapsed;
        var target = vfx ?? Transform;
        while (item.ActiveInHierarchy)
        {
            var to = target.Position - item.Transform.Position;
            if (new Vector2(to.X, to.Y).LengthSquared() < 0.05f)
            {
                pickup?.Collect();
                yield break;
            }
            var left = duration - (Time.Elapsed - started);
            if (body is not null)
            {
                body.Velocity = left > 0f ? new Vector2(to.X, to.Y) / MathF.Max(left, 0.02f) : Vector2.Zero;
            }
            if (left <= 0f)
            {
                item.Transform.Position = target.Position;
            }
            yield return null;
        }
    }
}
