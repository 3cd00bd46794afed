using Engine.Ui.Widgets;
using Game.App;
using Game.Economy;

namespace Game.Ui.Shop;

/// <summary>
/// A label that follows one currency: each frame it reads the held amount and rewrites its text only when the amount
/// changed; stamina shows its cap after a "/".
/// </summary>
public sealed class QKAutoUpdateResource : Behaviour
{
    public const long Unread = -999;

    public TypeResourcesValue m_TypeResource { get; set; } = TypeResourcesValue.None;

    public Label? m_TextValue { get; set; }

    /// <summary>The game whose wallet the label follows; its builder hands it.</summary>
    public GameManager Game { get; set; } = null!;

    /// <summary>The value shown; <see cref="Unread"/> until the first reading, so that one always draws.</summary>
    public long m_CurrentValue { get; private set; } = Unread;

    public long newValue { get; private set; }

    /// <summary>How often the text was written; the label is rewritten only on a change.</summary>
    public int Writes { get; private set; }

    protected override void Start() => Refresh();

    protected override void Update() => Refresh();

    public void Refresh()
    {
        if (m_TextValue is not { IsVisibleInTree: true } label)
        {
            return;
        }
        newValue = Read(Game.Wallet, m_TypeResource, newValue);
        if (newValue == m_CurrentValue)
        {
            return;
        }
        m_CurrentValue = newValue;
        var text = UtilityGame.ConvertKMT(ShopTexts.ClampInt(newValue));
        if (m_TypeResource == TypeResourcesValue.Stamina && Game.dataPlayerCreated is { } profile)
        {
            text += "/" + profile.totalLimitStamina.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        label.Text = text;
        Writes++;
    }

    // Gold and platinum count what is granted but not yet shown; the experience is the hero's, cut to a whole number.
    private static long Read(ResourcesUtil wallet, TypeResourcesValue currency, long kept)
    {
        return currency switch
        {
            TypeResourcesValue.Gold => wallet.GetResourceGold(includeFake: true),
            TypeResourcesValue.Soul => wallet.GetResourceSoul(includeFake: true),
            TypeResourcesValue.Skip or TypeResourcesValue.Stamina or TypeResourcesValue.LadderPoint or TypeResourcesValue.CoinNormal
                or TypeResourcesValue.CoinVip or TypeResourcesValue.EventCoin or TypeResourcesValue.CoinRed or TypeResourcesValue.Lantern
                or TypeResourcesValue.Pumpkin or TypeResourcesValue.SurvivalTicket or TypeResourcesValue.VipPoint => wallet.GetResource(currency),
            TypeResourcesValue.EXP => (long)wallet.GetResourceEXP(),
            TypeResourcesValue.None => kept,
            _ => -1,
        };
    }
}
