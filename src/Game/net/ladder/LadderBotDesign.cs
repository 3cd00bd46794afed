using Game.Data;
using Game.Save;

namespace Game.Net;

/// <summary>What ladder bots are drawn from: the name tables, the number of ladder ranks, the accessories and the battle point rule.</summary>
public sealed class LadderBotDesign(
    IReadOnlyList<string> firstNames,
    IReadOnlyList<string> lastNames,
    int rankCount,
    IReadOnlyDictionary<int, AccessoryData> accessories,
    Func<DataPlayerInGamePlay, int> battlePoint)
{
    public IReadOnlyList<string> FirstNames { get; } = firstNames;

    public IReadOnlyList<string> LastNames { get; } = lastNames;

    public int RankCount { get; } = rankCount;

    /// <summary>In the table's order: bots draw among them by position.</summary>
    public IReadOnlyDictionary<int, AccessoryData> Accessories { get; } = accessories;

    public Func<DataPlayerInGamePlay, int> BattlePoint { get; } = battlePoint;

    /// <summary>The running game's tables; empty ones where the design data did not load.</summary>
    public static LadderBotDesign OfGame()
    {
        var data = ObjectDataManager.Instance;
        var names = data?.allnameData?.allName;
        return new LadderBotDesign(
            names?.firstName ?? [],
            names?.lastName ?? [],
            data?.rankladderData?.listRankLadder.Count ?? 0,
            (IReadOnlyDictionary<int, AccessoryData>?)data?.accessoriesData?.AccessoriesDataDict ?? new Dictionary<int, AccessoryData>(),
            static snapshot => App.GameManager.Current.GetBattlePoint(snapshot));
    }
}
