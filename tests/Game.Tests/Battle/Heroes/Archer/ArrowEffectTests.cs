using System.Numerics;
using Engine.Audio;
using Engine.Resources;
using Game.Battle.Heroes.Archer;
using Game.Foundation;
using Game.Tests.Sound;
using Xunit;

namespace Game.Tests.Battle.Heroes.Archer;

[Collection(SceneCollection.Name)]
public sealed class ArrowEffectTests
{
    private static ArrowEffectController Spawn() =>
        SmartPool.Instance.Spawn(Resources.LoadPrefab(ArcherTemplates.SmokePath)!, Vector3.Zero, Vector3.Zero).GetComponent<ArrowEffectController>()!;

    private static readonly Dictionary<string, Action<ArrowEffectController>> _plays = new()
    {
        [nameof(ArrowEffectController.PlaySmoke)] = e => e.PlaySmoke(),
        [nameof(ArrowEffectController.PlayExplodeBulletLanding)] = e => e.PlayExplodeBulletLanding(),
        [nameof(ArrowEffectController.PlayEffectSlideComboStart)] = e => e.PlayEffectSlideComboStart(),
        [nameof(ArrowEffectController.PlayEffectTransformWeaponPower)] = e => e.PlayEffectTransformWeaponPower(),
    };

    // Effects on track 1 and on track 3 both go back to the pool once played, so the next effect reuses the copy.
    [Theory]
    [InlineData(nameof(ArrowEffectController.PlaySmoke))]
    [InlineData(nameof(ArrowEffectController.PlayExplodeBulletLanding))]
    [InlineData(nameof(ArrowEffectController.PlayEffectSlideComboStart))]
    [InlineData(nameof(ArrowEffectController.PlayEffectTransformWeaponPower))]
    public void APlayedEffectGoesBackToThePoolAndIsHandedOutAgain(string play)
    {
        using var f = new ArcherArena();
        var effect = Spawn();
        f.Arena.Game.RunFrames(1);
        _plays[play](effect);
        f.Arena.Game.RunFrames(2);
        Assert.True(effect.GameObject.ActiveSelf);

        f.Arena.RunSeconds(ArcherEffectSkeletons.EffectSeconds + 0.2f);

        Assert.False(effect.GameObject.ActiveSelf);
        Assert.Same(effect, Spawn());
    }

    [Fact]
    public void TheLandingBurstSitsOnTheGroundUpright()
    {
        using var f = new ArcherArena();
        var effect = Spawn();
        effect.Transform.Position = new Vector3(1f, 3f, -7f);
        effect.Transform.LocalEulerAngles = new Vector3(0f, 0f, -40f);

        effect.PlayExplodeBulletLanding();

        Assert.Equal(new Vector3(1f, f.Arena.Mode.groundY, -7f), effect.Transform.Position);
        Assert.Equal(0f, effect.Transform.LocalEulerAngles.Z);
    }

    [Fact]
    public void TheLandingSoundStaysSilentUntilAskedForAndEachShowingForgetsIt()
    {
        using var f = new ArcherArena();
        var audio = f.Arena.Game.Audio();
        var effect = Spawn();
        var landing = GeneratedSounds.Get("archer.s_attack");
        Hear(effect, landing);
        f.Arena.Game.RunFrames(1);

        effect.PlayExplodeBulletLanding();
        f.Arena.Game.RunFrames(3);
        Assert.DoesNotContain(landing.Name, audio.Played);

        effect.IsPlaySoundLanding = true;
        effect.PlayExplodeBulletLanding();
        f.Arena.Game.RunFrames(3);
        Assert.Single(audio.Played, landing.Name);

        effect.GameObject.SetActive(false);
        effect.GameObject.SetActive(true);
        Assert.False(effect.IsPlaySoundLanding);
    }

    private static void Hear(ArrowEffectController effect, AudioClip clip)
    {
        var sound = effect.GameObject.AddComponent<SoundController>();
        sound.playAudio = effect.GameObject.AddComponent<AudioSource>();
        effect.controlSound = sound;
        effect.s_arrow_landing = clip;
    }
}
