/*
 * Describes the guided tutorials as data: Build makes a list of steps whose delegates look up
 * panels, texts and progress only when they are called, so the list can be built before any screen
 * exists. A condition answers Refuse, 0 or a delay, rectFocus finds the control to frame, and
 * onTap or OnTimeOut marks a group passed or moves the run on through QKPTutorial. The private
 * look-ups below the list answer null when their screen is not there. Positions matter:
 * TutorialSkip starts the Equip group by index 24, so a step added or removed before it must be
 * matched there.
 */
using Engine.Ui;
using Game.App;
using Game.Battle.Modes;
using Game.Battle.Modes.Trial;
using Game.Economy.Items;
using Game.Ui.Chest;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Hud;
using Game.Ui.Inventory;
using Game.Ui.Lobby;
using Game.Ui.MainMenu;
using Game.Ui.Result;
using Game.Ui.Shop;
using Game.Ui.SkillTree;
using Game.Ui.Upgrade;
using G = Game.Tutorial.TypeStepTutorial;

namespace Game.Tutorial;

/// <summary>
/// The 41 guided steps in their fixed order (the skip button and the analytics name steps by their index).
/// Each group's first step checks where the game stands before any step reaches into a screen.
/// </summary>
public static class TutorialCatalogue
{
    /// <summary>
    /// Conditions return this to keep a step from starting. It only has to be below 0, since 0
    /// starts the step at once and a positive value is a delay in seconds.
    /// </summary>
    public const float Refuse = -1f;
    /// <summary>
    /// Used as the accessory's id in the Equip and Combine steps and as the recipe's id in the
    /// Craft steps. Keep it equal to TutorialSkip.TutorialAccessory, or a skip would grant a
    /// different item from the one FirstCell looks for.
    /// </summary>
    public const int Accessory = 4;

    /// <summary>
    /// What the stars of the stage just won mean, by the rule that gives them: the time left on the clock, over the
    /// stage's three-star and two-star marks, shown as the battle's clock shows time.
    /// </summary>
    public static string StarLegend() => ManagerModeBase.Instance is ManagerPVEMode battle
        ? StarLegend(battle.timeTo3Star, battle.timeTo2Star)
        : StarLegend(0, 0);

    /// <summary>
    /// Gives three lines, best result first; only the first two carry a time, as one star has no
    /// mark to beat. With marks of 90 and 45 seconds the lines are given 1 minute 30 and 0 minutes
    /// 45. Outside a ManagerPVEMode battle both marks come in as 0.
    /// </summary>
    public static string StarLegend(int timeTo3Star, int timeTo2Star) =>
        UtilityGame.Format(TutorialTexts.Get("tut_endgame_star_description"), Clock(timeTo3Star)) + "\n"
        + UtilityGame.Format(TutorialTexts.Get("tut_two_stars"), Clock(timeTo2Star)) + "\n"
        + TutorialTexts.Get("tut_one_star");

    private static string Clock(int seconds) => Ui.Hud.ControlUIModeBase.ClockText(Math.Max(0, seconds) / 60, Math.Max(0, seconds) % 60);

