using Game.App;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Events.Missions;
using Game.Net;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events.Almighty;

/// <summary>
/// The almighty chest's content of the newer event panel: the milestones of chests opened, the rank bands with the
/// player's own place lit, a rules popup, the way to the chest shop and the ranking.
/// </summary>
public sealed class PanelEventAlmightyNew : Behaviour, Game.Events.Hub.IBaseContent
{
    private GameManager _game = null!;

    public ScrollMissionAlmighty scrollMission { get; private set; } = null!;
    public ScrollRewardRankAlmighty scrollRewardRank { get; private set; } = null!;
    public Label textNote { get; private set; } = null!;
    public Label textYourRank { get; private set; } = null!;
    public EventAlmightyChestData eventAlmightyChestData { get; private set; } = new();
    public EventRank eventRank { get; private set; } = new();

    /// <summary>The 0-based place of the player's own entry; -1 when none.</summary>
    public int myRank { get; private set; } = -1;

    public void Bind(ScrollMissionAlmighty missions, ScrollRewardRankAlmighty bands, Label note, Label yourRank, Button shop, Button rule, Button rank, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(shop);
        ArgumentNullException.ThrowIfNull(rule);
        ArgumentNullException.ThrowIfNull(rank);
        scrollMission = missions;
        scrollRewardRank = bands;
        textNote = note;
        textYourRank = yourRank;
        shop.Clicked += GotoShop;
        rule.Clicked += ShowRule;
        rank.Clicked += ClickRank;
    }

    public void LoadItem()
    {
        GetDataItem();
        scrollMission.SetData(eventAlmightyChestData.eventAlmightyChests);
        scrollRewardRank.SetData(eventAlmightyChestData.rankRewards, myRank);
        SetDataView();
        JumpToMyRank();
    }

    public void GetDataItem()
    {
        eventAlmightyChestData = AlmightyChestEvent.Data;
        eventRank = AlmightyChestEvent.Ranks(_game);
        myRank = AlmightyChestEvent.MyPosition(eventRank, AlmightyChestEvent.Record(_game), AlmightyChestEvent.SocialId(_game));
    }

    public void SetDataView()
    {
        textNote.Text = "<color=#FBF2E2>" + Localize.GetLocalizedString("almighty_note_title") + "</color> <color=#8F8F8F>"
            + Localize.GetLocalizedString("almighty_note_content") + "</color>";
        textYourRank.Text = myRank == -1 ? "-" : (myRank + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Scrolls the bands to the player's own; the last band holding the rank wins, an unranked player stays put.</summary>
    public void JumpToMyRank()
    {
        var bands = eventAlmightyChestData.rankRewards;
        if (myRank < 0)
        {
            return;
        }
        // A content made this frame has no size yet; the jump needs the list's view.
        Engine.Ui.UiSystem.Current?.LayoutAll();
        for (var i = 0; i < bands.Count; i++)
        {
            if (AlmightyChestEvent.InBand(bands[i], myRank + 1))
            {
                scrollRewardRank.scroller.ScrollToIndex(i);
            }
        }
    }

    public static void GotoShop() => QKGotoFeature.Goto(ShopFeature.PathShopChest);

    public static void ShowRule() => QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString("almighty_rule"));

    public static void ClickRank() => QKPanel.Get<QKPRankAlmightyChest>().Open(isKeepParent: true);
}
