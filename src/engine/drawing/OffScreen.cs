namespace Vorn.Engine;

/// <summary>Hides a part of the world from the main camera, which spends no time on it. Off-screen cameras see it.</summary>
public sealed class OffScreen : Component;
