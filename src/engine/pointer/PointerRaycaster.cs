namespace Vorn.Engine;

/// <summary>Lets the pointer reach world objects through their colliders, for as long as it is enabled on the main camera.</summary>
public sealed class PointerRaycaster : Component;
