namespace Bench;

/// <summary>
/// A benchmark's work run many times before any of it is timed. The runtime promotes code in steps, each after a
/// pause in new compiling, and compiles the optimised code in the background: a few warm-up iterations would leave
/// the code at its first tiers and the figures falling through the run, hence rounds with pauses between passes.
/// </summary>
public static class TieredWarmUp
{
    private const int Passes = 4;
    private const int PauseMilliseconds = 400;

    public static void Run(int roundsPerPass, Action round)
    {
        for (var pass = 0; pass < Passes; pass++)
        {
            for (var i = 0; i < roundsPerPass; i++)
            {
                round();
            }
            Thread.Sleep(PauseMilliseconds);
        }
    }
}
