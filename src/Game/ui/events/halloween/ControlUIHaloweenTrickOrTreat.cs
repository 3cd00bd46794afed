using System.Collections;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Halloween;
using Game.Ui.Events.Spin;
using Game.Ui.Framework;
using Game.Ui.Older.Registry;

namespace Game.Ui.Events.Halloween;

/// <summary>
/// The trick-or-treat spin, opened over the Halloween window from its popup: pumpkins pay for a spin, the slot is
/// drawn and paid for before the light chases round the ring, and its prize comes a second after the ring stops.
/// The window stays open while a spin runs.
/// </summary>
public sealed class ControlUIHaloweenTrickOrTreat : AnimatorPanel
{
    private GameManager _game = null!;

    public const float RewardDelay = 1f;

    private static readonly WaitForSeconds _delay = new(RewardDelay);

    private bool _wired;
    private HalloweenSpinResult? _spun;

    public SpinWheel2 spin { get; private set; } = null!;

    public ItemUISpin[] items { get; private set; } = [];

    public Button btnRotate { get; private set; } = null!;

    public UiNode block { get; private set; } = null!;

    public Label txtPumkinCount { get; private set; } = null!;

    public int indexRandom { get; private set; }

    public bool isSpinning { get; private set; }

    public List<ItemSpinHalloweenData> dataSpin { get; private set; } = [];

    public override bool CanClose => !isSpinning;

    public static List<ItemSpinHalloweenData> Rows => ObjectDataManager.Instance?.spinHalloweenData?.dataSpinHalloween ?? [];

    public void Bind(ControlUIHaloweenTrickOrTreatView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        windowType = TypeWindowInMainMenu.HaloweenTrickOrTreat;
        BindRoot(view.Frame.Root);
        BindPanel(view.Frame.Panel);
        spin = view.Ring.Wheel;
        items = view.Ring.Cells;
        btnRotate = view.Rotate;
        block = view.Block;
        txtPumkinCount = view.Pumpkins;
        view.Rotate.Clicked += OnClickSpin;
        view.Close.Clicked += Close;
        block.Visible = false;
    }

    public override void Close()
    {
        if (CanClose)
        {
            base.Close();
        }
    }

    protected override void OnOpen()
    {
        if (!_wired)
        {
            _wired = true;
            spin.finishSpin += RewardSpin;
            this.RegisterListener(EventID.ChangeEventCoin, (_, _) => RefreshCoin());
        }
        // A spin under way keeps its prize: the cells are drawn again only between spins.
        if (!isSpinning)
        {
            InitData();
            RefreshSpin();
        }
    }

    public void InitData()
    {
        dataSpin = Rows;
        var level = _game.HeroLv?.level ?? 0;
        for (var i = 0; i < items.Length; i++)
        {
            var prize = i < dataSpin.Count ? HalloweenSpin.Prize(dataSpin[i], level) : null;
            items[i].Init(prize is null ? new ItemGroup() : new ItemGroup([prize]));
        }
    }

    public void RefreshSpin()
    {
        isSpinning = false;
        block.Visible = false;
        RefreshCoin();
    }

    public void RefreshCoin()
    {
        var held = _game.Wallet.GetResourceEventCoin();
        txtPumkinCount.Text = held.ToString(CultureInfo.InvariantCulture);
        if (!isSpinning)
        {
            btnRotate.Enabled = held >= HalloweenSpin.Price;
        }
    }

    public void OnClickSpin()
    {
        if (isSpinning || spin.spinning || dataSpin.Count == 0)
        {
            return;
        }
        if (_game.Wallet.GetResourceEventCoin() < HalloweenSpin.Price)
        {
            PopupManager.Instance.OpenNotification(UtilityGame.NotiNotEnoughtPumkin, isYesNo: false);
            return;
        }
        Rotate();
    }

    /// <summary>Pays, draws and grants in one step, then sets the light running to the drawn slot.</summary>
    public void Rotate()
    {
        if (!HalloweenSpin.Play(_game, dataSpin, items.Length, out var spun).Success)
        {
            RefreshSpin();
            return;
        }
        _spun = spun;
        isSpinning = true;
        btnRotate.Enabled = false;
        block.Visible = true;
        indexRandom = spun.Index;
        spin.RotateIndex(indexRandom);
    }

    public void RewardSpin() => StartRoutine(DelayReward());

    private IEnumerator DelayReward()
    {
        yield return _delay;
        GrantReward();
    }

    /// <summary>Shows what the spin gave: the reward window, or the notice of pumpkins for a costume already owned.</summary>
    public void GrantReward()
    {
        if (_spun is { } spun)
        {
            _spun = null;
            if (spun.Refund > 0)
            {
                SpinPrizeGrant.AnnounceRefund(spun.Prize.allItem[0], spun.Refund);
            }
            else if (spun.Prize.allItem.Count > 0)
            {
                SpinPrizeGrant.Announce(spun.Prize);
            }
        }
        RefreshSpin();
    }

    protected override void OnDestroy()
    {
        if (_wired)
        {
            spin.finishSpin -= RewardSpin;
        }
        base.OnDestroy();
    }
}
