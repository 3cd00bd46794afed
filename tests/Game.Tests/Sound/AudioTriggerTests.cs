/*
 * Checks the components that start sounds by themselves: on a button click, on a skeleton
 * animation event and on a repeating timer. Each test starts a SoundGame, builds the objects,
 * steps frames by hand and then looks at game.Audio().Played, which lists the clips heard in
 * order. Objects whose components need their fields when they wake are created inactive, filled in
 * and only then switched on.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Scenes;
using Engine.Ui;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Sound;

/// <summary>
/// xUnit does not run tests of one collection in parallel, so no other test of this collection runs
/// while a SoundGame is up.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class AudioTriggerTests
{
    [Fact]
    public void AClickPlaysTheButtonsEffectUntilTheComponentIsGone()
    {
        using var game = SoundGame.Start();
        var canvas = UiCanvas.Create("Screen");
        var button = canvas.Root.AddButton("Buy", "Buy", size: new(200f, 80f));
        var trigger = canvas.GameObject.AddComponent<PlayAudioOnClickButton>();
        trigger.typeSound = TypeSoundSE.BuyPackage;
        trigger.Bind(button);
        game.RunFrames(1);

        game.Click("Buy");
        // Only the sound component is destroyed and the button stays, so the second click still
        // reaches a button but must add nothing to the list.
        ObjectLifetime.Destroy(trigger);
        game.RunFrames(1);
        game.Click("Buy");

        Assert.Equal(["se.BuyPackage"], game.Audio().Played);
    }

    [Fact]
    public void AButtonSetBeforeTheObjectWakesIsHeardWithTheDefaultClick()
    {
        using var game = SoundGame.Start();
        var canvas = UiCanvas.Create("Screen");
        var button = canvas.Root.AddButton("Ok", "Ok", size: new(200f, 80f));
        var holder = new GameObject("ClickSound");
        holder.SetActive(false);
        // Bind is not called here: the component has to pick up the button from this field when
        // its object wakes. The sound type is left alone too, which gives se.ClickButton.
        holder.AddComponent<PlayAudioOnClickButton>().buttonComponent = button;
        holder.SetActive(true);
        game.RunFrames(1);

        game.Click("Ok");

        Assert.Equal(["se.ClickButton"], game.Audio().Played);
    }

    public static TheoryData<string, string[]> EventRows => new()
    {   // rows as "event=clip" (no clip after "="), what the "hit" event of the attack plays
        { "hit=se.Victory", ["se.Victory"] },
        { "footstep=se.Defeat|hit=se.Unlock", ["se.Unlock"] },
        { "hit=|hit=se.Victory", [] }, // the first row named "hit" decides, even without a clip
        { "miss=se.Victory", [] },
    };

    [Theory, MemberData(nameof(EventRows))]
    public void AnAnimationEventPlaysTheClipOfItsFirstRow(string rows, string[] played)
    {
        using var game = SoundGame.Start();
        var fighter = new GameObject("Fighter");
        fighter.SetActive(false);
        var animator = fighter.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = "skeletons/humanoid";
        animator.AnimationName = "idle";
        var trigger = fighter.AddComponent<PlayAudioOnEventSpine>();
        // Set while the object is inactive, so the rows are in place before the trigger wakes.
        trigger.audioEventData = [.. rows.Split('|').Select(Row)];
        fighter.SetActive(true);
        animator.Initialize(false);
        // These frames give the trigger time to subscribe to the animator before the attack
        // begins.
        game.RunFrames(3);

        // The attack must not loop, or it might fire its event again.
        animator.Loop = false;
        animator.AnimationName = "attack";
        game.RunUntil(() => animator.State!.GetCurrent(0)!.IsComplete, maxFrames: 120, "the attack to finish");

        Assert.Equal(played, game.Audio().Played);
    }

    [Theory]
    [InlineData(0)] // switched off before it has subscribed
    [InlineData(3)]
    public void ASwitchedOffTriggerHearsNoEvents(int framesFirst)
    {
        using var game = SoundGame.Start();
        var fighter = new GameObject("Fighter");
        var animator = fighter.AddComponent<SkeletonAnimator>();
        animator.SkeletonPath = "skeletons/humanoid";
        animator.Initialize(false);
        var trigger = fighter.AddComponent<PlayAudioOnEventSpine>();
        trigger.audioEventData = [Row("hit=se.Victory")];
        // After three frames the trigger has subscribed, so switching it off must silence events
        // it would already receive; with none, it must not subscribe later.
        game.RunFrames(framesFirst);

        trigger.Enabled = false;
        animator.Loop = false;
        animator.AnimationName = "attack";
        game.RunUntil(() => animator.State!.GetCurrent(0)!.IsComplete, maxFrames: 120, "the attack to finish");

        Assert.Empty(game.Audio().Played);
    }

    [Fact]
    public void ALoopRestartsItsSourceEveryIntervalAfterTheFirst()
    {
        using var game = SoundGame.Start();
        var ambience = new GameObject("Ambience");
        ambience.SetActive(false);
        ambience.AddComponent<AudioSource>().Clip = GeneratedSounds.Get("se.PVPOpenGate");
        ambience.AddComponent<LoopAudio>().timeLoop = 0.5f;
        ambience.SetActive(true);

        // 29 frames are about 0.48 s and stay silent, so the sound does not play at the start. Two
        // more pass 0.5 s for the first play, and another 30 pass 1 s for the second.
        game.RunFrames(29); // just under 0.5 s at 60 frames a second
        Assert.Empty(game.Audio().Played);
        game.RunFrames(2);
        Assert.Single(game.Audio().Played);
        game.RunFrames(30);
        Assert.Equal(2, game.Audio().Played.Count);
    }

    private static AudioEventData Row(string row)
    {
        // A row must contain "=", or parts[1] would be out of range. "hit=" splits into "hit" and
        // an empty text, which becomes a row without a clip.
        var parts = row.Split('=');
        return new AudioEventData { e_Audio = parts[0], clip = parts[1].Length == 0 ? null : GeneratedSounds.Get(parts[1]) };
    }
}
