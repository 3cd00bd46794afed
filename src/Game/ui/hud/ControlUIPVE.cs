using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Modes;
using Game.Foundation;

namespace Game.Ui.Hud;

/// <summary>The HUD of campaign and raid stages: boost markers, the boss warning, the stage progress bar and the boss bar.</summary>
public sealed class ControlUIPVE : ControlUIModeBase
{
    public const float CheckPointStep = 0.5f;
    public const float CheckPointSeconds = 1f;

    public UiNode? iconBoostGold;
    public UiNode? iconBoostExp;
    public string x2Gold = "x2";
    public string x3Gold = "x3";
    public string x2Exp = "x2";
    public string x3Exp = "x3";
    public UiNode warningBoss = null!;
    public UiNode goNext = null!;
    public ProgressBar controlCheckPoint = null!;
    public ControlUIBossHP? processBossHp;
    public PveStage stage = new(false, 0f);

    private readonly Action<float> _setCheckPoint;

    public ControlUIPVE()
    {
        _setCheckPoint = value => controlCheckPoint.Value = value;
    }

    /// <summary>The progress bar's boss marker: its last child.</summary>
    public UiNode? BossMarker => controlCheckPoint.ChildCount > 0 ? controlCheckPoint.GetChild(controlCheckPoint.ChildCount - 1) : null;

    protected override void Start()
    {
        base.Start();
        if (processBossHp is not null)
        {
            processBossHp.Root.Visible = false;
        }
        controlCheckPoint.Value = 0f;
        Own(this.RegisterListener(EventID.SpawnEnemy, (_, e) => ShowProcessHp(e as EnemyController)));
        Own(this.RegisterListener(EventID.ChangeHero, (_, e) => ShowProcessHp(e as EnemyController)));
        Own(this.RegisterListener(EventID.ShowHealthBoss, (_, e) => ShowProcessHp(e as EnemyController)));
        if (BossMarker is { } marker)
        {
            marker.Visible = stage.ShowsBossMarker();
        }
    }

    public override void UpdateUI()
    {
        InitIcons();
        lockMoveTouch.Enabled = true;
        TurnOffLoading();
        LoadIconPlayerInGame();
        var seconds = Math.Max(0, (int)stage.timeToFinish);
        SetTimeOverState(seconds / 60, seconds % 60);
    }

    public override void InitIcons()
    {
        base.InitIcons();
        if (iconBoostGold is null || iconBoostExp is null)
        {
            return;
        }
        var boosted = ManagerModeBase.Instance?.isEarnBoost ?? false;
        iconBoostGold.Visible = boosted;
        iconBoostExp.Visible = boosted;
        if (boosted)
        {
            var iap = GameManager.Current.dataAccount?.dataRentShop?.isBoostIAP ?? false;
            SetBadge(iconBoostGold, iap ? x3Gold : x2Gold);
            SetBadge(iconBoostExp, iap ? x3Exp : x2Exp);
        }
    }

    /// <summary>A boss or a special enemy, not both, takes the boss bar over and hides the progress bar.</summary>
    public void ShowProcessHp(EnemyController? enemy)
    {
        if (enemy is null || enemy.isBoss == enemy.isSpecial || processBossHp is null)
        {
            return;
        }
        processBossHp.Init(enemy);
        controlCheckPoint.Visible = false;
    }

    public override void ShowWarning(BaseCharacterController? combatant)
    {
        if (combatant is not EnemyController enemy)
        {
            return;
        }
        if (enemy.isBoss && !enemy.isSpecial)
        {
            warningBoss.Visible = true;
            return;
        }
        base.ShowWarning(enemy);
    }

    public override void SetGoNext(bool value) => goNext.Visible = value;

    public override void SetCheckPointPlayer(int indexPoint)
    {
        Tweening.Kill(controlCheckPoint);
        Tweening.To(_setCheckPoint, controlCheckPoint.Value, indexPoint * CheckPointStep, CheckPointSeconds).SetEase(Ease.InOutQuad).SetTarget(controlCheckPoint);
    }

    private static void SetBadge(UiNode marker, string text)
    {
        if (marker.Find("Image/Badge") is Label badge)
        {
            badge.Text = text;
        }
    }
}
