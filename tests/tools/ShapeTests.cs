/*
 * Tests the drawing shapes from two sides: the JSON files shipped beside the test binaries, and
 * the converter that makes such files out of text sources. For the shipped ones, Load reads the
 * steps and Walk turns them into corner points, whose extent and end point are then asserted. The
 * converter tests write small sources into a temporary folder, serialize them and read the JSON
 * back, so they leave the shipped files as they are.
 */
using Vorn.Tools.Shapes;

namespace Vorn.Tests;

public sealed class ShapeTests
{
    static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "resources", "shapes");

    public static TheoryData<string> Names => [.. SaveAndLoadControllerScript.ShapeNames];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_shape_loads_stays_within_the_editors_bounds_and_fits_the_sheet(string name)
    {
        var steps = Load(name);
        var corners = Walk(steps);

        // Lengths and angles have ranges of their own: a move of 3 passes, a turn of 3 does not.
        // The step's text is the failure message.
        Assert.All(steps, step => Assert.True(step is { command: "forward" or "backward", argument: >= 1 and <= 30 }
            or { command: "left" or "right", argument: >= 5 and <= 360 }, $"{step}"));
        // Walk begins at zero, so the extent takes in the starting point as well as the corners
        // reached, wherever the shape lies around it.
        Assert.InRange(corners.Max(corner => corner.Real) - corners.Min(corner => corner.Real), 10, 42);
        Assert.InRange(corners.Max(corner => corner.Imaginary) - corners.Min(corner => corner.Imaginary), 10, 30);
    }

    [Theory]
    [InlineData("triangle", 3)]
    [InlineData("square", 4)]
    [InlineData("rectangle", 4)]
    [InlineData("pentagon", 5)]
    [InlineData("hexagon", 6)]
    [InlineData("rhombus", 4)]
    [InlineData("trapezoid", 4)]
    public void A_geometric_shape_closes_after_its_last_side(string name, int sides)
    {
        var corners = Walk(Load(name));

        // The starting point counts as a corner and turns add none, so a triangle gives 4. A side
        // drawn as two moves would fail.
        Assert.Equal(sides + 1, corners.Count);
        // Each turn multiplies in a rounded sine and cosine, so the end comes near zero rather
        // than exactly onto it.
        Assert.Equal(0, corners[^1].Magnitude, tolerance: 1e-6);
    }

    [Fact]
    public void The_shipped_shapes_are_what_their_sources_convert_to()
    {
        using var folder = new TemporaryFolder();
        // None of these three folders exists yet, so the converter has to make the whole path.
        var output = Path.Combine(folder.Path, "not", "there", "yet");

        new JSONSerializerScript(ShapesCommand.Sources, output).Serialize();

        // Keyed by file name, the comparison also fails on a shape that only one of the two
        // folders holds.
        Assert.Equal(Contents(Shipped), Contents(output));

        static Dictionary<string, string> Contents(string path) =>
            Directory.GetFiles(path).ToDictionary(file => Path.GetFileName(file), File.ReadAllText);
    }

    [Fact]
    public void The_converter_joins_a_lines_digits_and_falls_back_on_the_defaults()
    {
        using var folder = new TemporaryFolder();
        // The empty line yields no step, so eight lines give seven. "R4.5" loses its point and
        // becomes 45, "B1" gets the default 15, and the unknown word becomes an empty command with
        // argument 0.
        File.WriteAllLines(Path.Combine(folder.Path, "odd.txt"), ["FW", "L", "B 12", "BK12", "B1", "", "R4.5", "jump 3"]);

        new JSONSerializerScript(folder.Path, folder.Path).Serialize();

        var file = SequenceManagement.SequenceUtils.Sequence.Parse(File.ReadAllText(Path.Combine(folder.Path, "odd.json")));
        Assert.Equal(
            ["forward 15", "left 90", "backward 12", "backward 12", "backward 15", "right 45", " 0"],
            file.sequence!.Select(step => $"{step}"));
    }

    [Fact]
    public void A_number_beyond_the_range_of_an_argument_is_kept_as_the_largest_and_every_file_is_converted()
    {
        using var folder = new TemporaryFolder();
        // 2147483648 is one above the largest int. The zeros before 90 make a long number of a
        // small value, so judging by the count of digits would fail here.
        File.WriteAllLines(Path.Combine(folder.Path, "big.txt"), ["F 99999999999", "L 2147483648", "B 40", "R 000000000000090"]);
        File.WriteAllLines(Path.Combine(folder.Path, "kite.txt"), ["F 10"]);

        new JSONSerializerScript(folder.Path, folder.Path).Serialize();

        var big = SequenceManagement.SequenceUtils.Sequence.Parse(File.ReadAllText(Path.Combine(folder.Path, "big.json")));
        Assert.Equal(
            ["forward 2147483647", "left 2147483647", "backward 40", "right 90"], big.sequence!.Select(step => $"{step}"));
        var kite = SequenceManager.LoadExternalSequence(Path.Combine(folder.Path, "kite.json"));
        Assert.Equal(["forward 10"], kite.Select(step => $"{step}"));
    }

    [Fact]
    public void The_converter_rewrites_only_the_shapes_whose_sources_have_changed()
    {
        using var folder = new TemporaryFolder();
        var (kite, boat) = (Path.Combine(folder.Path, "kite"), Path.Combine(folder.Path, "boat"));
        File.WriteAllLines(kite + ".txt", ["F 10", "R 90"]);
        File.WriteAllLines(boat + ".txt", ["F 5"]);
        var converter = new JSONSerializerScript(folder.Path, folder.Path);
        converter.Serialize();
        // A rewrite stamps a file with the present time, so this old one survives only where the
        // converter leaves the file alone.
        var before = new DateTime(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        File.SetLastWriteTimeUtc(kite + ".json", before);
        File.SetLastWriteTimeUtc(boat + ".json", before);

        File.WriteAllLines(kite + ".txt", ["F 20", "R 90"]);
        converter.Serialize();

        Assert.Equal(before, File.GetLastWriteTimeUtc(boat + ".json"));
        Assert.NotEqual(before, File.GetLastWriteTimeUtc(kite + ".json"));
        Assert.Equal(["forward 20", "right 90"], SequenceManager.LoadExternalSequence(kite + ".json").Select(step => $"{step}"));
    }

    static List<Command> Load(string name) => SequenceManager.LoadExternalSequence(Path.Combine(Shipped, name + ".json"));

    /// <summary>The pen's corners in the complex plane, starting upwards from zero.</summary>
    static List<Complex> Walk(List<Command> steps)
    {
        List<Complex> corners = [Complex.Zero];
        var heading = Complex.ImaginaryOne;
        foreach (var step in steps)
        {
            // Angles grow counterclockwise in the complex plane, so left is positive and right
            // negative: forward 10, right 90, forward 10 gives 0, 10i and 10+10i.
            var amount = step.command is "forward" or "left" ? step.argument : -step.argument;
            // The factor has length 1, which keeps the heading a unit vector and the amount the
            // true distance.
            if (step.command is "left" or "right")
                heading *= Complex.FromPolarCoordinates(1, double.DegreesToRadians(amount));
            else
                corners.Add(corners[^1] + heading * amount);
        }
        return corners;
    }
}
