/*
 * Checks how the skill buttons of the battle control kit look once LoadSkills has run, by reading
 * the visibility, tint and text of the nodes that ControlKitBuilder makes. Each test starts an
 * ArenaGame, builds the kit on a canvas of its own, sets up a hero or leaves him out, calls
 * LoadSkills and runs two frames before it looks. The hero has to be set up before LoadSkills,
 * since without one the button comes out locked and empty. Expected skills and levels come from
 * the design tables through SkillOpening.
 */
using System.Globalization;
using System.Numerics;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Battle.Arena;
using Game.Data;
using Game.Foundation;
using Game.Save;
using Game.Tests.Battle;
using Game.Ui.Hud.Controls;
using Game.Ui.Icons;
using Xunit;

namespace Game.Tests.Ui.Hud;

[Collection(SceneCollection.Name)]
public sealed class SkillButtonTests
{
    [Fact]
    public void LearnedSkillsShowTheirIconsAndLockedOnesTheirDimmedIconLockAndOpeningLevel()
    {
        using var arena = new ArenaGame();
        // The lock's text is compared with the English "Lv ", so the language is forced before
        // InitLanguage reads it and does not depend on the machine.
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        LanguageManager.Instance!.InitLanguage();
        var canvas = new GameObject("KitCanvas").AddComponent<UiCanvas>();
        var controls = ControlKitBuilder.Build(canvas.Root, canvas.Transform);
        // The sword hero has learned its basic attack and the first skill after it.
        arena.Mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 1, n = "Sword", sl = [0, 1, 100, 1] }, new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        controls.LoadSkills();
        arena.Game.RunFrames(2);

        var design = ObjectDataManager.Instance!;
        for (var slot = 0; slot < 4; slot++)
        {
            // Slots count from 0 but button names from 1, so slot 2 is read from the node
            // "Skill3".
            var button = canvas.Root.Find(ControlKitBuilder.RootName + "/Skill" + (slot + 1).ToString(CultureInfo.InvariantCulture))!;
            var expected = SkillOpening.ActiveOfSlot(design, 0, slot)!;
            var icon = button.Find<Icon>("SkillIcon")!;
            var locked = slot >= 2;
            Assert.True(icon.Visible);
            Assert.Equal((IconKinds.Skill, expected.Id), (icon.Kind, icon.Id));
            // A tint other than white is what counts as dimmed: learned icons must be exactly
            // white, locked ones must not be.
            Assert.Equal(locked, icon.Tint != Engine.Mathematics.Color.White);
            Assert.Equal(locked, button.Find("Lock")!.Visible);
            Assert.False(button.Find("Glyph")!.Visible);
            if (locked)
            {
                // The label is checked against the table's own value; the literal 5 and 10 after
                // the loop pin the table itself.
                var level = expected.DataLevel[0].nextlv;
                Assert.Equal("Lv " + level.ToString(CultureInfo.InvariantCulture), button.Find<Label>("Lock/Plate/Opens")!.Text);
            }
        }
        // The designed sword tree opens its third and fourth actives at levels 5 and 10.
        Assert.Equal(5, SkillOpening.Level(SkillOpening.ActiveOfSlot(design, 0, 2)!));
        Assert.Equal(10, SkillOpening.Level(SkillOpening.ActiveOfSlot(design, 0, 3)!));
    }

    // The third and fourth actives open at levels 5 and 10: a hero past a level sees the lock alone, not a level he has.
    [Theory]
    [InlineData(1, new[] { true, true })]
    [InlineData(5, new[] { false, true })]
    [InlineData(9, new[] { false, true })]
    [InlineData(24, new[] { false, false })]
    public void ALockedSkillNamesItsOpeningLevelOnlyWhileTheHeroIsBelowIt(int heroLevel, bool[] levelShown)
    {
        using var arena = new ArenaGame();
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        LanguageManager.Instance!.InitLanguage();
        var canvas = new GameObject("KitCanvas").AddComponent<UiCanvas>();
        var controls = ControlKitBuilder.Build(canvas.Root, canvas.Transform);
        // The save holds the level counted from 0, so level 5 is stored as 4. The skill list stays
        // the same in every row, so only the level can change the outcome.
        arena.Mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = heroLevel - 1, n = "Sword", sl = [0, 1, 100, 1] }, new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        controls.LoadSkills();
        arena.Game.RunFrames(2);

        // Range(3, 2) yields 3 and 4, the buttons of the two skills not learned yet.
        var shown = Enumerable.Range(3, 2).Select(n => canvas.Root.Find(ControlKitBuilder.RootName + "/Skill" + n.ToString(CultureInfo.InvariantCulture))!)
            .Select(button => (Locked: button.Find("Lock")!.Visible, Level: button.Find("Lock/Plate")!.Visible)).ToArray();
        // Reaching the level does not unlock the skill. At level 9, for example, both locks stay,
        // the plate for 5 is gone and the plate for 10 still shows.
        Assert.All(shown, static b => Assert.True(b.Locked));
        Assert.Equal(levelShown, shown.Select(static b => b.Level).ToArray());
    }

    [Fact]
    public void WithoutAHeroEverySkillButtonIsLockedWithNoSkillShown()
    {
        using var arena = new ArenaGame();
        var canvas = new GameObject("KitCanvas").AddComponent<UiCanvas>();
        var controls = ControlKitBuilder.Build(canvas.Root, canvas.Transform);
        controls.LoadSkills();
        arena.Game.RunFrames(2);

        var button = canvas.Root.Find(ControlKitBuilder.RootName + "/Skill1")!;
        Assert.True(button.Find("Lock")!.Visible);
        Assert.False(button.Find("SkillIcon")!.Visible);
        Assert.False(button.Find("Lock/Plate")!.Visible);
    }
}
