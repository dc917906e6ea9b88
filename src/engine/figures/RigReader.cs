/*
 * Builds a Rig from a figure's JSON file. Read first loads the rig that the file borrows from, if
 * it names one, then appends the file's own bones and lays its clips over the borrowed ones. Bone
 * names become indexes here, so that poses and tracks need no lookup by name later. Everything is
 * copied out of the document before it is disposed.
 */
using System.Text.Json;

namespace Vorn.Engine;

/// <summary>Reads the files under resources/figures, which docs/art.md describes.</summary>
static class RigReader
{
    const float UsualMix = 0.12f;

    public static Rig Read(string name)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Resources.Root, "figures", name + ".json")));
        var root = document.RootElement;
        var borrowed = Text(root, "rig") is { } other ? Rig.Load(other) : null;

        var own = Items(root, "bones");
        // All names are gathered before any bone is read, so a bone may name a parent that comes
        // later in the list.
        List<string> names = [.. borrowed?.Bones.Select(bone => bone.Name) ?? [], .. own.Select(bone => Text(bone, "name")!)];
        // Borrowed bones go first and keep their indexes, which the borrowed clips' tracks and the
        // bones' parents rely on.
        Bone[] bones = [.. borrowed?.Bones ?? [], .. own.Select(bone => ReadBone(bone, IndexOf))];

        // A copy, so that a clip of the same name replaces the borrowed one here and leaves the
        // other figure's rig as it was.
        Dictionary<string, Clip> clips = new(borrowed?.Clips ?? []);
        foreach (var clip in Members(root, "clips"))
            clips[clip.Name] = ReadClip(clip.Name, clip.Value, IndexOf);

        return new Rig(name, bones, clips, Number(root, "mix", borrowed?.Mix ?? UsualMix));

        int IndexOf(string bone) => names.IndexOf(bone) is >= 0 and var index
            ? index
            : throw new InvalidDataException($"Figure <{name}> has no bone <{bone}>.");
    }

    /// <summary>
    /// The common scale multiplies both axes: a scaleX of 2 with a scale of 0.5 gives 1 across and
    /// 0.5 up.
    /// </summary>
    static Bone ReadBone(JsonElement bone, Func<string, int> indexOf) => new(
        Text(bone, "name")!,
        Text(bone, "parent") is { } parent ? indexOf(parent) : -1,
        new BonePose(
            new Vector2(Number(bone, "x", 0), Number(bone, "y", 0)),
            Number(bone, "angle", 0),
            new Vector2(Number(bone, "scaleX", 1), Number(bone, "scaleY", 1)) * Number(bone, "scale", 1),
            Number(bone, "alpha", 1),
            ArtNamed(Text(bone, "art"))));

    static Clip ReadClip(string name, JsonElement clip, Func<string, int> indexOf) => new(
        name,
        clip.GetProperty("duration").GetSingle(),
        [.. Members(clip, "tracks").Select(track => ReadTrack(track, indexOf))],
        [.. Items(clip, "cues").Select(cue => (cue[0].GetSingle(), cue[1].GetString()!))]);

    static Track ReadTrack(JsonProperty track, Func<string, int> indexOf)
    {
        // The last dot divides bone from channel, so a bone's name may hold dots itself:
        // "arm.left.angle" moves the angle of "arm.left".
        var dot = track.Name.LastIndexOf('.');
        var channel = Enum.Parse<Channel>(track.Name[(dot + 1)..], ignoreCase: true);
        // A key is a time, a value and perhaps an ease. A null picture is a valid value and takes
        // the bone's picture away. Keys stay in the file's order, which must be that of time,
        // since Track.Apply stops at the first later key.
        var keys = track.Value.EnumerateArray().Select(key => new Track.Keyframe(
            key[0].GetSingle(),
            channel == Channel.Art ? 0 : key[1].GetSingle(),
            channel == Channel.Art ? ArtNamed(key[1].GetString()) : null,
            key.GetArrayLength() > 2 ? Enum.Parse<Ease>(key[2].GetString()!, ignoreCase: true) : Ease.InOutSine));
        return new Track(indexOf(track.Name[..dot]), channel, [.. keys]);
    }

    static Art? ArtNamed(string? name) => name is null ? null : Art.Load(name);

    /// <summary>
    /// A JSON null reads the same as a missing key.
    /// </summary>
    static string? Text(JsonElement from, string key) => from.TryGetProperty(key, out var value) ? value.GetString() : null;

    static float Number(JsonElement from, string key, float fallback) =>
        from.TryGetProperty(key, out var value) ? value.GetSingle() : fallback;

    static JsonElement[] Items(JsonElement from, string key) =>
        from.TryGetProperty(key, out var list) ? [.. list.EnumerateArray()] : [];

    static JsonProperty[] Members(JsonElement from, string key) =>
        from.TryGetProperty(key, out var map) ? [.. map.EnumerateObject()] : [];
}
