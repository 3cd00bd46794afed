/*
 * Runs one window for both wheels, with the type set by the caller before it opens. A draw passes
 * from the button through inventory, coin and server checks to a run method, which pays and grants
 * through LuckyWheelPlay, turns the wheel and then opens the reward window, whose repeat buttons
 * start the same path again. IsSpinning guards that path: while it is set, draws, refreshes and
 * closing are refused. Beside it a one-second routine counts down to the next free refresh and
 * runs again from each opening, as long as server time is known.
 */
using System.Collections;
using Engine.Routines;
using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Devtools.Cheats;
using Game.Economy;
using Game.Economy.LuckyWheel;
using Game.Net;
using Game.Ui.Framework;
using Game.Ui.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Quests.Rewards;

namespace Game.Ui.Older.LuckyWheel;

/// <summary>
/// A lucky wheel, Peasant or Royal: coins buy one draw or ten, decided on the device after the server answers an
/// online check; prizes are granted at once, then the wheel turns to the drawn slot and the reward window shows
/// them. Refreshes change the prize set, free ones regrowing on a clock. Every draw counts for the wheel events.
/// </summary>
public sealed class ControlUILuckyPrizeWheel : AnimatorPanel
{
    public enum TypeLuckyPrize
    {
        Peasant = 0,
        Royal = 1,
    }

    public const string SpinSource = LuckyWheelPlay.SpinSource;
    public const string BuyCoinSource = LuckyWheelPlay.BuyCoinSource;
    public const string RefreshSource = LuckyWheelPlay.RefreshSource;
    public const float TenAnimationDelay = 2f;
    public const int TestRoyalCoins = 100;

    /// <summary>
    /// One wait object serves every tick of the countdown, so the loop does not create a new one
    /// each second.
    /// </summary>
    private static readonly WaitForSeconds _second = new(1f);

    /// <summary>
    /// Handed to each ten-draw to receive its rows; RunDrawTen copies it before anything delayed
    /// reads it.
    /// </summary>
    private readonly List<int> _collected = new(LuckyPrizeDraw.TenDraws);
    private bool _isSpinning;
    private RoutineHandle? _countdown;

    public TypeLuckyPrize type { get; set; }

    /// <summary>
    /// True between asking the server and its reply. Opening and closing the window both lower it,
    /// which is how a late reply is recognised and dropped.
    /// </summary>
    public bool isCheckingServer { get; private set; }

    public LuckyWheelView View { get; private set; } = null!;

    public SpinLuckyPrize spin => View.Spin;

    public IReadOnlyList<ItemUISpinLuckyPrize> listItems => View.Items;

    public SpinData spinOne { get; set; } = new(4f, 4, Ease.OutQuart);

    /// <summary>
    /// RunDrawTen schedules against this time: the effect starts at TenAnimationDelay and the
    /// rewards come half a second before the end, so the time must stay well above 2.5 seconds.
    /// </summary>
    public SpinData spinTen { get; set; } = new(6f, 6, Ease.OutQuart);

    public SpinData spinReset { get; set; } = new(1.6f, 2, Ease.InOutCubic);

    /// <summary>Seconds left of the running free-refresh period.</summary>
    public int remainingFree { get; private set; }

    public bool IsSpinning
    {
        get => _isSpinning;
        set
        {
            // Stored first, because UpdateUIButtonCoin reads the property to decide whether the
            // draw buttons are grey.
            _isSpinning = value;
            UpdateUIButtonCoin();
            View.BtnReset.Enabled = !value;
        }
    }

    /// <summary>
    /// Without a loaded catalogue each read makes a fresh default object, so callers need no null
    /// check.
    /// </summary>
    public static LuckyPrizeData Data => ObjectDataManager.Instance?.luckyprizeData ?? new LuckyPrizeData();

    public List<LuckyPrizeItem> listPrizes => Data.GetLuckyPrizeItem((int)type);

