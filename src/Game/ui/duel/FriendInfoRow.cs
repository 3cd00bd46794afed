using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Net;
using Game.Pvp;
using Game.Save;
using Game.Ui.FightData;
using Game.Ui.Framework;
using Game.Ui.Icons;
using Game.Ui.Older.Pvp;

namespace Game.Ui.Duel;

/// <summary>
/// One player in a duel list: hero icon, name, level and the pair's score, with follow, unfollow, hide and the
/// new-result badge; a tap shows the player's fight record with a fight button that starts the duel.
/// </summary>
public sealed class FriendInfoRow : Image
{
    public const float Height = 92f;
    public const string ScoreFormat = "[6BFF84FF]{0} [FFFFFFFF]: [FFA1A1FF]{1}";
    public const string NoScore = "...";
    public const string WrongScore = "ERROR";

    private readonly IEvents _events;
    private readonly KeyedText<(string Word, int Level)> _level;
    private readonly KeyedText<ScoreKey> _score;

    public FriendInfoRow(string name, IEvents events)
        : base(name)
    {
        ArgumentNullException.ThrowIfNull(events);
        _events = events;
        Color = new Color(0f, 0f, 0f, 0f);
        var main = this.AddImage("ViewMain", Anchor.Stretch, color: new Color(0.18f, 0.2f, 0.3f));
        main.Shape = SpriteShape.RoundedRect;
        viewMain = main;
        var tap = viewMain.AddButton("Open", "", Anchor.Stretch);
        tap.Color = new Color(1f, 1f, 1f, 0.01f);
        tap.Clicked += OnClick;
        iconHero = viewMain.AddIcon("IconHero", IconKinds.Hero, 0, Anchor.Left, new Vector2(72f), new Vector2(12f, 0f));
        iconHero.BlocksPointer = false;
        nameHero = viewMain.AddLabel("NameHero", "", 24f, Anchor.TopLeft, new Vector2(260f, 34f), new Vector2(96f, 10f));
        nameHero.Overflow = TextOverflow.Ellipsis;
        nameHero.BlocksPointer = false;
        levelHero = viewMain.AddLabel("LevelHero", "", 20f, Anchor.BottomLeft, new Vector2(200f, 30f), new Vector2(96f, -10f));
        levelHero.BlocksPointer = false;
        _level = new KeyedText<(string Word, int Level)>(levelHero, static key => key.Word + ": " + (key.Level + 1).ToString(CultureInfo.InvariantCulture));
        idPlayer = viewMain.AddLabel("IdPlayer", "", 14f, Anchor.BottomLeft, new Vector2(200f, 20f), new Vector2(300f, -4f));
        idPlayer.BlocksPointer = false;
        resultFight = viewMain.AddLabel("ResultFight", "", 26f, Anchor.Center, new Vector2(120f, 40f), new Vector2(40f, 0f), Alignment.Center);
        resultFight.BlocksPointer = false;
        _score = new KeyedText<ScoreKey>(resultFight, ScoreText);
        buttonSubcribe = viewMain.AddButton("ButtonSubcribe", Localize.GetLocalizedString("duel_follow"), Anchor.Right, new Vector2(120f, 48f), new Vector2(-130f, 0f));
        buttonSubcribe.Color = new Color(0.3f, 0.62f, 0.32f);
        buttonSubcribe.Clicked += OnClickSubcribe;
        buttonUnSubcribe = viewMain.AddButton("ButtonUnSubcribe", Localize.GetLocalizedString("duel_unfollow"), Anchor.Right, new Vector2(120f, 48f),
            new Vector2(-130f, 0f));
        buttonUnSubcribe.Color = new Color(0.55f, 0.4f, 0.25f);
        buttonUnSubcribe.Clicked += OnClickUnSubcribe;
        buttonHide = viewMain.AddButton("ButtonHide", "✕", Anchor.Right, new Vector2(48f), new Vector2(-16f, 0f));
        buttonHide.Color = new Color(0.5f, 0.25f, 0.25f);
        buttonHide.Clicked += HideOnClick;
        notiNew = viewMain.AddImage("NotiNew", Anchor.TopLeft, new Vector2(20f), new Vector2(6f, 6f), new Color(0.95f, 0.2f, 0.2f));
        notiNew.Shape = SpriteShape.Ellipse;
        notiNew.BlocksPointer = false;
        notiNew.Visible = false;
        buttonUnSubcribe.Visible = false;
        viewMain.Visible = false;
    }

    /// <summary>Where a row posts what it changed and whose loads it starts: the window behind the list.</summary>
    public interface IEvents
    {
        void Post(EventID id, object? payload);

        /// <summary>The duel service; none outside a game with a server client.</summary>
        ServerModuleFriend? Duel { get; }

        /// <summary>The game whose follows and results the rows show.</summary>
        GameManager Game { get; }
    }

    public UiNode viewMain { get; }

    public Icon iconHero { get; }

    public Label nameHero { get; }

    public Label levelHero { get; }

    public Label resultFight { get; }

    public Button buttonSubcribe { get; }

    public Button buttonUnSubcribe { get; }

    public Button buttonHide { get; }

    public Label idPlayer { get; }

    public Image notiNew { get; }

    public DataPlayerInGamePlay? dataFight { get; private set; }

    public OpponentFightScore? dataScore { get; private set; }

    /// <summary>The game of the window the row is in.</summary>
    public GameManager Game => _events.Game;

    private UserDuelMode? DuelRecord => Game.dataAccount?.duelMode;


