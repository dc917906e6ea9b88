namespace Vorn.Engine;

/// <summary>Neither draws its object's children, nor lets them be hit, outside the object's rectangle.</summary>
public sealed class Mask : Component;
