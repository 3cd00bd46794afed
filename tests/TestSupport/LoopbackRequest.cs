namespace TestSupport;

/// <summary>A request as the loopback server received it. <see cref="Form"/> holds the decoded fields of a form post.</summary>
public sealed record LoopbackRequest(
    string Method,
    string Path,
    IReadOnlyDictionary<string, string> Headers,
    string Body,
    IReadOnlyList<KeyValuePair<string, string>> Form);
