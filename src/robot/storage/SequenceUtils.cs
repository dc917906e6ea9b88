using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorn.SequenceManagement;

/// <summary>The records of a program file. Their member names are its keys, and a file may lack any of them.</summary>
public static class SequenceUtils
{
    /// <summary>A program as its file holds it. Any part may be missing from a damaged one.</summary>
    [method: JsonConstructor]
    public sealed record Sequence(Command?[]? sequence, Procedure?[]? procedures)
    {
        public Sequence(IEnumerable<Command> sequence, IEnumerable<Procedure> procedures)
            : this([.. sequence], [.. procedures]) { }

        public Sequence(IEnumerable<Command> sequence) : this([.. sequence], []) { }

        public Sequence() : this([], []) { }

        public static Sequence Parse(string json) =>
            JsonSerializer.Deserialize(json, StoredJson.Default.Sequence)
            ?? throw new JsonException("The file holds no program.");

        public string ToJson() => JsonSerializer.Serialize(this, StoredJson.Default.Sequence);
    }

    /// <summary>A procedure as a program's file holds it.</summary>
    [method: JsonConstructor]
    public sealed record Procedure(string? name, Command?[]? procedure)
    {
        public Procedure(string name, IEnumerable<Command> procedure) : this(name, [.. procedure]) { }
    }
}
