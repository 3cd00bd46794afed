/*
 * Plays automatic battles in a real window for a set number of frames and writes out the path that
 * WindowGame.Shoot returns. The tests cannot step in while the frames run, so a small behaviour
 * placed in the scene fells heroes when their fight has begun. The falls and the frame count
 * together decide which moment is reached, so change them together.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Battle.Modes.Pvp;
using Game.Save;
using Game.Ui.Hud.TeamBattle;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Battle.Pvp;

/// <summary>The full-team battle as a player sees it: rosters with fallen, fighting and waiting heroes, and the end panel.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpAutoWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// One fall out of three leaves the player's side with a fallen, a fighting and a waiting hero.
    /// The 500 frames must cover the change of hero.
    /// </summary>
    [WindowFact]
    public void AFullTeamWithFallenFightingAndWaitingHeroesInTheWindow() => Shoot("pvp-full-team-rosters", 3, 3, falls: 1, 500);

    /// <summary>
    /// Two falls use up the player's team of two, which brings up the end panel.
    /// </summary>
    [WindowFact]
    public void AFullTeamsEndPanelInTheWindow() => Shoot("pvp-full-team-end", 2, 3, falls: 2, 700);

    [WindowFact]
    public void ADuelsEndDialogInTheWindow()
    {
        var path = WindowGame.Shoot(Open, 1280, 720, "pvp-duel-end", 400, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            SceneLoader.Register("PvpDuelLook", scene =>
            {
                // The duel's mode is passed here; the full-team scene below is built without one.
                GameplayAutoScene.Build(scene, ControlUITeamBattleBuilder.Build, Game.Battle.Modes.TypeMode.AutoDuelMode);
                new GameObject("Feller").AddComponent<RivalFeller>();
            });
            SceneLoader.LoadScene("PvpDuelLook");
        });
        output.WriteLine(path);
    }

    private void Shoot(string name, int players, int others, int falls, int frames)
    {
        var path = WindowGame.Shoot(Open, 1280, 720, name, frames, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            var mine = Enumerable.Range(0, players).Select(i => new DataPlayerInGamePlay { h = i, l = 9, n = "Ally " + (i + 1) }).ToList();
            // Classes count down from 5 while the player's count up from 0, so teams of three
            // share none. More than six rivals would give a negative class.
            var theirs = Enumerable.Range(0, others).Select(i => new DataPlayerInGamePlay { h = 5 - i, l = 9, n = "Rival " + (i + 1) }).ToList();
            // The teams have to be handed over before the scene loads, and a refusal stops the
            // test here.
            Assert.True(AutoHandOff.TryHandOverTeams(mine, theirs));
            SceneLoader.Register("PvpAutoLook", scene =>
            {
                GameplayAutoScene.Build(scene, ControlUITeamBattleBuilder.Build);
                new GameObject("Feller").AddComponent<Feller>().falls = falls;
            });
            SceneLoader.LoadScene("PvpAutoLook");
        });
        output.WriteLine(path);
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Team battle", HostOptions.FindContentRoot(), width, height);

    // Fells the duel's rival once the fight has begun.
    private sealed class RivalFeller : Behaviour
    {
        private bool _done;

        protected override void Update()
        {
            // Waits until the player's hero has control and a rival exists. Update runs again on
            // later frames, so _done limits this to one blow.
            if (!_done && ObjectLifetime.FindObjectOfType<ManagerTeamBattleMode>() is { mController.isControl: true, eController: { } rival })
            {
                _done = true;
                AutoGame.Fell(rival);
            }
        }
    }

    // Fells the player's current hero each time a new pair is fighting, until the given number has fallen.
    private sealed class Feller : Behaviour
    {
        /// <summary>
        /// How many falls are still to come; at zero the behaviour does nothing.
        /// </summary>
        public int falls;

        protected override void Update()
        {
            // A hero without control is left alone, so after a fall this waits for the next one to
            // take over. It also stops once the battle is over.
            if (falls > 0 && ObjectLifetime.FindObjectOfType<ManagerFullTeamBattleMode>() is { mController: { isControl: true } hero } team && !team.isTeamOver)
            {
                falls--;
                AutoGame.Fell(hero);
            }
        }
    }
}