    /// <summary>
    /// The prize set the profile holds for this wheel. It indexes listResouces in each prize row,
    /// so a refresh changes what the same rows pay.
    /// </summary>
    public int packageId => type == TypeLuckyPrize.Peasant ? Profile.IdSpinNormal : Profile.IdSpinVip;

    /// <summary>
    /// Each wheel keeps its own points in the profile; reading or writing goes to the one matching
    /// the current type.
    /// </summary>
    public int luckyPoint
    {
        get => type == TypeLuckyPrize.Peasant ? Profile.LuckyPointNormal : Profile.LuckyPointVip;
        set
        {
            if (type == TypeLuckyPrize.Peasant)
            {
                Profile.LuckyPointNormal = value;
            }
            else
            {
                Profile.LuckyPointVip = value;
            }
        }
    }

    /// <summary>
    /// Made anew on each read with the type of that moment, so an instance kept in a variable stays
    /// with its wheel even if type changes.
    /// </summary>
    public LuckyWheelFreeRefresh FreeRefresh => new(type, Data.freeRefreshMax, Data.timeRefreshFree);

    private Save.DataCreatePlayer Profile => game.dataPlayerCreated!;

    private ResourcesUtil Wallet => game.Wallet;

    private long Coins => Wallet.GetResource(Play.Coin);

    private LuckyWheelPlay Play => new(game, Data, type);

    // The delayed steps of a draw outlive the window: a persistent object hosts them.
    private Engine.Scenes.Behaviour Host => ServerManager.Instance is { } server ? server : this;

    public void Bind(Popups.OlderPopupFrame frame, LuckyWheelView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.LuckyPrizeWheel;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        View = view;
        view.BtnOne.Clicked += DrawOne;
        view.BtnTen.Clicked += DrawTen;
        view.BtnReset.Clicked += OnClickReset;
        view.AddCoin.Clicked += OnClickBuyCoin;
        view.Description.Clicked += OnClickDescriotion;
        view.Percent.Clicked += OnClickPercent;
        view.Close.Clicked += Close;
    }

    /// <summary>
    /// Holds the window open during a turn, so the player sees the drawn prize before leaving.
    /// </summary>
    public override bool CanClose => !IsSpinning;

    protected override void OnOpen()
    {
        UpdateUI();
        // A question left from an earlier opening is forgotten here, so its reply cannot start a
        // draw in this one.
        isCheckingServer = false;
        View.LbDraw1.Text = UtilityGame.Format("{0} {1}", 1, Localize.GetLocalizedString("roll"));
        View.LbDraw10.Text = UtilityGame.Format("{0} {1}", 10, Localize.GetLocalizedString("roll"));
        View.LbMutil.Text = "x" + Data.coinMultiCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        View.LbGemEffectReset.Text = UtilityGame.Format("-{0}{1}", Data.refreshPrice, Localize.GetLocalizedString("soul_symbol"));
    }

    public override void Close()
    {
        if (!IsOpened || !CanClose)
        {
            return;
        }
        base.Close();
        isCheckingServer = false;
        // Stopped with the window; UpdateUI starts it again at the next opening and CatchUp then
        // accounts for the time between.
        StopCountdown();
    }

    public void UpdateUI()
    {
        var royal = type == TypeLuckyPrize.Royal;
        View.SprBg.Color = LuckyWheelLook.Wheel(royal ? LuckyWheelLook.BgRoyal : LuckyWheelLook.BgPeasant);
        // Peasant coins can be bought. On the Royal wheel the button appears in test mode, where
        // it asks for tester coins instead.
        View.AddCoin.Visible = !royal || UtilityGame.IS_TEST;
        foreach (var icon in View.SprCoin)
        {
            LuckyWheelLook.ShowCoin(icon, royal ? LuckyWheelLook.CoinRoyal : LuckyWheelLook.CoinPeasant);
        }
        View.Title.Text = Localize.GetLocalizedString(royal ? "lucky_wheel_royal" : "lucky_wheel_peasant");
        UpdateResourceUI();
        UpdateResourceSpin();
        CheckTurnResetFree();
        if (UtilityGame.haveTimeServer)
        {
            // The old countdown goes first, since two running at once would both lower
            // remainingFree and the clock would run at double speed.
            StopCountdown();
            _countdown = StartRoutine(CdTurnResetFree());
        }
        // Set last and through the property, so the setter also brings the draw and refresh
        // buttons up to date.
        IsSpinning = false;
    }

