using System.Reflection;
using System.Runtime.CompilerServices;
using Homeroom.Content;
using Homeroom.Game;

namespace Homeroom.Desktop;

/// <summary>
/// Has spare processors compile the program's methods before the game gets to them. Half of the start would otherwise go on
/// compiling, and so would a moment of every first time in play.
/// </summary>
static class Precompiler
{
    const int MostThreads = 4;

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Start()
    {
        int threads = Math.Min(Environment.ProcessorCount / 2, MostThreads);
        for (int i = 0; i < threads; i++)
        {
            int share = i;
            new Thread(() => Compile(share, threads)) { IsBackground = true, Name = nameof(Precompiler) }.Start();
        }
    }

    static void Compile(int share, int shares)
    {
        // In the order in which the start needs them.
        Assembly[] assemblies = [typeof(Catalogue).Assembly, typeof(Engine).Assembly, typeof(Main).Assembly, typeof(Precompiler).Assembly];
        foreach (Type type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where((_, i) => i % shares == share))
        {
            foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (!method.ContainsGenericParameters && method.GetMethodBody() != null)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
