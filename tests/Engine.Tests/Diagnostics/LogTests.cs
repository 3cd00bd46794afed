/*
 * Checks what Log passes on to its listeners and how it shortens long lines for the console. The
 * first test registers a secret, listens to Log.Written and compares the entries with the secret
 * masked. The others call Log.CutLongLines directly and need no listener.
 */
using Engine.Diagnostics;
using Xunit;

namespace Engine.Tests.Diagnostics;

[Collection(SceneCollection.Name)]
public sealed class LogTests
{
    [Fact]
    public void AnExceptionEntryCarriesItsConditionAndStackTraceMaskedAndOtherEntriesNeither()
    {
        // Log is static and keeps no tie to one test, so a fresh value makes sure that only this
        // test's texts hold the secret.
        var secret = "s3cret-" + Guid.NewGuid().ToString("N");
        Log.AddSecret(secret);
        var entries = new List<LogEntry>();
        void Collect(LogEntry e)
        {
            // The event is shared by the whole process, so entries on other channels are left out
            // of the count.
            if (e.Channel == "logtest")
            {
                entries.Add(e);
            }
        }
        Log.Written += Collect;
        try
        {
            Log.Warning("logtest", "plain " + secret);
            Log.Exception("logtest", Thrown(secret), "loading");
            Log.Exception("logtest", new InvalidOperationException("never thrown"));
        }
        finally
        {
            // Unsubscribing in the finally block keeps the handler from outliving the test when a
            // log call throws.
            Log.Written -= Collect;
        }

        Assert.Equal(3, entries.Count);
        Assert.False(entries[0].IsException);
        Assert.Null(entries[0].Condition);
        Assert.Equal("plain ***", entries[0].Message);

        var thrown = entries[1];
        Assert.True(thrown.IsException);
        Assert.Equal(LogLevel.Error, thrown.Level);
        Assert.Equal("loading: System.InvalidOperationException: bad key ***", thrown.Condition);
        Assert.Contains(nameof(Thrown), thrown.StackTrace, StringComparison.Ordinal);
        Assert.DoesNotContain(secret, thrown.Message + thrown.StackTrace, StringComparison.Ordinal);
        Assert.StartsWith("loading: System.InvalidOperationException: bad key ***", thrown.Message, StringComparison.Ordinal);

        // An exception that was never thrown has no stack trace, and the entry then carries an
        // empty string rather than null.
        Assert.Equal(("System.InvalidOperationException: never thrown", ""), (entries[2].Condition, entries[2].StackTrace));
    }

    [Theory]
    [InlineData(300, 0, "")]
    [InlineData(2479, 0, "... (2,479 characters)")]
    [InlineData(301, 1, "... (301 characters)")]
    public void TheConsoleCutsALongLineWithItsLengthAndKeepsTheOtherLinesWhole(int length, int line, string tail)
    {
        var stack = "   at Game.Net.ServerModuleEvent.TakeOver()\r";
        var lines = new[] { stack, stack };
        // The brackets count towards the length, and a cut line loses the closing one. A line of
        // 300 stays whole and one of 301 is cut, so the limit itself still fits.
        lines[line] = "[" + new string('x', length - 2) + "]";
        var message = string.Join('\n', lines);

        var shown = Log.CutLongLines(message).Split('\n');

        Assert.Equal(lines[1 - line], shown[1 - line]);
        if (tail.Length == 0)
        {
            Assert.Equal(lines[line], shown[line]);
        }
        else
        {
            Assert.Equal(lines[line][..Log.ConsoleLineLimit] + tail, shown[line]);
        }
    }

    [Fact]
    public void ACutNeverSplitsACharacterOfTwoUnits()
    {
        // The emoji takes two UTF-16 units, at 299 and 300. A cut after 300 units would keep half
        // of it, so the cut falls back to 299; the length told is still the full 299 + 2 + 50 =
        // 351.
        var line = new string('x', Log.ConsoleLineLimit - 1) + "\U0001F600" + new string('y', 50);

        Assert.Equal(new string('x', Log.ConsoleLineLimit - 1) + "... (351 characters)", Log.CutLongLines(line));
    }

    /// <summary>
    /// Throws and catches, because an exception gets its stack trace only when thrown; the trace
    /// then names this method.
    /// </summary>
    private static InvalidOperationException Thrown(string secret)
    {
        try
        {
            throw new InvalidOperationException("bad key " + secret);
        }
        catch (InvalidOperationException e)
        {
            return e;
        }
    }
}
