namespace Vorn.Engine;

/// <summary>One joint of a figure. Its parent is an index among the figure's bones, or -1 for none.</summary>
sealed record Bone(string Name, int Parent, BonePose Setup);
