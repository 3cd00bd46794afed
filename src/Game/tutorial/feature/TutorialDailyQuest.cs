using Game.App;

namespace Game.Tutorial.Feature;

/// <summary>The daily quest tab's tutorial: done once any daily quest was claimed; it asks ten times a second.</summary>
public sealed class TutorialDailyQuest : TutorialMainMenu
{
    public override bool IsComplete
    {
        get => base.IsComplete || (GameManager.Current.dataAccount?.questData.allQuestState.Exists(q => q.wasClaim) ?? false);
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
        Repeat(CheckCondition, 0.2f, 0.1f);
    }
}
