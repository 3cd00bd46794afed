/*
 * Carries battle state to the screen and player choices back to the game. The builder sets the
 * widgets and calls BindGame; Awake then claims the back action and opens the HUD panel, and Start
 * subscribes to health, spawn and combo events. Subclasses supply UpdateUI and override the
 * virtual hooks, several of which are empty here. Auto switches are stored per mode in
 * Game.AutoPlay and passed to heroAutoPilot when there is one. Result dialogs share dialogWinLose
 * and its IsOpen flag, which decides whether touch is switched off or on again.
 */
using Engine.Tweens;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Battle.Modes;
using Game.Ui.Framework.Panels;
using Game.Ui.Result;

namespace Game.Ui.Hud;

/// <summary>
/// The battle HUD: bars, clock, icons, combo, reward texts and the auto buttons, driven by the battle
/// manager. Widgets are wired by a builder; optional ones may be null and are skipped.
/// </summary>
public abstract class ControlUIModeBase : Behaviour, IBattleHud
{
    public const float HpBarWidth = 382f;
    public const float HpBarHeight = 37f;
    public const float ExpBarWidth = 362f;
    public const float ExpBarHeight = 8f;
    public const float PulseScale = 1.5f;
    public const float PulseSeconds = 0.2f;

    public QKControlUILoading? controlUILoading;
    public UiNode sliderHpPlayer = null!;
    public UiNode sliderEXPPlayer = null!;
    public Image iconFaceChar = null!;
    public Label txtLevel = null!;
    public Label txtHpPercent = null!;
    public Label? nameRebirth;
    public QKControlUIPVEWinLose? dialogWinLose;
    public Label txtTime = null!;
    public Label? eventCoinUI;

    /// <summary>The counter with its pulsing coin, in the HUDs that have one.</summary>
    public EventCoinUIController? eventCoin;
    public UiNode lockMoveTouch = null!;
    public UiNode warningSpecial = null!;

    /// <summary>The ratio badges: ordinary, 3 and 5.</summary>
    public Image[] textureRatios = [];
    public UiNode? iconXP;
    public UiNode? iconGold;
    public UiNode? iconPowerAtk;
    public UiNode? iconPowerDef;
    public UiNode? iconPowerHp;
    public UiNode? iconPowerAtkSpeed;
    public UiNode? iconPowerAtkVideo;
    public UiNode? iconPowerDefVideo;
    public UiNode? iconPowerHpVideo;
    public UiNode? iconDef;
    public UiNode? iconAtk;
    public UiNode? iconSpeed;
    public Image?[] iconAccessories = [];
    public ControlUIAuto? autoControl;

    /// <summary>The on-screen pause, beside the back key.</summary>
    public Button? btnPause;
    public ControlUIComboText comboText = null!;
    public ControlUITextRewards textRewards = null!;

    /// <summary>The bot of the battle's hero; without one the auto switches are only stored.</summary>
    public IHeroAutoPilot? heroAutoPilot;

    /// <summary>The battle's ledger and exits, handed on to the result panel.</summary>
    public IBattleResultSource resultSource = NoBattleResult.Instance;

    /// <summary>
    /// One delegate kept for all pulses. It writes to whatever _pulsed holds at that moment, so
    /// _pulsed must be set before a tween starts.
    /// </summary>
    private readonly Action<Vector2> _setPulse;
    private UiNode? _pulsed;
    /// <summary>
    /// Kept so that OnDestroy can tell this HUD's own back action from one set by another HUD.
    /// </summary>
    private Action? _backMenu;

    protected ControlUIModeBase()
    {
        _setPulse = scale => _pulsed!.Scale = scale;
    }

    /// <summary>The game the battle is played on, handed by the HUD's builder.</summary>
    public GameManager Game { get; private set; } = null!;

    /// <summary>
    /// Must come before anything that reads Game, such as the auto switches, the combo record or
    /// the remaining auto time.
    /// </summary>
    public void BindGame(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        Game = game;
    }

    protected AutoPlaySwitches Auto => Game.AutoPlay;

    protected static int Mode => (int)ModeManager.currentModePlay;

    protected override void Awake()
    {
        // resultSource is read when the action runs, so a source assigned after Awake is still the
        // one used.
        _backMenu = () => resultSource.BackMenu();
        HudBackAction.BackMenu = _backMenu;
        Controls.ControlKitBuilder.Build(lockMoveTouch, Transform);
        QKPanel.Get<QKPHUD>(PopupPriority.Default).Open(isKeepParent: false);
    }

