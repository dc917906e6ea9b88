using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vorn.App;

/// <summary>Draws with the processor and copies the picture to the window, for machines without OpenGL.</summary>
sealed unsafe class ProcessorSurface(SDL_Window* window) : ISurface
{
    SDL_Surface* pixels;
    SKSurface? surface;
    SKCanvas? canvas;

    public GRContext? Gpu => null;

    public SKCanvas? Begin(SKSizeI size)
    {
        if (pixels is null || pixels->w != size.Width || pixels->h != size.Height)
        {
            Dispose();
            pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = pixels is null ? null : SKSurface.Create(format, pixels->pixels, pixels->pitch);
            canvas = surface?.Canvas;
        }
        return canvas;
    }

    // The window's own pixels may be in any format, which SDL converts to.
    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
