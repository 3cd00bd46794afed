/*
 * Plays the auto chain scene from a fixed seed through its battles until two stages are won and
 * the run stops. The test only watches: it polls the battle mode and the result panel while frames
 * run, then reads the stop dialog and the stamina left in the wallet.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using Game.Ui.Result;
using Game.Ui.Result.Auto;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Result;

/// <summary>The auto chain scene through the real battles: 1-1 won, the count, 1-2 won, and the stop for stamina.</summary>
[Collection(SceneCollection.Name)]
public sealed class AutoPlayChainTests
{
    [Fact]
    public void TheChainWinsTwoStagesAndStopsWhenTheStaminaIsOut()
    {
        using var game = HeadlessGame.Start(seed: 7);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(AutoPlayScenes.ChainName);

        var stages = new List<int>();
        game.RunUntil(() =>
        {
            // A result stays open over many frames, so a stage is added only when its id differs
            // from the last one noted. Both the finished battle and the open panel are required,
            // which leaves out a panel without a result.
            if (ManagerModeBase.Instance is ManagerPVEMode { isFinishGame: true } battle
                && QKPanel.Control?.listPanelInScene.OfType<QKControlUIPVEWinLose>().FirstOrDefault() is { IsOpen: true, dataWinLose: { } result }
                && (stages.Count == 0 || stages[^1] != result.stageId))
            {
                Assert.True(battle.isWinGame);
                stages.Add(result.stageId);
            }
            return stages.Count == 2;
        }, 60 * 60 * 10, "two stages won");
        Assert.Equal([0, 1], stages);
        game.RunUntil(() => ShownPopup() is not null, 600, "the stop dialog");
        var popup = ShownPopup()!;
        Assert.Equal(global::Game.Stage.AutoStopMessage.Message(global::Game.Stage.AutoStopError.StaminaOut), popup.txtMessage.Text);
        Assert.Equal(0, GameManager.Current.Wallet.GetResourceStamina());
    }

    /// <summary>
    /// Gives null while no panel control exists or no popup shows. Two visible popups would throw,
    /// so the dialog found is the only one.
    /// </summary>
    private static QKPPopup? ShownPopup() => QKPanel.Control?.listPanelInScene.OfType<QKPPopup>().SingleOrDefault(p => p.GameObject.ActiveSelf && p.Root.Visible);
}
