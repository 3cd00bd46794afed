/*
 * Builds the cheat popup entirely in code and wires its controls to the cheats. Create makes the
 * frame, the tab strip and one hidden page per tab, then hands each page to the method that fills
 * it with two columns of rows. Controls the panel must read or set later are stored in its fields,
 * while the others live only through their callbacks. Simple cheats go straight to CheatManager or
 * CheatRecords, and those that combine several inputs go through a panel method that reads the
 * fields. The panel's Init runs last because it uses controls the page methods create.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Resources;
using Engine.Scenes;
using Engine.Ui;
using Game.Battle.Modes.Training;
using Game.Ui.Framework.Panels;

namespace Game.Developer.Cheats;

/// <summary>Lays out the cheat popup: a strip of tabs over one page per tab, each page two columns of developer rows.</summary>
public static class QKPopupCheatBuilder
{
    /// <summary>
    /// The order is a contract with Create: entry i becomes tab i and page i, and the page methods
    /// are called with the fixed indices 0 to 5. A new name needs its own call there or its page
    /// stays empty, and with fewer than six names the last index is out of range.
    /// </summary>
    public static readonly IReadOnlyList<string> TabNames = ["Player", "Battle", "Drops", "Training", "Time", "Events"];
    private static readonly Vector2 _window = new(1160f, 660f);

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, Create);

    /// <summary>
    /// Throws on a null layer before any object is created, so a failed call leaves nothing behind.
    /// The popup comes back built but not opened; pausing the game and filling the hero list wait
    /// for the panel's OnOpen.
    /// </summary>
    public static QKPopupCheat Create(UiNode layer, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(layer);
        var go = new GameObject(nameof(QKPopupCheat), parent);
        var panel = go.AddComponent<QKPopupCheat>();
        var frame = ModalFrame.Add(layer, nameof(QKPopupCheat), _window);
        var window = frame.Window;
        window.AddLabel("Title", "Cheat", 30f, Anchor.Top, new Vector2(400f, 44f), new Vector2(0f, 8f), Alignment.Center);
        panel.buttonClose = window.AddButton("Close", "✕", Anchor.TopRight, new Vector2(52f), new Vector2(-10f, 8f));
        panel.buttonClose.Clicked += panel.Close;
        panel.groupToggleTabs = go.AddComponent<QKToggleGroup>();
        var strip = window.AddNode("Tabs", Anchor.Top, new Vector2(_window.X - 40f, 50f), new Vector2(0f, 60f));
        // Six tabs share 1160 - 40 = 1120 units, about 186.7 each. Each toggle is drawn 8 narrower
        // than its share, which leaves the gap to the next one.
        var tabWidth = (_window.X - 40f) / TabNames.Count;
        for (var i = 0; i < TabNames.Count; i++)
        {
            var tab = strip.AddToggle("Tab" + TabNames[i], TabNames[i], null, Anchor.TopLeft, new Vector2(tabWidth - 8f, 46f), new Vector2(i * tabWidth, 0f));
            panel.tabs.Add(tab);
            // The page starts at 120, just under the strip that ends at 60 + 50 = 110, and its
            // height of 660 - 130 = 530 ends it at 650, inside the window's 660.
            var page = window.AddNode("Page" + TabNames[i], Anchor.Top, new Vector2(_window.X - 20f, _window.Y - 130f), new Vector2(0f, 120f));
            // Pages start hidden; the panel's first opening shows page 0 through OnSelectTab,
            // which afterwards keeps one page visible at a time.
            page.Visible = false;
            panel.content.Add(page);
        }
        // Runs after the loop so that the group gets the full list. The panel subscribes to the
        // group's changes only on its first opening, so nothing selected here reaches OnSelectTab.
        panel.groupToggleTabs.Init(panel.tabs);
        Player(new CheatForm(panel.content[0]), panel);
        Battle(new CheatForm(panel.content[1]), panel);
        Drops(new CheatForm(panel.content[2]), panel);
        Training(new CheatForm(panel.content[3]), panel);
        Time(new CheatForm(panel.content[4]), panel);
        Events(new CheatForm(panel.content[5]), panel);
        panel.BindRoot(frame.Root);
        // Must follow the page methods: Init fills enemyChoice and missionType and sets
        // useTestPvpServer, and these fields are null until Training, Events and Time have
        // assigned them. It also needs a live GameManager.
        panel.Init();
        return panel;
    }

    /// <summary>
    /// Looked up inside the callbacks, at each use, so the popup can be built before the cheat
    /// manager exists; without one, the exception comes when a check box is switched.
    /// </summary>
    private static CheatManager Cheats => CheatManager.Instance ?? throw new InvalidOperationException("No cheat manager.");

    /// <summary>
    /// Each input passes its raw text to CheatManager, so parsing and range rules are not decided
    /// here. Control names and captions differ: ifGem is shown as Soul, and ifATK as Weapon level.
    /// </summary>
    private static void Player(CheatForm form, QKPopupCheat panel)
    {
        form.Input("ifGold", "Gold", t => CheatManager.SetGold(t));
        form.Input("ifGem", "Soul", t => CheatManager.SetGem(t));
        form.Input("ifSkip", "Skip", t => CheatManager.SetSkip(t));
        form.Input("ifStamina", "Stamina", t => CheatManager.SetStamina(t));
        form.Input("ifLevel", "Hero level", t => CheatManager.CheatLevel(t));
        form.NextColumn();
        form.Input("ifATK", "Weapon level", t => CheatManager.CheatATK(t));
        form.Input("ifDEF", "Armor level", t => CheatManager.CheatDEF(t));
        form.Input("ifHP", "Ring level", t => CheatManager.CheatHP(t));
        form.Input("ifCRIT", "Amulet level", t => CheatManager.CheatCRIT(t));
        panel.ifCustom = form.Input("ifCustom", "Item", t => CheatManager.OnCheatResources(t));
        form.Text("CustomHint", "Kind:id:amount, or multi:low:high");
    }

    private static void Battle(CheatForm form, QKPopupCheat panel)
    {
        form.Button("setMinusHP", "Hero loses a tenth", () => CheatManager.OnClickCheatHealthPlayer());
        form.Button("setReduceTime", "Play time +10 s", () => CheatManager.OnClickCheatTime());
        form.Button("winMatch", "Win", () => CheatManager.OnClickWinMatch());
        form.Button("loseMatch", "Lose", () => CheatManager.OnClickLoseMatch());
        form.NextColumn();
        panel.toggleNoCoolDownSkill = form.Toggle("toggleNoCoolDownSkill", "No cooldown", v => Cheats.SetActiveNoneCoolDownSkill(v));
        panel.ImmortalPlayer = form.Toggle("ImmortalPlayer", "Immortal hero", v => Cheats.SetActiveImmortalPlayer(v));
        panel.ImmortalEnemy = form.Toggle("ImmortalEnemy", "Immortal enemies", v => Cheats.SetActiveImmortalEnemy(v));
        panel.ShowHitbox = form.Toggle("ShowHitbox", "Hit boxes", v => Cheats.SetActiveShowHitBox(v));
        panel.HideUI = form.Toggle("HideUI", "Hide interface", v => Cheats.SetActiveHideUI(v));
    }

    /// <summary>
    /// An id can be set from its input or its button, and both end in the same panel method, which
    /// reads the input's current text: empty gives id 1, and text that is not a whole number leaves
    /// the old id. The check boxes are separate calls and do not touch the ids.
    /// </summary>
    private static void Drops(CheatForm form, QKPopupCheat panel)
    {
        panel.toggleDropMaterial = form.Toggle("toggleDropMaterial", "Drop material", v => Cheats.SetActiveDropMaterial(v));
        panel.toggleDropRecipe = form.Toggle("toggleDropRecipe", "Drop recipe", v => Cheats.SetActiveDropRecipe(v));
        panel.toggleDropBonus = form.Toggle("toggleDropBonus", "Drop bonus", v => Cheats.SetActiveDropBonus(v));
        form.NextColumn();
        panel.materialID = form.Input("materialID", "Material id", _ => panel.DropMaterial());
        panel.recipeID = form.Input("recipeID", "Recipe id", _ => panel.DropRepice());
        panel.bonusID = form.Input("bonusID", "Bonus id", _ => panel.DropBonus());
        form.Button("setDropMaterial", "Set material", panel.DropMaterial);
        form.Button("setDropRecipe", "Set recipe", panel.DropRepice);
        form.Button("setDropBonus", "Set bonus", panel.DropBonus);
    }

    private static void Training(CheatForm form, QKPopupCheat panel)
    {
        panel.enemyChoice = form.Choice("enemyChoice", "Enemy");
        // The count and level inputs and the button all run the same spawn, which reads both
        // inputs again. With count 3 and an empty level it asks for three of the chosen enemy at
        // level 1.
        panel.enemyNumber = form.Input("enemyNumber", "Count", _ => panel.SpawnEnemy());
        panel.enemyLevel = form.Input("enemyLevel", "Level", _ => panel.SpawnEnemy());
        form.Button("setSpawnEnemy", "Spawn enemies", () => panel.SpawnEnemy());
        form.Button("OpenTraining", "Open the training arena", CheatManager.OpenTrainingMode);
        form.NextColumn();
        panel.heroEnemyChoice = form.Choice("heroEnemyChoice", "Hero");
        // The text \"clone\" here only records which hero to copy and spawns nothing; other text
        // is handed on as the rival's data, with an empty elo read as 0.
        panel.heroEnemySkills = form.Input("heroEnemySkills", "Hero data", _ => panel.SpawnHeroEnemy());
        panel.heroEnemyLevel = form.Input("heroEnemyLevel", "Bot elo", _ => panel.SpawnHeroEnemy());
        form.Button("setSpawnHeroEnemy", "Spawn rival hero", () => panel.SpawnHeroEnemy());
        form.Text("HeroHint", "JSON: level, drone, upgrade, skill, equipment; or clone");
    }

    private static void Time(CheatForm form, QKPopupCheat panel)
    {
        form.Button("newDay", "Next day", CheatManager.CheatNewDay);
        form.Button("loadMain", "Reload the menu", CheatManager.ReloadMainScene);
        panel.ifChangeTime = form.Input("ifChangeTime", "Seconds", _ => panel.ChangeTime());
        form.Button("changeTime", "Move the clock", panel.ChangeTime);
        form.NextColumn();
        panel.useTestPvpServer = form.Toggle("useTestPvpServer", "Use the PvP test server", CheatRecords.SetUsePvpTestServer);
        panel.ifChangeArenaTime = form.Input("ifChangeArenaTime", "Arena window", _ => panel.ChangeArenaTime());
        form.Button("changeArenaTime", "Set the arena window", panel.ChangeArenaTime);
        // Created without text; the panel hands this label to CheatArenaWindow.Update together
        // with the typed window.
        panel.arenaTimeInfo = form.Text("arenaTimeInfo");
    }

    private static void Events(CheatForm form, QKPopupCheat panel)
    {
        panel.missionType = form.Choice("missionType", "Mission");
        // The mission inputs do nothing by themselves, because a change needs the type, id and
        // value together; the two buttons below read all three at the click.
        panel.ifDataMissionID = form.Input("ifDataMissionID", "Mission id", _ => { });
        panel.ifDataMissionValue = form.Input("ifDataMissionValue", "Value", _ => { });
        form.Button("SetValueMission", "Set progress", panel.SetValueMission);
        form.Button("AddValueMission", "Add progress", panel.AddValueMission);
        form.NextColumn();
        form.Button("ResetBingoEvent", "Reset bingo", () => CheatRecords.ResetBingoEvent());
        form.Button("Reset7CDEvent", "Reset seven challenge days", () => CheatRecords.Reset7ChallengeDays());
        var clear = form.Button("ClearData", "Clear all data", CheatRecords.ClearData);
        clear.Color = new Color(0.7f, 0.25f, 0.25f);
    }
}
