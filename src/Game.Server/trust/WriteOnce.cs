namespace Game.Server.Trust;

/// <summary>What a guarded write came to: applied with its value, or refused as a repeat of a Request-Id already applied.</summary>
public readonly record struct WriteOnce<T>(bool Replayed, T Value);
