using System.Reflection;

namespace Vorn.Tests;

/// <summary>Every static event of the app, found by reflection, so that subscriptions can be counted and cleared.</summary>
public static class StaticEvents
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly string[] Assemblies =
        ["Vorn.Framework", "Vorn.Robot", "Vorn.Menus", "Vorn.Coding", "Vorn.Drawing", "Vorn.Tangram"];

    static readonly FieldInfo[] Fields =
    [
        .. from assembly in Assemblies
           from type in Assembly.Load(assembly).GetTypes()
           where !type.ContainsGenericParameters
           from declared in type.GetEvents(Statics)
           let field = type.GetField(declared.Name, Statics)
           where field is not null
           select field,
    ];

    public static int SubscriptionCount => Fields.Sum(each => HandlersOf(each).Length);

    /// <summary>Removes every subscription, a test's own too, and names those that a component of the app left behind.</summary>
    internal static List<string> Clear()
    {
        List<string> leaks =
        [
            .. from field in Fields
               from handler in HandlersOf(field)
               where handler.Target is Component
               select $"{handler.Target!.GetType().Name} to {field.DeclaringType!.Name}.{field.Name}",
        ];
        Array.ForEach(Fields, field => field.SetValue(null, null));
        return leaks;
    }

    static Delegate[] HandlersOf(FieldInfo field) => (field.GetValue(null) as Delegate)?.GetInvocationList() ?? [];
}
