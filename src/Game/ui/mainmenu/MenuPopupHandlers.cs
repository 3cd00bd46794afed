using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;
using Game.Ui.Framework.Panels;

namespace Game.Ui.MainMenu;

/// <summary>
/// The home screen's answers to purchases and rewards posted on the bus: each shows the message popup
/// with what was got. A payload of another type than the event carries is logged and ignored.
/// </summary>
public static class MenuPopupHandlers
{
    public const string YouGet = "you_get";
    public const string Ok = "ok";
    public const string RewardHeader = "reward";

    /// <summary>Registers the handlers for <paramref name="owner"/>; they end with it.</summary>
    public static void Register(Behaviour owner, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(game);
        On<PackageData>(owner, EventID.BuyPackageSuccess, _ =>
        {
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.BuyPackage);
            // The package's grant saved the account before it told of the purchase.
            Show(RewardHeader, YouGet, [], Ok);
        });
        On<List<Item>>(owner, EventID.BuyMoneySuccess, items =>
        {
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.BuyPackage);
            Show(RewardHeader, YouGet, items, Ok);
        });
        On<InvestmentData>(owner, EventID.BuyInvesmentSuccess, InvestmentGrants.FirstDay);
        On<List<Item>>(owner, EventID.BuySalePackageSuccess, items =>
            Show(QKPPopup.HeaderKey, Localize.GetLocalizedString("notification_recieved"), items, "claim"));
        On<List<InvestmentPlayerPrefData>>(owner, EventID.ReceiveInvesment, funds => InvestmentGrants.DailyProfit(game, funds));
        owner.RegisterListener(EventID.ReceiveItemData, (_, payload) =>
        {
            // Nothing posted, nothing to show.
            if (payload is null)
            {
                return;
            }
            if (payload is not ItemDataPost post)
            {
                Ignore(EventID.ReceiveItemData, payload);
                return;
            }
            Show(post.title, post.descriptions, post.data, Ok);
        });
        On<List<Item>>(owner, EventID.BuyItemShopAccessoriesSuccess, items => Show("", "nofication_buy_success_item", items, Ok));
        On<string>(owner, EventID.ReachToVip, text => Show("", text, [], Ok));
        owner.RegisterListener(EventID.ShowFullSlotPopup, (_, _) => Show("", "full_inventory", [], Ok));
    }

    private static void On<T>(Behaviour owner, EventID id, Action<T> handle) where T : class =>
        owner.RegisterListener(id, (_, payload) =>
        {
            if (payload is T value)
            {
                handle(value);
            }
            else
            {
                Ignore(id, payload);
            }
        });

    private static void Ignore(EventID id, object? payload) =>
        Log.Warning("ui", $"{id} came with {payload?.GetType().Name ?? "nothing"}; the home screen shows nothing for it.");

    private static void Show(string header, string message, IReadOnlyList<Item> items, string buttonKey) =>
        QKPanel.Get<QKPPopup>().InitAndOpen(header, message, items, new ButtonData(Localize.GetLocalizedString(buttonKey), null));
}
