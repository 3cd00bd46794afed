/*
 * Feeds the almighty chest's data into the shared ranking window. RankListPanel asks the overrides
 * for the event kind, the row count, the ranks and the player's position, and FillRow writes one
 * place at a time.
 */
using Game.Events.Missions;
using Game.Net;
using Game.Ui.Events.Missions;

namespace Game.Ui.Events.Almighty;

/// <summary>The almighty chest's ranking: fifty places with each finisher's time, and the player's own row below.</summary>
public sealed class QKPRankAlmightyChest : RankListPanel
{
    public const int Rows = 50;

    public static int GetNumberOfCells() => Rows;

    protected override int Kind => (int)AlmightyChestEvent.Kind;

    protected override int CellCount => Rows;

    protected override EventRank FetchRanks() => AlmightyChestEvent.Ranks(Game);

    protected override int OwnPosition(EventRank ranks) =>
        AlmightyChestEvent.MyPosition(ranks, AlmightyChestEvent.Record(Game), AlmightyChestEvent.SocialId(Game));

    protected override void FillRow(RankElementPuzzle row, int dataIndex)
    {
        // Places beyond the fetched list get a null entry but keep their number: with 12 entries,
        // index 12 is still shown as place 13.
        var entry = dataIndex < eventRank.list.Count ? eventRank.list[dataIndex] : null;
        row.SetData(entry, dataIndex + 1, dataIndex + 1, Kind, dataIndex, checkShow: false);
    }
}
