/*
 * Builds an interface's proxy at run time, whose calls reach Invoke and go on to the function that
 * For stored in it.
 */
using System.Reflection;

namespace Vorn.Tests.Robot;

/// <summary>Any interface, with one function that answers all its calls.</summary>
public class StandIn : DispatchProxy
{
    Func<MethodInfo, object?[], object?> answer = null!;

    public static T For<T>(Func<MethodInfo, object?[], object?> answer) where T : class
    {
        var proxy = Create<T, StandIn>();
        ((StandIn)(object)proxy).answer = answer;
        return proxy;
    }

    /// <summary>
    /// Null arguments become an empty array, so the function needs no null check.
    /// </summary>
    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => answer(targetMethod!, args ?? []);
}
