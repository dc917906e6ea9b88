using SkiaSharp;

namespace Vorn.Tests;

public sealed partial class AppDriver
{
    /// <summary>The points tried on an object, as fractions of its bounds: the middle first, then outwards.</summary>
    static readonly Vector2[] Probes =
    [
        .. Enumerable.Range(0, 81).Select(i => new Vector2(i % 9 + 1, i / 9 + 1) / 10)
            .OrderBy(p => Vector2.Distance(p, Anchor.Center)),
    ];

    Renderer? renderer;

    /// <summary>The words of every label that can be seen, without colour tags.</summary>
    public List<string> VisibleTexts => [.. VisibleLabels.Select(label => label.PlainText)];

    public IEnumerable<Label> VisibleLabels =>
        Game.Root.InTree<Label>()
            .Where(label => label is { IsRunning: true, Text.Length: > 0, Alpha: > 0 } && IsVisible(label.GameObject));

    /// <summary>The objects that handle a press or a click, and that the pointer can get at.</summary>
    public IEnumerable<GameObject> Pressables =>
        All<Component>().Where(c => c is IPressHandler or IClickHandler).Select(c => c.GameObject).Distinct().Where(CanReach);

    /// <summary>Whether an object is active and not faded away by a group above it.</summary>
    public static bool IsVisible(GameObject o) =>
        o.IsActive && o.TryGet<CanvasGroup>() is not { Alpha: < 0.01f } && (o.Parent is null || IsVisible(o.Parent));

    /// <summary>The active objects of a name, in tree order. "Parent/Child" narrows it to those below a parent.</summary>
    public List<GameObject> FindAll(string name) => name.Split('/').Aggregate(
        new List<GameObject> { Game.Root },
        (found, part) => [.. found.SelectMany(o => o.Tree().Skip(1)).Where(o => o.IsActive && o.Name == part).Distinct()]);

    /// <summary>The active object of a name; of several, the first that the pointer can reach.</summary>
    public GameObject Find(string name) => FindAll(name) switch
    {
        [] => throw new DriverException($"There is no active <{name}> in <{Scene}>."),
        [var only] => only,
        var several => several.Find(CanReach) ?? several[0],
    };

    /// <summary>The running components of a kind, in tree order.</summary>
    public List<T> All<T>() where T : Component => [.. Game.Root.InTree<T>().Where(component => component.IsRunning)];

    public bool IsShown(string name) => FindAll(name).Exists(IsVisible);

    /// <summary>Whether the pointer can get at an object: it is on the screen, can be hit, and is not wholly covered.</summary>
    public bool CanReach(string name) => FindAll(name).Exists(CanReach);

    public bool CanReach(GameObject target) => TryPointOn(target) is not null;

    /// <summary>A point of the screen at which the pointer hits an object.</summary>
    public Vector2 PointOn(GameObject target) => TryPointOn(target) ?? throw new DriverException(
        $"<{target.Path}> cannot be reached: at its middle {ScreenBounds(target).Center} "
        + $"lies <{HitTest.At(ScreenBounds(target).Center)?.Path}>.");

    /// <summary>What an object takes up on the screen: its rectangle, or its colliders.</summary>
    public static Box ScreenBounds(GameObject o)
    {
        var bounds = o.HasRect
            ? o.Rect.ScreenBounds
            : o.InTree<Collider>().Where(c => c.IsRunning).Select(c => c.WorldBounds)
                .DefaultIfEmpty(Box.Around(o.Position.XY(), Vector2.Zero)).Aggregate((a, b) => a.Union(b));
        return o.InParents<Canvas>() is { InWorld: false }
            ? bounds
            : new Box(Camera.Main.WorldToScreen(bounds.Min), Camera.Main.WorldToScreen(bounds.Max));
    }

    /// <summary>Draws the present frame with the processor.</summary>
    public SKBitmap Render(int width = 1280, int height = 720)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        (renderer ??= new Renderer { Background = Theme.Night }).Draw(canvas, new Viewport(new Vector2(width, height)));
        ThrowLoggedErrors();
        return bitmap;
    }

    /// <summary>Draws the present frame and writes it as a PNG, whole or not at all.</summary>
    /// <exception cref="IOException">The file cannot be written, nor can it with an <see cref="UnauthorizedAccessException"/>.
    /// Nothing of it is left, and a file that it was to replace stays as it was.</exception>
    public void SaveFrame(string path)
    {
        using var bitmap = Render();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        WriteWhole(path, png.AsSpan());
    }

    /// <summary>Writes a file beside its place and then moves it there, so that a full disk leaves no part of it.</summary>
    static void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        // An empty path would put the draft in the working folder.
        if (path == "")
            throw new IOException("A file needs a name.");
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A device such as /dev/full, or a pipe, is written as it is: a draft put in its place would take it away. It is
        // told by the path as given, as a link of /dev or /proc to a pipe leads to no name that could be asked.
        if (FileKind.IsDeviceOrPipe(path))
        {
            using var device = new FileStream(path, FileMode.Open, FileAccess.Write);
            device.Write(bytes);
            return;
        }

        // A link stays, and leads to the new file, as does each link that it leads through.
        var place = new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
        using var draft = new Draft(place);
        draft.Stream.Write(bytes);
        draft.PutInPlace();
    }

    static Vector2? TryPointOn(GameObject target)
    {
        var bounds = ScreenBounds(target).Intersect(Stage.Bounds);
        return Probes.Select(probe => (Vector2?)(bounds.Min + bounds.Size * probe))
            .FirstOrDefault(point => HitTest.At(point!.Value)?.IsWithin(target) == true);
    }
}
