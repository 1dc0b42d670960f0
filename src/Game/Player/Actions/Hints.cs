using System.Runtime.CompilerServices;

namespace Homeroom.Game;

/// <summary>Hints are worded anew in every frame. This hands back the string that was made before, so only a change allocates.</summary>
static class Hints
{
    const int MostKept = 256;

    static readonly HashSet<string> known = [];

    public static string Worded(ref DefaultInterpolatedStringHandler words)
    {
        if (!known.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(words.Text, out string? text))
        {
            if (known.Count == MostKept)
                known.Clear();
            known.Add(text = words.ToString());
        }
        words.Clear();
        return text;
    }

    /// <summary>The Japanese or the second-set form, as the language is now.</summary>
    public static string Worded(ref DefaultInterpolatedStringHandler japanese, ref DefaultInterpolatedStringHandler secondSet)
    {
        (Main.English ? ref japanese : ref secondSet).Clear();
        return Worded(ref Main.English ? ref secondSet : ref japanese);
    }

    [ResetsStatics]
    static void Reset() => known.Clear();
}
