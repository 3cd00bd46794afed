/*
 * Looks up the pet, enemy and difficulty tables by folder and asset name through the generic Load,
 * which hands both to the registry's cache, so callers share the registry's object and get null
 * when the asset does not exist.
 */
namespace Game.Data;

// Pets, enemies and difficulties.
public sealed partial class LoadResourceController
{
    public DataPetSupport? LoadPetSupportData() => Load<DataPetSupport>(ResourcesFolderPath.FORDER_DATA, "PetSupportData");
    public DataEnemiesName? LoadEnemiesName() => Load<DataEnemiesName>(ResourcesFolderPath.FORDER_DATA, "EnemiesNameData");
    public DataEnemyCollection? LoadEnemyCollection() => Load<DataEnemyCollection>(ResourcesFolderPath.FORDER_DATA, "EnemyCollectionData");
    public DataEnemyPVE? LoadEnemyPVE() => Load<DataEnemyPVE>(ResourcesFolderPath.FORDER_DATA, "EnemyPVEData");
    public DataGameDiff? LoadGameDiff() => Load<DataGameDiff>(ResourcesFolderPath.FORDER_DATA, "GameDiffData");
    public CSVDataSpecialEnemy? LoadSpecialEnemy() => Load<CSVDataSpecialEnemy>(ResourcesFolderPath.FORDER_DATA, "CSVSpecialEnemy");
}
