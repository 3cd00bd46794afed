namespace Game.Server.Rules;

/// <summary>The duel's calendar: 7-day seasons from the epoch, numbered from 1; before the epoch season 0, which ends at the epoch.</summary>
public sealed class DuelSeason(DateTimeOffset epoch)
{
    public static readonly TimeSpan Length = TimeSpan.FromDays(7);

    public DateTimeOffset Epoch { get; } = epoch;

    /// <summary>The calendar of the settings' epoch; an unreadable one is the operator's error and stops the start.</summary>
    public static DuelSeason FromSetting(string duelEpoch) =>
        WireTime.TryRead(duelEpoch, out var epoch)
            ? new DuelSeason(epoch)
            : throw new InvalidOperationException($"The duel epoch '{duelEpoch}' is not \"{WireTime.Format}\".");

    public int NumberAt(DateTimeOffset now) => now < Epoch ? 0 : (int)((now - Epoch).Ticks / Length.Ticks) + 1;

    /// <summary>When the season of <paramref name="now"/> ends and every score starts again.</summary>
    public DateTimeOffset NextResetAt(DateTimeOffset now) => Epoch + (Length * NumberAt(now));
}
