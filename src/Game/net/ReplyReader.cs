namespace Game.Net;

/// <summary>How a reply body becomes the asked record, and what a post sent without a token reads as.</summary>
internal sealed class ReplyReader<T>(Func<string, (T? Record, string? Error)> read, Func<T?> refusal) where T : class
{
    public (T? Record, string? Error) Read(string text) => read(text);

    public T? Refusal() => refusal();
}
