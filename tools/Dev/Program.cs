/*
 * Dispatches the developer command line. Main finds the method whose CommandAttribute bears the
 * first argument's name and passes it the remaining arguments, so a new tool needs only the
 * attribute and the right signature. The bench, gallery and tour commands look up a second time,
 * in RunTopics, among methods marked with their own attribute.
 */
using System.Reflection;

namespace Homeroom.Dev;

static class Program
{
    public const int UsageError = 2;

    static int Main(string[] arguments)
    {
        var commands = TopicAttribute.FindAll<CommandAttribute>();
        // When nothing matches, Find gives a default tuple whose Method is null, and control falls
        // through to the list.
        if (commands.Find(command => command.Topic.Name == arguments.FirstOrDefault()).Method is { } method)
            return method.CreateDelegate<Func<string[], int>>()(arguments[1..]);

        Console.WriteLine("The developer tools:");
        foreach ((CommandAttribute command, _) in commands)
            Console.WriteLine($"  ./dev {$"{command.Name} {command.Usage}",-34} {command.Summary}");
        return arguments.Length == 0 ? 0 : UsageError;
    }

    [Command("bench", "[TOPIC...]", "measures speed and prints \"name: value\" lines")]
    static int RunBenches(string[] topics) => RunTopics<BenchAttribute>(topics);

    [Command("gallery", "DIR [TOPIC...]", "writes pictures of the engine's features, the people and the things")]
    static int WriteGallery(string[] arguments) => WritePictures<GalleryAttribute>(arguments);

    [Command("tour", "DIR [TOPIC...]", "writes pictures of every place and panel of the real game")]
    static int WriteTour(string[] arguments) => WritePictures<TourAttribute>(arguments);

    static int WritePictures<T>(string[] arguments) where T : TopicAttribute
    {
        // The folder is created if missing, and its full path becomes the single argument of each
        // topic method.
        if (arguments.Length > 0)
            return RunTopics<T>(arguments[1..], Directory.CreateDirectory(arguments[0]).FullName);
        Console.Error.WriteLine("Name a folder for the pictures.");
        return UsageError;
    }

    /// <summary>Runs the named topics, or all of them.</summary>
    static int RunTopics<T>(string[] wanted, params object[] arguments) where T : TopicAttribute
    {
        var topics = TopicAttribute.FindAll<T>();
        string[] known = [.. topics.Select(found => found.Topic.Name).Distinct()];
        // All names are checked before the first topic runs, so a mistyped one costs no
        // half-finished run.
        if (wanted.Except(known).FirstOrDefault() is { } unknown)
        {
            Console.Error.WriteLine($"There is no topic \"{unknown}\". Choose from: {string.Join(", ", known)}");
            return UsageError;
        }

        foreach ((T topic, MethodInfo method) in topics)
        {
            // Methods may share a topic name, and then all of them run. An exception arrives
            // unwrapped and ends the run.
            if (wanted.Length == 0 || wanted.Contains(topic.Name))
                method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        return 0;
    }
}
