using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Gifts;
using Game.Ui.Older.Cells;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Daily;

/// <summary>
/// The welcome-back gift: the rewards an absence earned, all taken with one button. The claim stores its date in
/// the profile, so the same absence is not paid twice. While the offer is open the last play time stays where the
/// absence began: it moves on when the window closes, in the profile's write that carries the claim, so a crash
/// before that write offers the gift again instead of losing it.
/// </summary>
public sealed class ControlUIGiftRetention : AnimatorPanel
{
    private readonly List<ItemGiftCode> _listItems = [];
    private UiNode _itemsGrid = null!;

    public IReadOnlyList<ItemGiftCode> listItems => _listItems;

    /// <summary>The rewards on offer; null once taken.</summary>
    public ItemGroup? data { get; private set; }

    public int id { get; private set; } = -1;

    /// <summary>The absence this window offers has not been closed yet; the menu's start leaves the last play time alone.</summary>
    public bool absenceOnOffer { get; private set; }

    public void Bind(OlderPopupFrame frame, UiNode itemsGrid, Button close, Button receiveAll)
    {
        ArgumentNullException.ThrowIfNull(itemsGrid);
        ArgumentNullException.ThrowIfNull(close);
        ArgumentNullException.ThrowIfNull(receiveAll);
        windowType = TypeWindowInMainMenu.GiftRetention;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        _itemsGrid = itemsGrid;
        close.Clicked += Close;
        receiveAll.Clicked += OnClickReceiveAll;
    }

    public void GenerateItems(ItemGroup group, int rowId)
    {
        ArgumentNullException.ThrowIfNull(group);
        data = group;
        id = rowId;
        foreach (var cell in _listItems)
        {
            cell.View.Root.RemoveFromParent();
            Engine.Scenes.ObjectLifetime.Destroy(cell.GameObject);
        }
        _listItems.Clear();
        foreach (var item in group.allItem)
        {
            var cell = ItemGiftCodeBuilder.Create<ItemGiftCode>(_itemsGrid, Transform, "Item" + _listItems.Count.ToString(CultureInfo.InvariantCulture));
            // Not every reward here is a currency: each cell shows its own kind.
            cell.SetItem(item);
            _listItems.Add(cell);
        }
    }

    public void OnClickReceiveAll()
    {
        if (data is { } group && new RetentionGiftClaim(game).Claim(group, id))
        {
            data = null;
        }
        Close();
    }

    protected override void OnClose()
    {
        if (absenceOnOffer)
        {
            absenceOnOffer = false;
            game.Counter.UpdateLastPlayTime();
        }
        base.OnClose();
    }

    /// <summary>
    /// The menu's offer, once a run once the server's time is known (test builds skip both tests and measure on the
    /// device's clock): fills and opens the window over the current one when the absence earns a gift. True while
    /// an offer waits in the window, when the last play time is for the window's close to move on.
    /// </summary>
    public static bool TryToShow(ControlUIMainMenu menu)
    {
        ArgumentNullException.ThrowIfNull(menu);
        var game = menu.Game;
        var test = UtilityGame.IS_TEST;
        if (Engine.Scenes.ObjectLifetime.FindObjectOfType<RemoteConfigValue>() is { EnableFeatureRetensionGift: false }
            || (!test && (game.isCheckedRetention || !UtilityGame.haveTimeServer)))
        {
            return IsWaiting(menu);
        }
        var now = test ? DeviceClock.Now() : UtilityGame.CurrentTimeServerNowTimeZoneZero;
        var rows = ObjectDataManager.Instance?.listNotificationData ?? [];
        if (GiftRetentionRules.Pick(rows, game.Counter.LastPlayTime, now, game.dataPlayerCreated?.lastTimeClaimRetention) is { } row
            && menu.Window<ControlUIGiftRetention>(TypeWindowInMainMenu.GiftRetention) is { } window)
        {
            window.GenerateItems(new ItemGroup(row.rewards), row.id);
            menu.controllerPanel.OpenPopupAndKeepParent(TypeWindowInMainMenu.GiftRetention);
            window.absenceOnOffer = window.IsOpened;
        }
        game.isCheckedRetention = true;
        if (test)
        {
            game.Counter.LastPlayTime = DeviceClock.Now();
        }
        return IsWaiting(menu);
    }

    private static bool IsWaiting(ControlUIMainMenu menu) =>
        menu.controllerPanel.GetControllerUI(TypeWindowInMainMenu.GiftRetention) is ControlUIGiftRetention { absenceOnOffer: true };
}
