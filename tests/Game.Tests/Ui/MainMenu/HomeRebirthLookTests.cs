/*
 * Checks that a rebirth redraws the hero on the home screen by itself. The hero starts at the top
 * level in top gear, RebirthAction performs the rebirth, and the attachments drawn before and
 * after are compared.
 */
using Game.App;
using Game.Foundation;
using Game.Ui.MainMenu;
using Game.Ui.Rebirth;
using Game.Ui.Upgrade;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.MainMenu;

/// <summary>The hero standing on the home screen as a rebirth takes its gear back to the first level.</summary>
[Collection(SceneCollection.Name)]
public sealed class HomeRebirthLookTests
{
    [Fact]
    public void ARebirthDressesTheHomeHeroInTheGearOfItsNewLevels()
    {
        using var folder = TempFolder.Create();
        using var menu = new MainMenuGame(folder.Path, game =>
        {
            var hero = game.currentDataPlayer!;
            hero._lvPlayer = UtilityGame.MAX_HERO_LEVEL;
            foreach (var type in EquipmentLevels.Pieces)
            {
                EquipmentLevels.Piece(hero, type)!.level = UtilityGame.MAX_EQUIPMENT_LEVEL;
            }
        });
        menu.Settle();
        var skin = QKHeroBGController.Instance!.CurrentBG!.Skin!;
        var manager = Game.App.GameManager.Current;
        var price = RebirthAction.Data!.GetRebirthLeveData(1).price!;
        // The wallet is given exactly the price of the first rebirth, so that Perform can end in
        // Done.
        manager.Wallet.AddResource(price.type, price.id, price.value, "test", "rebirth");
        // Reads the skeleton anew on each call and lists its attachments as slot:name pairs, so
        // two equal strings mean the same look.
        string Worn() => string.Join(" ", skin.anim!.Skeleton!.Skin!.Attachments.Select(static a => a.SlotIndex + ":" + a.Attachment.Name));
        var topGear = Worn();

        Assert.Equal(RebirthAction.Outcome.Done, RebirthAction.Perform(GameManager.Current));
        menu.Settle();

        var worn = Worn();
        // A forced refresh after the look was noted must change nothing, otherwise the menu was
        // still showing an outdated figure. The comparison with topGear then rules out that
        // neither redraw did anything.
        skin.RefreshSkin();
        Assert.Equal(Worn(), worn);
        Assert.NotEqual(topGear, worn);
        Assert.Equal(1, manager.currentDataPlayer!.rebirthLevel);
    }
}
