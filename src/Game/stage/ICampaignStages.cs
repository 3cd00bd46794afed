using Game.Foundation;

namespace Game.Stage;

/// <summary>What starting a stage needs of the campaign map registry.</summary>
public interface ICampaignStages
{
    /// <summary>The stage's stamina cost; false when the registry has no such map or stage. The same for every difficulty.</summary>
    bool TryGetStamina(int mapIndex, int stageId, out int stamina);

    /// <summary>Stores the stage's battle data and loads the campaign gameplay scene.</summary>
    void StartMapLevel(TypeLevelMap difficulty, int mapIndex, int stageId, bool powerUps);
}
