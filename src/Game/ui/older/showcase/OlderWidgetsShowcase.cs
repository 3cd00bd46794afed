using System.Reactive.Subjects;
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.Showcase;

/// <summary>
/// The older widgets on their pages: rewards of every kind in a corner grid, a week of the daily gift
/// (two days collected, today highlighted), mode entries with the first picked, a help question, seen
/// and unseen enemies, wheel slots and offer entries, four pages in a paged view and badged buttons.
/// </summary>
public sealed class OlderWidgetsShowcase : Behaviour
{
    /// <summary>One of each reward form; the sixth cell is an item view, which also shows what a recipe makes.</summary>
    public static readonly Item[] Rewards =
    [
        new("Resources:Gold:15000"), new("Resources:Soul:250"), new("Resources:Stamina:30"), new("Resources:CoinVip:5"),
        new("Accessory:18:5"), new("Recipes:-2:1"), new("Materials:2:3"), new("FragmentRarityAccessory:3:20"),
        new("Skin:0:1"), new("Hero:1:1"), new("PetSupport:1:1"), new("Random:0:1"),
    ];

    public static readonly (TypeResources Kind, int Id, long Amount)[] Offers =
    [
        (TypeResources.Resources, (int)TypeResourcesValue.Soul, 1200), (TypeResources.Resources, (int)TypeResourcesValue.Gold, 250_000),
        (TypeResources.Materials, 1, 10), (TypeResources.Skin, 0, 1),
    ];

    public static readonly (string Value, string Sprite)[] Spins = [("x2", "Gold"), ("500", "Soul"), ("x1", "Pumpkin"), ("", "")];

    public const int TodayIndex = 2;
    public const string ProblemTitleKey = "older_help_title";

    private Action<string> _selectTab = null!;
    private OlderWidgetsView _view = null!;

    public OlderWidgetsView View => _view;

    /// <summary>Publishes a tab name on the showcase's tab stream, as a tab button does.</summary>
    public void SelectTab(string tab) => _selectTab(tab);

    /// <summary>Builds the showcase's pages under <paramref name="parent"/>, on <paramref name="game"/>; their objects go under a new object under <paramref name="owner"/>.</summary>
    public static OlderWidgetsShowcase Create(UiNode parent, Transform owner, GameManager game)
    {
        var showcase = new GameObject(nameof(OlderWidgetsShowcase), owner).AddComponent<OlderWidgetsShowcase>();
        var tabs = new Subject<string>();
        showcase.Own(tabs);
        showcase._selectTab = tabs.OnNext;
        showcase.Bind(OlderWidgetsBuilder.Build(parent, showcase.Transform, tabs, Localize.GetLocalizedString, game));
        return showcase;
    }

    public void Bind(OlderWidgetsView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        view.Background.SetLayerBg(0);
        for (var i = 0; i < Rewards.Length; i++)
        {
            view.Rewards[i].SetItem(Rewards[i], xValue: i == 0);
        }
        var data = ObjectDataManager.Instance;
        var daily = data?.listItemDaily ?? [];
        for (var i = 0; i < view.Days.Length && i < daily.Count; i++)
        {
            view.Days[i].UpdateItem(i, daily[i]);
            view.Days[i].SetCollected(i < TodayIndex);
        }
        if (view.Days.Length > TodayIndex)
        {
            view.Days[TodayIndex].CreateEffect();
        }
        var unlocks = data?.unlockData?.listDataUnlock ?? [];
        for (var i = 0; i < view.Modes.Length; i++)
        {
            view.Modes[i].GameObject.SetActive(i < unlocks.Count);
            view.Modes[i].button.Visible = i < unlocks.Count;
            if (i < unlocks.Count)
            {
                view.Modes[i].Init(unlocks[i]);
            }
        }
        if (unlocks.Count > 0)
        {
            view.Modes[0].OnSelect();
        }
        view.Problem.keyTitle = ProblemTitleKey;
        view.Problem.keyQuestion = "older_help_question";
        view.Problem.keyAnswer = "older_help_answer";
        var names = data?.enemiesnameData;
        for (var i = 0; i < view.Collection.Length; i++)
        {
            var name = names?.ShownName(i) ?? "";
            view.Collection[i].SetInfo(i, seen: i % 2 == 0, name, "enemy_" + i.ToString(CultureInfo.InvariantCulture), 10 + 2 * i);
        }
        for (var i = 0; i < view.Spins.Length; i++)
        {
            view.Spins[i].SetValue(Spins[i].Value);
            view.Spins[i].SetIcon(Spins[i].Sprite.Length > 0 ? "ItemInApp" : null, Spins[i].Sprite);
        }
        for (var i = 0; i < view.Premium.Length; i++)
        {
            view.Premium[i].UpdateItem(Offers[i].Kind, Offers[i].Id, Offers[i].Amount);
        }
        for (var i = 0; i < view.PageTitles.Length; i++)
        {
            view.PageTitles[i].Text = UtilityGame.Format(Localize.GetLocalizedString("older_page_title"), i + 1);
        }
        view.Badged[0].notification!.Visible = true;
        view.Badged[1].notification!.Visible = false;
        if (view.Badged[1] is ButtonWithNotificationAndTime timed)
        {
            timed.timeRemainingText!.Text = "02:15:40";
        }
    }

    /// <summary>Selects a tab once the tabs have started; the scenes that open on another tab use it.</summary>
    public void ShowTab(string tab) => _shownAtStart = tab;

    private string? _shownAtStart;

    protected override void Start() => _view.Pages.CenterFirstPage();

    // After every tab has started and joined the stream.
    protected override void Update()
    {
        if (_shownAtStart is { } tab)
        {
            _shownAtStart = null;
            _selectTab(tab);
        }
    }
}
