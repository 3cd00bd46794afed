/*
 * Keeps a small live ranking on screen during a survival run. Start asks for the server's list,
 * and FillTopUserData turns it into rows and works out the player's place and the next time to
 * beat. Update then slides entering rows and compares the run's clock with that time; once it is
 * passed, MeRankUp edits the list and fills the rows again. currentRank, listData and
 * NextRankPoint carry the state between these steps. Bind, panelRank and the row views must be set
 * before Start runs.
 */
using Engine.Timing;
using Engine.Ui;
using Game.App;
using Game.Battle.Modes.Survival;
using Game.Net;
using Game.Save;
using Game.Services.Ranking;

namespace Game.Ui.Rankings;

/// <summary>
/// The live top three inside a survival run: the server's list with the player's own line under it, which climbs
/// past each ranked time as the run's clock passes it.
/// </summary>
public sealed class RankingSurvivalIn : Behaviour
{
    public const int LimitRank = 3;
    public const int Unknown = 999;
    public const float EntrySeconds = 0.35f;
    public const float EntryOffset = 60f;

    /// <summary>
    /// Seconds of slide left for each row; zero means the row is at rest.
    /// </summary>
    private readonly float[] _entryLeft = new float[LimitRank];
    /// <summary>
    /// The second and the row last drawn, so frames in which neither changed write no text. Setting
    /// the time to -1 forces a redraw.
    /// </summary>
    private int _shownTime = -1;
    private int _shownRow = -1;
    private GameManager _game = null!;

    public UiNode panelRank { get; set; } = null!;

    public List<TopRankView> viewTopSurvival { get; } = [];

    /// <summary>
    /// Zero-based place, also used as an index into the sorted users. It stays Unknown until the
    /// first list arrives, and may equal the user count while the player is not yet listed.
    /// </summary>
    public int currentRank { get; private set; } = Unknown;

    /// <summary>
    /// The time of the player's listed entry. The live row is rewritten only once the run has
    /// passed it, so a better earlier time stays on show.
    /// </summary>
    public int myPointInRank { get; private set; }

    public int NextRankPoint { get; private set; } = int.MaxValue;

    public string myName { get; private set; } = "";

    public RankResultData? listData { get; private set; }

    /// <summary>The run's seconds so far; the survival battle's clock unless set (the look scene sets its own).</summary>
    public Func<int> elapsed { get; set; } = () => ManagerSurvivalMode.Instance?.TotalTimePlay ?? 0;

    private string MyId
    {
        get
        {
            var game = _game;
            return game.dataPlayerCreated is { } profile ? DataPlayer.GetPVPId(profile, game.selectedSlotId, false) : "";
        }
    }

    private int MyLevel => _game.currentDataPlayer?.Level ?? 0;

