namespace Game.Foundation;

/// <summary>A campaign stage named as the player reads it: "Stage 1-5", map and stage counted from 1.</summary>
public static class StageTitles
{
    public static string Of(int mapId, int stageId) =>
        TextFormats.Format("{0} {1}-{2}", Localize.GetLocalizedString("stage"), mapId + 1, stageId + 1);
}
