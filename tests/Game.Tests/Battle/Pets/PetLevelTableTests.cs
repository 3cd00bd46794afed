/*
 * Checks the pet level table in two ways: the loader is fed small text tables built in the test,
 * and the shipped pet and summon templates are instantiated to read the level rows they carry.
 * Good rows fill a list handed to the loader, while a bad cell or a missing column must raise a
 * DesignTableException that names it. The template cases register both template sets in an arena
 * before they load a prefab by its path.
 */
using Engine.Resources;
using Game.Battle.Combat;
using Game.Battle.Pets;
using Game.Battle.Pets.Summons;
using Game.Data;
using Game.Save;
using Game.Tests.Data;
using Xunit;

namespace Game.Tests.Battle.Pets;

[Collection(SceneCollection.Name)]
public sealed class PetLevelTableTests
{
    private const string Columns = "dame,def,hp,critDame,critChance,attackSpeed,moveSpeed,magicResistance,exp,gold";

    [Fact]
    public void EachRowIsALevelWithItsExperienceAndCoinRange()
    {
        // The list starts with one entry, so a count of 2 after loading two rows shows that the
        // loader replaces old contents instead of adding to them.
        var rows = new List<DataLevel> { new() };
        PetLevelData.LoadSkillUltiDataLevel(rows, TableText.Of("Pet", Columns, "0.4,1,2,1.5,0.1,1.2,3,0.05,100,2~5", "0.5,1,2,1.5,0.1,1.2,3,0.05,250, 3 ~ 8 "));

        Assert.Equal(2, rows.Count);
        Assert.Equal((0.4f, 1f, 2f, 1.5f, 0.1f, 1.2f, 3f, 0.05f), (rows[0].Attack, rows[0].Def, rows[0].HpMax, rows[0].Crit, rows[0].CritRate, rows[0].SpeedAttack, rows[0].Speed, rows[0].reduceMagic));
        Assert.Equal((100f, 2f, 5f), (rows[0].NextExp, rows[0].coinDrop.X, rows[0].coinDrop.Y));
        Assert.Equal((250f, 3f, 8f), (rows[1].NextExp, rows[1].coinDrop.X, rows[1].coinDrop.Y));
    }

    /// <summary>
    /// A gold cell needs two numbers around a single ~, so a lone 5, letters and a three-part range
    /// are all refused.
    /// </summary>
    public static TheoryData<string, string, string> BadRows => new()
    {
        // header, row, column reported
        { Columns, "0.4,0,1,1.5,0.1,1,3,0,100,5", "gold" },
        { Columns, "0.4,0,1,1.5,0.1,1,3,0,100,a~b", "gold" },
        { Columns, "0.4,0,1,1.5,0.1,1,3,0,100,1~2~3", "gold" },
        { Columns, "0.4,0,1,1.5,0.1,1,3,0,lots,1~2", "exp" },
        { "dame,def,hp,critDame,critChance,attackSpeed,moveSpeed,magicResistance,gold", "0.4,0,1,1.5,0.1,1,3,0,1~2", "exp" },
    };

    [Theory, MemberData(nameof(BadRows))]
    public void ABadCellIsRefusedNamingItsColumn(string header, string row, string column)
    {
        var error = Assert.Throws<DesignTableException>(() => PetLevelData.LoadSkillUltiDataLevel([], TableText.Of("Pet", header, row)));

        Assert.Equal((2, column), (error.Line, error.Column));
    }

    public static TheoryData<string, float, float> ShippedPets => new()
    {
        // template, attack share at level 0, at the last level
        { PetTemplates.PathOf(0), 0.4f, 0.85f },
        { PetTemplates.PathOf(5), 0.4f, 0.85f },
        { SummonTemplates.SummonerPath, 0.3f, 0.66f },
        { SummonTemplates.GazerPath, 0.3f, 0.66f },
    };

    [Theory, MemberData(nameof(ShippedPets))]
    public void ThePetTemplatesCarryTheBuiltLevelRows(string path, float first, float last)
    {
        using var arena = new EnemyArena();
        PetTemplates.Register(arena.Game.Host.Resources);
        SummonTemplates.Register(arena.Game.Host.Resources);
        var pet = Resources.LoadPrefab(path)!.Instantiate().GetComponent<PetController>()!;

        // Ten rows are levels 0 to 9, so the last share is read at index 9.
        Assert.Equal(10, pet.dataLevel.Count);
        Assert.Equal(first, pet.dataLevel[0].Attack, 3);
        Assert.Equal(last, pet.dataLevel[^1].Attack, 3);
        arena.Game.AssertNoErrors();
    }
}
