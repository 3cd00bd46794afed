using System.Text.Json;
using Engine.Reactive;
using Game.App;
using Game.Net;
using Game.Services.Analytics;
using Game.Ui.Framework;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;

namespace Game.Ui.Menu.Settings.News;

/// <summary>
/// The news the game server publishes, in three tabs. The last document is kept with its version and downloaded
/// again only when the server's version is higher; each item shows inside its time window and hero-level filter,
/// and the list refreshes by itself when the next item starts or a shown one ends. A newer version raises the
/// three tabs' badge flags, each cleared when its tab is looked at.
/// </summary>
public sealed class QKPWhatsNews : QKBasePanel
{
    private GameManager _game = null!;

    public const string KeyVersion = "wn-vk";
    public const string KeyData = "wn-vdk";
    public const string KeyNotifyWhatsNews = "wn-nwn";
    public const string KeyNotifyHotNewsInGame = "wn-nhnig";
    public const string KeyNotifyHotNewsOutGame = "wn-nhnog";
    public const string TitleKey = "wn_tab_1_title";
    public const string VersionKey = "wn_version";
    public static readonly string[] BannerKeys = [TitleKey, "wn_tab_2", "wn_tab_3"];
    private static readonly string[] _flagKeys = [KeyNotifyWhatsNews, KeyNotifyHotNewsInGame, KeyNotifyHotNewsOutGame];

    // Longer waits are never reached in one sitting; the next opening arms them again.
    private static readonly TimeSpan _longestWait = TimeSpan.FromDays(7);

    private readonly List<QkNewsRaw>[] _items = [[], [], []];
    private readonly List<QkNewsRaw> _currentTabList = [];
    private QKPWhatsNewsView _view = null!;
    private QKToggleGroup _tabs = null!;
    private NewsType _currentTab;
    private bool _isTabAutoSelect;
    private IDisposable? _timerRefresh;
    private int _currentNewsVersion;
    private int _currentLoadNewsVersion;
    private string _currentNewsData = "";

    public QKPWhatsNewsView View => _view;

    /// <summary>True when opened from the main menu, where goto paths lead somewhere; false at start-up.</summary>
    public bool IsAtMainMenu { get; private set; }

    public NewsType CurrentTab => _currentTab;

    /// <summary>The items the current tab shows, in their order.</summary>
    public IReadOnlyList<QkNewsRaw> GetCurrentTabList() => _currentTabList;

    public static bool IsNotifyWhatsNews => IsFlagSet(KeyNotifyWhatsNews);

    public static bool IsNotifyHotNewsInGame => IsFlagSet(KeyNotifyHotNewsInGame);

    public static bool IsNotifyHotNewsOutGame => IsFlagSet(KeyNotifyHotNewsOutGame);

    public void Bind(QKPWhatsNewsView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        view.Background.Clicked += Close;
        view.Close.Clicked += Close;
        view.Cells.Fill = Fill;
        view.Cells.Goto = OnClickGoto;
        _tabs = GameObject.AddComponent<QKToggleGroup>();
        _tabs.Init(view.Tabs);
        _tabs.onToggleChanged += idx => OnSelectTab(idx);
        view.List.Visible = false;
    }

    protected override void Start() => LocalizedLabels.Bind(Transform, _view.Keyed);

    /// <summary>The router's way in: from the main menu.</summary>
    public override void Open(bool isKeepParent = false) => OpenAtMainMenu(true);

    public void OpenAtMainMenu(bool atMainMenu)
    {
        IsAtMainMenu = atMainMenu;
        _view.Version.Text = UtilityGame.Format(Localize.GetLocalizedString(VersionKey), UtilityGame.GetVersion());
        base.Open(isKeepParent: true);
        LoadNews();
    }

    public void LoadNews()
    {
        var prefs = GamePrefs.Store;
        _currentNewsVersion = prefs.GetInt(KeyVersion, 0);
        _currentNewsData = prefs.GetString(KeyData, "");
        if (ServerManager.Instance is not { } client)
        {
            OnLoadNewsVersion(ErrorCode.Disconnect, null);
            return;
        }
        client.LoadCurrentNewsVersion(OnLoadNewsVersion);
    }

    public void OnLoadNewsVersion(int errorCode, string? version)
    {
        if (errorCode == ErrorCode.Success && int.TryParse(version, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v))
        {
            _currentLoadNewsVersion = v;
            if (_currentNewsVersion < v || _currentNewsData.Length == 0)
            {
                ServerManager.Instance!.LoadCurrentNews(OnLoadNews);
                return;
            }
        }
        else
        {
            // No version came: what is shown is the stored text, under the version it was stored with.
            _currentLoadNewsVersion = _currentNewsVersion;
        }
        if (_currentNewsData.Length > 0)
        {
            OnLoadNews(ErrorCode.Success, _currentNewsData);
        }
    }

