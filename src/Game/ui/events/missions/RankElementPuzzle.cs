using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Missions;
using Game.Net;
using Game.Save;

namespace Game.Ui.Events.Missions;

/// <summary>
/// A row of a finisher ranking: the band's medal or label, the player's name and the time from the event's start to
/// the finish. Each kind's rows read that kind's bands and period.
/// </summary>
public sealed class RankElementPuzzle : Behaviour
{
    private GameManager _game = null!;

    /// <summary>The medals of ranks 1, 2 and 3.</summary>
    public IReadOnlyList<Color> sprites { get; private set; } = [];
    public Image myRank { get; private set; } = null!;
    public Label textRank { get; private set; } = null!;
    public Label name { get; private set; } = null!;
    public Label bestTime { get; private set; } = null!;
    public UiNode Root { get; private set; } = null!;
    public int minRank { get; private set; }
    public int maxRank { get; private set; }
    public int eventType { get; private set; }

    public UserDataEventPuzzle? dataEventPuzzle => _game.dataAccount?.dataEventPuzzle;

    public UserDataAlmightyChest? dataAlmightyChest => _game.dataAccount?.dataAlmightyChest;

    public EventRank eventRank => ServerModuleEvent.Instance.GetEventRanks((LimitedEventType)eventType);

    public void Bind(UiNode root, Image medal, IReadOnlyList<Color> medals, Label rank, Label player, Label time, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        Root = root;
        myRank = medal;
        sprites = medals;
        textRank = rank;
        name = player;
        bestTime = time;
    }

    /// <summary>
    /// Fills the row for band <paramref name="min"/>-<paramref name="max"/>. With <paramref name="checkShow"/> the name is
    /// the best placed within band row <paramref name="dataIndex"/>; otherwise the entry's own.
    /// </summary>
    public void SetData(InfoEventRank? entry, int min, int max, int kind, int dataIndex, bool checkShow)
    {
        minRank = min;
        maxRank = max;
        eventType = kind;
        var medal = RankBands.IsMedal(min);
        myRank.Visible = medal;
        textRank.Visible = !medal;
        if (medal)
        {
            myRank.Color = sprites[min - 1];
        }
        else
        {
            textRank.Text = RankBands.Label(Bands(), min, max);
        }
        if (entry is null)
        {
            bestTime.Text = RankBands.NoTime;
        }
        else if (entry.ti.Length > 0)
        {
            bestTime.Text = RankBands.Elapsed(StartOf(kind), entry.ti);
        }
        if (checkShow)
        {
            var list = eventRank.list;
            var q = RankBands.IndexRank(dataIndex);
            name.Text = q < list.Count && list[q].na.Length > 0 ? list[q].na : "-";
        }
        else
        {
            name.Text = entry is { na.Length: > 0 } ? entry.na : "-";
        }
        name.Visible = true;
        bestTime.Visible = true;
    }

    private List<PrizeRankWeekData> Bands() => (LimitedEventType)eventType == AlmightyChestEvent.Kind
        ? AlmightyChestEvent.Data.rankRewards
        : dataEventPuzzle is { } record && JigsawEvent.Pack(record) is { } pack ? pack.rankRewards : [];

    private string StartOf(int kind) => (LimitedEventType)kind switch
    {
        LimitedEventType.EventJigsaw => dataEventPuzzle?.timeEvent.timeStart ?? "",
        LimitedEventType.EventAlmightyNew => dataAlmightyChest?.timeEvent?.timeStart ?? "",
        _ => "",
    };
}
