namespace Engine.Physics;

/// <summary>
/// Names of the 32 object layers and which layers collide. Set up once when the game starts; by
/// default every layer collides with every other. Layer masks have bit n set for layer n.
/// </summary>
public sealed class PhysicsLayers
{
    public const int Count = 32;
    public const int AllLayers = -1;
    public const string DefaultName = "Default";

    private readonly string[] _names = new string[Count];
    private readonly int[] _collidesWith = new int[Count];

    internal PhysicsLayers()
    {
        Array.Fill(_names, "");
        _names[0] = DefaultName;
        Array.Fill(_collidesWith, AllLayers);
    }

    /// <summary>Raised after the collision matrix changes, so the world can refilter its shapes.</summary>
    internal event Action? MatrixChanged;

    public void SetName(int layer, string name)
    {
        CheckLayer(layer);
        ArgumentNullException.ThrowIfNull(name);
        _names[layer] = name;
    }

    public string LayerToName(int layer)
    {
        CheckLayer(layer);
        return _names[layer];
    }

    /// <summary>The layer with this name, or -1.</summary>
    public int NameToLayer(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length == 0)
        {
            return -1;
        }
        return Array.IndexOf(_names, name);
    }

    /// <summary>The mask of the named layers; an unknown name throws, so a typo cannot silently empty a mask.</summary>
    public int GetMask(params string[] names)
    {
        ArgumentNullException.ThrowIfNull(names);
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer < 0)
            {
                throw new ArgumentException($"No physics layer is named \"{name}\".", nameof(names));
            }
            mask |= 1 << layer;
        }
        return mask;
    }

    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        if (ignore)
        {
            _collidesWith[layerA] &= ~(1 << layerB);
            _collidesWith[layerB] &= ~(1 << layerA);
        }
        else
        {
            _collidesWith[layerA] |= 1 << layerB;
            _collidesWith[layerB] |= 1 << layerA;
        }
        MatrixChanged?.Invoke();
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA);
        CheckLayer(layerB);
        return (_collidesWith[layerA] & (1 << layerB)) == 0;
    }

    /// <summary>The mask of the layers that this layer collides with.</summary>
    public int GetCollisionMask(int layer)
    {
        CheckLayer(layer);
        return _collidesWith[layer];
    }

    internal bool Collide(int layerA, int layerB) => (_collidesWith[layerA] & (1 << layerB)) != 0;

    private static void CheckLayer(int layer)
    {
        if ((uint)layer >= Count)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "A layer is 0 to 31.");
        }
    }
}
