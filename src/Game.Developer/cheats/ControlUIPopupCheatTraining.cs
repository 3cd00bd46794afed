using Engine.Ui.Widgets;
using Game.Battle.Modes.Training;
using Game.Foundation;
using Game.Ui.Framework.Panels;

namespace Game.Developer.Cheats;

/// <summary>
/// The training arena's small cheat popup: enemies by id, count and level, and the material and recipe drop
/// switches, which are the cheat manager's that the arena's drops read. Opening pauses, closing resumes.
/// </summary>
public sealed class ControlUIPopupCheatTraining : QKBasePanel
{
    public const int DEFAULT = 1;

    public Button btnClose = null!, btnSpawnEnemy = null!;
    public InputField ifEnemyId = null!, ifEnemyNumber = null!, ifEnemyLevel = null!;
    public Toggle toggleDropMaterial = null!, toggleDropRecipe = null!;

    protected override void OnOpen()
    {
        UtilityGame.PauseGame();
        if (CheatManager.Instance is { } cheats)
        {
            toggleDropMaterial.IsOn = cheats.isDropMaterial;
            toggleDropRecipe.IsOn = cheats.isDropRecipe;
        }
    }

    protected override void OnClose() => UtilityGame.UnPauseGame();

    /// <summary>The enemies made; an empty input counts 1, other text that is not a whole number spawns nothing.</summary>
    public int SpawnEnemy()
    {
        if (!QKPopupCheat.TryValue(ifEnemyNumber.Text, DEFAULT, out var count)
            || !QKPopupCheat.TryValue(ifEnemyId.Text, DEFAULT, out var id)
            || !QKPopupCheat.TryValue(ifEnemyLevel.Text, DEFAULT, out var level))
        {
            return 0;
        }
        return CheatManager.SetSpawnEnemy(id, count, level);
    }

    public static void SetActiveDropMaterial(bool value) => CheatManager.Instance?.SetActiveDropMaterial(value);

    public static void SetActiveDropRecipe(bool value) => CheatManager.Instance?.SetActiveDropRecipe(value);
}
