/*
 * Fetches the board on the first showing and draws whichever tab is current into one shared set of
 * rows. OnShown sends the request and FillData takes the answer, works out the player's places and
 * ends in ChangeTab, which redraws the title, buttons, own line and rows. The places have to be
 * ready before ChangeTab, since the player's line reads them. A failed answer sends the window
 * back to its main view and lets the next showing ask again.
 */
using Game.App;
using Game.Net;
using Game.Save;

namespace Game.Ui.Ladder;

/// <summary>
/// The ladder board: asked of the server once per window, then three tabs (battle point, wins, battle-point change)
/// with the player's own place in each, listed or estimated.
/// </summary>
public sealed class ControlLadderLeaderBoard
{
    private readonly ControlUILadder _window;
    private readonly LadderLeaderBoardView _view;
    /// <summary>
    /// Set when the request goes out, not when the answer comes, so showing the board again while
    /// waiting sends no second request.
    /// </summary>
    private bool _asked;

    public ControlLadderLeaderBoard(ControlUILadder window, LadderLeaderBoardView view)
    {
        _window = window;
        _view = view;
        foreach (var tab in view.Tabs)
        {
            var type = tab.tabType;
            tab.Button.Clicked += () => ChangeTab(type);
        }
    }

    public DataLeaderBoardTabResult? allGroupDataLadder { get; private set; }

    /// <summary>
    /// Places count from zero, so 0 is shown as place 1; a tab without an entry shows dots in the
    /// player's line.
    /// </summary>
    public Dictionary<LeaderBoardTab, int> playerRank { get; } = [];

    public int currentRank { get; private set; }

    public LeaderBoardTab currentTab { get; private set; } = LeaderBoardTab.BattlePoint;

    public LadderLeaderBoardView View => _view;

    /// <summary>The first showing asks the board; later ones only show what came.</summary>
    public void OnShown()
    {
        if (_asked)
        {
            return;
        }
        // This must come before the call to FillData below, which clears the flag on failure; set
        // afterwards, it would stay true and block the next try.
        _asked = true;
        currentTab = LeaderBoardTab.BattlePoint;
        _view.Waiting.Visible = true;
        _view.Content.Visible = false;
        // The rank is taken with the request, so showing an already loaded board does not refresh
        // it.
        currentRank = _window.MyRank;
        if (ServerManager.Instance is not { } server)
        {
            // Having no server takes the same path as a failed answer, so the waiting sign is
            // removed there too.
            FillData(ErrorCode.Disconnect, null);
            return;
        }
        _window.asked.Add("board");
        server.ModuleLadder.GetLeaderBoardLadder(FillData);
    }

    public void FillData(int errCode, DataLeaderBoardTabResult? data)
    {
        _view.Waiting.Visible = false;
        _view.Content.Visible = true;
        // A success code without data counts as a failure as well.
        if (errCode != ErrorCode.Success || data is null)
        {
            _asked = false;
            _window.OpenMain();
            return;
        }
        allGroupDataLadder = data;
        GetPlayerRank();
        ChangeTab(LeaderBoardTab.BattlePoint);
    }

    public void GetPlayerRank()
    {
        // Cleared before the check, so places from an earlier board cannot outlive it when the
        // board or the player's standing is missing.
        playerRank.Clear();
        if (allGroupDataLadder is { } board && _window.DataLadderPlayer is { } my)
        {
            LadderPlaces.GetPlayerRank(board, my, currentRank, PvpId, playerRank);
        }
    }

    public void ChangeTabBattlePoint() => ChangeTab(LeaderBoardTab.BattlePoint);

    public void ChangeTabWinBattle() => ChangeTab(LeaderBoardTab.Win);

    public void ChangeTabBattlePointChange() => ChangeTab(LeaderBoardTab.BattlePointChange);

    public DataLeaderBoardTab? CurrentData => allGroupDataLadder is not { } board ? null : currentTab switch
    {
        LeaderBoardTab.BattlePointChange => board.bpcl,
        LeaderBoardTab.Win => board.wll,
        _ => board.bpl,
    };

