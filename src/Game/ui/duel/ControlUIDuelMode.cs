/*
 * Runs the duel window on three lists: the followed players' fights, this period's fights, and a
 * result list merged from both. Requests go out through Duel, and their callbacks replace a source
 * list, merge again and refill the row lists. Start registers for follow, unfollow and hide
 * events, which arrive here and change the same lists. The name search runs beside this with its
 * own page number and waiting flag, and its rows are not kept here. Bind has to run before
 * anything else, since nearly every step goes through the view.
 */
using Game.App;
using Game.Net;
using Game.Save;
using Game.Ui.Framework.Timers;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Pvp;
using Game.Ui.Older.Registry;

namespace Game.Ui.Duel;

/// <summary>
/// The duel window: followed players and a name search on the fight tab, this period's scores on the result tab.
/// A row's fight record offers the duel; the admin button leads administrators and test builds to the team tool.
/// </summary>
public sealed class ControlUIDuelMode : AnimatorPanel, FriendInfoRow.IEvents
{
    /// <summary>
    /// Rows the search counts per page; the running total and the paging buttons are worked out
    /// from it.
    /// </summary>
    public const int PageSize = 30;

    // The merge's ids taken so far; everything runs on the main thread, so one set serves every window.
    private static readonly HashSet<string> _taken = new(StringComparer.Ordinal);

    /// <summary>
    /// Set by Bind and null until then.
    /// </summary>
    private DuelModeView _view = null!;

    public List<OpponentFightData> listFightFollower { get; } = [];

    /// <summary>
    /// Replaced by a successful reply; an unfollowed player's entry is also added here.
    /// </summary>
    public List<OpponentFightData> listFightCurrent { get; } = [];

    /// <summary>
    /// Derived from the other two lists, so change those and merge rather than adding here.
    /// </summary>
    public List<OpponentFightData> listFightResult { get; } = [];

    /// <summary>
    /// Counts from zero and goes back to zero when the search text changes.
    /// </summary>
    public int currentPage { get; private set; }

    /// <summary>
    /// Holds back Next and Back until the search reply arrives.
    /// </summary>
    public bool waitingResult { get; private set; }

    /// <summary>
    /// Tells that the results have been asked for, not that they have arrived.
    /// </summary>
    public bool isGetResult { get; private set; }

    public bool wasReset { get; private set; }

    public DuelModeView View => _view;

    /// <summary>Requests this window made, by name, in order.</summary>
    public List<string> asked { get; } = [];

    /// <summary>
    /// Null while there is no server manager; the request methods then send nothing.
    /// </summary>
    public ServerModuleFriend? Duel => ServerManager.Instance?.ModuleFriend;

    public static ControlUIDuelMode? Window => SceneMainMenu.controls?.controlsUI.Window<ControlUIDuelMode>(TypeWindowInMainMenu.DuelMode);

    private UserDuelMode? DuelRecord => game.dataAccount?.duelMode;

