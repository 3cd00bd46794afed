using System.Collections;
using System.Globalization;
using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Halloween;
using Game.Foundation;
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
    public const float RewardDelay = 1f;

    private static readonly WaitForSeconds _delay = new(RewardDelay);

    private bool _wired;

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

    public void Bind(ControlUIHaloweenTrickOrTreatView view)
    {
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
        var level = GameManager.Current.HeroLv?.level ?? 0;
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
        var held = GameManager.Current.Wallet.GetResourceEventCoin();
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
        if (GameManager.Current.Wallet.GetResourceEventCoin() < HalloweenSpin.Price)
        {
            PopupManager.Instance.OpenNotification(UtilityGame.NotiNotEnoughtPumkin, isYesNo: false);
            return;
        }
        Rotate();
    }

    /// <summary>Pays, draws, then sets the light running to the drawn slot.</summary>
    public void Rotate()
    {
        var game = GameManager.Current;
        isSpinning = true;
        game.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, HalloweenSpin.Price, HalloweenSpin.SpendSource, "");
        btnRotate.Enabled = false;
        block.Visible = true;
        indexRandom = Math.Min(HalloweenSpin.Draw(dataSpin, game.Random), items.Length - 1);
        spin.RotateIndex(indexRandom);
    }

    public void RewardSpin() => StartRoutine(DelayReward());

    private IEnumerator DelayReward()
    {
        yield return _delay;
        GrantReward();
    }

    /// <summary>The drawn cell's prize, or pumpkins for a costume already owned.</summary>
    public void GrantReward()
    {
        if (indexRandom >= 0 && indexRandom < items.Length && GameManager.Current.dataPlayerCreated is { } profile)
        {
            SpinPrizeGrant.Grant(items[indexRandom].dataResource, profile, HalloweenSpin.RewardSource);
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
