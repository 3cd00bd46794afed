/*
 * Runs one chest card, from what it offers to how an opening is requested, paid for and posted.
 * FillData works out the free clock from a stored time and picks one button for a single chest and
 * one for ten; Update then counts down and swaps in the free button at zero. A tap goes through
 * CheckServer, whose reply runs Open, which chooses the fee from the current isFree and keyData
 * and hands it to ChestOpening. Bind must come before all of this, as it supplies the widgets and
 * the game.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Economy.Chest;
using Game.Net;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;

namespace Game.Ui.Older.Chest;

/// <summary>The widgets of one chest of the older chest tab.</summary>
public sealed record UIItemChestView(Button ButtonFree, Button ButtonOpenOneByKey, Button ButtonOpenOneByGem, Button ButtonOpenMultiByKey,
    Button ButtonOpenMultiByGem, Engine.Ui.Widgets.Icon SpriteKey, Label NameLabel, Label SinglePriceLabel, Label SinglePriceIconLabel, Label MultiPricelabel,
    Label MultiPriceIconLabel, Label TimeToFree, Label KeyNumber, Engine.Ui.UiNode Root);

/// <summary>
/// One chest of the older tab: a free turn on its own clock (kept on this device), one or ten with keys, or its
/// price. Every open asks the server first, draws the rewards and takes the fee with them in one step, then posts
/// the opening for the chest-opening window.
/// </summary>
public sealed class UIItemChest : Engine.Scenes.Behaviour
{
    /// <summary>
    /// The chests in a multi opening, and so the keys it costs; Open also tells ten from one by
    /// comparing with it.
    /// </summary>
    public const int Multi = 10;

    private UIItemChestView _view = null!;
    private GameManager _game = null!;
    private float _tick;
    private bool _counting;

    public UIItemChestView View => _view;

    public TimeInGame lastTimeOpenFreeChest { get; private set; } = new();

    /// <summary>The held keys of this chest: item id the chest id, the inventory id of a held stack, and the count.</summary>
    public ItemStack keyData { get; private set; } = new(TypeResources.KeyItem, 0, 0, 0);

    /// <summary>
    /// Set by FillData, or by Update when the countdown ends; Open reads it to decide that one
    /// chest costs nothing.
    /// </summary>
    public bool isFree { get; private set; }

    /// <summary>
    /// One object for the card's whole life: each successful opening overwrites it and posts it
    /// again, so a listener that keeps it will see the next opening's values.
    /// </summary>
    public OpenBoxData dataOpen { get; } = new();

    /// <summary>
    /// Seconds left until the free turn; it falls below zero once the wait is over.
    /// </summary>
    public int totalTimeNeedToFree { get; private set; }

    /// <summary>True while a server check runs; a second tap waits for it.</summary>
    public bool isCheckingServer { get; private set; }

    public void Bind(UIItemChestView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(game);
        _view = view;
        _game = game;
        // The free, key and price buttons lead to the same request, because Open picks the fee
        // itself. Bind a view once only, as a second call would subscribe its buttons again.
        view.ButtonFree.Clicked += RequestOpenSingleChest;
        view.ButtonOpenOneByKey.Clicked += RequestOpenSingleChest;
        view.ButtonOpenOneByGem.Clicked += RequestOpenSingleChest;
        view.ButtonOpenMultiByKey.Clicked += RequestOpenMultiChest;
        view.ButtonOpenMultiByGem.Clicked += RequestOpenMultiChest;
    }

    public static string PrefKey(int chestId) => RecordKeys.KeyTimeToChestFree + chestId.ToString(CultureInfo.InvariantCulture);

    public void FillData(CrateData data, ItemStack currentKey, DateTime currentTimeServer, bool isEnableFree)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(currentKey);
        // Stands in for the last free turn when no readable time is stored.
        var fallback = UtilityGame.haveTimeServer ? UtilityGame.CurrentTimeServerTimeZoneZero : DeviceClock.Now();
        lastTimeOpenFreeChest = new TimeInGame(fallback);
        var prefs = GamePrefs.Store;
        var key = PrefKey(data.id);
        if (prefs.GetString(key) is { Length: > 0 } stored)
        {
            // A stored text that cannot be read leaves the fallback in place and is not
            // overwritten here, since the saving branch runs only when nothing is stored.
            if (RecordJson.TryDeserialize<TimeInGame>(stored, out var moment, out _))
            {
                lastTimeOpenFreeChest = moment;
            }
        }
        else if (isEnableFree)
        {
            // The first filling that allows a free turn starts the clock, so the first one comes
            // after a full wait. Without this save, each filling would start the wait over.
            prefs.SetString(key, RecordJson.Serialize(lastTimeOpenFreeChest));
        }
        var last = lastTimeOpenFreeChest.TryGetDateTime(out var at) ? at : fallback;
        // With freeTime 3600 and the last turn 1000.7 seconds ago, the floor gives 1000 and 2600
        // remain; after 3601 seconds the result is -1.
        totalTimeNeedToFree = data.freeTime - (int)Math.Floor((currentTimeServer - last).TotalSeconds);
        // Strictly below zero: a remainder of exactly 0 still counts as waiting, and Update frees
        // it on its next one-second step.
        isFree = totalTimeNeedToFree < 0 && isEnableFree;
        // Without a free turn on offer nothing counts down, so Update cannot grant one.
        _counting = !isFree && isEnableFree;
        _tick = 0f;
        _view.TimeToFree.Visible = _counting;
        if (_counting)
        {
            ShowCountdown();
        }
        keyData = currentKey;
        dataOpen.dataChest = data;
        // An empty translation leaves the label as it was.
        if (Localize.GetLocalizedString(data.name) is { Length: > 0 } name)
        {
            _view.NameLabel.Text = name;
        }
        // Starts from a blank card, so the branches below only need to show their choice. Enabled
        // is restored too, because an earlier filling may have switched a key button off.
        foreach (var button in Buttons)
        {
            button.Visible = false;
            button.Enabled = true;
        }
        _view.KeyNumber.Text = "x" + keyData.count.ToString(CultureInfo.InvariantCulture);
        _view.SinglePriceLabel.Text = UtilityGame.ConvertKMT((float)data.priceSingle.value);
        _view.MultiPricelabel.Text = UtilityGame.ConvertKMT((float)data.priceMulti.value);
        if (isFree)
        {
            _view.ButtonFree.Visible = true;
        }
        else if (data.priceSingle.value < 1)
        {
            // A price below 1 means keys are the only way to pay, so the key button shows even
            // with none held, but disabled.
            _view.ButtonOpenOneByKey.Visible = true;
            _view.ButtonOpenOneByKey.Enabled = keyData.count >= 1;
        }
        else if (keyData.count < 1)
        {
            _view.SinglePriceIconLabel.Text = Heroes.ShownText.Icon((TypeResourcesValue)data.priceSingle.id);
            _view.ButtonOpenOneByGem.Visible = true;
        }
        else
        {
            _view.ButtonOpenOneByKey.Visible = true;
        }
        // The same choice for ten, with no free turn. With a price set, 9 keys show the price
        // button and 10 show the key button; with none, 9 keys show a disabled key button.
        if (data.priceMulti.value < 1)
        {
            _view.ButtonOpenMultiByKey.Visible = true;
            _view.ButtonOpenMultiByKey.Enabled = keyData.count >= Multi;
        }
        else if (keyData.count >= Multi)
        {
            _view.ButtonOpenMultiByKey.Visible = true;
        }
        else
        {
            _view.MultiPriceIconLabel.Text = Heroes.ShownText.Icon((TypeResourcesValue)data.priceMulti.id);
            _view.ButtonOpenMultiByGem.Visible = true;
        }
    }

    /// <summary>"free_in" and the time left in the game's one clock.</summary>
    public static string CountdownText(int seconds) => Localize.GetLocalizedString("free_in") + " " + TimeFormats.Clock(seconds);

    // The count runs down a second at a time on its own; only the next filling reads the clock again.
    protected override void Update()
    {
        if (!_counting)
        {
            return;
        }
        _tick += Engine.Timing.Time.DeltaTime;
        if (_tick < 1f)
        {
            return;
        }
        // Subtracting keeps the remainder, so 1.25 leaves 0.25 and the count does not drift. Only
        // one step is taken per frame, so the rest of a long frame is worked off in the frames
        // after it.
        _tick -= 1f;
        totalTimeNeedToFree--;
        // Frees the turn without a new filling; the buttons for ten stay as they are, since a free
        // turn opens a single chest.
        if (totalTimeNeedToFree < 1)
        {
            _counting = false;
            isFree = true;
            _view.ButtonFree.Visible = true;
            _view.TimeToFree.Visible = false;
            _view.ButtonOpenOneByKey.Visible = false;
            _view.ButtonOpenOneByGem.Visible = false;
            return;
        }
        ShowCountdown();
    }

    /// <summary>
    /// Open runs inside the server's reply, so the free flag and the keys are read at that moment
    /// and not at the tap.
    /// </summary>
    public void RequestOpenSingleChest() => CheckServer(() => Open(1));

    public void RequestOpenMultiChest() => CheckServer(() => Open(Multi));

    /// <summary>Runs <paramref name="action"/> only when the server answers with its time; otherwise says the internet is needed.</summary>
    public void CheckServer(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (isCheckingServer)
        {
            return;
        }
        isCheckingServer = true;
        PopupManager.Instance.OpenWaiting(Localize.GetLocalizedString("waiting"));
        void Reply(string time)
        {
            // A reply that finds no check running is dropped, so an answer delivered twice in a
            // row runs the action once.
            if (!isCheckingServer)
            {
                return;
            }
            // The flag and the waiting popup are cleared before the destroyed check, or a card
            // destroyed in the meantime would leave the popup open.
            isCheckingServer = false;
            PopupManager.Instance.CloseWaiting();
            if (IsDestroyed)
            {
                return;
            }
            if (time.Length == 0)
            {
                PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("internet_required"), isYesNo: false);
                return;
            }
            action();
        }
        if (ServerManager.Instance is { } server)
        {
            server.GetTime(Reply);
        }
        else
        {
            // No server manager takes the same path as an empty answer, so the waiting popup
            // closes and the player sees the notice.
            Reply("");
        }
    }

    /// <summary>One chest (free turn, a key, or its price) or ten (ten keys or the ten price); nothing is taken when the bag or the wallet falls short.</summary>
    public void Open(int number)
    {
        var game = _game;
        if (game.dataPlayerCreated is not { } profile || dataOpen.dataChest is not { } chest)
        {
            return;
        }
        // Checked before a fee is chosen; ChestOpening can still report a lack of room, which
        // shows the same popup below.
        if (profile.IsFullSlot(TypeResources.Recipes))
        {
            EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { callBackPlay = null, typeSlot = TypeResources.Recipes });
            return;
        }
        var multi = number == Multi;
        // The fee is tried in order: free turn, keys, price. A free turn spends no key even if
        // some are held. For ten chests, 12 keys pay with 10 of them, while 9 keys mean the full
        // price and no keys taken.
        var free = !multi && isFree;
        Item fee;
        if (free)
        {
            fee = ChestFees.Free;
        }
        else if (keyData.count >= number)
        {
            fee = new Item(TypeResources.KeyItem, chest.id, number);
        }
        else
        {
            fee = new Item(multi ? chest.priceMulti : chest.priceSingle);
            // A price below 1 cannot be bought with, so too few keys end the request here.
            if (fee.value < 1)
            {
                return;
            }
            if (!game.Wallet.CheckResource(fee))
            {
                PopupManager.Instance.OpenBuyItems(fee.type, fee.id, fee.value, null);
                return;
            }
        }
        var result = ChestOpening.Open(game, chest.id, fee, number, olderTab: true);
        if (!result.Success)
        {
            Log.Warning("chest", "The older chest did not open: " + result.Error);
            if (result.NoRoom)
            {
                EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { callBackPlay = null, typeSlot = TypeResources.Recipes });
            }
            return;
        }
        // The clock restarts only after a success, so a failed opening keeps the free turn. It is
        // saved before the event is posted, because the tab answers that event by refilling its
        // cells, and FillData reads the stored time.
        if (free)
        {
            SaveLastTimeOpenFree(chest.id);
        }
        dataOpen.isMultiChest = multi;
        dataOpen.rewards = result.Rewards;
        EventDispatcher.Instance.PostEvent(EventID.OpenChest, this, dataOpen);
    }

    public void SaveLastTimeOpenFree(int chestId)
    {
        lastTimeOpenFreeChest = new TimeInGame(SceneMainMenu.CurrentTimeServerNowTimeZoneZero);
        GamePrefs.Store.SetString(PrefKey(chestId), RecordJson.Serialize(lastTimeOpenFreeChest));
    }

    private void ShowCountdown() => _view.TimeToFree.Text = CountdownText(Math.Max(0, totalTimeNeedToFree));

    /// <summary>
    /// FillData hides these before choosing; a button missing from this list would stay visible
    /// from an earlier filling.
    /// </summary>
    private Button[] Buttons => [_view.ButtonFree, _view.ButtonOpenOneByKey, _view.ButtonOpenOneByGem, _view.ButtonOpenMultiByKey, _view.ButtonOpenMultiByGem];
}
