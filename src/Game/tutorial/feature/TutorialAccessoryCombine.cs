/*
 * Judges from the held accessories and the record level whether the combine lesson may start;
 * CheckCondition copies that verdict into isCanPlay for Active to read.
 */
using Game.App;
using Game.Data;

namespace Game.Tutorial.Feature;

/// <summary>The combine tab's tutorial: while no held accessory was raised and one has a property that grows with level.</summary>
public sealed class TutorialAccessoryCombine : TutorialMainMenu
{
    public override void CheckCondition()
    {
        base.CheckCondition();
        isCanPlay = MayStart();
    }

    public static bool MayStart()
    {
        var held = GameManager.Current.Wallet.GetResourceAccessory();
        // Record levels 2 to 19 pass.
        if (!TutorialFacts.OverlayIdle || TutorialFacts.RecordLevel is < 2 or > 19 || held.Count == 0)
        {
            return false;
        }
        var verdict = false;
        // A match can't return early, because a raised accessory later in the list still forces
        // false: levels 0, 0, 1 give false.
        foreach (var accessory in held)
        {
            if (accessory.level >= 1)
            {
                return false;
            }
            if (AccessoriesHelper.GetAccessoryData(accessory.idItem).listIdsPropertype.Exists(id => AccessoriesHelper.GetPropertyData(id).valuePerLevel is { Count: > 0 }))
            {
                verdict = true;
            }
        }
        return verdict;
    }
}
