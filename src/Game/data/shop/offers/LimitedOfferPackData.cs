namespace Game.Data;

/// <summary>A limited offer: one or several bundles with the conditions that arm it.</summary>
public sealed class LimitedOfferPackData
{
    public int id;
    public TypeLimitedOffer type;
    public List<LimitedOfferData> listBundle = [];
    public int duration;
    public int timeRepeat;
    public int stageRequired;
    public int timeRequired;
    public int levelRequired;
    public int maxBuy;

    public LimitedOfferPackData()
    {
    }

    /// <summary>From a group of rows; the first carries the pack's settings.</summary>
    public LimitedOfferPackData(IReadOnlyList<DesignRow> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var first = rows[0];
        id = first.Int("idPack");
        listBundle = rows.Select(static r => new LimitedOfferData(r)).ToList();
        duration = first.Int("duration");
        timeRepeat = first.Int("timeRepeat");
        stageRequired = first.Int("stageRequired");
        timeRequired = first.Int("timeRequired");
        levelRequired = first.Int("levelRequired");
        maxBuy = first.Int("maxBuy");
        type = rows.Count < 2 ? TypeLimitedOffer.SinglePack : TypeLimitedOffer.MultiPack;
    }

    public bool ContainElement(int offerId) => listBundle.Exists(b => b.id == offerId);
}
