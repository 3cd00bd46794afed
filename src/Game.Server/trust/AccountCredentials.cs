namespace Game.Server.Trust;

/// <summary>What can prove a bound id: its games-service account key and last proof's stamp, and its recovery code's hash.</summary>
public sealed record AccountCredentials(string GamesKey, long GamesStamp, string RecoveryHash);
