using Game.Data;
using Game.Ui.Arena;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Pvp;

/// <summary>The older PvP window's season reward board: one row per rank range of the season prize table, built on its first opening.</summary>
public sealed class ControlUILeaderBoardRewardPVP : AnimatorPanel
{
    private Func<int, ItemUIRewardPVP> _itemReward = null!;

    public List<ItemUIRewardPVP>? listItemRewadPVP { get; private set; }

    public bool isLoaded { get; private set; }

    public static ControlUILeaderBoardRewardPVP? Window =>
        SceneMainMenu.controls?.controlsUI.Window<ControlUILeaderBoardRewardPVP>(TypeWindowInMainMenu.LeaderboardPVP);

    /// <summary>Binds the window; <paramref name="itemReward"/> lays out row n of the list.</summary>
    public void Bind(Engine.Ui.UiNode root, UIAniamtionOnOff panelRecord, Engine.Ui.Widgets.Button close, Func<int, ItemUIRewardPVP> itemReward)
    {
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.LeaderboardPVP;
        BindRoot(root);
        BindPanel(panelRecord);
        _itemReward = itemReward ?? throw new ArgumentNullException(nameof(itemReward));
        close.Clicked += Close;
    }

    public void OnClickLeaderBoardRewardPVP()
    {
        if (isLoaded)
        {
            return;
        }
        isLoaded = true;
        CreateInfoLeaderBoard();
    }

    /// <summary>The rows of the season prize table; its open-ended last range reads from the rank after the last one named.</summary>
    public void CreateInfoLeaderBoard()
    {
        listItemRewadPVP ??= [];
        var rows = ObjectDataManager.Instance?.managerPvpData?.listPrizeRankWeekData ?? [];
        for (var i = listItemRewadPVP.Count; i < rows.Count; i++)
        {
            var row = rows[i];
            var item = _itemReward(i);
            if (row.minRank < 0 || row.maxRank < 0)
            {
                item.SetInfo(RankHistoryText.LastRanked(rows), -1, row.listPrizeResources);
            }
            else
            {
                item.SetInfo(row.minRank, row.maxRank, row.listPrizeResources);
            }
            listItemRewadPVP.Add(item);
        }
    }

    protected override void OnClose()
    {
        OnCloseBoard();
        base.OnClose();
    }

    public static void OnCloseBoard() => ControlUIPVPMainMenu.typePopup = TypePVPPopup.Leaderboard;
}
