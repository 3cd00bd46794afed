namespace Game.Tutorial.Feature;

/// <summary>The first game's tutorial in the older menu: done once stage 1-1 is won, or past level 20.</summary>
public sealed class TutorialFirstGameMainMenu : TutorialMainMenu
{
    public override bool IsComplete
    {
        get => base.IsComplete || TutorialFacts.StageDone(0, 0) || TutorialFacts.PastKnownLevel;
        set => base.IsComplete = value;
    }
}
