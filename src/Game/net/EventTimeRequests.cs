using Engine.Hosting;
using Engine.Net;
using Game.App;
using Game.Data;

namespace Game.Net;

/// <summary>
/// The event service's requests for <see cref="ServerModuleEvent"/>: the schedule (and its test route), a shared
/// counter's raise and a rank registration. Every one calls back once; no usable reply is 999 (the request
/// already said why in the log).
/// </summary>
internal sealed class EventTimeRequests(ServerModuleEvent module, ServerManager client)
{
    private const string Channel = "net";

    public void GetCurrent(Action<int, List<EventData>?>? callback) =>
        client.Send(ServerRequest.Get(ServerService.Ranking, Config.RouterGetEventCurrent), NetJsonContext.Default.ServerEventResult, reply =>
        {
            if (reply.Record is not { } record)
            {
                callback?.Invoke(ErrorCode.Disconnect, null);
                return;
            }
            module.TakeOverSchedule(record, callback);
        });

    /// <summary>The operator's route: a test build presents the developer tools' credential, when one is set.</summary>
    public void GetCurrentTest(Action<int, List<EventData>?>? callback)
    {
        var form = new WebForm().Add("pwd", Password).Add("ct", UtilityGame.ConvertTimeToString(UtilityGame.CurrentTimeServerTimeZoneZero));
        var request = ServerRequest.Post(ServerService.Ranking, Config.RouterGetEventCurrentTest, form);
        if (UtilityGame.IS_TEST && DeveloperSettings.Load(GameHost.Require().Resources).operatorCredential is { Length: > 0 } credential)
        {
            request.WithHeader(DeveloperSettings.OperatorCredentialHeader, credential);
        }
        client.Send(request, NetJsonContext.Default.ServerEventResult, reply =>
        {
            if (reply.Record is not { } record)
            {
                callback?.Invoke(ErrorCode.Disconnect, null);
                return;
            }
            module.TakeOverTestSchedule(record, callback);
        });
    }

    /// <summary>Raises the server's counter; on 200 the local copy too. The player is named by the social id.</summary>
    public void IEIncEventCount(LimitedEventType kind, int counterId, int value, Action<int>? callback)
    {
        var form = new WebForm().Add("pwd", Password).Add("eid", (int)kind).Add("cid", counterId).Add("vl", value)
            .Add("id", PlayerToken.SocialIdOf(GameManager.Current.dataPlayerCreated));
        if (UtilityGame.IS_TEST)
        {
            form.Add("ct", UtilityGame.ConvertTimeToString(UtilityGame.CurrentTimeServerTimeZoneZero));
        }
        var request = ServerRequest.Post(ServerService.Ranking, Config.RouterIncEventCount, form);
        // Only the operator raises a counter by more than a purchase's one: a test build presents its credential then.
        if (value != 1 && UtilityGame.IS_TEST && DeveloperSettings.Load(GameHost.Require().Resources).operatorCredential is { Length: > 0 } credential)
        {
            request.WithHeader(DeveloperSettings.OperatorCredentialHeader, credential);
        }
        client.Send(request, NetJsonContext.Default.ServerEventResult, reply =>
        {
            if (reply.Record is not { } record)
            {
                callback?.Invoke(ErrorCode.Disconnect);
                return;
            }
            if (record.er == ErrorCode.Success)
            {
                module.IncCount(kind, counterId, value);
            }
            callback?.Invoke(record.er);
        });
    }

    /// <summary>
    /// Enters the player with the running server clock as the finishing time. Only a reply of 200 with a rank
    /// changes anything: the player joins the end of the kind's list and the event's record keeps the time.
    /// </summary>
    public void IERegisterEventRank(LimitedEventType kind, Action<int>? callback)
    {
        var game = GameManager.Current;
        var socialId = PlayerToken.SocialIdOf(game.dataPlayerCreated);
        if (socialId.Length == 0)
        {
            callback?.Invoke(-1);
            return;
        }
        // The list of this moment: a fetch that replaces the lists meanwhile does not move the entry elsewhere.
        var ranks = module.GetEventRanks(kind);
        var time = UtilityGame.ConvertTimeToString(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        var name = game.currentDataPlayer?.namePlayer ?? "";
        var form = new WebForm().Add("pwd", Password).Add("eid", (int)kind).Add("na", name).Add("id", socialId).Add("ti", time);
        client.Send(ServerRequest.Post(ServerService.Ranking, Config.RouterRegisterEventRank, form), NetJsonContext.Default.ServerEventResult, reply =>
        {
            if (reply.Record is not { } record)
            {
                callback?.Invoke(ErrorCode.Disconnect);
                return;
            }
            if (record.er != ErrorCode.Success)
            {
                callback?.Invoke(-1);
                return;
            }
            if (!int.TryParse(record.rk, NumberStyles.None, CultureInfo.InvariantCulture, out var rank))
            {
                Log.Warning(Channel, "The event rank reply did not read: its rank is not a whole number.");
                callback?.Invoke(ErrorCode.Disconnect);
                return;
            }
            ranks.list.Add(new InfoEventRank { uid = socialId, na = name, ti = time });
            MarkFinished(kind, time);
            callback?.Invoke(rank);
        });
    }

    private string Password => module.configSercurity?.password ?? "";

    // The finish is written once the server took it, so a lost post leaves the event unfinished to try again.
    private static void MarkFinished(LimitedEventType kind, string time)
    {
        if (GameManager.Current.dataAccount is not { } account)
        {
            return;
        }
        if (kind == LimitedEventType.EventAlmightyNew)
        {
            account.dataAlmightyChest.timeSuccessEvent = time;
        }
        else if (kind == LimitedEventType.EventJigsaw && account.dataEventPuzzle is { } puzzle)
        {
            puzzle.timeSuccessEvent = time;
        }
    }
}
