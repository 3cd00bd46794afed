/*
 * Checks when requested saves of the profile, account and hero really reach the preference file.
 * Start sets up a game with player records that count their writes; the tests ask for saves
 * through the manager, run frames and compare the count or the frame of each write. An ordinary
 * request waits and may be put off by the next, progress counts wait much longer, and synchronous
 * and hero requests go out in their own frame. Closing the game or losing focus writes what still
 * waits.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class DebouncedSaveTests
{
    // A tenth of a second per frame, so gaps between requests read plainly in frames.
    private const float FrameDelta = 0.1f;

    /// <summary>
    /// The frame run here is over before a test counts its own, so frame 0 is the first one after
    /// the scene has loaded. The caller disposes the game.
    /// </summary>
    private static (HeadlessGame Game, PlayerRecordsFixture Records) Start(string? userData = null)
    {
        var game = HeadlessGame.Start(frameDelta: FrameDelta, userData: userData);
        var records = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), new DataPlayer());
        SceneLoader.Register("Play", _ => { });
        SceneLoader.LoadScene("Play");
        game.RunFrames(1);
        return (game, records);
    }

    // The frames (from the first) in which the profile is asked to be saved, "s" marking a synchronous
    // request, "c" one of progress counts, "h" the selected hero's; then the frames in which the preference file was written.
    public static TheoryData<string, string, int[]> Requests => new()
    {
        { "ten in one frame: one write 12 frames later", "0 0 0 0 0 0 0 0 0 0", [12] },
        { "after a quiet 2 s: at once", "0 20", [12, 20] },
        { "every 0.3 s: the gaps add up and the fifth is written at once", "0 3 6 9 12", [12] },
        { "a burst keeps postponing one write", "0 5 10", [22] },
        { "a synchronous request cancels the waiting write", "0 s2", [2] },
        { "a synchronous request leaves the gaps counted", "0 s5 8", [5, 8] },
        { "counts go with the next write", "c0 c3 5", [17] },
        { "counts alone wait 600 frames from the first", "c0 c10 c300", [600] },
        { "counts leave a waiting write's frame as it was", "0 c5 c10", [12] },
        { "a hero's write takes the counts with it", "c0 h4", [4] },
        { "counts after a write wait again", "c0 h4 c6", [4, 606] },
    };

    /// <summary>
    /// An ordinary write comes 12 frames after the last request: "0 5 10" gives 10 + 12 = 22, its
    /// gaps adding up to only 1.0 s. In "0 3 6 9 12" the gaps reach 1.2 s, so the fifth request is
    /// written at once. Counts wait 600 frames from the first one still unwritten, so "c0 h4 c6"
    /// gives 4 and then 6 + 600 = 606.
    /// </summary>
    [Theory, MemberData(nameof(Requests))]
    public void TheProfileAndAccountAreWrittenInTheFramesTheDebounceGives(string what, string requests, int[] writes)
    {
        // "s5" becomes frame 5 of kind 's', and a bare "8" becomes frame 8 of kind ' '. Repeated
        // entries are kept, so ten zeros make ten requests in one frame.
        var asked = requests.Split(' ').Select(r => (Frame: int.Parse(r.TrimStart('s', 'c', 'h'), CultureInfo.InvariantCulture), Kind: char.IsDigit(r[0]) ? ' ' : r[0])).ToList();
        var (game, records) = Start();
        using (game)
        {
            var written = new List<int>();
            // The loop runs past 606, the latest write expected by the rows, so a late extra write
            // would be seen too.
            for (var frame = 0; frame <= 620; frame++)
            {
                // Requests are made before the frame runs, so a write that goes out at once is
                // counted under the request's own frame.
                foreach (var request in asked.Where(r => r.Frame == frame))
                {
                    Ask(records.Manager, request.Kind);
                }
                var before = records.Writes;
                game.RunFrames(1);
                if (records.Writes > before)
                {
                    written.Add(frame);
                }
            }
            Assert.True(writes.SequenceEqual(written), $"{what}: written in frames {string.Join(", ", written)}");
        }
    }

    private static void Ask(GameManager manager, char kind)
    {
        switch (kind)
        {
            case 'h':
                manager.SaveDataPlayer();
                break;
            case 'c':
                // The save has to be asked for inside this scope, which is what marks it as
                // progress counts; the same call outside it is an ordinary request.
                using (manager.CountsOnly())
                {
                    manager.SaveDataPlayerCreated();
                }
                break;
            default:
                manager.SaveDataPlayerCreated(aSync: kind != 's');
                break;
        }
    }

    [Fact]
    public void AChangeAskedForAfterTheWriteWasPreparedIsTheOneWritten()
    {
        // A hundredth of a second per frame: the two requests are too close together to be written at once.
        var game = HeadlessGame.Start(frameDelta: 0.01f);
        using (game)
        {
            var records = new PlayerRecordsFixture(game.Host, new DataCreatePlayer(), new DataAccount(), new DataPlayer());
            SceneLoader.Register("Play", _ => { });
            SceneLoader.LoadScene("Play");
            game.RunFrames(1);
            var manager = records.Manager;
            manager.SaveDataPlayerCreated();
            // Twelve frames on, the write is prepared; the next would write it. A request then puts the
            // write off, and the text written later holds the change.
            game.RunFrames(12);
            // The record is changed after the first text was prepared, so writing that text would
            // lose the 42.
            manager.dataPlayerCreated!.turnSurvival = 42;
            manager.SaveDataPlayerCreated();

            game.RunFrames(30);

            // One write shows that the first was put off and not sent in addition to the second.
            Assert.Equal(1, records.Writes);
            Assert.Equal(42, manager.Records.LoadProfile().Record!.turnSurvival);
        }
    }

    [Fact]
    public void TheSelectedHeroIsWrittenInTheFrameItWasAskedFor()
    {
        var (game, records) = Start();
        using (game)
        {
            records.Manager.SaveDataPlayer();
            game.RunFrames(1);
            Assert.Equal(1, records.Writes);
        }
    }

    /// <summary>
    /// Both kinds are still waiting after three frames, as an ordinary request needs 12 and counts
    /// need 600.
    /// </summary>
    [Theory, InlineData(' '), InlineData('c')]
    public void AWriteStillWaitingIsWrittenWhenTheGameCloses(char kind)
    {
        using var folder = TempFolder.Create();
        var (game, records) = Start(folder);
        using (game)
        {
            records.Manager.dataAccount!.isRenamed = true;
            Ask(records.Manager, kind);
            game.RunFrames(3);
            Assert.Equal(0, records.Writes);
        }
        // The first game has been disposed by now, and a second one on the same folder reads back
        // what closing wrote. Only a profile save was asked for, so this also shows that the
        // account is written with it.
        using var again = HeadlessGame.Start(userData: folder);
        Assert.True(UtilityGame.LoadDataAccount().isRenamed);
    }

    [Fact]
    public void AWriteStillWaitingIsWrittenWhenTheGameLosesFocus()
    {
        var (game, records) = Start();
        using (game)
        {
            records.Manager.SaveDataPlayerCreated();
            game.Platform.HasFocus = false;
            // One frame is enough here, where the wait would otherwise take 12.
            game.RunFrames(1);
            Assert.Equal(1, records.Writes);
        }
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceAndStaysWaitingUntilTheStoreTakesIt()
    {
        var (game, records) = Start();
        using (game)
        {
            records.FailSaves = true;
            records.Manager.SaveDataPlayerCreated(aSync: false);
            // The store refuses throughout these frames, yet only one error may be logged.
            game.RunFrames(3);
            Assert.Single(game.Errors, e => e.Channel == "save");
            game.Errors.Clear();
            records.FailSaves = false;
            // No new request is made: the waiting write must go out by itself in the first frame
            // in which the store accepts it.
            game.RunFrames(1);

            Assert.Equal(1, records.Writes);
            // Fifteen frames outlast the 12-frame wait, so a write still left in the queue would
            // show up as a second one.
            game.RunFrames(15);
            Assert.Equal(1, records.Writes);
        }
    }
}
