using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vorn.SequenceManagement;

/// <summary>Stores a vector as an object with the keys "x", "y" and "z".</summary>
sealed class VectorConverter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var (x, y, z) = JsonSerializer.Deserialize(ref reader, StoredJson.Default.Stored);
        return new Vector3(x, y, z);
    }

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Stored(value.X, value.Y, value.Z), StoredJson.Default.Stored);

    /// <summary>A vector with the names that its numbers have in a file.</summary>
    internal readonly record struct Stored(float x, float y, float z);
}
