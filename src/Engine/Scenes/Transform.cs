using System.Numerics;
using Engine.Mathematics;

namespace Engine.Scenes;

/// <summary>
/// Position, rotation and scale of an object and its place in the hierarchy. The view is side-on and
/// orthographic: a turn about the vertical axis (Y) mirrors the object horizontally, a turn about X
/// mirrors it vertically, and a turn about Z rotates it in the picture.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = [];
    private Transform? _parent;
    private Vector3 _localPosition;
    private Vector3 _localEulerAngles;
    private Vector3 _localScale = Vector3.One;
    private Matrix3x2 _world = Matrix3x2.Identity;
    private bool _worldDirty = true;

    /// <summary>
    /// Grows each time the world placement may have changed (the transform or a parent was moved, turned,
    /// scaled or re-parented): what was worked out from it at an equal version still holds.
    /// </summary>
    internal int WorldVersion { get; private set; }

    public Transform? Parent => _parent;
    public int ChildCount => _children.Count;
    public Transform Root => _parent is null ? this : _parent.Root;

    // A value set again as it stands (a body facing where it faced, standing where it stood) moves nothing: what was
    // worked out from the placement still holds. Compared bit for bit, so a signed zero or a NaN still counts as a move.
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (!SameBits(value, _localPosition))
            {
                _localPosition = value;
                MarkDirty();
            }
        }
    }

    /// <summary>Local rotation in degrees about X, Y and Z.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set
        {
            if (!SameBits(value, _localEulerAngles))
            {
                _localEulerAngles = value;
                MarkDirty();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (!SameBits(value, _localScale))
            {
                _localScale = value;
                MarkDirty();
            }
        }
    }

    private static bool SameBits(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    /// <summary>World position; Z is carried through unchanged from the local values.</summary>
    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, WorldMatrix);
            return new Vector3(p, WorldZ);
        }
        set
        {
            var local = new Vector2(value.X, value.Y);
            if (_parent is not null && Matrix3x2.Invert(_parent.WorldMatrix, out var inverse))
            {
                local = Vector2.Transform(local, inverse);
            }
            LocalPosition = new Vector3(local, value.Z - (_parent?.WorldZ ?? 0f));
        }
    }

    /// <summary>World rotation: the sum of the local angles up the hierarchy.</summary>
    public Vector3 EulerAngles
    {
        get => _parent is null ? _localEulerAngles : _parent.EulerAngles + _localEulerAngles;
        set => LocalEulerAngles = _parent is null ? value : value - _parent.EulerAngles;
    }

    /// <summary>World scale as seen on screen (negative where the hierarchy mirrors).</summary>
    public Vector2 LossyScale
    {
        get
        {
            var m = WorldMatrix;
            var sx = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
            var sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
            var determinant = m.M11 * m.M22 - m.M12 * m.M21;
            return new Vector2(sx, determinant < 0 ? -sy : sy);
        }
    }

    /// <summary>The world rotation in the picture plane, degrees.</summary>
    public float WorldAngle
    {
        get
        {
            var m = WorldMatrix;
            // Most objects are not turned; spare them the arc tangent.
            return m.M12 == 0f && m.M11 >= 0f ? 0f : MathF.Atan2(m.M12, m.M11) * MathUtil.Rad2Deg;
        }
    }

    /// <summary>Local-to-world matrix for row vectors (System.Numerics convention).</summary>
    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (_worldDirty)
            {
                var local = LocalMatrix();
                _world = _parent is null ? local : local * _parent.WorldMatrix;
                _worldDirty = false;
            }
            return _world;
        }
    }

    private float WorldZ => _parent is null ? _localPosition.Z : _parent.WorldZ + _localPosition.Z;

    /// <summary>The direction the object's local +X points to in the world.</summary>
    public Vector2 Right => Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitX, WorldMatrix));

    public Vector2 Up => Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitY, WorldMatrix));

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : world;

    public void Translate(Vector3 delta) => Position += delta;

    public Transform GetChild(int index) => _children[index];

    public IReadOnlyList<Transform> Children => _children;

    /// <summary>A direct child by name, or a descendant by a path such as "Panel/Buttons/Ok".</summary>
    public Transform? Find(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current._children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }
            if (next is null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }

    /// <summary>Depth-first search of all descendants by name.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in _children)
        {
            if (child.GameObject.Name == name)
            {
                return child;
            }
            var found = child.FindDeep(name);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public bool IsChildOf(Transform ancestor)
    {
        for (var t = this; t is not null; t = t._parent)
        {
            if (ReferenceEquals(t, ancestor))
            {
                return true;
            }
        }
        return false;
    }

    public string Path => _parent is null ? GameObject.Name : _parent.Path + "/" + GameObject.Name;

    public int GetSiblingIndex() => _parent is null ? GameObject.Scene.IndexOfRoot(GameObject) : _parent._children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (_parent is null)
        {
            GameObject.Scene.MoveRoot(GameObject, index);
            return;
        }
        _parent._children.Remove(this);
        _parent._children.Insert(Math.Clamp(index, 0, _parent._children.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves the object under a new parent (null for a scene root).</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (ReferenceEquals(parent, _parent))
        {
            return;
        }
        if (parent is not null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"{nameof(SetParent)}: {Path} cannot become a child of its own descendant.");
        }
        var worldPosition = Position;
        var worldAngles = EulerAngles;
        var wasActive = GameObject.ActiveInHierarchy;

        if (_parent is not null)
        {
            _parent._children.Remove(this);
        }
        else
        {
            GameObject.Scene.RemoveRoot(GameObject);
        }

        _parent = parent;
        if (parent is not null)
        {
            parent._children.Add(this);
            GameObject.MoveToScene(parent.GameObject.Scene);
        }
        else
        {
            GameObject.Scene.AddRoot(GameObject);
        }

        MarkDirty();
        if (worldPositionStays)
        {
            Position = worldPosition;
            EulerAngles = worldAngles;
        }
        GameObject.OnHierarchyActiveMaybeChanged(wasActive);
    }

    internal void DetachForDestroy()
    {
        if (_parent is not null)
        {
            _parent._children.Remove(this);
            _parent = null;
        }
        else
        {
            GameObject.Scene.RemoveRoot(GameObject);
        }
    }

    private Matrix3x2 LocalMatrix()
    {
        // Most objects are not turned: the same matrix without the sines and cosines.
        if (_localEulerAngles == Vector3.Zero)
        {
            return new Matrix3x2(_localScale.X, 0f, 0f, _localScale.Y, _localPosition.X, _localPosition.Y);
        }
        var e = _localEulerAngles * MathUtil.Deg2Rad;
        var scale = Matrix3x2.CreateScale(_localScale.X * MathF.Cos(e.Y), _localScale.Y * MathF.Cos(e.X));
        return scale * Matrix3x2.CreateRotation(e.Z) * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
    }

    private void MarkDirty()
    {
        // A dirty transform's descendants are dirty too: reading any of them cleans the parent first.
        if (_worldDirty)
        {
            return;
        }
        _worldDirty = true;
        WorldVersion++;
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].MarkDirty();
        }
    }
}
