using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Gifts;
using Game.Ui.Framework;
using Game.Ui.Framework.Cells;
using Game.Ui.Inventory;
using Game.Ui.Older.Cells;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Daily;

/// <summary>
/// The new-player gift window: the chain of gifts given one after the other, the current one's rewards with its
/// featured accessory. The claim button is live while the current gift is due; the last claim closes the window
/// and takes the menu's button away.
/// </summary>
public sealed class ControlUINewPlayerGift : AnimatorPanel
{
    public static readonly Vector2 IconBox = new(300f, 320f);

    private readonly List<ItemGiftCode> _listItems = [];
    private NewPlayerGiftView _view = null!;

    public NewPlayerGiftView View => _view;

    public IReadOnlyList<ItemGiftCode> listItems => _listItems;

    public int indexCurrent { get; private set; }

    public void Bind(OlderPopupFrame frame, NewPlayerGiftView view, Button close)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.NewPlayerGift;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        _view = view;
        close.Clicked += Close;
        view.ButtonClaim.Clicked += Claim;
    }

    private static List<NewPlayGiftData> Rows => ObjectDataManager.Instance?.newplaygiftData?.newPlayGiftData ?? [];

    private int CurrentGift => CurrentGiftOf(game);

    private static int CurrentGiftOf(GameManager game) => game.dataAccount?.playGiftData.currentGift ?? 0;

    protected override void OnOpen()
    {
        Init();
        CheckButton();
    }

    public void Init()
    {
        foreach (var cell in _listItems)
        {
            cell.View.Root.Visible = false;
        }
        indexCurrent = 0;
        if (CurrentGift >= Rows.Count)
        {
            return;
        }
        var row = Rows[CurrentGift];
        foreach (var item in row.data.allItem)
        {
            if (indexCurrent >= _listItems.Count)
            {
                _listItems.Add(ItemGiftCodeBuilder.Create<ItemGiftCode>(_view.Grid, Transform, "Item" + _listItems.Count.ToString(CultureInfo.InvariantCulture)));
            }
            var cell = _listItems[indexCurrent++];
            cell.View.Root.Visible = true;
            cell.SetItem(item);
        }
        var layout = (Engine.Ui.LinearLayout)_view.Grid.Layout!;
        layout.ChildAlignment = indexCurrent < 5 ? Engine.Ui.Alignment.Center : Engine.Ui.Alignment.Left;
        // The row is at least as wide as its strip, so a short row centres in view, not round the strip's left edge.
        _view.Grid.SizeDelta = new System.Numerics.Vector2(MathF.Max(_view.ScrollItem.SizeDelta.X, layout.PreferredSize().X), _view.Grid.SizeDelta.Y);
        _view.ScrollItem.SetOffset(System.Numerics.Vector2.Zero);
        ShowFeatured(row);
    }

    private void ShowFeatured(NewPlayGiftData row)
    {
        var accessory = ObjectDataManager.Instance?.accessoriesData?.listAccessoriesData.Find(a => a.id == row.idAccessorySpecial);
        ItemIconLooks.Show(_view.IconAccessorySpecial, _view.IconGlyph, UtilityGame.GetIconFromType(new Item(TypeResources.Accessory, row.idAccessorySpecial, 0)));
        _view.NameItemSpecial.Text = accessory?.NameLocalize ?? "";
        _view.DescriptionsItem.Text = accessory?.GetDescription() ?? "";
        _view.StatItem.Text = accessory?.GetStat(0) ?? "";
        SetStar(accessory is null ? 0 : accessory.rarity + 1);
    }

    /// <summary>The menu's new-player button: shown while gifts remain, its dot on while the current one is due.</summary>
    public static void ShowMenuButton(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (SceneMainMenu.controls?.controlsUI.controlPanelRight is not { } right)
        {
            return;
        }
        right.SetActiveNewPlayerGift(CurrentGiftOf(game) < Rows.Count);
        right.SetNotificationNewPlayerGift(NewPlayerGiftRules.isActiveClaimNewPlayerGift(game));
    }

    public void SetStar(int count) => InventoryLook.ShowStars(_view.GridStar, count - 1);

    public void CheckButton()
    {
        var on = NewPlayerGiftRules.isActiveClaimNewPlayerGift(game);
        ActiveButton(on);
        SceneMainMenu.controls?.controlsUI.controlPanelRight.SetNotificationNewPlayerGift(on);
    }

    public void ActiveButton(bool on)
    {
        // A press on the dimmed claim says what its label above it says.
        _view.ButtonClaim.Dim(on ? null : _view.LabelTime.Text);
        _view.LabelTime.Visible = !on;
    }

    public void Claim()
    {
        // The claim tests again: a tap before the gift is due, or a second tap, grants nothing.
        if (!new NewPlayerGiftClaim(game, Rows).Claim())
        {
            return;
        }
        if ((game.dataAccount?.playGiftData.currentGift ?? Rows.Count) < Rows.Count)
        {
            CheckButton();
            Init();
        }
        else
        {
            Close();
            SceneMainMenu.controls?.controlsUI.controlPanelRight.SetActiveNewPlayerGift(false);
            ActiveButton(false);
        }
    }
}