    public void UpdateResourceUI()
    {
        View.LbCoin.Text = UtilityGame.ConvertKMT((float)Coins);
        UpdateUIButtonCoin();
    }

    public void UpdateUIButtonCoin()
    {
        if (IsSpinning)
        {
            View.BtnOne.Enabled = false;
            View.BtnTen.Enabled = false;
            return;
        }
        var royal = type == TypeLuckyPrize.Royal;
        // Peasant buttons stay enabled without enough coins, because pressing one then offers to
        // buy some. Royal has no such offer, so its buttons grey out: with 4 coins and a ten-draw
        // cost of 10, one draw is open and ten is not.
        View.BtnOne.Enabled = !royal || Coins >= 1;
        View.BtnTen.Enabled = !royal || Coins >= Data.coinMultiCost;
    }

    /// <summary>Whether the slot's skin or pet is owned, so the last row stands in for it.</summary>
    public bool IsOwned(ItemValueGrowup prize) => LuckyWheelPlay.IsOwned(game, prize);

    public int GetRandomReward() =>
        LuckyPrizeDraw.GetRandomReward(listPrizes, View.Items.Count, packageId, luckyPoint, IsOwned, game.Random);

    public void DrawOne()
    {
        if (IsSpinning)
        {
            return;
        }
        CheckResourceAndServer(1, RunDrawOne);
    }

    public void DrawTen()
    {
        if (IsSpinning)
        {
            return;
        }
        CheckResourceAndServer(Data.coinMultiCost, RunDrawTen);
    }

    /// <summary>
    /// Checks in order inventory room, coins and the server, and runs the draw when all three pass.
    /// Nothing is paid here; the coins are taken by the draw action itself.
    /// </summary>
    public void CheckResourceAndServer(int cost, Action draw)
    {
        ArgumentNullException.ThrowIfNull(draw);
        if (Profile is { } profile)
        {
            // The prize is not known yet, so room is needed for each kind in the current set; the
            // first full kind ends the attempt with its popup.
            foreach (var row in listPrizes)
            {
                var kind = row.listResouces[packageId].type;
                if (profile.inventoryNew.IsFullSlot(kind, profile))
                {
                    this.PostEvent(EventID.ShowFullSlotPopup, new FullSlotOutbound { callBackPlay = null, typeSlot = kind });
                    return;
                }
            }
        }
        if (Coins < cost)
        {
            if (type == TypeLuckyPrize.Peasant)
            {
                OnClickBuyCoin();
            }
            return;
        }
        CheckServer(draw);
    }

