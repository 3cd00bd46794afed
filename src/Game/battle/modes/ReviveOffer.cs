namespace Game.Battle.Modes;

/// <summary>
/// A revive the battle offers after a death or a time-out: its Soul price, what it gives back, and the three
/// ways out. The battle stays paused until one of them is taken.
/// </summary>
public sealed class ReviveOffer(bool isTimeOver, int soulPrice, float percentHp, int secondsBack, Action pay, Action watchVideo, Action decline)
{
    public bool isTimeOver { get; } = isTimeOver;

    public int soulPrice { get; } = soulPrice;

    /// <summary>The share of health a revive after a death restores.</summary>
    public float percentHp { get; } = percentHp;

    /// <summary>The seconds a revive gives back to the clock.</summary>
    public int secondsBack { get; } = secondsBack;

    public void Pay() => pay();

    public void WatchVideo() => watchVideo();

    /// <summary>No revive: the defeat result follows.</summary>
    public void Decline() => decline();
}
