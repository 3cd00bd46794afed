using Game.App;
using Game.Battle.Modes.Trial;
using Game.Ui.Heroes;
using Game.Ui.Hud;

namespace Game.Ui.Result.Trial;

/// <summary>The trial scenes: the trial battle (also the tutorial battle), and to look at, "TrialEndPopup" (a costume trial just ended).</summary>
public static class TrialScenes
{
    public const string EndPopupName = "TrialEndPopup";

    public static void RegisterAll()
    {
        SceneLoader.Register(GameplayHeroTryingScene.Name, scene => GameplayHeroTryingScene.Build(scene, BuildHud));
        SceneLoader.Register(EndPopupName, scene =>
        {
            HeroTrial.Current.sourceTryHero = SourceTryHero.TryCostume;
            HeroTrial.Current.IdSkinTry = 1;
            HeroTrial.Current.skinId = 1;
            GameManager.Current.isTryingHero = true;
            DataSceneManager.Instance.isTutorialTryHero = false;
            DataSceneManager.Instance.SaveDataHeroTrying(0);
            GameplayHeroTryingScene.Build(scene, BuildHud);
            new GameObject("Showcase").AddComponent<EndNow>();
        });
    }

    internal static void BuildHud() => PveHudBuilder.Build(new PveStage(false, 0f), CampaignResultSource.Instance, PlayerBotAutoPilot.Instance);

    // The trial ends as soon as its hero can act.
    private sealed class EndNow : Behaviour
    {
        protected override void Update()
        {
            if (Battle.Modes.ManagerModeBase.Instance is Battle.Modes.Trial.ManagerHeroTryingMode { mController.isControl: true } trial && !trial.isFinishGame)
            {
                trial.GameOver(false);
                Enabled = false;
            }
        }
    }
}
