/*
 * Polls for the accessory lesson: Start runs the inherited Active every second, Active calls
 * CheckCondition, and that stores MayStart's verdict in isCanPlay before Active reads it. MayStart
 * is static and works from shared game state, so it can be asked without an instance. Once
 * isPlaying is set, later ticks only refresh the verdict.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Data;

namespace Game.Tutorial.Feature;

/// <summary>The accessory button's tutorial: once the first recipe's materials are all held; it asks itself every second.</summary>
public sealed class TutorialAccessory : TutorialMainMenu
{
    public const int MaxRecordLevel = 30;

    public override void CheckCondition()
    {
        base.CheckCondition();
        isCanPlay = MayStart();
    }

    public static bool MayStart()
    {
        var wallet = GameManager.Current.Wallet;
        // An empty recipe list fails this pattern, so first is bound only when a recipe exists.
        if (wallet.GetResourceRecipes() is not [var first, ..])
        {
            return false;
        }
        foreach (var need in AccessoriesHelper.GetRecipesData(first.idItem).materialsRequired)
        {
            if (!wallet.CheckResource(TypeResources.Materials, need.idMat, need.count))
            {
                return false;
            }
        }
        // With no controlsUI the button is null, which fails the pattern below and gives false.
        var button = controlsUI?.controlPanelRight.ButtonOf(Ui.Older.MainMenu.ControlUIPanelRight.Accessory);
        if (TutorialFacts.MenuClear && TutorialFacts.OverlayIdle && ModeManager.CanUnlockAccessory && button is { IsVisibleInTree: true }
            && TutorialFacts.RecordLevel < MaxRecordLevel)
        {
            return TutorialFacts.StageDone(ModeManager.dataUnlockAccessory);
        }
        return false;
    }

    protected override void Start()
    {
        base.Start();
        Repeat(Active, 1f, 1f);
    }
}
