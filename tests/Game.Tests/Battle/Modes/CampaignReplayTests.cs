/*
 * Wins a campaign stage through CampaignScene and clicks the result panel's replay button in three
 * situations: enough stamina, one point too little, and enough stamina with a full materials bag.
 * Stamina and bag are set between the win and the click. The outcome is read from the popup, the
 * wallet and the battle that ManagerModeBase.Instance points to.
 */
using Game.App;
using Game.Battle.Modes;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Economy;
using Game.Ui.Framework.Panels;
using Game.Ui.Result;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Modes;

/// <summary>The result panel's replay of a won stage: it pays the stage's stamina, or tells the player why it cannot yet.</summary>
[Collection("Scenes")]
public sealed class CampaignReplayTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheReplayPaysTheStaminaAndSaysWhenItIsShortOrTheBagIsFull(bool enough, bool bagFull)
    {
        using var game = HeadlessGame.Start(frameDelta: PveGame.FrameDelta);
        var first = CampaignScene.Start(game);
        CampaignScene.Win(game, first);
        var result = QKPanel.Get<QKControlUIPVEWinLose>();
        var wallet = GameManager.Current.Wallet;
        var cost = first.dataStage!.stamina;
        // A free stage could never be short of stamina, so the case would prove nothing.
        Assert.True(cost > 0);
        var held = wallet.GetResourceStamina();
        // With a cost of 6, for example, the player holds either 10, leaving 4 after the replay,
        // or 5, one short.
        var want = enough ? cost + 4 : cost - 1;
        if (held > want)
        {
            wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, held - want, "test", "");
        }
        else if (held < want)
        {
            wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, want - held, "test", "");
        }
        if (bagFull)
        {
            Bags.Fill(GameManager.Current.dataPlayerCreated!, TypeResources.Materials);
        }

        result.Button(QKControlUIPVEWinLose.ButtonReplay).Click();
        game.RunFrames(2);

        if (!enough)
        {
            var popup = QKPanel.Get<QKPPopup>();
            Assert.True(QKPanel.IsLast(popup));
            Assert.Equal(Localize.GetFormatedLocalizedString("warning_not_enough_resource", Localize.GetLocalizedString("stamina_symbol")), popup.txtMessage.Text);
            // Thirty frames give a replay time to start if the refusal did not hold.
            game.RunFrames(30);
            Assert.Same(first, ManagerModeBase.Instance);
            Assert.False(first.isLockChange);
            Assert.Equal(want, wallet.GetResourceStamina());
            return;
        }
        if (bagFull)
        {
            var popup = QKPanel.Get<QKPPopup>();
            Assert.True(QKPanel.IsLast(popup));
            Assert.Equal(Localize.GetLocalizedString("full_inventory_pve"), popup.txtMessage.Text);
            Assert.Equal(want, wallet.GetResourceStamina());
            // A full bag only holds the replay up: nothing is paid until the fight button is
            // clicked, and then the case joins the ordinary one below.
            popup.buttons.First(b => b.button.Visible && b.button.Label!.Text == Localize.GetLocalizedString("fight")).button.Click();
        }
        // The won battle is a ManagerPVEMode too, so the type alone would match at once; it must
        // be another instance.
        game.RunUntil(() => ManagerModeBase.Instance is ManagerPVEMode again && !ReferenceEquals(again, first), 600, "the replayed battle");
        Assert.Equal(want - cost, wallet.GetResourceStamina());
    }
}