    protected override void OnDestroy()
    {
        // Clears the action only while it is still this HUD's own; if another HUD has replaced it,
        // that one stays in place.
        if (HudBackAction.BackMenu == _backMenu)
        {
            HudBackAction.BackMenu = null;
        }
    }

    protected override void Start()
    {
        Own(this.RegisterListener(EventID.ChangeHP, (sender, health) =>
        {
            if (sender is PlayerController hero && health is PlayerHealth h)
            {
                OnChangeHP(hero, h);
            }
        }));
        Own(this.RegisterListener(EventID.SpawnEnemy, (_, combatant) => ShowWarning(combatant as BaseCharacterController)));
        // A payload that is not an int counts as 0, which closes the combo box.
        Own(this.RegisterListener(EventID.ComboHit, (_, count) => OnComboHited(count is int c ? c : 0)));
        if (btnPause is not null)
        {
            btnPause.Clicked += ClickPause;
        }
    }

    /// <summary>Does what the back key does in battle, while the HUD panel is on top (no popup over it).</summary>
    public static void ClickPause()
    {
        if (QKPanel.Control is not null && QKPanel.GetLast() is QKPHUD panel)
        {
            panel.EscapeClick();
        }
    }

    public abstract void UpdateUI();

    /// <summary>
    /// Only turns icons on, never off, so an icon shown by an earlier call stays visible. The
    /// stored auto state is applied first, even when no battle manager exists.
    /// </summary>
    public virtual void InitIcons()
    {
        CheckAuto();
        var manager = ManagerModeBase.Instance;
        if (manager is not null)
        {
            // A ratio of exactly 1 is the plain rate and gets no icon.
            if (manager.ratioExp > 1f)
            {
                Show(iconXP);
            }
            if (manager.ratioGold > 1f)
            {
                Show(iconGold);
            }
            foreach (var id in manager.dataPowerUp ?? [])
            {
                Show(id switch
                {
                    0 => iconPowerAtk,
                    1 => iconPowerHp,
                    2 => iconPowerAtkSpeed,
                    3 => iconPowerDef,
                    _ => null,
                });
            }
        }
        if (DataSceneManager.Instance.isPowerUpVideo)
        {
            ShowPowerUpVideo();
        }
        // Null when either the manager or its hero is missing; accessories and the rebirth label
        // are then left untouched.
        var record = manager?.mController?.dataPlayerIngame;
        if (record is not null)
        {
            InitIconsAccessory(record.al, iconAccessories);
            if (nameRebirth is not null)
            {
                UpdateRebirthData(nameRebirth, record.lr);
            }
        }
    }

    /// <summary>Pairs of (accessory id, level): a trailing odd number is ignored; an id without a design row ends the step.</summary>
    public static void InitIconsAccessory(IReadOnlyList<int> al, Image?[] slots)
    {
        ArgumentNullException.ThrowIfNull(al);
        ArgumentNullException.ThrowIfNull(slots);
        var pairs = al.Count / 2;
        // With al = [7, 2, 9, 1, 4] there are two pairs, so ids 7 and 9 go to slots 0 and 1 and
        // the 4 is dropped. Pairs beyond the number of slots are not shown.
        for (var i = 0; i < pairs && i < slots.Length; i++)
        {
            if (slots[i] is not { } slot)
            {
                // An empty slot still uses up its pair: the next accessory goes to the next slot,
                // not to this one's place.
                continue;
            }
            if (!AccessoryIcons.TryShow(slot, al[i * 2]))
            {
                return;
            }
            // The parent is revealed only after the sprite is set, so the frame of an unfilled
            // slot is not opened here.
            if (slot.Parent is { } parent)
            {
                parent.Visible = true;
            }
        }
    }

    public static void UpdateRebirthData(Label label, int rebirthLevel)
    {
        ArgumentNullException.ThrowIfNull(label);
        // At 0 or below the label is hidden and keeps its old text.
        label.Visible = rebirthLevel > 0;
        if (rebirthLevel > 0)
        {
            label.Text = UtilityGame.Format(Localize.GetLocalizedString("rebirth_level"), rebirthLevel);
        }
    }

    /// <summary>The portrait drawn for the battle's hero.</summary>
    public virtual void LoadIconPlayerInGame()
    {
        if (ManagerModeBase.Instance?.mController is { } hero)
        {
            HeroPortrait.Paint(iconFaceChar, hero.id);
        }
    }

