/*
 * Loads character templates by path, instantiates them and checks the audio sources on their sound
 * controllers. What was played is read back from the headless audio as a list of clip names, so a
 * test starts the sound game before it builds a character. The hero tests share one helper that
 * registers the templates, loads one and activates it.
 */
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Arena;
using Game.Battle.Heroes.Archer;
using Game.Battle.Heroes.Gunner;
using Game.Battle.Heroes.Hammer;
using Game.Battle.Heroes.Mage;
using Game.Battle.Heroes.Warmaniac;
using Game.Foundation;
using Xunit;

namespace Game.Tests.Sound;

/// <summary>Every hero template carries the sources its clips play on, so a hero is heard in battle.</summary>
[Collection(SceneCollection.Name)]
public sealed class HeroSoundSourceTests
{
    public static TheoryData<string> HeroPaths => new()
    {
        ArcherTemplates.HeroPath,
        GunnerTemplates.HeroPath,
        HammerTemplates.HeroPath,
        WarmaniacTemplates.HeroPath,
        MageTemplates.HeroPath,
        ArenaTemplates.SwordHeroPath,
    };

    [Theory, MemberData(nameof(HeroPaths))]
    public void AHerosJumpIsHeardOnItsOwnSource(string path)
    {
        using var game = SoundGame.Start();
        var sound = Hero(path).GetComponent<PlayerSoundController>()!;

        sound.PlayJump();

        Assert.Equal(["hero.s_jump"], game.Audio().Played);
        Assert.NotSame(sound.playAudio, sound.playAudioCommon);
    }

    [Fact]
    public void AnEnemyAndABossAreHeardOnTheirOwnSourcesToo()
    {
        using var game = SoundGame.Start();
        ArenaTemplates.Register(Resources.Registry);
        GameResources.RegisterAll(Resources.Registry);
        // These instances are not activated here, since only their source references are read and
        // nothing is played.
        foreach (var path in new[] { Game.Battle.Enemies.EnemyTemplates.PathOf(0), Game.Battle.Enemies.EnemyTemplates.PathOf(7) })
        {
            var sound = Resources.LoadPrefab(path)!.Instantiate().GetComponent<CharacterSoundController>()!;
            Assert.NotNull(sound.playAudio);
            Assert.NotSame(sound.playAudio, sound.playAudioCommon);
        }
    }

    [Fact]
    public void AnAttackEventOfTheArchersAnimationPlaysItsClip()
    {
        using var game = SoundGame.Start();
        var archer = Hero(ArcherTemplates.HeroPath).GetComponent<ArcherController>()!;

        // Calling the handler directly tests the step from the event's strings to archer.s_attack
        // without running an animation.
        archer.SoundEvent("attack_normal", "sfx_attack_normal");

        Assert.Equal(["archer.s_attack"], game.Audio().Played);
    }

    /// <summary>
    /// Registers before loading, because the path is looked up in the registry. A path without a
    /// template throws with the path in its message instead of failing later on a null.
    /// </summary>
    private static GameObject Hero(string path)
    {
        Game.App.HeroTemplates.Register(Resources.Registry);
        ArenaTemplates.Register(Resources.Registry);
        var go = (Resources.LoadPrefab(path) ?? throw new InvalidOperationException($"No template at {path}.")).Instantiate();
        go.SetActive(true);
        return go;
    }
}
