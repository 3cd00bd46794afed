using System.Collections;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Events.Noel;
using Game.Events.Spin;
using Game.Net;
using Game.Ui.Events.Spin;
using Game.Ui.Framework;

namespace Game.Ui.Events.Noel;

/// <summary>
/// The winter spin: coins pay for a spin (50 more each time, back to 50 on a new server day), the slot is drawn and
/// paid for before the light chases round the ring, and its prize is granted a second after the ring stops. A
/// costume or pet already owned pays 10,000 coins instead.
/// </summary>
public sealed class TabSpin : NoelPage
{
    public const float RewardDelay = 1f;

    private static readonly WaitForSeconds _delay = new(RewardDelay);

    private bool _wired;
    private (ItemGroup Prize, int Refund)? _won;

    public SpinWheel2 spin { get; private set; } = null!;

    public Button btnRotate { get; private set; } = null!;

    public UiNode? block { get; private set; }

    public Label? txtCoin { get; private set; }

    public Label? txtPrice { get; private set; }

    public ItemUISpin[] items { get; private set; } = [];

    public int indexRandom { get; private set; }

    public int priceCoin { get; private set; } = NoelSpin.BasePrice;

    public List<ItemRangeAndRate> dataSpin { get; private set; } = [];

    public bool isSpinning { get; private set; }

    public bool isInit { get; private set; }

    /// <summary>Whether the day's count was checked against the server's day at set-up.</summary>
    public bool dayChecked { get; private set; }

    public override bool IsNotification => false;

    public void Bind(UiNode root, SpinRing ring, Button rotate, UiNode? blocker, Label? coins, Label? price, Button cheat)
    {
        ArgumentNullException.ThrowIfNull(ring);
        ArgumentNullException.ThrowIfNull(rotate);
        ArgumentNullException.ThrowIfNull(cheat);
        Root = root;
        spin = ring.Wheel;
        items = ring.Cells;
        btnRotate = rotate;
        block = blocker;
        txtCoin = coins;
        txtPrice = price;
        rotate.Clicked += OnClickSpin;
        cheat.Clicked += OnClickCheatEventCoin;
        cheat.Visible = UtilityGame.IS_TEST;
    }

    public override void Init()
    {
        if (!isInit)
        {
            InitData();
        }
        RefreshSpin();
    }

    public override void Refresh()
    {
    }

    // A spin under way keeps its state when its tab shows again: the light still runs and pays at its end.
    public override void OnShown()
    {
        if (!isInit)
        {
            InitData();
        }
        if (!isSpinning)
        {
            RefreshSpin();
        }
    }

    public void InitData()
    {
        dataSpin = ControlUIEventNoel.Data.dataSpin;
        var level = Game.HeroLv?.level ?? 0;
        for (var i = 0; i < items.Length && i < dataSpin.Count; i++)
        {
            items[i].Init(new ItemGroup([NoelSpin.Prize(dataSpin[i], level)]));
        }
        if (!_wired)
        {
            _wired = true;
            spin.finishSpin += RewardSpin;
        }
        CheckTime();
        isInit = true;
    }

    /// <summary>A new server day of the month starts the count again; without the server's time the count stays.</summary>
    public void CheckTime()
    {
        if (ServerManager.Instance is not { } server)
        {
            Disconnected();
            return;
        }
        server.GetTime(text =>
        {
            if (IsDestroyed)
            {
                return;
            }
            if (string.IsNullOrEmpty(text) || !EndTimes.TryParse(text, out var now))
            {
                Disconnected();
                return;
            }
            dayChecked = true;
            if (NoelSpin.CheckDay(now.Day))
            {
                RefreshCoinPrice();
            }
        });
    }

    public void RefreshSpin()
    {
        isSpinning = false;
        RefreshCoinCount();
        RefreshCoinPrice();
        if (block is not null)
        {
            block.Visible = false;
        }
        window?.isSpinning = false;
    }

    public void RefreshCoinCount() => txtCoin?.Text = Game.Wallet.GetResourceEventCoin().ToString(CultureInfo.InvariantCulture);

    public void RefreshCoinPrice()
    {
        priceCoin = NoelSpin.Price(NoelSpin.NumberSpin);
        txtPrice?.Text = "-" + priceCoin.ToString(CultureInfo.InvariantCulture);
        if (!isSpinning)
        {
            btnRotate.Enabled = Game.Wallet.GetResourceEventCoin() >= priceCoin;
        }
    }

    public void OnClickCheatEventCoin() => window!.AddTestCoins();

    public void OnClickSpin()
    {
        var game = Game;
        if (isSpinning || spin.spinning)
        {
            return;
        }
        if (game.Wallet.GetResourceEventCoin() < priceCoin)
        {
            PopupManager.Instance.OpenNotification(UtilityGame.NotiNotEnoughtPumkin, isYesNo: false);
            return;
        }
        if (game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        if (profile.IsFullSlot(TypeResources.Materials) || profile.IsFullSlot(TypeResources.Recipes))
        {
            EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { callBackPlay = null, typeSlot = TypeResources.Materials });
            return;
        }
        if (profile.IsFullSlot(TypeResources.Cards) || profile.IsFullSlot(TypeResources.Crystals) || profile.IsFullSlot(TypeResources.KeyItem))
        {
            EventDispatcher.Instance.PostEvent(EventID.ShowFullSlotPopup, null, new FullSlotOutbound { callBackPlay = null, typeSlot = TypeResources.Cards });
            return;
        }
        Rotate();
    }

    /// <summary>Draws, pays and grants in one step, then sets the light running to the drawn slot.</summary>
    public void Rotate()
    {
        var game = Game;
        var made = NoelSpin.NumberSpin;
        var drawn = NoelSpin.Draw(dataSpin, game.Random);
        var prize = drawn >= 0 && drawn < items.Length ? items[drawn].dataResource : new ItemGroup();
        if (!CoinSpin.Pay(game, priceCoin, prize, NoelSpin.SpendSource, (made + 1).ToString(CultureInfo.InvariantCulture), NoelSpin.RewardSource, out var refund).Success)
        {
            RefreshSpin();
            return;
        }
        NoelSpin.NumberSpin = made + 1;
        _won = (prize, refund);
        window?.isSpinning = true;
        RefreshCoinCount();
        btnRotate.Enabled = false;
        if (block is not null)
        {
            block.Visible = true;
        }
        indexRandom = drawn;
        isSpinning = true;
        spin.RotateIndex(indexRandom);
    }

    public void RewardSpin() => StartRoutine(DelayReward());

    private IEnumerator DelayReward()
    {
        yield return _delay;
        GrantReward();
    }

    /// <summary>Shows what the spin gave: the reward window, or the notice of coins for a costume or pet already owned.</summary>
    public void GrantReward()
    {
        if (_won is var (prize, refund))
        {
            _won = null;
            if (refund > 0)
            {
                SpinPrizeGrant.AnnounceRefund(prize.allItem[0], refund);
            }
            else if (prize.allItem.Count > 0)
            {
                SpinPrizeGrant.Announce(prize);
            }
        }
        RefreshSpin();
    }

    private static void Disconnected() => PopupManager.Instance.OpenNotification(UtilityGame.DisconnectServer, isYesNo: false, close: static () => { });

    protected override void OnDestroy()
    {
        if (_wired)
        {
            spin.finishSpin -= RewardSpin;
        }
        base.OnDestroy();
    }
}
