/*
 * Runs the lucky wheel from drawing a slot to applying its outcome. Awake loads the slot table and
 * sums its weights, and Bind connects the widgets and buttons. Open labels the cells and
 * subscribes RewardSpin to the wheel's finish event. Rotate draws the slot first and then turns
 * the wheel to it, so the animation only reveals a result already held in indexRandom. When the
 * wheel stops, RewardSpin applies that slot to the run and asks the HUD to swap this panel for the
 * outcome panel.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Modes.Trick;
using Game.Data;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Registry;

namespace Game.Ui.Hud.Trick;

/// <summary>
/// The lucky wheel offered once after the loss: weighted slots that multiply the run's gold, soul and items or forfeit
/// them. One spin a battle; the outcome opens the spin reward panel.
/// </summary>
public sealed class ControlSpinTrickMode : AnimatorPanel
{
    public const string KeyUnLucky = ItemSpinLuckyTrickModeData.KeyUnlucky;
    public const string KeyBonus = ItemSpinLuckyTrickModeData.KeyBonus;
    public const float Radius = 190f;

    public ControlUITrickMode? controlUITrickMode;
    public SpinWheel spin = null!;
    public Button btnRotate = null!;
    public Button btnBack = null!;
    /// <summary>
    /// Cells match spinData by position: the same index picks the cell's text, the wheel's stop and
    /// the row that pays.
    /// </summary>
    public List<ItemUISpinHalloween> items = [];
    public List<ItemSpinLuckyTrickModeData> spinData = [];
    /// <summary>
    /// Sum of the rows' weights and the upper bound given to the draw, so the weights need not add
    /// up to 1 or 100.
    /// </summary>
    public float totalRate;
    /// <summary>
    /// Set before the wheel turns and read when it stops; changing it in between would pay a slot
    /// other than the one shown.
    /// </summary>
    public int indexRandom;
    private bool _isSpinning;

    public bool IsSpinning => _isSpinning;

    protected override void Awake()
    {
        // Without a data manager or table the list is empty, and RewardSpin's bounds check then
        // skips the payout.
        spinData = ObjectDataManager.Instance?.spinTrickModeData?.data ?? [];
        totalRate = spinData.Sum(r => r.rate);
    }

    public void Bind(UiNode root, UIAniamtionOnOff record, SpinWheel wheel, Button rotate, Button back, List<ItemUISpinHalloween> cells)
    {
        BindRoot(root);
        BindPanel(record);
        spin = wheel;
        btnRotate = rotate;
        btnBack = back;
        items = cells;
        btnRotate.Clicked += Rotate;
        btnBack.Clicked += Close;
    }

    public override void Open()
    {
        if (panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
        OpenPanelOnly();
        SetUpSpin();
        // Only the back button is enabled here. The rotate button keeps its state, so closing and
        // reopening the panel gives no second spin.
        btnBack.Enabled = true;
        _isSpinning = false;
    }

    public override void Close()
    {
        if (!panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
        ClosePanelOnly();
        // Unsubscribing keeps a wheel that finishes after closing from paying or opening the
        // outcome.
        spin.finishSpin -= RewardSpin;
    }

    public void SetUpSpin()
    {
        for (var i = 0; i < items.Count && i < spinData.Count; i++)
        {
            var row = spinData[i];
            // A row with a bonus of 3 reads "x3", while the unlucky row shows a localized text
            // instead of a number.
            items[i].SetValue(row.type != KeyUnLucky
                ? "x" + row.GetIntBonus().ToString(CultureInfo.InvariantCulture)
                : Localize.GetLocalizedString("bad_luck"));
            items[i].SetIcon(null, null);
        }
        // Removing before adding leaves one subscription however often this runs; a second one
        // would apply the reward twice.
        spin.finishSpin -= RewardSpin;
        spin.finishSpin += RewardSpin;
    }

    /// <summary>The rotate button: the slot is drawn by weight, then the wheel turns to it. It is not enabled again.</summary>
    public void Rotate()
    {
        if (_isSpinning || !btnRotate.Enabled)
        {
            return;
        }
        btnRotate.Enabled = false;
        // Leaving is blocked while the wheel turns, since Close would drop the finish handler and
        // lose the outcome.
        btnBack.Enabled = false;
        indexRandom = TrickRounds.PickLucky(spinData, TrickRounds.RandomIn(totalRate));
        _isSpinning = true;
        spin.Rotate(indexRandom);
    }

    /// <summary>The wheel stopped: its slot's outcome, then the outcome panel.</summary>
    public void RewardSpin()
    {
        var run = ManagerTrickMode.Instance;
        if (indexRandom < spinData.Count && run is not null)
        {
            var row = spinData[indexRandom];
            if (row.type == KeyUnLucky)
            {
                run.UnLuckySpin();
            }
            else if (row.type == KeyBonus)
            {
                run.RewardSpin(row.GetIntBonus());
            }
        }
        // Opens the outcome even when there is no run or the row's type matches neither key, so
        // the player is not left on a spent wheel.
        controlUITrickMode?.OpenPanelSpinReward();
        btnBack.Enabled = true;
        _isSpinning = false;
    }

    public void Refresh()
    {
        btnBack.Enabled = true;
        _isSpinning = false;
    }

    /// <summary>
    /// Places the cells from the wheel's current angle each frame while the panel is open; each
    /// value label's parent is moved, which carries the cell around the ring.
    /// </summary>
    protected override void Update()
    {
        if (!panel.IsOpen)
        {
            return;
        }
        var angle = spin.Angle;
        for (var i = 0; i < items.Count; i++)
        {
            var offset = WheelRing.Offset(i, items.Count, angle, Radius);
            // The screen's y runs down.
            items[i].txtValue.Parent!.AnchoredPosition = new Vector2(offset.X, -offset.Y);
        }
    }
}
