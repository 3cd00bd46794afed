/*
 * Connects the trick-mode run to its widgets and controls which of the run's popups is in front.
 * Buttons pass their clicks to ManagerTrickMode, while battle events bring up the boss bar. A loss
 * opens the advice view, which gives way to the wheel, and the wheel gives way to its outcome.
 * Closing the outcome returns to the main menu. The gift popup and the surrender question are
 * opened separately from that chain.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Battle.Modes.Trick;
using Game.Economy;
using Game.Ui.Framework;
using Game.Ui.Result.Trick;

namespace Game.Ui.Hud.Trick;

/// <summary>
/// The trick-mode HUD: the round, the two drawn difficulties, the round's clock, a boss bar, the gift and surrender
/// buttons, and the run's popups (the loss view with its advice, the lucky wheel, its outcome and the gift).
/// </summary>
public sealed class ControlUITrickMode : ControlUIModeBase, ITrickHud
{
    public Label txtRound = null!;
    public Label txtLevelMap = null!;
    public Label txtLevelReward = null!;
    /// <summary>
    /// Optional; without it a boss's warning falls back to the base HUD's.
    /// </summary>
    public UiNode? warningBoss;
    public ControlUIBossHP? processBossHp;
    public ControlSpinTrickMode controlSpinTrickMode = null!;
    public SpinRewardController spinRewardController = null!;
    public ControlUIStronger controlUIStronger = null!;
    public ControlUIBonus controlUIBonus = null!;
    public Button btnGift = null!;
    public Button btnSurrender = null!;

    /// <summary>
    /// Looked up at each use and null when no run exists, so button clicks then do nothing.
    /// </summary>
    private static ManagerTrickMode? Run => ManagerTrickMode.Instance;

    protected override void Start()
    {
        base.Start();
        if (processBossHp is not null)
        {
            processBossHp.Root.Visible = false;
        }
        // All three events lead to the same check. An argument that is not an enemy, such as a
        // hero, becomes null in the cast and is ignored there.
        Own(this.RegisterListener(EventID.SpawnEnemy, (_, e) => ShowProcessHp(e as EnemyController)));
        Own(this.RegisterListener(EventID.ChangeHero, (_, e) => ShowProcessHp(e as EnemyController)));
        Own(this.RegisterListener(EventID.ShowHealthBoss, (_, e) => ShowProcessHp(e as EnemyController)));
        btnGift.Clicked += () => Run?.OnClickGift();
        btnSurrender.Clicked += () => Run?.OnClickGetLost();
    }

    public override void UpdateUI()
    {
        InitIcons();
        lockMoveTouch.Enabled = true;
        TurnOffLoading();
        LoadIconPlayerInGame();
        // The clock starts hidden each time the HUD is refreshed.
        HideTime();
    }

    protected override void Update()
    {
        if (Run is { } run)
        {
            // Rewritten every frame from the run, so a new round needs no notification; without a
            // run the last text stays.
            txtRound.Text = UtilityGame.Format(Localize.GetLocalizedString("trick_round"), run.Round);
        }
    }

    /// <summary>A boss or a special enemy shows the bar, even one that is both.</summary>
    public void ShowProcessHp(EnemyController? enemy)
    {
        if (enemy is null || !(enemy.isBoss || enemy.isSpecial) || processBossHp is null)
        {
            return;
        }
        processBossHp.Root.Visible = true;
        // The bar follows one enemy at a time: a later boss or special enemy takes it over from
        // the earlier one.
        processBossHp.Init(enemy);
    }

    public override void ShowWarning(BaseCharacterController? combatant)
    {
        if (combatant is not EnemyController enemy)
        {
            return;
        }
        // Only a boss that is not also special gets the boss warning. One that is both, like any
        // other enemy, goes to the base warning.
        if (enemy.isBoss && !enemy.isSpecial && warningBoss is not null)
        {
            warningBoss.Visible = true;
            return;
        }
        base.ShowWarning(enemy);
    }

    /// <summary>
    /// Only stops auto mode; the result's values are shown by the loss view that OpenResult opens.
    /// </summary>
    public override void SetValueWinLose(DataWinLose data) => DisableAutoMode();

    /// <summary>The run's loss opens the trick view with its advice, never the campaign's result panel.</summary>
    public override void OpenResult(DataWinLose result)
    {
        if (result is not DataWinLoseTrickMode trick)
        {
            base.OpenResult(result);
            return;
        }
        SetValueWinLose(result);
        // Battle touches stay off under the loss view until UpdateUI enables them again.
        lockMoveTouch.Enabled = false;
        controlUIStronger.OpenLoss(trick);
    }

    public void ResetUiMapReward()
    {
        txtLevelMap.Text = "";
        txtLevelReward.Text = "";
    }

    public void SetUiLevelMap(string text) => txtLevelMap.Text = text;

    public void SetUiLevelReward(string text) => txtLevelReward.Text = text;

    public void OpenPanelSpin()
    {
        // The loss view closes first so that the two popups do not overlap.
        controlUIStronger.Close();
        controlSpinTrickMode.Open();
    }

    public void ClosePanelSpin() => controlSpinTrickMode.Close();

    public bool IsSpinOpen => controlSpinTrickMode.IsOpened;

    public void ShowSpinReward(long gold, int soul, int bonus, bool lucky)
    {
        // The outcome is filled before it opens, so the panel does not appear with old values.
        spinRewardController.Init(gold, soul, bonus, lucky);
        OpenPanelSpinReward();
    }

    /// <summary>The wheel's panel gives way to its outcome.</summary>
    public void OpenPanelSpinReward()
    {
        // Reached both from the wheel's stop and from ShowSpinReward; Close returns early if the
        // wheel is already shut, so neither path has to check.
        controlSpinTrickMode.Close();
        spinRewardController.Open();
    }

    /// <summary>Closing the outcome leaves the battle.</summary>
    public void ClosePanelSpinReward()
    {
        spinRewardController.Close();
        Run?.BackMainMenu();
    }

    public void OpenBonus(List<ItemRangeAndRate> ranges)
    {
        controlUIBonus.Open();
        // Init keeps the first ranges it was given. Opening the gift again therefore shows the
        // same offer and the redraws still left, whatever ranges are passed.
        controlUIBonus.Init(ranges);
    }

    /// <summary>
    /// Leaves the decision to the caller: yes runs on confirmation, and close is handed to the
    /// popup for its dismissal.
    /// </summary>
    public void AskSurrender(Action yes, Action close) =>
        PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("surrender"), Localize.GetLocalizedString("do_you_want_to_surrender"), yes, isYesNo: true, close: close);
}
