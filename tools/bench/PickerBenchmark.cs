/*
 * Fills the app's storage with copies of one shape and a huge drawing, then opens, scrolls and
 * closes each of three lists. Browse takes the longest frame of each phase by itself, so a slow
 * opening can't hide a slow scroll. The files must be stored before the first list is opened.
 */
using Vorn.Coding;
using Vorn.Tests;
using static System.FormattableString;

namespace Vorn.Tools.Benchmarks;

/// <summary>The pickers and the load list, with 500 stored files in each and one drawing far too large to show.</summary>
sealed class PickerBenchmark : IBenchmark
{
    const int Files = 500;

    public void Run(Bench bench)
    {
        using var app = CodingPlay.Start(CodingMode.ADVANCED);
        var lion = Resources.Load<TextAsset>("shapes/lion").Text;
        // Counting from 1 stores 499 lions in each folder; the huge drawing is the 500th in
        // Drawings.
        for (var i = 1; i < Files; i++)
        {
            app.StoreFile(Invariant($"Drawings/lion {i}.json"), lion);
            app.StoreFile(Invariant($"Advanced/lion {i}.json"), lion);
        }
        app.StoreProgram("Drawings/huge.json", string.Join(", ", Enumerable.Repeat("forward 5, left 91", 100_000)));
        bench.Record(app, () => app.Wait(1));

        Browse("500 drawings", GameObjectName.DRAW_BUTTON);
        Browse("25 shapes", GameObjectName.SHAPE_BUTTON);
        Browse("500 programs", GameObjectName.LOAD_BUTTON);

        void Browse(string name, string button)
        {
            var opening = bench.LongestFrame(app, () => app.TapAndSettle(button));
            var scrolling = bench.LongestFrame(app, () =>
            {
                app.Drag(new Vector2(960, 320), new Vector2(960, 820), seconds: 0.1f);
                app.Wait(2);
            });
            var closing = bench.LongestFrame(app, () => app.TapAndSettle("CloseButton"));
            Bench.Report(name, $"longest frame: opening {opening,5:0.0}   scrolling {scrolling,5:0.0}   closing {closing,5:0.0}");
        }
    }
}
