/*
 * Makes saves fail on demand through the records fixture and watches what the player is told. A
 * streak runs from the first failed save until one works, and it gives one toast and one logged
 * error however many tries fail in between. The test goes through two streaks, running a frame
 * after each change so that the toast can react.
 */
using System.Globalization;
using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class SaveFailureToastTests
{
    [Fact]
    public void AFailingStreakShowsOneToastAndANewStreakAfterASaveThatWorkedShowsAnother()
    {
        using var game = HeadlessGame.Start();
        var records = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), new DataPlayer(), new MemoryPreferenceStore());
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        try
        {
            var manager = records.Manager;
            var said = Localize.GetLocalizedString(SaveFailureToast.TextKey);
            // Guards the later comparisons: a text equal to its key would let them pass without a
            // translation.
            Assert.NotEqual(SaveFailureToast.TextKey, said);

            records.FailSaves = true;
            manager.SaveDataPlayer();
            game.RunFrames(1);
            Assert.Equal(said, QKToast.instance?.txtMessage.Text);

            // The same streak: every frame tries again, and says nothing more.
            QKToast.instance!.txtMessage.Text = "";
            // The message was blanked by hand, so another toast during these tries would show up
            // as new text.
            for (var i = 0; i < 5; i++)
            {
                manager.SaveDataPlayer();
                manager.SaveDataPlayerCreated(aSync: false);
                game.RunFrames(1);
            }
            Assert.Equal("", QKToast.instance.txtMessage.Text);

            // No save is requested here. Running a frame is enough for the pending one to succeed
            // and end the streak.
            records.FailSaves = false;
            game.RunFrames(1);
            Assert.Null(manager.Records.Store.SaveProblem);
            Assert.Equal("", QKToast.instance.txtMessage.Text);

            records.FailSaves = true;
            manager.SaveDataPlayer();
            game.RunFrames(1);
            Assert.Equal(said, QKToast.instance.txtMessage.Text);
            Assert.Equal(2, game.Errors.Count(e => e.Channel == "save"));   // the saver's own line, once a streak
            game.Errors.Clear();
        }
        finally
        {
            // The override is static and would carry over into later tests.
            DeviceLanguage.Override = null;
        }
    }
}
