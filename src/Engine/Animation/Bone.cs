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

    /// <summary>The local pose as it stands, for the skeleton's own passes that pose it (nothing owed is worked out first).</summary>
    internal ref LocalPose Raw => ref _localValues;

    internal struct LocalPose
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
            _skeleton.EnsureWorld(this);
            return _world;
        }
    }

    /// <summary>The skeleton's pass that last brought <see cref="_world"/> up to date.</summary>
    private int _worldPass;

    /// <summary>This bone and the parents it hangs from, brought up to date for the pass; the other bones wait.</summary>
    internal void UpdateChain(int pass)
    {
        if (_worldPass == pass)
        {
            return;
        }
        Parent?.UpdateChain(pass);
        UpdateWorldTransform();
        _worldPass = pass;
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
        _skeleton.EnsurePosed();
        ResetLocal();
    }

    internal void ResetLocal()
    {
        ref var local = ref _localValues;
        local.X = Data.X;
        local.Y = Data.Y;
        local.Rotation = Data.Rotation;
        local.ScaleX = Data.ScaleX;
        local.ScaleY = Data.ScaleY;
    }

    /// <summary>Parents are updated first: the skeleton keeps bones in that order.</summary>
    internal void UpdateWorldTransform()
    {
        // Most bones keep their pose from one frame to the next; the sine and cosine are what costs.
        ref readonly var l = ref _localValues;
        var pose = new Pose(Bits(l.X), Bits(l.Y), Bits(l.Rotation), Bits(l.ScaleX), Bits(l.ScaleY));
        var localChanged = !_localValid || pose != _localPose;
        if (localChanged)
        {
            _localPose = pose;
            _localValid = true;
            _local = Matrix3x2.CreateScale(l.ScaleX, l.ScaleY)
                * Matrix3x2.CreateRotation(l.Rotation * MathUtil.Deg2Rad)
                * Matrix3x2.CreateTranslation(l.X, l.Y);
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