    public void SetTimeOverState(int minutes, int seconds)
    {
        txtTime.Text = ClockText(minutes, seconds);
        ClockBox(visible: true);
    }

    /// <summary>
    /// Pads to at least two digits: (3, 7) gives "03:07" and (125, 0) gives "125:00". Seconds are
    /// not carried into minutes, so the caller must split them beforehand.
    /// </summary>
    public static string ClockText(int minutes, int seconds) =>
        minutes.ToString("D2", CultureInfo.InvariantCulture) + ":" + seconds.ToString("D2", CultureInfo.InvariantCulture);

    /// <summary>No clock runs: its box goes with the text, so no empty box stands in the top bar.</summary>
    public void HideTime()
    {
        txtTime.Text = "";
        ClockBox(visible: false);
    }

    private void ClockBox(bool visible)
    {
        // The label sits in the clock's own box; a bare label is the box itself.
        (txtTime.Parent is { Name: "Clock" } box ? box : txtTime).Visible = visible;
    }

    /// <summary>
    /// The bought auto time left. It ends at a time on the server clock, which runs on through the battle and
    /// from stage to stage, so the seconds played here are already counted and are not taken off again.
    /// </summary>
    public void ShowAutoRemainingTime(int secondsPlayed) => autoControl?.SetTimeRemain(RemainingAutoSeconds(Game.AutoTime.SecondsRemain()));

    /// <summary>
    /// Rounds down and then stops at zero: 59.9 gives 59, and -3.2 gives 0.
    /// </summary>
    public static int RemainingAutoSeconds(double secondsLeft) => (int)Math.Max(0d, Math.Floor(secondsLeft));

