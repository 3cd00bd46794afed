using Engine.Scenes;
using Game.Battle.Modes.Trick;
using Game.Economy;

namespace Game.Ui.Hud.Trick;

/// <summary>
/// The trick-mode scenes: the run itself, and to look at, "TrickLossView" (a run lost in round 3 with its advice) and
/// "TrickBonusPopup" (the round's gift offer).
/// </summary>
public static class TrickScenes
{
    public const string LossViewName = "TrickLossView";
    public const string BonusPopupName = "TrickBonusPopup";

    public static void RegisterAll()
    {
        SceneLoader.Register(GameplayTrickScene.Name, BuildRun);
        SceneLoader.Register(LossViewName, scene =>
        {
            BuildRun(scene);
            new GameObject("Showcase").AddComponent<Showcase>().lose = true;
        });
        SceneLoader.Register(BonusPopupName, scene =>
        {
            BuildRun(scene);
            new GameObject("Showcase").AddComponent<Showcase>();
        });
    }

    public static void BuildRun(Scene scene) => GameplayTrickScene.Build(scene, () => TrickHudBuilder.Build());

    /// <summary>Brings the run to the screen to look at once its first frame has passed.</summary>
    private sealed class Showcase : Behaviour
    {
        public bool lose;
        private bool _done;

        protected override void Update()
        {
            if (_done || ManagerTrickMode.Instance is not { } run)
            {
                return;
            }
            _done = true;
            if (!lose)
            {
                run.OnClickGift();
                return;
            }
            run.round = 3;
            run.AddValueResourcesCommon(TypeResourcesValue.Gold, 1250);
            run.AddValueResourcesCommon(TypeResourcesValue.Soul, 12);
            run.Surrender();
        }
    }
}
