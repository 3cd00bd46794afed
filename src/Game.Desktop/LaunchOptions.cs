/*
 * Arguments are read from left to right, each option producing a new copy of the record, and the
 * first bad one stops the reading with a message. Main prints that message with the usage line and
 * exits with code 2. Conflicts between options are checked only after the loop, so the order of
 * the arguments does not matter there.
 */
using System.Globalization;

namespace Game.Desktop;

/// <summary>The command line: --headless, --frames N, --screenshot FILE, --scene NAME, --seed N, --skip-tutorials, --tutorials.</summary>
public sealed record LaunchOptions(bool Headless, int? Frames, string? Screenshot, string? Scene, int? Seed, bool? Tutorials = null)
{
    /// <summary>
    /// Whether the run skips every guided tutorial: when asked, and for a scene started alone, which stands for
    /// that screen and not for a new player's road, unless --tutorials keeps them.
    /// </summary>
    public bool SkipTutorials(string firstScene) => Tutorials is null ? Scene is not null && Scene != firstScene : !Tutorials.Value;

    /// <summary>
    /// An empty array succeeds with the defaults. On false, the options hold only what was read
    /// before the failure, so use them only on true.
    /// </summary>
    public static bool TryParse(string[] args, out LaunchOptions options, out string error)
    {
        ArgumentNullException.ThrowIfNull(args);
        options = new LaunchOptions(false, null, null, null, null);
        error = "";
        for (var i = 0; i < args.Length; i++)
        {
            var arg = args[i];
            // Advances the loop's own index, so the value is not read again as an option: in
            // "--frames 3 --headless" the index goes from 0 to 1 here and the loop continues at 2.
            // At the end of the array it gives null, which each caller's check refuses.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            switch (arg)
            {
                case "--headless":
                    options = options with { Headless = true };
                    break;
                case "--frames":
                    if (!TryPositive(Next(), out var frames))
                    {
                        error = "--frames needs a positive whole number.";
                        return false;
                    }
                    options = options with { Frames = frames };
                    break;
                case "--seed":
                    // Zero and negative seeds are accepted; missing text or a number too large for
                    // an int is refused. The invariant culture keeps the result the same on every
                    // machine.
                    if (!int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
                    {
                        error = "--seed needs a whole number.";
                        return false;
                    }
                    options = options with { Seed = seed };
                    break;
                case "--screenshot":
                    var file = Next();
                    if (string.IsNullOrWhiteSpace(file))
                    {
                        error = "--screenshot needs a file name.";
                        return false;
                    }
                    // Made absolute at once, so the folder prepared before the run and the file
                    // written after it are the same even if the working directory changes in
                    // between.
                    options = options with { Screenshot = Path.GetFullPath(file) };
                    break;
                case "--scene":
                    var scene = Next();
                    if (string.IsNullOrWhiteSpace(scene))
                    {
                        error = "--scene needs a scene name.";
                        return false;
                    }
                    options = options with { Scene = scene };
                    break;
                case "--skip-tutorials":
                    // Stays null when neither tutorial option is given, which lets the scene
                    // decide; when both are given, the last one wins.
                    options = options with { Tutorials = false };
                    break;
                case "--tutorials":
                    options = options with { Tutorials = true };
                    break;
                // Names match exactly, including case, so "--Headless" or a stray word ends up
                // here.
                default:
                    error = $"Unknown option '{arg}'.";
                    return false;
            }
        }
        if (options.Headless && options.Screenshot is not null)
        {
            // A headless run draws nothing a picture could be taken of.
            error = "--screenshot needs the window: leave out --headless (where there is no display, run under xvfb-run -a).";
            return false;
        }
        return true;
    }

    /// <summary>
    /// "0" and "-5" parse but fail the second test; null and overflowing text fail the first.
    /// </summary>
    private static bool TryPositive(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value) && value > 0;
}
