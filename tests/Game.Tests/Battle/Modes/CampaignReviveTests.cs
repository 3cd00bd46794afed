/*
 * Loses a campaign stage with a player who cannot pay for the revive. The test empties the Soul
 * balance, ends the battle, answers yes to the offer and leaves the shortage notice by its confirm
 * or close button. One QKPPopup shows both offer and notice, so its texts tell which of them is
 * up.
 */
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Battle.Modes;

/// <summary>The revive offer of a lost stage as the player meets it in the real HUD.</summary>
[Collection("Scenes")]
public sealed class CampaignReviveTests
{
    // Paying without the Soul tells the player so; confirming it, or closing it, brings the same offer back.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PayingAReviveWithoutTheSoulSaysSoAndTheOfferComesBack(bool confirm)
    {
        using var game = HeadlessGame.Start(frameDelta: PveGame.FrameDelta);
        var mode = CampaignScene.Start(game, stage: 1);
        var wallet = GameManager.Current.Wallet;
        wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, wallet.GetResourceSoul(), "test", "");
        var popup = QKPanel.Get<QKPPopup>();
        var offerHeader = Localize.GetLocalizedString("game_over");
        // The balance is now zero, which would still cover a free revive, so the price has to be
        // above zero for the payment to fail.
        Assert.True(mode.GetValuelReviveGameOver() > 0);

        mode.GameOver(false);
        game.RunUntil(() => QKPanel.IsLast(popup) && popup.txtHeader.Text == offerHeader, 2000, "the revive offer");
        Button(popup, Localize.GetLocalizedString("yes")).Click();
        game.RunFrames(2);

        Assert.True(QKPanel.IsLast(popup));
        Assert.Equal(MessageTexts.NotificationNotEnoughSoul, popup.txtMessage.Text);
        Assert.True(mode.isFinishGame);
        if (confirm)
        {
            Button(popup, Localize.GetLocalizedString("confirm")).Click();
        }
        else
        {
            popup.btnClose.Click();
        }
        game.RunFrames(2);

        Assert.True(QKPanel.IsLast(popup));
        Assert.Equal(offerHeader, popup.txtHeader.Text);
        Assert.True(mode.isFinishGame);
        // Neither way out of the notice may count as a revive: the battle stays finished and this
        // stays at 0.
        Assert.Equal(0, mode.reviveGemOver);
    }

    /// <summary>
    /// Hidden buttons are skipped before their labels are read, and First throws if no visible
    /// button carries the text.
    /// </summary>
    private static Engine.Ui.Widgets.Button Button(QKPPopup popup, string text) =>
        popup.buttons.First(b => b.button.Visible && b.button.Label!.Text == text).button;
}
