/*
 * Treats the lesson as complete from its saved record or from game state, so setting IsComplete to
 * false may still read back true.
 */
using Game.App;

namespace Game.Tutorial.Feature;

/// <summary>The achievement tab's tutorial: done once any achievement was claimed, or past level 20.</summary>
public sealed class TutorialAchievement : TutorialMainMenu
{
    public override bool IsComplete
    {
        get => base.IsComplete
            || (GameManager.Current.dataAccount is { } account && account.achievementData.achievementClaimed.Count > 0)
            || TutorialFacts.PastKnownLevel;
        set => base.IsComplete = value;
    }

    public override void CheckCondition()
    {
        base.CheckCondition();
        isCanPlay = TutorialFacts.MenuClear && TutorialFacts.OverlayIdle;
    }

    protected override void Start()
    {
        base.Start();
        // This tick only refreshes isCanPlay; unlike Active, it doesn't start the tutorial.
        Repeat(CheckCondition, 1f, 1f);
    }
}
