/*
 * Fills a draw list with one kind of command, clears it, fills it with triangles, and checks that
 * each triangle equals a freshly built command. This guards the reuse of command slots from one
 * frame to the next.
 */
using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Xunit;

namespace Engine.Tests.Rendering;

public sealed class DrawListTests
{
    /// <summary>
    /// Each name picks a case of the switch in the test; "clip" takes the default one.
    /// </summary>
    public static TheoryData<string> LastFrames => new() { "text", "texture", "line", "clip" };

    /// <summary>Commands are written into last frame's slots: nothing of what stood there may show through.</summary>
    [Theory, MemberData(nameof(LastFrames))]
    public void ATriangleInAReusedSlotCarriesNothingOfLastFrame(string lastFrame)
    {
        var list = new DrawList();
        for (var i = 0; i < 300; i++)
        {
            switch (lastFrame)
            {
                case "text":
                    list.Text("hello", new Vector2(1f, 2f), 24f, Color.White, fontId: 3);
                    break;
                case "texture":
                    // Sets fields that a triangle has no use for, so any left uncleared would show
                    // in the comparison.
                    list.Add(new DrawCommand { Kind = DrawKind.Texture, TextureId = 7, Source = new Rect(0f, 0f, 8f, 8f), FlipX = true, FlipY = true, Rotation = 30f });
                    break;
                case "line":
                    list.Line(Vector2.Zero, Vector2.One, 4f, Color.White);
                    break;
                default:
                    list.PushClip(new Rect(0f, 0f, 10f, 10f));
                    list.PopClip();
                    break;
            }
        }
        list.Clear();

        // After 300 texture commands, 300 triangles land in used slots and 100 go beyond them.
        for (var i = 0; i < 400; i++)
        {
            list.Triangle(new Vector2(i, 0f), new Vector2(i, 1f), new Vector2(i + 1f, 0f), Color.Black);
        }

        Assert.Equal(400, list.Count);
        for (var i = 0; i < list.Count; i++)
        {
            // Fields not named here keep their initial values, and the triangle's must match those
            // too.
            var expected = new DrawCommand
            {
                Kind = DrawKind.Triangle,
                Position = new Vector2(i, 0f),
                P1 = new Vector2(i, 1f),
                P2 = new Vector2(i + 1f, 0f),
                Color = Color.Black,
            };
            Assert.Equal(expected, list.Commands[i]);
        }
    }
}
