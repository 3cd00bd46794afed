using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Events.Free;

/// <summary>The stage event's rows: their order on the page, their names and their claims once the stage is passed.</summary>
public static class StageClaims
{
    public const string Source = "event_stage";
    public const string TitleKey = "event_stage_title";

    /// <summary>Unclaimed rows first, each group by stage id, the all-stages row last in its group.</summary>
    public static List<EventStageReward> GetDataEventViralSortByDay(IEnumerable<EventStageReward> rows, IReadOnlyCollection<int> claimed)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(claimed);
        return [.. rows.OrderBy(r => claimed.Contains(r.id)).ThenBy(r => r.GetIdStage())];
    }

    public static string NameOf(EventStageReward row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return row.typeMap == TypeLevelMap.None
            ? Localize.GetLocalizedString("pass_all_stage")
            : UtilityGame.Format(Localize.GetLocalizedString("pass_stage_to_unlock"), row.map + 1, row.stage + 1, UtilityGame.GetLocalizeTypeLevelMap(row.typeMap));
    }

    /// <summary>A passed row's reward, once; the claim is written before the grant.</summary>
    public static bool Claim(GameManager game, EventStageReward row)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        if (game.dataAccount?.dataEventStage is not { } record)
        {
            return false;
        }
        var claimed = record.allRewardStageReceived ??= [];
        if (claimed.Contains(row.id) || !(record.allIdEventStageComplete?.Contains(row.id) ?? false))
        {
            return false;
        }
        claimed.Add(row.id);
        if (FreeEventGrant.Grant(game, new ItemGroup(row.rewardItems), Source, row.id.ToString(CultureInfo.InvariantCulture), TitleKey, showSkinOfAllHero: true))
        {
            return true;
        }
        claimed.Remove(row.id);
        return false;
    }
}
