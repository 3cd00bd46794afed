namespace Game.Campaign.Buttons;

/// <summary>Where no request window is wired, a tap selects the stage and opens nothing.</summary>
public sealed class NoStageRequestWindow : IStageRequestWindow
{
    public static NoStageRequestWindow Instance { get; } = new();

    public void SetInfoBasePVE(TypeLevelMap typeMap, int map, int stage)
    {
    }

    public void OpenMapRequest()
    {
    }

    public void SetInfoMapRequest(TypeLevelMap typeMap, int map, int stage, string title, string description, long gold, long exp, int stamina)
    {
    }

    public void ActiveTutorialSkipBattle()
    {
    }
}
