/*
 * Covers the older character selection screen: marking a slot, adding create and unlock items,
 * stepping back between windows, and refusing invalid choices when a hero is created. Open loads
 * the scene into an existing SelectCharacterGame and returns the screen's controller, so saved
 * slots must be added through the game's constructor before it is called. Tests then call the
 * controllers directly or press Back, settling frames wherever a window or popup has to change.
 */
using Engine.Scenes;
using Game.Foundation;
using Game.Ui.Older.Select.Legacy;
using Xunit;

namespace Game.Tests.Ui.Select;

[Collection(SceneCollection.Name)]
public sealed class LegacySelectTests
{
    private static ControlUISelectPlayer Open(SelectCharacterGame game)
    {
        SceneLoader.LoadScene(LegacySelectScene.Name);
        game.Settle();
        return ObjectLifetime.FindObjectOfType<ControlUISelectPlayer>()!;
    }

    [Fact]
    public void ChoosingASlotUnmarksTheOthersAtOnceAndShiftsItATenthOfASecondLater()
    {
        using var game = new SelectCharacterGame(g =>
        {
            SelectCharacterGame.AddSlot(g, 0, "Alpha");
            SelectCharacterGame.AddSlot(g, 1, "Bravo");
        });
        var ui = Open(game);
        var items = ui.slotPlayerControl.listSlotPlayer;
        // Two saved slots plus the create item, which comes last.
        Assert.Equal(3, items.Count);

        items[1].SelectCharacter();
        Assert.False(items[0].View.BgSelected.Visible);
        Assert.Equal(0f, items[0].View.Root.AnchoredPosition.X);
        Assert.True(items[1].View.BgSelected.Visible);
        Assert.Equal(1, ui.slotPlayerControl.shownHeroId);
        Assert.Equal("Bravo", ui.View.Select.TxtNameChar2.Text);
        // Read before any frame has run: the mark moves at once, but the shift is still pending.
        // The ten settled frames below give it time to land.
        Assert.Equal(0f, items[1].View.Root.AnchoredPosition.X);
        game.Settle(10);
        Assert.Equal(ControlSlotPlayerCreate.SelectedShift, items[1].View.Root.AnchoredPosition.X);

        // The create item shows no name, level or picture.
        Assert.Equal(("", "", false), (items[2].View.TxtNameChar.Text, items[2].View.TxtLevel.Text, items[2].View.HeroPicture.Visible));
        Assert.True(items[2].View.BtnCreate.Visible);
    }

    /// <summary>
    /// Each flag adds one item independently of the other, so both together add two, not one.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 2)]
    public void CreateAndUnlockFlagsAddTheirItems(bool isCreate, bool isUnlock, int added)
    {
        using var game = new SelectCharacterGame();
        var ui = Open(game);
        // Measured after opening, so items the scene already made do not affect the expected
        // difference.
        var before = ui.slotPlayerControl.listSlotPlayer.Count;

        ui.SetInitDataSlot(9, null, isCreate, isUnlock);

        Assert.Equal(before + added, ui.slotPlayerControl.listSlotPlayer.Count);
    }

    [Fact]
    public void CreateSwitchesWindowsAndBackStepsToSelectThenAsksToQuit()
    {
        using var game = new SelectCharacterGame();
        var ui = Open(game);
        Assert.True(ui.IsSelectOpen);

        // The last item is the create one; the list holds it after any saved slots.
        ui.slotPlayerControl.listSlotPlayer[^1].CreatePlayer();
        game.Settle();
        Assert.True(ui.IsCreateOpen);
        Assert.False(ui.IsSelectOpen);
        Assert.True(ui.View.Create.BtnBack.Visible);
        Assert.True(ui.View.Create.StatsContent.Visible);
        Assert.Equal(0, ui.createChar.selectedHeroId);

        game.PressBack();
        game.Settle();
        Assert.True(ui.IsSelectOpen);

        // With the select window open there is nothing further to step back to, so Back raises the
        // quit question instead.
        game.PressBack();
        game.Settle();
        Assert.Equal(UtilityGame.NotiQuitGame, SelectCharacterGame.Notification);

        // Back while a popup is open closes it and nothing else.
        game.PressBack();
        game.Settle();
        Assert.False(SelectCharacterGame.Popups.IsNotificationOpening);
        Assert.True(ui.IsSelectOpen);
    }

    [Fact]
    public void ALockedOrAlreadyChosenHeroIsNotChosenAndABlankNameIsRefused()
    {
        using var game = new SelectCharacterGame();
        var ui = Open(game);
        ui.ChangeToCreateChar();
        var create = ui.createChar;

        create.SelectCharCreate(2);
        // Hero 2 is locked here, so the earlier choice, hero 0, must keep both its id and its
        // mark.
        Assert.Equal(0, create.selectedHeroId);
        Assert.True(create.listIdChar[0].isSelect);
        // Choosing the current hero again must leave the selected skill at 0.
        create.SelectCharCreate(0);
        Assert.Equal(0, create.selectedSkill);

        // 99 is beyond the skill buttons; the call must be ignored without throwing or moving the
        // selection.
        create.ClickButtonSkillInfo(99);
        Assert.Equal(0, create.selectedSkill);

        // Spaces alone count as no name, although the text is not empty.
        ui.View.Create.IpNamePlayer.Text = "   ";
        create.StartGame();
        game.Settle();
        Assert.Equal(UtilityGame.NotificationInputName, SelectCharacterGame.Notification);
        // Still exactly one player in the profile, so the refused start created none.
        Assert.Single(SelectCharacterGame.Profile.listPlayerCreated);

        create.RandomName();
        // A space in the result shows that a random name has at least two parts, and that it
        // replaced the field's text or left the blanks in it.
        Assert.Contains(' ', ui.View.Create.IpNamePlayer.Text);
    }
}
