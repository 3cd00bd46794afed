/*
 * Checks the shipped tables against one another and against the limits in UtilityGame. xUnit
 * builds the class anew for each test, so the constructor starts a game, enters an empty scene and
 * registers the registry every time, and Dispose ends that game. The tests then read heroes,
 * skills, skins, prices, trial presets and stage rows through _data, mostly by walking over each
 * hero or stage.
 */
using Engine.Scenes;
using Game.Data;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The shipped tables as the game reads them: complete, consistent and playable from the first stage.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShippedDataTests : IDisposable
{
    private readonly HeadlessGame _game;
    private readonly ObjectDataManager _data;

    public ShippedDataTests()
    {
        _game = HeadlessGame.Start();
        SceneLoader.Register("Data", _ => { });
        SceneLoader.LoadScene("Data");
        _game.RunFrames(1);
        ObjectDataManager.RegisterTemplate(_game.Host.Resources);
        _data = ObjectDataManager.Instance!;
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryHeroHasAFullLevelCurveThatOnlyGrows()
    {
        for (var heroId = 0; heroId < UtilityGame.MAX_HERO; heroId++)
        {
            var levels = _data.GetHero(heroId).ListDataLevel;
            // Levels are indexed from 0, so the curve needs one row more than the highest level.
            Assert.Equal(UtilityGame.MAX_HERO_LEVEL + 1, levels.Count);
            for (var level = 1; level < levels.Count; level++)
            {
                Assert.True(levels[level].Power > levels[level - 1].Power, $"hero {heroId} loses power at level {level}");
                Assert.True(levels[level].NextExp > levels[level - 1].NextExp, $"hero {heroId} needs less experience at level {level}");
            }
            // A level past the cap is answered with the last row itself, not with null or an
            // exception.
            Assert.Same(levels[^1], _data.GetHeroDataLevel(heroId, UtilityGame.MAX_HERO_LEVEL + 50));
        }
        // Hero 0 starts with a power of 400 + 160 + 800 = 1360.
        Assert.Equal(400f + 20f * 8f + 40f * 20f, _data.GetHeroDataLevel(0, 0).Power);
    }

    [Fact]
    public void EverySkillOfEveryTreeHasItsDesignRecordAndReachableLevels()
    {
        for (var heroId = 0; heroId < UtilityGame.MAX_HERO; heroId++)
        {
            var tree = _data.GetSkillsConnection(heroId).listSkills;
            // Trees differ in length, so the loop below runs to tree.Count and not to MAX_SKILL.
            Assert.InRange(tree.Count, 7, UtilityGame.MAX_SKILL);
            for (var index = 0; index < tree.Count; index++)
            {
                var skill = _data.GetSkill<Skill>(heroId, index);
                Assert.NotNull(skill);
                // Tree and skill records are matched by index alone; comparing the type names
                // catches a tree whose order has slipped against the records.
                Assert.Equal(tree[index].typeName, skill.TypeName);
                Assert.Equal(UtilityGame.MAX_SKILL_LEVEL + 1, skill.DataLevel.Count);
                // nextlv is compared with heroLevel + 1 in the trial test below, so it counts hero
                // levels from 1 and may reach MAX_HERO_LEVEL + 1.
                Assert.All(skill.DataLevel, l => Assert.InRange(l.nextlv, 1, UtilityGame.MAX_HERO_LEVEL + 1));
            }
            Assert.IsType<SkillActive>(_data.GetSkill<Skill>(heroId, 0));
            // The first index past the tree gives a record with an empty name instead of null.
            Assert.Empty(_data.GetSkillData(heroId, tree.Count).name);
        }
    }

    [Fact]
    public void EveryHeroCanBeHadForSoulsAndTheFirstIsFree()
    {
        var first = _data.inAppPurchaseHero!.GetPurchaseHeroData(0)!;
        Assert.True(first.isUnlock);
        Assert.Equal((0, 0f), (first.gem, first.dola));
        for (var heroId = 1; heroId < UtilityGame.MAX_HERO; heroId++)
        {
            var price = _data.inAppPurchaseHero!.GetPurchaseHeroData(heroId)!;
            Assert.True(price.gem >= 1, $"hero {heroId} cannot be bought with souls");
            // The trial price is held against the souls a new profile starts with, so no hero's
            // trial has to be earned first.
            Assert.True(price.tryPrice <= _data.dataCreatePlayer.soul, $"a new player cannot try hero {heroId}");
        }
    }

    [Fact]
    public void EveryHeroHasAFreeSkinAndSkinsThatCanBeBought()
    {
        for (var heroId = 0; heroId < UtilityGame.MAX_HERO; heroId++)
        {
            var skins = _data.GetListSkinData(heroId);
            // Skin 0 is the free one, so a count of two leaves at least one more.
            Assert.True(skins.Count >= 2);
            Assert.Equal((0f, 0f), (_data.GetSkinData(heroId, 0)!.price, _data.GetSkinData(heroId, 0)!.soul));
            Assert.All(skins, s => Assert.Equal(heroId, s.playerId));
            // Event skins come from events only: neither price sells them.
            Assert.All(skins.Skip(1).Where(static s => !s.isEvent), s => Assert.True(s.soul > 0 || s.price > 0));
        }
    }

    [Fact]
    public void NewPlayerCanAffordThePowerUpsAndARevivalOnTheFirstStage()
    {
        var start = _data.dataCreatePlayer;
        Assert.True(start.gold > 0 && start.stamina > 0);
        var all = 0;
        for (var powerUp = 0; powerUp < 4; powerUp++)
        {
            all += _data.GetPricePowerUp(0, powerUp);
            Assert.InRange(_data.GetPercentPowerUp(0, powerUp), 0.01f, 0.5f);
        }
        // The four power-ups and one revival are summed, so the starting souls must cover them all
        // together and not just each alone.
        Assert.True(all + _data.GetDataRevive(0).gameOverRevive <= start.soul);
        // rateDrop is a running sum, so the last row must end at 1, give or take float rounding.
        // If it ended lower, the highest rolls would pass every row and fall back to the first.
        Assert.InRange(_data.listDataPotionInGame[^1].rateDrop, 0.999f, 1.001f);
        Assert.InRange(_data.dataReviveValue.gameOverPercentHpRevive, 0.1f, 1f);
        Assert.True(_data.bonusLevelUp.gem > 0 && _data.bonusLevelUp.stamina > 0);
    }

    [Fact]
    public void TrialPresetsHoldEverySkillTheirHeroLevelOpensAndNoLevelItForbids()
    {
        for (var heroId = 0; heroId < UtilityGame.MAX_HERO; heroId++)
        {
            var preset = LoadResourceController.Instance.Load<DataPlayerObj>(ResourcesFolderPath.FORDER_PLAYER, "DataPlayerObj" + heroId)!;
            Assert.Equal(heroId, preset.heroId);
            // listSkills is a flat list of pairs, a skill code followed by the level held, so an
            // odd count would break the pairing. The code divided by 100 gives the tree index: 300
            // to 399 all mean index 3.
            Assert.Equal(0, preset.listSkills.Count % 2);
            var listed = preset.listSkills.Where(static (_, i) => i % 2 == 0).Select(static code => code / 100).ToHashSet();
            var tree = _data.GetSkillsConnection(heroId).listSkills!.Count;
            for (var index = 0; index < tree; index++)
            {
                var opens = Game.App.SkillOpening.Level(_data.GetSkill<Skill>(heroId, index)!);
                // A skill may be missing only if it opens above the preset's level. heroLevel
                // counts from 0, so a stored 9 is compared as level 10.
                Assert.True(opens > preset.heroLevel + 1 || listed.Contains(index), $"hero {heroId}'s trial lacks skill {index}, open from level {opens}");
            }
            for (var i = 0; i < preset.listSkills.Count; i += 2)
            {
                var skill = _data.GetSkill<Skill>(heroId, preset.listSkills[i] / 100)!;
                // Row n holds the hero level needed to reach skill level n + 1, so a skill held at
                // level 3 has rows 0, 1 and 2 checked.
                for (var level = 0; level < preset.listSkills[i + 1]; level++)
                {
                    Assert.True(skill.DataLevel[level].nextlv <= preset.heroLevel + 1, $"hero {heroId}'s {skill.TypeName} at level {level + 1} needs hero level {skill.DataLevel[level].nextlv}");
                }
            }
        }
    }

    [Fact]
    public void EveryStageHasPowerUpAndRevivePrices()
    {
        // Stages are numbered in one run across ten maps, not afresh for each map.
        var stages = 10 * UtilityGame.MAX_STAGE_IN_MAP;
        Assert.Equal(stages, _data.listDataPowerUp.Count);
        Assert.Equal(stages, _data.listDataRevivePrice.Count);
        for (var level = 0; level < stages; level++)
        {
            // Each lookup must return the row that carries the level asked for, so a gap or a
            // duplicate fails even when the row count is right.
            Assert.Equal(level, _data.GetDataPowerUp(level).levelMap);
            Assert.Equal(level, _data.GetDataRevive(level).level);
        }
    }
}
