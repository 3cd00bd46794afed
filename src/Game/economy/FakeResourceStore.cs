namespace Game.Economy;

/// <summary>
/// Display-only amounts the step tutorial shows before they are really granted. Kept in memory only, never
/// saved; an amount never goes below 0.
/// </summary>
public sealed class FakeResourceStore
{
    private readonly Dictionary<(TypeResources Kind, int Id), long> _fakeItems = [];

    public long Get(TypeResources kind, int id) => _fakeItems.TryGetValue((kind, id), out var value) ? value : 0;

    public void Add(TypeResources kind, int id, long value)
    {
        var sum = SaturatingMath.Add(Get(kind, id), value);
        _fakeItems[(kind, id)] = Math.Max(0, sum);
    }

    public void Sub(TypeResources kind, int id, long value) => Add(kind, id, -value);

    public void Clear() => _fakeItems.Clear();
}
