namespace Game.Server.Storage;

/// <summary>One exception the game reported: the report text and the headers it came with.</summary>
public sealed record ExceptionReport(string Text, string GameVersion, string DeviceModel, string Kind, int AuthProvider, string AuthToken);