    /// <summary>
    /// Returns a new list on each call; TutorialState builds its own and keeps it. Nothing here
    /// touches a screen while the list is made, because each look-up sits inside a delegate. Within
    /// a group the steps run in list order, so a step relies on what the ones before it set up.
    /// </summary>
    public static List<TutorialStep> Build() =>
    [
        // BasicControl, 0-5: the first battle, paused while the controls are shown.
        new() { Step = G.BasicControl, content = Text("tut_use_this_to_move_right"), isMainStep = true, condition = FirstBattle, rectFocus = PauseAndJoystick, keys = LessonAsk.Move },
        new() { Step = G.BasicControl, content = Text("tut_button_attack"), rectFocus = () => Kit()?.btnIconAttack, keys = LessonAsk.Attack },
        new() { Step = G.BasicControl, content = Text("tut_use_this_button_to_jump"), rectFocus = () => Kit()?.btnIconJump, keys = LessonAsk.Jump },
        new() { Step = G.BasicControl, content = Text("tut_use_this_button_to_move_quickly_forward"), rectFocus = () => Kit()?.btnIconDash, keys = LessonAsk.Dash },
        new() { Step = G.BasicControl, content = Text("tut_this_button_skills"), rectFocus = () => Kit()?.btnSkillNode(0), keys = LessonAsk.Skill },
        new()
        {
            Step = G.BasicControl, content = Text("ready_for_battle"), lifeTime = 0f, rectFocus = BattleHud, keys = LessonAsk.AnyKey,
            onTap = () =>
            {
                // Lifts the pause that PauseAndJoystick set when the group's first step asked for
                // its target. Having an onTap also keeps the tap from rolling on into step 6,
                // which belongs to another group.
                QKPTutorial.TutorialPause(false);
                // Started after the pause is lifted, so the first-game tutorial begins in a
                // running battle.
                Feature.BattleTutorials.StartFirstGame();
            },
        },

        // CreateCharacter, 6-7: the hero choice of a new player.
        new()
        {
            Step = G.CreateCharacter, content = Text("tut_choose_one_from_our_incredible_heroes"), isMainStep = true,
            condition = () => Top<QKPChooseCharacter>() is not null ? Unless(G.CreateCharacter) : Refuse,
            rectFocus = () => Open<QKPChooseCharacter>() is { } choose && choose.groupHeroToggle.listToggle.Count > 0 ? choose.groupHeroToggle.listToggle[0] : null,
        },
        new()
        {
            Step = G.CreateCharacter, content = Text("tut_you_must_name_your_character"), lifeTime = 0f, keys = LessonAsk.Type,
            rectFocus = () => Open<QKPChooseCharacter>()?.View.IpNamePlayer,
            onTap = () =>
            {
                // Passed on the tap itself, not when a name has been typed. Step 8 refuses until
                // this mark is set, so without it the home screen lesson would not open.
                QKPTutorial.SetPass(G.CreateCharacter);
                // The field is looked up again because the panel may have gone since the step
                // started; then there is nothing to focus and only the mark remains. It is shown
                // and enabled before it takes the focus, so the player can type at once.
                if (Open<QKPChooseCharacter>()?.View.IpNamePlayer is { } field)
                {
                    field.Visible = true;
                    field.Enabled = true;
                    field.Focus();
                }
            },
        },

        // MainAndBattle, 8-10: from the home screen to the first stage.
        new()
        {
            Step = G.MainAndBattle, content = Text("tut_tap_to_map"), isMainStep = true, lifeTime = 0f,
            condition = () => QKPTutorial.CheckPassed(G.CreateCharacter) && Top<QKPMainMenu>() is not null && Stars(0) == 0 ? Unless(G.MainAndBattle) : Refuse,
            rectFocus = () => Home()?.btnFight,
        },
        new()
        {
            Step = G.MainAndBattle, content = Text("tut_let_try_this_stage"), lifeTime = 0f,
            rectFocus = () => Open<QKPSelectMap>() is { View.Stages: [{ Count: > 0 } first, ..] } ? first[0].Button : null,
        },
        new()
        {
            Step = G.MainAndBattle, content = Text("ready_for_battle"), lifeTime = 0f,
            rectFocus = () => Open<QKPStageInfo>()?.View.TxtStaminaSpend.Parent,
            onTap = () => QKPTutorial.SetPass(G.MainAndBattle),
        },

        // UseSkip, 11: a stage with three stars at the chosen difficulty.
        new()
        {
            Step = G.UseSkip, content = Text("skip_button_help_you_skip_the_battle"), isMainStep = true, lifeTime = 0f,
            condition = () => Top<QKPStageInfo>() is { } stage && !QKPTutorial.CheckPassed(G.UseSkip) ? (stage.View.BtnSkip.Enabled ? 0f : Refuse) : Refuse,
            rectFocus = () => Open<QKPStageInfo>()?.View.BtnSkip,
            onTap = () => QKPTutorial.SetPass(G.UseSkip),
        },

        // MainAndBattle, 12-13: the stars of the first win.
        new()
        {
            Step = G.MainAndBattle, isMainStep = true, lifeTime = 0f,
            content = StarLegend,
            condition = () => Top<QKControlUIPVEWinLose>() is not null && ManagerModeBase.Instance is ManagerPVEMode { isTutorial: true } ? 0f : Refuse,
            rectFocus = () => Open<QKControlUIPVEWinLose>()?.stars,
            RectTouch = BattleHudNode,
        },
        new() { Step = G.MainAndBattle, content = Text("next"), lifeTime = 0f, rectFocus = () => ResultButton(4) },

        // Upgrade, 14-19: a defeat with the weapon never upgraded, then the upgrade panel.
        new()
        {
            Step = G.Upgrade, content = Text("upgrade"), isMainStep = true, lifeTime = 0f,
            condition = () => !QKPTutorial.CheckPassed(G.Upgrade) && Top<QKControlUIPVEWinLose>() is not null && WeaponLevel() == 0 && ShownLevel() > 1
                ? (ResultButton(1) is { IsVisibleInTree: true } ? 0f : Refuse) : Refuse,
            rectFocus = () => ResultButton(1),
        },
        new()
        {
            Step = G.Upgrade, content = Text("tut_upgrade_your_weapon"), isMainStep = true, lifeTime = 3f,
            condition = () => Top<QKPUpgrade>() is not null && GameManager.Current.selectedHeroId == 0 && ShownLevel() > 1 ? (WeaponLevel() == 0 ? 0f : Refuse) : Refuse,
            rectFocus = () => UpgradeRow(0)?.TxtEquip,
        },
        new() { Step = G.Upgrade, content = Text("tut_upgrade_your_armor"), lifeTime = 3f, rectFocus = () => UpgradeRow(1)?.TxtEquip },
        new() { Step = G.Upgrade, content = Text("tut_upgrade_your_ring"), lifeTime = 3f, rectFocus = () => UpgradeRow(2)?.TxtEquip },
        new() { Step = G.Upgrade, content = Text("tut_upgrade_your_amulet"), lifeTime = 3f, rectFocus = () => UpgradeRow(3)?.TxtEquip },
        new()
        {
            Step = G.Upgrade, content = Text("tut_upgrade_1"), lifeTime = 0f,
            rectFocus = () => UpgradeRow(0)?.TxtPrice.Parent,
            onTap = () => QKPTutorial.SetPass(G.Upgrade),
        },

        // OpenChest, 20-23: the shop's chest tab and its free chest.
        new()
        {
            Step = G.OpenChest, content = Text("tut_open_decode"), isMainStep = true, lifeTime = 0f,
            condition = () => Top<QKPMainMenu>() is not null && ShownLevel() >= 5 ? Unless(G.OpenChest) : Refuse,
            rectFocus = () => Home()?.btnShop,
        },
        new()
        {
            Step = G.OpenChest, content = Text("tut_description_decode"), isMainStep = true, lifeTime = 0f,
            condition = () => Top<QKPShop>() is not null ? Unless(G.OpenChest) : Refuse,
            rectFocus = () => ShopTab(TabShop.Chest),
        },
        new()
        {
            Step = G.OpenChest, content = Text("tut_decode_daily_free"), isMainStep = true, lifeTime = 0f,
            condition = () => Top<QKPShop>() is { currentSelectTab: TabShop.Chest } ? Unless(G.OpenChest) : Refuse,
            rectFocus = () => FirstChest()?.View.FeeOpenOne.Parent,
            onTap = _nothing,
        },
        new()
        {
            Step = G.OpenChest, content = Text("back"), lifeTime = 0f,
            rectFocus = () => Open<QKPShop>()?.View.ButtonClose,
            onTap = () =>
            {
                // Clears the shop away first, because step 24 frames a button of the home screen
                // and its condition wants the main menu on top.
                QKPanel.CloseAllButMainMenu();
                // The next step in the list is the first of the Equip group, so going on from here
                // chains the two lessons. If Equip is already passed, the run stops at the home
                // screen instead.
                if (!QKPTutorial.CheckPassed(G.Equip))
                {
                    QKPTutorial.NextTutorial();
                }
            },
        },

        // Equip, 24-28: the tutorial accessory from the inventory onto the hero.
        new()
        {
            Step = G.Equip, content = Text("tut_inventory_1"), isMainStep = true, lifeTime = 0f,
            condition = () => Top<QKPMainMenu>() is not null && QKPTutorial.CheckPassed(G.OpenChest) ? Unless(G.Equip) : Refuse,
            rectFocus = () => Home()?.btnInventory,
            OnStartTutorial = () => EquipPage()?.SelectTab(InventoryCategory.Equipment),
            onTap = QKPTutorial.Run,
        },
        new()
        {
            Step = G.Equip, isMainStep = true, lifeTime = 0.2f,
            condition = () => Top<QKPanelInventory>() is not null && QKPTutorial.CheckPassed(G.OpenChest) ? (QKPTutorial.CheckPassed(G.Equip) ? Refuse : 0.2f) : Refuse,
            OnStartTutorial = () => EquipPage()?.ScrollToItem(TypeResources.Accessory, Accessory),
            OnTimeOut = QKPTutorial.NextTutorial,
            onTap = _nothing,
        },
        // Labelled Combine as it always was: the skip button knows this as the Equip run.
        new() { Step = G.Combine, content = Text("tut_equip_1"), lifeTime = 0f, rectFocus = () => FirstCell(EquipPage()?.View.Cells, TypeResources.Accessory, Accessory) },
        new()
        {
            Step = G.Equip, content = Text("tut_equip_2"), lifeTime = 0f,
            rectFocus = () => Open<QKPItemViewInfomation>()?.View.Use,
            onTap = () =>
            {
                // Marked here and not on the closing "back" step, so the lesson counts as done
                // even if the player never takes that last tap.
                QKPTutorial.SetPass(G.Equip);
                // An onTap replaces the usual move to the next step, so the move to "back" has to
                // be asked for.
                QKPTutorial.NextTutorial();
            },
        },
        new() { Step = G.Equip, content = Text("back"), lifeTime = 0f, rectFocus = () => Open<QKPanelInventory>()?.View.Close, onTap = QKPanel.CloseAll },

        // Craft, 29-31: the first craft, free, with pretend materials.
        new()
        {
            Step = G.Craft, isMainStep = true, lifeTime = 0.3f,
            condition = () => !QKPTutorial.CheckPassed(G.Craft) && Stars(14) > 0 && Top<QKPanelInventory>() is { } inventory
                ? (inventory.CurTab == (int)InventoryTypeTab.Craft ? 0f : Refuse) : Refuse,
            OnStartTutorial = () =>
            {
                // Keeps the inventory from being closed while it holds pretend materials. Step
                // 31's onTap releases it, and so does the Craft case of TutorialSkip; a new way
                // out of this group must do the same.
                SetInventoryInteractable(false);
                // This step shows no text and frames nothing: it prepares the page, lives 0.3
                // seconds and lets OnTimeOut go on. The materials are therefore in place before
                // the next step scrolls to the recipe.
                Page<PanelCraft>()?.AddFakeIngredient();
            },
            OnTimeOut = QKPTutorial.NextTutorial,
            onTap = _nothing,
        },
        new()
        {
            Step = G.Craft, content = Text("tut_craft_1"), lifeTime = 0f,
            OnStartTutorial = () => Page<PanelCraft>()?.ScrollToItem(TypeResources.Recipes, Accessory),
            rectFocus = () => FirstCell(Page<PanelCraft>()?.View.Cells, TypeResources.Recipes, Accessory),
        },
        new()
        {
            Step = G.Craft, content = Text("tut_craft_3"), lifeTime = 0f,
            rectFocus = () => Page<PanelCraft>()?.View.Craft,
            onTap = () =>
            {
                // Step 29 refuses once this is set, so the free craft is offered only until the
                // lesson is passed.
                QKPTutorial.SetPass(G.Craft);
                // Pairs with the lock set in step 29; without it the inventory would keep CanClose
                // false after the lesson.
                SetInventoryInteractable(true);
            },
        },

        // Combine, 32-36: the first combine, free, with two pretend accessories.
        new()
        {
            Step = G.Combine, content = Text("tut_combine_1"), isMainStep = true, lifeTime = 0.3f,
            condition = () => !QKPTutorial.CheckPassed(G.Combine) && Stars(14) > 0 && Top<QKPanelInventory>() is { } inventory
                ? (inventory.CurTab == (int)InventoryTypeTab.Combine ? 0f : Refuse) : Refuse,
            OnStartTutorial = () =>
            {
                // Same lock as in the Craft group, held while pretend accessories are on the page.
                // The Combine case of TutorialSkip clears those items and sets CanClose back to
                // true.
                SetInventoryInteractable(false);
                // Two are added because the next steps have the player pick one cell and then
                // another, steps 34 and 35.
                Page<PanelCombine>()?.AddFakeIngredient(2);
            },
            OnTimeOut = QKPTutorial.NextTutorial,
            onTap = _nothing,
        },
        new()
        {
            Step = G.Combine, lifeTime = 0.2f, condition = () => 0.2f,
            OnStartTutorial = () => Page<PanelCombine>()?.ScrollToItem(TypeResources.Accessory, Accessory),
        },
        new()
        {
            Step = G.Combine, content = Text("tut_combine_1"), lifeTime = 0f,
            rectFocus = () =>
            {
                var cell = FakeCombineCell();
                // Looking up the target has a side effect here: the inventory can be closed from
                // the moment this step asks for its cell until step 35 starts and locks it again.
                SetInventoryInteractable(true);
                return cell;
            },
        },
        new()
        {
            Step = G.Combine, content = Text("tut_combine_2"), lifeTime = 0f, rectFocus = FakeCombineCell,
            OnStartTutorial = () => SetInventoryInteractable(false),
        },
        new()
        {
            Step = G.Combine, content = Text("tut_combine_5"), lifeTime = 0f,
            rectFocus = () => Page<PanelCombine>()?.View.Combine,
            onTap = () => QKPTutorial.SetPass(G.Combine),
        },

        // Skill, 37-40: the new skill in the skill panel; nothing marks it passed but its first level.
        new()
        {
            Step = G.Skill, content = Text("tut_you_get_new_skill"), isMainStep = true, lifeTime = 0f,
            condition = SkillDue,
            rectFocus = () => Home()?.btnSkill,
            OnStartTutorial = () =>
            {
                // Fetched with Get, not Open, because the player is still on the home screen and
                // Open gives null for a panel that has not been made.
                var skill = QKPanel.Get<QKPSkill>();
                // Matches only a loaded hero with an empty skill list. A hero with one skill or
                // more gets no pretend resource, and neither does a missing hero.
                if (GameManager.Current.currentDataPlayer is { skillData.Count: 0 })
                {
                    skill.AddFakeResource(1);
                }
            },
        },
        new()
        {
            Step = G.Skill, lifeTime = 2f,
            content = () => TutorialTexts.Get(HasSkills() ? "tut_this_is_your_new_skill" : "tut_special_skill"),
            rectFocus = () => Open<QKPSkill>() is { } skill && skill.groupSkillToggles.listToggle.Count > 1 ? skill.groupSkillToggles.listToggle[1] : null,
        },
        new() { Step = G.Skill, content = Text("tut_information_skill"), lifeTime = 2f, rectFocus = () => Open<QKPSkill>()?.View.TxtName.Parent },
        new()
        {
            Step = G.Skill, lifeTime = 0f,
            content = () => TutorialTexts.Get(HasSkills() ? "tut_upgrade_skill_1" : "tut_upgrade_skill_2"),
            rectFocus = () => Open<QKPSkill>()?.View.BtnPriceSkill,
            onTap = _nothing,
        },
    ];

