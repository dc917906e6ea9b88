using System.Diagnostics;
using static SDL.SDL3;

namespace Vorn.App;

/// <summary>Turns the game at the display's pace, and slowly, without drawing, while the window cannot be seen.</summary>
sealed class FrameLoop(Window window, Game game)
{
    const double HiddenInterval = 0.03;

    /// <summary>After a stall the game goes on from where it was, instead of skipping what the child should have seen.</summary>
    const double LongestStep = 0.1;

    /// <summary>A frame that took this much of its interval was paced by the display, and needs no sleep of ours.</summary>
    const double PacedByDisplay = 0.9;

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var lastStart = 0.0;
        while (!game.IsQuitting)
        {
            var start = clock.Elapsed.TotalSeconds;
            window.Exchange(game);
            game.Tick((float)Math.Min(start - lastStart, LongestStep));
            lastStart = start;

            var isVisible = window.IsVisible;
            if (isVisible)
                Log.Guard(window, static window => window.Draw());

            var interval = isVisible ? window.RefreshInterval : HiddenInterval;
            var spent = clock.Elapsed.TotalSeconds - start;
            if (spent < interval * PacedByDisplay)
                SDL_DelayNS((ulong)((interval - spent) * SDL_NS_PER_SECOND));
        }
    }
}
