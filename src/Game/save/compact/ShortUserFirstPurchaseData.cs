namespace Game.Save;

/// <summary>The backup form of <see cref="UserFirstPurchaseData"/> under short keys.</summary>
public sealed class ShortUserFirstPurchaseData
{
    public bool ic;

    public ShortUserFirstPurchaseData()
    {
    }

    public ShortUserFirstPurchaseData(UserFirstPurchaseData full)
    {
        ArgumentNullException.ThrowIfNull(full);
        ic = full.isClaimed;
    }
}
