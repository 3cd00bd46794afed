using Engine.Input;
using Game.App;
using Game.Battle.Combat;
using Game.Campaign;
using Game.Data;
using Game.Economy;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;

namespace Game.Battle.Modes.Training;

/// <summary>
/// The persistent developer manager: the switches and chosen drop ids that battles read, the hot keys, and the
/// operations the cheat popup and the battle's cheat bar call. Every switch starts off and none is saved; they
/// stay as they are when test mode is switched off, until the run ends.
/// </summary>
public sealed class CheatManager : SingletonMonoDontDestroy<CheatManager>
{
    public const string TemplatePath = "Managers/CheatManager";
    public const string Channel = "cheat";

    /// <summary>The developer popup's panel name; a player's build has no such panel.</summary>
    public const string PopupName = "QKPopupCheat";

    private static CheatManager? _live;

    public bool isShowHitbox;
    public bool isDropBonus;
    public bool isDropMaterial;
    public bool isDropRecipe;
    public bool isImmortalPlayer;
    public bool isImmortalEnemy;
    public bool isHideUI;
    public bool isNoCoolDownSkill;
    public int materialID;
    public int recipeID;
    public int bonusID;
    public FPSCounter fpsCounter = null!;

    /// <summary>The live manager without making one: readers in the battle ask every frame, and no manager means every switch off.</summary>
    public static CheatManager? Existing => EngineObject.IsEmpty(_live) ? null : _live;

    /// <summary>Hero id whose own fighting record replaces the arena opponent; -1 for none.</summary>
    public static int CloneId
    {
        get => GameManager.Current.Part<CloneChoice>().id;
        set => GameManager.Current.Part<CloneChoice>().id = value;
    }

    /// <summary>In test mode with a clone chosen, the arena fights the player's own record of that hero instead of <paramref name="rival"/>.</summary>
    public static Save.DataPlayerInGamePlay ArenaOpponent(Save.DataPlayerInGamePlay rival)
    {
        if (!UtilityGame.IS_TEST || CloneId < 0)
        {
            return rival;
        }
        var game = GameManager.Current;
        var slot = game.dataPlayerCreated?.listPlayerCreated.FindIndex(s => s.idPlayer == CloneId) ?? -1;
        return slot >= 0 ? game.GetDataPlayerInGamePlay(slot) : rival;
    }

    public static void RegisterTemplate(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(TemplatePath, go => go.AddComponent<CheatManager>());
    }

    protected override void Awake()
    {
        base.Awake();
        _live = this;
        fpsCounter = FPSCounter.Create(Transform);
        UpdateCheat();
    }

    /// <summary>A training battle runs: the mode is training and its manager and spawner are in the scene.</summary>
    public static bool IsModeTraining =>
        ModeManager.currentModePlay == TypeMode.TrainingMode && ManagerTrainingMode.Instance is not null && ManagerTrainingMode.spawnManager is not null;

    /// <summary>The developer popup over what is open; "coming soon" where the developer tools are not built in.</summary>
    public static void OpenPopupCheat()
    {
        if (!QKPanel.HasPanel(PopupName))
        {
            ComingSoon.Show(PopupName);
            return;
        }
        QKPanel.Get(PopupName).Open(true);
    }

    // ---- test mode

    /// <summary>Flips test mode.</summary>
    public void SetCheat()
    {
        UtilityGame.IS_TEST = !UtilityGame.IS_TEST;
        UpdateCheat();
    }

    /// <summary>The frame-rate counter shows exactly while test mode is on.</summary>
    public void UpdateCheat() => fpsCounter.TurnOnFPS(UtilityGame.IS_TEST);

    // ---- switches

    public void SetActiveShowHitBox(bool value) => Toast("Show Hitbox", isShowHitbox = value);

    public void SetActiveImmortalPlayer(bool value) => Toast("Immortal Player", isImmortalPlayer = value);

    public void SetActiveImmortalEnemy(bool value) => Toast("Immortal Enemy", isImmortalEnemy = value);

    public void SetActiveDropMaterial(bool value) => Toast("Drop Material", isDropMaterial = value);

    public void SetActiveDropRecipe(bool value) => Toast("Drop Recipe", isDropRecipe = value);

    public void SetActiveDropBonus(bool value) => Toast("Drop Bonus", isDropBonus = value);

    public void SetActiveNoneCoolDownSkill(bool value) => Toast("None Cool Down Skill", isNoCoolDownSkill = value);

    /// <summary>Stores the switch and tells the battle's interface to fade out or back in.</summary>
    public void SetActiveHideUI(bool value)
    {
        Toast("Hide UI", isHideUI = value);
        EventDispatcher.Instance.PostEvent(EventID.CheatHideUI, null, value);
    }

    private static void Toast(string what, bool value) => QKToast.Show($"Cheat: {what} is {(value ? "True" : "False")}");

