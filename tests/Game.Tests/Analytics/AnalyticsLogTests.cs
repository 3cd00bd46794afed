/*
 * Tests AnalyticsLog on its own in a temporary folder, without a running game. Write only collects
 * lines and Flush appends them to the file at log.Path, so a test has to flush before it reads.
 * Covered are the JSON form of a line, hidden values, rotation of a full file and a folder that
 * cannot be written.
 */
using Engine.Diagnostics;
using Game.Services.Analytics;
using TestSupport;
using Xunit;

namespace Game.Tests.Analytics;

/// <summary>
/// One test counts warnings through the static Log.Written, so a class running at the same time
/// could add to its count; sharing the collection prevents that.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class AnalyticsLogTests
{
    /// <summary>
    /// Given to the log as its clock, so the expected lines can contain an exact time.
    /// </summary>
    private static readonly DateTime _noon = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void AFrameOfLinesIsAppendedOnceAsJsonWithTimeClientKindNameAndTypedParameters()
    {
        using var folder = TempFolder.Create();
        using var log = new AnalyticsLog(folder.Path, () => _noon);
        log.Write("analytics", "event", "stage_end", [AnalyticsParameter.Of("win", 0L), AnalyticsParameter.Of("value", 2.5), AnalyticsParameter.Of("source", "quest")]);
        // Values from a string dictionary are written as JSON text, hence "2" in quotes, while the
        // long and double parameters above stay numbers.
        log.Write("attribution", "send", "af_vip", new Dictionary<string, string> { ["vip"] = "2" });
        Assert.False(File.Exists(log.Path));

        log.Flush();
        // Nothing is pending at the second flush, so it must not append the two lines again.
        log.Flush();

        Assert.Equal(
        [
            """{"time":"2026-03-01T12:00:00.000Z","client":"analytics","kind":"event","name":"stage_end","params":{"win":0,"value":2.5,"source":"quest"}}""",
            """{"time":"2026-03-01T12:00:00.000Z","client":"attribution","kind":"send","name":"af_vip","params":{"vip":"2"}}""",
        ], File.ReadAllLines(log.Path));
    }

    [Fact]
    public void AHiddenValueNeverReachesTheFile()
    {
        using var folder = TempFolder.Create();
        using var log = new AnalyticsLog(folder.Path, () => _noon);
        // The text is registered before the write that carries it; HiddenValue then has to appear
        // in the file in its place.
        log.Hide("device-123");

        log.Write("analytics", "property", "appsflyer_id", [AnalyticsParameter.Of("value", "device-123")]);
        log.Flush();

        var text = File.ReadAllText(log.Path);
        Assert.DoesNotContain("device-123", text, StringComparison.Ordinal);
        Assert.Contains(AnalyticsLog.HiddenValue, text, StringComparison.Ordinal);
    }

    [Fact]
    public void AFullFileIsRotatedAndOnlyThreeOlderFilesAreKept()
    {
        using var folder = TempFolder.Create();
        using var log = new AnalyticsLog(folder.Path, () => _noon);
        for (var round = 1; round <= 5; round++)
        {
            // Fills the file up to MaxBytes and adds a label behind the filler, so the flush has
            // to move it aside and start a new file holding just the one new line.
            File.WriteAllBytes(log.Path, new byte[AnalyticsLog.MaxBytes]);
            File.AppendAllText(log.Path, "round " + round);
            log.Write("analytics", "event", "tab_to_play");
            log.Flush();
            Assert.Single(File.ReadAllLines(log.Path));
        }

        // Each filler byte reads as one character, so cutting off MaxBytes leaves the label. Age 1
        // is the newest: after five rotations rounds 5, 4 and 3 remain, and rounds 1 and 2 are
        // gone.
        Assert.Equal(["round 5", "round 4", "round 3"], Enumerable.Range(1, AnalyticsLog.KeptFiles).Select(age => File.ReadAllText(log.OlderPath(age))[(int)AnalyticsLog.MaxBytes..]));
        Assert.False(File.Exists(log.OlderPath(AnalyticsLog.KeptFiles + 1)));
    }

    [Fact]
    public void AnUnwritableFolderCostsTheLinesAndOneWarningUntilItCanBeWrittenAgain()
    {
        using var folder = TempFolder.Create();
        var blocked = Path.Combine(folder.Path, "blocked");
        // A file with the folder's name stops the folder from being created, which makes every
        // flush fail until the file is deleted.
        File.WriteAllText(blocked, "a file where the folder should be");
        using var log = new AnalyticsLog(blocked, () => _noon);
        var warnings = 0;
        void OnLog(LogEntry e) => warnings += e.Level == LogLevel.Warning && e.Channel == "analytics" ? 1 : 0;
        Log.Written += OnLog;
        try
        {
            for (var frame = 0; frame < 3; frame++)
            {
                log.Write("analytics", "event", "tab_to_play");
                log.Flush();
            }
            // Three failed flushes give one warning, and their lines are dropped instead of piling
            // up in memory.
            Assert.Equal(1, warnings);
            Assert.Equal(0, log.PendingLines);

            // Writable again: the next frame's lines are there, the lost ones are not.
            File.Delete(blocked);
            log.Write("analytics", "event", "button_click");
            log.Flush();
        }
        finally
        {
            Log.Written -= OnLog;
        }

        Assert.Equal(1, warnings);
        Assert.Contains("button_click", Assert.Single(File.ReadAllLines(log.Path)), StringComparison.Ordinal);
    }
}
