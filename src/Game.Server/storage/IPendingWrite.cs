namespace Game.Server.Storage;

/// <summary>
/// A write waiting in the <see cref="WriteQueue"/>: run inside the batch (again when another write of the batch threw),
/// then told the batch's fate.
/// </summary>
internal interface IPendingWrite
{
    Task RunAsync(SqlSession session);

    /// <summary>The batch committed: the write's caller gets its result (or the error its own run threw).</summary>
    void Committed();

    /// <summary>The batch did not commit: nothing of this write is stored.</summary>
    void Lost(Exception error);
}
