using Engine.Animation;

namespace Game.Battle.Enemies;

/// <summary>Keeps this object on a named bone of its owner's skeleton, so a body part's box moves with the pose.</summary>
public sealed class BoneFollower : Behaviour
{
    public SkeletonAnimator? skeleton;
    public string boneName = "";

    /// <summary>Along the bone, in the skeleton's units: a box sits on the middle of its part, not on its joint.</summary>
    public Vector2 offset;

    private Bone? _bone;
    private Skeleton? _boneOf;

    private SkeletonAnimator? _followed;

    // The skeleton is told it is followed, so it is posed each frame even where nothing draws it.
    protected override void OnEnable() => Watch();

    protected override void OnDisable()
    {
        _followed?.RemoveFollower();
        _followed = null;
    }

    protected override void LateUpdate() => Follow();

    private void Watch()
    {
        _followed?.RemoveFollower();
        _followed = skeleton;
        _followed?.AddFollower();
    }

    public void Follow()
    {
        if (!ReferenceEquals(_followed, skeleton) && IsActiveAndEnabled)
        {
            Watch();
        }
        if (skeleton?.Skeleton is not { } pose)
        {
            return;
        }
        if (!ReferenceEquals(_boneOf, pose))
        {
            _boneOf = pose;
            _bone = pose.FindBone(boneName);
        }
        if (_bone is null)
        {
            return;
        }
        var local = _bone.LocalToWorld(offset);
        var at = skeleton.Transform.TransformPoint(local);
        Transform.Position = new Vector3(at.X, at.Y, Transform.Position.Z);
    }
}
