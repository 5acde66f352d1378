using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Korvex.Workbench;

/// <summary>Counts the textures and buffers alive in the window's OpenGL context, asking the driver rather than the renderer.</summary>
public sealed class CardCounter
{
    /// <summary>Names are handed out from 1 upwards; a renderer that leaks them soon passes its first thousands.</summary>
    private const uint NamesProbed = 50_000;

    private readonly GL gl = GL.GetApi(name => (nint)SDL_GL_GetProcAddress(name));

    /// <summary>Call it on the window's thread, while its context is current.</summary>
    public (int Textures, int Buffers) Count()
    {
        (int textures, int buffers) = (0, 0);
        for (uint name = 1; name < NamesProbed; name++)
        {
            textures += gl.IsTexture(name) ? 1 : 0;
            buffers += gl.IsBuffer(name) ? 1 : 0;
        }

        return (textures, buffers);
    }
}
