/*
 * Drives ProfilePush through a real client and a real test server, with an in-memory store in
 * which the tests can read and alter the last pushed snapshot. Start builds the hero, manager and
 * ladder client and must run first in each test. The Send wrapper counts pushes in _sent and
 * answers in _answers, and Check compares the two to tell whether a push was made and answered.
 */
using Game.App;
using Game.Foundation;
using Game.Save;
using Game.Tests.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

/// <summary>The profile push against the real server: the ladder keeps the fight copy, and what was pushed is kept per slot.</summary>
[Collection(SceneCollection.Name)]
public sealed class ProfilePushServerTests : IDisposable
{
    /// <summary>
    /// The 7 is the fixture's slot id, since snapshots are stored per slot.
    /// </summary>
    private const string Key = ProfilePush.KeyChangeData + "7";

    private readonly TestServer _server = TestServer.Start();
    private readonly HeadlessGame _game = HeadlessGame.Start();
    private readonly MemoryPreferenceStore _prefs = new();
    private readonly List<int> _answers = [];
    private int _sent;
    private DataPlayer _hero = null!;
    private GameManager _manager = null!;
    private ProfilePush _push = null!;

    /// <summary>
    /// The game goes first because its client talks to the server; the finally stops the server
    /// even if closing the game throws.
    /// </summary>
    public void Dispose()
    {
        try
        {
            _game.Dispose();
        }
        finally
        {
            _server.Dispose();
        }
    }

    [Fact]
    public void ANewSlotPushesAtTheFirstCheckOnceItHasAPvpNameAndTheServerTakesIt()
    {
        Start(namePvp: "");
        Check(pushes: false);

        _hero.namePVP = "Ashen";
        Check(pushes: true);

        Assert.Equal([200], _answers);
        Assert.True(RecordJson.TryDeserialize<DataChange>(_prefs.GetString(Key, ""), out var stored, out _));
        Assert.Equal(("Ashen", DataPlayer.GetPVPId(_manager.dataPlayerCreated!, 7, false)), (stored.namePVP, stored.pvpId));
    }

    [Fact]
    public void ASkillChangePushesAPvpIdChangeDoesNotAndClearOldDataPushesAgain()
    {
        Start();
        Check(pushes: true);
        Check(pushes: false);

        _hero.skillData[0].level = 4;
        Check(pushes: true);

        Assert.True(RecordJson.TryDeserialize<DataChange>(_prefs.GetString(Key, ""), out var stored, out _));
        Assert.Equal(4, stored.lastSkills[^1]);
        // Only the stored id is altered, so the next check would push if the id counted as a
        // change.
        stored.pvpId = "another" + stored.pvpId;
        _prefs.SetString(Key, RecordJson.Serialize(stored));
        Check(pushes: false);

        _push.ClearOldData();
        Check(pushes: true);
        Assert.Equal([200, 200, 200], _answers);
    }

    [Fact]
    public void DuringAHeroTrialNothingIsSentAndNothingStored()
    {
        Start();
        _manager.isTryingHero = true;

        // Called directly and not through Check, which would wait for an answer that does not come
        // during a trial.
        _push.CheckAndUpdatePlayerData();
        _game.RunFrames(60);

        // The push was asked for, and the ladder sent nothing, so nothing can answer it.
        Assert.Equal(1, _sent);
        Assert.Empty(_answers);
        Assert.Equal("", _prefs.GetString(Key, ""));
    }

    private void Start(string namePvp = "Ashen")
    {
        _hero = new DataPlayer { namePVP = namePvp };
        _hero.skillData.Add(new SkillDataPlayer { indexSkill = 1, level = 3, isEquip = true });
        var profile = new DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-7c2d" };
        _manager = new PlayerRecordsFixture(_game.Host, profile, new DataAccount(), _hero, _prefs).Manager;
        _push = _manager.controlUpdatePlayerData;
        _push.BattlePoint = new HeroStatSummary(new StatTables()).GetBattlePoint;
        var ladder = ServerClient.Start(_game, _server.BaseAddress, "pw").ModuleLadder;
        _push.Send = (data, callback) =>
        {
            _sent++;
            ladder.UpdateDataPlayer(data, code =>
            {
                _answers.Add(code);
                callback(code);
            });
        };
    }

    // A check decides at once whether it pushes; a push is then waited for until the server answered it.
    private void Check(bool pushes)
    {
        // The count is taken first because Send runs within the check itself, so the result can be
        // compared without running a frame.
        var sent = _sent;
        _push.CheckAndUpdatePlayerData();
        Assert.Equal(pushes ? sent + 1 : sent, _sent);
        if (pushes)
        {
            _game.RunUntilAnswered(() => _answers.Count == _sent, "the push's answer");
        }
    }
}
