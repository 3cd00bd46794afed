/*
 * Checks which weapon and outfit a hero figure shows, and where that choice comes from. The first
 * test sets a figure dressed from the saved record beside one dressed from levels passed as
 * arguments. The second loads a rival from its own snapshot while the save holds different gear.
 * Both compare the attachments shown in the skeleton's weapon and torso slots, and end by checking
 * that the game logged no errors.
 */
using Game.App;
using Game.Battle.Combat;
using Game.Battle.Heroes.Skins;
using Game.Save;
using Game.Tests.Battle.Heroes.Skins;
using Xunit;

namespace Game.Tests.Battle.Skins;

[Collection(SceneCollection.Name)]
public sealed class SkinLookTests
{
    [Theory]
    [InlineData(0, 8)]
    [InlineData(0, 9)]
    [InlineData(3, 58)]
    [InlineData(3, 59)]
    [InlineData(5, 160)]
    [InlineData(1, 499)]
    public void TheMenuAndTheBattleShowOneLookForTheSameGear(int heroId, int level)
    {
        using var game = new SkinGame(heroId);
        SkinGame.Record.itemArmor.level = level;
        SkinGame.Record.itemWeapon.level = level;
        var battle = SkinGame.Figure(heroId);
        var menu = SkinGame.Figure(heroId);

        // RefreshSkin takes no levels and relies on the record filled in above, while the menu
        // call gets the same level handed to it. Both must end on the very same attachment object,
        // so the comparison is by reference.
        battle.RefreshSkin();
        menu.UpdateInfoSkinNew2(level, level, false, -1, -1, -1);

        foreach (var slot in new[] { "weapon", "torso" })
        {
            Assert.Same(SkinGame.Shown(battle, slot), SkinGame.Shown(menu, slot));
        }
        Assert.Equal(SkinNames.Weapon(SkinPlayer.LookOfLevel(level)), menu.weaponSkinName);
        Assert.Equal(SkinNames.Outfit(SkinPlayer.LookOfLevel(level)), menu.armorSkinName);
        game.Game.AssertNoErrors();
    }

    public static TheoryData<int, int, int, int, string?> RivalSnapshots => new()
    {
        // hero, weapon level, armour level, costume in the snapshot, full set worn (null: the snapshot's gear)
        { 0, 0, 20, -1, null },
        { 0, 30, 0, 1, "full_set/Skin_Character0Skin1" },
        // A costume the skeleton does not draw (the mage's god look lives in its effects) keeps the gear on.
        { 5, 160, 9, 7, null },
    };

    /// <summary>
    /// A costume that the skeleton can draw replaces the gear as one full set. Otherwise
    /// isActiveSkin stays false and the weapon and torso follow the snapshot's levels, though
    /// SkinId still keeps the costume's number, as with 7 in the last row.
    /// </summary>
    [Theory, MemberData(nameof(RivalSnapshots))]
    public void ARivalOfThePlayersHeroWearsItsOwnSnapshotNotTheSave(int heroId, int weapon, int armour, int skin, string? fullSet)
    {
        using var game = new SkinGame(heroId);
        // The player's own hero wears top gear in another costume.
        SkinGame.Record.itemWeapon.level = 60;
        SkinGame.Record.itemArmor.level = 60;
        // No row uses level 60 or costume 2, so a rival that read the save would not match its
        // snapshot.
        SkinGame.Record.activeSkinId = 2;
        var go = HeroObjects.InstanceHero(heroId)!;
        var rival = go.GetComponent<PlayerController>()!;
        // The id and the enemy mark are set before the object is switched on and loaded, so the
        // loading already sees a rival and not the player's own hero.
        rival.id = heroId;
        rival.isEnemy = true;
        go.SetActive(true);

        rival.LoadDataHero(new DataPlayerInGamePlay { h = heroId, l = 4, n = "Rival", w = weapon, a = armour, sn = skin }, true);
        game.Game.RunFrames(2);

        var view = go.GetComponent<SkinPlayer>()!;
        Assert.Equal(skin, view.SkinId);
        Assert.Equal(fullSet is not null, view.isActiveSkin);
        if (fullSet is not null)
        {
            Assert.Equal(fullSet, view.anim!.Skeleton!.Skin!.Name);
        }
        else
        {
            Assert.Same(SkinGame.Of(heroId, SkinNames.Weapon(SkinPlayer.LookOfLevel(weapon)), "weapon"), SkinGame.Shown(view, "weapon"));
            Assert.Same(SkinGame.Of(heroId, SkinNames.Outfit(SkinPlayer.LookOfLevel(armour)), "torso"), SkinGame.Shown(view, "torso"));
        }
        game.Game.AssertNoErrors();
    }
}
