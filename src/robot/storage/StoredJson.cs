using System.Text.Json.Serialization;

namespace Vorn.SequenceManagement;

/// <summary>The generated readers and writers of program and drawing files.</summary>
[JsonSourceGenerationOptions(WriteIndented = true, NewLine = "\n", Converters = [typeof(VectorConverter)])]
[JsonSerializable(typeof(SequenceUtils.Sequence))]
[JsonSerializable(typeof(DrawUtils.Draw))]
[JsonSerializable(typeof(VectorConverter.Stored))]
sealed partial class StoredJson : JsonSerializerContext;