    /// <summary>Asks the server for its time before coins are spent; no answer, nothing paid. A reply after a close or reopen is dropped.</summary>
    public void CheckServer(Action completion)
    {
        ArgumentNullException.ThrowIfNull(completion);
        if (UtilityGame.IS_TEST)
        {
            completion();
            return;
        }
        PopupManager.Instance.OpenWaiting(Localize.GetLocalizedString("waiting"));
        isCheckingServer = true;
        var asked = this;
        Action<string> reply = time =>
        {
            // The flag lets one reply through per question: it is lowered just below, so a second
            // reply stops here.
            if (!asked.isCheckingServer)
            {
                return;
            }
            asked.isCheckingServer = false;
            PopupManager.Instance.CloseWaiting();
            // An empty time means no answer. The branch without a server manager sends the same
            // empty text, so both cases end in the same notice with no coins spent.
            if (time.Length == 0)
            {
                PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("internet_required"), isYesNo: false);
                return;
            }
            completion();
            // Comes after the completion, so the backup is asked for once the draw has changed the
            // profile, and just for a player signed in with the matching account.
            if (game.dataPlayerCreated is { isLoggedGoogle: true } profile && Services.Platform.LocalSignIn.IsCorrectAccount(profile))
            {
                Services.Backup.SaveCloudManager.Instance.AutoBackupData(null);
            }
        };
        if (ServerManager.Instance is { } server)
        {
            server.GetTime(reply);
        }
        else
        {
            // Called directly, so the waiting popup opened above is closed again by the reply.
            reply("");
        }
    }

    // Paid and granted before the wheel turns: the turn only shows what was drawn.
    private void RunDrawOne()
    {
        // The slot is where the wheel stops and granted is the row to show as the prize. They can
        // differ, as the last row stands in for a skin or pet already owned.
        var paid = Play.DrawOne(View.Items.Count, out var slot, out var granted);
        // Done before the success check, so the coin label matches the wallet whichever way the
        // payment went.
        UpdateResourceUI();
        if (!paid.Success)
        {
            return;
        }
        IsSpinning = true;
        spin.Rotate(slot, spinOne.time, spinOne.round, spinOne.animaCurve, () =>
        {
            RewardResource([granted]);
            IsSpinning = false;
        });
    }

    /// <summary>
    /// Ten prizes have no single slot to stop at, so the wheel turns without a target. With the
    /// default 6 seconds, the effect appears at 2, the rewards open and the buttons return at 5.5,
    /// and the effect hides when the turn ends at 6.
    /// </summary>
    private void RunDrawTen()
    {
        var paid = Play.DrawTen(View.Items.Count, _collected);
        UpdateResourceUI();
        if (!paid.Success)
        {
            return;
        }
        // The delayed reward step gets its own copy, because a later ten-draw writes into the
        // shared list.
        List<int> collected = [.. _collected];
        IsSpinning = true;
        spin.Rotate(spinTen.time, spinTen.round, spinTen.animaCurve, () => View.AnimaSpin.Visible = false);
        // This local is the behaviour hosting the delays and hides the inherited game within this
        // method.
        var game = Host;
        game.StartDelayMethod(TenAnimationDelay, () => View.AnimaSpin.Visible = true);
        game.StartDelayMethod(spinTen.time - 0.5f, () =>
        {
            RewardResource(collected);
            IsSpinning = false;
        });
    }

    /// <summary>The prize of a row in the current set, at the selected hero's shown level.</summary>
    public Item PrizeOf(int row) => Play.PrizeOf(row);

    /// <summary>
    /// Shows prizes that the draw has already granted; it adds nothing to the inventory. Rows
    /// beyond the current set are skipped.
    /// </summary>
    public void RewardResource(IReadOnlyList<int> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var items = new List<Item>();
        foreach (var row in rows)
        {
            if (row < listPrizes.Count)
            {
                items.Add(PrizeOf(row));
            }
        }
        // These become the reward window's repeat actions. Peasant keeps both, since a draw
        // without coins leads to the purchase popup; Royal passes null for a draw the remaining
        // coins cannot pay.
        Action? spin1 = DrawOne;
        Action? spin10 = DrawTen;
        if (type == TypeLuckyPrize.Royal)
        {
            spin1 = Coins >= 1 ? DrawOne : null;
            spin10 = Coins >= Data.coinMultiCost ? DrawTen : null;
        }
        // Chosen by the number of prizes that were resolved, not by which button was pressed.
        var kind = items.Count > 1 ? TypeWindowInMainMenu.ShowTenItems : TypeWindowInMainMenu.ShowOneItem;
        if (controllerPanel?.GetPanelControl<RewardItems>(kind) is { } window)
        {
            window.Open(new ItemDataPost { data = items, isShowSkinOfAllHero = true, title = Localize.GetLocalizedString("lucky_wheel"), descriptions = "", isKeepParent = true },
                spin1, spin10, randomPosItem: true);
            window.ShowEffect();
        }
        // The draw may have granted a skin or pet and moved the lucky points, so slots and points
        // are shown afresh.
        UpdateResourceSpin();
    }

    public void UpdateResourceSpin()
    {
        var rows = listPrizes;
        // Stops at the shorter of the two lists, so a set with fewer rows than slots leaves the
        // remaining slots as they were.
        for (var i = 0; i < View.Items.Count && i < rows.Count; i++)
        {
            // Royal has a background for each slot, so slot 0 uses "mui_1_spin2"; Peasant
            // alternates two, so slots 0, 1 and 2 use "mui_1", "mui_2" and "mui_1".
            var background = type == TypeLuckyPrize.Royal
                ? UtilityGame.Format("mui_{0}_spin2", i + 1)
                : UtilityGame.Format("mui_{0}", i % 2 == 0 ? 1 : 2);
            var prize = PrizeOf(LuckyPrizeDraw.GrantedRow(rows, i, packageId, IsOwned));
            View.Items[i].UpdateUI(prize.type, prize.id, prize.value, background);
        }
        View.LbLuckyPoint.Text = UtilityGame.Format("{0}: {1}", Localize.GetLocalizedString("luck_word"), luckyPoint);
    }

    public void OnClickBuyCoin()
    {
        if (IsSpinning)
        {
            return;
        }
        // Royal coins are not sold here: the click asks for a tester grant, and the label changes
        // just when that succeeds.
        if (type == TypeLuckyPrize.Royal)
        {
            if (TesterCoins.Grant(game, TypeResourcesValue.CoinVip, TestRoyalCoins))
            {
                UpdateResourceUI();
            }
            return;
        }
        PopupManager.Instance.OpenBuyTurn(TypeResources.Resources, (int)TypeResourcesValue.Soul, Data.normalCoinPrice, 1, int.MaxValue, _ => UpdateResourceUI(),
            Play.Source, LuckyWheelPlay.BoughtCoins);
    }

    /// <summary>
    /// Spends a free refresh while one is left and turns to soul after that. Too little soul opens
    /// the purchase popup and leaves the prize set alone.
    /// </summary>
    public void OnClickReset()
    {
        if (IsSpinning)
        {
            return;
        }
        var free = FreeRefresh;
        if (free.turnFreeReset >= 1)
        {
            // Read before Use lowers the count. The countdown ends itself at the maximum, so
            // leaving the maximum needs a new one; below it the running countdown keeps its
            // remaining time.
            var wasFull = free.isMaxTurnFree;
            free.Use(UtilityGame.haveTimeServer, UtilityGame.CurrentTimeServerNowTimeZoneZero);
            if (wasFull && UtilityGame.haveTimeServer)
            {
                StopCountdown();
                _countdown = StartRoutine(CdTurnResetFree());
            }
            CheckTurnResetFree();
            ResetSpin();
            return;
        }
        var price = Data.refreshPrice;
        if (Wallet.GetResourceSoul() < price)
        {
            PopupManager.Instance.OpenBuyItems(TypeResources.Resources, (int)TypeResourcesValue.Soul, price, () => { });
            return;
        }
        if (!Play.Refresh(price).Success)
        {
            return;
        }
        TurnToNewSet();
        View.AnimationEffectReset.Visible = true;
        // Shows the price leaving for one second. Unlike the steps of a draw, this delay runs on
        // the window itself.
        this.StartDelayMethod(1f, () => View.AnimationEffectReset.Visible = false);
    }

    /// <summary>Another prize set, never the current one, for free; the new prizes appear half way through the turn.</summary>
    public void ResetSpin()
    {
        if (Play.Refresh(0).Success)
        {
            TurnToNewSet();
        }
    }

    /// <summary>
    /// Called after the set has already changed in the profile. The slots keep the old prizes until
    /// half of the turn, 0.8 of the default 1.6 seconds, so the swap happens in motion.
    /// </summary>
    private void TurnToNewSet()
    {
        IsSpinning = true;
        spin.Rotate(spinReset.time, spinReset.round, spinReset.animaCurve, () => IsSpinning = false);
        Host.StartDelayMethod(spinReset.time * 0.5f, UpdateResourceSpin);
        Services.Analytics.BaseTracking.Instance?.firebase?.ButtonClick("Spin", "Refresh", (int)type);
    }

    public void CheckTurnResetFree()
    {
        var free = FreeRefresh;
        var count = free.turnFreeReset;
        // The clock shows while a refresh can still regrow. With a maximum of 3 and 2 left the
        // button offers a free refresh and the clock runs; with 0 left the button shows the soul
        // price.
        View.LbTime.Visible = count < Data.freeRefreshMax;
        View.LbReset.Text = count > 0
            ? UtilityGame.Format("{0} ({1})", Localize.GetLocalizedString("free"), count)
            : UtilityGame.Format("{0}{1}", Data.refreshPrice, Localize.GetLocalizedString("soul_symbol"));
    }

    public void OnClickDescriotion()
    {
        if (!IsSpinning)
        {
            controllerPanel?.OpenPopupAndKeepParent(TypeWindowInMainMenu.DescriptionLuckyWheel);
        }
    }

    /// <summary>The odds of the current set, per prize name, in the info popup.</summary>
    public void OnClickPercent()
    {
        // Receives the same ownership test as the draw and the slots, so owned skins and pets are
        // taken into account here too.
        var text = LuckyWheelOdds.Text(listPrizes, View.Items.Count, packageId, IsOwned);
        PopupManager.Instance.UpdateInfo(Localize.GetLocalizedString("lucky_wheel_odds"), text);
        PopupManager.Instance.OpenInfo();
    }

    private void StopCountdown()
    {
        StopRoutine(_countdown);
        _countdown = null;
    }

    /// <summary>
    /// Catches up on the time that passed while no countdown ran, then ticks once a second. A
    /// finished period regrows a refresh and starts a full new one; reaching the maximum ends the
    /// routine.
    /// </summary>
    private IEnumerator CdTurnResetFree()
    {
        var free = FreeRefresh;
        remainingFree = free.CatchUp(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        CheckTurnResetFree();
        while (true)
        {
            if (free.isMaxTurnFree)
            {
                // Updates the button and hides the clock before the routine ends, since nothing
                // refreshes them afterwards until the next click or opening.
                CheckTurnResetFree();
                yield break;
            }
            if (remainingFree <= 0)
            {
                free.Regrow(UtilityGame.CurrentTimeServerNowTimeZoneZero);
                CheckTurnResetFree();
                remainingFree = Data.timeRefreshFree;
            }
            // Minutes and seconds with two digits each, and no hours: 125 seconds reads "02:05"
            // and 3700 reads "61:40".
            View.LbTime.Text = UtilityGame.Format("{0}:{1}", (remainingFree / 60).ToString("D2", System.Globalization.CultureInfo.InvariantCulture),
                (remainingFree % 60).ToString("D2", System.Globalization.CultureInfo.InvariantCulture));
            yield return _second;
            remainingFree--;
        }
    }
}

/// <summary>One kind of turn: its seconds, full turns and easing.</summary>
public readonly record struct SpinData(float time, int round, Ease animaCurve);

/// <summary>The wheel window's widgets.</summary>
public sealed record LuckyWheelView(
    SpinLuckyPrize Spin, IReadOnlyList<ItemUISpinLuckyPrize> Items, UiNode AnimaSpin, Button BtnOne, Button BtnTen, Button BtnReset, Image SprBg,
    IReadOnlyList<Image> SprCoin, Label Title, Label LbCoin, Label LbLuckyPoint, Label LbReset, Label LbTime, Label LbDraw1, Label LbDraw10, Label LbMutil,
    Label LbGemEffectReset, UiNode AnimationEffectReset, Button AddCoin, Button Description, Button Percent, Button Close);