    /// <summary>
    /// The battle's hot keys, one a call, each on the press rather than while held: L hit boxes; P held blocks the
    /// rest; O, K, M immortal hero, immortal enemies, no cooldown; H hides the interface.
    /// </summary>
    public void HandleInput()
    {
        if (Input.GetKeyDown(Key.L))
        {
            SetActiveShowHitBox(!isShowHitbox);
        }
        else if (Input.GetKey(Key.P))
        {
            // P is a skill key: a cheat key pressed with it is the hero's, not ours.
        }
        else if (Input.GetKeyDown(Key.O))
        {
            SetActiveImmortalPlayer(!isImmortalPlayer);
        }
        else if (Input.GetKeyDown(Key.K))
        {
            SetActiveImmortalEnemy(!isImmortalEnemy);
        }
        else if (Input.GetKeyDown(Key.M))
        {
            SetActiveNoneCoolDownSkill(!isNoCoolDownSkill);
        }
        else if (Input.GetKeyDown(Key.H))
        {
            SetActiveHideUI(!isHideUI);
        }
    }

    // ---- the player's records

    public static bool SetGold(string? text) => CheatGrants.Currency(text, TypeResourcesValue.Gold, wide: true);

    public static bool SetStamina(string? text) => CheatGrants.Currency(text, TypeResourcesValue.Stamina, wide: true);

    public static bool SetGem(string? text) => CheatGrants.Currency(text, TypeResourcesValue.Soul, wide: false);

    public static bool SetSkip(string? text) => CheatGrants.Currency(text, TypeResourcesValue.Skip, wide: false);

    public static bool CheatATK(string? text) => CheatGrants.Equipment(text, EquipmentType.Weapon);

    public static bool CheatDEF(string? text) => CheatGrants.Equipment(text, EquipmentType.Armor);

    public static bool CheatHP(string? text) => CheatGrants.Equipment(text, EquipmentType.Ring);

    public static bool CheatCRIT(string? text) => CheatGrants.Equipment(text, EquipmentType.Amulet);

    public static bool CheatLevel(string? text) => CheatGrants.Level(text);

    public static void SaveStat() => CheatGrants.SaveStat();

    /// <summary>"multi:low:high" (every accessory of those rarities) or one reward text; the number of grants made.</summary>
    public static int OnCheatResources(string? text) => CheatGrants.Items(text);

    // ---- the running battle

    public static bool OnClickCheatHealthPlayer() => UtilityGame.IS_TEST && CheatBattle.HurtTenth(CheatBattle.Hero);

    public static bool OnClickCheatTime() => UtilityGame.IS_TEST && CheatBattle.AddPlayTime(10);

    public static bool OnClickWinMatch() => UtilityGame.IS_TEST && CheatBattle.Win();

    public static bool OnClickLoseMatch() => UtilityGame.IS_TEST && CheatBattle.Lose();

    // ---- the clock

    /// <summary>One day ahead, with the day roll-over run at once.</summary>
    public static void CheatNewDay()
    {
        if (UtilityGame.IS_TEST)
        {
            UtilityGame.UpdateCheatTimeGap(86400);
        }
    }

    /// <summary>The clock moved by a whole number of seconds (negative moves it back); other text is ignored.</summary>
    public static bool UpdateTime(string? text)
    {
        if (!CheatGrants.TryWhole(text, out int seconds))
        {
            return false;
        }
        UtilityGame.UpdateCheatTimeGap(seconds);
        return true;
    }

    public static void ReloadMainScene()
    {
        if (QKPanel.stackPanel.Exists(static t => t.Name == PopupName))
        {
            QKPanel.Get(PopupName).ExecuteClose();
        }
        SceneManager.Instance?.LoadScence(NameScene.QKMainMenu, true);
    }

    // ---- the training arena

    /// <summary>Starts the training arena (test builds only).</summary>
    public static void OpenTrainingMode()
    {
        if (!UtilityGame.IS_TEST)
        {
            Log.Warning(Channel, "The training arena opens in test builds only.");
            return;
        }
        MapLevelManager.StartTrainingMode();
    }

    /// <summary>In a training battle of a test build, <paramref name="count"/> enemies of that id and level; the number made.</summary>
    public static int SetSpawnEnemy(int id, int count, int level)
    {
        if (!UtilityGame.IS_TEST || !IsModeTraining)
        {
            return 0;
        }
        var spawner = ManagerTrainingMode.spawnManager!;
        for (var i = 0; i < count; i++)
        {
            spawner.CheatSpawnEnemy(id, level);
        }
        return Math.Max(0, count);
    }

    /// <summary>
    /// In a training battle of a test build, a rival hero of the slot's fight record changed by <paramref name="heroData"/>,
    /// played at <paramref name="elo"/>; none when the record's changes are malformed (a bad pair is toasted).
    /// </summary>
    public static PlayerController? SetSpawnHeroEnemy(int slotIndex, string? heroData, int elo)
    {
        if (!UtilityGame.IS_TEST || !IsModeTraining)
        {
            return null;
        }
        var snapshot = GameManager.Current.GetDataPlayerInGamePlay(slotIndex);
        if (!string.IsNullOrEmpty(heroData))
        {
            var outcome = CheatHeroData.Apply(heroData, snapshot);
            if (!outcome.Applied)
            {
                QKToast.Show(outcome.Message ?? $"Hero data refused: {heroData}");
                Log.Warning(Channel, $"The rival's hero data was refused: {heroData}");
                return null;
            }
        }
        return ManagerTrainingMode.Instance!.InitEnemy(snapshot, elo);
    }

    private sealed class CloneChoice
    {
        public int id = -1;
    }
}
