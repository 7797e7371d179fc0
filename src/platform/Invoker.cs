/*
 * Runs a method found by name on a behaviour's runtime type through the world's Guard, caching
 * each lookup in a table shared by all invokers.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace ToyPhone.Platform;

/// <summary>Calls parameterless behaviour methods by name, as animation events and delayed calls do.</summary>
public sealed class Invoker(World world)
{
    /// <summary>
    /// Null records a miss, sparing another search.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Cache = new();

    public void Call(Behaviour b, string method)
    {
        if (Lookup(b.GetType(), method) is not { } m)
            return;
        world.Guard(b, method, (m, b), static call => call.m.Invoke(call.b, null));
    }

    static MethodInfo? Lookup(Type type, string method) =>
        Cache.GetOrAdd((type, method), static key =>
        {
            // Reflection on a derived type omits private base methods, so each level is asked
            // itself, most derived first.
            for (var t = key.Item1; t != null; t = t.BaseType)
            {
                var m = t.GetMethod(key.Item2,
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                    Type.EmptyTypes);
                if (m != null)
                    return m;
            }
            return null;
        });
}
