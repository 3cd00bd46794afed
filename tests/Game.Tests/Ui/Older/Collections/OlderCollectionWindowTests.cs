/*
 * Checks the older collection window through a running main menu that each test builds in its own
 * temporary folder. Tests open a window, let the game settle so that pending work takes effect,
 * then read the page index, hero name, arrows, graphics and skill wheel straight from the
 * controls. Expected names come from the hero table and SkillWheelTurner, except in the language
 * test, where they are written out. The last test takes another route and opens the hero
 * information window from a reward.
 */
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Heroes;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Collections;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Settings;
using Game.Ui.Select;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older.Collections;

/// <summary>The older collection window's hero pages, their skill wheel, and the hero information window reward cells open.</summary>
[Collection(SceneCollection.Name)]
public sealed class OlderCollectionWindowTests
{
    private static PanelController Registry => OlderMainMenuGame.Menu.controlsUI.controllerPanel;

    /// <summary>
    /// Looked up anew on each access; a missing window throws with a message instead of passing
    /// null on to the assertions.
    /// </summary>
    private static ControlUICollections Collections =>
        OlderMainMenuGame.Menu.controlsUI.Window<ControlUICollections>(TypeWindowInMainMenu.Collection) ?? throw new InvalidOperationException("No collection window.");

    private static ControlUICharacterCollection OpenHeroes(OlderMainMenuGame game)
    {
        ControlUIPanelLeft.OpenCollection();
        game.Settle();
        return Collections.characterCollection;
    }

    private static int HeroCount => ObjectDataManager.Instance!.heroCollection!.ListHero.Length;

    public static TheoryData<string> Openers => new() { "left bar", "settings" };

