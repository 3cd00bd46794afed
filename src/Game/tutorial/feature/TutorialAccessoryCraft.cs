namespace Game.Tutorial.Feature;

/// <summary>The craft tab's tutorial, started by the accessory tutorial's steps.</summary>
public sealed class TutorialAccessoryCraft : TutorialMainMenu
{
    public override void CheckCondition()
    {
        base.CheckCondition();
        isCanPlay = TutorialFacts.OverlayIdle && TutorialFacts.RecordLevel is > 1 and < 20;
    }
}
