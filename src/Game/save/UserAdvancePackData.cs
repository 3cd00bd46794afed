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
