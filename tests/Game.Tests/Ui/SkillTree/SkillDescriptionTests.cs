using Game.Battle.Heroes;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Tests.Ui.Upgrade;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.SkillTree;
using Xunit;

namespace Game.Tests.Ui.SkillTree;

// The shipped skill rows at level 1: Sword Quake deals 50.4 and 64% with a 0.82 s stun and a 5.4 s cool-down;
// Life Steal takes 5.5% at a 20% chance; Thorn Mail sends back 11% at 25%; Wind Spirit deals 84 and 0.84 a second
// for 6.2 s (its spirit stays 4 s) with an 8.4 s cool-down; Lightning Armor reflects 25 for 6.2 s with a 6.9 s cool-down.
[Collection(SceneCollection.Name)]
public sealed class SkillDescriptionTests
{
    private static Skill Shipped(SkillTypeName name) => ObjectDataManager.Instance!.skillCollection!.GetSkill(name);

    private static string[] Lines(string? text) => (text ?? "").Split('\n')[1..];

    public static TheoryData<SkillTypeName, string[]> Skills => new()
    {
        { SkillTypeName.SwordQuake, ["Damage: 50.4", "Extra damage: 64% of attack", "Stun: 0.82 s", "Cooldown: 5.4 s"] },
        { SkillTypeName.LifeSteal, ["Life steal: 5.5% (20% chance)"] },
        { SkillTypeName.SpikeArmor, ["Chance: 25%", "Spike armour: returns 11% of damage"] },
        { SkillTypeName.CriticalRate, ["Critical rate: +2.5%"] },
        { SkillTypeName.WindSpirit, ["Damage per second: 84", "Damage per second: 0.84", "Skill duration: 4 s", "Duration: 6.2 s", "Cooldown: 8.4 s"] },
        { SkillTypeName.LightningArmor, ["Reflects: <#08ff00>25</color>", "Duration: 6.2 s", "Cooldown: 6.9 s"] },
    };

    [Theory, MemberData(nameof(Skills))]
    public void EachSkillListsTheLinesOfItsKindAtTheLevel(SkillTypeName name, string[] lines)
    {
        using var game = new UpgradeGame();
        var skill = Shipped(name);

        var text = ObjectDataManager.GetDescription(skill, 1);

        Assert.StartsWith(skill.Description, text);
        Assert.Equal(lines, Lines(text));
    }

    [Fact]
    public void ALevelAboveTheTopIsDescribedAsTheTopAndOnePastTheRowsHasNoText()
    {
        using var game = new UpgradeGame();
        var skill = Shipped(SkillTypeName.SwordQuake);
        var few = new Skill { Type = SkillType.Active, DataLevel = [.. skill.DataLevel.Take(3)] };

        Assert.Equal(ObjectDataManager.GetDescription(skill, UtilityGame.MAX_SKILL_LEVEL), ObjectDataManager.GetDescription(skill, 35));
        Assert.NotNull(ObjectDataManager.GetDescription(few, 2));
        Assert.Null(ObjectDataManager.GetDescription(few, 3));
    }

    [Fact]
    public void ThePlayerReadsTheLinesOnTheSkillScreen()
    {
        using var game = new UpgradeGame();
        UpgradeGame.SetHeroLevel(40);
        var saved = UpgradeGame.Hero.skillData;
        saved.Clear();
        saved.Add(new SkillDataPlayer { indexSkill = 0, level = 1, isEquip = true });
        saved.Add(new SkillDataPlayer { indexSkill = 1, level = 0, isEquip = true });
        QKGotoFeature.Goto(MainFeature.Skill);
        game.Settle();
        var panel = QKPanel.Get<QKPSkill>();

        panel.View.Nodes[1].Toggle.PlayerClick();
        Assert.Equal(["Damage: 50.4", "Extra damage: 64% of attack", "Stun: 0.82 s", "Cooldown: 5.4 s"], Lines(panel.View.TxtDescription.Text));
        // Each line says what its number is: no two begin with the same word.
        var words = Lines(panel.View.TxtDescription.Text).Select(static l => l[..l.IndexOf(':', StringComparison.Ordinal)]).ToList();
        Assert.Equal(words.Count, words.Distinct(StringComparer.Ordinal).Count());

        // The hero's passive under the first node: its value and its chance, and no cool-down.
        panel.SelectSkill(7);
        Assert.Equal(["Life steal: 5.5% (20% chance)"], Lines(panel.View.TxtDescription.Text));
    }
}
