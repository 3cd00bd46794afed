namespace Game.Server.Rules;

/// <summary>One code players may claim: its claims in all (0: every player once), its group ("" none), when it stops (null never), its gift's JSON text.</summary>
public sealed record GiftCodeEntry(string Code, int Uses, string Group, DateTimeOffset? Expires, string Data);
