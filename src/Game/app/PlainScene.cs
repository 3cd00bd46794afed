using System.Numerics;
using Engine.Mathematics;
using Engine.Rendering;
using Engine.Scenes;

namespace Game.App;

/// <summary>A scene that only says which it is: the places the title's tap leads to, until their screens are built.</summary>
public static class PlainScene
{
    public static Action<Scene> Of(string title) => _ =>
    {
        new GameObject("Main Camera").AddComponent<Camera2D>().Background = new Color(0.08f, 0.10f, 0.14f);
        var label = new GameObject("Title");
        label.Transform.Position = new Vector3(0f, 0f, 0f);
        var text = label.AddComponent<TextRenderer>();
        text.Text = title;
        text.FontSize = 56f;
        text.Color = new Color(0.9f, 0.9f, 0.95f);
    };
}