    /// <summary>Every text key the steps show.</summary>
    public static readonly string[] TextKeys =
    [
        "tut_use_this_to_move_right", "tut_button_attack", "tut_use_this_button_to_jump", "tut_use_this_button_to_move_quickly_forward",
        "tut_this_button_skills", "ready_for_battle", "tut_choose_one_from_our_incredible_heroes", "tut_you_must_name_your_character",
        "tut_tap_to_map", "tut_let_try_this_stage", "skip_button_help_you_skip_the_battle", "tut_endgame_star_description", "tut_two_stars",
        "tut_one_star", "next", "upgrade", "tut_upgrade_your_weapon", "tut_upgrade_your_armor", "tut_upgrade_your_ring", "tut_upgrade_your_amulet",
        "tut_upgrade_1", "tut_open_decode", "tut_description_decode", "tut_decode_daily_free", "back", "tut_inventory_1", "tut_equip_1",
        "tut_equip_2", "tut_craft_1", "tut_craft_3", "tut_combine_1", "tut_combine_2", "tut_combine_5", "tut_you_get_new_skill",
        "tut_this_is_your_new_skill", "tut_special_skill", "tut_information_skill", "tut_upgrade_skill_1", "tut_upgrade_skill_2",
        QKPTutorialBuilder.SkipKey, LessonKeys.HintKey,
    ];

