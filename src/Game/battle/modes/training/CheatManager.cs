using Engine.Diagnostics;
using Engine.Resources;
using Game.App;
using Game.Battle.Combat;
using Game.Campaign;
using Game.Foundation;
using Game.Ui.Framework.Panels;

namespace Game.Battle.Modes.Training;

/// <summary>
/// The persistent developer manager: the drop switches and their chosen ids that battles read, the cheat popup it
/// holds, and the training arena's calls. The arena's calls work in test builds only; every switch starts off.
/// </summary>
public sealed class CheatManager : SingletonMonoDontDestroy<CheatManager>
{
    public const string TemplatePath = "Managers/CheatManager";
    public const string Channel = "cheat";

    public bool isDropBonus;
    public bool isDropMaterial;
    public bool isDropRecipe;
    public bool isHideUI;
    public int materialID;
    public int recipeID;
    public int bonusID;

    /// <summary>The developer cheat popup; none until the developer tools put theirs here.</summary>
    public QKBasePanel? popupCheat;

    public static void RegisterTemplate(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        registry.TryRegisterPrefab(TemplatePath, go => go.AddComponent<CheatManager>());
    }

    /// <summary>A training battle runs: the mode is training and its manager and spawner are in the scene.</summary>
    public static bool IsModeTraining =>
        ModeManager.currentModePlay == TypeMode.TrainingMode && ManagerTrainingMode.Instance is not null && ManagerTrainingMode.spawnManager is not null;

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
                if (outcome.Message is { } message)
                {
                    QKToast.Show(message);
                }
                Log.Warning(Channel, $"The rival's hero data was refused: {heroData}");
                return null;
            }
        }
        return ManagerTrainingMode.Instance!.InitEnemy(snapshot, elo);
    }
}
