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

    public bool IsContainPackHeroes(int packId) => dataPackList?.Exists(p => p.id == packId) ?? false;

    /// <summary>Opens the pack's window at <paramref name="now"/>, not yet seen; its bundles can be bought again.</summary>
    public void AddPack(Game.Data.LimitedOfferPackData pack, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(pack);
        RemovePack(pack.id);
        (dataPackList ??= []).Add(new UserDataPack { id = pack.id, timeStart = new Game.Foundation.TimeInGame(now) });
        ForgetBought(pack);
    }

    /// <summary>
    /// A repeating pack that is not sold out and whose window has passed opens again after its pause: the start
    /// moves on by the window and the pause, unseen, its bundles buyable again.
    /// </summary>
    public bool TrySetRepeatPack(Game.Data.LimitedOfferPackData pack, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(pack);
        if (pack.timeRepeat < 1 || dataPackList?.Find(p => p.id == pack.id) is not { } entry || IsSoldOut(pack))
        {
            return false;
        }
        var start = entry.timeStart.DateTime;
        if (start.AddSeconds(pack.duration) > now)
        {
            return false;
        }
        entry.timeStart = new Game.Foundation.TimeInGame(start.AddSeconds(pack.duration + pack.timeRepeat));
        entry.viewed = false;
        ForgetBought(pack);
        return true;
    }

    /// <summary>Started, not every bundle bought, and its window not over.</summary>
    public bool IsActive(Game.Data.LimitedOfferPackData pack, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(pack);
        if (dataPackList?.Find(p => p.id == pack.id) is not { } entry)
        {
            return false;
        }
        var start = entry.timeStart.DateTime;
        return start < now && !IsSoldOut(pack) && now < start.AddSeconds(pack.duration);
    }

    private bool IsSoldOut(Game.Data.LimitedOfferPackData pack) =>
        pack.listBundle.Count > 0 && pack.listBundle.TrueForAll(b => listBought?.Contains(b.id) ?? false);

    private void ForgetBought(Game.Data.LimitedOfferPackData pack) =>
        listBought?.RemoveAll(id => pack.listBundle.Exists(b => b.id == id));
}