    /// <summary>
    /// A step with no onTap goes on to the next step when tapped. Giving it this one makes the tap
    /// do nothing further, so the step moves on by its time-out or by other code.
    /// </summary>
    private static readonly Action _nothing = static () => { };

    /// <summary>
    /// Keeps the key and looks the text up each time the step asks, so a list built once still
    /// shows what TutorialTexts gives at that moment.
    /// </summary>
    private static Func<string> Text(string key) => () => TutorialTexts.Get(key);

    /// <summary>
    /// The usual end of a condition: a passed group gives -1 and is refused, any other gives 0 and
    /// starts at once.
    /// </summary>
    private static float Unless(G group) => QKPTutorial.CheckPassed(group) ? Refuse : 0f;

    /// <summary>
    /// Opens the controls lesson only in a ManagerHeroTryingMode battle and only until BasicControl
    /// is passed. It is more than a test, as a successful check also changes the pause screen's
    /// return button.
    /// </summary>
    private static float FirstBattle()
    {
        if (QKPTutorial.CheckPassed(G.BasicControl) || ManagerModeBase.Instance is not ManagerHeroTryingMode)
        {
            return Refuse;
        }
        // The pattern covers both a scene with no pause controller and a controller with no
        // button; in either case the lesson still starts.
        if (ObjectLifetime.FindObjectOfType<QKPPauseController>() is { btnReturn: { } back })
        {
            back.Enabled = true;
        }
        // Above 0, so the step starts one second later and the battle is seen running before
        // PauseAndJoystick halts it.
        return 1f;
    }

