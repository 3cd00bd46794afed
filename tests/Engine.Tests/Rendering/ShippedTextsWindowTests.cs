/*
 * Draws the shipped language files in a real window and checks, through the engine's log, how
 * often the font atlases are rasterised. Each test hands Shoot a callback that fills a canvas;
 * Shoot registers a scene of that name, loads it in the window and returns the path that the test
 * prints. Texts come from Read, which parses a language file into keys and values. Two tests also
 * pass a list that Shoot fills with the atlas messages, and GlyphCount turns those into numbers to
 * assert on. Their routines change label texts some frames in, so that the first atlas exists
 * before new characters arrive.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.RegularExpressions;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Ui;
using Engine.Ui.Widgets;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Engine.Tests.Rendering;

/// <summary>Every shipped language drawn in the real window, to look at: no script may come out as boxes.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShippedTextsWindowTests(ITestOutputHelper output)
{
    private static readonly string[] _languages =
        ["English", "Brazil", "Portuguese", "Finnish", "Indonesian", "Russian", "Vietnamese", "Thai", "Korean", "Japanese"];
    private static readonly string[] _cjk = ["Japanese", "Korean"];
    /// <summary>
    /// Looked for inside the log messages, so each name must match the font file's name exactly,
    /// case included.
    /// </summary>
    private static readonly string[] _cjkFonts = ["Japanese-IPAPGothic.ttf", "Korean-NanumGothic.ttf"];
    /// <summary>
    /// Every language file must hold these keys: Read returns a plain dictionary, whose indexer
    /// throws on a missing key. The same goes for "time_over" and "soul_symbol" below.
    /// </summary>
    private static readonly string[] _keys = ["gold", "exp", "stage_level_hard", "waiting", "notification_restore_success"];

    [WindowFact]
    public void ALineOfEveryLanguageDrawsInItsScript()
    {
        var path = Shoot("shipped-texts", canvas =>
        {
            // Ten languages at 68 pixels each put the last row at 24 + 9 * 68 = 636 and its bold
            // line at 666, still inside the 720 pixel window. An eleventh row would start at 704
            // and its bold line would fall outside.
            var y = 24f;
            foreach (var language in _languages)
            {
                var texts = Read(language);
                var line = string.Join("  ·  ", _keys.Select(k => texts[k]));
                canvas.Root.AddLabel(language, language, 20f, Anchor.TopLeft, position: new Vector2(24f, y)).Color = new Color(0.6f, 0.65f, 0.75f);
                canvas.Root.AddLabel(language + "Line", line, 26f, Anchor.TopLeft, position: new Vector2(170f, y - 3f));
                canvas.Root.AddLabel(language + "Bold", "<b>" + texts["time_over"] + "</b>", 20f, Anchor.TopLeft, position: new Vector2(24f, y + 30f));
                y += 68f;
            }
        });
        output.WriteLine(path);
    }

    [WindowFact]
    public void EveryJapaneseAndKoreanTextArrivingInOneFrameGrowsEachAtlasOnce()
    {
        // A few characters first, then every shipped character of the script at once: each fallback atlas is
        // rasterised when first needed and once more for the whole batch, not once per character.
        var rasterised = new List<string>();
        var path = Shoot("all-cjk-texts", canvas =>
        {
            var labels = new List<(Label Label, string All)>();
            var y = 8f;
            foreach (var language in _cjk)
            {
                var texts = Read(language);
                var all = string.Join(" ", texts.Values).Replace("\n", " ", StringComparison.Ordinal);
                // The label starts with one short text, so the first atlas of each script holds
                // just a few glyphs. Two boxes 350 high, at 8 and 364, end at 714 and fit the
                // window.
                var label = canvas.Root.AddLabel(language, texts["soul_symbol"], 11f, Anchor.TopLeft, size: new Vector2(1260f, 350f), position: new Vector2(10f, y));
                label.Wrap = true;
                // The joined texts are shown as plain characters; markup in them is not to be read
                // as tags.
                label.RichText = false;
                labels.Add((label, all));
                y += 356f;
            }
            canvas.StartRoutine(ShowAll(labels));
        }, rasterised);
        output.WriteLine(path);

        foreach (var file in _cjkFonts)
        {
            // A message whose wording GlyphCount does not know becomes -1 and fails the ranges
            // below instead of being skipped.
            var glyphs = rasterised.Where(m => m.Contains(file, StringComparison.Ordinal)).Select(GlyphCount).ToList();
            // One rasterisation for the first short text and one for the whole batch; growing
            // glyph by glyph would log far more.
            Assert.Equal(2, glyphs.Count);
            Assert.InRange(glyphs[0], 2, 3);
            Assert.InRange(glyphs[1], 250, 2000);
        }
    }

    [WindowFact]
    public void AccentedLettersJoinTheFontsAtlasWhenATextFirstNeedsThem()
    {
        // The atlas starts with ASCII; the first frame with Vietnamese and Finnish adds their letters in one
        // rasterisation, and later frames drawing the same letters add none.
        const string Accented = "\u00E0\u00E1\u00E2\u00E3\u00E8\u00E9\u00EA\u00EC\u00ED\u00F2\u00F3\u00F4\u00F5\u00F9\u00FA\u00FD\u00E4\u00F6";
        var rasterised = new List<string>();
        var path = Shoot("accented-texts", canvas =>
        {
            canvas.Root.AddLabel("Plain", "Plain ASCII first", 26f, Anchor.TopLeft, position: new Vector2(24f, 24f));
            var label = canvas.Root.AddLabel("Accented", "", 26f, Anchor.TopLeft, position: new Vector2(24f, 80f));
            label.RichText = false;
            canvas.StartRoutine(ShowAccented(label, Read("Vietnamese")["gold"] + " " + Read("Finnish")["gold"] + " " + Accented));
        }, rasterised);
        output.WriteLine(path);

        // The name includes ".ttf", so a file such as DejaVuSans-Bold.ttf is not counted with the
        // regular font.
        var regular = rasterised.Where(m => m.Contains("DejaVuSans.ttf", StringComparison.Ordinal)).Select(GlyphCount).ToList();
        Assert.True(regular.Count >= 2, $"the regular font was rasterised {regular.Count} times");
        // The constant holds 18 different letters, so the first atlas must have fewer than 160 -
        // 18 = 142 glyphs and the last at least 18 more than the first.
        var accented = Accented.Distinct().Count();
        Assert.True(regular[0] < 160 - accented, $"the first atlas already held {regular[0]} glyphs");
        Assert.True(regular[^1] - regular[0] >= accented, $"the atlas grew from {regular[0]} to {regular[^1]} glyphs for {accented} accented letters");
    }

    /// <summary>
    /// Waits three frames, so that the ASCII label is drawn first, then shows the accented text.
    /// One frame later the text is doubled, which brings more letters to draw but no new ones.
    /// </summary>
    private static IEnumerator ShowAccented(Label label, string text)
    {
        for (var frame = 0; frame < 3; frame++)
        {
            yield return null;
        }
        label.Text = text;
        yield return null;
        label.Text = text + " " + text;
    }

    /// <summary>
    /// Sets the labels in one step with no yield between them, so the characters of both scripts
    /// arrive in the same frame.
    /// </summary>
    private static IEnumerator ShowAll(List<(Label Label, string All)> labels)
    {
        for (var frame = 0; frame < 3; frame++)
        {
            yield return null;
        }
        foreach (var (label, all) in labels)
        {
            label.Text = all;
        }
    }

    /// <summary>
    /// Runs the scene in the window and collects each "rasterised" message of the render channel,
    /// in the order logged. A caller that wants to assert on them passes its own list; otherwise a
    /// private one serves just for printing.
    /// </summary>
    private string Shoot(string name, Action<UiCanvas> fill, List<string>? rasterised = null)
    {
        rasterised ??= [];
        void OnLog(LogEntry e)
        {
            if (e.Channel == "render" && e.Message.Contains("rasterised", StringComparison.Ordinal))
            {
                rasterised.Add(e.Message);
            }
        }
        // The atlases report at debug level, below what a plain run prints.
        var level = Log.MinimumLevel;
        // Must be lowered before the window opens, or the first atlas reports are lost. Level and
        // handler belong to the static Log, so the finally block puts both back even when the run
        // throws.
        Log.MinimumLevel = LogLevel.Debug;
        Log.Written += OnLog;
        try
        {
            return WindowGame.Shoot(Open, 1280, 720, name, 10, _ =>
            {
                SceneLoader.Register(name, _ =>
                {
                    var canvas = UiCanvas.Create("Texts");
                    canvas.Root.AddImage("Background", Anchor.Stretch, color: new Color(0.07f, 0.08f, 0.11f)).BlocksPointer = false;
                    fill(canvas);
                });
                SceneLoader.LoadScene(name);
            });
        }
        finally
        {
            Log.Written -= OnLog;
            Log.MinimumLevel = level;
            // Printed before the caller's assertions run, so a failed count comes with the
            // messages behind it.
            foreach (var line in rasterised)
            {
                output.WriteLine(line);
            }
        }
    }

    /// <summary>
    /// Takes the number out of a log message: "... with 97 glyphs" gives 97, and a message without
    /// that phrase gives -1.
    /// </summary>
    private static int GlyphCount(string message)
    {
        var match = Regex.Match(message, @" with (\d+) glyphs");
        return match.Success ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) : -1;
    }

    /// <summary>
    /// Skips the first line, then splits each line at its first '=', so "a=b=c" gives key "a" and
    /// value "b=c". Lines without '=' or with nothing before it are dropped, and a repeated key
    /// keeps its last value. A backslash followed by n in the file becomes a real line break.
    /// </summary>
    private static Dictionary<string, string> Read(string language)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        var lines = File.ReadAllLines(Path.Combine(HostOptions.FindContentRoot(), "texts", language + ".txt"));
        foreach (var line in lines.Skip(1))
        {
            var equals = line.IndexOf('=', StringComparison.Ordinal);
            if (equals > 0)
            {
                texts[line[..equals]] = line[(equals + 1)..].Replace("\\n", "\n", StringComparison.Ordinal);
            }
        }
        return texts;
    }

    /// <summary>
    /// Uses the same content root as Read, so window and texts come from one content folder.
    /// </summary>
    private static RaylibPlatform? Open(int width, int height) =>
        RaylibPlatform.Open("Shipped texts", HostOptions.FindContentRoot(), width, height);
}
