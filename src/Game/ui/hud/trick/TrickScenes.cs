using Game.Battle.Modes.Trick;
using Game.Economy;

namespace Game.Ui.Hud.Trick;

/// <summary>
/// The trick-mode scenes: the run itself, and to look at, "TrickLossView" (a run lost in round 3 with its advice),
/// "TrickBonusPopup" (the round's gift offer), "TrickLuckyWheel" (the wheel after that loss) and "TrickRoundCombo" (a
/// round's drawn difficulties beside a combo of 12).
/// </summary>
public static class TrickScenes
{
    public const string LossViewName = "TrickLossView";
    public const string BonusPopupName = "TrickBonusPopup";
    public const string LuckyWheelName = "TrickLuckyWheel";
    public const string RoundComboName = "TrickRoundCombo";

    public static void RegisterAll()
    {
        SceneLoader.Register(GameplayTrickScene.Name, BuildRun);
        SceneLoader.Register(LossViewName, scene =>
        {
            BuildLook(scene);
            new GameObject("Showcase").AddComponent<Showcase>().look = Look.Loss;
        });
        SceneLoader.Register(BonusPopupName, scene =>
        {
            BuildLook(scene);
            new GameObject("Showcase").AddComponent<Showcase>();
        });
        SceneLoader.Register(LuckyWheelName, scene =>
        {
            BuildLook(scene);
            new GameObject("Showcase").AddComponent<Showcase>().look = Look.LuckyWheel;
        });
        SceneLoader.Register(RoundComboName, scene =>
        {
            BuildLook(scene);
            new GameObject("Showcase").AddComponent<Showcase>().look = Look.RoundCombo;
        });
    }

    public static void BuildRun(Scene scene) => GameplayTrickScene.Build(scene, () => TrickHudBuilder.Build());

    // A look is played by a hero of the profile, as a run from the lobby is, so its advice can read the hero.
    private static void BuildLook(Scene scene)
    {
        MainMenu.MenuProfile.Ensure();
        BuildRun(scene);
    }

    private enum Look
    {
        Gift,
        Loss,
        LuckyWheel,
        RoundCombo,
    }

    /// <summary>Brings the run to the screen to look at once its first frame has passed.</summary>
    private sealed class Showcase : Behaviour
    {
        public Look look;
        private bool _done;

        protected override void Update()
        {
            if (_done || ManagerTrickMode.Instance is not { } run)
            {
                return;
            }
            _done = true;
            switch (look)
            {
                case Look.Gift:
                    run.OnClickGift();
                    return;
                case Look.RoundCombo:
                    if (ObjectLifetime.FindObjectOfType<ControlUITrickMode>() is { } hud)
                    {
                        hud.SetUiLevelMap(Localize.GetLocalizedString("stage_level_hard"));
                        hud.SetUiLevelReward(Localize.GetLocalizedString("stage_level_hell"));
                        hud.OnComboHited(12);
                    }
                    return;
            }
            run.round = 3;
            run.AddValueResourcesCommon(TypeResourcesValue.Gold, 1250);
            run.AddValueResourcesCommon(TypeResourcesValue.Soul, 12);
            run.Surrender();
            if (look == Look.LuckyWheel)
            {
                run.OpenSpin();
            }
        }
    }
}
