using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Ui.Framework.Cells;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Widgets;

namespace Game.Ui.Older.Daily;

/// <summary>
/// The starter-gift page of the daily-reward window: the daily reward's days with their state, and a preview of the
/// next special day's reward. It grants nothing itself; the day cells claim.
/// </summary>
public sealed class ControlTabStarterGift : ContentUIEvent
{
    private Func<UiNode, Transform, ItemDailyReward> _itemTemplates = null!;
    private StarterGiftView _view = null!;
    private IDisposable? _claimed;
    private IDisposable? _newDay;
    private (int Collected, int Today) _laidOut;
    private GameManager _game = null!;

    public List<ItemDailyReward> listItems { get; } = [];

    public int maxDailyRewardSlots { get; private set; }

    public bool isReloadData { get; private set; }

    /// <summary>The day the preview shows.</summary>
    public int specialDay { get; private set; }

    public StarterGiftView View => _view;

    public void Bind(StarterGiftView view, Func<UiNode, Transform, ItemDailyReward> template, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        _game = game ?? throw new ArgumentNullException(nameof(game));
        _itemTemplates = template ?? throw new ArgumentNullException(nameof(template));
        typeTabEvent = EventTab.StarterGift;
    }

    private static List<ItemDaily> Rows => ObjectDataManager.Instance?.itemdailyData?.listItemDaily ?? [];

    public override void Init()
    {
        if ((_game.dataPlayerCreated?.dayCollectR ?? 0) < Rows.Count)
        {
            GenerateSlot();
        }
        // A day cell's claim moves the preview on to the next special day.
        _claimed = EventDispatcher.Instance.RegisterListener(EventID.ReceiveItemData, (sender, _) =>
        {
            if (sender is ItemDailyReward cell && listItems.Contains(cell))
            {
                FindSpecialLast();
            }
        });
        // The day roll-over tells the dots; a page on screen takes the new day with them.
        _newDay = EventDispatcher.Instance.RegisterListener(EventID.UpdateNotiEvent, (_, _) =>
        {
            if (_view.Root.IsVisibleInTree && GameObject.ActiveInHierarchy)
            {
                Show();
            }
        });
    }

    /// <summary>Each time the page shows.</summary>
    public void Show()
    {
        FindSpecialLast();
        LoadDataDailyReward();
    }

    public void GenerateSlot()
    {
        var rows = Rows;
        maxDailyRewardSlots = rows.Count;
        for (var i = 0; i < rows.Count; i++)
        {
            if (i >= listItems.Count)
            {
                listItems.Add(_itemTemplates(_view.Grid, Transform));
            }
            listItems[i].UpdateItem(i, rows[i]);
        }
        Bonus.QKPDailyReward.FitContent(_view.Scroll);
    }

    /// <summary>The first special day not yet collected, else the last special day, else day 0.</summary>
    public static int SpecialDay(IReadOnlyList<ItemDaily> rows, int slots, int dayCollected)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var found = 0;
        for (var i = 0; i < slots && i < rows.Count; i++)
        {
            if (!rows[i].isSpecial)
            {
                continue;
            }
            found = i;
            if (i >= dayCollected)
            {
                break;
            }
        }
        return found;
    }

    public void FindSpecialLast()
    {
        var rows = Rows;
        specialDay = SpecialDay(rows, maxDailyRewardSlots, _game.dataPlayerCreated?.dayCollectR ?? 0);
        _view.DaySpecial.Text = "<b>" + Localize.GetLocalizedString("day") + " " + (specialDay + 1).ToString(CultureInfo.InvariantCulture) + "</b>";
        if (specialDay >= rows.Count)
        {
            return;
        }
        var reward = rows[specialDay].reward;
        var skin = reward.type == TypeResources.Skin;
        _view.SkinObject.Visible = skin;
        _view.ItemObject.Visible = !skin;
        var sprite = UtilityGame.GetIconFromType(reward);
        if (skin)
        {
            ItemIconLooks.Show(_view.Skin, _view.SkinGlyph, sprite);
            return;
        }
        ItemIconLooks.Show(_view.ItemSprite, _view.ItemGlyph, sprite);
        _view.NameItem.Text = Localize.GetLocalizedString(ResourcesUtil.GetNameFromType(reward.type, reward.id));
        _view.DescriptionItem.Text = "x" + UtilityGame.ConvertKMT((float)reward.value);
    }

    /// <summary>
    /// Marks collected and claimable days once per state of the days: a claim or a new server day while the game runs
    /// lays them out again, so today's day can be taken at once, without a restart.
    /// </summary>
    public void LoadDataDailyReward()
    {
        var game = _game;
        var d = game.dataPlayerCreated?.dayCollectR ?? 0;
        var c = game.IsCollectedDailyReward() ? 1 : 0;
        if (isReloadData && _laidOut == (d, c))
        {
            return;
        }
        isReloadData = true;
        _laidOut = (d, c);
        for (var i = 0; i < listItems.Count; i++)
        {
            var cell = listItems[i];
            cell.View.Root.Visible = true;
            var collected = i < d - c || (i == d - c && c == 1);
            cell.SetCollected(collected);
            if (i == d - c && c == 0)
            {
                cell.CreateEffect();
            }
        }
    }

    protected override void OnDestroy()
    {
        _claimed?.Dispose();
        _newDay?.Dispose();
    }
}