    [Theory]
    [MemberData(nameof(Openers))]
    public void TheLeftBarAndTheSettingsOpenTheCollectionOnHeroZeroWithItsFirstSkillAndNoTurn(string opener)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);

        // Both routes must end in the same state, so one set of assertions serves them. Any value
        // but "settings" takes the left bar's route.
        if (opener == "settings")
        {
            ControlUISetting.OpenCollection();
        }
        else
        {
            ControlUIPanelLeft.OpenCollection();
        }
        game.Settle();

        Assert.Equal(TypeWindowInMainMenu.Collection, Registry.currentWindow);
        var page = Collections.characterCollection;
        Assert.Equal(0, page.index);
        Assert.Equal(ObjectDataManager.Instance!.GetHero(0).Name, page.nameCharacter);
        var wheel = page.controlUISkillCharacter;
        Assert.Equal(0, wheel.currentIndex);
        Assert.False(wheel.Wheel.IsTurning);
        Assert.Equal(0f, wheel.Wheel.Angle);
        Assert.Equal(SkillWheelTurner.Skill(0, 0)!.Name, wheel.SkillName);
        wheel.UpdateInfo();
        Assert.False(page.View.Back.Visible);
        Assert.True(page.View.Next.Visible);
        Assert.Equal(HeroCount, page.View.Points.Points!.Count);
        Assert.True(page.View.Graphics[0].Visible);
        Assert.All(page.View.Graphics.Skip(1), g => Assert.False(g.Visible));
    }

    [Fact]
    public void TheOpenTabShowsTheChosenColourInFullAndTheOthersTheirOwn()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        OpenHeroes(game);
        AssertChosen(0);

        // Tab 0 comes last, so that the tab open at the start is also tested as one returned to.
        foreach (var tapped in new[] { 1, 2, 0 })
        {
            game.Game.Click(Collections.Tabs[tapped].button.Path);
            game.Settle();
            AssertChosen(tapped);
        }

        static void AssertChosen(int chosen)
        {
            // Goes over every tab and not just the chosen one, so a tab left in the selected
            // colour by the previous tap fails.
            for (var i = 0; i < Collections.Tabs.Count; i++)
            {
                var button = Collections.Tabs[i].button;
                // A switched-off button is drawn in its colour times its disabled tint.
                var drawn = button.State == Engine.Ui.Widgets.ButtonState.Disabled ? button.Color * button.DisabledTint : button.Color;
                Assert.Equal(i == chosen ? Game.Ui.Older.Tabs.TabPage.SelectedColor : Game.Ui.Older.Tabs.TabPage.NormalColor, drawn);
            }
        }
    }

    [Fact]
    public void PagesStepWithinTheHeroesAndTheArrowsHideAtEitherEnd()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var page = OpenHeroes(game);

        page.OnClickBack();
        Assert.Equal(0, page.index);
        page.OnClickNext();
        game.Settle(2);
        Assert.Equal(1, page.index);
        Assert.Equal(ObjectDataManager.Instance!.GetHero(1).Name, page.nameCharacter);
        Assert.True(page.View.Back.Visible && page.View.Next.Visible);
        Assert.True(page.View.Graphics[1].Visible);
        Assert.False(page.View.Graphics[0].Visible);
        // From page 1 the last hero is HeroCount - 2 clicks away, and the loop makes four more,
        // which must leave the index where it is. With 5 heroes, three of the seven clicks reach
        // index 4.
        for (var i = 0; i < HeroCount + 2; i++)
        {
            page.OnClickNext();
        }
        Assert.Equal(HeroCount - 1, page.index);
        Assert.False(page.View.Next.Visible);
        Assert.Equal(ObjectDataManager.Instance!.GetHero(HeroCount - 1).Name, page.nameCharacter);
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(99, -1)] // past the table: the last hero
    [InlineData(0, 1)] // 0 or less leaves the page
    [InlineData(-3, 1)]
    public void ChoosingAHeroJumpsToItsPage(int heroId, int expected)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var page = OpenHeroes(game);
        // Starts from page 1, so that an ignored id, which leaves 1, can be told from a jump to
        // page 0.
        page.OnClickNext();

        page.OnSelectHero(heroId);

        // An attribute takes constants only and the hero count comes from loaded data, so -1
        // stands for the last page: 99 expects HeroCount - 1.
        Assert.Equal(expected < 0 ? HeroCount - 1 : expected, page.index);
    }

    [Theory]
    [InlineData(1, -1f)] // right of the centre: clockwise
    [InlineData(5, 1f)] // left of the centre: anticlockwise
    public void ChoosingARimSkillTurnsTheWheelUntilItIsAtTheBottomThenShowsIt(int item, float sense)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var wheel = OpenHeroes(game).controlUISkillCharacter;

        wheel.SelectSkill(item);
        // A short settle catches the wheel in mid-turn, when the sign of its angle gives the
        // direction; the longer one below lets it finish.
        game.Settle(2);
        Assert.True(wheel.Wheel.IsTurning);
        Assert.Equal(sense, MathF.Sign(wheel.Wheel.Angle));
        game.Settle(120);

        Assert.False(wheel.Wheel.IsTurning);
        // The wheel stops within a tolerance and not at an exact angle, so the item may be
        // anywhere from 0 to StopDegrees off the bottom.
        Assert.InRange(SkillWheel.AngleToBottom(wheel.Wheel.PositionOf(item)), 0f, SkillWheel.StopDegrees);
        Assert.Equal(SkillWheelTurner.Skill(0, item)!.Name, wheel.SkillName);
    }

    [Fact]
    public void ASecondChoiceDuringATurnStopsTheFirstAndAnotherHeroPutsTheWheelBack()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var page = OpenHeroes(game);
        var wheel = page.controlUISkillCharacter;

        // The second choice comes while item 1 is still turning, as 3 is far shorter than the 120
        // allowed for a whole turn. The wheel must then end on item 4.
        wheel.SelectSkill(1);
        game.Settle(3);
        wheel.SelectSkill(4);
        game.Settle(120);

        Assert.Equal(4, wheel.currentIndex);
        Assert.InRange(SkillWheel.AngleToBottom(wheel.Wheel.PositionOf(4)), 0f, SkillWheel.StopDegrees);
        Assert.Equal(SkillWheelTurner.Skill(0, 4)!.Name, wheel.SkillName);

        page.OnClickNext();
        // No settle separates the page change from this check: the return to item 0, angle 0 and
        // rest must be complete when OnClickNext returns.
        Assert.Equal((0, 0f, false), (wheel.currentIndex, wheel.Wheel.Angle, wheel.Wheel.IsTurning));
        Assert.Equal(SkillWheelTurner.Skill(1, 0)!.Name, wheel.SkillName);
    }

    [Theory]
    [InlineData(LanguageType.English, "Basic Attack", "Sword Quake")]
    [InlineData(LanguageType.Finnish, "Perushyökkäys", "Miekkajäristys")]
    [InlineData(LanguageType.Korean, "기본 공격", "검의 지진")]
    public void TheWheelNamesTheSkillInTheLanguageShown(LanguageType language, string first, string quake)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var wheel = OpenHeroes(game).controlUISkillCharacter;
        LanguageManager.Instance!.SetLanguage(language);

        wheel.UpdateInfo();
        Assert.Equal(first, wheel.SkillName);
        // The quake's place on hero 0's wheel is searched by skill type; Single throws if it is
        // missing or there twice.
        var item = Enumerable.Range(0, SkillWheelTurner.SkillIndexes.Length)
            .Single(i => SkillWheelTurner.Skill(0, i)!.TypeName == Game.Battle.Heroes.SkillTypeName.SwordQuake);
        wheel.SelectSkill(item);
        game.Settle(120);
        Assert.Equal(quake, wheel.SkillName);
    }

    [Fact]
    public void EverySkillOnEveryHerosWheelHasADescription()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        var page = OpenHeroes(game);
        var wheel = page.controlUISkillCharacter;

        for (var hero = 0; hero < HeroCount; hero++)
        {
            // An id of 0 leaves the page as it is, which works here because the window opens on
            // hero 0. From 1 on, each call jumps to that hero.
            page.OnSelectHero(hero);
            for (var item = 0; item < SkillWheelTurner.SkillIndexes.Length; item++)
            {
                wheel.SelectSkill(item);
                // Called directly, with no settle, so the loop does not wait for the turn of each
                // skill to end.
                wheel.UpdateInfo();
                Assert.True(wheel.SkillDescription.Length > 0, $"hero {hero}, skill {SkillWheelTurner.Skill(hero, item)!.Id}");
            }
        }
    }

    [Fact]
    public void AHeroRewardOpensTheHeroInformationOnThatHeroInPlaceOfTheWindow()
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path);
        game.Settle();

        // The 3 in the item is the hero id, and the assertions expect it back as the page index,
        // the name and the visible graphic.
        RewardDetails.Open(TypeWindowInMainMenu.CharacterInfomation, new Item(TypeResources.Hero, 3, 1), closeParent: true);
        game.Settle();

        Assert.Equal(TypeWindowInMainMenu.CharacterInfomation, Registry.currentWindow);
        var info = OlderMainMenuGame.Menu.controlsUI.Window<ControlUICharacterInfomation>(TypeWindowInMainMenu.CharacterInfomation)!;
        Assert.Equal(3, info.characterCollection.index);
        Assert.Equal(ObjectDataManager.Instance!.GetHero(3).Name, info.characterCollection.nameCharacter);
        Assert.True(info.characterCollection.View.Graphics[3].Visible);
    }
}
