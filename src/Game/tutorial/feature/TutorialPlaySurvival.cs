using Game.Battle.Modes;

namespace Game.Tutorial.Feature;

/// <summary>The survival mode's tutorial: once survival's unlock stage is won; done past level 20.</summary>
public sealed class TutorialPlaySurvival : TutorialMainMenu
{
    public override bool IsComplete
    {
        get => base.IsComplete || TutorialFacts.PastKnownLevel;
        set => base.IsComplete = value;
    }

    public override void CheckCondition()
    {
        base.CheckCondition();
        isCanPlay = TutorialFacts.MenuClear && TutorialFacts.StageDone(ModeManager.dataUnlockSurvival) && TutorialFacts.OverlayIdle;
    }
}
