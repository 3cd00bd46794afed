using Game.Data;
using Game.Foundation;

namespace Game.App;

/// <summary>
/// What a battle scene needs to know when it opens: the mode, the stage, the heroes. Each operation writes
/// only its own fields; the rest keeps what earlier battles left.
/// </summary>
public sealed class DataSceneManager
{
    public static DataSceneManager Instance => GameManager.Current.Part<DataSceneManager>();

    /// <summary>The hero of a hero trial; -1 when none.</summary>
    public int heroId { get; set; } = -1;

    public bool isTutorialTryHero { get; set; }

    /// <summary>The first tutorial battle has been won; the tap of the title screen clears it.</summary>
    public bool finishTutorialTryHero { get; set; }

    public TypeLevelMap typeLevelMap { get; set; }

    public int mapId { get; set; }

    public int stageId { get; set; }

    public bool isPlayingRaid { get; set; }

    /// <summary>The preset of the hero being tried.</summary>
    public DataPlayerObj? dataPlayerObject { get; set; }

    /// <summary>The presets of the first tutorial battle; the remote "tutorial_map" value picks one.</summary>
    public List<DataPlayerObj> dataTryingHeroTutorial { get; } = [new DataPlayerObj { heroId = 0, heroLevel = 0 }];

    /// <summary>The hand-off keeps no state that needs starting.</summary>
    public static void Init()
    {
    }

    /// <summary>Fills the hand-off for the first tutorial battle: map 1 on Normal with the chosen preset's hero.</summary>
    public void SaveDataHeroTryingTutorial(int tutorialIndex)
    {
        dataPlayerObject = dataTryingHeroTutorial[Math.Clamp(tutorialIndex, 0, dataTryingHeroTutorial.Count - 1)];
        mapId = 1;
        heroId = dataPlayerObject.heroId;
        isPlayingRaid = false;
        typeLevelMap = TypeLevelMap.Normal;
    }
}
