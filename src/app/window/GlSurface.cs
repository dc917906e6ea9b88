using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vorn.App;

/// <summary>Draws with OpenGL, straight into the window's own frame buffer.</summary>
sealed unsafe class GlSurface : ISurface
{
    const uint Rgba8 = 0x8058;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext gpu;
    SKSurface? surface;
    SKCanvas? canvas;
    SKSizeI currentSize;
    bool waitsForDrawing;

    GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
    }

    public GRContext Gpu => gpu;

    /// <summary>Everything is drawn as images and round rectangles, which need neither depth nor stencil.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    public static ISurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        // Asked for an EGL function, GLX answers with a stub that crashes when Skia calls it.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gpu)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlSurface(window, context, gpu);
    }

    /// <summary>The name that the driver of the current context gives its renderer.</summary>
    public static string RendererName()
    {
        const uint Renderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? "" : PtrToStringUTF8(getString(Renderer)) ?? "";
    }

    public void RunUnpaced()
    {
        SDL_GL_SetSwapInterval(0);
        waitsForDrawing = true;
    }

    public SKCanvas? Begin(SKSizeI size)
    {
        if (size != currentSize)
        {
            surface?.Dispose();
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, 0, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface?.Canvas;
            currentSize = size;
        }
        return canvas;
    }

    public void Present()
    {
        gpu.Flush(submit: true, synchronous: waitsForDrawing);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
