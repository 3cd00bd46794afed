using System.Collections;
using Engine.Routines;
using Engine.Tweens;
using Game.Economy;
using Game.Ui.MainMenu;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Quests.Rewards;

/// <summary>
/// The older menu's window of received rewards: the items (already granted) in cells under a title, optionally
/// revealed one after the other, optionally with roll-again buttons. A request that arrives while it is open waits
/// its turn and is shown when the window closes.
/// </summary>
public sealed class RewardItems : AnimatorPanel
{
    public const float DefaultStartDelay = 0.5f;
    public const float DefaultDeltaDelay = 0.2f;
    public const float EndDelay = 0.5f;
    public const int CentredBelow = 5;

    private readonly Queue<ItemDataPost> _waiting = [];
    private RewardCellRow _row = null!;
    private RewardItemsView _view = null!;
    private bool _canClose = true;

    public float startDelay { get; set; } = DefaultStartDelay;
    public float deltaDelay { get; set; } = DefaultDeltaDelay;
    public int indexItemView => _row.Count;
    public ItemDataPost? dataPost { get; private set; }
    public Action? closeActions { get; private set; }
    public Action? spin1 { get; private set; }
    public Action? spin10 { get; private set; }

    public RewardItemsView View => _view;

    /// <summary>The cells in use, in their shown order.</summary>
    public IEnumerable<ItemGiftCode> ShownCells => _row.Shown;

    public override bool CanClose => base.CanClose && _canClose;

    public int Waiting => _waiting.Count;

    public void Bind(OlderPopupFrame frame, RewardItemsView view, TypeWindowInMainMenu kind)
    {
        ArgumentNullException.ThrowIfNull(view);
        windowType = kind;
        _view = view;
        _row = new RewardCellRow(view.Scroll, view.Grid, Transform, RewardItemsBuilder.ViewWidth);
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        view.Claim.Clicked += Receive;
        view.Spin1.Clicked += OnClickSpin1;
        view.Spin10.Clicked += OnClickSpin10;
    }

    /// <summary>The form with roll-again actions; the buttons show only for the actions given.</summary>
    public void Open(ItemDataPost post, Action? spin1Action, Action? spin10Action, bool randomPosItem)
    {
        ArgumentNullException.ThrowIfNull(post);
        if (Park(post))
        {
            return;
        }
        spin1 = spin1Action;
        spin10 = spin10Action;
        _view.Spin1.Label!.Text = Localize.GetLocalizedString("roll") + " 1";
        _view.Spin10.Label!.Text = Localize.GetLocalizedString("roll") + " 10";
        Show(post, randomPosItem);
        _view.Spin1.Visible = spin1 is not null;
        _view.Spin10.Visible = spin10 is not null;
    }

    /// <summary>The form without roll-again buttons; the close action runs once when the window closes.</summary>
    public void Open(ItemDataPost post, Action? close = null)
    {
        ArgumentNullException.ThrowIfNull(post);
        if (Park(post))
        {
            return;
        }
        spin1 = null;
        spin10 = null;
        _view.Spin1.Visible = false;
        _view.Spin10.Visible = false;
        closeActions = close;
        Show(post, randomPosItem: false);
    }

    /// <summary>Reveals the cells in the grid one after the other; the window stays shut until the last is shown.</summary>
    public void ShowEffect(Action? finish = null) => StartRoutine(Reveal(finish));

    public void Receive() => Close();

    public void OnClickSpin1()
    {
        var action = spin1;
        Close();
        action?.Invoke();
    }

    public void OnClickSpin10()
    {
        var action = spin10;
        Close();
        action?.Invoke();
    }

    public override void Close()
    {
        if (!IsOpened || !CanClose)
        {
            return;
        }
        base.Close();
        var action = closeActions;
        closeActions = null;
        action?.Invoke();
        // Requests that came while it was open are shown in turn, each in its own opening.
        if (_waiting.TryDequeue(out var next))
        {
            EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, next);
        }
    }

    /// <summary>Fills the next pooled cell with an item.</summary>
    public ItemGiftCode CreateOneItem(Item item)
    {
        var cell = _row.Next();
        cell.SetItem(item);
        return cell;
    }

    /// <summary>Fills the next pooled cell with a picture, a name and an amount.</summary>
    public ItemGiftCode CreateOneItem(string sprite, string nameKey, long value)
    {
        var cell = _row.Next();
        cell.SetInfo(sprite, nameKey, value);
        return cell;
    }

    // A request while the window is open waits for it to close.
    private bool Park(ItemDataPost post)
    {
        if (!IsOpened)
        {
            return false;
        }
        _waiting.Enqueue(post);
        return true;
    }

    private void Show(ItemDataPost post, bool randomPosItem)
    {
        dataPost = post;
        _view.Title.Text = post.title;
        _view.Descriptions.Text = post.descriptions;
        var items = new List<Item>(post.data);
        items.Sort(Item.Order);
        _row.Fill(items);
        if (randomPosItem)
        {
            var random = game.Random;
            foreach (var cell in _row.Pool.Take(indexItemView).ToList())
            {
                cell.View.Root.SetSiblingIndex(random.Next(0, indexItemView));
            }
        }
        _row.Layout(CentredBelow);
        if (post.isKeepParent)
        {
            controllerPanel?.OpenPopupAndKeepParent(windowType);
        }
        else
        {
            controllerPanel?.OpenPopupAndCloseParent(windowType);
        }
        if (!IsOpened)
        {
            Open();
        }
    }

    private IEnumerator Reveal(Action? finish)
    {
        var cells = ShownCells.ToList();
        Lock(true);
        foreach (var cell in cells)
        {
            cell.View.Root.Scale = Vector2.Zero;
        }
        yield return new WaitForSeconds(startDelay);
        foreach (var cell in cells)
        {
            var root = cell.View.Root;
            Tweening.To(v => root.Scale = v, Vector2.Zero, Vector2.One, deltaDelay);
            yield return new WaitForSeconds(deltaDelay);
        }
        yield return new WaitForSeconds(EndDelay);
        finish?.Invoke();
        Lock(false);
    }

    private void Lock(bool locked)
    {
        _canClose = !locked;
        _view.Claim.Enabled = !locked;
        _view.Spin1.Enabled = !locked;
        _view.Spin10.Enabled = !locked;
    }
}