    /// <summary>
    /// Pauses as part of finding the target, so the battle stops when the step really starts and
    /// not when its condition is checked. The pause is set even if there is no joystick to frame.
    /// Step 5's onTap or TutorialSkip's End lifts it.
    /// </summary>
    private static UiNode? PauseAndJoystick()
    {
        QKPTutorial.TutorialPause(true);
        return Kit()?.joyStick;
    }

    /// <summary>
    /// Read anew on each call because the controls belong to the current battle. It can be null,
    /// which is why the steps reach its buttons with a null check and then frame nothing.
    /// </summary>
    private static Battle.InputButtons.InputGameController? Kit() => Battle.InputButtons.InputGameController.controls;

    private static UiNode? BattleHud() => BattleHudNode();

    /// <summary>
    /// Reaches the root of the HUD through the canvas that holds the player's health bar. With no
    /// battle mode, another kind of HUD or a bar that is on no canvas, it gives null.
    /// </summary>
    private static UiNode? BattleHudNode() =>
        ManagerModeBase.Instance?.controlUI is ControlUIModeBase { sliderHpPlayer.Canvas: { } canvas } ? canvas.Root : null;

    /// <summary>
    /// Answers 0 when the home screen should point to the new skill: hero 0 is selected, the hero
    /// shows level 3 or more, and skill index 1 is still unlearned. At level 3 with that skill at
    /// level 0 it starts; with the skill at level 1 it refuses.
    /// </summary>
    private static float SkillDue()
    {
        var game = GameManager.Current;
        // These tests come first because the loop below needs a loaded hero. The passed mark
        // matters here although the group's own steps never set it: the skip button does, through
        // TutorialSkip.
        if (game.currentDataPlayer is not { } hero || Top<QKPMainMenu>() is null || game.selectedHeroId != 0 || QKPTutorial.CheckPassed(G.Skill))
        {
            return Refuse;
        }
        foreach (var skill in hero.skillData)
        {
            // Index 1 is also the toggle that step 38 frames. A list without that skill falls
            // through the loop and counts as unlearned.
            if (skill.indexSkill == 1 && skill.level >= 1)
            {
                return Refuse;
            }
        }
        return ShownLevel() >= 3 ? 0f : Refuse;
    }

