using Game.Data;
using Game.Events.Missions;
using Game.Net;
using Game.Ui.Events.Missions;

namespace Game.Ui.Events.Jigsaw;

/// <summary>
/// The jigsaw's finisher ranking: one row per reward band, each with the best placed player within it, and the
/// player's own row once the rank reward was handled.
/// </summary>
public sealed class QKPRankPuzzle : RankListPanel
{
    private List<PrizeRankWeekData> Bands => Game.dataAccount?.dataEventPuzzle is { } record && JigsawEvent.Pack(record) is { } pack ? pack.rankRewards : [];

    public int GetNumberOfCells() => Bands.Count;

    protected override int Kind => (int)JigsawEvent.Kind;

    protected override int CellCount => GetNumberOfCells();

    protected override EventRank FetchRanks() => ServerModuleEvent.Instance.GetEventRanks(JigsawEvent.Kind);

    protected override int OwnPosition(EventRank ranks) => Game.dataAccount?.dataEventPuzzle is { isClaimRewardRank: true } record
        ? RankBands.OwnEntry(ranks, PlayerToken.SocialIdOf(Game.dataPlayerCreated), record.timeSuccessEvent)
        : -1;

    protected override void FillRow(RankElementPuzzle row, int dataIndex)
    {
        var band = Bands[dataIndex];
        var at = RankBands.IndexRank(dataIndex);
        var entry = at < eventRank.list.Count ? eventRank.list[at] : null;
        row.SetData(entry, band.minRank, band.maxRank, Kind, dataIndex, checkShow: true);
    }
}
