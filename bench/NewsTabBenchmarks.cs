using System.Globalization;
using System.Text;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Ui.Framework.Panels;
using Game.Ui.Menu.Settings.News;
using TestSupport;

namespace Bench;

/// <summary>
/// The news panel with fifty items in each tab: switching to a tab (its items filtered, ordered and laid out,
/// the next change's timer armed) and reading a whole new document into the tabs.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class NewsTabBenchmarks
{
    private const int ItemsPerTab = 50;
    private HeadlessGame _game = null!;
    private QKPWhatsNews _panel = null!;
    private string _document = "";
    private int _tab;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        GameManager.Current.LoadPlayerCreated();
        SceneLoader.Register("NewsBench", _ =>
        {
            LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        });
        SceneLoader.LoadScene("NewsBench");
        _game.RunFrames(2);
        _document = Document();
        _panel = QKPanel.Get<QKPWhatsNews>();
        _panel.OpenAtMainMenu(true);
        _panel.OnLoadNews(ErrorCode.Success, _document);
        _game.RunFrames(2);
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int SwitchTab()
    {
        _tab = (_tab + 1) % 3;
        _panel.SelectTab(_tab);
        return _panel.GetCurrentTabList().Count;
    }

    [Benchmark]
    public int ReadDocument()
    {
        _panel.OnLoadNews(ErrorCode.Success, _document);
        return _panel.GetCurrentTabList().Count;
    }

    // Every item runs now, a few with a level filter and a goto path, priorities out of order.
    private static string Document()
    {
        var json = new StringBuilder("{\"version\":9,\"data\":[");
        for (var i = 0; i < ItemsPerTab * 3; i++)
        {
            if (i > 0)
            {
                json.Append(',');
            }
            json.Append(CultureInfo.InvariantCulture,
                $$"""{"type":{{i % 3}},"title":"Item {{i}}","content":"What is new in item {{i}}: a longer line of text that wraps.","priority":{{(i * 7) % 11}},"startTime":"","endTime":"","filter":"{{(i % 5 == 0 ? "1~" : "")}}","pathGoto":"{{(i % 4 == 0 ? "WorldMap" : "")}}"}""");
        }
        json.Append("]}");
        return StringCompressor.CompressString(json.ToString());
    }
}
