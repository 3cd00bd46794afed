using TestSupport;
using Xunit;

namespace Game.Tests.Battle;

/// <summary>
/// A seed plays one fight: 3,000 frames of the hero's bot against a crowd end in the field recorded when the
/// fight was first played. A change to the battle's code that alters where anyone stands, what health they
/// keep or how the fight ends shows here.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class CrowdFightReplayTests
{
    private const int Frames = 3000;

    public static TheoryData<int, int, ulong> Fights => new()
    {
        // seed, enemies, fingerprint of the field every 10 frames and of the outcome, recorded when the enemies came off
        // the physics solver onto their own motion and the crowd's spacing, again when the golem's small trees came to
        // spring up only on the ground, again when the crowd came to close up to seven tenths of a width, and again
        // when the hero's bot came to leave a flyer above its reach for an enemy on the ground and the shapes moved by
        // code came to keep room in the physics tree, which finds the hits in another order; seed 3 again when the
        // camera came to ride the hero's dash instead of waiting where it began, which moves the gates the bot keeps to
        { 1, 10, 0x127FC8E11FCC23D6UL },
        { 2, 30, 0xB8152C868EEA721CUL },
        { 3, 60, 0x28E67AC7F579D79AUL },
        { 17, 30, 0x414DC35275AF89F5UL },
    };

    [Theory, MemberData(nameof(Fights))]
    public void TheSeedPlaysTheFightItPlayedWhenRecorded(int seed, int enemies, ulong recorded)
    {
        using var game = HeadlessGame.Start(frameDelta: CrowdFight.FrameDelta, seed: seed);
        var fight = new CrowdFight(game.Host, enemies);
        var played = fight.Play(Frames);
        Assert.True(recorded == played, $"seed {seed}, {enemies} enemies: fingerprint 0x{played:X16}, recorded 0x{recorded:X16}");
    }

    // Undrawn, as a benchmark or a headless launch runs it: no draw list, no view pass, no pose of a body nothing
    // follows; the hurt boxes still come from the pose, so every blow lands as it does drawn.
    [Theory]
    [InlineData(2, 30)]
    [InlineData(3, 60)]
    public void AFightNothingDrawsPlaysTheSameFight(int seed, int enemies)
    {
        var recorded = Fights.Single(f => (int)f[0] == seed && (int)f[1] == enemies)[2];
        using var game = HeadlessGame.Start(frameDelta: CrowdFight.FrameDelta, seed: seed);
        game.Platform.DrawsEveryFrame = false;
        var played = new CrowdFight(game.Host, enemies).Play(Frames);
        Assert.False(game.Host.Renders);
        Assert.True((ulong)recorded == played, $"seed {seed}, {enemies} enemies undrawn: fingerprint 0x{played:X16}, recorded 0x{recorded:X16}");
    }
}
