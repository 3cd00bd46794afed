using Game.App;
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
            before = game.Wallet.GetResourceGold();
        });
        menu.Settle();

        Assert.True(MainMenuGame.PopupShown);
        Assert.Equal(Localize.GetLocalizedString(SkillTreeRepair.NoticeKey), MainMenuGame.PopupMessage);
        menu.ClickPopupButton(0);
        menu.Settle();

        var manager = GameManager.Current;
        Assert.Equal(before + 200 + 500 + 1000, manager.Wallet.GetResourceGold());
        Assert.False(manager.SkillRepair.isResetSkill);
        Assert.Empty(manager.currentDataPlayer!.skillData);
    }
}
