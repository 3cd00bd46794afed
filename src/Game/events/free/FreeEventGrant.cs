using Game.App;
using Game.Economy;
using Game.Ui.MainMenu;

namespace Game.Events.Free;

/// <summary>
/// The last step of every claim of these events: the caller has written the claim into the record; the wallet grants
/// and saves, then the reward window and the dots are told. A grant the wallet refuses is undone by the caller.
/// </summary>
public static class FreeEventGrant
{
    public const string LogCategory = "event";

    public static bool Grant(GameManager game, ItemGroup group, string source, string sourceId, string titleKey, bool showSkinOfAllHero = false, bool keepParent = false)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(group);
        var granted = game.Wallet.ReceiveItem(group, source, sourceId);
        if (!granted.Success)
        {
            Log.Warning(LogCategory, $"{source} {sourceId} not granted: {granted.Error}");
            return false;
        }
        game.Bus.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
        {
            data = group.allItem,
            isShowSkinOfAllHero = showSkinOfAllHero,
            title = Localize.GetLocalizedString(titleKey),
            descriptions = UtilityGame.NotificationRecieved,
            isKeepParent = keepParent,
        });
        game.Bus.PostEvent(EventID.UpdateNotiEvent);
        return true;
    }

    /// <summary>A design row the claim needs is missing: nothing is granted, and the kind and what was asked are logged.</summary>
    public static void Missing(string kind, string what) => Log.Warning(LogCategory, $"{kind}: no design row for {what}; nothing granted");
}
