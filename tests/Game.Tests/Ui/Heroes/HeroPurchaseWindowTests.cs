using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Tests.Ui.Select;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Heroes.Showcase;
using Game.Ui.Select;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Heroes;

/// <summary>A hero bought for soul in the window, from the hero choice and from the older create window, just after the tap.</summary>
[Collection(SceneCollection.Name)]
public sealed class HeroPurchaseWindowTests(ITestOutputHelper output)
{
    private const int Hero = HeroesScene.UnownedHero;

    [WindowFact]
    public void AHeroBoughtForSoulIsOwnedAndAnnounced()
    {
        output.WriteLine(LookShots.Shoot("HeroPurchase-hero-choice", HeroesScene.Name, null,
            new Step(static () => QKPanel.Control is not null && QKPanel.Get<QKPChooseCharacter>().curSelectHeroId == Hero,
                static () => Buy(() => QKPanel.Get<QKPChooseCharacter>().ClickBuyByGem()))));
        output.WriteLine(LookShots.Shoot("HeroPurchase-hero-create-older", SelectCharacterScenes.Name, null,
            new Step(static () => SelectCharacterManager.Instance is not null, static () => Buy(() =>
            {
                var create = SelectCharacterManager.Instance!.createCharacter;
                create.playerDataIndex.Index = Hero;
                create.OnClickBuyGem();
            }))));
    }

    // The hero's stage counts as cleared and its price is held, so the tap buys it.
    private static void Buy(Action tap)
    {
        var row = HeroStates.Row(Hero)!;
        row.idMapUnlock = 0;
        row.idStageUnlock = 0;
        GameManager.Current.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, row.gem, "test", "");
        tap();
    }
}
