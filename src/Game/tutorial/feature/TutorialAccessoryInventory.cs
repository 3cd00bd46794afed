namespace Game.Tutorial.Feature;

/// <summary>The inventory tab's tutorial, started by the craft tutorial's last step.</summary>
public sealed class TutorialAccessoryInventory : TutorialMainMenu
{
    public override void CheckCondition()
    {
        base.CheckCondition();
        isCanPlay = TutorialFacts.OverlayIdle && TutorialFacts.RecordLevel is > 1 and < 20;
    }
}
