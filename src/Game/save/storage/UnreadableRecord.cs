namespace Game.Save;

/// <summary>A saved record whose text did not read: where it was, where its text is kept, and why.</summary>
public sealed record UnreadableRecord(string Key, string BackupKey, string Error);
