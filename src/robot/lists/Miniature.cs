namespace Vorn;

/// <summary>An off-screen rig: a drawing replayed as lines, and a camera of its own that renders them to a picture.</summary>
public sealed class Miniature
{
    /// <summary>Far more than a tile can show, and few enough to build within a frame.</summary>
    const int MostCommands = 2000;

    const float DrawingDepth = 0.5f;

    /// <summary>Half the height of the closest view, in world units. It keeps one short stroke from filling the tile.</summary>
    const float SmallestView = 0.8f;

    const float ViewMargin = 1.2f;

    /// <summary>The width of the lines in the picture's units, however far the camera stands back.</summary>
    const float LineWidth = 5;

    readonly Camera camera;
    readonly GameObject myDraw;

    public Miniature(string miniatureName, Vector2 size, GameObject miniatureParent)
    {
        Texture = new RenderTexture($"RenderTexture - {miniatureName}", size);
        Holder = miniatureParent.Add(new GameObject($"Miniature - {miniatureName}").With(
            new GameObject($"MiniatureCamera - {miniatureName}").With(camera = new Camera { Target = Texture }),
            myDraw = new GameObject(miniatureName)));
    }

    public GameObject Holder { get; }

    public RenderTexture Texture { get; }

    /// <summary>Replaces the lines, centres them on the camera, and has the camera take all of them in.</summary>
    /// <param name="cmConversion">World units to a centimetre.</param>
    public void Draw(List<Command> expandedCommands, float cmConversion)
    {
        var commands = expandedCommands.Take(MostCommands).ToList();
        var bounds = Box.Enclosing([.. PenPath.Walk(commands)]).Transform(Matrix3x2.CreateScale(cmConversion));
        myDraw.LocalPosition = new Vector3(-bounds.Center, DrawingDepth);
        camera.Size = MathF.Max(SmallestView, ViewMargin * MathF.Max(bounds.Width / camera.Aspect, bounds.Height) / 2);

        foreach (var line in myDraw.GetChildren())
            line.Inactive().Destroy();

        var pose = default(PenPose);
        var point = Vector3.Zero;
        foreach (var step in commands)
        {
            if (step.command is SequenceManager.FORWARD or SequenceManager.BACKWARD)
            {
                var length = step.argument * (step.command == SequenceManager.FORWARD ? cmConversion : -cmConversion);
                var line = AddLine();
                line.DrawLine(point, length, pose.Heading);
                point = line.LastPoint;
            }
            pose = pose.After(step);
        }
        Texture.Refresh();
    }

    MiniatureLineScript AddLine()
    {
        var line = new Line { Color = Theme.Glow, Width = LineWidth * 2 * camera.Size / Texture.Bounds.Height };
        return myDraw.Add(new GameObject("Line").With(line)).Add(new MiniatureLineScript(line));
    }
}
