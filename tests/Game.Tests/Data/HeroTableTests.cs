/*
 * Feeds small CSV texts, wrapped as TextAssets in memory, to the loaders of hero levels, skill
 * levels, hero prices and skins, and checks the records and derived values that come out, or the
 * column and line named in the DesignTableException. Skill names and descriptions go through the
 * static DesignTexts.Source, so the tests that set it put it back to null in a finally block. One
 * test reads the skill list and language files of the content folder instead.
 */
using System.Text;
using Engine.Resources;
using Game.Battle.Heroes;
using Game.Data;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Data;

public sealed class HeroTableTests
{
    private static TextAsset Table(string name, string text) => new($"tables/{name}.csv", Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Levels count from 0: the first row after the header is what GetDataLevel(0) returns.
    /// </summary>
    private static Hero HeroWithLevels(string rows)
    {
        var hero = new Hero();
        hero.LoadDataPlayer(Table("Hero0", "exp,atk,def,hp,critDamage,critRate,attackSpeed,moveSpeed,reduceMagic\n" + rows));
        return hero;
    }

    /// <summary>
    /// Power is attack × 40 + defence × 20 + health. The first row gives 10 × 40 + 5 × 20 + 100 =
    /// 600, the second 800 + 160 + 400 = 1360; the other columns do not count.
    /// </summary>
    [Theory]
    [InlineData("100,10,5,100,1.5,0.05,1,4,0", 600f)]
    [InlineData("100,20,8,400,1.5,0.05,1,4,0", 1360f)]
    [InlineData("100,0,0,0,1.5,0.05,1,4,0", 0f)]
    public void HeroPowerWeighsAttackFortyAndDefenceTwentyPointsOfHealth(string row, float power)
    {
        Assert.Equal(power, HeroWithLevels(row).GetDataLevel(0).Power);
    }

    [Fact]
    public void LevelPastTheTopOfTheTableTakesTheTopLevel()
    {
        // Attack differs per row (10, 11, 12), so it tells which row was picked. The last index is
        // 2: asking for 3 or 499 is clamped to it, and -1 is clamped to the first row.
        var hero = HeroWithLevels("100,10,5,100,1.5,0.05,1,4,0\n200,11,6,110,1.5,0.05,1,4,0\n300,12,7,120,1.5,0.05,1,4,0\n");

        Assert.Equal(11f, hero.GetDataLevel(1).Attack);
        Assert.Equal(12f, hero.GetDataLevel(3).Attack);
        Assert.Equal(12f, hero.GetDataLevel(499).Attack);
        Assert.Equal(10f, hero.GetDataLevel(-1).Attack);
    }

    [Fact]
    public void HeroWithoutATableKeepsItsLevels()
    {
        var hero = HeroWithLevels("100,10,5,100,1.5,0.05,1,4,0");
        // A null table must leave the level loaded just before in place, neither throwing nor
        // clearing the list.
        hero.LoadDataPlayer(null);

        Assert.Single(hero.ListDataLevel);
    }

    /// <summary>
    /// Two defaults are told apart here. A missing column or an unreadable cell leaves the field
    /// itself at 1, while a 0 is stored as written and turns into 1 only when read through the
    /// property, so code that divides must use the property.
    /// </summary>
    [Theory]
    [InlineData("levelUpgrade,dame\n1,10\n", 1f, 1f)] // no divisor column
    [InlineData("levelUpgrade,ratioDivisionDamage\n1,0\n", 0f, 1f)] // stored 0, read as 1
    [InlineData("levelUpgrade,ratioDivisionDamage\n1,x\n", 1f, 1f)] // not a number
    [InlineData("levelUpgrade,ratioDivisionDamage\n1,4\n", 4f, 4f)]
    public void SkillDamageDivisorDefaultsToOne(string table, float stored, float read)
    {
        var level = Assert.Single(DataSkillLevel.ReadTable(Table("skills/levels/X", table)));

        Assert.Equal(stored, level.ratioDivisionDamage);
        Assert.Equal(read, level.RatioDivisionDamage);
    }

    [Fact]
    public void SkillLevelColumnsAreOptionalButTheUpgradeLevel()
    {
        // The column names differ from the fields they fill: levelUpgrade goes to nextlv, cooldown
        // to timeCoolDown and enumPercent to enumPassivePer. The empty targetAttack cell becomes 0
        // instead of a refusal.
        var level = Assert.Single(DataSkillLevel.ReadTable(Table("skills/levels/X", "levelUpgrade,cooldown,targetAttack,enumPercent\n12,3.5,,0.25\n")));

        Assert.Equal(12, level.nextlv);
        Assert.Equal(3.5f, level.timeCoolDown);
        Assert.Equal(0, level.targetAttack);
        Assert.Equal(0.25f, level.enumPassivePer);
        var error = Assert.Throws<DesignTableException>(() => DataSkillLevel.ReadTable(Table("skills/levels/X", "cooldown\n3\n")));
        Assert.Equal("levelUpgrade", error.Column);
    }

    /// <summary>
    /// enumPassive is used first and enumPassivePer only when it is 0. The flag decides whether
    /// enumPassive is multiplied by 100 (0.25 gives 25 or 0.25), but the fallback is shown as a
    /// percentage even with the flag off: 0.07 gives 7. When both are 0 the text is empty.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0f, true, "25")]
    [InlineData(0f, 0.25f, true, "25")]
    [InlineData(0f, 0f, true, "")]
    [InlineData(0.25f, 0f, false, "0.25")]
    [InlineData(15f, 0f, false, "15")]
    [InlineData(0f, 0.07f, false, "7")]
    public void PassiveValueText(float enumPassive, float enumPassivePer, bool isPercent, string text)
    {
        var row = new DataSkillLevel { enumPassive = enumPassive, enumPassivePer = enumPassivePer };

        Assert.Equal(text, Skill.GetInfoEnumPass(row, isPercent));
    }

    [Fact]
    public void SkillNameFallsBackToTheDesignersName()
    {
        // Reading Name asks for a text first and returns the assigned name only when the answer is
        // empty. So skill 15 reads Quake despite being given Sword Quake, while 27, which has no
        // text here, keeps its own.
        DesignTexts.Source = key => key == "skill_name_pre_15" ? "Quake" : "";
        try
        {
            Assert.Equal("Quake", new Skill { Id = 15, Name = "Sword Quake" }.Name);
            Assert.Equal("God of Lightning", new Skill { Id = 27, Name = "God of Lightning" }.Name);
        }
        finally
        {
            // The source is static and would go on answering for later tests if a failed assertion
            // skipped this.
            DesignTexts.Source = null;
        }
    }

    // Every basic attack reads the first hero's name and its own description; the ultimates (20, 27, 34, 41) keep their own.
    [Theory]
    [InlineData(14, "", "skill_name_pre_14", "skill_description_pre_14")]
    [InlineData(28, "", "skill_name_pre_14", "skill_description_pre_28")]
    [InlineData(49, "", "skill_name_pre_14", "skill_description_pre_49")]
    [InlineData(20, "", "skill_name_pre_20", "skill_description_pre_20")]
    [InlineData(27, "", "skill_name_pre_27", "skill_description_pre_27")]
    [InlineData(41, "", "skill_name_pre_41", "skill_description_pre_41")]
    [InlineData(15, "quake_text", "skill_name_pre_15", "quake_text")]
    public void SkillTextsReadTheirKeys(int id, string descriptionKey, string nameKey, string describedBy)
    {
        var asked = new List<string>();
        // Answers nothing and only records the keys, so the test sees which texts a skill asks for
        // without needing any.
        DesignTexts.Source = key =>
        {
            asked.Add(key);
            return "";
        };
        try
        {
            var skill = new Skill { Id = id };
            // With an empty key the description key is built from the id, as in
            // skill_description_pre_28; a given key such as quake_text replaces it.
            skill.SetDescriptionKey(descriptionKey);
            _ = skill.Name;
            _ = skill.Description;
        }
        finally
        {
            DesignTexts.Source = null;
        }
        // The comparison covers order and count: one key for the name, then one for the
        // description, with no second try after an empty answer.
        Assert.Equal([nameKey, describedBy], asked);
    }

    [Fact]
    public void EveryActiveAndPassiveSkillHasADescriptionInEveryLanguage()
    {
        var content = DataBuild.ContentFolder.Find();
        var skills = File.ReadLines(Path.Combine(content, "tables", "skills", "Skills.csv")).Skip(1)
            .Select(static l => new Skill { Id = int.Parse(l.Split(',')[0], System.Globalization.CultureInfo.InvariantCulture) }).ToList();
        // Assert.All passes on an empty list, so without this a skill file with no rows would look
        // like full coverage.
        Assert.NotEmpty(skills);
        foreach (var language in Directory.GetFiles(Path.Combine(content, "texts"), "*.txt"))
        {
            // Splitting into at most two parts keeps any further = inside the text. Keys with
            // nothing after the = are dropped, so an untranslated line counts as missing.
            var keys = File.ReadLines(language).Select(l => l.Split('=', 2)).Where(p => p.Length == 2 && p[1].Length > 0).Select(p => p[0]).ToHashSet();
            // Echoing the key stands for any non-empty text, since only the presence of a
            // description is judged.
            DesignTexts.Source = key => keys.Contains(key) ? key : "";
            try
            {
                Assert.All(skills, s => Assert.True(s.Description.Length > 0, $"{Path.GetFileName(language)} lacks skill {s.Id}"));
            }
            finally
            {
                DesignTexts.Source = null;
            }
        }
    }

    [Fact]
    public void SkillCollectionFindsTheFirstSkillOfAKindAndNeverNothing()
    {
        var first = new SkillActive { TypeName = SkillTypeName.SwordQuake, Name = "first" };
        var collection = new SkillCollection();
        // Both skills share one kind; the one listed first must win, so the order of this list
        // matters.
        collection.InitSkillDict([first, new SkillActive { TypeName = SkillTypeName.SwordQuake, Name = "second" }]);

        Assert.Same(first, collection.GetSkill(SkillTypeName.SwordQuake));
        // The typed look-up also checks the class: the skill exists, but it is active, so asking
        // for a passive one gives null.
        Assert.Null(collection.GetSkill<SkillPassive>(SkillTypeName.SwordQuake));
        // For an unknown kind the untyped look-up returns a skill without levels, while the typed
        // one returns null, so only callers of the typed form have to test for null.
        var missing = collection.GetSkill(SkillTypeName.Chaos);
        Assert.Empty(missing.DataLevel);
        Assert.Null(collection.GetSkill<SkillActive>(SkillTypeName.Chaos));
    }

    /// <summary>
    /// An unlock cell of 0~0 means unlocked from the start; 2~4 means locked until map 2, stage 4.
    /// An empty point cell gives no vipPoint at all, whereas 300 becomes an amount of resource 13.
    /// </summary>
    [Theory]
    [InlineData("0~0", true, "$4.99", "")]
    [InlineData("2~4", false, "$4.99", "300")]
    public void HeroPriceRowReadsItsUnlockStageAndPrices(string unlock, bool unlocked, string dollars, string point)
    {
        var prices = new InAppPurchaseHero();
        prices.LoadInAppPurchaseHero(Table("HeroPrices",
            "id,priceUsd,priceTry,priceSoul,beforeSalePrice,androidIdStore,iosIdStore,unlockStage,point\n" +
            $"4,4.99,30,1500,0,hero.a,hero.i,{unlock},{point}\n"));

        var row = prices.GetPurchaseHeroData(4)!;
        if (point.Length == 0)
        {
            Assert.Null(row.vipPoint);
        }
        else
        {
            Assert.Equal((TypeResources.Resources, 13, 300L), (row.vipPoint!.type, row.vipPoint.id, row.vipPoint.value));
        }
        Assert.Equal(unlocked, row.isUnlock);
        Assert.Equal(dollars, row.PriceDola);
        // The beforeSalePrice cell is 0, which is shown as no text, not as a price of zero.
        Assert.Equal("", row.PriceBeforeSalePrice);
        Assert.Equal("hero.a", row.keyIap);
        Assert.Null(prices.GetPurchaseHeroData(3));
        if (!unlocked)
        {
            Assert.Equal((2, 4), (row.idMapUnlock, row.idStageUnlock));
        }
    }

    [Fact]
    public void HeroPriceRefusesAnUnlockStageThatIsNotMapAndStage()
    {
        var prices = new InAppPurchaseHero();
        var error = Assert.Throws<DesignTableException>(() => prices.LoadInAppPurchaseHero(Table("HeroPrices",
            "id,priceUsd,priceTry,priceSoul,beforeSalePrice,androidIdStore,iosIdStore,unlockStage,point\n0,0,0,0,0,,,3,\n")));

        Assert.Equal(("unlockStage", 2), (error.Column, error.Line));
    }

    private const string SkinHeader = "playerId,name,id,price,soul,priority,isEvent,isFreeInPaidVersion,androidIdStore,iosIdStore,animationSkinName,rarity,isNew,isHot,sale_soul,time_sale,point\n";

    [Fact]
    public void SkinsAreListedPerHeroWithBooleansInAnyCase()
    {
        var skins = new DataSkin();
        // Three rows make two lists, because rows are grouped by playerId and a hero's list is
        // reached by its position.
        skins.LoadSkinData(Table("Skins", SkinHeader +
            "0,Classic,0,0,0,0,FALSE,false,,,default,1,False,false,0,0,0\n" +
            "0,Crimson,1,0,400,1,false,false,,,crimson,2,TRUE,false,0,0,150\n" +
            "1,Classic,0,0,0,0,false,false,,,default,1,false,false,0,0,0\n"));

        Assert.Equal(2, skins.listSkinsData.Count);
        Assert.True(skins.listSkinsData[0].GetSkinById(1)!.isNew);
        Assert.Equal((TypeResources.Resources, 13, 150L), (skins.listSkinsData[0].GetSkinById(1)!.vipPoint.type, skins.listSkinsData[0].GetSkinById(1)!.vipPoint.id, skins.listSkinsData[0].GetSkinById(1)!.vipPoint.value));
        // Skin ids are looked up within one hero's list: id 1 exists for hero 0 only.
        Assert.Null(skins.listSkinsData[1].GetSkinById(1));
    }

    [Fact]
    public void SkinTableMayNotSkipAHero()
    {
        var skins = new DataSkin();
        // playerId jumps from 0 to 2. As lists are reached by position, hero 2 would land in slot
        // 1, so the row that jumps is refused.
        var error = Assert.Throws<DesignTableException>(() => skins.LoadSkinData(Table("Skins", SkinHeader +
            "0,Classic,0,0,0,0,false,false,,,default,1,false,false,0,0,0\n" +
            "2,Classic,0,0,0,0,false,false,,,default,1,false,false,0,0,0\n")));

        Assert.Equal(("playerId", 3), (error.Column, error.Line));
    }

    /// <summary>
    /// Levels are held between 0 and 499, so 1000 is stored as 499 and -3 as 0. None has no level
    /// to keep: setting 40 reads back as 0.
    /// </summary>
    [Theory]
    [InlineData(EquipmentType.Weapon, 1000, 499)]
    [InlineData(EquipmentType.Armor, -3, 0)]
    [InlineData(EquipmentType.Amulet, 40, 40)]
    [InlineData(EquipmentType.None, 40, 0)]
    public void PresetEquipmentLevelsStayWithinTheCap(EquipmentType type, int level, int stored)
    {
        var preset = new DataPlayerObj();
        preset.SetEquipmentLevel(type, level);

        Assert.Equal(stored, preset.GetEquipmentLevel(type));
    }
}
