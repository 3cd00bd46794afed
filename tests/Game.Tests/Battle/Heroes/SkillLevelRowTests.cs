using Game.Battle.Combat;
using Game.Tests.Battle.Heroes.Mage;
using Xunit;

namespace Game.Tests.Battle.Heroes;

[Collection(SceneCollection.Name)]
public sealed class SkillLevelRowTests
{
    // Hero ids of the sword hero, archer, gunner, hammer, warmaniac and mage (each runner starts skills its own way), and
    // whether the saved level lies one past the record's last row.
    public static TheoryData<int, bool> Cases => new()
    {
        { 0, false }, { 0, true },
        { 1, false }, { 1, true },
        { 2, false }, { 2, true },
        { 3, false }, { 3, true },
        { 4, false }, { 4, true },
        { 5, false }, { 5, true },
    };

    [Theory, MemberData(nameof(Cases))]
    public void ASkillStartsOnlyWhenItsSavedLevelHasARow(int heroId, bool pastLastRow)
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<PlayerController>(heroId);
        var runner = hero.SkillController;
        var first = runner.ListSkillActive[0];
        var rows = first.SkillBase!.DataLevel.Count;
        runner.SetSkill([first.SkillIndex * 100, pastLastRow ? rows : rows - 1]);
        var skill = runner.ListSkillActive[0];
        var usedAt = skill.UsedTime;

        Assert.Equal(!pastLastRow, runner.UseSkillIndex(0));

        Assert.Equal(!pastLastRow, hero.isSkill);
        Assert.Equal(!pastLastRow, skill.UsedTime != usedAt);
    }
}
