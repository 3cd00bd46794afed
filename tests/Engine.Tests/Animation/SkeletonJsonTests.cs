/*
 * Checks how skeleton JSON is read, from faulty text to the files in the content folder. Broken
 * inputs and shipped files come in as theory rows and go through `SkeletonJson.TryParse`, which
 * answers with a bool, the data and an error text instead of throwing. The good case goes through
 * `TestSkeletons.Parse`, which turns that error into an exception. The last test leaves the parser
 * and runs an animator in a headless game to see how a missing file is reported.
 */
using Engine.Animation;
using Engine.Hosting;
using Engine.Scenes;
using TestSupport;
using Xunit;

namespace Engine.Tests.Animation;

/// <summary>
/// Tests of one xUnit collection don't run in parallel with each other, which matters here because
/// the animator test starts a game.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class SkeletonJsonTests
{
    /// <summary>
    /// Valid bones for rows whose fault lies elsewhere. The rows splice it in with `{{Bones}}`: in
    /// a `$$` raw string, only doubled braces interpolate, so the single JSON braces stay literal.
    /// </summary>
    private const string Bones = """[ { "name": "root" }, { "name": "arm", "parent": "root" } ]""";

    /// <summary>
    /// Each row pairs a file with part of the message that must name its fault. In the "not convex"
    /// row the outline turns left at (2, 0) but right at (1, 0.2), so that point is a dent. In the
    /// duration row the event at 0.8 lies past the stated 0.5.
    /// </summary>
    public static TheoryData<string, string> BadFiles => new()
    {
        // file, words the error must contain
        { """{ "bones": [ { "name": "root" }, { "name": "arm", "parent": "body" } ] }""", "bone 'arm': parent 'body'" },
        { """{ "bones": [ { "name": "root" }, { "name": "arm" } ] }""", "bone 'arm' has no parent" },
        { """{ "bones": [ { "name": "root" }, { "name": "root", "parent": "root" } ] }""", "bone 'root' is defined twice" },
        { $$"""{ "bones": {{Bones}}, "slots": [ { "name": "s", "bone": "leg" } ] }""", "slot 's': bone 'leg' is not defined" },
        { $$"""{ "bones": {{Bones}}, "slots": [ { "name": "s", "bone": "arm", "attachment": "a" } ] }""", "slot 's': no skin has its attachment 'a'" },
        { $$"""{ "bones": {{Bones}}, "animations": { "go": { "bones": { "leg": { "rotate": [ { "time": 0 } ] } } } } }""", "animation 'go' bone 'leg': no such bone" },
        { $$"""{ "bones": {{Bones}}, "animations": { "go": { "bones": { "arm": { "rotate": [ { "time": 1 }, { "time": 0.5 } ] } } } } }""", "increasing time order" },
        { $$"""{ "bones": {{Bones}}, "slots": [ { "name": "s", "bone": "arm" } ], "animations": { "go": { "slots": { "s": { "attachment": [ { "time": 0, "name": "wing" } ] } } } } }""", "no skin has attachment 'wing'" },
        { $$"""{ "bones": {{Bones}}, "animations": { "go": { "bones": { "arm": { "twist": [ { "time": 0 } ] } } } } }""", "'twist' is not one of rotate" },
        { $$"""{ "bones": {{Bones}}, "animations": { "go": { "duration": 0.5, "events": [ { "time": 0.8, "name": "hit" } ] } } }""", "shorter than its last key" },
        { $$"""{ "bones": {{Bones}}, "animations": { "go": { "events": [ { "time": 0.8 } ] } } }""", "'name' is missing" },
        { $$"""{ "bones": {{Bones}}, "slots": [ { "name": "s", "bone": "arm" } ], "skins": { "default": { "s": { "a": { "shape": "star" } } } } }""", "shape \"star\"" },
        { $$"""{ "bones": {{Bones}}, "slots": [ { "name": "s", "bone": "arm" } ], "skins": { "default": { "s": { "a": { "shape": "polygon", "points": [0, 0, 1, 1] } } } } }""", "at least three" },
        { $$"""{ "bones": {{Bones}}, "slots": [ { "name": "s", "bone": "arm" } ], "skins": { "default": { "s": { "a": { "shape": "polygon", "points": [0, 0, 2, 0, 1, 0.2, 2, 2, 0, 2] } } } } }""", "not convex" },
        { $$"""{ "bones": {{Bones}}, "slots": [ { "name": "s", "bone": "arm", "color": "red" } ] }""", "'color' must be a colour" },
        { $$"""{ "bones": [ { "name": "root", "x": "far" } ] }""", "'x' must be a number" },
        { """{ "slots": [] }""", "'bones' is missing" },
        { """{ "bones": [ { "name": "root" } ] """, "not valid JSON" },
        { "[]", "expected an object" },
    };

    [Theory, MemberData(nameof(BadFiles))]
    public void BadFileGivesAClearErrorAndNoSkeleton(string json, string expected)
    {
        var ok = SkeletonJson.TryParse(json, "skeletons/broken", out var data, out var error);

        Assert.False(ok);
        Assert.Null(data);
        // The message must open with the name handed to `TryParse`, so that a log line tells which
        // file is broken.
        Assert.StartsWith("skeletons/broken: ", error);
        Assert.Contains(expected, error, StringComparison.Ordinal);
    }

    /// <summary>
    /// Rows hold bare file names, so a test is labelled by its file; the test joins the folder on
    /// again.
    /// </summary>
    public static TheoryData<string> ShippedFiles =>
        [.. Directory.EnumerateFiles(Path.Combine(HostOptions.FindContentRoot(), "skeletons"), "*.json").Select(f => Path.GetFileName(f))];

    [Theory, MemberData(nameof(ShippedFiles))]
    public void EveryShippedSkeletonReads(string file)
    {
        var json = File.ReadAllText(Path.Combine(HostOptions.FindContentRoot(), "skeletons", file));

        // The parser's error doubles as the assertion message, so a failing file shows its reason.
        Assert.True(SkeletonJson.TryParse(json, file, out _, out var error), error);
    }

    [Fact]
    public void GoodFileReadsEveryPart()
    {
        var data = TestSkeletons.Parse(TestSkeletons.Arm);

        Assert.Equal("arm", data.Name);
        Assert.Equal(["root", "shoulder", "elbow"], data.Bones.Select(b => b.Name));
        // The parent must be the very same bone object, not an equal copy.
        Assert.Same(data.FindBone("shoulder"), data.FindBone("elbow")!.Parent);
        Assert.Equal(["default", "gold"], data.Skins.Select(s => s.Name));
        Assert.Equal(0.5f, data.FindAnimation("swing")!.Duration);
        Assert.Equal(0.3f, data.FindAnimation("swing")!.Events[0].Time);
        Assert.Equal(1f, data.FindAnimation("wave")!.Duration); // from its last key
    }

    [Fact]
    public void AnimatorWithAMissingFileLogsOneErrorAndStaysEmpty()
    {
        using var game = HeadlessGame.Start();
        var hero = new GameObject("hero");
        var animator = hero.AddComponent<SkeletonAnimator>();
        hero.AddComponent<SkeletonRenderer>();
        animator.SkeletonPath = "skeletons/nothing-here";

        // Several frames run so that an error repeated each frame would break the `Assert.Single`
        // below.
        game.RunFrames(3);

        Assert.False(animator.IsValid);
        var error = Assert.Single(game.Errors);
        Assert.Contains("skeletons/nothing-here", error.Message, StringComparison.Ordinal);
        // Emptied after the check and before `using` disposes the game at the end of the method.
        game.Errors.Clear();
    }
}
