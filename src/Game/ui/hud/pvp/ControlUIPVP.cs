/*
 * Drives the widgets that a duel shows, after PvpHudBuilder has put them into its fields. UpdateUI
 * comes first: it finds the running ManagerPVPMode, and the names, portraits, accessories and
 * surrender then read from that manager. During the fight OnChangeHP, SetTextLevel and
 * OnOffBonusUI take updates for both heroes and pick the side by its enemy flag. At the end a
 * result method turns the touch root off and opens its panel on the panel stack, while the team
 * battles show a dialog layer instead. Several result hooks are empty here and virtual for the
 * HUDs that derive from this one.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Combat.Stats;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Icons;

namespace Game.Ui.Hud.Pvp;

/// <summary>
/// The HUD of a one-against-one fight: both heroes' bars, levels, names and portraits, the rival's bonus
/// markers, the back key as surrender, and the result hooks of each PvP mode.
/// </summary>
public class ControlUIPVP : ControlUIModeBase
{
    public const string HardAnimation = "hard";
    /// <summary>
    /// The test is strict: a fraction of 0.49 turns the backdrop, exactly 0.5 does not.
    /// </summary>
    public const float HardBelow = 0.5f;

    /// <summary>The backdrop behind the bars; it turns to <see cref="HardAnimation"/> when either side falls below half.</summary>
    public Image? backgroundAnim;
    /// <summary>
    /// The builder gives this bar to the base class's sliderHpPlayer as well, so both fields reach
    /// one widget.
    /// </summary>
    public ProgressBar _sliderHpPlayer = null!;
    public ProgressBar SliderHpEnemy = null!;
    public Label txtNamePlayer = null!;
    public Label txtNameEnemy = null!;
    public Label txtLevelEnemy = null!;
    public Label txtEnemyHpPercent = null!;
    public Image avatarEnemy = null!;
    public UiNode? iconDefEnemy;
    public UiNode? iconAtkEnemy;
    public UiNode? iconSpeedEnemy;
    public Image?[] iconAccessoriesEnemy = [];

    /// <summary>The on-screen surrender, the back key's twin; the manager keeps it off once the player gave up.</summary>
    public Button? btnSurrender;

    /// <summary>The end-of-fight layer the team battles show.</summary>
    public UiNode? dialogWindow;
    /// <summary>
    /// Null until UpdateUI has run; the methods that may come earlier check for that and do nothing
    /// with it.
    /// </summary>
    public ManagerPVPMode? pvpControls;

    /// <summary>The backdrop's current animation name; empty until a side falls below half.</summary>
    public string backgroundState { get; private set; } = "";

    public static readonly Color HardColor = new(0.55f, 0.1f, 0.12f, 0.85f);

    /// <summary>
    /// The manager has to be found before the rest, since the icons, names and portraits are read
    /// through pvpControls. A scene whose running mode is not a ManagerPVPMode fails here with an
    /// exception instead of showing an empty HUD.
    /// </summary>
    public override void UpdateUI()
    {
        pvpControls = ManagerModeBase.Instance as ManagerPVPMode
            ?? throw new InvalidOperationException($"{nameof(ControlUIPVP)} needs a {nameof(ManagerPVPMode)} in its scene.");
        InitIcons();
        lockMoveTouch.Enabled = true;
        TurnOffLoading();
        LoadIconPlayerInGame();
        SetName();
        SetAvatarEnemy();
        // Whole division splits the length into minutes and seconds: 200 seconds would give 3 and
        // 20.
        SetTimeOverState(ManagerPVPMode.BattleSeconds / 60, ManagerPVPMode.BattleSeconds % 60);
        // A scene without a panel stack gets no back-key surrender; the on-screen button below is
        // bound independently of it.
        if (QKPanel.Control is not null)
        {
            QKPanel.Get<QKPHUD>(PopupPriority.Default).Init(pvpControls.Surrender);
        }
        // UpdateUI may run again, and a second += would make one click surrender twice. The
        // handler reads pvpControls at the moment of the click, so it follows a manager found by a
        // later UpdateUI.
        if (btnSurrender is not null && !_surrenderBound)
        {
            _surrenderBound = true;
            btnSurrender.Clicked += () => pvpControls?.Surrender();
        }
    }

    private bool _surrenderBound;

    /// <summary>
    /// Fills both sides' accessories from the two fighters' records; a side whose record is missing
    /// is left as it was.
    /// </summary>
    public override void InitIcons()
    {
        CheckAuto();
        if (pvpControls?.mController?.dataPlayerIngame is { } record)
        {
            InitIconsAccessory(record.al, iconAccessories);
            if (nameRebirth is not null)
            {
                UpdateRebirthData(nameRebirth, record.lr);
            }
        }
        if (pvpControls?.dataEnemy is { } rival)
        {
            InitIconsAccessory(rival.al, iconAccessoriesEnemy);
        }
        if (App.DataSceneManager.Instance.isPowerUpVideo)
        {
            ShowPowerUpVideo();
        }
    }

    /// <summary>
    /// The base runs first, so the skin painted here is what remains on the face.
    /// </summary>
    public override void LoadIconPlayerInGame()
    {
        base.LoadIconPlayerInGame();
        if (pvpControls?.dataHero is { } hero)
        {
            PaintSkin(iconFaceChar, hero);
        }
    }

    public void SetAvatarEnemy()
    {
        if (pvpControls?.dataEnemy is { } rival)
        {
            PaintSkin(avatarEnemy, rival);
        }
    }

    /// <summary>The portrait's sprite name: "Skin_Character" + hero + "Skin" + skin, a skin below 0 written 9999.</summary>
    public static string SkinPortraitName(int heroId, int skin) =>
        "Skin_Character" + heroId.ToString(CultureInfo.InvariantCulture) + "Skin" + (skin < 0 ? 9999 : skin).ToString(CultureInfo.InvariantCulture);

    public const string CostumeBadgeName = "Costume";

    // The hero's face; a costume (the skin portrait's item) is worn as a badge on the frame, so the face stays the hero's.
    private static void PaintSkin(Image face, DataPlayerInGamePlay record)
    {
        HeroPortrait.Paint(face, record.h);
        // The badge is looked up by name, so painting the same face again reuses it and adds no
        // second one.
        var costume = face.Find(CostumeBadgeName) as Icon;
        var known = SpriteIcons.TryOf(SkinPortraitName(record.h, record.sn), out var kind, out var id);
        // No icon under that name, or one that is just a hero, means there is no costume to show.
        // A badge left by an earlier record must then be hidden.
        if (!known || kind == IconKinds.Hero)
        {
            if (costume is not null)
            {
                costume.Visible = false;
            }
            return;
        }
        costume ??= face.AddIcon(CostumeBadgeName, kind, id, Anchor.TopRight, new System.Numerics.Vector2(40f), new System.Numerics.Vector2(8f, -8f));
        // The badge lets presses through to whatever lies beneath it.
        costume.BlocksPointer = false;
        costume.Visible = true;
        // A reused badge may still hold another costume, so its icon is set again even when it was
        // just created.
        costume.Show(kind, id);
    }

    /// <summary>
    /// The rival's name is shown as the manager holds it, while the player's goes through
    /// HeroNames.Shown first.
    /// </summary>
    public virtual void SetName()
    {
        if (pvpControls is null)
        {
            return;
        }
        txtNameEnemy.Text = pvpControls.nameEnemy;
        txtNamePlayer.Text = HeroNames.Shown(pvpControls.namePlayer);
    }

    /// <summary>
    /// Serves both fighters. The backdrop is checked before the death test, so a blow that kills
    /// from above half still turns it; for a dead hero the bar and percent are not written here.
    /// </summary>
    public override void OnChangeHP(PlayerController hero, PlayerHealth health)
    {
        ArgumentNullException.ThrowIfNull(hero);
        ArgumentNullException.ThrowIfNull(health);
        var fraction = health.GetPercent();
        if (fraction < HardBelow)
        {
            PlayHard();
        }
        if (hero.isDead)
        {
            return;
        }
        if (hero.isEnemy)
        {
            SliderHpEnemy.Value = fraction;
            txtEnemyHpPercent.Text = GetHpPercentStr(fraction);
            return;
        }
        _sliderHpPlayer.Value = fraction;
        txtHpPercent.Text = GetHpPercentStr(fraction);
    }

    /// <summary>
    /// Nothing in this class sets the state back, so healing above half leaves the backdrop hard.
    /// The state is recorded even when there is no backdrop image to tint.
    /// </summary>
    private void PlayHard()
    {
        backgroundState = HardAnimation;
        if (backgroundAnim is not null)
        {
            backgroundAnim.Color = HardColor;
        }
    }

    public override void SetTextLevel(int level, bool isEnemy)
    {
        if (isEnemy)
        {
            txtLevelEnemy.Text = level.ToString(CultureInfo.InvariantCulture);
            return;
        }
        base.SetTextLevel(level, isEnemy);
    }

    /// <summary>
    /// Deliberately empty: a duel shows no experience, and the builder supplies just a hidden node
    /// for that bar.
    /// </summary>
    public override void SetValueEXPProcess(float fraction, bool isEnemy)
    {
    }

    /// <summary>
    /// The player's markers are the base's work. A rival's bonus other than Def, Speed or Atk finds
    /// no icon and is ignored.
    /// </summary>
    public override void OnOffBonusUI(TypeBonusInMap typeBonus, bool shown, bool isEnemy)
    {
        if (!isEnemy)
        {
            base.OnOffBonusUI(typeBonus, shown, isEnemy);
            return;
        }
        var icon = typeBonus switch
        {
            TypeBonusInMap.Def => iconDefEnemy,
            TypeBonusInMap.Speed => iconSpeedEnemy,
            TypeBonusInMap.Atk => iconAtkEnemy,
            _ => null,
        };
        if (icon is not null)
        {
            icon.Visible = shown;
        }
    }

    /// <summary>The arena result panel with the elo, its change, the win rate and the streak reward.</summary>
    public virtual void UpdateWinLose(bool isWin, int rewardElo, int currentElo, float winRating, int numWinStreak, int rewardStreak)
    {
        // The touch root goes off before the panel opens; UpdateUI is what turns it on again.
        lockMoveTouch.Enabled = false;
        QKPanel.Get<Arena.QKPPvpWinLose>().OpenAndInit(isWin, rewardElo, currentElo, winRating, numWinStreak, rewardStreak, isKeepParent: true);
    }

    /// <summary>The ladder result panel with the points the battle gave.</summary>
    public virtual void UpdateWinLoseLadder(bool isWin, int ladderPoints)
    {
        lockMoveTouch.Enabled = false;
        QKPanel.Get<Game.Ui.Ladder.ControlUIWinLoseLadder>().UpdateWinLose(isWin, ladderPoints);
    }

    public virtual void UpdateWinLoseAutoMode(string winnerId, DataPlayerInGamePlay? player, DataPlayerInGamePlay? friend, OpponentFightScore? score)
    {
    }

    public virtual void UpdateWinLoseEventRaid(bool isWin, int rewardId)
    {
    }

    /// <summary>
    /// The layer is shown on every call, but the sound and the opening happen just when the dialog
    /// exists and is closed, so a repeated call stays silent.
    /// </summary>
    public void OpenPanelWinLose()
    {
        if (dialogWindow is not null)
        {
            dialogWindow.Visible = true;
        }
        if (dialogWinLose is { IsOpen: false } dialog)
        {
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
            dialog.IsOpen = true;
        }
    }

    /// <summary>
    /// Mirrors OpenPanelWinLose: a dialog that is already closed plays no sound.
    /// </summary>
    public void ClosePanelWinLose()
    {
        if (dialogWindow is not null)
        {
            dialogWindow.Visible = false;
        }
        if (dialogWinLose is { IsOpen: true } dialog)
        {
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
            dialog.IsOpen = false;
        }
    }

    /// <summary>The result's "next": the running manager's replay.</summary>
    public virtual void NextClick() => ManagerModeBase.Instance?.ReplayGame();

    /// <summary>
    /// Static, as it needs nothing from the HUD; without a running manager the click does nothing.
    /// </summary>
    public static void HoneClick() => ManagerModeBase.Instance?.BackMenu();
}