    public void OnLoadNews(int errorCode, string? compressedData)
    {
        // The reply may come after a scene change took the panel down: nothing left to show it on.
        if (IsDestroyed)
        {
            return;
        }
        _view.List.Visible = false;
        if (errorCode != ErrorCode.Success || string.IsNullOrEmpty(compressedData))
        {
            return;
        }
        if (Read(compressedData) is not { data: { } items })
        {
            return;
        }
        foreach (var list in _items)
        {
            list.Clear();
        }
        foreach (var item in items)
        {
            if (item is { type: >= 0 and <= 2 })
            {
                _items[item.type].Add(item);
            }
        }
        _view.List.Visible = true;
        var isNewer = _currentNewsVersion < _currentLoadNewsVersion;
        var prefs = GamePrefs.Store;
        if (isNewer)
        {
            foreach (var key in _flagKeys)
            {
                prefs.SetInt(key, 1);
            }
            this.PostEvent(EventID.CheckWhatsNewsNotify);
        }
        var tab = IsAtMainMenu ? (int)_currentTab : isNewer ? (int)NewsType.WhatNews : (int)NewsType.HotNewsInGame;
        _currentNewsData = compressedData;
        _currentNewsVersion = _currentLoadNewsVersion;
        prefs.SetString(KeyData, _currentNewsData);
        prefs.SetInt(KeyVersion, _currentNewsVersion);
        prefs.Save();
        SelectTab(tab, automatic: true);
    }

    /// <summary>Selects a tab as a tap on it would, or, <paramref name="automatic"/>, without counting it as the player's.</summary>
    public void SelectTab(int idx, bool automatic = false)
    {
        _isTabAutoSelect = automatic;
        if (_tabs.CurentToggleIdx == idx)
        {
            OnSelectTab(idx);
            return;
        }
        _tabs.SelectToggle(idx);
    }

    public void OnSelectTab(int idx)
    {
        if (idx < 0)
        {
            return;
        }
        if (!_isTabAutoSelect)
        {
            var place = IsAtMainMenu ? "Main" : "Splash";
            BaseTracking.Instance?.firebase?.ButtonClick("WhatsNews" + place, ((NewsType)idx).ToString(), idx);
        }
        _isTabAutoSelect = false;
        Refresh((NewsType)idx);
    }

    protected override void OnClose() => StopTimer();

    protected override void OnDestroy() => StopTimer();

    // Shows the tab's items that are running and pass the filter, and arms one timer for the next change: an item
    // starting or a shown one ending. The timer's refresh drops an item that ended, once.
    private void Refresh(NewsType tab)
    {
        _currentTab = tab;
        var index = (int)tab;
        var list = _items[index];
        _view.Banner.Color = QKPWhatsNewsBuilder.BannerColors[index];
        var title = Localize.GetLocalizedString(BannerKeys[index]);
        _view.BannerTitle.Text = tab == NewsType.WhatNews ? UtilityGame.Format(title, UtilityGame.GetVersion()) : title;
        GamePrefs.Store.SetInt(_flagKeys[index], 0);
        var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
        var level = _game.currentDataPlayer?._lvPlayer ?? 0;
        TimeSpan? next = null;
        _currentTabList.Clear();
        foreach (var item in list)
        {
            var remaining = NewsRules.Remaining(item, now);
            if (remaining > TimeSpan.Zero && NewsRules.Passes(item.filter, level))
            {
                _currentTabList.Add(item);
                next = Sooner(next, remaining);
            }
            else if (remaining < TimeSpan.Zero)
            {
                next = Sooner(next, remaining.Negate());
            }
        }
        // Stable, so equal priorities keep the document's order.
        var sorted = _currentTabList.OrderBy(i => i.priority).ToList();
        _currentTabList.Clear();
        _currentTabList.AddRange(sorted);
        _view.List.SetItemCount(_currentTabList.Count, keepPosition: false);
        StopTimer();
        if (next is { } wait && wait <= _longestWait)
        {
            _timerRefresh = FrameStreams.Timer((float)wait.TotalSeconds, realtime: true).Subscribe(_ => Refresh(_currentTab));
        }
        GamePrefs.Store.Save();
        this.PostEvent(EventID.CheckWhatsNewsNotify);
    }

    private void Fill(NewsCellView cell, int index)
    {
        if (index < 0 || index >= _currentTabList.Count)
        {
            return;
        }
        var item = _currentTabList[index];
        cell.Title.Text = NewsRules.Shown(item.title);
        cell.Content.Text = NewsRules.Body(item.content);
        cell.Goto.Visible = item.pathGoto.Length > 0 && IsAtMainMenu;
    }

    private void OnClickGoto(NewsCellView cell)
    {
        var index = _view.List.IndexOf(cell.Root);
        if (index < 0 || index >= _currentTabList.Count)
        {
            return;
        }
        var path = _currentTabList[index].pathGoto;
        // The home screen comes back to the news once the player returns to it.
        if (QKPanel.State.HomePanel == typeof(QKPMainMenu))
        {
            QKPanel.Get<QKPMainMenu>().isOpenWhatsNew = true;
        }
        QKGotoFeature.Goto(path);
    }

    private static QkDynamicNews? Read(string compressed)
    {
        try
        {
            return JsonSerializer.Deserialize(StringCompressor.DecompressString(compressed), NewsJsonContext.Default.QkDynamicNews);
        }
        catch (Exception e) when (e is FormatException or InvalidDataException or JsonException)
        {
            Log.Warning("news", "The news text does not read: " + e.Message);
            return null;
        }
    }

    private static TimeSpan Sooner(TimeSpan? current, TimeSpan candidate) => current is { } c && c <= candidate ? c : candidate;

    private static bool IsFlagSet(string key) => GamePrefs.Store.GetInt(key, 1) == 1;

    private void StopTimer()
    {
        _timerRefresh?.Dispose();
        _timerRefresh = null;
    }
}
