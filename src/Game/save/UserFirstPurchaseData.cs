namespace Game.Save;

/// <summary>The first-purchase offer; whether it shows also needs the stage progress.</summary>
public sealed class UserFirstPurchaseData
{
    public bool isClaimed;

    public UserFirstPurchaseData()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserFirstPurchaseData(ShortUserFirstPurchaseData s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        isClaimed = s.ic;
    }
}