    /// <summary>The game whose hero the player's own line shows; its builder hands it.</summary>
    public void Bind(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    protected override void Start()
    {
        var game = _game;
        if (game.isTryingHero)
        {
            panelRank.Visible = false;
            return;
        }
        GetRankSurvival();
    }

    public void GetRankSurvival()
    {
        var game = _game;
        var hero = game.currentDataPlayer;
        myName = hero is null ? "" : hero.namePVP.Length > 0 ? hero.namePVP : hero.namePlayer;
        // The pattern also fails for a missing profile, so that case hides the panel too.
        if (game.dataPlayerCreated is not { isLoggedGoogle: true })
        {
            panelRank.Visible = false;
            return;
        }
        var scene = SceneLoader.ActiveScene.Name;
        ServerManager.Instance?.GetTime(time =>
        {
            // The answer comes later, when this object may be destroyed or another scene active.
            if (IsDestroyed || SceneLoader.ActiveScene.Name != scene)
            {
                return;
            }
            if (time.Length == 0)
            {
                panelRank.Visible = false;
                return;
            }
            RankHelper.GetRankData(new RankPostData { type = RankType.Survival, limit = LimitRank, startRank = 0 }, FillTopUserData);
        });
    }

    /// <summary>Shows a list; with no users the player stands alone at the top with the run's time.</summary>
    public void FillTopUserData(RankResultData result)
    {
        ArgumentNullException.ThrowIfNull(result);
        if (IsDestroyed)
        {
            return;
        }
        panelRank.Visible = true;
        // Only the first list sets this, placing the player just below the listed users: with two
        // users, place 2. Later fills come from MeRankUp, which has already set the place.
        if (currentRank == Unknown)
        {
            currentRank = result.users.Count;
        }
        listData = result;
        // MeRankUp and GetNextRankPoint index users by place, so the list must be in rank order
        // before they run.
        result.users.Sort((a, b) => a.Rank.CompareTo(b.Rank));
        if (result.users.Count == 0)
        {
            foreach (var row in viewTopSurvival)
            {
                row.Root.Visible = false;
            }
            var me = MyEntry(0);
            result.users.Add(me);
            SetRankDataToView(viewTopSurvival[0], me);
            PlayEntry(0);
        }
        else
        {
            for (var i = 0; i < viewTopSurvival.Count; i++)
            {
                if (RankingRows.UserAt(result, i) is { } user)
                {
                    SetRankDataToView(viewTopSurvival[i], user);
                }
                else if (i >= result.users.Count)
                {
                    // Only rows past the end of the list are hidden; a gap in the ranks leaves its
                    // row as it was.
                    viewTopSurvival[i].Root.Visible = false;
                }
            }
            if (currentRank < viewTopSurvival.Count)
            {
                viewTopSurvival[currentRank].nameUser.Text = HeroNames.Shown(myName);
            }
        }
        _shownTime = -1;
        GetNextRankPoint();
    }

    public static void SentTimeSurvivalServer(int seconds) => SurvivalRanking.Current.SentTimeSurvivalServer(seconds);

    protected override void Update()
    {
        var dt = Time.UnscaledDeltaTime;
        for (var i = 0; i < _entryLeft.Length && i < viewTopSurvival.Count; i++)
        {
            if (_entryLeft[i] > 0f)
            {
                _entryLeft[i] = MathF.Max(0f, _entryLeft[i] - dt);
                var root = viewTopSurvival[i].Root;
                // The offset shrinks in step with the time left: with 0.175 of 0.35 seconds to go,
                // the row stands at 60 x 0.5 = 30.
                root.AnchoredPosition = root.AnchoredPosition with { X = EntryOffset * (_entryLeft[i] / EntrySeconds) };
            }
        }
        if (panelRank is { Visible: true } && listData is not null)
        {
            UpdatePositionPanelRank();
        }
    }

    public void UpdatePositionPanelRank()
    {
        var time = elapsed();
        var users = listData?.users;
        if (users is null || currentRank < 0)
        {
            panelRank.Visible = false;
            return;
        }
        if (currentRank < viewTopSurvival.Count && myPointInRank < time && (time != _shownTime || currentRank != _shownRow))
        {
            var row = viewTopSurvival[currentRank];
            row.Root.Visible = true;
            row.ShowPlace(currentRank);
            row.point1?.Text = RankingRows.MinutesSeconds(time);
            row.level?.Text = LevelTexts.Tag(MyLevel + 1);
            _shownTime = time;
            _shownRow = currentRank;
        }
        // The time must be strictly greater, so a tie does not climb. Each call climbs one place
        // at most, and further places follow in later frames.
        if (currentRank >= 1 && users.Count > 0 && NextRankPoint < time)
        {
            MeRankUp(time);
            GetNextRankPoint();
        }
    }

    private void MeRankUp(int time)
    {
        var users = listData!.users;
        if (currentRank < viewTopSurvival.Count)
        {
            var above = users[currentRank - 1];
            // Takes the rank above before it is pushed down. With users at 300 and 120 seconds and
            // the clock at 130, the player enters at rank 1 and the 120 moves to rank 2.
            var me = MyEntry(above.Rank, time);
            above.Rank++;
            if (currentRank < users.Count)
            {
                // A player already listed has the old entry replaced; otherwise the entry is added
                // at the end, and the sort in FillTopUserData puts it in place.
                users[currentRank] = me;
            }
            else
            {
                users.Add(me);
            }
            // The player's place follows its entry even where the entry's id cannot be told from others.
            currentRank = me.Rank;
            myPointInRank = time;
        }
        else
        {
            // From below the board the player replaces the last entry. The slot exists, because
            // NextRankPoint is finite only when the list holds at least currentRank users.
            users[LimitRank - 1] = MyEntry(LimitRank, time);
            currentRank = viewTopSurvival.Count - 1;
        }
        FillTopUserData(listData);
        PlayEntry(currentRank);
    }

    private void GetNextRankPoint()
    {
        // The largest value means there is nobody to pass, as at the top place or with a list too
        // short to reach the one above.
        NextRankPoint = int.MaxValue;
        var users = listData?.users;
        if (users is not null && currentRank > 0 && users.Count >= currentRank)
        {
            NextRankPoint = users[currentRank - 1].Point;
        }
    }

    private RankMapData MyEntry(int rank, int? time = null) =>
        new() { Name = myName, UserId = MyId, Level = MyLevel, Rank = rank, Point = time ?? elapsed() };

    private void SetRankDataToView(TopRankView row, RankMapData user)
    {
        row.Root.Visible = true;
        row.nameUser.Text = HeroNames.Shown(user.Name);
        row.id = user.UserId;
        row.point1?.Text = RankingRows.MinutesSeconds(user.Point);
        row.level?.Text = LevelTexts.Tag(user.Level + 1);
        row.ShowPlace(user.Rank);
        // MyId is empty without a profile, so blank ids are ruled out first; otherwise an entry
        // without an id would be taken for the player's.
        if (user.UserId.Length > 0 && user.UserId == MyId)
        {
            currentRank = user.Rank;
            myPointInRank = user.Point;
        }
    }

    private void PlayEntry(int row)
    {
        if (row >= 0 && row < _entryLeft.Length)
        {
            _entryLeft[row] = EntrySeconds;
        }
    }
}
