namespace Game.Save;

public sealed class UserLimitedOffer
{
    public List<int> listBought = [];
    public List<UserDataPack> dataPackList = [];

    public UserLimitedOffer()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserLimitedOffer(ShortUserLimitedOffer s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.lb is not null)
        {
            listBought = [.. s.lb];
        }
        if (s.dpl is not null)
        {
            dataPackList = s.dpl.Select(e => new UserDataPack(e)).ToList();
        }
    }

    public bool IsViewed(int packId) => dataPackList?.Find(p => p.id == packId)?.viewed ?? false;

    /// <summary>Marks the pack seen; true when it was not seen before.</summary>
    public bool Viewed(int packId)
    {
        var pack = dataPackList?.Find(p => p.id == packId);
        if (pack is null || pack.viewed)
        {
            return false;
        }
        pack.viewed = true;
        return true;
    }

    public void BuyComplete(int packId, int bundleId)
    {
        (listBought ??= []).Add(bundleId);
        var pack = dataPackList?.Find(p => p.id == packId);
        if (pack is not null)
        {
            pack.numberBuy += 1;
        }
    }

    public void RemovePack(int packId)
    {
        var index = dataPackList?.FindIndex(p => p.id == packId) ?? -1;
        if (index >= 0)
        {
            dataPackList!.RemoveAt(index);
        }
    }
}
