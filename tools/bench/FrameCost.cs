namespace Vorn.Tools.Benchmarks;

/// <summary>What one frame took, in milliseconds: the app's own update, and that plus drawing and showing the picture.</summary>
readonly record struct FrameCost(double Update, double Total, long BytesAllocated);
