/*
 * Lets the player pick how many units of one inventory entry to sell, then hands that number to a
 * callback. Bind wires the widgets once and must run before OpenAndInit, which stores the entry
 * and callback, sets the slider range through Init and opens the popup. Slider moves and the max
 * button both end in OnValueSlliderChange, which keeps currentAmount and the two labels in step.
 * The sale itself is left to the callback.
 */
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Economy.Items;
using Game.Ui.Framework.Cells;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Inventory;

/// <summary>How much of a stack to sell: a slider from 0 to what is held, starting at all of it.</summary>
public sealed class QKPFastSell : QKBasePanel
{
    private GameManager _game = null!;

    private QKItemView _itemView = null!;
    private Label _name = null!;
    private Label _type = null!;
    private Label _subDes = null!;
    private Label _goldCost = null!;
    private Label _amount = null!;
    private Slider _slider = null!;

    public ItemAccessories? itemData { get; private set; }

    public Action<long>? onClickSale { get; private set; }

    public int currentAmount { get; private set; }

    public Slider amountSlide => _slider;

    public Label txtGoldCost => _goldCost;

    public void Bind(Engine.Ui.UiNode root, QKItemView itemView, Label name, Label type, Label subDes, Label goldCost, Label amount, Slider slider,
        Button max, Button sell, Button close, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        ArgumentNullException.ThrowIfNull(max);
        ArgumentNullException.ThrowIfNull(sell);
        ArgumentNullException.ThrowIfNull(close);
        ArgumentNullException.ThrowIfNull(slider);
        BindRoot(root);
        (_itemView, _name, _type, _subDes, _goldCost, _amount, _slider) = (itemView, name, type, subDes, goldCost, amount, slider);
        slider.Changed += _ => OnValueSlliderChange();
        max.Clicked += OnClickMax;
        sell.Clicked += OnClickSell;
        close.Clicked += Close;
    }

    public void OpenAndInit(ItemAccessories entry, string nameItem, string typeItem, string subDesItem, Action<long> callback)
    {
        ArgumentNullException.ThrowIfNull(entry);
        // Stored before Init runs, because Init reads the entry to find how many are held.
        itemData = entry;
        onClickSale = callback;
        _itemView.SetItemAccessories(entry, _ => { });
        (_name.Text, _type.Text, _subDes.Text) = (nameItem, typeItem, subDesItem);
        Init();
        Open(isKeepParent: true);
    }

    public void Init()
    {
        var held = itemData is null ? 0 : _game.Wallet.GetCountItemByIdItem(itemData.type, itemData.idItem, true);
        _slider.Min = 0f;
        _slider.Max = held;
        _slider.Value = held;
        // Called directly so the amount and price are filled in without relying on the slider to
        // raise Changed.
        OnValueSlliderChange();
    }

    public void OnValueSlliderChange()
    {
        // The slider is continuous, so its value is rounded to a whole count, halves going to the
        // even number: 2.5 gives 2 and 3.5 gives 4.
        currentAmount = (int)Math.Round(_slider.Value, MidpointRounding.ToEven);
        _amount.Text = UtilityGame.ConvertKMT(currentAmount);
        var unit = itemData is null ? 0 : ItemSelling.UnitGold(itemData);
        // With a unit price of 250 and 12 chosen, the label shows the gold for 3000.
        _goldCost.Text = Heroes.ShownText.Of(PanelEquipItem.SoldIcon + UtilityGame.ConvertKMT((float)SaturatingMath.Multiply(unit, currentAmount)));
    }

    public void OnClickMax()
    {
        _slider.Value = _slider.Max;
        OnValueSlliderChange();
    }

    public void OnClickSell()
    {
        // Closes first, so a popup opened by the callback does not come up while this one is still
        // open.
        Close();
        onClickSale?.Invoke(currentAmount);
    }
}
