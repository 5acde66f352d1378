using Silk.NET.OpenGL;
using SkiaSharp;

namespace Korvex.Desktop.Rendering;

/// <summary>
/// Draws one picture of the game: its cameras and widget layers from the lowest order up, into an offscreen picture
/// the size of the letterbox, which is then shown in the window.
/// </summary>
internal sealed unsafe class FramePainter : IDisposable
{
    private const int SmoothSamples = 4;

    private readonly GL gl;
    private readonly Task<GameFonts> fonts;
    private readonly MeshBuffers meshes;
    private readonly FlatPainter flat;
    private readonly PictureTextures pictures;
    private readonly WorldPainter world;
    private readonly CanvasPainter canvas;
    private readonly NoiseTexture noise;
    private readonly int samples;
    private RenderTarget? target;
    private string? paintedScene;

    public FramePainter(GL gl, IReadOnlyList<Font> fonts)
    {
        this.gl = gl;
        samples = IsSoftware(gl) ? 0 : SmoothSamples;
        // The fonts are read on a worker while the first picture, which needs none, is drawn.
        this.fonts = Task.Run(() => new GameFonts(fonts));
        meshes = new MeshBuffers(gl);
        flat = new FlatPainter(gl);
        noise = new NoiseTexture(gl);
        pictures = new PictureTextures(gl, this.fonts, TakeStill);
        world = new WorldPainter(gl, meshes, flat, pictures, noise);
        canvas = new CanvasPainter(gl, flat, pictures, noise);
    }

    /// <summary>Whether a picture waits for all its art and texts to be drawn, as pictures to be saved must.</summary>
    public bool WaitsForPictures
    {
        get => noise.Waits;
        set => noise.Waits = value;
    }

    /// <summary>How many pictures and texts the last picture left out because they were still being drawn.</summary>
    public int Missing => pictures.Missing;

    /// <summary>Triangles drawn in the last picture, over all passes.</summary>
    public int Triangles => world.Triangles;

    /// <summary>Draws the game into a window of this many pixels, or only offscreen for a hidden one; returns where its screen lies.</summary>
    public Letterbox Paint(int windowWidth, int windowHeight, bool shown = true)
    {
        Letterbox box = Letterbox.Fit(windowWidth, windowHeight, Screen.Size);
        if (target is null || target.Width != box.Width || target.Height != box.Height)
        {
            target?.Dispose();
            target = samples > 0 ? new RenderTarget(gl, box.Width, box.Height, samples) : new RenderTarget(gl, box.Width, box.Height);
        }

        // A replay is the same scene again and keeps what it showed; only another scene starts the card afresh.
        if (paintedScene != Scenes.Active.Name)
        {
            paintedScene = Scenes.Active.Name;
            meshes.SceneChanged();
            pictures.SceneChanged();
        }

        meshes.NextFrame();
        DrawLayers(target);
        if (WaitsForPictures && pictures.Missing > 0)
        {
            pictures.WaitForAll();
            DrawLayers(target);
        }

        if (shown) Show(target, box, windowWidth, windowHeight);
        return box;
    }

    /// <summary>The last picture at the size of the game's screen, as a PNG file.</summary>
    public byte[] CapturePng()
    {
        if (target is null) throw new InvalidOperationException("Nothing has been drawn yet.");

        (int width, int height) = (Screen.Width, Screen.Height);
        using var shot = new RenderTarget(gl, width, height);
        using RenderTarget? resolved = target.Samples > 0 ? new RenderTarget(gl, target.Width, target.Height) : null;
        if (resolved is not null) Copy(target, resolved);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, (resolved ?? target).Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, shot.Framebuffer);
        gl.BlitFramebuffer(0, 0, target.Width, target.Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, shot.Framebuffer);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        byte* pixels = (byte*)bitmap.GetPixels();
        gl.PixelStore(PixelStoreParameter.PackAlignment, 4);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        FlipAndFill(pixels, width, height);
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Dispose()
    {
        target?.Dispose();
        world.Dispose();
        pictures.Dispose();
        flat.Dispose();
        meshes.Dispose();
        if (fonts.IsCompletedSuccessfully) fonts.Result.Dispose();
        noise.Dispose();
    }

