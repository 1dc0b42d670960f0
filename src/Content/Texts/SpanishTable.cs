using System.Reflection;

namespace Homeroom.Content.Texts;

/// <summary>
/// The text asset "MultiLang", joined from the files in the folder Spanish. A line is a text exactly as the game words it, a comma and
/// its Spanish. Neither may hold a comma; \n is a line break; a line without a comma is a heading.
/// For keys with holes see <see cref="TextPattern"/>.
/// </summary>
public static class SpanishTable
{
    static readonly Assembly content = typeof(SpanishTable).Assembly;

    public static void Register() => Assets.Register(nameof(Main.MultiLang), Read);

    public static string Read() => string.Join('\n',
        from file in content.GetManifestResourceNames()
        where file.StartsWith($"{typeof(SpanishTable).Namespace}.Spanish.")
        orderby file
        select ReadFile(file));

    static string ReadFile(string name)
    {
        using var reader = new StreamReader(content.GetManifestResourceStream(name) ?? Stream.Null);
        return reader.ReadToEnd();
    }
}
