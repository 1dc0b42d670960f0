namespace Homeroom.Game;

public static class StringExtensions
{
    /// <summary>Cuts a text at every one of the separators.</summary>
    public static string[] Split(string text, string separator, bool keepEmpty = true) => Split(text, [separator], keepEmpty);

    /// <inheritdoc cref="Split(string, string, bool)"/>
    public static string[] Split(string text, string[] separators, bool keepEmpty = true) =>
        text.Split(separators, keepEmpty ? StringSplitOptions.None : StringSplitOptions.RemoveEmptyEntries);
}
