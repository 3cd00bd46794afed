/*
 * Checks the player that shows effects at authored frames of a character's animation. Each test
 * builds a Character, authors entries under an animation name, starts a play and steps the game
 * with Run, which records each newly shown effect and its time in Spawns. An entry's frame number
 * counts thirtieths of a second, while the game steps sixty times a second, so frame 15 is due
 * after 30 game frames. The waits add up: each entry waits its own time after the one before it,
 * not from the start of the play.
 */
using System.Numerics;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Timing;
using Game.Effects;
using Game.Foundation;
using TestSupport;
using Xunit;

namespace Game.Tests.Helpers;

[Collection(SceneCollection.Name)]
public sealed class FrameEffectTests
{
    private sealed class Speed(float value) : IAnimationSpeed
    {
        public float Value = value;

        public float GetSpeed() => Value;
    }

    /// <summary>A character with a hand to show effects on, playing at 60 frames a second.</summary>
    private sealed class Character : IDisposable
    {
        /// <summary>
        /// The hand is moved off the origin and mirrored, so an effect left at the origin or at its
        /// default scale would fail the comparisons.
        /// </summary>
        public Character()
        {
            Game = HeadlessGame.StartScene("Effects", _ => { });
            var body = new GameObject("Hero");
            Hand = new GameObject("Hand", body.Transform).Transform;
            Hand.LocalPosition = new Vector3(1f, 2f, 0f);
            Hand.LocalScale = new Vector3(-1f, 1f, 1f);
            Effects = body.AddComponent<PlayEffectByFrame>();
        }

        public HeadlessGame Game { get; }
        public Transform Hand { get; }
        public PlayEffectByFrame Effects { get; }
        public List<(float Time, GameObject Shown)> Spawns { get; } = [];

        public static Prefab Template(string name) => new(name, go => go.AddComponent<SpriteRenderer>().Size = new Vector2(0.3f, 0.3f));

        public void Author(string anim, params FrameData[] frames) => Effects.effects.Add(new EffectData { animName = anim, frames = frames });

        public FrameData Frame(int frame, Prefab? vfx, bool isAuto = false, bool noParent = false) =>
            new() { frame = frame, vfx = vfx, parent = noParent ? null : Hand, isAuto = isAuto };

        /// <summary>
        /// Being recorded and being visible are separate matters: an effect that went back to the
        /// pool can still have its key here, so the active state is checked as well.
        /// </summary>
        public int Shown => Effects.playingEffects.Keys.Count(go => go.ActiveInHierarchy);

        /// <summary>Runs frames, noting the time of each new recorded effect.</summary>
        public void Run(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // New effects are found as the keys beyond the old count, which relies on later
                // ones being listed last. Stepping a single frame at a time keeps the noted time
                // exact to a frame. An object shown again while its key is still recorded does not
                // raise the count and adds no spawn.
                var before = Effects.playingEffects.Count;
                Game.RunFrames(1);
                foreach (var shown in Effects.playingEffects.Keys.Skip(before))
                {
                    Spawns.Add((Time.Elapsed, shown));
                }
            }
        }

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void TwoEntriesAtTheSameFrameShowHalfASecondApart()
    {
        using var hero = new Character();
        var spark = Character.Template("Spark");
        hero.Author("attack", hero.Frame(15, spark), hero.Frame(15, spark));
        hero.Effects.PlayAnimationEffectByName("attack");
        var start = Time.Elapsed;
        hero.Run(70);
        Assert.Equal(2, hero.Spawns.Count);
        // The times are compared to one decimal, which leaves room for the frame or so that
        // starting and resuming the sequence may take.
        Assert.Equal(0.5f, hero.Spawns[0].Time - start, 1);
        Assert.Equal(1.0f, hero.Spawns[1].Time - start, 1);
        var shown = hero.Spawns[0].Shown.Transform;
        Assert.Same(hero.Hand, shown.Parent);
        // The effect is already a child of the mirrored hand and still carries the hand's scale as
        // its own local scale.
        Assert.Equal(new Vector3(-1f, 1f, 1f), shown.LocalScale);
        Assert.Equal(hero.Hand.Position, shown.Position);
    }

    [Fact]
    public void AnEntryAtFrameZeroShowsOnTheNextFrame()
    {
        using var hero = new Character();
        hero.Author("attack", hero.Frame(0, Character.Template("Flash")));
        hero.Effects.PlayAnimationEffectByName("attack");
        // Even a wait of zero is not served inside the call that starts the play; the game has to
        // step once.
        Assert.Empty(hero.Effects.playingEffects);
        hero.Run(1);
        Assert.Single(hero.Spawns);
    }

    /// <summary>
    /// Frame 30 is one second, or 60 game frames, and speed 2 halves that to 30, so the rows look
    /// shortly before and after each due time. With speed 0 the wait does not end, even in 600
    /// frames.
    /// </summary>
    public static TheoryData<float?, int, int> Speeds => new()
    {   // animation speed (none: no controller), frames run, effects shown by then
        { 2f, 25, 0 },
        { 2f, 35, 1 },
        { null, 55, 0 },
        { null, 65, 1 },
        { 0f, 600, 0 },
    };

    [Theory, MemberData(nameof(Speeds))]
    public void TheCharactersAnimationSpeedDividesTheWait(float? speed, int frames, int shown)
    {
        using var hero = new Character();
        if (speed is { } value)
        {
            hero.Effects.playerController = new Speed(value);
        }
        hero.Author("attack", hero.Frame(30, Character.Template("Slash")));
        hero.Effects.PlayAnimationEffectByName("attack");
        hero.Run(frames);
        Assert.Equal(shown, hero.Spawns.Count);
    }

