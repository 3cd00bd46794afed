/*
 * Checks that one hero's level, stats and equipment levels agree wherever they are shown or
 * stored. The first test raises a hero through the game's own calls, takes the expected stats from
 * the battle calculation, and then visits three screens in the same running game to compare their
 * labels. The second test covers the level copies that a slot puts into its JSON and into its
 * backup record.
 */
using System.Text.Json;
using Engine.Scenes;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Older.MainMenu;
using Game.Ui.Select;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Heroes;

/// <summary>The hero's level, stats and pieces read the same on the home, the character select and the older menu.</summary>
[Collection(SceneCollection.Name)]
public sealed class HeroValuesTests
{
    [Fact]
    public void AWeaponAndAHeroRaisedOnTheHomeReadTheSameOnAllThreeScreens()
    {
        using var folder = TempFolder.Create();
        using var home = new MainMenuGame(folder.Path, withPanels: false);
        home.Settle();
        var game = GameManager.Current;
        // Gold has to be there before the upgrade screen opens, or the weapon level could not be
        // paid for.
        game.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100_000, "test", "");
        // Experience as a won battle grants it, then one weapon level bought on the upgrade screen.
        game.UpdateLevelPlayer(19, 0, -1);
        QKGotoFeature.Goto(MainFeature.Upgrade);
        home.Settle();
        QKPanel.Get<Game.Ui.Upgrade.QKPUpgrade>().View.Rows[0].BtnUpgrade.Click();
        home.Settle();
        // The level-up bonus is over the upgrade screen: back from both to the home.
        home.PressBack();
        home.Settle();
        home.PressBack();
        home.Settle();
        Assert.IsType<QKPMainMenu>(MainMenuGame.Top);
        // Read after both raises, so this one result serves as the expected value for all three
        // screens. The order damage, defense, health must match the order in which the labels are
        // passed to Digits.
        var fight = game.GetStatsByDataPlayerInGame(game.GetDataPlayerInGamePlay());
        var stats = string.Join("/", new[] { HeroStatSummary.PhysicalDamage, HeroStatSummary.PhysicalDefense, HeroStatSummary.Health }
            .Select(k => fight[k].ToString(System.Globalization.CultureInfo.InvariantCulture)));
        // Saved levels count from 0, so one upgrade is saved as 1 and shown as "Lv.2" further
        // down.
        Assert.Equal(1, game.currentDataPlayer!.itemWeapon.level);

        var view = MainMenuGame.Home.View;
        Assert.Equal("Level 20", view.txtLevel.Text);
        Assert.Equal(stats, Digits(view.txtAtk.Text, view.txtDef.Text, view.txtHp.Text));

        SceneLoader.LoadScene(SelectCharacterScenes.Name);
        home.Settle();
        var preview = ObjectLifetime.FindObjectOfType<SlotPreview>()!;
        Assert.Equal("Lv.20", SelectCharacterManager.Instance!.slotList.itemSlots[0].View.Level.Text);
        Assert.Equal(stats, Digits(preview.View.Damage.Text, preview.View.Defense.Text, preview.View.Health.Text));
        // Only the first piece, the weapon, was raised; the other three are saved as 0 and read
        // "Lv.1".
        Assert.Equal("Lv.2 Lv.1 Lv.1 Lv.1", string.Join(" ", preview.View.Pieces.Select(p => p.Level.Text)));

        SceneLoader.LoadScene(OlderMainMenuScene.Name);
        home.Settle();
        var box = SceneMainMenu.controls!.controlsUI.controlUIPlayer.Box;
        Assert.Equal("Lv 20 " + game.currentDataPlayer.namePlayer, box.Title.Text);
        Assert.Equal(stats, Digits(box.Attack.Text, box.Defence.Text, box.Health.Text));
    }

    [Fact]
    public void TheSlotsWrittenCopiesFollowItsHeroRecordInTheProfileAndTheBackup()
    {
        // The raised levels are all different, so a copy taken from the wrong piece would show;
        // armour and amulet stay at 0.
        var hero = new DataPlayer { _lvPlayer = 7 };
        hero.itemWeapon.level = 3;
        hero.itemRing.level = 2;
        var slot = new DataCreatePlayerInfo(0, 0, "Hero") { dataPlayer = hero };

        // The round trip goes through the serializer, so it checks what is really written and not
        // just what the slot holds in memory.
        var written = JsonSerializer.Deserialize<DataCreatePlayerInfo>(JsonSerializer.Serialize(slot, Fields), Fields)!;
        var backup = new ShortDataCreatePlayerInfo(slot);

        Assert.Equal((7, 3, 0, 2, 0), (written._lvPlayer, written._lvWeapon, written._lvArmor, written._lvRing, written._lvVong));
        Assert.Equal((7, 3, 0, 2, 0), (backup.lp, backup.lw, backup.la, backup.lr, backup.lv));
    }

    /// <summary>
    /// System.Text.Json skips public fields by default, and values kept in fields would be lost in
    /// the round trip without this.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    // The labels wear their stat's word or sign around the number.
    private static string Digits(params string[] texts) => string.Join("/", texts.Select(t => new string([.. t.Where(char.IsAsciiDigit)])));
}
