namespace Game.Save;

public sealed class UserAdvancePackData
{
    public List<UserAdvancePackState> advanpackList = [];
    public List<int> idSkipped = [];

    public UserAdvancePackData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserAdvancePackData(ShortUserAdvancePackData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.al is not null)
        {
            advanpackList = s.al.Select(e => new UserAdvancePackState(e)).ToList();
        }
        if (s.isk is not null)
        {
            idSkipped = [.. s.isk];
        }
    }

    /// <summary>The entry before the given pack (the last one for -1); null at the start, for an unknown id or with no entry.</summary>
    public UserAdvancePackState? GetBack(int packId, out int index)
    {
        var list = advanpackList ??= [];
        index = packId == -1 ? list.Count - 1 : list.FindIndex(p => p.id == packId) - 1;
        return index >= 0 && index < list.Count ? list[index] : null;
    }

    /// <summary>The entry after the given pack (the first one for -1); null at the end or for an unknown id.</summary>
    public UserAdvancePackState? GetNext(int packId, out int index)
    {
        var list = advanpackList ??= [];
        if (packId == -1)
        {
            index = 0;
            return list.Count > 0 ? list[0] : null;
        }
        var at = list.FindIndex(p => p.id == packId);
        index = at < 0 ? -1 : at + 1;
        return at >= 0 && index < list.Count ? list[index] : null;
    }

    public void RemoveBoughtPack(int packId)
    {
        var index = advanpackList?.FindIndex(p => p.id == packId) ?? -1;
        if (index >= 0)
        {
            advanpackList!.RemoveAt(index);
        }
        (idSkipped ??= []).Add(packId);
    }
}
