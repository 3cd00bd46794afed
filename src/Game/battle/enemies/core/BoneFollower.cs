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

    protected override void LateUpdate() => Follow();

    public void Follow()
    {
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
