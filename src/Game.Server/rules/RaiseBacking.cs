namespace Game.Server.Rules;

/// <summary>The spend a raise of a shared counter must be backed by (<see cref="RaiseNeed"/>).</summary>
public enum RaiseBacking
{
    None,

    /// <summary>A verified store purchase of one of the need's products.</summary>
    PurchaseOfProduct,

    /// <summary>Any verified store purchase, or a claimed gift code that counts as spent money.</summary>
    AnySpend,
}