    /// <summary>Software drivers draw smoothed pictures at a fraction of the speed, so they get none.</summary>
    private static bool IsSoftware(GL gl)
    {
        string renderer = gl.GetStringS(StringName.Renderer) ?? "";
        return renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || renderer.Contains("software", StringComparison.OrdinalIgnoreCase);
    }

    // Resolving a smoothed picture needs a copy at the same size before it can be scaled or read.
    private void Copy(RenderTarget from, RenderTarget to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        gl.BlitFramebuffer(0, 0, from.Width, from.Height, 0, 0, to.Width, to.Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void DrawLayers(RenderTarget into)
    {
        world.Triangles = 0;
        pictures.NextFrame();
        into.Bind();
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        var lighting = Lighting.OfScene(Scenes.Active);
        Camera[] cameras = [.. Camera.All.OrderBy(camera => camera.Order)];
        IReadOnlyList<CanvasItem> items = Canvas.Items;
        int[] orders = [.. cameras.Select(camera => camera.Order).Concat(items.Select(item => item.Order)).Distinct().Order()];
        foreach (int order in orders)
        {
            foreach (Camera camera in cameras)
            {
                if (camera.Order == order) world.Paint(camera, Renderer.All, Lamp.All, lighting, into);
            }
            into.Bind();
            canvas.Paint(items.Where(item => item.Order == order), into);
        }
    }

    private void Show(RenderTarget from, Letterbox box, int windowWidth, int windowHeight)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)windowWidth, (uint)windowHeight);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        gl.BlitFramebuffer(0, 0, from.Width, from.Height, box.X, box.Y, box.X + box.Width, box.Y + box.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Draws a model's stage with its own camera into a texture of its own.</summary>
    private uint TakeStill(ModelPicture model, (int Width, int Height) size)
    {
        SceneObject stage = model.BuildStage();
        List<Renderer> renderers = [];
        Camera? camera = null;
        Gather(stage, renderers, ref camera);
        using var still = new RenderTarget(gl, size.Width, size.Height);
        still.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (camera is not null) world.Paint(camera, renderers, [], new Lighting(model.Light, Colour.Hex(0x7c88f8), false), still);

        // Turned upside down, since textures here list their rows from the top.
        using var upright = new RenderTarget(gl, size.Width, size.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, still.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, upright.Framebuffer);
        gl.BlitFramebuffer(0, 0, size.Width, size.Height, 0, size.Height, size.Width, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        uint texture = upright.TakeColour();
        target?.Bind();

        // A still is taken once and kept as a picture. A shelf of ten bikes would otherwise hold all their meshes on the
        // card at once until the next sweep; what the scene itself shows is uploaded again when it draws.
        foreach (Renderer renderer in renderers)
        {
            if (renderer is MeshRenderer { Mesh: { } mesh }) meshes.Release(mesh);
        }

        return texture;
    }

    private static void Gather(SceneObject node, List<Renderer> renderers, ref Camera? camera)
    {
        foreach (Component component in node.Components)
        {
            if (component is Renderer renderer) renderers.Add(renderer);
            if (component is Camera found) camera ??= found;
        }

        foreach (SceneObject child in node.Children) Gather(child, renderers, ref camera);
    }

    // OpenGL reads rows from the bottom up; a PNG lists them from the top.
    private static void FlipAndFill(byte* pixels, int width, int height)
    {
        int row = width * 4;
        var swap = new byte[row];
        for (int y = 0; y < height / 2; y++)
        {
            var top = new Span<byte>(pixels + y * row, row);
            var bottom = new Span<byte>(pixels + (height - 1 - y) * row, row);
            top.CopyTo(swap);
            bottom.CopyTo(top);
            swap.CopyTo(bottom);
        }

        for (int i = 3; i < row * height; i += 4) pixels[i] = 255;
    }
}
