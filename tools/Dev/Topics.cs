using System.Reflection;

namespace Homeroom.Dev;

/// <summary>Marks a static method that <c>./dev</c> finds by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
abstract class TopicAttribute(string name) : Attribute
{
    public string Name => name;

    public static List<(T Topic, MethodInfo Method)> FindAll<T>() where T : TopicAttribute =>
    [
        .. from type in typeof(T).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           from topic in method.GetCustomAttributes<T>()
           orderby topic.Name
           select (topic, method),
    ];
}

/// <summary>A tool: <c>static int Run(string[] arguments)</c>, returning the exit code.</summary>
sealed class CommandAttribute(string name, string usage, string summary) : TopicAttribute(name)
{
    public string Usage => usage;
    public string Summary => summary;
}

/// <summary>A measurement: <c>static void Run()</c>, printing through <see cref="Bench.Report"/>.</summary>
sealed class BenchAttribute(string name) : TopicAttribute(name);

/// <summary>Gallery pictures of features and models on their own: <c>static void Run(string folder)</c>.</summary>
sealed class GalleryAttribute(string name) : TopicAttribute(name);

/// <summary>Tour pictures of the real game scene: <c>static void Run(string folder)</c>.</summary>
sealed class TourAttribute(string name) : TopicAttribute(name);
