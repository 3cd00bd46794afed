using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// One-channel textures drawn as white with that channel for alpha (the GL's texture swizzle), so a glyph atlas
/// takes one byte a pixel where raylib's own grey and alpha format takes two; the software renderer keeps every
/// texture, all its mipmap levels, in the program's memory. The GL is reached through raylib's own pointer to it,
/// which calls into the window's context; without that pointer, or on a GL older than 3.3, it is not supported.
/// </summary>
internal static unsafe class AlphaTextures
{
    private const int Texture2D = 0x0DE1;
    private const int SwizzleR = 0x8E42;
    private const int SwizzleG = 0x8E43;
    private const int SwizzleB = 0x8E44;
    private const int SwizzleA = 0x8E45;
    private const int One = 1;
    private const int Red = 0x1903;

    // Where raylib keeps its loaded glTexParameteri, filled when the window opens.
    private static readonly nint _texParameteri = Find();

    /// <summary>Whether one-channel textures can be drawn as alpha: known before any window opens.</summary>
    public static bool Supported => _texParameteri != 0;

    /// <summary>Makes texture <paramref name="id"/>, one channel loaded as raylib's grayscale, read as white with that channel for alpha.</summary>
    public static void ReadAsAlpha(uint id)
    {
        var set = *(delegate* unmanaged<int, int, int, void>*)_texParameteri;
        if (set == null)
        {
            throw new InvalidOperationException("A texture was made before raylib loaded the GL.");
        }
        Rlgl.EnableTexture(id);
        set(Texture2D, SwizzleR, One);
        set(Texture2D, SwizzleG, One);
        set(Texture2D, SwizzleB, One);
        set(Texture2D, SwizzleA, Red);
        Rlgl.DisableTexture();
    }

    private static nint Find()
    {
        if (Rlgl.GetVersion() is not (GlVersion.OpenGl33 or GlVersion.OpenGl43))
        {
            return 0;
        }
        return NativeLibrary.TryLoad("raylib", typeof(Rlgl).Assembly, null, out var raylib)
            && NativeLibrary.TryGetExport(raylib, "glad_glTexParameteri", out var pointer) ? pointer : 0;
    }
}
