using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;
using Game.Ui.Framework.Goto;

namespace Game.Ui.Lobby.Survival;

/// <summary>One power-up for the next run: its Soul price, what it adds, and its tick once bought.</summary>
public sealed class ItemPowerUpSurvival
{
    public const string Source = Battle.Modes.Survival.SurvivalPowerUpPurchase.Source;

    /// <summary>The offer of Soul packs a player short of Soul is shown.</summary>
    public const string SoulOffer = "QKPopupFlashPlatiumOffer";

    /// <summary>The four power-ups by index, as their bonus texts are keyed.</summary>
    public static readonly string[] listNamePowerUp = ["Attack Damage", "Health Points", "Attack Speed", "Defence"];

    private readonly GameManager _game;

    public ItemPowerUpSurvival(int idItem, Label txtPrice, Label txtDes, UiNode tick, Button button, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(button);
        _game = game ?? throw new ArgumentNullException(nameof(game));
        this.idItem = idItem;
        this.txtPrice = txtPrice;
        this.txtDes = txtDes;
        this.tick = tick;
        button.Clicked += OnBuyPowerUpClick;
    }

    public int idItem { get; }
    public Label txtPrice { get; }
    public Label txtDes { get; }
    public UiNode tick { get; }

    /// <summary>The Soul price of this power-up; 0 when the table has no row for it.</summary>
    public int Price => Buff() is { } buff ? (int)buff.X : 0;

    public void Refresh()
    {
        var buff = Buff();
        txtPrice.Text = Heroes.ShownText.Of(UtilityGame.Format("<sprite=1> {0}", Price));
        txtDes.Text = BonusText(idItem, (int)((buff?.Y ?? 0f) * 100f));
        tick.Visible = Chosen is { } chosen && chosen[idItem];
    }

    /// <summary>"bonus_" and the name lowered, trimmed, its blanks turned to "_".</summary>
    public static string BonusKey(string name) => "bonus_" + KeyPart(name);

    /// <summary>The power-up's name in the player's language.</summary>
    public static string Name(int index) => Localize.GetLocalizedString("power_up_" + KeyPart(listNamePowerUp[index]));

    /// <summary>What the power-up adds, in the player's language: "+20% attack damage".</summary>
    public static string BonusText(int index, int percent) =>
        "+" + UtilityGame.Format(Localize.GetLocalizedString(BonusKey(listNamePowerUp[index])), percent);

    private static string KeyPart(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        return name.ToLowerInvariant().Trim().Replace(' ', '_');
    }

    /// <summary>Bought with Soul before the run; without the Soul, the offer of Soul packs.</summary>
    public void OnBuyPowerUpClick()
    {
        if (Chosen is not { } chosen || chosen[idItem])
        {
            return;
        }
        var wallet = _game.Wallet;
        var price = Price;
        if (!wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, price))
        {
            FeaturePanels.Open(SoulOffer, isKeepParent: true, closeAll: false);
            return;
        }
        if (!Battle.Modes.Survival.SurvivalPowerUpPurchase.Buy(idItem, price))
        {
            return;
        }
        tick.Visible = true;
    }

    private bool[]? Chosen => _game.dataAccount?.dataQKSurvival.dataPowerUp is { Length: 4 } flags ? flags : null;

    private System.Numerics.Vector2? Buff() =>
        Data.ObjectDataManager.Instance?.QKSurvialData?.buffPricePercent is { } list && idItem < list.Count ? list[idItem] : null;
}
