/*
 * Shows one made-up step of a chosen group over a bare screen, presses the overlay's skip button
 * and compares the passed groups, the held accessories and the clock with what the row expects.
 * TutorialStage swaps the catalogue for that single step, so the outcome depends on its group, the
 * groups passed beforehand and the accessories already held.
 */
using Engine.Timing;
using Game.App;
using Game.Foundation;
using Game.Tutorial;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Tutorial;

[Collection(SceneCollection.Name)]
public sealed class TutorialSkipTests
{
    [Theory]
    // Showing, already passed, accessories held before; then what is passed and how many accessories are held after.
    [InlineData(TypeStepTutorial.Combine, new[] { TypeStepTutorial.OpenChest }, 0, TypeStepTutorial.Equip, 0)]
    [InlineData(TypeStepTutorial.Combine, new[] { TypeStepTutorial.OpenChest, TypeStepTutorial.Equip }, 0, TypeStepTutorial.Combine, 2)]
    [InlineData(TypeStepTutorial.Craft, new TypeStepTutorial[0], 0, TypeStepTutorial.Craft, 1)]
    [InlineData(TypeStepTutorial.OpenChest, new TypeStepTutorial[0], 0, TypeStepTutorial.OpenChest, 1)]
    [InlineData(TypeStepTutorial.OpenChest, new TypeStepTutorial[0], 1, TypeStepTutorial.OpenChest, 1)]
    [InlineData(TypeStepTutorial.Skill, new TypeStepTutorial[0], 0, TypeStepTutorial.Skill, 0)]
    [InlineData(TypeStepTutorial.BasicControl, new TypeStepTutorial[0], 0, TypeStepTutorial.BasicControl, 0)]
    public void SkippingPassesTheGroupGrantsWhatItsStepsWouldHaveGivenAndResumesTheGame(
        TypeStepTutorial showing, TypeStepTutorial[] passedBefore, int heldBefore, TypeStepTutorial passedAfter, int heldAfter)
    {
        using var stage = new TutorialStage(new TutorialStep { Step = showing, isMainStep = true, lifeTime = 0f, content = () => "skip me" });
        foreach (var group in passedBefore)
        {
            QKPTutorial.SetPass(group);
        }
        var wallet = GameManager.Current.Wallet;
        for (var i = 0; i < heldBefore; i++)
        {
            wallet.AddResource(TypeResources.Accessory, TutorialSkip.TutorialAccessory, 0, "test", "test");
        }
        var before = wallet.Held(TypeResources.Accessory, TutorialSkip.TutorialAccessory);
        QKPTutorial.Run();
        // Paused by hand, so that the checks after the click show the skip itself lifting the
        // pause.
        QKPTutorial.TutorialPause(true);
        stage.SettleIn();

        stage.Game.Click("Panels/" + QKPTutorialBuilder.RootName + "/Skip");

        Assert.True(QKPTutorial.CheckPassed(passedAfter));
        // False only in the first row: Combine is showing while Equip is still open, so the skip
        // passes Equip and leaves Combine unpassed.
        Assert.Equal(passedAfter == showing || showing != TypeStepTutorial.Combine, QKPTutorial.CheckPassed(showing));
        // The earlier count was read after the seeding, so the difference is what the skip
        // granted. With one accessory already held, OpenChest grants none and 0 + 1 gives the
        // expected 1.
        Assert.Equal(heldAfter, wallet.Held(TypeResources.Accessory, TutorialSkip.TutorialAccessory) - before + heldBefore);
        Assert.False(QKPTutorial.IsTutorialPause());
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(QKPanel.IsLast(TutorialStage.Panel));
        // An opening time for the chest is expected where the skip granted the accessory; the row
        // that already held one leaves it unchecked.
        if (showing == TypeStepTutorial.OpenChest && heldBefore == 0)
        {
            Assert.NotNull(GameManager.Current.dataPlayerCreated!.lastTimeOpenChest[0]);
        }
        stage.Game.AssertNoErrors();
    }
}
