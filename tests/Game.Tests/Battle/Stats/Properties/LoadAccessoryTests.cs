/*
 * Follows accessories and pets from their data rows to the hero: LoadAccessory looks the ids up,
 * places the object on the hero and applies the listed properties. AddRows puts extra rows into
 * the data manager's dictionaries, so it has to run before LoadAccessory asks for them. The
 * remaining tests use shipped rows, and the last one sets the hero up through the mode to see a
 * pet's gold share arrive.
 */
using Game.Battle.Combat.Stats;
using Game.Data;
using Xunit;

namespace Game.Tests.Battle.Stats.Properties;

[Collection(SceneCollection.Name)]
public sealed class LoadAccessoryTests
{
    private const int DrumId = 900;
    private const int DrumPropertyId = 900;
    private const int GoldPropertyId = 901;

    // A drum accessory, a second drum, an accessory whose template is missing and a pet, added to the shipped rows.
    private static void AddRows()
    {
        // Rows are assigned by key, so calling this again overwrites them instead of throwing on a
        // duplicate.
        var data = ObjectDataManager.Instance!.accessoriesData!;
        data.PropertiesDataDict[DrumPropertyId] = new PropertyData { id = DrumPropertyId, statType = (int)StatType.DongSonDrum, value = 0.5f, valueCustom = 4f, applyToUnit = ApplyType.ALL, applyToHero = -1 };
        data.PropertiesDataDict[GoldPropertyId] = new PropertyData { id = GoldPropertyId, statType = (int)StatType.AddGoldDrop, value = 0.25f, applyToUnit = ApplyType.ALL, applyToHero = -1 };
        data.AccessoriesDataDict[DrumId] = new AccessoryData { id = DrumId, _name = "Bronze Drum", listIdsPropertype = [DrumPropertyId] };
        data.AccessoriesDataDict[DrumId + 1] = new AccessoryData { id = DrumId + 1, _name = "No Such Template", listIdsPropertype = [GoldPropertyId] };
    }

    [Fact]
    public void TwoDrumsMakeOneDrumThatStrikesWithBothBonuses()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        AddRows();
        var s = hero.statPlayer;
        // The pet's id sits in the first place; the drum's id is given twice after it.
        s.LoadAccessory([0, 0, DrumId, 0, DrumId, 0]);
        var drum = s.dongSonDrum!;
        Assert.Single(hero.GameObject.GetComponentsInChildren<DongSonDrum>(includeInactive: true));
        // The second drum adds its 0.5 to the first one's bonus instead of placing another object.
        Assert.Equal(1f, drum.bonus.Multiplier, 4);
        Assert.Same(hero.heart ?? hero.Transform, drum.Transform.Parent);
        Assert.Equal(System.Numerics.Vector3.Zero, drum.Transform.LocalScale);
        // The first strike comes between 0.9 and 1.1 s, well before the 4 s period has passed.
        arena.RunSeconds(0.9f);
        Assert.Equal(0, drum.Strikes);
        arena.RunSeconds(0.2f);
        Assert.Equal(1, drum.Strikes);
        Assert.True(drum.hitbox!.ActiveSelf);
        // The hitbox and the effect stay on for ShowBriefly.Seconds after a strike and must then
        // be off, or the drum would go on hitting between strikes.
        arena.RunSeconds(ShowBriefly.Seconds + 0.05f);
        Assert.False(drum.hitbox.ActiveSelf);
        Assert.False(drum.effectGultar!.ActiveSelf);
        // The two waits add up to 4.05 s whatever ShowBriefly.Seconds is, which brings the clock
        // to 5.15 s, just past the second strike.
        arena.RunSeconds(4f - ShowBriefly.Seconds);
        Assert.Equal(2, drum.Strikes);
    }

    [Fact]
    public void AMissingTemplatePlacesNothingButItsPropertiesApplyAndAnUnknownIdDoesNothing()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        AddRows();
        var s = hero.statPlayer;
        var children = (hero.heart ?? hero.Transform).ChildCount;
        var gold = s.addGoldDrop!.Multiplier;
        // The first accessory has a row but no template, so its 0.25 gold still counts while no
        // child is added. The id 12345 has no row and must pass without an error.
        s.LoadAccessory([0, 0, DrumId + 1, 0, 12345, 0]);
        Assert.Equal(children, (hero.heart ?? hero.Transform).ChildCount);
        Assert.Equal(gold + 0.25f, s.addGoldDrop.Multiplier, 4);
    }

    [Fact]
    public void APetOfIdZeroAddsNothingAndAPetsPropertiesUseItsFirstLevel()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var s = hero.statPlayer;
        var before = s.lifeSteal!.Multiplier;
        s.LoadAccessory([0, 0]);
        Assert.Equal(before, s.lifeSteal.Multiplier);
        // Pet 1 carries attack and flat attack, which enter through the stat dictionary, so nothing here changes.
        var pet = ObjectDataManager.Instance!.GetPetSuportData(1)!;
        // Without this check, a pet with no properties at all would let the last assert pass for
        // the wrong reason.
        Assert.NotEmpty(pet.ListIdsPropertype);
        s.LoadAccessory([1, 0]);
        Assert.Equal(before, s.lifeSteal.Multiplier);
    }

    [Fact]
    public void AWornAccessoryShowsItsTokenAtTheHeroesHeartInABattle()
    {
        using var arena = new ArenaGame();
        var hero = arena.Hero();
        var s = hero.statPlayer;
        var placed = s.CreateAccessory("Ruby Ring");
        Assert.NotNull(placed);
        Assert.Same(hero.heart ?? hero.Transform, placed!.Transform.Parent);
        // A name without a template gives null, so callers have to allow for it.
        Assert.Null(s.CreateAccessory("No Such Template"));
    }

    // The pet table holds the extra share (0.2 for a fifth more): with it a drop pays (1 + 1 + share) times its gold.
    [Theory]
    [InlineData(0, 0.2f, 2f)]
    [InlineData(3, 0.2f, 2.2f)]
    [InlineData(3, 0f, 2f)]
    [InlineData(3, -0.5f, 2f)]
    [InlineData(12345, 0.2f, 2f)]
    public void TheSupportPetsGoldShareRaisesEveryCoinDrop(int petId, float share, float factor)
    {
        using var arena = new ArenaGame();
        // The share is written to pet 3 whichever pet the hero brings, and before the hero is set
        // up. That way pet 0 and the unknown pet show that another pet's share doesn't leak in.
        ObjectDataManager.Instance!.GetPetSuportData(3)!.bonusGoldEndGame = share;
        var hero = arena.Mode.SetUpHero(new Game.Save.DataPlayerInGamePlay { h = 0, l = 4, n = "Sword", ps = petId }, new System.Numerics.Vector3(-6f, Game.Battle.Arena.TestArenaScene.GroundTop, 0f));
        // A share of 0.2 turns 10 gold into 22. A share of 0 or below adds nothing, so -0.5 still
        // pays 20 and not 15.
        Assert.Equal(factor * 10f, hero.statPlayer.addGoldDrop!.GetFinal(10f), 3);
    }
}
