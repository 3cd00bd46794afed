using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Events.Hub;
using Game.Net;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Events;

/// <summary>
/// The newer screens' limited-event panel: a column of tab buttons, one per kind, and the selected kind's content,
/// made from its resource the first time it is shown and kept. Only running kinds show; the selection falls back
/// to the first running kind, and the panel closes when none runs, at an opening or at any later badge update.
/// </summary>
public sealed class QKPLimitedEvent : QKBasePanel
{
    private GameManager _game = null!;

    public const string CreateFailed = "CreateContentTabShop fail on Panel{0}";

    private static readonly System.Text.CompositeFormat _createFailed = System.Text.CompositeFormat.Parse(CreateFailed);

    private readonly Dictionary<LimitedEventType, LimitedEventContent> _panelEvent = [];
    private readonly List<ButtonLimitedEvent> _tabs = [];
    private UiNode _panelContainer = null!;

    public IReadOnlyDictionary<LimitedEventType, LimitedEventContent> panelEvent => _panelEvent;

    /// <summary>The tab buttons in the column's order.</summary>
    public IReadOnlyList<ButtonLimitedEvent> tabContainer => _tabs;

    public LimitedEventType currentTabEvent { get; private set; } = LimitedEventType.EventBingo;

    public LimitedEventContent? currentTab { get; private set; }

    public void Bind(UiNode root, UiNode panelContainer, IReadOnlyList<ButtonLimitedEvent> tabs, Engine.Ui.Widgets.Button close, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(panelContainer);
        ArgumentNullException.ThrowIfNull(tabs);
        ArgumentNullException.ThrowIfNull(close);
        BindRoot(root);
        _panelContainer = panelContainer;
        _tabs.AddRange(tabs);
        close.Clicked += Close;
        InitTabShop();
    }

    public override void Open(bool isKeepParent = false)
    {
        base.Open(isKeepParent);
        InitCurrentEvent();
    }

    /// <summary>Opens the panel on <paramref name="kind"/>, or on the first running kind when it does not run.</summary>
    public void OpenTab(LimitedEventType kind, bool isKeepParent)
    {
        currentTabEvent = kind;
        Open(isKeepParent);
    }

    public void InitCurrentEvent()
    {
        var module = ServerModuleEvent.Instance;
        if (module.IsEnable(currentTabEvent))
        {
            ClickTab(currentTabEvent);
            return;
        }
        foreach (var tab in _tabs)
        {
            if (module.IsEnable(tab.eventType))
            {
                ClickTab(tab.eventType);
                return;
            }
        }
        Close();
    }

    public void ClickTab(LimitedEventType kind)
    {
        CloseCurrentPanelContent();
        currentTabEvent = kind;
        foreach (var tab in _tabs)
        {
            tab.SetOn(tab.eventType == kind);
        }
        ShowPanelContent(kind);
    }

    public void CloseCurrentPanelContent() => currentTab?.Root.Visible = false;

    public void ShowPanelContent(LimitedEventType kind)
    {
        if (GetPanelContent(kind) is not { } content)
        {
            currentTab = null;
            return;
        }
        content.Root.Visible = true;
        currentTab = content;
        content.Content.LoadItem();
    }

    public LimitedEventContent? GetPanelContent(LimitedEventType kind) =>
        _panelEvent.TryGetValue(kind, out var made) ? made : CreateContentTabShop(kind);

    /// <summary>The kind's content from its resource; a kind without one gets the "coming soon" page, one that fails to build none.</summary>
    public LimitedEventContent? CreateContentTabShop(LimitedEventType kind)
    {
        LimitedEventContent content;
        if (LimitedEventContentResource.Find(kind) is { } resource)
        {
            try
            {
                content = resource.Create(_panelContainer, Transform, _game);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                Log.Error("ui", string.Format(System.Globalization.CultureInfo.InvariantCulture, _createFailed, kind) + ": " + e.Message);
                return null;
            }
        }
        else
        {
            content = ComingSoonContent.Create(_panelContainer, LimitedEventPanelKinds.TitleKeyOf(kind), kind.ToString());
        }
        // A content's close closes the whole panel.
        content.Close?.Clicked += Close;
        _panelEvent[kind] = content;
        return content;
    }

    public void InitTabShop()
    {
        foreach (var tab in _tabs)
        {
            tab.onClickTab.Add(ClickTab);
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Own(EventDispatcher.Instance.RegisterListener(EventID.UpdateNotiEvent, (_, _) =>
        {
            if (GameObject.ActiveInHierarchy && Root.Visible && QKPanel.stackPanel.Contains(GetType()))
            {
                InitCurrentEvent();
            }
        }));
        // One bus event under two names: the jigsaw's dot goes, the almighty chest's follows its rule.
        Own(EventDispatcher.Instance.RegisterListener(EventID.UpdateNotiJigsaw, (_, _) =>
        {
            Dot(LimitedEventType.EventJigsaw, false);
            RuleDot(LimitedEventType.EventAlmightyNew);
        }));
        Own(EventDispatcher.Instance.RegisterListener(EventID.UpdateExchangeNewEvent, (_, _) => RuleDot(LimitedEventType.EventExchangeNew)));
    }

    private void Dot(LimitedEventType kind, bool on)
    {
        foreach (var tab in _tabs)
        {
            if (tab.eventType == kind)
            {
                tab.objNoti.Visible = on;
            }
        }
    }

    private void RuleDot(LimitedEventType kind)
    {
        foreach (var tab in _tabs)
        {
            if (tab.eventType == kind)
            {
                tab.objNoti.Visible = tab.IsShown && LimitedEventContentBadges.Holds(kind, _game);
            }
        }
    }
}
