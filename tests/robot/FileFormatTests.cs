/*
 * Checks the JSON files of programs and drawings: which keys are written, what the loaders
 * forgive, and that a refused file leaves the loaded program or drawing as it was. The tests write
 * JSON with single quotes for legibility, and `Store` and `Stored` convert it on the way to and
 * from one file in a temporary folder. `Programs.Model` lists the main sequence first and then the
 * four procedures.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vorn.Tests.Robot;

public sealed class FileFormatTests : IDisposable
{
    const string Step = "{'command':'forward','argument':1}";
    const string FiveSteps = $"{Step},{Step},{Step},{Step},{Step}";

    readonly TemporaryFolder folder = new();

    string FilePath => Path.Combine(folder.Path, "file");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_program_is_stored_under_its_keys_and_comes_back()
    {
        Programs.Set("left 3, P2 50", "", "backward 30");
        SequenceManager.SaveSequence(FilePath);
        // Replaces the model, so that the checks below can tell a file that was loaded from one
        // that was only read.
        Programs.Set("forward 1", "forward 1");

        Assert.Equal(
            "{'sequence':[{'command':'left','argument':3},{'command':'P2','argument':50}],'procedures':["
            + "{'name':'P1','procedure':[]},{'name':'P2','procedure':[{'command':'backward','argument':30}]},"
            + "{'name':'P3','procedure':[]},{'name':'P4','procedure':[]}]}",
            Stored());
        // The external reader expands procedures: one step for `left 3`, plus P2's single step 50
        // times, makes 51. The model must stay as it is.
        Assert.Equal(51, SequenceManager.LoadExternalSequence(FilePath).Count);
        Assert.Equal(["forward 1", "forward 1", "", "", ""], Programs.Model);

        SequenceManager.LoadSequence(FilePath);
        Assert.Equal(["left 3, P2 50", "", "backward 30", "", ""], Programs.Model);
    }

    /// <summary>
    /// The third row names an unknown command, a procedure without steps and an unknown procedure,
    /// all skipped, even the invalid step inside the first. The last row names P3 twice, and the
    /// steps are joined.
    /// </summary>
    [Theory]
    [InlineData("{}", "||||")]
    [InlineData("{'extra':1, 'sequence':[{'argument':2,'command':'P4'}]}", "P4 2||||")]
    [InlineData("{'procedures':[{'name':'left','procedure':[{}]},{'name':'P1'},{'name':'P9','procedure':[]}]}", "||||")]
    [InlineData($"{{'procedures':[{{'name':'P3','procedure':[{Step}]}},{{'name':'P3','procedure':[{Step}]}}]}}",
        "|||forward 1, forward 1|")]
    public void The_loader_forgives_what_is_missing_or_harmless(string json, string model)
    {
        // Fills the model first, so that a part missing from the file must come back empty and not
        // keep its old steps.
        Programs.Set("left 9", "left 9");

        SequenceManager.LoadSequence(Store(json));

        Assert.Equal(model, string.Join('|', Programs.Model));
    }

    /// <summary>
    /// Covers arguments out of range, unknown or missing commands, a procedure that calls itself,
    /// and too many steps: nine in one entry, or five in each of two entries of one name. A missing
    /// command leaves its place in the message empty, hence the two spaces before 7.
    /// </summary>
    [Theory]
    [InlineData("'sequence':[{'command':'forward','argument':0}]", "Sequence command forward 0")]
    [InlineData($"'sequence':[{Step},{{'command':'backward','argument':31}}]", "Sequence command backward 31")]
    [InlineData("'sequence':[{'command':'jump','argument':1}]", "Sequence command jump 1")]
    [InlineData("'sequence':[{'argument':7}]", "Sequence command  7")]
    [InlineData("'sequence':[null]", "Sequence command ")]
    [InlineData($"'sequence':[{Step}],'procedures':[{{'name':'P2','procedure':[{{'command':'left','argument':400}}]}}]",
        "Procedure P2")]
    [InlineData("'procedures':[{'name':'P1','procedure':[{'command':'P1','argument':1}]}]", "Procedure P1")]
    [InlineData($"'procedures':[{{'name':'P1','procedure':[{FiveSteps},{Step},{Step},{Step},{Step}]}}]", "Procedure P1")]
    [InlineData($"'procedures':[{{'name':'P1','procedure':[{FiveSteps}]}},{{'name':'P1','procedure':[{FiveSteps}]}}]",
        "Procedure P1")]
    public void A_malformed_program_is_refused_by_both_readers_and_the_model_stays(string members, string culprit)
    {
        Programs.Set("P1 2", "left 9");
        // The outer braces are doubled to stand for themselves, so the members end up inside one
        // JSON object.
        var file = Store($"{{{members}}}");

        var error = Assert.Throws<ArgumentException>(() => SequenceManager.LoadSequence(file));

        Assert.Equal($"{culprit} syntax error in JSON", error.Message);
        Assert.Throws<ArgumentException>(() => SequenceManager.LoadExternalSequence(file));
        // Holds even where valid steps precede the bad one, so a loader must check the whole file
        // before it changes the model.
        Assert.Equal(["P1 2", "left 9", "", "", ""], Programs.Model);
    }

    [Fact]
    public void A_drawing_is_stored_under_its_keys_and_a_damaged_one_replaces_nothing()
    {
        var segment = new DrawPoint(new(1, 2, 0), new(0.25f, 2, -1), 90, 3);
        DrawManager.SaveDraw(new(1.5f, -2, 0), [segment], FilePath);
        DrawManager.LoadDrawFromFile(FilePath);

        Assert.Equal(
            "{'startingPoint':{'x':1.5,'y':-2,'z':0},"
            + "'draw':[{'start':{'x':1,'y':2,'z':0},'end':{'x':0.25,'y':2,'z':-1},'angle':90,'lenght':3}]}",
            Stored());
        // Empty text, a null document, a missing `draw` and a null segment each have to throw. Two
        // of them carry a starting point of 7, which must not reach the stored 1.5.
        foreach (var damaged in new[] { "", "null", "{'startingPoint':{'x':7}}", "{'startingPoint':{'x':7},'draw':[null]}" })
            Assert.ThrowsAny<JsonException>(() => DrawManager.LoadDrawFromFile(Store(damaged)));
        Assert.Equal(new(1.5f, -2, 0), DrawManager.GetStartingPoint());
        Assert.Equal([segment], DrawManager.GetDrawPoints());
    }

    /// <summary>
    /// Replaces every single quote, so the JSON passed in can't contain an apostrophe. Each call
    /// overwrites the same file.
    /// </summary>
    string Store(string json)
    {
        File.WriteAllText(FilePath, json.Replace('\'', '"'));
        return FilePath;
    }

    /// <summary>
    /// Parsing and printing again removes the file's spacing but keeps the order of its keys, so
    /// the tests depend on the order and not on the layout.
    /// </summary>
    string Stored() => JsonNode.Parse(File.ReadAllText(FilePath))!.ToJsonString().Replace('"', '\'');
}