    public virtual void OnChangeHP(PlayerController hero, PlayerHealth health)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(health);
        // Once the hero is dead the bar, the pulse and the percentage stay as last drawn.
        if (hero.isDead)
        {
            return;
        }
        var fraction = health.GetPercent();
        // The bar is drawn by its width: a fraction of 0.5 gives 191 of the 382 pixels. The
        // fraction is not clamped here.
        sliderHpPlayer.SizeDelta = new Vector2(fraction * HpBarWidth, HpBarHeight);
        if (sliderHpPlayer.ChildCount > 0)
        {
            Pulse(sliderHpPlayer.GetChild(0));
        }
        txtHpPercent.Text = GetHpPercentStr(fraction);
    }

    /// <summary>
    /// Keeps up to seven significant digits with no rounding to whole percent: 0.375 gives "37.5%".
    /// The invariant culture keeps the decimal point the same in all languages.
    /// </summary>
    public static string GetHpPercentStr(float fraction) => (fraction * 100f).ToString("G7", CultureInfo.InvariantCulture) + "%";

    /// <summary>
    /// isEnemy is ignored here, as in SetTextLevel; it is there for overrides that tell the two
    /// sides apart.
    /// </summary>
    public virtual void SetValueEXPProcess(float fraction, bool isEnemy) => sliderEXPPlayer.SizeDelta = new Vector2(fraction * ExpBarWidth, ExpBarHeight);

    public virtual void SetTextLevel(int level, bool isEnemy) => txtLevel.Text = level.ToString(CultureInfo.InvariantCulture);

    public void SetEventCoin(int coins)
    {
        // The animated counter takes precedence; the plain label is written only when there is no
        // counter.
        if (eventCoin is not null)
        {
            eventCoin.UpdateCoin(coins);
            return;
        }
        if (eventCoinUI is not null)
        {
            eventCoinUI.Text = coins.ToString(CultureInfo.InvariantCulture);
        }
    }

    public virtual void OnOffBonusUI(TypeBonusInMap typeBonus, bool shown, bool isEnemy)
    {
        var icon = typeBonus switch
        {
            TypeBonusInMap.Def => iconDef,
            TypeBonusInMap.Speed => iconSpeed,
            TypeBonusInMap.Atk => iconAtk,
            _ => null,
        };
        if (icon is not null)
        {
            icon.Visible = shown;
        }
    }

    public void ShowPowerUpVideo()
    {
        Show(iconPowerAtkVideo);
        Show(iconPowerDefVideo);
        Show(iconPowerHpVideo);
    }

    public void TurnOnLoading() => controlUILoading?.TurnOnLoading();

    public void TurnOffLoading() => controlUILoading?.TurnOffLoading();

    /// <summary>A special enemy that is no boss raises its banner; the HUD never lowers it.</summary>
    public virtual void ShowWarning(BaseCharacterController? combatant)
    {
        if (combatant is EnemyController { isBoss: false, isSpecial: true })
        {
            warningSpecial.Visible = true;
        }
    }

    public void OnComboHited(int combo)
    {
        // Quests are told first, so they also receive the counts below 1 that close the box.
        global::Game.Quests.QuestProgress.Current.SetValueToMissionEvent(global::Game.Quests.EventMissionType.MakeCombo, 0, combo);
        if (combo < 1)
        {
            CloseComboBox();
            return;
        }
        OpenComboBox();
        SetComboText(combo);
    }

    public void OpenComboBox()
    {
        if (!comboText.Root.Visible)
        {
            comboText.Root.Visible = true;
        }
    }

    public void CloseComboBox()
    {
        if (comboText.Root.Visible)
        {
            // Hide also switches off the burst, which setting Root invisible would not do by
            // itself.
            comboText.Hide();
        }
    }

    public void SetComboText(int combo)
    {
        OpenComboBox();
        var counters = Game.Counter.allTimeCounterData;
        // The record only rises: with 12 stored, a combo of 15 makes it 15 and a combo of 8 leaves
        // 12.
        counters.highestCombo = Math.Max(counters.highestCombo, combo);
        comboText.SetComboText(combo);
    }

    public void OpenWinLoseDialog()
    {
        // The IsOpen check makes a repeated call do nothing, and a missing dialog is skipped
        // without switching touch off.
        if (dialogWinLose is { IsOpen: false } dialog)
        {
            lockMoveTouch.Enabled = false;
            dialog.IsOpen = true;
            dialog.Open(isKeepParent: false);
        }
    }

    public void CloseWinLoseDialog()
    {
        // Touch returns only when a dialog was marked open, so a stray call does not enable it.
        if (dialogWinLose is { IsOpen: true } dialog)
        {
            lockMoveTouch.Enabled = true;
            dialog.IsOpen = false;
            dialog.Close();
        }
    }

    public virtual void SetValueWinLose(DataWinLose data)
    {
    }

    /// <summary>A campaign record opens the result panel; the touch receiver stays off while it shows.</summary>
    public virtual void OpenResult(DataWinLose result)
    {
        // Other records go to SetValueWinLose, which is empty here and left to subclasses; no
        // panel opens for them in this method.
        if (result is not DataWinLosePVE pve)
        {
            SetValueWinLose(result);
            return;
        }
        var panel = QKPanel.Get<QKControlUIPVEWinLose>(PopupPriority.Default);
        // Storing the panel and setting IsOpen is what lets CloseResult close it later and turn
        // touch back on. The source is set before the panel is filled.
        dialogWinLose = panel;
        lockMoveTouch.Enabled = false;
        panel.IsOpen = true;
        panel.source = resultSource;
        resultSource.OpenResult(panel, pve);
    }

    public void OpenTrialEnd(Save.DataPlayerInGamePlay hero, Action back, Action buy)
    {
        var popup = QKPanel.Get<Result.Trial.QKPopupEndTryHero>(PopupPriority.Default);
        // Touch goes off before the popup opens, and this method does not turn it back on;
        // SetTouchEnabled can.
        lockMoveTouch.Enabled = false;
        popup.OpenAndInit(hero, back, buy);
    }

    public void CloseResult() => CloseWinLoseDialog();

    public void SetTouchEnabled(bool enabled) => lockMoveTouch.Enabled = enabled;

    public void TellShortage(string message, Action then)
    {
        ArgumentNullException.ThrowIfNull(then);
        var popup = QKPanel.Get<QKPPopup>();
        popup.InitAndOpen("", message, new ButtonData(Localize.GetLocalizedString("confirm"), then));
        // The same action is given to the confirm button and to closing, so the flow also
        // continues when the popup is closed another way.
        popup.SetOnClose(then, isBgInteractable: false, overrideBackKey: false);
    }

    public virtual bool OpenHeroOffer(int mapId, int stageId) => Heroes.QKPCharacter.OpenAfterWin(Game, mapId, stageId);

    /// <summary>The pause panel, as the back key opens it, when the window loses the game.</summary>
    public virtual void OpenPause()
    {
        // With the pause panel already on top, running the back action again would act on that
        // panel instead of opening it.
        if (!QKPanel.IsLast(QKPanel.Get<QKPPauseController>(PopupPriority.Default)))
        {
            HudBackAction.Run(Game);
        }
    }

    /// <summary>The revive offer: pay its Soul, watch a video, or take the defeat; nothing else closes it.</summary>
    public virtual void OpenReviveOffer(ReviveOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        var soul = Localize.GetLocalizedString("soul_symbol");
        // Only the time-over text takes a third value, the seconds given back. Both texts take the
        // price and the Soul symbol.
        var message = offer.isTimeOver
            ? UtilityGame.Format(Localize.GetLocalizedString("revive_time_over"), offer.soulPrice, soul, offer.secondsBack)
            : UtilityGame.Format(Localize.GetLocalizedString("revive_game_over"), offer.soulPrice, soul);
        QKPanel.Get<QKPPopup>().InitAndOpen(Localize.GetLocalizedString(offer.isTimeOver ? "time_over" : "game_over"), message, canClose: false,
            new ButtonData(Localize.GetLocalizedString("yes"), offer.Pay),
            new ButtonData(Localize.GetLocalizedString("home_video"), offer.WatchVideo),
            new ButtonData(Localize.GetLocalizedString("no"), offer.Decline));
    }

    public void CheckAuto()
    {
        if (autoControl is not null)
        {
            // The stored flags are applied to the hero's bot before the buttons are drawn. Without
            // autoControl neither step happens.
            SetAuto();
            autoControl.CheckActiveAuto();
        }
    }

    public virtual void EnableAutoMode()
    {
    }

    public void DisableAutoMode() => autoControl?.DeActiveAuto();

    public virtual void SetGoNext(bool value)
    {
    }

    public virtual void SetCheckPointPlayer(int indexPoint)
    {
    }

    public void ReceivedGold(string description, int value) => textRewards.ReceivedGold(description, value);

    /// <summary>
    /// A ratio of 5 picks index 2, 3 picks index 1, and any other value the ordinary badge at 0.
    /// textureRatios must hold the picked index, or the lookup throws.
    /// </summary>
    public Image GetRatioTexture(int ratio) => textureRatios[ratio == 5 ? 2 : ratio == 3 ? 1 : 0];

    public void SetAuto()
    {
        SetAutoAttack(Auto.IsActivedAutoAttack(Mode));
        SetAutoSkill(Auto.IsActivedAutoSkill(Mode));
    }

    /// <summary>
    /// A plain toggle on the stored flag. The rule tying skill to attack is kept by ControlUIAuto's
    /// handlers, not here, so a direct call can leave skill on with attack off.
    /// </summary>
    public void ClickAutoAttack() => SetAutoAttack(!Auto.IsActivedAutoAttack(Mode));

    public void ClickAutoSkill() => SetAutoSkill(!Auto.IsActivedAutoSkill(Mode));

    public void ClickAutoPVP()
    {
        // Read once, so both switches get the same new value: attack on and skill off turns both
        // off, rather than swapping them.
        var attack = Auto.IsActivedAutoAttack(Mode);
        SetAutoSkill(!attack);
        SetAutoAttack(!attack);
    }

    public void ClickAutoNextMap() => SetAutoNextMap(!Auto.isActivedAutoNextMap);

    public void ClickAutoRepeat() => SetAutoRepeat(!Auto.isActivedAutoRepeat);

    public void SetAutoAttack(bool active)
    {
        // The flag is stored first, so the choice is kept even without a bot. The bot then gets
        // the new attack state, followed by the inverse of the stored skill flag.
        Auto.SetAutoAttack(Mode, active);
        heroAutoPilot?.StartAi(active);
        heroAutoPilot?.CheckAutoPlayer(!Auto.IsActivedAutoSkill(Mode));
    }

    public void SetAutoSkill(bool active)
    {
        Auto.SetAutoSkill(Mode, active);
        heroAutoPilot?.CheckAutoPlayer(!active);
    }

    public void SetAutoNextMap(bool active) => Auto.SetAutoNextStage(active);

    public void SetAutoRepeat(bool active) => Auto.SetAutoRepeat(active);

    protected static void Show(UiNode? node)
    {
        if (node is not null)
        {
            node.Visible = true;
        }
    }

    private void Pulse(UiNode node)
    {
        // Ends a pulse still running on this node, so two tweens do not fight over its scale.
        Tweening.Kill(node);
        _pulsed = node;
        // Set outright rather than multiplied, so rapid hits restart at 1.5 instead of growing.
        // The tween then brings it back to 1 in 0.2 seconds.
        node.Scale = new Vector2(PulseScale);
        Tweening.To(_setPulse, node.Scale, Vector2.One, PulseSeconds).SetTarget(node);
    }
}
