using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Missions;
using Game.Net;
using Game.Save;
using Game.Ui.Events.Almighty;
using Game.Ui.Events.Missions;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.RandomBox;

namespace Game.Ui.Events.Jigsaw;

/// <summary>
/// The jigsaw's content of the newer event panel: the picture with the pieces still covered, the current piece's
/// missions behind its button, the finishing reward with its pick, the finisher registration and its rank reward.
/// </summary>
public sealed class PanelJigsaw : Behaviour, Game.Events.Hub.IBaseContent
{
    private GameManager _game = null!;

    public UiNode Root { get; private set; } = null!;
    public IReadOnlyList<Image> listPuzzle { get; private set; } = [];
    public IReadOnlyList<Button> listButtonPuzzle { get; private set; } = [];
    public IReadOnlyList<QKItemView> itemViews { get; private set; } = [];
    public Image framePuzzle { get; private set; } = null!;
    public Image artPuzzle { get; private set; } = null!;
    public UiNode artScene { get; private set; } = null!;
    public Button buttonClaimAll { get; private set; } = null!;
    public Button buttonBox { get; private set; } = null!;
    public Label textClaimDoneAll { get; private set; } = null!;
    public UiNode panelClaimed { get; private set; } = null!;
    public UiNode notification { get; private set; } = null!;
    public MissionPuzzleDetail missionDetailPanel { get; private set; } = null!;

    /// <summary>The last pick request built.</summary>
    public ItemRandomBoxDataPost? itemRandomBoxDataPost { get; private set; }

    /// <summary>The player's 0-based place, set when a rank reward is paid; -1 before.</summary>
    public int myRank { get; private set; } = -1;

    public UserDataEventPuzzle? dataEventPuzzle => _game.dataAccount?.dataEventPuzzle;

    public EventPuzzlePack? eventPuzzlePack => dataEventPuzzle is { } record ? JigsawEvent.Pack(record) : null;

    public void Bind(PanelJigsawView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        Root = view.Root;
        listPuzzle = view.Covers;
        listButtonPuzzle = view.PieceButtons;
        itemViews = view.FinalCells;
        framePuzzle = view.Frame;
        artPuzzle = view.Picture;
        artScene = view.Scene;
        buttonClaimAll = view.ClaimAll;
        textClaimDoneAll = view.ClaimAllText;
        panelClaimed = view.Claimed;
        notification = view.ClaimAllDot;
        missionDetailPanel = view.Missions;
        missionDetailPanel.panelJigsaw = this;
        foreach (var button in listButtonPuzzle)
        {
            button.Clicked += PuzzleClick;
        }
        buttonBox = view.Box;
        buttonBox.Clicked += ClickBoxFinalReward;
        buttonClaimAll.Clicked += ClaimRewardDoneAllClick;
        view.Rank.Clicked += RankClick;
        view.Rule.Clicked += ShowRule;
    }

    public void LoadItem()
    {
        SetDataView();
        ShowActivePuzzle();
        // A player already on the finisher list (a reinstall, another device) is paid at the next showing.
        ClaimRewardRank();
    }

    public void GetDataItem() { }

    public void SetDataView()
    {
        SetReward();
        SetStateClaim();
        JigsawArt.Paint(artPuzzle, artScene, eventPuzzlePack?.typeArt ?? 0);
        panelClaimed.Visible = dataEventPuzzle?.isClaimRewardDone == true;
    }

    public void ShowActivePuzzle()
    {
        var current = dataEventPuzzle?.currentPuzzle ?? 0;
        for (var i = 0; i < listPuzzle.Count; i++)
        {
            listPuzzle[i].Visible = i >= current;
            listButtonPuzzle[i].Visible = i == current;
        }
        framePuzzle.Visible = current < UserDataEventPuzzle.Pieces;
    }

    public void SetReward()
    {
        RewardCells.HideAll(itemViews);
        if (eventPuzzlePack is { } pack)
        {
            // A placeholder is no item a cell can draw: the choices button stands for it.
            RewardCells.Fill(itemViews, [.. pack.doneAllPuzzleRewards.Where(static item => item.type != TypeResources.Random)]);
            buttonBox.Visible = JigsawEvent.NeedsPick(pack);
        }
    }

    public void SetStateClaim()
    {
        var record = dataEventPuzzle;
        if (record?.isClaimRewardDone == true)
        {
            textClaimDoneAll.Text = Localize.GetLocalizedString("received");
            buttonClaimAll.Enabled = false;
            notification.Visible = false;
            return;
        }
        textClaimDoneAll.Text = Localize.GetLocalizedString("claim");
        var ready = record is { currentPuzzle: >= UserDataEventPuzzle.Pieces };
        buttonClaimAll.Enabled = ready;
        notification.Visible = ready;
    }

