using Game.App;

namespace Game.Tutorial.Feature;

/// <summary>The equip tutorial: while an accessory is held and the selected hero wears none.</summary>
public sealed class TutorialAccessoryEquip : TutorialMainMenu
{
    public override void CheckCondition()
    {
        base.CheckCondition();
        isCanPlay = MayStart();
    }

    public static bool MayStart()
    {
        var game = GameManager.Current;
        if (!TutorialFacts.OverlayIdle || TutorialFacts.RecordLevel is < 2 or > 19 || game.Wallet.GetResourceAccessory().Count == 0)
        {
            return false;
        }
        var worn = game.Slots.GetCurrDataPlayerCreated()?.IdAccessory;
        return worn is null || !worn.Exists(id => id >= 0);
    }
}
