namespace Game.Server.Storage;

/// <summary>
/// A write that kept colliding with others (or waiting for a connection) until its deadline: nothing of it is stored,
/// and the caller is told to send it again after <see cref="RetryAfter"/>.
/// </summary>
public sealed class StoreBusyException : Exception
{
    public StoreBusyException()
        : this("The store stayed busy past the write's deadline.")
    {
    }

    public StoreBusyException(string message)
        : base(message)
    {
    }

    public StoreBusyException(string message, Exception inner)
        : base(message, inner)
    {
    }

    public TimeSpan RetryAfter { get; init; } = TimeSpan.FromSeconds(1);
}
