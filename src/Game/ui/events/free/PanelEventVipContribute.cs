/*
 * Shows the player's VIP badge and a scrolling list of contribution rewards by VIP level. Create
 * adds the component, sets the game and builds the fixed widgets; LoadItem then reads the current
 * data and draws it. SetDataView works out each row's state from the claimed list and the player's
 * level, and passes it to an EventVipContributeElement, which handles its own claim press. Two
 * game events keep the data or the view current between loads.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Save;
using Game.Services;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;
using Game.Ui.Vip;

namespace Game.Ui.Events.Free;

/// <summary>
/// The VIP contribution content of the newer event panel: the player's VIP badge and ten rows, one per VIP level of
/// the table, each paying its bundle once the level is reached.
/// </summary>
public sealed class PanelEventVipContribute : Behaviour, IBaseContent
{
    private GameManager _game = null!;

    /// <summary>
    /// This is also the upper limit of the list: reward rows past the tenth are not drawn.
    /// </summary>
    public const int Elements = 10;

    private readonly List<EventVipContributeElement> _elements = [];
    private UiNode _vipGroup = null!;

    public UiNode Root { get; private set; } = null!;

    public Image iconVipCurrent { get; private set; } = null!;

    public Label iconVipGlyph { get; private set; } = null!;

    public Button btnInfo { get; private set; } = null!;

    public IReadOnlyList<EventVipContributeElement> listVipElement => _elements;

    public EventVipContributeData? eventVipContributeData { get; private set; }

    public UserDataEventVipContribute? userDataEventVipContribute { get; private set; }

    public static LimitedEventContent Create(UiNode parent, Transform owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(game);
        var content = new GameObject(nameof(PanelEventVipContribute), owner).AddComponent<PanelEventVipContribute>();
        // The game has to be in place before LoadItem or either listener runs, since fetching and
        // drawing both read it.
        content._game = game;
        content.Build(parent);
        return new LimitedEventContent(content.Root, content, null);
    }

    private void Build(UiNode parent)
    {
        Root = parent.AddNode("Panel" + LimitedEventType.EventLoginVipContribution);
        FreeEventLook.PanelTitle(Root, LimitedEventType.EventLoginVipContribution);
        iconVipCurrent = Root.AddImage("IconVipCurrent", Anchor.TopLeft, size: new Vector2(96f, 64f), position: new Vector2(24f, 6f));
        iconVipGlyph = iconVipCurrent.AddLabel("Glyph", "", 26f, Anchor.Stretch, alignment: Alignment.Center);
        iconVipGlyph.FontId = 1;
        btnInfo = Root.AddButton("Info", "?", Anchor.TopRight, size: new Vector2(52f), position: new Vector2(-24f, 10f));
        btnInfo.Shape = Engine.Rendering.SpriteShape.Ellipse;
        btnInfo.Clicked += OnClickInfo;
        var scroll = Root.AddScrollView("VipGroup", anchor: Anchor.Top, size: new Vector2(920f, 530f), position: new Vector2(0f, 80f));
        scroll.Content.Layout = new LinearLayout(horizontal: false, 6f);
        _vipGroup = scroll.Content;
        // A VIP upgrade refreshes the two data fields only; badge and rows follow at the next
        // SetDataView.
        this.RegisterListener(EventID.UpgradeVipEventVipContribute, (_, _) => GetDataItem());
        this.RegisterListener(EventID.ReceiveItemData, (_, _) =>
        {
            // A hidden panel skips the redraw and catches up when LoadItem is next called.
            if (Root.IsVisibleInTree)
            {
                LoadItem();
            }
        });
    }

    private const string VipContributeTitle = "vip_contribute_event_title";

    public void LoadItem()
    {
        GetDataItem();
        SetDataView();
    }

    public void GetDataItem()
    {
        // Both values are read afresh on each call, with no cache to clear, and either may come
        // back null.
        eventVipContributeData = DynamicDataLoader.EventData?.eventVipContributeData;
        userDataEventVipContribute = _game.dataAccount?.dataEventVipContribute;
    }

    public void SetDataView()
    {
        var game = _game;
        var level = game.GetVipLevelUser();
        // The level counts from 0 while the icon lookup is given a number from 1. The badge is
        // drawn before the data check below, so it is up to date even without event data.
        ItemIconLooks.Show(iconVipCurrent, iconVipGlyph, QKPVip.GetIconVip(level + 1));
        InitListVipElement();
        if (eventVipContributeData is null || userDataEventVipContribute is not { } record)
        {
            return;
        }
        // A missing list is created inside the record, so the record and this method share one
        // list from here on.
        var claimedLevels = record.allRewardVipReceived ??= [];
        var points = game.Wallet.GetResourceVipPoint();
        var premium = game.Premium.Rows;
        var rows = eventVipContributeData.listEventVipContributeReward;
        // The loop stops at the shorter of the two lists. With six reward rows, elements 6 to 9
        // are not touched and stay hidden as they were created.
        for (var i = 0; i < rows.Count && i < _elements.Count; i++)
        {
            var row = rows[i];
            var wasClaim = claimedLevels.Contains(row.vip);
            // The level's points come from the premium table, indexed by VIP level; a level
            // outside the table gives 0 instead of an index error.
            var need = row.vip >= 0 && row.vip < premium.Count ? premium[row.vip].vipPoint : 0L;
            // The level decides the state, not the points. At level 3 an unclaimed row for level 3
            // is claimable and one for level 4 waits under the shade.
            _elements[i].GeneralReward(row, wasClaim, !wasClaim && level >= row.vip, level < row.vip, points, need);
        }
    }

    private void InitListVipElement()
    {
        // Elements are made once and reused, so repeated refreshes do not lengthen the list.
        if (_elements.Count > 0)
        {
            return;
        }
        for (var i = 0; i < Elements; i++)
        {
            var element = new EventVipContributeElement(_vipGroup, Transform, _game, i);
            // A new row has no reward yet, so it stays hidden until GeneralReward fills it and
            // turns it visible.
            element.Root.Visible = false;
            _elements.Add(element);
        }
    }

    public static void OnClickInfo() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString(VipContributeTitle), Localize.GetLocalizedString("vip_contribute_event_rule"));
}
