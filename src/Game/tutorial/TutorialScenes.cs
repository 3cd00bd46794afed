using Game.App;
using Game.Battle.Modes.Trial;
using Game.Ui.MainMenu;

namespace Game.Tutorial;

/// <summary>
/// Scenes that keep the tutorials on when started alone: "TutorialBattle", the first battle a new player's tap
/// leads to, "TutorialHome", the home screen of a player who has just named a hero, "TutorialOverlay", the
/// older menu of a fresh profile with its first-game tutorial, "TutorialCharacterSelect", character select with
/// its tutorial, and "TutorialFirstStage", stage 1-1 with its lesson.
/// </summary>
public static class TutorialScenes
{
    public const string BattleName = "TutorialBattle";
    public const string HomeName = "TutorialHome";
    public const string OverlayName = "TutorialOverlay";
    public const string CharacterSelectName = "TutorialCharacterSelect";
    public const string FirstStageName = "TutorialFirstStage";

    public static void RegisterAll()
    {
        SceneLoader.Register(BattleName, BuildBattle);
        SceneLoader.Register(HomeName, BuildHome);
        SceneLoader.Register(OverlayName, BuildOverlay);
        SceneLoader.Register(CharacterSelectName, scene =>
        {
            QKPTutorial.SkipTutorials = false;
            Ui.Select.SelectCharacterScenes.Build(scene);
        });
        SceneLoader.Register(FirstStageName, scene =>
        {
            QKPTutorial.SkipTutorials = false;
            Battle.Modes.GameplayPVEScene.Build(scene, () => Ui.Hud.CampaignHud.Build());
        });
    }

    /// <summary>The older menu of a fresh profile with tutorials on: its first-game tutorial shows.</summary>
    public static void BuildOverlay(Scene scene)
    {
        QKPTutorial.SkipTutorials = false;
        Ui.Older.MainMenu.OlderMainMenuScene.Build(scene);
    }

    public static void BuildBattle(Scene scene)
    {
        QKPTutorial.SkipTutorials = false;
        var manager = GameManager.Current;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        QKPTutorial.Init();
        manager.isTryingHero = true;
        var handOff = DataSceneManager.Instance;
        handOff.heroId = 0;
        handOff.isTutorialTryHero = true;
        handOff.SaveDataHeroTryingTutorial(0);
        GameplayHeroTryingScene.Build(scene, Ui.Result.Trial.TrialScenes.BuildHud);
    }

    public static void BuildHome(Scene scene)
    {
        QKPTutorial.SkipTutorials = false;
        MenuProfile.Ensure();
        var profile = GameManager.Current.dataPlayerCreated!;
        foreach (var passed in (ReadOnlySpan<TypeStepTutorial>)[TypeStepTutorial.BasicControl, TypeStepTutorial.CreateCharacter])
        {
            if (!profile.stepsTutorialPassed.Contains((int)passed))
            {
                profile.stepsTutorialPassed.Add((int)passed);
            }
        }
        QKPTutorial.Init();
        QKMainMenuScene.Build(scene);
    }
}
