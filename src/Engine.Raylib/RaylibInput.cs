/*
 * Copies one frame's input from raylib into an InputState, with the pointer turned into design
 * pixels by the letterbox.
 */
using Engine.Input;
using Engine.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Engine.Raylib;

/// <summary>Reads the mouse, the keys and typed text that raylib polled at the end of the last frame.</summary>
internal static class RaylibInput
{
    public static void Poll(InputState input, in Letterbox box)
    {
        input.SetPointer(box.ToDesign(Rl.GetMousePosition()), Rl.IsMouseButtonDown(MouseButton.Left));
        var wheel = Rl.GetMouseWheelMove();
        if (wheel != 0f)
        {
            input.AddWheel(wheel);
        }
        var keys = KeyboardMap.ByKey;
        // Starts at 1, so engine key 0 is not reported.
        for (var key = 1; key < keys.Length; key++)
        {
            input.SetKey((Key)key, Rl.IsKeyDown(keys[key]));
        }
        // GetCharPressed takes one character off raylib's queue and gives 0 once it is empty.
        for (var codepoint = Rl.GetCharPressed(); codepoint != 0; codepoint = Rl.GetCharPressed())
        {
            // A codepoint above 0xFFFF, such as 0x1F600, takes two chars and so goes in as a
            // string.
            if (codepoint <= char.MaxValue)
            {
                input.AddText((char)codepoint);
            }
            else
            {
                input.AddText(char.ConvertFromUtf32(codepoint));
            }
        }
    }
}
