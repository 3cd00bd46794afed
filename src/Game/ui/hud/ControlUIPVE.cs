using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Battle.Combat;
using Game.Battle.Modes;

namespace Game.Ui.Hud;

/// <summary>The HUD of campaign and raid stages: boost markers, the boss warning, the stage progress bar and the boss bar.</summary>
public sealed class ControlUIPVE : ControlUIModeBase
{
    public const float CheckPointStep = 0.5f;
    public const float CheckPointSeconds = 1f;

    /// <summary>The go-next hint: its width, its inset from the screen's side and its height from the middle, design pixels.</summary>
    public const float GoNextWidth = 280f;
    public const float GoNextInset = 24f;
    public const float GoNextY = -60f;

    /// <summary>How far the hint nods towards the next wave, design pixels, and how often, per second.</summary>
    public const float GoNextNod = 10f;
    public const float GoNextNodRate = 1.5f;

    public UiNode? iconBoostGold;
    public UiNode? iconBoostExp;
    public string x2Gold = "x2";
    public string x3Gold = "x3";
    public string x2Exp = "x2";
    public string x3Exp = "x3";
    public UiNode warningBoss = null!;
    public UiNode goNext = null!;

    /// <summary>The hint's words and arrow, pointing to the next wave.</summary>
    public Label? goNextText;
    public ProgressBar controlCheckPoint = null!;
    public ControlUIBossHP? processBossHp;
    public PveStage stage = new(false, 0f);

    private readonly Action<float> _setCheckPoint;
    private int _goNextSide;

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
        if (goNext is Button plate)
        {
            plate.Clicked += WalkToNextWave;
        }
    }

    /// <summary>The hint's tap: the hero walks on to the next wave.</summary>
    public static void WalkToNextWave() => Battle.Maps.ManagerMapPVE.Instance?.Walk.Begin();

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
            var iap = Game.dataAccount?.dataRentShop?.isBoostIAP ?? false;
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

    public override void SetGoNext(bool value)
    {
        goNext.Visible = value;
        if (value)
        {
            PointToNextWave();
        }
    }

    /// <summary>1 when the hint points right, -1 left; 0 before it first showed.</summary>
    public int GoNextSide => _goNextSide;

    protected override void LateUpdate()
    {
        if (goNext.Visible)
        {
            PointToNextWave();
        }
    }

    // The hint stands on the side of the next wave, its arrow that way, and nods towards it.
    private void PointToNextWave()
    {
        var side = NextWaveSide();
        if (side != _goNextSide)
        {
            _goNextSide = side;
            goNext.SetAnchor(side > 0 ? Anchor.Right : Anchor.Left);
            if (goNextText is not null)
            {
                var words = Localize.GetLocalizedString("next_wave");
                goNextText.Text = side > 0 ? words + " ▶" : "◀ " + words;
            }
        }
        var nod = GoNextNod * MathF.Abs(MathF.Sin(Engine.Timing.Time.UnscaledElapsed * MathF.PI * GoNextNodRate));
        goNext.AnchoredPosition = new System.Numerics.Vector2(side * (nod - GoNextInset), GoNextY);
    }

    private static int NextWaveSide()
    {
        var hero = ManagerModeBase.Instance?.mController;
        if (hero is null || Battle.Maps.ManagerMapPVE.Instance?.NextWaveX is not { } x)
        {
            return 1;
        }
        return x >= hero.positionX ? 1 : -1;
    }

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
