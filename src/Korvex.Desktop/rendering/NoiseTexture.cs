using Silk.NET.OpenGL;
using SkiaSharp;

namespace Korvex.Desktop.Rendering;

/// <summary>
/// The noise that water, clouds and dust are made of. It is worked out on a worker thread, so as not to hold up the
/// first picture: until it is ready a picture goes without, unless it is told to wait.
/// </summary>
internal sealed class NoiseTexture(GL gl) : IDisposable
{
    private readonly Task<SKBitmap> pixels = Task.Run(Textures.Noise);
    private uint id;

    public bool Waits { get; set; }

    /// <summary>The texture, or 0 while it is still being worked out.</summary>
    public uint Id
    {
        get
        {
            if (id != 0 || !(Waits || pixels.IsCompleted)) return id;

            using SKBitmap bitmap = pixels.Result;
            return id = Textures.Upload(gl, bitmap, repeat: true, mipmaps: true);
        }
    }

    public void Dispose()
    {
        if (id != 0) gl.DeleteTexture(id);
    }
}
