using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>
/// A posed body as rounded sticks between its joints, thick as the drawn limbs, to tell how deep two bodies stand in each other.
/// Hands may be left out where they rest on the other body, as in a piggyback ride.
/// </summary>
public static class BodyFit
{
    static readonly (HumanBone From, HumanBone To, float Radius, string Name)[] parts =
    [
        (HumanBone.Hips, HumanBone.Neck, 0.1f, "trunk"), (HumanBone.Neck, HumanBone.Head, 0.05f, "neck"),
        (HumanBone.LeftUpperArm, HumanBone.LeftForeArm, 0.045f, "left upper arm"),
        (HumanBone.LeftForeArm, HumanBone.LeftHand, 0.04f, "left forearm"),
        (HumanBone.RightUpperArm, HumanBone.RightForeArm, 0.045f, "right upper arm"),
        (HumanBone.RightForeArm, HumanBone.RightHand, 0.04f, "right forearm"),
        (HumanBone.LeftThigh, HumanBone.LeftShin, 0.065f, "left thigh"), (HumanBone.LeftShin, HumanBone.LeftFoot, 0.05f, "left shin"),
        (HumanBone.RightThigh, HumanBone.RightShin, 0.065f, "right thigh"), (HumanBone.RightShin, HumanBone.RightFoot, 0.05f, "right shin"),
    ];

    /// <summary>The head, a ball this far above the head bone.</summary>
    const float HeadRadius = 0.1f, HeadLift = 0.1f;

    /// <summary>The hand, from the wrist on along the forearm.</summary>
    const float HandLength = 0.09f, HandRadius = 0.035f;

    /// <summary>How deep the two bodies stand in each other at the worst place, in metres, and which parts those are.</summary>
    public static (float Depth, string Where) Deepest(Character one, Character other, bool withHands = false)
    {
        var (a, b) = (Sticks(one, withHands), Sticks(other, withHands));
        (float depth, string where) = (float.MinValue, "");
        foreach (var x in a)
        {
            foreach (var y in b)
            {
                float overlap = x.Radius + y.Radius - Distance(x.From, x.To, y.From, y.To);
                if (overlap > depth)
                    (depth, where) = (overlap, $"{x.Name} of {one.no} in {y.Name} of {other.no}");
            }
        }
        return (depth, where);
    }

    /// <summary>How deep a body stands in a ball, such as a wall's edge or another's shoulder.</summary>
    public static float DepthIn(Character one, Vector3 centre, float radius) =>
        Sticks(one).Max(stick => stick.Radius + radius - Distance(stick.From, stick.To, centre, centre));

    public static Vector3 Joint(Character one, HumanBone bone) => Rig(one)[bone]?.Position ?? one.Position;

    static Rig Rig(Character one) => one.anim?.Rig ?? throw new InvalidOperationException($"{one.no} has no rig");

    static List<(Vector3 From, Vector3 To, float Radius, string Name)> Sticks(Character one, bool withHands = false)
    {
        Rig rig = Rig(one);
        List<(Vector3, Vector3, float, string)> sticks = [];
        foreach (var (from, to, radius, name) in parts)
        {
            if (rig[from] is { } start && (rig[to] ?? rig[HumanBone.Head]) is { } end)
                sticks.Add((start.Position, end.Position, radius, name));
        }
        foreach ((HumanBone wrist, HumanBone elbow, string name) in (ReadOnlySpan<(HumanBone, HumanBone, string)>)
                 [(HumanBone.LeftHand, HumanBone.LeftForeArm, "left hand"), (HumanBone.RightHand, HumanBone.RightForeArm, "right hand")])
        {
            if (withHands && rig[wrist] is { } hand && rig[elbow] is { } forearm)
                sticks.Add((hand.Position, hand.Position + (hand.Position - forearm.Position).Unit * HandLength, HandRadius, name));
        }
        if (rig[HumanBone.Head] is { } head)
        {
            Vector3 centre = head.Position + Vector3.Up * HeadLift;
            sticks.Add((centre, centre, HeadRadius, "head"));
        }
        return sticks;
    }

    /// <summary>The least distance between two segments.</summary>
    static float Distance(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2)
    {
        Vector3 d1 = q1 - p1, d2 = q2 - p2, r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a < 1e-9f && e < 1e-9f)
            return r.Length();
        if (a < 1e-9f)
            (s, t) = (0, Math.Clamp(f / e, 0, 1));
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e < 1e-9f)
                (s, t) = (Math.Clamp(-c / a, 0, 1), 0);
            else
            {
                float b = Vector3.Dot(d1, d2), denominator = a * e - b * b;
                s = denominator > 1e-9f ? Math.Clamp((b * f - c * e) / denominator, 0, 1) : 0;
                t = (b * s + f) / e;
                if (t < 0)
                    (s, t) = (Math.Clamp(-c / a, 0, 1), 0);
                else if (t > 1)
                    (s, t) = (Math.Clamp((b - c) / a, 0, 1), 1);
            }
        }
        return (p1 + d1 * s - (p2 + d2 * t)).Length();
    }
}
