/*
 * Checks what a level gain brings: soul and stamina, the popup, free inventory slots, and
 * experience kept in the hero's slot. Levels are stored from 0 but shown, and marked as paid, from
 * 1, so stored level 11 is shown level 12. The nested Account builds the manager with known marks
 * and records each popup; RaiseTo moves the level, and PayLevelUp then pays the gap between the
 * marks and the shown level. The hero and the account each keep a mark, and the tests set both.
 */
using Game.App;
using Game.Battle.Combat;
using Game.Data;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class LevelUpRewardsTests
{
    private sealed class Account
    {
        public Account(HeadlessGame game, int level, int heroMark, int accountMark)
        {
            // The shipped tables: a level change also reads the inventory's slot table.
            GameResources.RegisterAll(game.Host.Resources);
            Hero = new DataPlayer { _lvPlayer = level, _bonusLevelUp = heroMark };
            Profile = new DataCreatePlayer { bonusLevelUp = accountMark };
            Manager = new PlayerRecordsFixture(game.Host, Profile, new DataAccount(), Hero, new MemoryPreferenceStore()).Manager;
            // Small unequal amounts make the number of paid levels readable from the totals: 3 and
            // 5 mean one level, 6 and 10 mean two.
            Manager.LevelUp.Bonus = new BonusLevelUp(gem: 3, stamina: 5);
            Manager.LevelUp.ShowUp += (from, to, soul, stamina) => Shown.Add((from, to, soul, stamina));
        }

        public DataPlayer Hero { get; }

        public DataCreatePlayer Profile { get; }

        public GameManager Manager { get; }

        public List<(int From, int To, int Soul, int Stamina)> Shown { get; } = [];

        public (long Soul, long Stamina) Wallet => (Manager.Wallet.GetResourceSoul(), Manager.Wallet.GetResourceStamina());

        // The hero's level holder moves first, then tells the manager.
        public void RaiseTo(int level)
        {
            // The old level is read before SetLevel, because afterwards the record may already
            // hold the new one and the event would report no change.
            var old = Hero._lvPlayer;
            Manager.HeroLv!.SetLevel(level);
            Manager.LevelUp.LevelChange(new LevelChangeEventArgs(level, old));
        }
    }

    [Fact]
    public void ANewAccountsFirstLevelUpPaysOneLevel()
    {
        using var game = HeadlessGame.Start();
        var account = new Account(game, level: 0, heroMark: 0, accountMark: 0);
        var before = account.Wallet;

        account.RaiseTo(1);
        account.Manager.LevelUp.PayLevelUp();

        Assert.Equal((before.Soul + 3, before.Stamina + 5), account.Wallet);
        // The marks start at 0, yet the popup runs from 1 to 2 and pays a single level: a mark of
        // 0 counts as shown level 1.
        Assert.Equal([(1, 2, 3, 5)], account.Shown);
        Assert.Equal((2, 2), (account.Hero._bonusLevelUp, account.Profile.bonusLevelUp));
    }

    [Fact]
    public void TwoLevelsInOneBattlePayTwiceOnceAndASecondHeroGetsNothing()
    {
        using var game = HeadlessGame.Start();
        var account = new Account(game, level: 9, heroMark: 10, accountMark: 10);
        var before = account.Wallet;

        account.RaiseTo(11);
        account.Manager.LevelUp.PayLevelUp();
        // The first call moved both marks to 12, so nothing is left to pay and the second returns
        // false.
        Assert.False(account.Manager.LevelUp.PayLevelUp());
        Assert.Equal((before.Soul + 6, before.Stamina + 10), account.Wallet);

        // Another hero reaching displayed level 12: the popup shows, with nothing to collect.
        account.Hero._bonusLevelUp = 5;
        account.Manager.LevelUp.PayLevelUp();
        Assert.Equal((5, 12, 0, 0), account.Shown[^1]);
        Assert.Equal((12, 12), (account.Hero._bonusLevelUp, account.Profile.bonusLevelUp));
        Assert.Equal((before.Soul + 6, before.Stamina + 10), account.Wallet);
    }

    // Free slots: 20 from level 1, 25 from 5, 30 from 10, 40 from 20 (shown levels).
    [Theory]
    [InlineData(4, 5, 25)]
    [InlineData(9, 20, 40)]
    [InlineData(10, 11, 30)]
    public void ALevelFreesItsInventorySlotsAtOnceAndTheyNeverFall(int shownBefore, int shownAfter, int slots)
    {
        using var game = HeadlessGame.Start();
        var account = new Account(game, level: shownBefore - 1, heroMark: shownBefore, accountMark: shownBefore);
        account.Profile.slotInventoryUnlockFree = AccessoriesHelper.GetSlotInventoryUnlock(shownBefore);

        // Only the level moves here; PayLevelUp is not called, so the slots have to grow with the
        // level change itself.
        account.RaiseTo(shownAfter - 1);
        Assert.Equal(slots, account.Profile.slotInventoryUnlockFree);
        Assert.Equal(slots + account.Profile.SlotAccessoryPurchase + account.Profile.slotVipUnlock, account.Profile.totalSlotAccessoryUnlock);

        // Back to the first level, as a rebirth does: the slots stay.
        account.RaiseTo(0);
        Assert.Equal(slots, account.Profile.slotInventoryUnlockFree);
    }

    [Fact]
    public void TheCheckWaitsASecondOfRealTimeAndExperienceKeepsItsFractionInTheSlot()
    {
        using var game = HeadlessGame.Start();
        var account = new Account(game, level: 4, heroMark: 5, accountMark: 5);
        account.RaiseTo(5);
        var finished = false;

        account.Manager.CheckLevelUp(() => finished = true);
        Assert.Empty(account.Shown);
        // 90 frames are one and a half seconds at sixty frames a second, enough to pass the
        // one-second wait.
        game.RunFrames(90);
        Assert.True(finished);
        Assert.Single(account.Shown);

        account.Manager.LevelUp.ExpChange(123.9f);
        // The hero record keeps whole experience, 123, while the slot keeps 123.9, so the fraction
        // survives only there.
        Assert.Equal(123, account.Hero._expPlayer);
        Assert.Equal(123.9f, account.Profile.listPlayerCreated[0]._expPlayer);
        Assert.Equal(5, account.Profile.listPlayerCreated[0]._lvPlayer);
    }
}