    /// <summary>
    /// Chooses between the two wordings of steps 38 and 40; a missing hero counts as having no
    /// skills.
    /// </summary>
    private static bool HasSkills() => GameManager.Current.currentDataPlayer is { skillData.Count: > 0 };

    /// <summary>
    /// Falls back to 0 when there is no hero level, which is below the thresholds used above (over
    /// 1, at least 3, at least 5), so those steps refuse.
    /// </summary>
    private static int ShownLevel() => GameManager.Current.HeroLv?.UILevel ?? 0;

    /// <summary>
    /// Gives -1 without a hero, so that "no weapon to look at" is not taken for level 0, which the
    /// Upgrade steps read as never upgraded.
    /// </summary>
    private static int WeaponLevel() => GameManager.Current.currentDataPlayer?.itemWeapon.level ?? -1;

    /// <summary>
    /// The stage counts from 0, so Stars(14) asks about the fifteenth. A missing profile gives 0
    /// stars, which makes the Craft and Combine conditions refuse.
    /// </summary>
    private static int Stars(int stage) => GameManager.Current.dataPlayerCreated?.GetStarStage(TypeLevelMap.Normal, 0, stage) ?? 0;

    /// <summary>The top of the panel stack when it is a <typeparamref name="T"/>.</summary>
    public static T? Top<T>() where T : QKBasePanel => QKPanel.Control is not null && QKPanel.GetLast() is T top ? top : null;

