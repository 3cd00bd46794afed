using Game.App;

namespace Game.Tutorial.Feature;

/// <summary>The skill upgrade's tutorial: done once the second skill is equipped, or past level 20.</summary>
public sealed class TutorialUpgradeSkill : TutorialMainMenu
{
    public override bool IsComplete
    {
        get => base.IsComplete || IsEquipSkill2 || TutorialFacts.PastKnownLevel;
        set => base.IsComplete = value;
    }

    public static bool IsEquipSkill2 => GameManager.Current.currentDataPlayer?.skillData.Exists(s => s.indexSkill == 1 && s.isEquip) ?? false;

    public static bool IsUpgradedSkill => GameManager.Current.currentDataPlayer?.skillData.Exists(s => s.level >= 1) ?? false;

    public override void CheckCondition()
    {
        base.CheckCondition();
        isCanPlay = TutorialFacts.OverlayIdle;
    }
}
