using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Boosts;
using Game.Save;
using Game.Ui.Older.Popups;

namespace Game.Services.Store;

/// <summary>
/// A shop entry given away rather than bought (a gift code's package, fund, starter pack, growth fund, skin or boost
/// time): the same records a purchase leaves, with no money counted. <see cref="FindProblem"/> says beforehand
/// whether the entry exists, so a gift holding one can be refused whole.
/// </summary>
public static class ShopTabGrants
{
    public const string Source = "gift_code";

    /// <summary>The only boost-time row a gift gives (the rent shop's third).</summary>
    public const int GiftRentRow = 2;

    /// <summary>Why the entry cannot be granted; null when it can.</summary>
    public static string? FindProblem(TypeTabShop tab, int index, int subIndex, ObjectDataManager design)
    {
        ArgumentNullException.ThrowIfNull(design);
        return tab switch
        {
            TypeTabShop.Package => index >= 0 && index < design.listPackageData.Count ? null : $"no package {Text(index)}",
            TypeTabShop.Invesment => Fund(design, index) is not null ? null : $"no investment fund {Text(index)}",
            TypeTabShop.StartedPackage => design.starterPackData is not null ? null : "no starter package",
            TypeTabShop.GrowUp => index is 0 or 1 && design.growupData is { } funds && index < funds.growUpDatas.Count ? null : $"no growth fund {Text(index)}",
            // The wallet refuses a skin it has no row for.
            TypeTabShop.Skin => null,
            TypeTabShop.RentShop => index >= 0 && index < (design.rentShopData?.rentShopDatas.Count ?? 0) && subIndex > 0 ? null : $"no boost time {Text(index)} x {Text(subIndex)}",
            _ => $"the shop tab {tab} is not a grant",
        };
    }

    /// <summary>Grants the entry; <see cref="FindProblem"/> must have passed.</summary>
    public static WalletResult ReceiveItem(GameManager game, TypeTabShop tab, int index, int subIndex)
    {
        ArgumentNullException.ThrowIfNull(game);
        var design = game.Designs ?? throw new InvalidOperationException("No design data is loaded.");
        if (FindProblem(tab, index, subIndex, design) is { } problem)
        {
            return WalletResult.Fail(problem);
        }
        switch (tab)
        {
            case TypeTabShop.Package:
                return game.Wallet.ReceiveItem(new ItemGroup(design.listPackageData[index].allItem), Source, "0");
            case TypeTabShop.Invesment:
                var fund = Fund(design, index)!;
                if (InvestmentPayout.GrantFirstDay(game, fund).Length == 0)
                {
                    return WalletResult.Fail("the fund's first day was refused");
                }
                game.Funds.AddInvestment(new InvestmentPlayerPrefData
                {
                    id = fund.id,
                    claimedDay = 0,
                    claimedDate = new TimeInGame(ServerClock.ServerTime),
                    totalDay = fund.package1TotalDay,
                });
                EventDispatcher.Instance.PostEvent(EventID.BuyInvesmentSuccess, null, fund);
                return WalletResult.Ok;
            case TypeTabShop.StartedPackage:
                game.Prefs.SetInt(RecordKeys.KeyIsBoughtStarterPackage, 1);
                return game.Wallet.ReceiveItem(design.starterPackageData.rewardData, Source, "0");
            case TypeTabShop.GrowUp:
                return GrowUp(game, design.growupData!.growUpDatas[index], index);
            case TypeTabShop.Skin:
                return game.Wallet.AddResource(TypeResources.Skin, index, subIndex, Source, "0");
            default:
                var row = design.rentShopData!.rentShopDatas[index];
                BoughtTimePurchases.Add(game, BoughtTimeShop.Rent, TypeBuyBoost.Purchase, (int)Math.Min(int.MaxValue, (long)row.boostTime * subIndex));
                return WalletResult.Ok;
        }
    }

    private static WalletResult GrowUp(GameManager game, GrowUpData row, int index)
    {
        if (game.currentDataPlayer is not { } hero)
        {
            return WalletResult.Fail("no hero for a growth fund");
        }
        var granted = game.Wallet.ReceiveItem(new ItemGroup([row.vipPoint]), Source, "gift_code_grow_fund_" + Text(index));
        if (!granted.Success)
        {
            return granted;
        }
        if (index == 0)
        {
            hero.isBoughtGrowUpPackage = true;
        }
        else
        {
            hero.isBoughtGrowUpPackageSkip = true;
        }
        game.SaveDataPlayer();
        return granted;
    }

    private static InvestmentData? Fund(ObjectDataManager design, int id) => design.investmentData?.listInvestmentData.Find(f => f.id == id);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
