using Engine.Routines;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Modes.Training;
using Game.Data;
using Game.Foundation;
using Game.Quests;
using Game.Ui.Framework.Panels;

namespace Game.Developer.Cheats;

/// <summary>
/// The developer popup of test mode: tabs of inputs, buttons and check boxes that grant, change the hero, force
/// drops, spawn in the training arena, move the clock, set the arena's window, switch servers and push missions.
/// Opening pauses the game and closing resumes it; inputs and the chosen tab stay between openings.
/// </summary>
public sealed class QKPopupCheat : QKBasePanel
{
    /// <summary>The value of an empty numeric input of the spawn and drop groups.</summary>
    public const int DEFAULT = 1;
    public const int EnemyZones = 6;
    public const int EnemiesPerZone = 8;
    public const float FirstTabDelay = 0.1f;

    public QKToggleGroup groupToggleTabs = null!;
    public List<Toggle> tabs = [];
    public List<UiNode> content = [];
    public Button buttonClose = null!;

    public CheatChoice enemyChoice = null!;
    public InputField enemyNumber = null!, enemyLevel = null!;
    public CheatChoice heroEnemyChoice = null!;
    public InputField heroEnemySkills = null!, heroEnemyLevel = null!;
    public InputField materialID = null!, recipeID = null!, bonusID = null!;
    public Toggle toggleDropMaterial = null!, toggleDropRecipe = null!, toggleDropBonus = null!;
    public Toggle toggleNoCoolDownSkill = null!, ImmortalPlayer = null!, ImmortalEnemy = null!, ShowHitbox = null!, HideUI = null!;
    public InputField ifChangeTime = null!, ifChangeArenaTime = null!, ifCustom = null!;
    public Label arenaTimeInfo = null!;
    public Toggle useTestPvpServer = null!;
    public CheatChoice missionType = null!;
    public InputField ifDataMissionID = null!, ifDataMissionValue = null!;

    private readonly List<int> _enemyIds = [];
    private readonly List<int> _heroSlots = [];
    private bool _tabsWired;

    private static CheatManager Cheats => CheatManager.Instance ?? throw new InvalidOperationException("No cheat manager.");

    /// <summary>Fills the lists once the controls are laid out; the lists select their first option.</summary>
    public void Init()
    {
        FillEnemies();
        missionType.SetOptions(Enum.GetNames<EventMissionType>());
        useTestPvpServer.IsOn = GameManager.Instance!.UsePvpTestServer;
    }

    public int SelectedTab => groupToggleTabs.CurentToggleIdx;

    /// <summary>Hides every page and shows page <paramref name="index"/>.</summary>
    public void OnSelectTab(int index)
    {
        for (var i = 0; i < content.Count; i++)
        {
            content[i].Visible = i == index;
        }
    }

    protected override void OnOpen()
    {
        if (!_tabsWired)
        {
            _tabsWired = true;
            groupToggleTabs.onToggleChanged += i =>
            {
                if (i >= 0)
                {
                    OnSelectTab(i);
                }
            };
            OnSelectTab(0);
            StartRoutine(SelectFirstTab());
        }
        UtilityGame.PauseGame();
        FillHeroes();
    }

    protected override void OnClose() => UtilityGame.UnPauseGame();

    // Game time: with the game paused it takes effect once time runs again.
    private System.Collections.IEnumerator SelectFirstTab()
    {
        yield return new WaitForSeconds(FirstTabDelay);
        groupToggleTabs.SelectToggle(0);
    }

    // ---- the lists

    /// <summary>Six zones of eight: "Z{zone}E{place} {name}", "Unknown" and enemy id 1 past the names table.</summary>
    public void FillEnemies()
    {
        var names = ObjectDataManager.Instance?.listEnemiesName ?? [];
        var captions = new List<string>(EnemyZones * EnemiesPerZone);
        _enemyIds.Clear();
        for (var k = 0; k < EnemyZones * EnemiesPerZone; k++)
        {
            var known = k < names.Count;
            captions.Add($"Z{k / EnemiesPerZone + 1}E{k % EnemiesPerZone} {(known ? names[k] : "Unknown")}");
            _enemyIds.Add(known ? k : 1);
        }
        enemyChoice.SetOptions(captions);
    }

    public int ChosenEnemyId => enemyChoice.Index >= 0 ? _enemyIds[enemyChoice.Index] : 1;

    private void FillHeroes()
    {
        var slots = GameManager.Instance!.dataPlayerCreated?.listPlayerCreated ?? [];
        _heroSlots.Clear();
        var names = new List<string>(slots.Count);
        for (var i = 0; i < slots.Count; i++)
        {
            _heroSlots.Add(i);
            names.Add(slots[i].namePlayer.Length > 0 ? slots[i].namePlayer : $"Hero {slots[i].idPlayer}");
        }
        heroEnemyChoice.SetOptions(names);
    }

    // ---- the training arena

    /// <summary>Count and level from their inputs (empty: 1); in a training battle the chosen enemy, count times.</summary>
    public int SpawnEnemy()
    {
        if (!TryValue(enemyNumber.Text, DEFAULT, out var count) || !TryValue(enemyLevel.Text, DEFAULT, out var level))
        {
            return 0;
        }
        return CheatManager.SetSpawnEnemy(ChosenEnemyId, count, level);
    }

    /// <summary>"clone" chooses the hero the arena fights as a copy; any other text spawns the hero as a training rival.</summary>
    public bool SpawnHeroEnemy()
    {
        var slots = GameManager.Instance!.dataPlayerCreated?.listPlayerCreated ?? [];
        var slotIndex = heroEnemyChoice.Index >= 0 && heroEnemyChoice.Index < _heroSlots.Count ? _heroSlots[heroEnemyChoice.Index] : -1;
        if (heroEnemySkills.Text == "clone")
        {
            CheatManager.CloneId = slotIndex >= 0 && slotIndex < slots.Count ? slots[slotIndex].idPlayer : -1;
            return false;
        }
        CheatManager.CloneId = -1;
        if (!TryValue(heroEnemyLevel.Text, 0, out var elo))
        {
            return false;
        }
        return CheatManager.SetSpawnHeroEnemy(Math.Max(0, slotIndex), heroEnemySkills.Text, elo) is not null;
    }

    // ---- forced drops

    public void DropMaterial() => SetId(materialID, v => Cheats.materialID = v);

    public void DropRepice() => SetId(recipeID, v => Cheats.recipeID = v);

    public void DropBonus() => SetId(bonusID, v => Cheats.bonusID = v);

    private static void SetId(InputField input, Action<int> set)
    {
        if (TryValue(input.Text, DEFAULT, out var id))
        {
            set(id);
        }
    }

    // ---- the clock, the arena window, the servers

    public void ChangeTime() => CheatManager.UpdateTime(ifChangeTime.Text);

    public void ChangeArenaTime() => CheatArenaWindow.Update(arenaTimeInfo, ifChangeArenaTime.Text);

    // ---- missions

    public void SetValueMission() => Mission(add: false);

    public void AddValueMission() => Mission(add: true);

    private void Mission(bool add)
    {
        CheatGrants.TryWhole(ifDataMissionID.Text, out int id);
        CheatGrants.TryWhole(ifDataMissionValue.Text, out int value);
        CheatRecords.Mission((EventMissionType)Math.Max(0, missionType.Index), id, value, add);
    }

    /// <summary>An empty input gives the default; other text must be a whole number.</summary>
    public static bool TryValue(string? text, int empty, out int value)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            value = empty;
            return true;
        }
        return CheatGrants.TryWhole(text, out value);
    }
}
