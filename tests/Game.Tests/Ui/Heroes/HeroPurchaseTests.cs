/*
 * Completes a hero purchase directly through HeroPurchase.Current, with no store or price
 * involved, and checks what follows: the unlock in the profile, the event carrying the hero's id,
 * and the popup only when it was asked for.
 */
using Engine.Ui.Widgets;
using Game.Data;
using Game.Foundation;
using Game.Ui.Heroes;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Heroes;

[Collection(SceneCollection.Name)]
public sealed class HeroPurchaseTests
{
    private const string Message = "Popups/QKPPopup/Content/Window/Message";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoughtHeroIsOwnedAnnouncedAndNamedInTheClaimPopupWhenAsked(bool isShowPopup)
    {
        using var game = new HeroChoiceGame();
        // No hero has id -1, so an event that never fires fails the check below.
        var announced = -1;
        using var listener = EventDispatcher.Instance.RegisterListener(EventID.BuyHeroSuccess, (_, id) => announced = (int)id!);

        HeroPurchase.Current.BuyHeroComplete(3, isShowPopup);
        game.Settle();

        Assert.Contains(3, HeroChoiceGame.Profile.characterUnlocks);
        Assert.Equal(3, announced);
        Assert.Equal(isShowPopup, game.Game.IsShown(Message));
        if (isShowPopup)
        {
            var name = ObjectDataManager.Instance!.GetHero(3).Name;
            Assert.Equal("You got Hero " + name, ((Label)game.Game.Node(Message)).Text);
        }
    }
}
