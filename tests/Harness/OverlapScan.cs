using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>
/// Looks, frame by frame, for two bodies in one place in any posture: two on one seat, one standing in a sitter, two in a bed. Each
/// kind of meeting, by posture and state, is counted with the time and place it was first seen and how long it lasted at most.
/// Pairs that a pose joins by rule are left out, as in <see cref="CrowdWatch"/>.
/// </summary>
public sealed class OverlapScan
{
    readonly List<Character> present = [];
    readonly Dictionary<string, Kind> kinds = [];
    readonly Dictionary<(int, int), int> running = [];
    readonly HashSet<(int, int)> seen = [];

    public int Looks { get; private set; }

    public IEnumerable<Kind> Kinds => kinds.Values.OrderByDescending(kind => kind.Frames);

    public sealed class Kind(string name, string first)
    {
        public string Name { get; } = name;

        public string First { get; } = first;

        public int Frames { get; set; }

        public int Longest { get; set; }

        public int Meetings { get; set; }

        public override string ToString() => $"{Name}: {Meetings} times, {Frames} frames, longest {Longest}; first {First}";
    }

    public void Look()
    {
        Looks++;
        present.Clear();
        foreach (Character one in Main.chcc)
        {
            if (one is { IsInPlay: true } && one.Object.Parent == null && !one.isMobile)
                present.Add(one);
        }
        seen.Clear();
        for (int i = 0; i < present.Count; i++)
        {
            for (int j = i + 1; j < present.Count; j++)
            {
                (Character a, Character b) = (present[i], present[j]);
                if (MathF.Abs(a.Position.Y - b.Position.Y) > 1 || !AreInEachOther(a, b) || IsJoined(a, b))
                    continue;
                (Character x, Character y) = string.CompareOrdinal(Describe(a), Describe(b)) <= 0 ? (a, b) : (b, a);
                string name = $"{Describe(x)} / {Describe(y)}";
                if (!kinds.TryGetValue(name, out Kind? kind))
                    kinds[name] = kind = new(name, $"{TimeOfDay.Text(Main.Current.datetime)} #{x.no}/#{y.no} at {x.Position}");
                var key = (Math.Min(a.no, b.no), Math.Max(a.no, b.no));
                seen.Add(key);
                int run = running.GetValueOrDefault(key) + 1;
                running[key] = run;
                kind.Frames++;
                kind.Longest = Math.Max(kind.Longest, run);
                if (run == 1)
                    kind.Meetings++;
            }
        }
        foreach (var key in running.Keys.Where(key => !seen.Contains(key)).ToArray())
            running.Remove(key);
    }

    /// <summary>
    /// One who sits reaches from the hips, this far behind the root, to the knees, this far before it; the middle of an upright body
    /// nearer than <see cref="SeatedCloseness"/> to that line stands in the sitter's lap or legs.
    /// </summary>
    const float HipsBehind = 0.14f, KneesAhead = 0.26f, SeatedCloseness = 0.2f;

    /// <summary>
    /// Two upright, or two seated, stand in each other when their roots are nearer than <see cref="CrowdWatch.Closeness"/>; one upright
    /// stands in one seated when it reaches the sitter's thighs.
    /// </summary>
    public static bool AreInEachOther(Character a, Character b)
    {
        (bool aSits, bool bSits) = (IsSitting(a), IsSitting(b));
        if (aSits == bSits)
            return (a.Position - b.Position).Flat.Length() < CrowdWatch.Closeness;
        (Character sitter, Character upright) = aSits ? (a, b) : (b, a);
        if (upright.sleep || upright.isSleep || upright.isAnime("Sleep") || upright.isRagDoll)
            return (a.Position - b.Position).Flat.Length() < CrowdWatch.Closeness;
        Vector3 ahead = sitter.Forward.Flat.Unit, hips = sitter.Position - ahead * HipsBehind;
        Vector3 offset = (upright.Position - hips).Flat;
        float along = Math.Clamp(Vector3.Dot(offset, ahead), 0, HipsBehind + KneesAhead);
        return (offset - ahead * along).Length() < SeatedCloseness;
    }

    static bool IsSitting(Character one) => one.IsInSittingPose;

    static string Describe(Character one) => $"{Posture(one)} {one.Activity}";

    static string Posture(Character one) =>
        IsSitting(one) ? "sitting"
        : one.sleep || one.isSleep || one.isAnime("Sleep") || one.isRagDoll ? "lying"
        : one.isCommunicate ? "talking"
        : one.isGoal ? "standing" : "walking";

    static bool IsJoined(Character a, Character b) => Holds(a, b) || Holds(b, a);

    static bool Holds(Character a, Character b) =>
        a.isDrag == b.no || a.isDrag2 == b.no || a.isStraddle == b.no || a.HandShakeNo == b.no
        || (a.type >= CharacterKind.Zombie && a.goalNo == b.no);
}
