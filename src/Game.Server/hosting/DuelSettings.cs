namespace Game.Server.Hosting;

/// <summary>The duel's calendar: scores run for 7-day seasons from the epoch and start again at every reset.</summary>
public sealed class DuelSettings
{
    /// <summary>When the first duel season began, "yyyyMMddHHmmss" at UTC.</summary>
    public string epoch = "20240101000000";
}
