namespace Game.Data;

/// <summary>
/// What a PvP bot of a hero level range wears: two different accessories, each at a tier drawn from its
/// slot's list. Each list holds (value, running share) pairs, the last share 1.
/// </summary>
public sealed class DataRandomAccessory
{
    /// <summary>The hero levels served: x inclusive, y exclusive.</summary>
    public Vector2Int level = new();

    public List<Vector2> listAccessories = [];
    public List<Vector2> listTierSlot1 = [];
    public List<Vector2> listTierSlot2 = [];

    public DataRandomAccessory()
    {
    }
}
