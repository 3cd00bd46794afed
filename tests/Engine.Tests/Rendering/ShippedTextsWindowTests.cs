using System.Numerics;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Mathematics;
using Engine.Raylib;
using Engine.Scenes;
using Engine.Ui;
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
    private static readonly string[] _keys = ["gold", "exp", "stage_level_hard", "waiting", "notification_restore_success"];

    [WindowFact]
    public void ALineOfEveryLanguageDrawsInItsScript()
    {
        var path = Shoot("shipped-texts", canvas =>
        {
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
    public void EveryJapaneseAndKoreanTextDrawsInOneFrame()
    {
        // Some 280 new characters per script arrive at once: one rasterisation of each fallback atlas.
        var path = Shoot("all-cjk-texts", canvas =>
        {
            var y = 8f;
            foreach (var language in _cjk)
            {
                var all = string.Join(" ", Read(language).Values).Replace("\n", " ", StringComparison.Ordinal);
                var label = canvas.Root.AddLabel(language, all, 11f, Anchor.TopLeft, size: new Vector2(1260f, 350f), position: new Vector2(10f, y));
                label.Wrap = true;
                label.RichText = false;
                y += 356f;
            }
        });
        output.WriteLine(path);
    }

    private string Shoot(string name, Action<UiCanvas> fill)
    {
        var rasterised = new List<string>();
        void OnLog(LogEntry e)
        {
            if (e.Channel == "render" && e.Message.Contains("rasterised", StringComparison.Ordinal))
            {
                rasterised.Add(e.Message);
            }
        }
        Log.Written += OnLog;
        try
        {
            return WindowGame.Shoot(Open, 1280, 720, name, 10, _ =>
            {
                SceneManager.Register(name, _ =>
                {
                    var canvas = UiCanvas.Create("Texts");
                    canvas.Root.AddImage("Background", Anchor.Stretch, color: new Color(0.07f, 0.08f, 0.11f)).BlocksPointer = false;
                    fill(canvas);
                });
                SceneManager.LoadScene(name);
            });
        }
        finally
        {
            Log.Written -= OnLog;
            foreach (var line in rasterised)
            {
                output.WriteLine(line);
            }
        }
    }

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

    private static RaylibPlatform? Open(int width, int height) =>
        RaylibPlatform.Open("Shipped texts", HostOptions.FindContentRoot(), width, height);
}
