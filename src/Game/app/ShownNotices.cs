using Game.Save;

namespace Game.App;

/// <summary>The one-time notices the account has shown: a notice is marked and saved before it shows, so it never shows twice.</summary>
public static class ShownNotices
{
    public static void Mark(GameManager game, DataAccount account, string key)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(account);
        account.listNotiChecked.Add(key);
        game.SaveDataAccount();
    }
}
