namespace Game.Battle.Combat.Stats;

/// <summary>A better chance of three chosen materials; built for the drops, though nothing sets its chance yet.</summary>
public sealed class DropRateMaterial
{
    public const float MaxRate = 0.98f;

    private readonly int[] _items = [10, 11, 12];
    private float _rate;

    public bool Enable { get; private set; }

    public float Rate
    {
        get => _rate;
        set
        {
            _rate = Math.Min(value, MaxRate);
            Enable = true;
        }
    }

    /// <summary>The three ids, a random one swapped to the front first.</summary>
    public IReadOnlyList<int> Items
    {
        get
        {
            var pick = RandNumber.Random(0, _items.Length);
            (_items[0], _items[pick]) = (_items[pick], _items[0]);
            return _items;
        }
    }
}