    public void Bind(DuelModeView view, UIAniamtionOnOff panelRecord)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.DuelMode;
        BindRoot(view.Root);
        BindPanel(panelRecord);
        view.Close.Clicked += Close;
        view.ButtonFight.Clicked += FightTabOnClick;
        view.ButtonResult.Clicked += ResultOnClick;
        view.ButtonSearch.Clicked += Search;
        view.ButtonNext.Clicked += Next;
        view.ButtonBack.Clicked += Back;
        view.ButtonAdmin.Clicked += AdminMode;
        // A page number belongs to one name, so an edit drops the paging and brings the search
        // button back.
        view.NameSearch.Changed += _ => ResetSearch();
        view.NameSearch.Confirms = view.ButtonSearch;
    }

    protected override void Start()
    {
        _view.ShowFriendSearch.FillData([]);
        _view.ShowFriendFollower.FillData(listFightFollower);
        // A missing duel record counts as no followers: the notice shows and no request is made.
        if (DuelRecord is not { listFollower.Count: > 0 })
        {
            _view.NotHaveFollower.Visible = true;
        }
        else
        {
            _view.NotHaveFollower.Visible = false;
            GetFollowerData();
        }
        // A new follow needs a request because the score against that player isn't held here;
        // hiding and unfollowing work on the entries already loaded.
        this.RegisterListener(EventID.FollowFriend, (_, _) => GetFollowerData());
        this.RegisterListener(EventID.HideFriend, (_, id) => HideFriendOnView(id as string ?? ""));
        this.RegisterListener(EventID.UnFollowFriend, (_, id) => UnFollowInView(id as string ?? ""));
        // Chained onto the reset countdown the mode window registers; alone, the countdown ends at the device's clock.
        SceneMainMenu.controls?.controlsTimes.RegisterOrAddCallBack(KeyCountTime.TimeResetFriend,
            new CountTimeData(TypeCountTime.Server_GMT_0, DeviceClock.Now(), RemainingTimeReset), isCallInit: true);
        FightTabOnClick();
    }

    protected override void OnOpen() => _view.ButtonAdmin.Visible = game.IsAdmin || UtilityGame.IS_TEST;

    void FriendInfoRow.IEvents.Post(EventID id, object? payload) => this.PostEvent(id, payload);

    GameManager FriendInfoRow.IEvents.Game => game;

    /// <summary>The team tool in place of this window, which it returns to.</summary>
    public static void AdminMode()
    {
        // Repeats the condition behind the button's visibility, because this public method can be
        // called without the button.
        if (!GameManager.Current.IsAdmin && !UtilityGame.IS_TEST)
        {
            return;
        }
        OlderMenuClicks.Replace(TypeWindowInMainMenu.DuelModeAdmin);
    }

    public void FightTabOnClick()
    {
        SetTabs(_view.ButtonFight, _view.ButtonResult);
        _view.FightContent.Visible = true;
        _view.ResultContent.Visible = false;
    }

    public void ResultOnClick()
    {
        SetTabs(_view.ButtonResult, _view.ButtonFight);
        _view.FightContent.Visible = false;
        _view.ResultContent.Visible = true;
        _view.ShowFriendResult.FillData(listFightResult);
        if (!isGetResult)
        {
            // Raised before the request, so switching tabs while the reply is pending doesn't ask
            // again.
            isGetResult = true;
            GetCurrentAllResult();
        }
    }

    private static void SetTabs(Engine.Ui.Widgets.Button chosen, Engine.Ui.Widgets.Button other)
    {
        // The chosen tab is disabled, so it can't be clicked again while it is showing.
        chosen.Enabled = false;
        other.Enabled = true;
        chosen.Color = ControlUIDuelModeBuilder.ChosenTab;
        other.Color = ControlUIDuelModeBuilder.TabColor;
    }

    public void GetFollowerData()
    {
        var follow = DuelRecord?.listFollower ?? [];
        if (Duel is { } duel)
        {
            asked.Add("followers");
            // Sends a copy of the ids, so the account's own list isn't the one handed over.
            duel.GetListOpponentDataByListId([.. follow], GetFollowerCallBack);
        }
        _view.NotHaveFollower.Visible = follow.Count == 0;
    }

    public void GetFollowerCallBack(int code, List<OpponentFightData>? list)
    {
        if (code != ErrorCode.Success || list is null)
        {
            // A failed reply empties the view but leaves listFightFollower, and so the merged
            // results, as they were.
            _view.ShowFriendFollower.FillData([]);
            return;
        }
        listFightFollower.Clear();
        listFightFollower.AddRange(list);
        CombineListFollowAndCurrent();
        _view.ShowFriendFollower.FillData(list);
        // Until the result tab has been opened its rows needn't be refilled; opening it fills them
        // from the merged list.
        if (isGetResult)
        {
            _view.ShowFriendResult.FillData(listFightResult);
        }
    }

    public void GetCurrentAllResult()
    {
        if (Duel is { } duel)
        {
            asked.Add("current");
            duel.GetCurrentFightData(GetCurrentCallBack);
        }
    }

    public void GetCurrentCallBack(int code, List<OpponentFightData>? list)
    {
        if (code == ErrorCode.Success && list is not null)
        {
            listFightCurrent.Clear();
            listFightCurrent.AddRange(list);
            CombineListFollowAndCurrent();
        }
        // Runs after a failure too, so the tab then shows what was merged earlier, or the notice
        // if that is nothing.
        _view.ShowFriendResult.FillData(listFightResult);
        _view.NotFoundResult.Visible = listFightResult.Count == 0;
    }

    /// <summary>Followed players first, then this period's; each PvP id once.</summary>
    public void CombineListFollowAndCurrent() => Merge(listFightFollower, listFightCurrent, listFightResult);

    /// <summary>
    /// Followers [A, B] and current [B, C] give [A, B, C], with B taken from the followers' list.
    /// The result must be a separate list from both sources, as it is cleared before they are read.
    /// </summary>
    public static void Merge(List<OpponentFightData> follower, List<OpponentFightData> current, List<OpponentFightData> result)
    {
        ArgumentNullException.ThrowIfNull(follower);
        ArgumentNullException.ThrowIfNull(current);
        ArgumentNullException.ThrowIfNull(result);
        result.Clear();
        _taken.Clear();
        AddNew(follower, result);
        AddNew(current, result);
        _taken.Clear();
    }

    private static void AddNew(List<OpponentFightData> from, List<OpponentFightData> result)
    {
        foreach (var entry in from)
        {
            // Add returns false for an id already taken, which drops repeats within a list as well
            // as between the two.
            if (_taken.Add(entry.df.id))
            {
                result.Add(entry);
            }
        }
    }

    public void Search()
    {
        var name = _view.NameSearch.Text.Trim();
        if (!UtilityGame.IsNameValid(name))
        {
            // An invalid name is answered on the spot: the warning replaces the no-result notice,
            // the rows are emptied and no request goes out.
            _view.InvalidName.Visible = true;
            _view.NotHaveResult.Visible = false;
            _view.ShowFriendSearch.FillData([]);
            return;
        }
        _view.InvalidName.Visible = false;
        SendSearch(name);
    }

    public void ResetSearch()
    {
        currentPage = 0;
        _view.NumberSearchResult.Text = "";
        _view.ButtonSearch.Visible = true;
        _view.ButtonNext.Visible = false;
        _view.ButtonBack.Visible = false;
    }

    public void Next() => Page(+1);

    public void Back() => Page(-1);

    private void Page(int step)
    {
        // One page step at a time: quick clicks would otherwise move currentPage past the reply
        // still on its way.
        if (waitingResult)
        {
            return;
        }
        waitingResult = true;
        currentPage += step;
        SendSearch(_view.NameSearch.Text);
    }

    private void SendSearch(string name)
    {
        if (Duel is not { } duel)
        {
            return;
        }
        asked.Add("search");
        duel.GetListByName(PvpPlayer.PvpId, name, currentPage, SearchByNameResult);
    }

    public void SearchByNameResult(int code, int countTotal, List<DataPlayerInGamePlay>? list)
    {
        waitingResult = false;
        if (code != ErrorCode.Success || list is null)
        {
            _view.NotHaveResult.Visible = true;
            _view.ShowFriendSearch.FillData([]);
            return;
        }
        // Counts the rows up to and including this page. With 42 matches, page 0 brings 30 and
        // shows "30/42" with Next enabled; page 1 brings 12, giving 12 + 30 = 42, so Back is
        // enabled and Next is not.
        var shown = list.Count + (currentPage * PageSize);
        var paged = countTotal > PageSize;
        // More than one page of matches swaps the search button for Next and Back; exactly 30
        // matches still fit without paging.
        _view.ButtonSearch.Visible = !paged;
        _view.ButtonNext.Visible = paged;
        _view.ButtonBack.Visible = paged;
        _view.ButtonBack.Enabled = shown > PageSize;
        _view.ButtonNext.Enabled = shown < countTotal;
        _view.NumberSearchResult.Text = shown.ToString(CultureInfo.InvariantCulture) + "/" + countTotal.ToString(CultureInfo.InvariantCulture);
        _view.ShowFriendSearch.FillData(list);
        _view.NotHaveResult.Visible = list.Count == 0;
        _view.InvalidName.Visible = false;
    }

    /// <summary>An unfollowed player moves to the end of this period's list, without a request.</summary>
    public void UnFollowInView(string id)
    {
        var at = listFightFollower.FindIndex(o => o.df.id == id);
        if (at < 0)
        {
            return;
        }
        // Added before the merge so the player stays in the results. If the current list already
        // holds the id, the merge keeps that earlier entry and its place.
        listFightCurrent.Add(listFightFollower[at]);
        listFightFollower.RemoveAt(at);
        CombineListFollowAndCurrent();
        if (isGetResult)
        {
            _view.ShowFriendResult.FillData(listFightResult);
        }
        _view.ShowFriendFollower.FillData(listFightFollower);
    }

    public void HideFriendOnView(string id)
    {
        var removed = Remove(listFightFollower, id) || Remove(listFightCurrent, id);
        // An id found in neither list leaves both views untouched.
        if (removed)
        {
            _view.ShowFriendFollower.FillData(listFightFollower);
            _view.ShowFriendResult.FillData(listFightResult);
        }
    }

    private bool Remove(List<OpponentFightData> list, string id)
    {
        var at = list.FindIndex(o => o.df.id == id);
        if (at < 0)
        {
            return false;
        }
        // Taken out of the merged list directly, so no new merge is needed, and done first while
        // the index still points at the entry.
        listFightResult.Remove(list[at]);
        list.RemoveAt(at);
        return true;
    }

    /// <summary>The daily refresh, once in the window's life, when the reset countdown reaches zero.</summary>
    public void RemainingTimeReset(TimeSpan left)
    {
        // The countdown reports other remaining times too; this waits for exactly zero, and the
        // flag stops a repeated zero from asking again.
        if (left != TimeSpan.Zero || wasReset)
        {
            return;
        }
        wasReset = true;
        // Results not yet asked for are left to the first opening of their tab.
        if (isGetResult)
        {
            GetCurrentAllResult();
        }
        GetFollowerData();
    }
}
