using System.Globalization;
using CsCheck;

namespace Vorn.Tests.Robot;

/// <summary>Programs written as text, such as "forward 10, P1 3", and what they must draw.</summary>
static class Programs
{
    static readonly Gen<string> Move = Gen.OneOf(
        Step(Gen.Int[1, 30], "forward", "backward"), Step(Gen.OneOf(Gen.Int[1, 6], Gen.Int[1, 360]), "left", "right"));

    static readonly Gen<string> Call = Step(Gen.Int[1, 4], "P1", "P2", "P3", "P4");

    /// <summary>Any main list, long enough for several packets, followed by any four bodies.</summary>
    public static Gen<string[]> Any { get; } = Gen.Select(
        Gen.Frequency((4, Move), (1, Call)).Array[1, 80],
        Move.Array[0, 8].Array[4],
        (main, bodies) => bodies.Prepend(main).Select(steps => string.Join(", ", steps)).ToArray());

    /// <summary>Replaces the model with a main list and the bodies of P1, P2 and so on.</summary>
    public static void Set(params string[] lists)
    {
        SequenceManager.ClearSequence();
        SequenceManager.ClearAllProcedures();
        foreach (var (name, argument) in Parse(lists[0]))
            SequenceManager.AddElementAtEnd(name, argument);
        for (var number = 1; number < lists.Length; number++)
        {
            foreach (var (index, (name, argument)) in Parse(lists[number]).Index())
                SequenceManager.AddElementToProcedure($"P{number}", index, name, argument);
        }
    }

    /// <summary>The model in the form that <see cref="Set"/> takes.</summary>
    public static string[] Model =>
        [Text(SequenceManager.GetCompactCommandList()), .. SequenceManager.GetAllProcedures().Values.Select(Text)];

    public static string Text(IEnumerable<Command> commands) => string.Join(", ", commands);

    /// <summary>Checks a line against a reckoning of the program in complex numbers that shares nothing with the app.</summary>
    public static void AssertDraws(string[] lists, IReadOnlyList<Vector2> line)
    {
        List<Complex> corners = [Complex.Zero];
        var heading = Complex.ImaginaryOne;
        Follow(lists[0]);

        Assert.Equal(corners.Count, line.Count);
        Assert.All(corners.Zip(line), p => Assert.InRange((p.First - new Complex(p.Second.X, p.Second.Y)).Magnitude, 0, 0.02));

        void Follow(string list)
        {
            foreach (var (name, argument) in Parse(list))
            {
                if (name is "forward" or "backward")
                    corners.Add(corners[^1] + heading * (name == "forward" ? argument : -argument));
                else if (name is "left" or "right")
                    heading *= Complex.FromPolarCoordinates(1, double.DegreesToRadians(name == "left" ? argument : -argument));
                else
                    Enumerable.Repeat(lists[name[1] - '0'], argument).ToList().ForEach(Follow);
            }
        }
    }

    static Gen<string> Step(Gen<int> argument, params string[] names) =>
        Gen.Select(Gen.Int[0, names.Length - 1], argument, (choice, size) => $"{names[choice]} {size}");

    static IEnumerable<(string Name, int Argument)> Parse(string list) =>
        list.Split(", ", StringSplitOptions.RemoveEmptyEntries)
            .Select(step => step.Split(' '))
            .Select(words => (words[0], int.Parse(words[1], CultureInfo.InvariantCulture)));
}
