/*
 * Checks the archer's effect player, ArrowEffectController: its return to the pool after playing,
 * its placement on landing and the sounds it makes. Effects are spawned from the smoke template
 * through the shared SmartPool, played by calling their method, and observed as arena time passes.
 * The last theory goes one step further back and ends an arrow by hand, to hear the burst that the
 * arrow itself brings up.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Resources;
using Engine.Scenes;
using Game.Battle.Heroes.Archer;
using Game.Battle.Projectiles;
using Game.Foundation;
using Game.Tests.Sound;
using Xunit;

namespace Game.Tests.Battle.Heroes.Archer;

[Collection(SceneCollection.Name)]
public sealed class ArrowEffectTests
{
    // Every one of the archer's effects lasts this long in its skeleton file.
    private const float EffectSeconds = 0.3f;

    /// <summary>
    /// Goes through the pool instead of building a new object, which is what lets a test see
    /// whether a finished copy is handed out again.
    /// </summary>
    private static ArrowEffectController Spawn() =>
        SmartPool.Instance.Spawn(Resources.LoadPrefab(ArcherTemplates.SmokePath)!, Vector3.Zero, Vector3.Zero).GetComponent<ArrowEffectController>()!;

    /// <summary>
    /// Attribute arguments cannot hold delegates, so the theory passes a method name and this table
    /// turns it into the call. A new InlineData name needs an entry here, or the lookup throws.
    /// </summary>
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
        // Seeing the effect active shortly after it starts rules out one that was never shown,
        // which would also pass the inactive check below.
        Assert.True(effect.GameObject.ActiveSelf);

        // The margin of 0.2 s makes it half a second in all, enough for the animation to finish
        // and the copy to be put away.
        f.Arena.RunSeconds(EffectSeconds + 0.2f);

        Assert.False(effect.GameObject.ActiveSelf);
        // Getting the same instance back shows that it really returned to the pool. A copy that
        // was only switched off would leave the pool to supply another.
        Assert.Same(effect, Spawn());
    }

    [Fact]
    public void TheLandingBurstSitsOnTheGroundUpright()
    {
        using var f = new ArcherArena();
        var effect = Spawn();
        // The effect starts above the ground and tilted, so both corrections are visible. Only the
        // height may change: X stays 1 and Z stays -7.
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
        // The clip is put into the effect's own landing field, so hearing its name means the sound
        // came by way of that field.
        Hear(effect, landing);
        f.Arena.Game.RunFrames(1);

        effect.PlayExplodeBulletLanding();
        f.Arena.Game.RunFrames(3);
        Assert.DoesNotContain(landing.Name, audio.Played);

        // The flag has to be set before the play call. The silent landing above added nothing, so
        // exactly one entry is expected in the whole record.
        effect.IsPlaySoundLanding = true;
        effect.PlayExplodeBulletLanding();
        f.Arena.Game.RunFrames(3);
        Assert.Single(audio.Played, landing.Name);

        // Switching off and on imitates a pooled copy being shown again. The flag must be cleared
        // by then, or a reused effect would sound without being asked.
        effect.GameObject.SetActive(false);
        effect.GameObject.SetActive(true);
        Assert.False(effect.IsPlaySoundLanding);
    }

    // (arrow, what it ends on) -> the effect clip heard: a landing arrow is heard, the rain's many landings are
    // left to the volley's own sound, and a struck foe gives the burst's crack.
    public static TheoryData<TypeNormalBullet, string, string?> Landings => new()
    {
        { TypeNormalBullet.Normal, NormalBulletMovement.TagGround, "archer.s_arrow_landing" },
        { TypeNormalBullet.ArrowRain, NormalBulletMovement.TagGround, null },
        { TypeNormalBullet.Normal, NormalBulletMovement.TagEnemy, "archer.s_arrow_expo" },
    };

    [Theory, MemberData(nameof(Landings))]
    public void AnArrowsEndIsHeardThroughItsBurst(TypeNormalBullet type, string end, string? heard)
    {
        using var f = new ArcherArena();
        var audio = f.Arena.Game.Audio();
        var dummy = f.Arena.Dummy(x: 2f);
        var arrow = SmartPool.Instance.Spawn(Resources.LoadPrefab(ArcherTemplates.ArrowPath)!, new Vector3(-8f, 1.5f, -7f), Vector3.Zero)
            .GetComponent<NormalBulletMovement>()!;
        arrow.SetController(f.Archer);
        arrow.typeNormalBullet = type;
        var floor = new GameObject("Floor") { Tag = NormalBulletMovement.TagGround };

        // The contact is made by hand, so the arrow needs no flight and the tag of the object
        // struck decides how it ends.
        arrow.OnContact(end == NormalBulletMovement.TagGround ? floor : dummy.GameObject);
        f.Arena.Game.RunFrames(3);

        // A null clip becomes an empty list, so the rain row demands that no arrow clip is heard,
        // while the other rows demand exactly one. The prefix filter below ignores all other
        // sounds.
        string?[] expected = heard is null ? [] : [heard];
        Assert.Equal(expected, audio.Played.Where(c => c.StartsWith("archer.s_arrow_", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Gives the effect a speaker and a clip of its own. It must run before the effect is played,
    /// because the sound goes out through controlSound.
    /// </summary>
    private static void Hear(ArrowEffectController effect, AudioClip clip)
    {
        var sound = effect.GameObject.AddComponent<SoundController>();
        sound.playAudio = effect.GameObject.AddComponent<AudioSource>();
        effect.controlSound = sound;
        effect.s_arrow_landing = clip;
    }
}
