namespace Homeroom.Game;

/// <summary>A line in both text sets, for tables and for choosing between lines.</summary>
public readonly record struct Phrase(string Japanese, string SecondSet)
{
    /// <summary>Clears the balloon.</summary>
    public static readonly Phrase Silence = new("", "");
}
