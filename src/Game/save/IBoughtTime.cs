namespace Game.Save;

/// <summary>A stretch of bought time kept as one end moment, which each purchase pushes further out.</summary>
public interface IBoughtTime
{
    /// <summary>The end as stored, repaired when it was written under another locale; empty when nothing was bought.</summary>
    string TimeStack { get; set; }

    /// <summary>Seconds from <paramref name="serverNow"/> to the end: 0 without an end, negative once past.</summary>
    double GetSecondsRemain(DateTime serverNow);
}
