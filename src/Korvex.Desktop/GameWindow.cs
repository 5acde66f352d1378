using System.Diagnostics;
using System.Runtime;
using Korvex.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Korvex.Desktop;

/// <summary>
/// The desktop window: it runs the game at 60 ticks a second and draws the game's screen into it, as large as fits.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>When drawing falls behind, at most this many ticks run before the next picture; the rest of the lag is dropped.</summary>
    private const int MostTicksPerPicture = 5;

    /// <summary>How long a new scene may keep the last picture of the old one on screen while its art is drawn.</summary>
    private static readonly TimeSpan LongestHold = TimeSpan.FromSeconds(0.3);

    /// <summary>A display busy with other clients can refuse a first connection: it is asked this often, this far apart.</summary>
    private const int VideoAttempts = 3;
    private const int VideoRetryMs = 200;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly FramePainter painter;
    private readonly EventPump events;
    private readonly PictureLog pictureLog = new();
    private readonly TimeSpan tickLength;
    private readonly bool visible;
    private bool isFullScreen, hasIcon, disposed;
    private volatile bool closeWanted;
    private string? presentedScene;
    private Scene? collectedFor;
    private SceneLoad? collectedForLoad;
    private int scenesShown;
    private readonly Stopwatch holding = new();

    private GameWindow(GameData game, RuntimeSetup setup, string? firstScene, bool visible)
    {
        this.visible = visible;

        // The first scene is built while the window and its driver wake up, which takes as long again.
        Task<Runtime> starting = Task.Run(() => Start(game, setup, firstScene));
        try
        {
            window = OpenWindow(visible, out context);
            gl = GL.GetApi(name => (nint)SDL_GL_GetProcAddress(name));
            CheckVersion(gl);
            ShowBlank(Colour.Black);
        }
        finally
        {
            Runtime = starting.GetAwaiter().GetResult();
        }

        ShowBlank(FirstBackdrop());
        events = new EventPump(window);
        tickLength = TimeSpan.FromSeconds(setup.TickLength);
        painter = new FramePainter(gl, game.Fonts) { WaitsForPictures = !visible };
    }

    public Runtime Runtime { get; }

    /// <summary>Runs after every tick of the window's own loop, for the speaker.</summary>
    public Action? AfterTick { get; set; }

    public bool IsOpen { get; private set; } = true;

    /// <summary>Opens the window with the game's first scene running, or another one.</summary>
    /// <exception cref="WindowUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(GameData game, RuntimeSetup setup, string? firstScene = null, bool visible = true)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        _ = Rendering.ArtWorker.Draw(Rendering.VectorArt.WakeUp);
        // A display that is busy with other clients may refuse the first call; one that is not there refuses all three.
        for (int attempt = 1; !SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO); attempt++)
        {
            if (attempt == VideoAttempts) throw new WindowUnavailableException(SDL_GetError() ?? "no video");
            Thread.Sleep(VideoRetryMs);
        }

        try
        {
            return new GameWindow(game, setup, firstScene, visible);
        }
        catch
        {
            SDL_Quit();
            throw;
        }
    }

    /// <summary>Plays until the player closes the window.</summary>
    public void Run()
    {
        Draw();

        // The game's time starts once the first picture is up, which may have taken long.
        var clock = Stopwatch.StartNew();
        TimeSpan due = TimeSpan.Zero;
        while (IsOpen)
        {
            events.Pump();
            if (events.QuitRequested || Application.QuitWanted || closeWanted) break;

            TimeSpan now = clock.Elapsed;
            int ticks = 0;
            while (due + tickLength <= now && ticks < MostTicksPerPicture)
            {
                Runtime.Tick();
                AfterTick?.Invoke();
                (due, ticks) = (due + tickLength, ticks + 1);
            }

            if (ticks == MostTicksPerPicture) due = TimeSpan.FromTicks(Math.Max(due.Ticks, now.Ticks - tickLength.Ticks));
            if (ticks > 0) Draw();

            TimeSpan wait = due + tickLength - clock.Elapsed;
            if (wait > TimeSpan.Zero) Thread.Sleep(wait);
        }

        IsOpen = false;
    }

    /// <summary>Ends <see cref="Run"/> after its current tick, as the close button does; any thread may call it.</summary>
    public void Close() => closeWanted = true;

    /// <summary>Runs exactly this many ticks and then draws one picture, whatever the clock says.</summary>
    public void Step(int ticks)
    {
        events.Pump();
        for (int i = 0; i < ticks; i++) Runtime.Tick();
        Draw();
    }

    /// <summary>The last picture at the size of the game's screen.</summary>
    public byte[] CapturePng() => painter.CapturePng();

    /// <summary>
    /// Whether each picture waits until all its art and texts are drawn. A hidden window waits, so that what it saves
    /// is whole; a shown one draws on and puts them in as they come.
    /// </summary>
    public bool WaitsForPictures
    {
        get => painter.WaitsForPictures;
        set => painter.WaitsForPictures = value;
    }

    /// <summary>How long the last picture took to draw, on the CPU and the driver together.</summary>
    public TimeSpan LastDrawTime { get; private set; }

    /// <summary>How many triangles the last picture drew, over all passes.</summary>
    public int LastTriangles => painter.Triangles;

    public void Dispose()
    {
        if (disposed) return;

        disposed = true;
        Runtime.Dispose();
        painter.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
        IsOpen = false;
    }

    private void Draw()
    {
        CollectAsLoadStarts();
        FollowFullScreen();
        var clock = Stopwatch.StartNew();
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        events.Box = painter.Paint(width, height, shown: visible);
        bool holds = HoldsLastPicture();

        // A collection is not drawing, so it stays off the draw time.
        TimeSpan painted = clock.Elapsed;
        if (!holds) CollectAfterSceneChange();
        clock.Restart();
        if (holds) gl.Flush();
        else Present();
        LastDrawTime = painted + clock.Elapsed;
        ScreenGrab.Serve(area => ScreenCrop.Cut(painter.CapturePng(), area));

        // The mark waits until the first picture is up.
        if (!hasIcon) WindowIcon.Put(window);
        hasIcon = true;
    }

    // A change of scene, a replay included, is the moment when a pause goes unseen: the new scene's first whole picture
    // has been painted, and the last scene's is still on screen. What the scene before left behind is collected then,
    // the large buffers of its sounds, meshes and physics included, instead of piling up through ride after ride until
    // the collector gets round to it. The first scene leaves little behind, and the menu that follows it should come up
    // without the wait.
    private void CollectAfterSceneChange()
    {
        if (Scenes.Active == collectedFor) return;

        collectedFor = Scenes.Active;
        if (++scenesShown > 2) CollectLeftovers();
    }

    // A scene built in the background is built beside the running one, which is then at its largest: a ride holds what
    // its physics took on the way, and the garage the models it built for its stills. What is dead goes first, while
    // the load's first page is up.
    private void CollectAsLoadStarts()
    {
        if (Scenes.Loading is not { } load || load == collectedForLoad) return;

        collectedForLoad = load;
        if (scenesShown > 1) CollectLeftovers();
    }

    // Besides collecting, the collector hands back the room it kept for allocating, and the C library what its heaps
    // hold free: a scene soon takes what it needs again.
    private static void CollectLeftovers()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.GiveBack();
    }

    private void Present()
    {
        if (visible) SDL_GL_SwapWindow(window);
        else gl.Finish();
        presentedScene = Scenes.Active.Name;
        pictureLog.Presented(presentedScene, whole: painter.Missing == 0);
    }

    // The old scene's last picture stays up while the new one's art is still being drawn, so that it does not come up
    // piece by piece; the very first scene shows at once, with its art following.
    private bool HoldsLastPicture()
    {
        bool hold = !painter.WaitsForPictures && painter.Missing > 0 && presentedScene is not null && presentedScene != Scenes.Active.Name;
        if (!hold) holding.Reset();
        else if (!holding.IsRunning) holding.Start();
        return hold && holding.Elapsed < LongestHold;
    }

    private static Runtime Start(GameData game, RuntimeSetup setup, string? firstScene)
    {
        var runtime = new Runtime(game, setup);
        string? first = firstScene ?? game.Scenes.FirstOrDefault()?.Name;
        if (first is not null) runtime.Open(first);
        return runtime;
    }

    // The backdrop of the first scene's first camera: its first picture, up before any shader is compiled or art drawn.
    private static Colour FirstBackdrop() =>
        Camera.All.OrderBy(camera => camera.Order).FirstOrDefault() is { Backdrop: Backdrop.Colour } first ? first.BackdropColour : Colour.Black;

    // A plain window at once tells the player that the game has started, while the first scene is still being built.
    private void ShowBlank(Colour colour)
    {
        if (!visible) return;

        gl.ClearColor(colour.R, colour.G, colour.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window);
        if (colour != Colour.Black) pictureLog.Presented(Scenes.Active.Name, whole: false);
    }

    private void FollowFullScreen()
    {
        if (Screen.IsFullScreen == isFullScreen) return;

        isFullScreen = Screen.IsFullScreen;
        SDL_SetWindowFullscreen(window, isFullScreen);
    }

    private static SDL_Window* OpenWindow(bool visible, out SDL_GLContextState* context)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (!visible) flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        (int width, int height) = FittingSize();
        SDL_Window* window = SDL_CreateWindow("Korvex", width, height, flags);
        if (window is null) throw new WindowUnavailableException(SDL_GetError() ?? "no window");

        context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            string reason = SDL_GetError() ?? "no context";
            SDL_DestroyWindow(window);
            throw new WindowUnavailableException(reason);
        }

        SDL_GL_MakeCurrent(window, context);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>
    /// The game's 1280 × 720, made smaller where the display has too little room for it, so that a small screen shows
    /// the whole game and not its top left corner.
    /// </summary>
    private static (int Width, int Height) FittingSize()
    {
        const float Room = 0.9f;
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || usable.w <= 0 || usable.h <= 0)
        {
            return (Screen.StandardWidth, Screen.StandardHeight);
        }

        float fit = MathF.Min(1, MathF.Min(usable.w * Room / Screen.StandardWidth, usable.h * Room / Screen.StandardHeight));
        return ((int)(Screen.StandardWidth * fit), (int)(Screen.StandardHeight * fit));
    }

    private static void CheckVersion(GL gl)
    {
        int major = gl.GetInteger(GetPName.MajorVersion), minor = gl.GetInteger(GetPName.MinorVersion);
        if (major * 10 + minor < 33) throw new WindowUnavailableException($"the driver offers only OpenGL {major}.{minor}");
    }
}
