/*
 * Converts limited-offer state for backup, copying the bought ids and converting each pack through
 * ShortUserDataPack.
 */
namespace Game.Save;

/// <summary>The backup form of <see cref="UserLimitedOffer"/> under short keys.</summary>
public sealed class ShortUserLimitedOffer
{
    public List<int>? lb;
    public List<ShortUserDataPack>? dpl;

    public ShortUserLimitedOffer()
    {
    }

    public ShortUserLimitedOffer(UserLimitedOffer full)
    {
        ArgumentNullException.ThrowIfNull(full);
        lb = full.listBought is null ? null : [.. full.listBought];
        // A null list gives null, but a null entry throws in ShortUserDataPack's constructor.
        dpl = full.dataPackList?.Select(e => new ShortUserDataPack(e)).ToList();
    }
}
