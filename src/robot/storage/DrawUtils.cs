using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorn.SequenceManagement;

/// <summary>The record of a drawing file. Its member names are the file's keys.</summary>
public static class DrawUtils
{
    /// <summary>A drawing as its file holds it.</summary>
    [method: JsonConstructor]
    public sealed record Draw(Vector3 startingPoint, DrawPoint[] draw)
    {
        public Draw(Vector3 startingPoint, IEnumerable<DrawPoint> draw) : this(startingPoint, [.. draw]) { }

        public static Draw Parse(string json) =>
            JsonSerializer.Deserialize(json, StoredJson.Default.Draw) is { draw: not null } drawing
                ? drawing
                : throw new JsonException("The file holds no drawing.");

        public string ToJson() => JsonSerializer.Serialize(this, StoredJson.Default.Draw);
    }
}
