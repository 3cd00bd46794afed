namespace Game.Server.Hosting;

/// <summary>The store is held by another running server; the message is one line an operator can act on.</summary>
public sealed class StoreInUseException : Exception
{
    public StoreInUseException()
    {
    }

    public StoreInUseException(string message) : base(message)
    {
    }

    public StoreInUseException(string message, Exception innerException) : base(message, innerException)
    {
    }
}
