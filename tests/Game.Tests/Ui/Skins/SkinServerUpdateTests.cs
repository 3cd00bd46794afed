/*
 * Runs a headless game against a started test server and checks that a costume change reaches the
 * server's copy of the hero. The test sets up a logged-in profile, sends one battle result so that
 * the server holds a snapshot, then wears a skin and removes it again. After each change the
 * helper sends the update, waits for it to settle and reads the snapshot back from the
 * leaderboard.
 */
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Save;
using Game.Tests.Net;
using Game.Ui.Skins;
using TestSupport;
using Xunit;

namespace Game.Tests.Ui.Skins;

/// <summary>Wearing and removing a costume reach the real server: its copy of the hero follows, on the player's token.</summary>
[Collection(SceneCollection.Name)]
public sealed class SkinServerUpdateTests
{
    private const string Name = "Ace Pilot";

    [Fact]
    public void TheServersCopyOfTheHeroWearsWhatTheSlotWears()
    {
        using var server = TestServer.Start();
        using var game = HeadlessGame.Start();
        var client = ServerClient.Start(game, server.BaseAddress);
        var profile = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-skin" };
        var slot = profile.AddSlot(1, "Mira");
        slot.dataPlayer = new DataPlayer { namePlayer = "Mira", namePVP = Name, Level = 10 };
        var manager = GameManager.Current;
        manager.dataPlayerCreated = profile;
        // The selection is kept twice: as the position in the slot list, here 0, and as the slot's
        // creation index. Both must name the same slot before the snapshot is taken.
        manager.selectedSlotIndex = 0;
        manager.selectedSlotId = slot.indexCreate;
        var pvpId = DataPlayer.GetPVPId(profile, slot.indexCreate, false);
        var answers = new List<int>();
        var first = manager.GetDataPlayerInGamePlay();
        first.id = pvpId;
        first.n = Name;
        // The battle goes first because it carries the hero's snapshot, as compressed JSON in
        // `dt`. Its answer is awaited before a costume is changed.
        client.SendEndBattle(new EndBattleData
        {
            id = pvpId,
            na = Name,
            lv = 10,
            lel = 1010,
            wel = 1010,
            bc = 1,
            bw = 1,
            bs = 0,
            wr = 1f,
            dt = StringCompressor.CompressString(RecordJson.Serialize(first)),
        }, (er, _) => answers.Add(er), isNoti: false);
        game.RunUntilAnswered(() => answers.Count > 0, "the battle");
        Assert.Equal([ErrorCode.Success], answers);

        Assert.Equal(2, ServerSkin(game, client, pvpId, wear: 2));
        // Uses the same server as the step before, so -1 shows that removing the costume
        // overwrites the 2 stored there.
        Assert.Equal(-1, ServerSkin(game, client, pvpId, wear: -1));
    }

    // Wears the skin on the slot, sends the update as the costume panel does, and reads the copy the board shows.
    private static int ServerSkin(HeadlessGame game, ServerManager client, string pvpId, int wear)
    {
        GameManager.Current.Ownership.SetEquipSkin(wear);
        SkinServerUpdate.Send(GameManager.Current);
        ServerClient.Settle(game, "the join check and the update");
        string? copy = null;
        // Null means that no answer has come yet. An answer without a board is turned into an
        // empty string, otherwise the wait below would not end on it.
        client.GetLeaderBoard(pvpId, Name, (_, board) => copy = board?.l10.l0.dig ?? "", force: true);
        game.RunUntilAnswered(() => copy is not null, "the board");
        Assert.True(RecordJson.TryDeserialize<DataPlayerInGamePlay>(StringCompressor.DecompressString(copy!), out var snapshot, out var error), error);
        return snapshot.sn;
    }
}
