using Game.App;
using Game.Foundation.Scenes;
using Game.Quests;

namespace Game.Battle.Modes.Training;

/// <summary>The developer's switches and resets of stored records: the PvP test server, two events, the mission tools, a wipe.</summary>
public static class CheatRecords
{
    /// <summary>Every later request goes to the test hosts while on; kept for the next start.</summary>
    public static void SetUsePvpTestServer(bool use)
    {
        var game = GameManager.Current;
        game.UsePvpTestServer = use;
        GamePrefs.Store.SetInt(GameManager.UsePvpTestServerKey, use ? UtilityGame.TRUE : UtilityGame.FALSE);
        GamePrefs.Store.Save();
    }

    /// <summary>A new period of the seven challenge days, on its current pack.</summary>
    public static bool Reset7ChallengeDays()
    {
        var game = GameManager.Current;
        if (game.dataAccount is not { } account)
        {
            return false;
        }
        var record = account.dataEvent7ChallengeDays;
        record.ResetEvent(game.Wallet, account.listNotiChecked, record.idPack);
        game.SaveDataAccount();
        EventDispatcher.Instance.PostEvent(EventID.UpdateQuestProcessEvent);
        return true;
    }

    /// <summary>A new period of the bingo event: a fresh board from the running event's rows.</summary>
    public static bool ResetBingoEvent()
    {
        var game = GameManager.Current;
        if (game.dataAccount is not { } account || Services.DynamicDataLoader.EventData?.eventBingoData is not { } rows)
        {
            return false;
        }
        Events.Bingo.BingoBoard.ResetEvent(game, account, rows, game.Random);
        game.SaveDataAccount();
        EventDispatcher.Instance.PostEvent(EventID.UpdateQuestProcessEvent);
        return true;
    }

    /// <summary>Sets (or adds to) a mission's progress in the running mission events.</summary>
    public static void Mission(EventMissionType type, int id, int value, bool add)
    {
        if (add)
        {
            QuestProgress.Current.AddvalueToMissionEvent(type, id, value);
        }
        else
        {
            QuestProgress.Current.SetValueToMissionEvent(type, id, value);
        }
    }

    /// <summary>Every stored key goes; the start-up runs again on the empty store.</summary>
    public static void ClearData()
    {
        Engine.Storage.Prefs.DeleteAll();
        Engine.Storage.Prefs.Save();
        SceneManager.Instance?.LoadScence(NameScene.loadingMenu, true);
    }
}
