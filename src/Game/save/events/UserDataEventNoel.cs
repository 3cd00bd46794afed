using Game.Economy;

namespace Game.Save;

public sealed class UserDataEventNoel
{
    public TimeEvent timeEvent = new();
    public List<int> rewardedListSpend = [];
    public float currentMoney;
    public UserQuestData questData = new();
    public float moneyBankLastReceive;

    public UserDataEventNoel()
    {
    }

    /// <summary>Rebuilds the record from its backup form; absent parts keep their fresh values.</summary>
    public UserDataEventNoel(ShortUserDataEventNoel s)
        : this()
    {
        ArgumentNullException.ThrowIfNull(s);
        if (s.te is not null)
        {
            timeEvent = s.te.ToTimeEvent();
        }
        if (s.ra is not null)
        {
            rewardedListSpend = [.. s.ra];
        }
        currentMoney = s.cm;
        if (s.qd is not null)
        {
            questData = new UserQuestData(s.qd);
        }
        moneyBankLastReceive = s.mblr;
    }

    public void AddMoney(float money, string currency) => currentMoney += money;

    /// <summary>
    /// Ends a winter period: the spend, its rewards, the bank's last claim and the shop's counts start again and
    /// every event coin goes.
    /// </summary>
    public void ClearData(ResourcesUtil wallet, DataCreatePlayer? profile)
    {
        ArgumentNullException.ThrowIfNull(wallet);
        currentMoney = 0;
        rewardedListSpend = [];
        moneyBankLastReceive = 0;
        profile?.listNoelShopItemBuyTimes.Clear();
        var coins = wallet.GetResource(TypeResourcesValue.EventCoin);
        if (coins > 0)
        {
            wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.EventCoin, coins, "reset_event", "noel", isSave: false);
        }
    }
}
