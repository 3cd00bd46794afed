using Game.App;
using Game.Foundation.Scenes;
using Game.Ui.Framework.Panels;

namespace Game.Net;

/// <summary>
/// The home screen's reaction to a reply code: the maintenance, disconnect and failure popups, and the ban and
/// rename marks on the records. Anywhere but the newer main menu nothing happens at all.
/// </summary>
internal static class ErrorCodeReaction
{
    public const string MaintainKey = "server_maintain";
    public const string DisconnectKey = "disconnect_server";
    public const string NotFoundKey = "not_found";
    public const string OkKey = "ok";

    /// <summary>The Elo both ratings of every hero fall back to when the server flags the account.</summary>
    public const int CheatedElo = 1000;

    public static void Apply(int er, Action fetchArenaWindow)
    {
        if (SceneManager.Instance?.CurrentScene != NameScene.QKMainMenu)
        {
            return;
        }
        var arena = ArenaWindow.Current;
        switch (er)
        {
            case ErrorCode.Success:
                if (arena.isMaintain)
                {
                    fetchArenaWindow();
                }
                arena.isMaintain = false;
                break;
            case ErrorCode.Maintain:
                arena.isMaintain = true;
                Popup(MaintainKey);
                break;
            case ErrorCode.None_Enemy:
                break;
            case ErrorCode.Cheated:
                MarkCheated(GameManager.Current);
                break;
            case ErrorCode.Change_Name:
                RequireChangeName(GameManager.Current);
                break;
            case ErrorCode.Disconnect:
                Popup(DisconnectKey);
                break;
            default:
                Popup(NotFoundKey);
                break;
        }
    }

    // Every hero's record is saved, not only the selected one's: the others would lose their reset Elo at the next start.
    private static void MarkCheated(GameManager game)
    {
        if (game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        profile.isCheated = true;
        foreach (var slot in profile.listPlayerCreated)
        {
            if (slot.dataPlayer is { } hero)
            {
                hero.EloLifeTime = CheatedElo;
                hero.EloWeek = CheatedElo;
                game.SaveSlot(slot.indexCreate, hero);
            }
        }
        Log.Info("net", "Server return code cheat");
        game.SaveDataToLocal();
    }

    private static void RequireChangeName(GameManager game)
    {
        if (game.currentDataPlayer is not { } hero || game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        hero.isRequireChangeName = true;
        Log.Info("net", "server return code change name");
        hero.numberRequireChangeName++;
        if (hero.numberRequireChangeName > 2)
        {
            Log.Info("net", "server return code change name for the 3rd time");
            profile.isCheated = true;
        }
        game.SaveDataPlayerCreated(aSync: true);
        game.SaveDataPlayer();
    }

    private static void Popup(string key)
    {
        if (QKPanel.Control is null)
        {
            Log.Warning("net", $"No panel stack in the home screen for the '{key}' message.");
            return;
        }
        QKPanel.Get<QKPPopup>().InitAndOpen("", Localize.GetLocalizedString(key), new ButtonData(Localize.GetLocalizedString(OkKey), null));
    }
}
