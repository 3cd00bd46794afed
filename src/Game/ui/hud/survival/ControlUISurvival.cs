/*
 * Shows a survival run to the player and carries out what the battle asks for through
 * ISurvivalHud. Start takes the enemy limit from the game data and subscribes to the spawn and
 * kill events, each of which recounts the field through SetCountEnemies. The offers and the result
 * open panels on the stack and turn the touch root off; the matching close methods turn it on
 * again.
 */
using Engine.Ui.Widgets;
using Game.Battle.Modes;
using Game.Battle.Modes.Survival;
using Game.Data;
using Game.Ui.Framework.Panels;
using Game.Ui.Result;

namespace Game.Ui.Hud.Survival;

/// <summary>The survival HUD: the bar and count of the enemies on the field, the stage toast, the revive offer and its bonuses, the result.</summary>
public sealed class ControlUISurvival : ControlUIModeBase, ISurvivalHud
{
    public const int DefaultEnemyOverNumber = 75;

    public ProgressBar SliderCountEnemies = null!;
    public Label txtCountEnemies = null!;

    /// <summary>The enemy count that fills the bar; the run's own cap is the battle's.</summary>
    public int enemyOverNumber = DefaultEnemyOverNumber;

    protected override void Start()
    {
        // Without survival data the default of 75 stays. The limit is read before the first count,
        // which divides by it.
        if (ObjectDataManager.Instance?.survivalmechanicData is not null)
        {
            enemyOverNumber = ObjectDataManager.Instance.dataSurvivalMechanic.enemyOverNumber;
        }
        base.Start();
        // Both events trigger a fresh count from the manager, so the display cannot drift as a
        // running tally might.
        Own(this.RegisterListener(EventID.SpawnEnemy, (_, _) => SetCountEnemies()));
        Own(this.RegisterListener(EventID.KillEnemy, (_, _) => SetCountEnemies()));
        SetCountEnemies();
    }

    public override void UpdateUI()
    {
        InitIcons();
        lockMoveTouch.Enabled = true;
        TurnOffLoading();
        LoadIconPlayerInGame();
    }

    public void SetCountEnemies()
    {
        var count = ManagerModeBase.Instance?.CountEnemiesInMap ?? 0;
        // With a limit of 75, 30 enemies fill 0.4 of the bar and 90 give 1.2, which is clamped to
        // 1. A limit of zero or less shows a full bar and avoids the division; no manager counts
        // as 0 enemies.
        SetValueCountEnemiesProcess(enemyOverNumber > 0 ? (float)count / enemyOverNumber : 1f);
        SetValueLableCountEnemies(count);
    }

    public void SetValueCountEnemiesProcess(float fraction) => SliderCountEnemies.Value = Math.Clamp(fraction, 0f, 1f);

    public void SetValueLableCountEnemies(int count) => txtCountEnemies.Text = CountText(count);

    /// <summary>The count and the word in the form the language gives that number ("0 monsters", "2 монстра", "5 монстров").</summary>
    public static string CountText(int count) => Localize.GetFormatedLocalizedString("survival_enemy_count", count);

    /// <summary>
    /// There are no values to write here; the end of a run just switches auto mode off.
    /// </summary>
    public override void SetValueWinLose(DataWinLose data) => DisableAutoMode();

    /// <summary>A survival record opens the result panel's survival form; the touch receiver stays off while it shows.</summary>
    public override void OpenResult(DataWinLose result)
    {
        if (result is not DataWinLoseSurvival survival)
        {
            base.OpenResult(result);
            return;
        }
        SetValueWinLose(result);
        var panel = QKPanel.Get<QKControlUIPVEWinLose>(PopupPriority.Default);
        dialogWinLose = panel;
        lockMoveTouch.Enabled = false;
        panel.IsOpen = true;
        // The source is handed over before InitAndOpen, so the panel has it when it receives the
        // record.
        panel.source = resultSource;
        panel.InitAndOpen(survival);
    }

    public void ShowStagePassed(int minute) => QKToast.Show(UtilityGame.Format(Localize.GetLocalizedString("passed_timestage"), minute));

    public void OpenReviveOffer(Action watch, Action result)
    {
        lockMoveTouch.Enabled = false;
        QKPanel.Get<QKPSurvivalReviveAd>(PopupPriority.Default).InitAndOpen(watch, result);
    }

    public void CloseReviveOffer()
    {
        var offer = QKPanel.Get<QKPSurvivalReviveAd>(PopupPriority.Default);
        if (QKPSurvivalReviveAd.IsOpen)
        {
            offer.Close();
        }
        // Touch comes back even if the offer was not open, so this call is enough to resume play.
        lockMoveTouch.Enabled = true;
    }

    public void OpenReviveBonus(Action fight)
    {
        lockMoveTouch.Enabled = false;
        QKPanel.Get<QKPPopupAdsFinishSurvival>(PopupPriority.Default).OpenAndInit(fight);
    }

    public void CloseReviveBonus()
    {
        var popup = QKPanel.Get<QKPPopupAdsFinishSurvival>(PopupPriority.Default);
        // Get returns the panel whether or not it is showing, so the stack is asked before closing
        // it.
        if (QKPanel.stackPanel.Contains(typeof(QKPPopupAdsFinishSurvival)))
        {
            popup.Close();
        }
        lockMoveTouch.Enabled = true;
    }

    /// <summary>
    /// Closes the pause panel if it is on the stack and, unlike the two close methods above, leaves
    /// the touch root as it is.
    /// </summary>
    public void ClosePause()
    {
        var pause = QKPanel.Get<QKPPauseController>(PopupPriority.Default);
        if (QKPanel.stackPanel.Contains(typeof(QKPPauseController)))
        {
            pause.Close();
        }
    }
}
