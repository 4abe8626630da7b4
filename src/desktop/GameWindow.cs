using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Towerwake.Desktop;

/// <summary>The portrait window. The game's screen is scaled into it and letterboxed.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Towerwake";
    const float ShareOfDisplay = 0.9f;
    const int IconSide = 128;

    readonly SDL_Window* window;
    readonly IWindowSurface surface;
    readonly Renderer renderer = new();
    bool takesText;

    /// <summary>Drawn while the game loads, which also warms up the picture parser. Null once the window has it.</summary>
    Task<SKImage>? icon = Task.Run(() => new PictureFile(Path.Combine(Content.Root, "art", "title", "icon.svg")).Rasterise(null, IconSide, IconSide));

    public GameWindow()
    {
        // Probing for a Wayland session that is not there prints complaints.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") == null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display SDL would fall back to a driver that draws nowhere.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on");

        GlSurface.RequestFormat();
        window = Environment.GetEnvironmentVariable("TOWERWAKE_RASTER") == "1" ? null : Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window != null && GlSurface.TryCreate(window) is { } accelerated)
        {
            surface = accelerated;
        }
        else
        {
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, SDL_GetCurrentVideoDriver() == "x11" ? "0" : "1");
            window = Open(0);
            surface = window != null ? new RasterSurface(window) : throw new StartupException($"the window could not be opened: {SDL_GetError()}");
        }

        SDL_SetWindowMinimumSize(window, Screen.Width / 5, Screen.Height / 5);
        SDL_ShowWindow(window);
    }

    public Viewport Viewport => Viewport.Fit(PixelSize.Width, PixelSize.Height);

    (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>From the window's points, which on a dense display are not its pixels.</summary>
    public Vector2 ToScreen(float x, float y) => Viewport.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void Draw()
    {
        if (icon is { IsCompleted: true })
            SetIcon(icon.Result);

        var (width, height) = PixelSize;
        var canvas = surface.Begin(width, height);
        canvas.Clear(SKColors.Black);
        renderer.Draw(canvas, Viewport.Fit(width, height));
        surface.Present();
    }

    public void TakeText(bool wanted)
    {
        if (takesText != wanted)
            takesText = wanted ? SDL_StartTextInput(window) : !SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static SDL_Window* Open(SDL_WindowFlags extra)
    {
        SDL_Rect display;
        float scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &display)
            ? Math.Min(1, ShareOfDisplay * Math.Min((float)display.w / Screen.Width, (float)display.h / Screen.Height))
            : 0.4f;
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

        // The screen is 9 by 16, so a multiple of those leaves no bars.
        int unit = (int)(Screen.Height * scale / 16);
        return SDL_CreateWindow(Title, 9 * unit, 16 * unit, flags | extra);
    }

    void SetIcon(SKImage image)
    {
        icon = null;
        using var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        image.Dispose();
        var wrapped = RasterSurface.Wrap(pixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        SDL_SetWindowIcon(window, wrapped);
        SDL_DestroySurface(wrapped);
    }
}