    /// <summary>The scene's panel of that type when it has been made, without making one.</summary>
    public static T? Open<T>() where T : QKBasePanel => QKPanel.Control is { } control ? TutorialSkip.FindPanel<T>(control) : null;

    /// <summary>
    /// Uses Open and not Top, so the home screen's buttons are still found when another panel lies
    /// above it. The conditions use Top to decide whether a lesson may begin.
    /// </summary>
    private static QKPMainMenu? Home() => Open<QKPMainMenu>();

    /// <summary>
    /// Picks a result button by its place in the row, counted from 0: 1 is framed for the upgrade
    /// and 4 for "next". Reordering the row changes what those steps press. A row with four
    /// children has no child 4 and gives null.
    /// </summary>
    private static UiNode? ResultButton(int child) =>
        Open<QKControlUIPVEWinLose>()?.btnContainer is { } row && row.ChildCount > child ? row.GetChild(child) : null;

    /// <summary>
    /// Rows count from 0 in the order the steps name them: weapon, armor, ring, amulet. A panel not
    /// yet made or a list too short gives null.
    /// </summary>
    private static UpgradeRowView? UpgradeRow(int row) =>
        Open<QKPUpgrade>()?.View.Rows is { } rows && rows.Count > row ? rows[row] : null;

    /// <summary>
    /// Finds the tab by its type, so the order of the tabs on screen does not matter. The first
    /// match wins, and null means no shop or no such tab.
    /// </summary>
    private static Engine.Ui.Widgets.Button? ShopTab(TabShop tab)
    {
        if (Open<QKPShop>() is not { } shop)
        {
            return null;
        }
        foreach (var button in shop.View.Tabs)
        {
            if (button.tabType == tab)
            {
                return button.View.Button;
            }
        }
        return null;
    }