    /// <summary>The rank reward of <see cref="myRank"/>: the last band holding its rank.</summary>
    public ItemGroup GetRewardRankPuzzle() => new(eventPuzzlePack is { } pack ? RankBands.RewardOf(pack.rankRewards, myRank) : []);

    /// <summary>Shows or hides the page; a hidden page takes its mission panel with it.</summary>
    public void SetActive(bool on)
    {
        Root.Visible = on;
        if (!on)
        {
            missionDetailPanel.Hide();
        }
    }

    protected override void Update()
    {
        // The event panel hides a page by its node alone.
        if (missionDetailPanel.Root.Visible && !Root.IsVisibleInTree)
        {
            missionDetailPanel.Hide();
        }
    }

    public void PuzzleClick() => missionDetailPanel.Show();

    public void BackMissionClick() => missionDetailPanel.Hide();

    public ItemRandomBoxDataPost CreateItemRandomBoxData(EventPuzzlePack pack) => itemRandomBoxDataPost = JigsawEvent.BoxRequest(pack);

    /// <summary>A look at the pick's choices, without claiming.</summary>
    public void ClickBoxFinalReward()
    {
        if (eventPuzzlePack is { } pack)
        {
            QKPanel.Get<QKPSelectRandomBox>().OpenSelectRandom(CreateItemRandomBoxData(pack), null);
        }
    }

    public void ClaimRewardDoneAllClick()
    {
        if (dataEventPuzzle is not { } record || eventPuzzlePack is not { } pack || (record.isClaimRewardDone && !UtilityGame.IS_TEST))
        {
            return;
        }
        if (!JigsawEvent.NeedsPick(pack))
        {
            ClaimFinalReward(JigsawEvent.FinalGroup(pack, null));
            return;
        }
        QKPanel.Get<QKPSelectRandomBox>().OpenSelectRandom(CreateItemRandomBoxData(pack), picked => ClaimFinalReward(JigsawEvent.FinalGroup(pack, picked)));
    }

    /// <summary>Pays the finishing reward once, then enters the player in the finisher list; its answer shows the reward.</summary>
    public void ClaimFinalReward(ItemGroup group)
    {
        ArgumentNullException.ThrowIfNull(group);
        if (dataEventPuzzle is not { } record || !JigsawEvent.ClaimFinal(_game, record, group))
        {
            return;
        }
        ServerModuleEvent.Instance.RegisterEventRank(JigsawEvent.Kind, rank => OnRegistered(group, rank));
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiJigsaw);
    }

    /// <summary>
    /// The registration's answer: the finishing reward shown, then, for a place on the list (not -1, not an unreadable
    /// 999), the rank reward of the player's own entry on it, once.
    /// </summary>
    public void OnRegistered(ItemGroup group, int rank)
    {
        var popup = QKPanel.Get<QKPPopup>();
        popup.InitAndOpen("", Localize.GetLocalizedString("you_got"), group.allItem, Confirm());
        SetDataView();
        ShowActivePuzzle();
        var listed = ServerModuleEvent.Instance.GetEventRanks(JigsawEvent.Kind).list.Count;
        if (rank >= 0 && rank < listed && dataEventPuzzle is { } record && eventPuzzlePack is { } pack && JigsawEvent.PayRank(_game, record, pack) is { } paid)
        {
            myRank = paid.Position;
            // Waits behind the finishing reward's popup and shows once it is closed.
            popup.InitAndOpen(Localize.GetLocalizedString(JigsawEvent.RankTitleKey), JigsawEvent.CongratText(paid.Position), paid.Reward.allItem, Confirm());
        }
    }

    /// <summary>The rank reward of the player's own entry, without a registration.</summary>
    public void ClaimRewardRank()
    {
        myRank = JigsawEvent.MyPosition(_game);
        if (myRank >= 0 && dataEventPuzzle is { isClaimRewardRank: false } record && eventPuzzlePack is { } pack)
        {
            JigsawEvent.ClaimRank(_game, record, pack);
        }
    }

    public static void RankClick() => QKPanel.Get<QKPRankPuzzle>().Open(isKeepParent: true);

    public static void ShowRule() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("puzzle_event_title"), Localize.GetLocalizedString(ControlUITabLimitedEventPuzzle.RuleKey));

    private static ButtonData Confirm() => new(Localize.GetLocalizedString("confirm"), null);
}
