using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework.Cells;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Raid;

/// <summary>One reward icon of an older raid stage row: the reward's icon and its amount in short form.</summary>
public sealed class ItemRewardRaid
{
    private readonly ItemRewardRaidView _view;

    public ItemRewardRaid(ItemRewardRaidView view)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        view.Root.Clicked += OnClickItem;
    }

    public ItemRewardRaidView View => _view;

    public Item? data { get; private set; }

    public void Init(Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        data = item;
        ItemIconLooks.Show(_view.Icon, _view.Glyph, UtilityGame.GetIconFromType(item));
        _view.Number.Text = UtilityGame.ConvertKMT(item.value);
    }

    /// <summary>Materials and fragments open their information over the window; other rewards do nothing.</summary>
    public void OnClickItem()
    {
        if (data is { type: TypeResources.Materials or TypeResources.FragmentRarityAccessory })
        {
            OlderMenuClicks.Keep(TypeWindowInMainMenu.PopupInfoItemInventory);
        }
    }
}

/// <summary>The widgets of one reward icon.</summary>
public sealed record ItemRewardRaidView(Button Root, Image Icon, Label Glyph, Label Number);
