namespace Vorn.Engine;

/// <summary>Anything that can be looked up by name: objects, components and resources.</summary>
public interface INamed
{
    string Name { get; }
}
