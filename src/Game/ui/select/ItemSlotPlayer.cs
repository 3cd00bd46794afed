using Game.App;
using Game.Data;
using Game.Save;
using Game.Ui.Heroes.Art;

namespace Game.Ui.Select;

/// <summary>One slot of the list: its texts come from its slot, and it looks chosen while its index is the shared selection's.</summary>
public sealed class ItemSlotPlayer
{
    public const float ScaleEquip = 1f;
    public const float ScaleUnEquip = 0.8f;

    private static readonly Color _colorEquip = new(0.34f, 0.30f, 0.20f);
    private static readonly Color _colorUnEquip = new(0.18f, 0.18f, 0.24f);

    private readonly GameManager _game;

    public ItemSlotPlayer(ItemSlotView view, int index, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(view);
        _game = game ?? throw new ArgumentNullException(nameof(game));
        View = view;
        this.index = index;
        // Drawn as a slot from the first frame, not in the plain button's gold under its light texts.
        view.Widget.Color = _colorUnEquip;
    }

    public ItemSlotView View { get; }

    public int index { get; set; }

    /// <summary>The banner's sprite name: "banner_hero" and the hero id.</summary>
    public string bannerName { get; private set; } = "";

    public void UpdateInfo(DataCreatePlayerInfo slot)
    {
        ArgumentNullException.ThrowIfNull(slot);
        View.NamePlayer.Text = HeroNames.Shown(slot.namePlayer);
        var design = ObjectDataManager.Instance;
        View.NameCharacter.Text = design?.heroCollection is not null ? design.GetHero(slot.idPlayer).Name : "";
        View.Level.Text = LevelTexts.Tag(slot.LvPlayer + 1);
        bannerName = "banner_hero" + slot.idPlayer.ToString(CultureInfo.InvariantCulture);
        View.Banner.Texture = HeroArt.Avatar(slot.idPlayer);
        View.Banner.Color = Color.White;
        var challenge = _game.dataAccount?.dataEventLevelChallenges?.GetCurrentData();
        View.EventLabel.Visible = challenge is not null && challenge.createIndexSlot == slot.indexCreate;
        UpdateRebirthData(slot.dataPlayer?.rebirthLevel ?? 0);
    }

    /// <summary>The rebirth title, only above level 0.</summary>
    public void UpdateRebirthData(int rebirthLevel)
    {
        var shown = rebirthLevel > 0 && ObjectDataManager.Instance?.rebirthData is not null;
        View.NameRebirth.Visible = shown;
        if (shown)
        {
            View.NameRebirth.Text = Localize.GetLocalizedString(ObjectDataManager.Instance!.rebirthData!.GetRebirthLeveData(rebirthLevel).title);
        }
    }

    public void Equip(bool chosen)
    {
        View.Widget.Color = chosen ? _colorEquip : _colorUnEquip;
        View.Widget.Scale = new(chosen ? ScaleEquip : ScaleUnEquip);
    }
}