    public void ChangeTab(LeaderBoardTab tab)
    {
        _view.TitlePointLeader.Text = Localize.GetLocalizedString(tab switch
        {
            LeaderBoardTab.BattlePoint => "battle_point",
            LeaderBoardTab.Win => "win",
            _ => "battle_point_change",
        });
        // Everything called below reads currentTab, so it has to change first; otherwise the
        // buttons and figures would belong to the previous tab.
        currentTab = tab;
        UpdateButton();
        FillPlayerData();
        _view.List.SetOffset(System.Numerics.Vector2.Zero);
        // The number of rows is fixed by the view: with 10 rows and 3 entries, rows 3 to 9 show
        // dots, and entries beyond the last row are not drawn.
        for (var i = 0; i < _view.Rows.Count; i++)
        {
            FillRow(_view.Rows[i], GetDataByIndex(i), i);
        }
    }

    public void UpdateButton()
    {
        foreach (var tab in _view.Tabs)
        {
            tab.Select(currentTab, LadderLayout.TextSelect, LadderLayout.TextUnSelect);
        }
    }

    public void FillPlayerData()
    {
        if (_window.DataLadderPlayer is not { } my || !playerRank.TryGetValue(currentTab, out var place))
        {
            _view.MyRankNumber.Text = _view.MyRank.Text = _view.MyName.Text = _view.MyLevel.Text = _view.MyPoint.Text = "...";
            return;
        }
        var game = _window.Game;
        _view.MyRank.Text = LadderRules.RankName(my.rk);
        _view.MyName.Text = game.currentDataPlayer?.namePVP ?? "";
        // Levels are stored from zero, so 0 reads as 1; a hero without level data also reads as 1.
        _view.MyLevel.Text = ((game.HeroLv?.level ?? 0) + 1).ToString(CultureInfo.InvariantCulture);
        _view.MyRankNumber.Text = LadderRules.PlaceText(place + 1);
        _view.MyPoint.Text = UtilityGame.ConvertKMT(PointOf(currentTab, my.poch, my.tw, my.poh));
    }

    /// <summary>
    /// Gives null while no board is loaded and for an index outside the current tab's list, which
    /// FillRow turns into dots.
    /// </summary>
    public LadderDataJsonLadder? GetDataByIndex(int index) =>
        CurrentData is { } tab && index >= 0 && index < tab.dt.Count ? tab.dt[index] : null;

    private void FillRow(LadderLeaderBoardRowView row, LadderDataJsonLadder? data, int index)
    {
        if (data is null)
        {
            row.RankNumber.Text = row.Rank.Text = row.NameUser.Text = row.Level.Text = row.Point.Text = "...";
            return;
        }
        row.RankNumber.Text = (index + 1).ToString(CultureInfo.InvariantCulture);
        row.Rank.Text = LadderRules.RankName(data.rk);
        row.NameUser.Text = HeroNames.Shown(data.na);
        row.Level.Text = (data.lv + 1).ToString(CultureInfo.InvariantCulture);
        row.Point.Text = UtilityGame.ConvertKMT(PointOf(currentTab, data.poch, data.tw, data.poh));
    }

    /// <summary>
    /// Shared by the player's line and the listed rows, so both show the same figure for a tab. The
    /// three numbers are all int, so callers must keep their order: change, wins, battle points.
    /// </summary>
    private static int PointOf(LeaderBoardTab tab, int change, int wins, int battlePoint) => tab switch
    {
        LeaderBoardTab.BattlePointChange => change,
        LeaderBoardTab.Win => wins,
        _ => battlePoint,
    };

    private string PvpId
    {
        get
        {
            var game = _window.Game;
            return game.dataPlayerCreated is { } profile ? DataPlayer.GetPVPId(profile, game.selectedSlotId, false) : "";
        }
    }
}
