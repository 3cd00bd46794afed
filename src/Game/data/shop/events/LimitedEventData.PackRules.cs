using Engine.Diagnostics;

namespace Game.Data;

// The rules a kind's rows must keep beyond being present; a kind whose rows break them runs without a tab.
public sealed partial class LimitedEventData
{
    /// <summary>The kinds whose rows have such rules.</summary>
    public static IReadOnlyList<LimitedEventType> RuledKinds { get; } = [LimitedEventType.EventAlmightyNew];

    /// <summary>What in the kind's rows breaks its rules; null when nothing does (or the rows are absent).</summary>
    public string? PackFault(LimitedEventType kind) => kind switch
    {
        LimitedEventType.EventAlmightyNew when eventAlmightyChestData is { } data
            && (data.eventAlmightyChests.Count == 0 || data.rankRewards.Count == 0) => "it has no milestones or no rank bands",
        _ => null,
    };

    /// <summary>Says once, as the rows arrive, which kinds go without a tab and why.</summary>
    public void LogPackFaults()
    {
        foreach (var kind in RuledKinds)
        {
            if (PackFault(kind) is { } fault)
            {
                Log.Warning("event", $"{kind} gets no tab: {fault}");
            }
        }
    }
}