    /// <summary>The follower form.</summary>
    public void SetInfo(OpponentFightData? data)
    {
        if (data is null)
        {
            Hide();
            return;
        }
        viewMain.Visible = true;
        Visible = true;
        SetInfoCharacter(data.df);
        resultFight.Visible = true;
        buttonHide.Visible = true;
        buttonSubcribe.Visible = false;
        buttonUnSubcribe.Visible = false;
        SetInfoResult(data.sc);
    }

    /// <summary>The result form: follow for a player not followed and not one of the player's own slots, unfollow for a followed one.</summary>
    public void SetInfo(OpponentFightData? data, bool followed)
    {
        SetInfo(data);
        if (data is null)
        {
            return;
        }
        buttonSubcribe.Visible = !followed && !isSameAccount(data.df.id);
        buttonUnSubcribe.Visible = followed;
    }

    /// <summary>The search form: the score and unfollow stay as they are.</summary>
    public void SetInfo(DataPlayerInGamePlay? data, bool followed)
    {
        viewMain.Visible = true;
        SetInfoCharacter(data);
        if (data is null)
        {
            return;
        }
        buttonSubcribe.Visible = !followed && !isSameAccount(data.id);
        // A found player is in none of the lists a hide clears.
        buttonHide.Visible = false;
    }

    public void SetInfoCharacter(DataPlayerInGamePlay? data)
    {
        if (data is null)
        {
            Hide();
            return;
        }
        Visible = true;
        dataFight = data;
        iconHero.Show(IconKinds.Hero, data.h);
        nameHero.Text = data.n;
        _level.Show((Localize.GetLocalizedString("level"), data.l));
        idPlayer.Visible = UtilityGame.IS_TEST;
        idPlayer.Text = data.id;
    }

    /// <summary>The score, the player's own wins first in green; a record without a score shows "...", one naming neither of the player's ids "ERROR".</summary>
    public void SetInfoResult(OpponentFightScore? score)
    {
        dataScore = score;
        var own = PvpPlayer.PvpId;
        _score.Show(ScoreKey.Of(score, own));
        SetNoti(score is not null && DuelRecord is { } duel && duel.IsNewToNoti(own, score));
    }

    public static string ScoreText(OpponentFightScore? score, string own) => ScoreText(ScoreKey.Of(score, own));

    private static string ScoreText(ScoreKey score)
    {
        if (score.Id1.Length == 0 && score.Id2.Length == 0)
        {
            return NoScore;
        }
        if (score.Id1 == score.Own)
        {
            return UtilityGame.Format(ScoreFormat, score.Win1, score.Win2);
        }
        return score.Id2 == score.Own ? UtilityGame.Format(ScoreFormat, score.Win2, score.Win1) : WrongScore;
    }

    public void SetNoti(bool shown) => notiNew.Visible = shown;

    private void Hide()
    {
        Visible = false;
        dataFight = null;
    }

    /// <summary>One of the player's own hero slots: the id holds the player's social id.</summary>
    public bool isSameAccount(string pvpId) =>
        Game.dataPlayerCreated is { idGoogle.Length: > 0 } profile && pvpId.Contains(profile.idGoogle, StringComparison.Ordinal);

    /// <summary>Shows the player's fight record; its fight button starts the duel.</summary>
    public void OnClick()
    {
        if (dataFight is { } data)
        {
            _events.Post(EventID.ShowFightData, new ViewFightData(data, OnClickButtonFight) { isCanFight = true, isKeepParent = false });
        }
        Seen();
    }

    public void OnClickButtonFight()
    {
        Seen();
        if (dataFight is not { } enemy)
        {
            return;
        }
        DuelStart.Fight(Game, enemy);
    }

    public void OnClickSubcribe()
    {
        Seen();
        if (dataFight is not { } data || DuelFollows.Of(Game) is not { } follows)
        {
            return;
        }
        if (!follows.Follow(data.id).Success)
        {
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString(DuelFollows.LimitKey), isYesNo: false);
            return;
        }
        buttonSubcribe.Visible = false;
        buttonUnSubcribe.Visible = true;
        _events.Post(EventID.FollowFriend, null);
    }

    public void OnClickUnSubcribe()
    {
        Seen();
        if (dataFight is not { } data || DuelFollows.Of(Game)?.Unfollow(data.id).Success != true)
        {
            return;
        }
        buttonSubcribe.Visible = true;
        buttonUnSubcribe.Visible = false;
        _events.Post(EventID.UnFollowFriend, data.id);
    }

    public void HideOnClick()
    {
        Seen();
        if (dataFight is not { } data)
        {
            return;
        }
        var id = data.id;
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("ask_hide_result_friend"), () =>
        {
            _events.Duel?.HideOther(id, _ => { });
            DuelFollows.Of(Game)?.Hide(id);
            _events.Post(EventID.HideFriend, id);
        });
    }

    /// <summary>Test builds with the operator credential: this player's id becomes the one the developer tools load.</summary>
    public void OnClickButtonLoadDataPlayer()
    {
        if (DuelTestTools.Available && ServerManager.Instance is { } server)
        {
            server.idTest = idPlayer.Text;
        }
    }

    private void Seen()
    {
        DuelRecord?.ReplaceResultNoti(PvpPlayer.PvpId, dataScore);
        notiNew.Visible = false;
    }

    /// <summary>What the score text is made of; no score reads as one naming nobody.</summary>
    private readonly record struct ScoreKey(string Own, string Id1, string Id2, int Win1, int Win2)
    {
        public static ScoreKey Of(OpponentFightScore? score, string own) =>
            score is null ? new(own, "", "", 0, 0) : new(own, score.id_1, score.id_2, score.win_1, score.win_2);
    }
}
