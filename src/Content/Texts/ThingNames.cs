using System.Reflection;

namespace Homeroom.Content.Texts;

/// <summary>
/// The text asset of what the player calls things (<see cref="Main.ThingNamesAsset"/>), read from Names/things.txt: lines of the
/// object name, the Japanese and the second set's name; a line beginning with # is a note.
/// </summary>
public static class ThingNames
{
    const string File = "Homeroom.Content.Texts.Names.things.txt";

    public static void Register() => Assets.Register(Main.ThingNamesAsset, Read);

    public static string Read()
    {
        using var reader = new StreamReader(typeof(ThingNames).Assembly.GetManifestResourceStream(File) ?? Stream.Null);
        return reader.ReadToEnd();
    }
}
