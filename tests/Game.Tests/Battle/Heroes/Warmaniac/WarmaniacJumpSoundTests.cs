using Engine.Audio;
using Game.Battle.Heroes.Warmaniac;
using Game.Foundation;
using Game.Tests.Battle.Heroes.Mage;
using Game.Tests.Sound;
using Xunit;

namespace Game.Tests.Battle.Heroes.Warmaniac;

[Collection(SceneCollection.Name)]
public sealed class WarmaniacJumpSoundTests
{
    // (track, animation started) -> whether the jump attack's clip is heard: only its swing down on track 1.
    [Theory]
    [InlineData(1, "jump_attack_middle", true)]
    [InlineData(0, "jump_attack_middle", false)]
    [InlineData(1, "jump_attack_start", false)]
    [InlineData(1, "attack_1", false)]
    public void TheJumpAttackIsHeardWhenItsSwingStartsOnTheAttackTrack(int track, string animation, bool heard)
    {
        using var arena = new HeroArena();
        var hero = arena.Hero<WarmaniacController>(WarmaniacTemplates.WarmaniacHeroId);
        var sound = (WarmaniacSoundController)hero.soundController!;
        // The hero templates carry no speaker of their own; this one listens on its own source.
        sound.playAudio = hero.GameObject.AddComponent<AudioSource>();
        var clip = sound.s_jump_attack!;
        var audio = arena.Arena.Game.Audio();
        audio.Played.Clear();

        hero.Skeleton!.State!.SetAnimation(track, animation, false);
        arena.Arena.Game.RunFrames(2);

        Assert.Equal(heard, audio.Played.Contains(clip.Name));
    }
}
