namespace Game.Data;

// The rules a kind's rows must keep beyond being present. A kind whose pack breaks them shows no tab and takes no
// progress, but its periods still turn over: the period check asks the schedule alone.
public sealed partial class LimitedEventData
{
    /// <summary>The kinds whose rows have such rules.</summary>
    public static IReadOnlyList<LimitedEventType> RuledKinds { get; } =
        [LimitedEventType.EventAlmightyNew, LimitedEventType.EventJigsaw, LimitedEventType.Event7ChallengeDays];

    /// <summary>
    /// What in the kind's pack <paramref name="pack"/> breaks its rules; null when nothing does, when the kind has no
    /// such rules or when the rows hold no such pack (an absent kind is closed for want of rows instead).
    /// </summary>
    public string? PackFault(LimitedEventType kind, int pack) => kind switch
    {
        LimitedEventType.EventAlmightyNew when eventAlmightyChestData is { } data
            && (data.eventAlmightyChests.Count == 0 || data.rankRewards.Count == 0) => "it has no milestones or no rank bands",
        LimitedEventType.EventJigsaw when At(listEventPuzzlePack, pack) is { } puzzle
            && puzzle.missionsInPuzzle.Count < Save.UserDataEventPuzzle.Pieces => "it has fewer than six pieces",
        LimitedEventType.Event7ChallengeDays when At(listEvent7ChallengeDaysPack, pack) is { } days => SevenDaysFault(days),
        _ => null,
    };

    /// <summary>Says once, as the rows arrive, which packs would leave their kind without a tab and why.</summary>
    public void LogPackFaults()
    {
        foreach (var kind in RuledKinds)
        {
            for (var pack = 0; pack < Math.Max(1, PackCount(kind)); pack++)
            {
                if (PackFault(kind, pack) is { } fault)
                {
                    Log.Warning("event", $"{kind} gets no tab while it plays pack {pack}: {fault}");
                }
            }
        }
    }

    // A day's list draws a mission and a prize six times; a prize of weight 0 is never drawn.
    private static string? SevenDaysFault(Event7ChallengeDaysPack pack)
    {
        if (pack.listEvent7ChallengeDaysMission.Count == 0 || pack.listEvent7ChallengeDaysReward.Count == 0)
        {
            return "it has no missions or no prizes";
        }
        var weight = 0f;
        foreach (var reward in pack.listEvent7ChallengeDaysReward)
        {
            weight += reward.rate;
        }
        return weight > 0f ? null : "no prize can be drawn";
    }

    private static T? At<T>(List<T>? packs, int pack) where T : class =>
        packs is not null && pack >= 0 && pack < packs.Count ? packs[pack] : null;
}
