/*
 * Checks that LoadedFonts calls the loader it is given only when a font is asked for, and at most
 * once per id, even when two threads ask together or the loader gives null. Each test hands in a
 * loader that counts its calls, asks through Get, and then holds that count against the result.
 */
using Engine.Hosting;
using Engine.Rendering;
using Xunit;

namespace Engine.Tests.Text;

public sealed class LoadedFontsTests
{
    private static readonly string _regularFont = Path.Combine(HostOptions.FindContentRoot(), "fonts", "DejaVuSans.ttf");

    [Fact]
    public void AThreadAskingDuringTheFirstReadWaitsForTheFontInsteadOfSeeingItMissing()
    {
        using var reading = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        var reads = 0;
        var fonts = new LoadedFonts(1, _ =>
        {
            // Interlocked because two threads would run this loader together if Get let both
            // through.
            Interlocked.Increment(ref reads);
            reading.Set();
            release.Wait();
            return TrueTypeMetrics.Load(_regularFont);
        });
        TrueTypeMetrics? first = null;
        TrueTypeMetrics? second = null;
        var firstAsker = new Thread(() => first = fonts.Get(0));
        firstAsker.Start();
        // Without this wait the second thread could ask first, and no read would be under way when
        // it came.
        reading.Wait();
        var secondAsker = new Thread(() => second = fonts.Get(0));
        secondAsker.Start();
        // Let the second asker reach the font: either it waits there, or it has already come back.
        SpinWait.SpinUntil(() => !secondAsker.IsAlive || (secondAsker.ThreadState & ThreadState.WaitSleepJoin) != 0);
        release.Set();
        firstAsker.Join();
        secondAsker.Join();

        Assert.NotNull(first);
        Assert.Same(first, second);
        Assert.Equal(1, reads);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void AnUnknownIdHasNoFontAndReadsNothing(int fontId)
    {
        // With two fonts the ids are 0 and 1, so -1 and 2 lie just outside on either side.
        var reads = 0;
        var fonts = new LoadedFonts(2, _ =>
        {
            reads++;
            return null;
        });

        Assert.Null(fonts.Get(fontId));
        Assert.Equal(0, reads);
    }

    [Fact]
    public void AnUnreadableFontIsAskedForOnceAndStaysMissing()
    {
        var reads = 0;
        var fonts = new LoadedFonts(1, _ =>
        {
            reads++;
            return null;
        });

        Assert.Null(fonts.Get(0));
        Assert.Null(fonts.Get(0));
        // The null from the first Get is remembered, so the second does not reach the loader.
        Assert.Equal(1, reads);
    }
}
