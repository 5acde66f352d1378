/*
 * Wraps one OpenGL framebuffer in one of two forms, chosen by constructor: multisampled
 * renderbuffers for colour and depth, or textures that shaders can sample, with the colour left
 * out on request. Both constructors bind the new framebuffer, attach storage of one fixed size,
 * and end in a completeness check that binds framebuffer 0 again. Callers therefore call Bind
 * before drawing. Texture ids stay 0 where a form has no such texture, and Dispose relies on that
 * to delete just what the target still owns.
 */
using Silk.NET.OpenGL;

namespace Korvex.Desktop.Rendering;

/// <summary>An offscreen picture with its own depth, drawn into and then shown, read back or sampled.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private readonly GL gl;
    /// <summary>
    /// Colour first, then depth; stays empty in the textured form, so the loop in Dispose has
    /// nothing to do there.
    /// </summary>
    private readonly uint[] renderbuffers = [];

    /// <summary>A picture smoothed by several samples a pixel. It cannot be sampled, only shown or copied at its own size.</summary>
    public RenderTarget(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height, Samples) = (gl, width, height, samples);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        renderbuffers = [gl.GenRenderbuffer(), gl.GenRenderbuffer()];
        Attach(renderbuffers[0], InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(renderbuffers[1], InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        Check();
    }

    public RenderTarget(GL gl, int width, int height, bool depthOnly = false)
    {
        (this.gl, Width, Height) = (gl, width, height);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        Depth = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, Depth);
        // A depth picture on its own is the sun's: over its short range 16 bits are finer than the shadows' bias, and
        // half the memory of 24.
        gl.TexImage2D(TextureTarget.Texture2D, 0, depthOnly ? InternalFormat.DepthComponent16 : InternalFormat.DepthComponent24, (uint)width, (uint)height, 0,
            PixelFormat.DepthComponent, depthOnly ? PixelType.UnsignedShort : PixelType.UnsignedInt, null);
        // Nearest keeps depths of neighbouring texels from being blended into a depth that no
        // surface has.
        Filter(GLEnum.Nearest);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, Depth, 0);

        if (depthOnly)
        {
            // With no colour attached, the draw and read buffers are switched off, since some
            // OpenGL versions count a framebuffer as incomplete when they name a missing
            // attachment.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
        else
        {
            Colour = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, Colour);
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            Filter(GLEnum.Linear);
            gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Colour, 0);
        }

        Check();
    }

    /// <summary>
    /// 0 in the textured form, whose constructor does not set it.
    /// </summary>
    public int Samples { get; }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    /// <summary>
    /// 0 when multisampled, when depth only, and once TakeColour has handed the texture over.
    /// </summary>
    public uint Colour { get; private set; }

    public uint Depth { get; }

    /// <summary>
    /// The viewport is context state, not the framebuffer's, so it is set here too and stays at
    /// this size until someone sets it again.
    /// </summary>
    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Lets go of the colour texture, which someone else now owns.</summary>
    public uint TakeColour()
    {
        // Detaching acts on the bound framebuffer, hence the bind, which is left in place on
        // return.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, 0, 0);
        uint taken = Colour;
        // Zeroed so that Dispose does not delete a texture that now belongs to the caller; a
        // second call returns 0.
        Colour = 0;
        return taken;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        if (Depth != 0) gl.DeleteTexture(Depth);
        if (Colour != 0) gl.DeleteTexture(Colour);
        foreach (uint renderbuffer in renderbuffers) gl.DeleteRenderbuffer(renderbuffer);
    }

    /// <summary>
    /// Works on the framebuffer bound by the constructor and reads Samples, Width and Height, so
    /// these must be set first. Colour and depth get the same sample count, which completeness
    /// requires.
    /// </summary>
    private void Attach(uint renderbuffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderbuffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, renderbuffer);
    }

    private void Check()
    {
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
        {
            throw new InvalidOperationException("The graphics driver refused an offscreen picture.");
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>
    /// Applies to the texture bound at the time. The default minifying filter expects mipmaps, and
    /// with level 0 alone the texture would be incomplete when sampled. Clamping keeps reads past
    /// an edge from wrapping to the opposite side.
    /// </summary>
    private void Filter(GLEnum filter)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)filter);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }
}
