namespace Vorn.Engine;

/// <summary>While enabled on the main camera, lets the pointer reach world objects through their colliders.</summary>
public sealed class PointerRaycaster : Component;
