namespace Vorn.Engine;

/// <summary>One named movement of a figure.</summary>
sealed record Clip(string Name, float Duration, Track[] Tracks, (float Time, string Name)[] Cues);
