/*
 * Times three text look-ups in English and a language switch with `Labels` labels alive in the
 * scene. Setup starts a headless game, registers the language template before it reads
 * `LanguageManager.Instance`, and fills an empty scene; the benchmarks work on that one game until
 * Cleanup disposes it.
 */
using System.Diagnostics.CodeAnalysis;
using BenchmarkDotNet.Attributes;
using Engine.Rendering;
using Engine.Scenes;
using Game.Foundation;
using TestSupport;

namespace Bench;

/// <summary>Text look-ups in the shipped English table, and a language switch that refreshes a screenful of labels.</summary>
[MemoryDiagnoser]
[SuppressMessage("Performance", "CA1822", Justification = "BenchmarkDotNet runs instance methods.")]
public class LocalizeBenchmarks
{
    private HeadlessGame _game = null!;
    private LanguageManager _manager = null!;
    private bool _vietnamese;

    [Params(200)]
    public int Labels;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        LanguageManager.RegisterTemplate(_game.Host.Resources);
        SceneLoader.Register("Labels", _ => { });
        SceneLoader.LoadScene("Labels");
        _game.RunFrames(1);
        _manager = LanguageManager.Instance!;
        for (var i = 0; i < Labels; i++)
        {
            var go = new GameObject("Label" + i);
            go.AddComponent<TextRenderer>();
            go.AddComponent<WorldTextLabel>();
            // Keys alternate, so 200 labels give 100 with each text, and a switch has both to
            // refresh.
            Localize.AddTo(go, i % 2 == 0 ? "notification_recieved" : "pvp_rule");
        }
        _manager.SetLanguage(LanguageType.English);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public string LookUp() => Localize.GetLocalizedString("notification_recieved");

    [Benchmark]
    public string LookUpWithLineBreaks() => Localize.GetLocalizedString("pvp_rule");

    [Benchmark]
    public string MessageWithIcon() => UtilityGame.NotificationNotEnoughGold;

    [Benchmark]
    public void SwitchLanguage()
    {
        // Setup ends in English with the flag false, so the first call goes to Vietnamese and the
        // next back to English. No call asks for the language already set, and the result averages
        // both directions.
        _vietnamese = !_vietnamese;
        _manager.SetLanguage(_vietnamese ? LanguageType.Vietnamese : LanguageType.English);
    }
}
