using Game.App;

namespace Game.Tutorial.Feature;

/// <summary>The equipment upgrade's tutorial: after stage 1-1; done once any equipment was upgraded, or past level 20.</summary>
public sealed class TutorialUpgradeItem : TutorialMainMenu
{
    public override bool IsComplete
    {
        get => base.IsComplete || IsUpdatedEquipment;
        set => base.IsComplete = value;
    }

    public static bool IsUpdatedEquipment =>
        (GameManager.Current.Slots.GetCurrDataPlayerCreated() is { } slot && slot.LvWeapon + slot.LvArmor + slot.LvRing + slot.LvVong >= 1)
        || TutorialFacts.PastKnownLevel;

    public override void CheckCondition()
    {
        base.CheckCondition();
        isCanPlay = TutorialFacts.StageDone(0, 0) && TutorialFacts.OverlayIdle;
    }
}
