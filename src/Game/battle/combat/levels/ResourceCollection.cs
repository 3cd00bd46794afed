namespace Game.Battle.Combat;

/// <summary>The amounts of resources an upgradable thing needs for its next level, by resource id.</summary>
public sealed class ResourceCollection
{
    private Dictionary<int, int>? _resourceDict;

    public Dictionary<int, int> ResourceDict => _resourceDict ??= [];

    public event EventHandler<ResourceChangeEventArgs>? OnResourceChange;

    /// <summary>Adds the amount for a new id; an id already there keeps its amount.</summary>
    public bool AddResource(int id, int value) => ResourceDict.TryAdd(id, value);

    public bool UpdateResource(int id, int value)
    {
        if (!ResourceDict.ContainsKey(id))
        {
            return false;
        }
        ResourceDict[id] = value;
        OnResourceChange?.Invoke(this, new ResourceChangeEventArgs(id, value));
        return true;
    }

    public bool ContainResource(int id) => ResourceDict.ContainsKey(id);

    public int GetResource(int type, int id) => ResourceDict.GetValueOrDefault(id);
}
