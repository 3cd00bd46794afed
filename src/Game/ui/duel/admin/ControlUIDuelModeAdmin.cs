/*
 * Runs the team tool's search, paging and fight start, and answers the questions its rows ask
 * while being dragged. Search or a paging button leads to Send, and the server's reply comes back
 * through SearchByNameResult, which rebuilds the found list. The teams have no list of their own:
 * the rows inside the two containers are the teams, in child order. Bind must run before anything
 * else, since every other step reads the view it stores.
 */
using Engine.Ui;
using Game.Battle.Modes.Pvp;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Save;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Pvp;
using Game.Ui.Older.Registry;

namespace Game.Ui.Duel;

/// <summary>
/// The administrators' team tool: players found by name are dragged into a blue and a red team of up to five,
/// each player once, and the two teams fight each other automatically.
/// </summary>
public sealed class ControlUIDuelModeAdmin : AnimatorPanel
{
    public const int PageSize = 30;
    public const int TeamSize = 5;

    private DuelModeAdminView _view = null!;

    public DuelModeAdminView View => _view;

    /// <summary>
    /// Zero-based; the server request and the shown running count both use it.
    /// </summary>
    public int currentPage { get; private set; }

    /// <summary>
    /// Matches in all as the last reply gave them, and 0 from a new search until its reply.
    /// </summary>
    public int countTotal { get; private set; }

    /// <summary>
    /// The trimmed text of the last search. Paging sends this rather than the field's text, so
    /// typing after a search does not mix two names' pages.
    /// </summary>
    public string nameInput { get; private set; } = "";

    /// <summary>
    /// On from a sent request until its reply; Next and Back do nothing meanwhile.
    /// </summary>
    public bool waitingResult { get; private set; }

    /// <summary>Searches sent, in all.</summary>
    public int searches { get; private set; }

    public static ControlUIDuelModeAdmin? Window => SceneMainMenu.controls?.controlsUI.Window<ControlUIDuelModeAdmin>(TypeWindowInMainMenu.DuelModeAdmin);

    /// <summary>
    /// Call once per window: the handlers are added with +=, so a second call would make each click
    /// act twice.
    /// </summary>
    public void Bind(DuelModeAdminView view, UIAniamtionOnOff panelRecord)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.DuelModeAdmin;
        BindRoot(view.Root);
        BindPanel(panelRecord);
        view.Close.Clicked += BackToDuel;
        view.ButtonSearch.Clicked += Search;
        view.NameSearch.Confirms = view.ButtonSearch;
        view.ButtonNext.Clicked += Next;
        view.ButtonBack.Clicked += Back;
        view.ButtonFight.Clicked += OnClickBtnFight;
    }

    /// <summary>The duel window again, in place of this one.</summary>
    public static void BackToDuel() => OlderMenuClicks.Replace(TypeWindowInMainMenu.DuelMode);

    /// <summary>
    /// Makes both the found rows and the copies dragged out of them; each row keeps this window to
    /// ask about teams and twins.
    /// </summary>
    public InfoRowDuelModeAdminDragDrop NewRow() => new("InfoRow", this);

    public void Search()
    {
        nameInput = _view.NameSearch.Text.Trim();
        if (!UtilityGame.IsNameValid(nameInput))
        {
            _view.TxtResult.Text = Localize.GetLocalizedString("opponent_name_rule");
            return;
        }
        // A zero total also holds Next back until the reply arrives, since 0 >= 0 / 30.
        currentPage = 0;
        countTotal = 0;
        Send();
    }

    public void Next()
    {
        // Whole division gives the last page index: with 65 matches 65 / 30 is 2, so Next goes
        // from page 0 to 1 to 2 and stops there.
        if (waitingResult || currentPage >= countTotal / PageSize)
        {
            return;
        }
        currentPage++;
        Send();
    }

    public void Back()
    {
        if (waitingResult || currentPage < 1)
        {
            return;
        }
        currentPage--;
        Send();
    }

    private void Send()
    {
        // Leaves before the waiting flag is set, as no reply would come to clear it.
        if (ServerManager.Instance?.ModuleFriend is not { } duel)
        {
            return;
        }
        // Set ahead of the call, so that a reply arriving at once clears the flag instead of being
        // overwritten by it.
        waitingResult = true;
        searches++;
        duel.GetListByName(PvpPlayer.PvpId, nameInput, currentPage, SearchByNameResult);
    }

    public void SearchByNameResult(int code, int total, List<DataPlayerInGamePlay>? list)
    {
        countTotal = total;
        waitingResult = false;
        // A failed search changes only the text; the rows of the previous page stay in the list.
        if (code != ErrorCode.Success || list is null)
        {
            _view.TxtResult.Text = Localize.GetLocalizedString("no_opponent_found");
            return;
        }
        // Counts matches up to the end of this page: 12 records on page 1 of 42 matches show 12 +
        // 30, so "42/42".
        _view.TxtResult.Text = (list.Count + (currentPage * PageSize)).ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
        _view.SearchResultContainer.ClearChildren();
        foreach (var record in list)
        {
            var row = _view.SearchResultContainer.Add(NewRow());
            row.SetDataInGame(record);
            // A player already placed stays out of the list, so a second copy cannot be dragged in.
            row.Visible = !alreadyInContainer(record.id);
        }
    }

    public bool alreadyInContainer(string pvpId) => RowsOf(_view.ContainerTeamBlue).Concat(RowsOf(_view.ContainerTeamRed)).Any(row => row.PvpId == pvpId);

    /// <summary>
    /// Hidden rows are found too, which lets a drop outside the teams show the player's row again.
    /// </summary>
    public InfoRowDuelModeAdminDragDrop? SearchRowOf(string pvpId) => RowsOf(_view.SearchResultContainer).FirstOrDefault(row => row.PvpId == pvpId);

    /// <summary>The team under <paramref name="point"/> (design pixels), or none.</summary>
    public UiNode? ContainerAt(System.Numerics.Vector2 point) =>
        _view.ContainerTeamBlue.WorldRect.Contains(point) ? _view.ContainerTeamBlue
        : _view.ContainerTeamRed.WorldRect.Contains(point) ? _view.ContainerTeamRed
        : null;

    /// <summary>The team's records, top row first.</summary>
    public static List<DataPlayerInGamePlay> getListDataSortedInContainer(UiNode container) =>
        [.. RowsOf(container).Where(row => row.dataInGame is not null).Select(row => row.dataInGame!)];

    /// <summary>Blue against red, when both teams have a player.</summary>
    public void OnClickBtnFight()
    {
        var blue = getListDataSortedInContainer(_view.ContainerTeamBlue);
        var red = getListDataSortedInContainer(_view.ContainerTeamRed);
        // The hand-over is tried only when both teams have a player, and the scene loads only when
        // it succeeds.
        if (blue.Count == 0 || red.Count == 0 || !AutoHandOff.TryHandOverTeams(blue, red))
        {
            return;
        }
        SceneManager.Instance?.LoadScence(NameScene.gameplayAutoMode, true);
    }

    /// <summary>
    /// Rows come in child order, which a drop sets from the pointer's height; children of other
    /// types are passed over.
    /// </summary>
    private static IEnumerable<InfoRowDuelModeAdminDragDrop> RowsOf(UiNode container) => container.Children.OfType<InfoRowDuelModeAdminDragDrop>();
}
