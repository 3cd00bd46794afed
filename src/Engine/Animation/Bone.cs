using System.Numerics;
using Engine.Mathematics;

namespace Engine.Animation;

/// <summary>
/// A bone of a live skeleton: its local pose (set by animations each frame) and its transform in skeleton
/// space, valid after <see cref="Skeleton.UpdateWorldTransform"/>.
/// </summary>
public sealed class Bone
{
    private readonly Skeleton _skeleton;
    private Matrix3x2 _world = Matrix3x2.Identity;

    internal Bone(BoneData data, Bone? parent, Skeleton skeleton)
    {
        Data = data;
        Parent = parent;
        _skeleton = skeleton;
        SetToSetupPose();
    }

    public BoneData Data { get; }
    public Bone? Parent { get; }
    public string Name => Data.Name;

    // A local change waits for a pose left for later first, or that pose would overwrite it.
    public float X
    {
        get => Local().X;
        set => Local().X = value;
    }

    public float Y
    {
        get => Local().Y;
        set => Local().Y = value;
    }

    /// <summary>Degrees counter-clockwise, relative to the parent.</summary>
    public float Rotation
    {
        get => Local().Rotation;
        set => Local().Rotation = value;
    }

    public float ScaleX
    {
        get => Local().ScaleX;
        set => Local().ScaleX = value;
    }

    public float ScaleY
    {
        get => Local().ScaleY;
        set => Local().ScaleY = value;
    }

    private LocalPose _localValues;

    private ref LocalPose Local()
    {
        _skeleton.EnsurePosed();
        return ref _localValues;
    }

    private struct LocalPose
    {
        public float X;
        public float Y;
        public float Rotation;
        public float ScaleX;
        public float ScaleY;
    }

    /// <summary>Bone space to skeleton space (row vectors, System.Numerics order).</summary>
    /// <remarks>A pose left for later (<see cref="Skeleton.EnsurePosed"/>) is worked out first.</remarks>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            _skeleton.EnsurePosed();
            return _world;
        }
    }

    /// <summary>Changes whenever <see cref="WorldMatrix"/> is computed afresh, so users of it can tell when to look again.</summary>
    internal int WorldStamp { get; private set; }

    /// <summary>The bone's origin in skeleton space.</summary>
    public Vector2 WorldPosition => WorldMatrix.Translation;

    /// <summary>The bone's tip (its origin plus its length along its axis) in skeleton space.</summary>
    public Vector2 WorldTip => Vector2.Transform(new Vector2(Data.Length, 0f), WorldMatrix);

    /// <summary>Direction of the bone's axis in skeleton space, degrees counter-clockwise.</summary>
    public float WorldRotation => MathF.Atan2(WorldMatrix.M12, WorldMatrix.M11) * MathUtil.Rad2Deg;

    public Vector2 LocalToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public void SetToSetupPose()
    {
        X = Data.X;
        Y = Data.Y;
        Rotation = Data.Rotation;
        ScaleX = Data.ScaleX;
        ScaleY = Data.ScaleY;
    }

    /// <summary>Parents are updated first: the skeleton keeps bones in that order.</summary>
    internal void UpdateWorldTransform()
    {
        // Most bones keep their pose from one frame to the next; the sine and cosine are what costs.
        var pose = new Pose(Bits(X), Bits(Y), Bits(Rotation), Bits(ScaleX), Bits(ScaleY));
        var localChanged = !_localValid || pose != _localPose;
        if (localChanged)
        {
            _localPose = pose;
            _localValid = true;
            _local = Matrix3x2.CreateScale(ScaleX, ScaleY)
                * Matrix3x2.CreateRotation(Rotation * MathUtil.Deg2Rad)
                * Matrix3x2.CreateTranslation(X, Y);
        }
        // The same inputs give the same product: a bone whose pose and parent stayed put keeps its matrix.
        var parent = Parent;
        if (localChanged || WorldStamp == 0 || (parent is not null && parent.WorldStamp != _parentStamp))
        {
            _world = parent is null ? _local : _local * parent._world;
            _parentStamp = parent?.WorldStamp ?? 0;
            WorldStamp++;
        }
    }

    private Pose _localPose;
    private Matrix3x2 _local;
    private bool _localValid;
    private int _parentStamp;

    private static int Bits(float value) => BitConverter.SingleToInt32Bits(value);

    // Compared bit for bit, so a signed zero or a NaN rebuilds just as before.
    private readonly record struct Pose(int X, int Y, int Rotation, int ScaleX, int ScaleY);

    public override string ToString() => Name;
}
