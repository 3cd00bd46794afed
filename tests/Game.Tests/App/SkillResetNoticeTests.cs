/*
 * Follows a broken skill tree from its repair to the refund the player claims on the home screen.
 * Both tests start the main menu with a hero whose skill 2 is learned without skill 1, so
 * ResetListSkillData empties the tree and leaves gold owed. The first claims it in the same run.
 * The second reads the preference file at each stage, to show that the debt survives a sudden end
 * and is paid once.
 */
using Engine.Storage;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Save;
using Game.Tests.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class SkillResetNoticeTests
{
    [Fact]
    public void TheHomeScreenTellsOfARepairedTreeAndItsClaimRefundsTheGoldOnce()
    {
        using var folder = TempFolder.Create();
        long before = 0;
        using var menu = new MainMenuGame(folder.Path, game =>
        {
            game.currentDataPlayer!.skillData =
            [
                new SkillDataPlayer { indexSkill = 0, level = 1, indexSelectLineSkill = 1, isEquip = true, isSelectIndex = true },
                new SkillDataPlayer { indexSkill = 2, level = 2, isEquip = true },
            ];
            game.ResetListSkillData();
            // Read after the reset and before the claim, so it is the balance without the refund.
            before = game.Wallet.GetResourceGold();
        });
        menu.Settle();

        Assert.True(MainMenuGame.PopupShown);
        Assert.Equal(Localize.GetLocalizedString(SkillTreeRepair.NoticeKey), MainMenuGame.PopupMessage);
        menu.ClickPopupButton(0);
        menu.Settle();

        var manager = GameManager.Current;
        // 200 is for skill 0 at level 1, and 500 + 1000 for the two levels of skill 2.
        Assert.Equal(before + 200 + 500 + 1000, manager.Wallet.GetResourceGold());
        Assert.False(manager.SkillRepair.isResetSkill);
        Assert.Empty(manager.currentDataPlayer!.skillData);
    }

    [Fact]
    public void TheEmptiedTreeAndItsOwedGoldAreOneWriteAndAGameClosedBeforeTheNoticeRefundsOnceLater()
    {
        using var folder = TempFolder.Create();
        long before = 0;
        using (var menu = new MainMenuGame(folder.Path, game =>
        {
            game.currentDataPlayer!.skillData =
            [
                new SkillDataPlayer { indexSkill = 0, level = 1, indexSelectLineSkill = 1, isEquip = true, isSelectIndex = true },
                new SkillDataPlayer { indexSkill = 2, level = 2, isEquip = true },
            ];
            game.ResetListSkillData();
            before = game.Wallet.GetResourceGold();
        }))
        {
            menu.Settle();
            Assert.True(MainMenuGame.PopupShown);
            // Killed with the notice open: what the disk holds now is all a next start has.
            var killed = OnDisk(folder);
            // The three facts belong together: the tree is empty, the 1700 is noted as owed and
            // the wallet is unchanged. If the tree were written without the debt, an end at this
            // point would lose the gold.
            Assert.Empty(Hero(killed).skillData);
            Assert.Equal(1700, killed.GetInt(SkillTreeRepair.OwedKey(0)));
            Assert.Equal(before, Gold(killed));
            File.Copy(folder.File(Prefs.FileName), folder.File("killed.json"));
        }
        // Puts back the copy taken while the notice was open, so that anything written as the
        // first game closed does not count.
        File.Copy(folder.File("killed.json"), folder.File(Prefs.FileName), overwrite: true);

        using (var menu = new MainMenuGame(folder.Path))
        {
            menu.Settle();
            Assert.True(MainMenuGame.PopupShown);
            Assert.Equal(1700, GameManager.Current.SkillRepair.goldRefund);
            menu.ClickPopupButton(0);
            // Read straight after the click, with no frames run in between: the added gold and the
            // removed debt must already be on disk, or a later start could pay twice.
            var claimed = OnDisk(folder);
            Assert.Equal(before + 1700, Gold(claimed));
            Assert.False(claimed.HasKey(SkillTreeRepair.OwedKey(0)));
        }

        // Starts once more from the claimed state, where no notice may appear and the gold must
        // not grow again.
        using var again = new MainMenuGame(folder.Path);
        again.Settle();
        Assert.False(MainMenuGame.PopupShown);
        Assert.Equal(before + 1700, GameManager.Current.Wallet.GetResourceGold());
    }

    /// <summary>
    /// Opens a separate store on the same file, so the checks see what was written and not what the
    /// running game holds in memory.
    /// </summary>
    private static PreferenceStore OnDisk(TempFolder folder) => new(folder.File(Prefs.FileName));

    /// <summary>
    /// An unreadable record throws with its parse error, so it cannot pass for an empty one.
    /// </summary>
    private static DataPlayer Hero(PreferenceStore store) =>
        RecordJson.TryDeserialize<DataPlayer>(store.GetString(PlayerRecordStorage.PlayerKey(0)), out var hero, out var error) ? hero : throw new InvalidOperationException(error);

    private static long Gold(PreferenceStore store) =>
        RecordJson.TryDeserialize<DataCreatePlayer>(store.GetString(PlayerRecordStorage.ProfileKey), out var profile, out var error)
            ? profile.dataResources[(int)TypeResourcesValue.Gold]
            : throw new InvalidOperationException(error);
}
