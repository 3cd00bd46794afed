namespace Game.Server.Storage;

/// <summary>What the store of transactions says of one report.</summary>
public enum StoreJudgement
{
    Grant = 0,
    Confirmed = 1,
    AlreadyGranted = 2,

    /// <summary>Another player's transaction, or the same id under another product.</summary>
    NotTheirs = 3,
}
