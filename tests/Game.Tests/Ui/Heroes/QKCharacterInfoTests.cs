/*
 * Checks the info side of the hero choice: the skill wheel, the text it reveals, and the locks on
 * skills that open later. Each test opens the panel on a fresh profile and works through
 * panel.statInfo. Choosing a skill only starts the change, so frames have to run before the text
 * or the wheel is read.
 */
using Game.App;
using Game.Ui.Heroes;
using Game.Ui.Icons;
using Xunit;

namespace Game.Tests.Ui.Heroes;

[Collection(SceneCollection.Name)]
public sealed class QKCharacterInfoTests
{
    [Fact]
    public void AChosenSkillTurnsTheWheelAndThenShowsItsText()
    {
        using var game = new HeroChoiceGame();
        var panel = game.Open();
        var info = panel.statInfo;

        Assert.False(info.IsSkillTextShown);
        Assert.Contains("Sword", info.HeroText);
        info.groupSkillToggle.SelectToggle(2);
        // One frame lets the selection start the turn; the text must not be expected before the
        // wheel has stopped.
        game.Game.RunFrames(1);
        Assert.True(info.Wheel.IsTurning);
        game.Game.RunUntil(() => !info.Wheel.IsTurning, maxFrames: 200, "the wheel to stop");
        game.Game.RunFrames(1);

        Assert.True(info.IsSkillTextShown);
        Assert.Contains(info.listSkill[2].Name, info.SkillText);
        // The wheel may stop slightly off the exact bottom, by StopDegrees at most.
        Assert.InRange(SkillWheel.AngleToBottom(info.Wheel.PositionOf(2)), 0f, SkillWheel.StopDegrees);
    }

    [Fact]
    public void AShortTreeShowsOnlyTheWheelPositionsItHasAndANewHeroClearsTheSkillText()
    {
        using var game = new HeroChoiceGame();
        var panel = game.Open();
        var info = panel.statInfo;
        info.groupSkillToggle.SelectToggle(0);
        // Two frames are enough for position 0, while position 2 in the test above needs a whole
        // turn.
        game.Game.RunFrames(2);
        Assert.True(info.IsSkillTextShown);

        game.Select(panel, 5);

        // The designed trees hold ten skills: positions 11, 19 and 10 are past them.
        Assert.Equal(4, info.listSkill.Count);
        // The four skills take the first four of the seven positions, and the rest are hidden.
        Assert.Equal([true, true, true, true, false, false, false], info.View.SkillToggles.Select(t => t.Visible));
        Assert.False(info.IsSkillTextShown);
        Assert.Equal(5, info.heroId);
    }

    [Fact]
    public void ANewHerosSkillsAboveLevelOneShowTheirIconDimmedWithALockAndTheLevelTheyOpenAt()
    {
        using var game = new HeroChoiceGame();
        var panel = game.Open();
        var info = panel.statInfo;
        var view = info.View;

        var levels = info.listSkill.Select(SkillOpening.Level).ToList();
        // Both kinds must be present, or the loop would check only one branch; this also keeps the
        // index lookups at the end from returning -1.
        Assert.Contains(1, levels);
        Assert.Contains(levels, l => l > 1);
        for (var i = 0; i < info.listSkill.Count; i++)
        {
            // A new hero is at level 1, so a skill that opens at any higher level is still locked.
            var locked = levels[i] > 1;
            Assert.Equal((IconKinds.Skill, info.listSkill[i].Id), (view.SkillIcons[i].Kind, view.SkillIcons[i].Id));
            // No glyph means that the skill shows its own icon, even while it is locked.
            Assert.Null(view.SkillIcons[i].Glyph);
            Assert.Equal(locked, view.SkillLocks[i].Visible);
            Assert.Equal(locked ? "Lv " + levels[i].ToString(System.Globalization.CultureInfo.InvariantCulture) : "", view.SkillOpens[i].Text);
        }

        var first = levels.FindIndex(l => l > 1);
        info.DescribeSkill(first);
        Assert.Contains("Opens at level " + levels[first].ToString(System.Globalization.CultureInfo.InvariantCulture), info.SkillText);
        info.DescribeSkill(levels.IndexOf(1));
        Assert.DoesNotContain("Opens at level", info.SkillText);
    }
}
