using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Ui.Framework.Panels;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Popups;

/// <summary>The frame every older popup is laid out in: a dimmed layer that takes the taps behind it and the animated window.</summary>
public readonly record struct OlderPopupFrame(UiNode Root, Button Layer, Image Window, UIAniamtionOnOff Panel)
{
    public static OlderPopupFrame Add(UiNode layer, string rootName, Vector2 windowSize)
    {
        var frame = ModalFrame.Add(layer, rootName, windowSize);
        frame.Background.Shape = Engine.Rendering.SpriteShape.Rect;
        return new(frame.Root, frame.Background, frame.Window, new UIAniamtionOnOff(new PanelAnimation(frame.Window), frame.Background));
    }
}