    /// <summary>
    /// The dictionary look-up gives null for a tab whose panel is not there, and the pattern turns
    /// that, another panel type or an empty chest list into null.
    /// </summary>
    private static QKItemChest? FirstChest() =>
        Open<QKPShop>()?.tabPanelDict.GetValueOrDefault(TabShop.Chest) is QKPanelChest { chestItems.Count: > 0 } chests ? chests.chestItems[0] : null;

    private static QKPanelInventory? Inventory() => Open<QKPanelInventory>();

    /// <summary>
    /// Null when the inventory has not been made or when it has no page of that type, so callers
    /// chain with a null check.
    /// </summary>
    private static T? Page<T>() where T : InventoryPage => Inventory()?.FindPage<T>();

    private static PanelEquipItem? EquipPage() => Page<PanelEquipItem>();

    /// <summary>
    /// Only sets whether the inventory may be closed; cells and buttons are left as they are.
    /// Without an inventory it does nothing, so it can be called at any point of a lesson.
    /// </summary>
    private static void SetInventoryInteractable(bool on)
    {
        if (Inventory() is { } inventory)
        {
            inventory.CanClose = on;
        }
    }

    /// <summary>
    /// Picks the matching cell nearest the top, then nearest the left, by smallest Y and then
    /// smallest X. The positions are compared because a dictionary's order says nothing about the
    /// screen. For matches at X 200 Y 10, X 40 Y 10 and X 0 Y 90, it returns the one at X 40 Y 10.
    /// No match gives null.
    /// </summary>
    private static Engine.Ui.Widgets.Button? FirstCell(IReadOnlyDictionary<UiNode, Ui.Framework.Cells.QKItemView>? cells, TypeResources type, int id)
    {
        if (cells is null)
        {
            return null;
        }
        UiNode? best = null;
        Ui.Framework.Cells.QKItemView? found = null;
        foreach (var (node, cell) in cells)
        {
            // Hidden and empty cells are passed over. A null best lets the first match in, and X
            // decides only when both Y values are exactly equal.
            if (node.IsVisibleInTree && cell.item is { } item && item.type == type && item.id == id
                && (best is null || node.WorldRect.Y < best.WorldRect.Y || (node.WorldRect.Y == best.WorldRect.Y && node.WorldRect.X < best.WorldRect.X)))
            {
                // Both are set together: best holds the position to beat, found the cell whose
                // button is returned.
                best = node;
                found = cell;
            }
        }
        // The cell's own button, not the list's holder around it: the tap must press the cell.
        return found?.View.Root;
    }

    /// <summary>
    /// Steps 34 and 35 both use this, and PanelCombine decides which pretend cell each call gets.
    /// </summary>
    private static UiNode? FakeCombineCell() => Page<PanelCombine>()?.FakeCell();
}
