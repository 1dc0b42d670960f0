using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>
/// Counts, frame by frame, the pairs of characters who stand inside each other: both upright on their own feet (not seated, lying,
/// crouching, riding or carried) and nearer than <see cref="Closeness"/>. Pairs that a pose joins on purpose are left out.
/// </summary>
public sealed class CrowdWatch
{
    public const float Closeness = 0.3f;

    readonly List<Character> standing = [];

    public int Looks { get; private set; }

    public long Pairs { get; private set; }

    /// <summary>The most pairs at one moment, when it was and who they were.</summary>
    public int Worst { get; private set; }

    public string WorstMoment { get; private set; } = "";

    /// <summary>Pairs per look.</summary>
    public double Average => Looks == 0 ? 0 : (double)Pairs / Looks;

    public override string ToString() => $"crowded pairs: at most {Worst}, on average {Average:0.000} over {Looks} looks{WorstMoment}";

    public void Look()
    {
        standing.Clear();
        foreach (Character one in Main.chcc)
        {
            if (IsStanding(one))
                standing.Add(one);
        }

        int pairs = 0;
        List<string>? names = null;
        for (int i = 0; i < standing.Count; i++)
        {
            for (int j = i + 1; j < standing.Count; j++)
            {
                (Character a, Character b) = (standing[i], standing[j]);
                Vector3 apart = a.Position - b.Position;
                if (MathF.Abs(apart.Y) > 1 || apart.Flat.Length() >= Closeness || AreJoined(a, b))
                    continue;
                pairs++;
                (names ??= []).Add($"{Describe(a)}/{Describe(b)} {apart.Flat.Length():0.00} at {a.Position}");
            }
        }

        Looks++;
        Pairs += pairs;
        if (pairs > Worst)
        {
            Worst = pairs;
            WorstMoment = $" (at {TimeOfDay.Text(Main.Current.datetime)}: {string.Join(", ", names!)})";
        }
    }

    static string Describe(Character one) => $"{one.no}:{one.state}{(one.isGoal ? "" : " walking")}{(one.isCommunicate ? " talking" : "")}";

    public static bool IsStanding(Character one) =>
        one is { IsInPlay: true, isRagDoll: false, isSitdown: false, isCrouch: false, isMobile: false, isSki: false, sleep: false, isSleep: false }
        && one.Object.Parent == null && !one.isAnime("Sleep") && !one.isAnime("Seiza") && !one.isAnime("SitDown") && !one.isAnime("SitDown2");

    /// <summary>Dragged, ridden or bitten: poses that bring two bodies together by rule. Partners in a kiss stand far enough apart.</summary>
    static bool AreJoined(Character a, Character b) => Holds(a, b) || Holds(b, a);

    static bool Holds(Character a, Character b) =>
        a.isDrag == b.no || a.isDrag2 == b.no || a.isStraddle == b.no || (a.type >= CharacterKind.Zombie && a.goalNo == b.no && b.isDead);
}
