using System.Reflection;

namespace Homeroom.Platform;

/// <summary>
/// Marks a static method that puts its type's static state back as a new process has it. <see cref="Engine.Stop"/> calls them all.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ResetsStaticsAttribute : Attribute
{
    const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Assembly, Action[]> found = [];

    internal static void RunAll()
    {
        foreach (Assembly assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!found.TryGetValue(assembly, out Action[]? resets))
                found[assembly] = resets = FindIn(assembly);
            foreach (Action reset in resets)
                reset();
        }
    }

    static Action[] FindIn(Assembly assembly) =>
        assembly.GetName().Name?.StartsWith(Device.Product, StringComparison.Ordinal) != true
            ? []
            : [.. assembly.GetTypes().SelectMany(type => type.GetMethods(AnyStatic))
                .Where(method => method.IsDefined(typeof(ResetsStaticsAttribute)))
                .Select(method => method.CreateDelegate<Action>())];
}
