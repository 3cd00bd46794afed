using Game.App;
using Game.Ui.Framework;

namespace Game.Tutorial.Feature;

/// <summary>The first battle's placed tutorial (move, then attack): only in the hero-trial tutorial battle, with nothing open.</summary>
public sealed class TutorialFirstGameGameplay : TutorialController
{
    public override void CheckCondition()
    {
        base.CheckCondition();
        isCanPlay = (PopupManager.IsNull || PopupManager.Instance.IsAllPopupClose) && TutorialFacts.OverlayIdle && DataSceneManager.Instance.isTutorialTryHero;
    }
}
