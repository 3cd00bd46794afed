using Game.App;
using Game.Foundation.Scenes;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Older;

/// <summary>
/// These singletons outlive a single call, so the class joins the scene collection, whose tests run
/// one after another.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class OlderMainMenuRoutingTests
{
    public static TheoryData<TypeEventScene, int, int, TypeWindowInMainMenu, string, TypeEventScene> Returns => new()
    {
        { TypeEventScene.None, 0, 0, TypeWindowInMainMenu.None, "", TypeEventScene.None },
        { TypeEventScene.OpenMap, 2, 0, TypeWindowInMainMenu.MapSelect, "LoadMap 2", TypeEventScene.None },
        // The stage after the one played, at its hardest open difficulty: on a fresh profile none is open yet.
        { TypeEventScene.OpenStage, 0, 0, TypeWindowInMainMenu.MapRequest, "LoadMap 0|ClickStage 1|ClickLevelMap None", TypeEventScene.None },
        // The last stage of a map leads to the next map's first; the last map's last to that map alone.
        { TypeEventScene.OpenStage, 1, 14, TypeWindowInMainMenu.MapRequest, "LoadMap 2|ClickStage 0|ClickLevelMap None", TypeEventScene.None },
        { TypeEventScene.OpenStage, 3, 14, TypeWindowInMainMenu.MapSelect, "LoadMap 3", TypeEventScene.None },
        { TypeEventScene.OpenSurvival, 0, 0, TypeWindowInMainMenu.Mode, "SelectSurvival|ButtonPlayOnClick", TypeEventScene.None },
        { TypeEventScene.OpenTrickMode, 0, 0, TypeWindowInMainMenu.Mode, "SelectTrickMode|ButtonPlayOnClickTrickMode", TypeEventScene.None },
        { TypeEventScene.OpenPVP, 0, 0, TypeWindowInMainMenu.PVPMainMenu, "", TypeEventScene.None },
        { TypeEventScene.OpenDuel, 0, 0, TypeWindowInMainMenu.ArenaMode, "", TypeEventScene.None },
        { TypeEventScene.OpenAccessories, 0, 0, TypeWindowInMainMenu.Accessories, "", TypeEventScene.None },
        { TypeEventScene.OpenUpdateChar, 0, 0, TypeWindowInMainMenu.Update, "", TypeEventScene.None },
        { TypeEventScene.OpenUpgradeSkill, 0, 0, TypeWindowInMainMenu.Skill, "", TypeEventScene.None },
        // The raid's request and those the newer menu serves stay for it.
        { TypeEventScene.OpenRaid, 0, 0, TypeWindowInMainMenu.None, "", TypeEventScene.OpenRaid },
        { TypeEventScene.OpenShop, 0, 0, TypeWindowInMainMenu.None, "", TypeEventScene.OpenShop },
        { TypeEventScene.OpenArenaLobby, 0, 0, TypeWindowInMainMenu.None, "", TypeEventScene.OpenArenaLobby },
        { TypeEventScene.FindNewOpponent, 0, 0, TypeWindowInMainMenu.None, "", TypeEventScene.FindNewOpponent },
    };

    /// <summary>
    /// A request that the menu serves ends as None; one it does not serve opens no window, records
    /// no call and keeps its value.
    /// </summary>
    [Theory, MemberData(nameof(Returns))]
    public void TheReturnFromABattleOpensTheWindowItAskedFor(TypeEventScene request, int mapId, int stageId, TypeWindowInMainMenu opened,
        string asked, TypeEventScene left)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, _ =>
        {
            // Written before the scene loads, since the menu acts on the request as it starts.
            SceneManager.Instance!.eventChangeScene = request;
            DataSceneManager.Instance.mapId = mapId;
            DataSceneManager.Instance.stageId = stageId;
        }, windows: OlderMenuStandIns.RegisterAll);
        // The arena's windows open half a second after the menu starts.
        game.RunSeconds(SceneMainMenu.ReturnDelay + 0.2f);
        // The delay only brings the window's opening; these further frames let its animation
        // finish before anything is read.
        game.Settle();

        Assert.Equal(opened, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
        // Joining with a bar checks the order of the calls as well as their names, and an empty
        // text means that no call was recorded.
        Assert.Equal(asked, string.Join('|', OlderMenuStandIns.Calls));
        Assert.Equal(left, SceneManager.Instance!.eventChangeScene);
    }

    [Theory]
    [InlineData(TypeEventScene.OpenUpdateChar, TypeWindowInMainMenu.Update)]
    [InlineData(TypeEventScene.OpenUpgradeSkill, TypeWindowInMainMenu.Skill)]
    [InlineData(TypeEventScene.OpenAccessories, TypeWindowInMainMenu.Accessories)]
    public void AReturnToTheUpgradeOrSkillsOpensTheMenusOwnWindow(TypeEventScene request, TypeWindowInMainMenu opened)
    {
        using var folder = TempFolder.Create();
        using var game = new OlderMainMenuGame(folder.Path, _ => SceneManager.Instance!.eventChangeScene = request);
        game.Settle();

        Assert.Equal(opened, OlderMainMenuGame.Menu.controlsUI.controllerPanel.currentWindow);
        Assert.Equal(TypeEventScene.None, SceneManager.Instance!.eventChangeScene);
    }
}
