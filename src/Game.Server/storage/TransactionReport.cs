namespace Game.Server.Storage;

/// <summary>One purchase the game reported: the store's receipt and the headers it came with.</summary>
public sealed record TransactionReport(
    string Receipt,
    string TransactionId,
    string ProductMetadata,
    string ProductDefinition,
    string GameVersion,
    string DeviceModel,
    int AuthProvider,
    string AuthToken);
