using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vorn.App;

/// <summary>The desktop window, drawn in by the graphics card if there is one and by the processor if not.</summary>
public sealed unsafe partial class Window : IDisposable
{
    const int IconSide = 128;
    const float UsualRefreshRate = 60;
    const float LeastRefreshRate = 24;
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    static readonly Vector2 UsualSize = new(1280, 720);

    readonly ISurface surface;
    readonly Renderer renderer;
    SDL_Window* handle;
    bool hasShown;

    public Window(string title, SurfaceChoice drawing = SurfaceChoice.Automatic)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        StartVideo();

        var triesGl = drawing switch
        {
            SurfaceChoice.OpenGl => true,
            SurfaceChoice.Processor => false,
            _ => RendererProbe.FindsHardware(),
        };
        GlSurface.RequestAttributes();
        var glSurface = triesGl && Open(title, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL) ? GlSurface.TryCreate(handle) : null;
        surface = glSurface ?? OpenWithoutGl(title);
        renderer = new Renderer(surface.Gpu) { Background = Theme.Night };
        SDL_SetWindowMinimumSize(handle, (int)UsualSize.X / 2, (int)UsualSize.Y / 2);
    }

    public bool IsVisible => !hasShown || (SDL_GetWindowFlags(handle)
        & (SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) == 0;

    /// <summary>The seconds between two pictures of the display that the window is on.</summary>
    public float RefreshInterval =>
        1 / (Display is not null && Display->refresh_rate >= LeastRefreshRate ? Display->refresh_rate : UsualRefreshRate);

    public bool UsesGpu => surface.Gpu is not null;

    SDL_DisplayMode* Display => SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));

    SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    Viewport Viewport => PixelSize is var size ? new(new Vector2(size.Width, size.Height)) : default;

    public DeviceInfo DescribeDevice(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        Language = SystemLanguage(),
        ScreenWidth = Display is null ? (int)Stage.Width : (int)(Display->w * Display->pixel_density),
    };

    /// <summary>Draws the running game and shows the picture.</summary>
    public void Draw()
    {
        if (surface.Begin(PixelSize) is not { } canvas)
            return;

        renderer.Draw(canvas, Viewport);

        // The first picture takes longest, and an empty window would flash grey meanwhile.
        if (!hasShown)
        {
            SetIcon();
            SDL_ShowWindow(handle);
            hasShown = true;
        }
        surface.Present();
    }

    /// <summary>Has showing wait for the drawing instead of the display, so that frames can be timed.</summary>
    public void RunUnpaced() => (surface as GlSurface)?.RunUnpaced();

    /// <summary>Readies SDL's video for the desktop session that the app was started in.</summary>
    internal static void StartVideo()
    {
        // Otherwise the processor's surface would load OpenGL after all, behind our back.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // SDL's own variable, where it is set, outweighs the hint.
        if (VideoDriver.ForSession(Environment.GetEnvironmentVariable, OperatingSystem.IsOSPlatform) is { } driver)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, driver);

        // Chosen by hand, SDL's drivers that show nothing would have the app run on unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new WindowException("no display was found.");
    }

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static string SystemLanguage()
    {
        var locales = SDL_GetPreferredLocales(null);
        var language = locales is null || locales[0] is null ? null : PtrToStringUTF8(locales[0]->language);
        SDL_free(locales);
        return language?.ToLowerInvariant() ?? "en";
    }

    bool Open(string title, SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var size = UsualSize * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            size *= MathF.Min(1, MathF.Min(usable.w / size.X, usable.h / size.Y));

        handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags);
        return handle is not null;
    }

    ProcessorSurface OpenWithoutGl(string title)
    {
        if (handle is not null)
            SDL_DestroyWindow(handle);
        return Open(title, Flags)
            ? new ProcessorSurface(handle)
            : throw new WindowException(SDL_GetError() ?? "no reason was given.");
    }

    void SetIcon()
    {
        var art = Art.Load("app-icon");
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / art.Bounds.Width);
        canvas.Translate(-art.Bounds.Min.X, art.Bounds.Max.Y);
        art.Paint(canvas);

        var icon = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, icon);
        SDL_DestroySurface(icon);
    }
}
