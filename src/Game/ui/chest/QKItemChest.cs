/*
 * Runs one chest cell of the shop, from showing its fees to opening it. Bind stores the chest id
 * and view and hooks the buttons and the item event; UpdateUI then works out keys, fees and
 * countdown and keeps the fees in feeOne and feeTen. An open click passes through
 * CheckBeforeOpenChest, the server's time, AfterServerTime and OpenChest to Opened, which calls
 * ChestOpening and shows the rewards. While a countdown runs, Update redraws it each second and
 * posts the item event at its end, so the cells refresh themselves.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Economy.Chest;
using Game.Net;
using Game.Services;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;

namespace Game.Ui.Chest;

/// <summary>The widgets of one chest cell.</summary>
public sealed record QKItemChestView(UiNode Root, Label Name, UiNode IconChest, UiNode? Ads, Label NumberKey, Label TimeCountDown, Button OpenOne,
    Label FeeOpenOne, Button OpenTen, Label FeeOpenTen, Button Rate);

/// <summary>
/// One chest of the shop: its keys, the fee of each open button, the countdown to its next free turn, and its drop
/// rates. Opening checks the bag, asks the server's time, then pays and opens in one step and shows the popup.
/// </summary>
public sealed class QKItemChest : Engine.Scenes.Behaviour
{
    public const string AdsSource = "free_chest_premium";

    /// <summary>
    /// Handed to ChestFees.Of at each refresh, so the cell keeps one holder for its fee items.
    /// </summary>
    private readonly ChestFeeItems _fees = new();
    private readonly ShownText _keysText = new();
    private readonly ShownText _oneText = new();
    private readonly ShownText _tenText = new();
    /// <summary>
    /// The whole seconds last written to the countdown; -1 stands for none yet, so the first
    /// countdown of any length gets its text.
    /// </summary>
    private long _shownRemaining = -1;
    private QKItemChestView _view = null!;
    private GameManager _game = null!;
    private IDisposable? _received;
    private float _tick;

    public int id { get; private set; }

    public Item feeOne { get; private set; } = ChestFees.Free;

    public Item feeTen { get; private set; } = ChestFees.Free;

    /// <summary>Set while a countdown to the free turn runs.</summary>
    public bool IsCountingDown { get; private set; }

    public QKItemChestView View => _view;

    /// <summary>
    /// Looked up by id at each read; null when there is no such chest, which the callers check.
    /// </summary>
    public CrateData? chestData => ChestOpening.Chest(_game, id);

    /// <summary>
    /// Call it once per cell: each call adds click handlers and registers another event listener,
    /// while the cell disposes just the last one.
    /// </summary>
    public void Bind(int chestId, QKItemChestView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        id = chestId;
        _view = view;
        view.OpenOne.Clicked += () => CheckBeforeOpenChest(1);
        view.OpenTen.Clicked += () => CheckBeforeOpenChest(ChestFees.Ten);
        view.Rate.Clicked += ShowRate;
        _received = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (_, _) =>
        {
            // A hidden cell ignores the event, as OnEnable refreshes it when it is shown again.
            if (GameObject.ActiveInHierarchy)
            {
                UpdateUI();
            }
        });
    }

    protected override void OnEnable()
    {
        // Made before its view is bound; the first showing refreshes it.
        if (_view is not null)
        {
            UpdateUI();
        }
    }

    /// <summary>Keys, fees and countdown; a redraw with nothing changed sets the same texts and makes nothing.</summary>
    public void UpdateUI()
    {
        var game = _game;
        if (chestData is not { } chest || game.dataPlayerCreated is not { } profile)
        {
            _view.OpenOne.Enabled = false;
            _view.OpenTen.Enabled = false;
            return;
        }
        var keys = KeysHeld(game.Wallet, id);
        var fees = ChestFees.Of(chest, keys, profile, UtilityGame.CurrentTimeServerNowTimeZoneZero, _fees);
        (feeOne, feeTen) = (fees.FeeOne, fees.FeeTen);
        _view.NumberKey.Text = _keysText.For(TypeResources.KeyItem, id, keys, isFree: false);
        IsCountingDown = fees.CountingDown;
        _view.TimeCountDown.Visible = fees.CountingDown;
        // Restarts the second, so the next pass of Update comes a full second after this redraw.
        _tick = 0f;
        // Compares whole seconds: 12.7 and then 12.3 left both count as 12, so the second redraw
        // builds no new text.
        if (fees.CountingDown && (long)fees.Remaining != _shownRemaining)
        {
            _shownRemaining = (long)fees.Remaining;
            _view.TimeCountDown.Text = ChestFees.CountdownText(_shownRemaining);
        }
        // Not every cell has an ad mark; where there is one it shows exactly while the single
        // opening is free.
        if (_view.Ads is { } ads)
        {
            ads.Visible = ChestFees.IsFree(feeOne);
        }
        _view.FeeOpenOne.Text = _oneText.For(feeOne.type, feeOne.id, feeOne.value, ChestFees.IsFree(feeOne));
        // The ten's fee is written as an amount in any case; the free text belongs to the single
        // opening.
        _view.FeeOpenTen.Text = _tenText.For(feeTen.type, feeTen.id, feeTen.value, isFree: false);
    }

    /// <summary>Every key stack of the chest, counted without the wallet's enumerators.</summary>
    private static long KeysHeld(ResourcesUtil wallet, int chestId)
    {
        long keys = 0;
        foreach (var stack in wallet.Inventory.StacksOf(TypeResources.KeyItem))
        {
            if (stack.idItem == chestId)
            {
                // A chest's keys may lie in several stacks: 3 and 4 give 7. The saturating add
                // keeps a huge total from wrapping to a negative count.
                keys = SaturatingMath.Add(keys, stack.count);
            }
        }
        return keys;
    }

    /// <summary>A fee's text, made again only when the fee changes.</summary>
    private sealed class ShownText
    {
        /// <summary>
        /// Null until the first call, so that call makes the text whatever the fee is.
        /// </summary>
        private (TypeResources, int, long, bool)? _key;
        private string _text = "";

        public string For(TypeResources type, int itemId, long value, bool isFree)
        {
            var key = (type, itemId, value, isFree);
            if (_key != key)
            {
                _key = key;
                _text = isFree ? Localize.GetLocalizedString("free") : FeeText(new Item(type, itemId, value));
            }
            return _text;
        }
    }

    // One pass a second, from the stored moment each time; past zero every chest cell refreshes.
    protected override void Update()
    {
        if (!IsCountingDown || chestData is not { } chest || _game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        _tick += Engine.Timing.Time.DeltaTime;
        if (_tick < 1f)
        {
            return;
        }
        // Dropping the fraction over one second does no harm, since the time left is worked out
        // anew from the stored moment and not counted down.
        _tick = 0f;
        // The cast cuts toward zero: 0.4 and -0.5 both become 0, and -1.2 becomes -1. The
        // countdown therefore ends once a full second has passed beyond the moment, and until then
        // the text stays at zero.
        var remaining = (long)ChestFees.SecondsToFree(chest, profile, UtilityGame.CurrentTimeServerNowTimeZoneZero);
        _shownRemaining = Math.Max(0, remaining);
        _view.TimeCountDown.Text = ChestFees.CountdownText(_shownRemaining);
        if (remaining < 0)
        {
            // Cleared before the event is posted, because the refresh it causes in this cell sets
            // the flag anew from the fees.
            IsCountingDown = false;
            EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData);
        }
    }

    /// <summary>The fee as its icon and amount: a currency's own icon, or the key's.</summary>
    public static string FeeText(Item fee)
    {
        ArgumentNullException.ThrowIfNull(fee);
        // A currency's id is used directly as its sprite number: 50 of currency 3 shows sprite 3
        // followed by x 50.
        var icon = fee.type == TypeResources.KeyItem ? KeyIcon(fee.id) : "<sprite=" + fee.id.ToString(CultureInfo.InvariantCulture) + ">";
        return ShopTexts.Rich("<size=150%>" + icon + "</size> x " + fee.value.ToString(CultureInfo.InvariantCulture));
    }

    public static string KeyIcon(int keyId) =>
        "<icon=" + Icons.IconKinds.Item + ":" + Icons.GameIcons.ItemId(TypeResources.KeyItem, keyId).ToString(CultureInfo.InvariantCulture) + ">";

    /// <summary>
    /// Starts an opening of num chests. A full accessory bag stops it here, before the server is
    /// asked.
    /// </summary>
    public void CheckBeforeOpenChest(int num)
    {
        var game = _game;
        if (game.dataPlayerCreated is { } profile && profile.inventoryNew.IsFullSlot(TypeResources.Accessory, profile))
        {
            ShowFullInventory();
            return;
        }
        // Keeps the shop open while the answer is awaited; both ways on from here end in
        // AfterServerTime, which releases it.
        SetShopClosable(false);
        if (ServerManager.Instance is not { } server)
        {
            // A missing server manager counts as a failed time request, and MayOpen decides later
            // whether the opening may still go on.
            AfterServerTime(num, false);
            return;
        }
        server.GetTimeFromServer(ok => AfterServerTime(num, ok));
    }

    private void AfterServerTime(int num, bool isSuccess)
    {
        // Released before the destroyed check, so the shop does not stay locked when this cell is
        // gone.
        SetShopClosable(true);
        if (IsDestroyed)
        {
            return;
        }
        // The fees are worked out again on the time just fetched, as a free turn may have begun
        // since the click.
        UpdateUI();
        // Any count other than 1 is charged the ten's fee.
        var fee = num == 1 ? feeOne : feeTen;
        var game = _game;
        // The wallet is checked before the connection, so a player who is both short and offline
        // gets the shortage offer.
        if (!ChestFees.IsFree(fee) && !game.Wallet.CheckResource(fee))
        {
            // The shortage offer follows the fee's own currency.
            ShopShortage.Open(game, fee);
            return;
        }
        if (!ChestOpening.MayOpen(isSuccess, game.dataPlayerCreated?.countOpenChest ?? 0))
        {
            QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString("internet_required"),
                new ButtonData(Localize.GetLocalizedString("confirm"), null));
            return;
        }
        OpenChest(fee, num);
    }

    /// <summary>
    /// A free opening in a cell with an ad mark shows an ad first and opens from its callback; any
    /// other opening goes straight to Opened.
    /// </summary>
    public void OpenChest(Item fee, int num)
    {
        ArgumentNullException.ThrowIfNull(fee);
        if (ChestFees.IsFree(fee) && _view.Ads is not null)
        {
            AdsManager.Instance.ShowAds(Services.Ads.AdsPlacement.ADS_MAIN, AdsSource, () =>
            {
                // The cell may be destroyed while the ad is showing.
                if (!IsDestroyed)
                {
                    Opened(fee, num);
                }
            });
            return;
        }
        Opened(fee, num);
    }

    private void Opened(Item fee, int num)
    {
        // Payment and rewards are settled in this call. On failure a full bag gets its popup and
        // other errors go to the log; either way the cell is redrawn.
        var result = ChestOpening.Open(_game, id, fee, num);
        if (!result.Success)
        {
            Log.Warning("chest", "Not opened: " + result.Error);
            if (result.NoRoom)
            {
                ShowFullInventory();
            }
            UpdateUI();
            return;
        }
        QKPanel.Get<QKPopupOpenChest>().InitAndOpen(id, _view.IconChest.WorldRect.Center, result.Rewards, result.IsTutorial);
        UpdateUI();
    }

    public void ShowRate()
    {
        if (chestData is not { } chest)
        {
            return;
        }
        var popup = QKPanel.Get<QKPPopup>();
        popup.InitAndOpen(Localize.GetLocalizedString("rate"), ShopTexts.Rich(chest.RateInfo(static r => UtilityGame.GetLocalizeFromType(r.type, r.id))),
            new ButtonData(Localize.GetLocalizedString("confirm"), null));
        popup.SetTextAlignment(Engine.Ui.Alignment.Left);
    }

    private static void ShowFullInventory() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString("notification"), Localize.GetLocalizedString("full_inventory"),
            new ButtonData(Localize.GetLocalizedString("confirm"), null));

    private static void SetShopClosable(bool closable)
    {
        // Looks at the stack first, so the shop panel is fetched only when it is open; otherwise
        // there is nothing to lock.
        if (QKPanel.Control is not null && QKPanel.stackPanel.Contains(typeof(QKPShop)))
        {
            QKPanel.Get<QKPShop>().CanClose = closable;
        }
    }

    protected override void OnDestroy()
    {
        // Without this the dispatcher would keep calling a destroyed cell.
        _received?.Dispose();
        _received = null;
    }
}
