using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Towerwake.Desktop;

/// <summary>What a frame is drawn on, and how it reaches the window.</summary>
interface IWindowSurface : IDisposable
{
    SKCanvas Begin(int width, int height);

    void Present();
}

/// <summary>Draws with the graphics card.</summary>
sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : IWindowSurface
{
    const int StencilBits = 8;
    const uint Rgba8 = 0x8058;

    static long textureBytes;

    SKSurface? surface;
    (int Width, int Height) size;

    /// <summary>The bytes of the textures that Skia keeps, which the driver holds, as the last frame left them. Safe to read from any thread.</summary>
    public static long TextureBytes => Interlocked.Read(ref textureBytes);

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat() => SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl == null)
            return null;

        // GLX hands out an address for any name, and Skia would call the EGL ones.
        bool isGlx = SDL_GetCurrentVideoDriver() == "x11";
        using var functions = GRGlInterface.Create(name => isGlx && name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlSurface(window, gl, skia);
        }

        SDL_GL_DestroyContext(gl);
        return null;
    }

    public SKCanvas Begin(int width, int height)
    {
        if (surface == null || size != (width, height))
        {
            surface?.Dispose();
            size = (width, height);
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        skia.GetResourceCacheUsage(out _, out long bytes);
        Interlocked.Exchange(ref textureBytes, bytes);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}

/// <summary>Draws with the processor, where OpenGL fails.</summary>
sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    SKBitmap? bitmap;
    SKSurface? surface;

    /// <summary>An SDL view of Skia's pixels, which are blue, green, red, alpha in memory.</summary>
    public static SDL_Surface* Wrap(SKBitmap pixels, SDL_PixelFormat format) =>
        SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, format, pixels.GetPixels(), pixels.RowBytes);

    public SKCanvas Begin(int width, int height)
    {
        if (surface == null || bitmap?.Width != width || bitmap.Height != height)
        {
            Dispose();
            bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

            // A surface over the bitmap's pixels, so that the painter can reach them (see AdditiveBlend).
            surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        }

        return surface.Canvas;
    }

    public void Present()
    {
        var frame = Wrap(bitmap!, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_DestroySurface(frame);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        bitmap?.Dispose();
    }
}
