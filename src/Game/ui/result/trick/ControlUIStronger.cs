using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Trick;
using Game.Data;
using Game.Foundation.Scenes;
using Game.Services;
using Game.Ui.Older.Registry;

namespace Game.Ui.Result.Trick;

/// <summary>
/// The get-stronger advice after a battle: what could make the hero stronger (equipment, skills, accessories) and the
/// end buttons the result asks for; each button acts through the battle manager.
/// </summary>
public sealed class ControlUIStronger : AnimatorPanel
{

    /// <summary>The advice entries' pictures: a skill book, the hero's own weapon and a ring.</summary>
    public const string IconName = "Icon";
    public const int SkillIconId = 1;
    public const int AccessoryIconId = 0;

    public static int WeaponIconId(int heroId) => Icons.GameIcons.EquipmentId(EquipmentType.Weapon, heroId, 2);

    public Button skill = null!;
    public Button upgrade = null!;
    public Button accessory = null!;
    public Button btnHome = null!;
    public Button btnReplay = null!;
    public Button btnNext = null!;
    public Button btnSpin = null!;
    public Button btnGift = null!;
    public ControlUITrickModeWinLose? trickResult;

    public static bool canShowGift => ManagerModeBase.Instance is { isClaimGift: false } && AdsManager.HaveAds;

    public static bool canShowSpin => ManagerModeBase.Instance is { isClaimSpin: false };

    public void Bind(UiNode root, UIAniamtionOnOff record, ControlUITrickModeWinLose result, (Button Skill, Button Upgrade, Button Accessory) advice,
        (Button Home, Button Replay, Button Next, Button Spin, Button Gift) buttons)
    {
        BindRoot(root);
        BindPanel(record);
        trickResult = result;
        (skill, upgrade, accessory) = advice;
        (btnHome, btnReplay, btnNext, btnSpin, btnGift) = buttons;
        btnHome.Clicked += OnClickHome;
        btnReplay.Clicked += OnClickReplay;
        btnSpin.Clicked += OnClickSpin;
        btnGift.Clicked += OnClickGift;
        btnNext.Clicked += Close;
        skill.Clicked += () => Leave(TypeEventScene.OpenUpgradeSkill);
        upgrade.Clicked += () => Leave(TypeEventScene.OpenUpdateChar);
        accessory.Clicked += () => Leave(TypeEventScene.OpenAccessories);
    }

    /// <summary>The loss of a trick-mode run: its rounds, the advice, and home, spin (until spun) and gift.</summary>
    public void OpenLoss(DataWinLoseTrickMode data)
    {
        trickResult?.UpdateUI(data);
        Open();
        InitLoseTrickMode();
    }

    public override void Open()
    {
        if (panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
        OpenPanelOnly();
        InitStronger();
        foreach (var button in new[] { btnHome, btnReplay, btnNext, btnSpin, btnGift })
        {
            button.Visible = false;
        }
        trickResult?.round.Visible = false;
    }

    public override void Close()
    {
        if (!panel.IsOpen)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.HidePopUp);
        ClosePanelOnly();
    }

    public void InitLoseTrickMode()
    {
        trickResult?.round.Visible = true;
        btnHome.Visible = true;
        btnSpin.Visible = canShowSpin;
        btnGift.Visible = canShowGift;
    }

    public void InitLosePVE()
    {
        btnHome.Visible = true;
        btnReplay.Visible = true;
        btnGift.Visible = canShowGift;
    }

    public void InitWinPVE() => Show(btnHome, btnNext);

    public void InitWinRaidMode() => Show(btnHome);

    public void InitLoseRaidMode() => Show(btnHome);

    public void InitLoseSuvival() => Show(btnHome);

    // The gift joins every set while it is still to be taken and a video is ready.
    private void Show(params Button[] buttons)
    {
        foreach (var button in buttons)
        {
            button.Visible = true;
        }
        btnGift.Visible = canShowGift;
    }

    /// <summary>Shows the advice that applies to the hero in this battle.</summary>
    public void InitStronger()
    {
        var manager = game;
        accessory.Visible = ModeManager.CanUnlockAccessory;
        if (manager.Slots.GetCurrDataPlayerCreated() is not { } hero)
        {
            Log.Error(ManagerModeBase.Channel, "InitStronger");
            return;
        }
        upgrade.Visible = CanUpgrade(hero);
        if (upgrade.Find(IconName) is Icon weapon)
        {
            weapon.Show(Icons.IconKinds.Equipment, WeaponIconId(manager.selectedHeroId));
        }
        skill.Visible = CanLearnSkill(DataSceneManager.Instance.dataPlayer?.sl);
    }

    /// <summary>Some piece of the hero, as its record holds it, is below the top level.</summary>
    public static bool CanUpgrade(Save.DataCreatePlayerInfo hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        int[] pieces = [hero.LvWeapon, hero.LvArmor, hero.LvRing, hero.LvVong];
        return pieces.Any(level => level < GameConstants.MAX_EQUIPMENT_LEVEL);
    }

    /// <summary>Skills are worth a look with fewer than 20 learned, or while one odd entry of 8 or less remains.</summary>
    public static bool CanLearnSkill(IReadOnlyList<int>? skills) =>
        skills is null || skills.Count < 20 || skills.Any(s => s % 2 != 0 && s <= 8);

    public void OnClickHome()
    {
        Close();
        ManagerModeBase.Instance?.BackMenu();
    }

    public void OnClickReplay()
    {
        Close();
        ManagerModeBase.Instance?.ReplayGame();
    }

    public void OnClickSpin()
    {
        Close();
        ManagerTrickMode.Instance?.OpenSpin();
    }

    public static void OnClickGift() => ManagerTrickMode.Instance?.OnClickGift();

    private static void Leave(TypeEventScene screen)
    {
        if (Foundation.Scenes.SceneManager.Instance is { } scenes)
        {
            scenes.eventChangeScene = screen;
        }
        ManagerModeBase.Instance?.BackMenu();
    }
}
