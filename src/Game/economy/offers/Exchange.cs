using System.Text.Json.Serialization;
using Game.App;
using Game.Data;
using Game.Services;
using Game.Ui.Framework.Panels;

namespace Game.Economy.Offers;

/// <summary>
/// One offer of a timed pack: its store ids or resource price, its discount, its rewards, its own countdown and the
/// hero level and stage it waits for.
/// </summary>
public sealed class Exchange
{
    public const string Source = "exchange";

    public string id = "";
    public string idAndroid = "";
    public string idIOS = "";
    public float usd;
    public float sale;
    public Item? priceResource;
    public ItemGroup rewards = new();
    public int priority;
    public int duration;
    public int durationWarning;
    public int levelRequire;
    public int stageRequire;

    /// <summary>Run after a purchase is granted; not saved.</summary>
    [JsonIgnore] public Action? onBuyCompleted;

    [JsonIgnore] public string IDStore => StoreIds.Pick(idAndroid, idIOS);

    public bool IsBought(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return (game.dataAccount?.dataExchange.GetCount(id) ?? 0) != 0;
    }

    /// <summary>Whether the exchange may be bought now under <paramref name="parent"/>'s timers.</summary>
    public bool CanOpen(GameManager game, QKPackData parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        if (!UtilityGame.haveTimeServer || IsBought(game))
        {
            return false;
        }
        var start = QKPackData.StartOf(game, parent.GetExchangePackId(id));
        if (!PackageConditionData.IsUnset(start) && !QKPackData.EndsAfterNow(start, duration))
        {
            return false;
        }
        return QKPackData.Qualifies(game, levelRequire, stageRequire);
    }

    /// <summary>A money exchange goes straight to the store; nothing is recorded as pending.</summary>
    public void Buy(GameManager game, bool isIAP)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (usd != 0f && isIAP)
        {
            game.Part<IAPManager>().BuyProductID(IDStore);
        }
    }

    /// <summary>
    /// The purchase is done: one more counted, the rewards earned, the player told, the reward event posted, then
    /// <see cref="onBuyCompleted"/>.
    /// </summary>
    public WalletResult BuyCompleted(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var granted = game.Wallet.ReceiveItem(rewards, Source, id, isBuy: false);
        if (!granted.Success)
        {
            return granted;
        }
        game.dataAccount?.dataExchange.AddCount(id);
        game.SaveDataAccount();
        QKPanel.Get<QKPPopup>().InitAndOpen("notification", UtilityGame.NotificationRecieved, rewards.allItem,
            new ButtonData(Localize.GetLocalizedString("claim"), null));
        game.Bus.PostEvent(EventID.ReceiveItemData, null, new Ui.MainMenu.ItemDataPost { data = [.. rewards.allItem], isKeepParent = true });
        onBuyCompleted?.Invoke();
        return granted;
    }
}
