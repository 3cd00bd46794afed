using Engine.Ui.Widgets;
using Game.App;
using Game.Save;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Investment;

/// <summary>Every bought fund in one list, each with its own claim; rows are made again when the profile holds more funds than rows and when a new day starts.</summary>
public sealed class ControlUIInvestmentDailyMultiPackage : AnimatorPanel
{
    private Func<UiItemInvestmentClaim> _newRow = null!;
    private Action? _currentDay;
    private Action? _newDay;
    // The game heard from, so the window stops hearing that one even after being handed another.
    private GameManager? _heard;

    public ScrollView scrollView { get; private set; } = null!;

    public List<InvestmentPlayerPrefData> listItemData { get; private set; } = [];

    public List<UiItemInvestmentClaim> listItem { get; } = [];

    public void Bind(OlderPopupFrame frame, ScrollView scroll, Func<UiItemInvestmentClaim> newRow, Button close)
    {
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.InvestmentDailyMultiPackage;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        scrollView = scroll ?? throw new ArgumentNullException(nameof(scroll));
        _newRow = newRow ?? throw new ArgumentNullException(nameof(newRow));
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
        _heard = game;
        _currentDay = Show;
        _heard.Funds.CurrentDayShown += _currentDay;
        _newDay = Refresh;
        _heard.managerFeatureMain.NewDayStarted += _newDay;
    }

    public void Init(List<InvestmentPlayerPrefData> records)
    {
        listItemData = records ?? throw new ArgumentNullException(nameof(records));
        foreach (var row in listItem)
        {
            row.Root.RemoveFromParent();
        }
        listItem.Clear();
        for (var i = 0; i < listItemData.Count; i++)
        {
            var row = _newRow();
            row.Init(i, game);
            listItem.Add(row);
        }
        scrollView.Content.MarkLayoutDirty();
    }

    /// <summary>A fund bought since the rows were made adds its row.</summary>
    public void Show()
    {
        if (game.dataPlayerCreated?.listInvestmentPlayerPrefData is { } funds && funds.Count > listItem.Count)
        {
            Init(funds);
        }
    }

    // A new day opens the claims of the funds already listed, and a finished fund has left the list.
    private void Refresh()
    {
        if (game.dataPlayerCreated?.listInvestmentPlayerPrefData is { } funds)
        {
            Init(funds);
        }
    }

    // The rows waiting for the next day count down to it.
    protected override void Update()
    {
        if (IsOpened)
        {
            foreach (var row in listItem)
            {
                row.ShowNextClaim();
            }
        }
    }

    protected override void OnOpen()
    {
        game.Funds.ShowInvestmentDailyCurrentDay();
        scrollView.SetOffset(System.Numerics.Vector2.Zero);
    }

    protected override void OnDestroy()
    {
        if (_heard is { } heard && _currentDay is not null)
        {
            heard.Funds.CurrentDayShown -= _currentDay;
        }
        if (_heard is { } day && _newDay is not null)
        {
            day.managerFeatureMain.NewDayStarted -= _newDay;
        }
        base.OnDestroy();
    }
}
