using System.Diagnostics.CodeAnalysis;

namespace Vorn.Engine;

/// <summary>Helps with references to objects and components.</summary>
public static class EntityExtensions
{
    /// <summary>False for no object and for a destroyed one alike.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>Keeps a reference to something in the middle of the expression that builds a tree.</summary>
    public static T As<T>(this T entity, out T reference) where T : Entity => reference = entity;
}
