namespace Homeroom.Game;

/// <summary>Helpers for the texts that the rules put together.</summary>
public static class Phrases
{
    /// <summary>The Japanese or the second-set form, as the language is now.</summary>
    public static T Pair<T>(T japanese, T secondSet) => Main.English ? secondSet : japanese;

    /// <summary>For the few texts that have a Spanish form of their own.</summary>
    public static string Trio(string japanese, string secondSet, string spanish) => Main.Spanish ? spanish : Pair(japanese, secondSet);

    /// <summary>A number without decimals; halves round away from zero, and nothing reads "-0".</summary>
    public static string Whole(float value) => ((long)MathF.Round(value, MidpointRounding.AwayFromZero)).ToString();

    /// <summary>A number with one decimal, rounded likewise.</summary>
    public static string Tenths(float value) => value.ToString("0.0;-0.0;0.0");
}
