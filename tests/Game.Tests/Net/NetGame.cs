using Game.App;
using Game.Net;
using Game.Save;
using TestSupport;

namespace Game.Tests.Net;

/// <summary>
/// A headless game whose server client talks to a loopback server the test scripts, with a signed-in profile
/// (social id "g-1", hero slot 3) whose token first contact hands out.
/// </summary>
internal sealed class NetGame : IDisposable
{
    public const string SocialId = "g-1";
    public const int SlotId = 3;
    public const string Password = "pvp-secret";

    public NetGame(bool signedIn = true)
    {
        Game = HeadlessGame.Start();
        Server = LoopbackServer.Start();
        Client = ServerClient.Start(Game, Server.BaseUrl, Password);
        ServerClient.AnswerFirstContact(Server);
        Profile = new DataCreatePlayer { isLoggedGoogle = signedIn, idGoogle = SocialId };
        var slot = Profile.AddSlot(0, "Mira");
        slot.indexCreate = SlotId;
        slot.dataPlayer = new DataPlayer { namePlayer = "Mira", namePVP = "Ace", Level = 17 };
        var manager = GameManager.Current;
        manager.dataPlayerCreated = Profile;
        manager.selectedSlotIndex = 0;
        manager.selectedSlotId = SlotId;
    }

    public HeadlessGame Game { get; }

    public LoopbackServer Server { get; }

    public ServerManager Client { get; }

    public DataCreatePlayer Profile { get; }

    /// <summary>The requests that reached the server on <paramref name="route"/>, first contact left out.</summary>
    public List<LoopbackRequest> On(string route) => [.. Server.Requests.Where(r => r.Path == route)];

    public void RunUntil(Func<bool> condition, string what) => Game.RunUntilAnswered(condition, what);

    /// <summary>Until no request is in flight, so that a second callback, were there one, would have come.</summary>
    public void Settle() => ServerClient.Settle(Game, "the requests");

    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        finally
        {
            Server.Dispose();
        }
    }
}