    [Fact]
    public void ASecondPlayRemovesTheFirstsEffectsAtOnceButLeavesAutomaticOnes()
    {
        using var hero = new Character();
        // Late would be due two seconds in, at about game frame 120. The test runs 5 + 120 frames,
        // enough for it to appear if the second play had not ended the first sequence.
        hero.Author("attack", hero.Frame(0, Character.Template("Trail")), hero.Frame(0, Character.Template("Burst"), isAuto: true), hero.Frame(60, Character.Template("Late")));
        hero.Author("skill", hero.Frame(3, Character.Template("Charge")));
        hero.Effects.PlayAnimationEffectByName("attack");
        hero.Run(5);
        var trail = hero.Spawns[0].Shown;
        var burst = hero.Spawns[1].Shown;

        hero.Effects.PlayAnimationEffectByName("skill");
        Assert.False(trail.ActiveSelf);
        Assert.True(burst.ActiveSelf);
        Assert.True(hero.Effects.IsPlayingAnimation("skill"));
        hero.Run(120);
        // The part of the name before the first underscore is compared with the template's name,
        // so whatever follows it does not matter.
        Assert.Equal(["Trail", "Burst", "Charge"], hero.Spawns.Select(s => s.Shown.Name.Split("_")[0]));
    }

    [Fact]
    public void StoppingTheSequenceKeepsWhatIsShownAndShowsNoMore()
    {
        using var hero = new Character();
        hero.Author("attack", hero.Frame(3, Character.Template("A")), hero.Frame(30, Character.Template("B")));
        hero.Effects.PlayAnimationEffectByName("attack");
        hero.Run(10);
        hero.Effects.StopAnimationEffect();
        // A is due after 6 game frames and B 60 later, at 66. Stopping at 10 and running 90 more
        // goes well past that.
        hero.Run(90);
        Assert.Single(hero.Spawns);
        Assert.Equal(1, hero.Shown);
        Assert.Null(hero.Effects.effectCoroutineHandle);
    }

    [Fact]
    public void ARunningSequenceKeepsTheQueueItTookWhenTheQueueIsRebuiltAndReplaysAlike()
    {
        using var hero = new Character();
        hero.Author("attack", hero.Frame(3, Character.Template("A")), hero.Frame(30, Character.Template("B")));
        hero.Author("skill", hero.Frame(0, Character.Template("C")));
        hero.Effects.PlayAnimationEffectByName("attack");
        hero.Run(10);
        // This replaces the queue while A has been shown and B is still waiting. The running
        // sequence must go on to B and must not pick up C.
        hero.Effects.CreateQueueAction("skill");
        Assert.Equal("C", hero.Effects.queue.Single().vfx!.Name);
        hero.Run(60);
        Assert.Equal(["A", "B"], hero.Spawns.Select(s => s.Shown.Name.Split("_")[0]));

        // Played again and again on one handle, each play shows its effects from the start.
        for (var play = 0; play < 3; play++)
        {
            hero.Spawns.Clear();
            hero.Effects.PlayAnimationEffectByName("attack");
            // The whole sequence takes about 6 + 60 = 66 frames, so 70 see it through before the
            // next play starts.
            hero.Run(70);
            Assert.Equal(["A", "B"], hero.Spawns.Select(s => s.Shown.Name.Split("_")[0]));
        }
    }

    [Fact]
    public void EntriesWithoutATemplateOrParentAreSkippedAndNoEntryPlaysNothing()
    {
        using var hero = new Character();
        hero.Author("attack", hero.Frame(0, null), hero.Frame(0, Character.Template("Lost"), noParent: true), hero.Frame(0, Character.Template("Kept")));
        hero.Author("idle", hero.Frame(0, null));
        hero.Effects.PlayAnimationEffectByName("idle");
        // The one entry has no template, so the queue is empty and no coroutine is started.
        Assert.Null(hero.Effects.effectCoroutineHandle);

        hero.Effects.PlayAnimationEffectByName("attack");
        // An entry without a template is dropped while the queue is built. One without a parent
        // stays in it and is passed over when its turn comes, so two are queued but one is shown.
        Assert.Equal(2, hero.Effects.queue.Count);
        hero.Run(5);
        Assert.Equal(["Kept"], hero.Spawns.Select(s => s.Shown.Name.Split("_")[0]));
    }

    [Fact]
    public void AnEffectHandedOutAgainWhileRecordedIsShownButRecordedOnce()
    {
        using var hero = new Character();
        var spark = Character.Template("Spark");
        // Automatic entries are used and the first effect is returned by hand, so the pool has the
        // same object ready when the second falls due 12 game frames later.
        hero.Author("attack", hero.Frame(0, spark, isAuto: true), hero.Frame(6, spark, isAuto: true));
        hero.Effects.PlayAnimationEffectByName("attack");
        hero.Run(2);
        var first = hero.Spawns[0].Shown;
        SmartPool.Instance.Despawn(first); // it ended by itself
        hero.Run(20);
        Assert.Single(hero.Effects.playingEffects);
        Assert.True(first.ActiveSelf);
    }

    [Fact]
    public void ThePreviewIgnoresTheCharactersSpeedAndPlacesEachEffectOnItsParent()
    {
        using var hero = new Character();
        // At speed 0 a normal play would wait without end, so an effect within 35 frames proves
        // that the preview does not ask the controller.
        hero.Effects.playerController = new Speed(0f);
        hero.Author("attack", hero.Frame(15, Character.Template("Glow")));
        hero.Effects.PreviewPlayAnimationEffectByName("attack");
        hero.Run(35);
        var shown = Assert.Single(hero.Spawns).Shown;
        Assert.Equal(hero.Hand.Position, shown.Transform.Position);
        Assert.Equal("attack", hero.Effects.GetPlayingAnimation());
    }
}
