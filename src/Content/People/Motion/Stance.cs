namespace Homeroom.Content.People;

/// <summary>Which arm or leg a part of a stance is for.</summary>
enum BodySide { Right, Left, Both }

/// <summary>
/// A key pose, written as a puppeteer would: where hips, hands and feet are, and how trunk and head are turned. Knees and elbows follow.
/// Metres and degrees; positive pitch is forward and down, positive yaw to the right, positive roll to the left. For limbs, x and yaw
/// count outward, so both sides take the same numbers. Each call gives a new stance. Set hips and trunk before placing hands.
/// </summary>
sealed partial class Stance(float[] channels)
{
    const int HipsSlot = 0, PelvisSlot = 3, TrunkSlot = 6, HeadSlot = 9, TiltSlot = 12, SeatedSlot = 15, LiftSlot = 16;

    // The right limbs' slots; the left's follow after SideSize channels, mirrored.
    const int AnkleSlot = 19, FootSlot = 22, KneeSlot = 25, ArmSlot = 26, ReachSlot = 29, ElbowSlot = 30, WristSlot = 31;
    const int SideSize = 16;

    static readonly Vector3 Toe = new(0, -HumanFigure.AnkleHeight, 0.12f);
    static readonly Vector3 Heel = new(0, -HumanFigure.AnkleHeight, -0.04f);

    /// <summary>Standing at ease; every other stance starts from this one.</summary>
    public static Stance Stand { get; } = new Stance(new float[AnkleSlot + 2 * SideSize])
        .Hips(0, HumanFigure.HipHeight - 0.001f, 0).Foot(BodySide.Both, 0.08f, 0).Arm(BodySide.Both, 0.085f, -0.41f, 0.025f)
            .Wrist(BodySide.Both);

    /// <summary>Every number of the stance, for curves to run through.</summary>
    public float[] Channels => channels;

    /// <summary>Places the point between the hip joints.</summary>
    public Stance Hips(float x, float y, float z) => With(HipsSlot, x, y, z);

    public Stance Pelvis(float pitch, float yaw = 0, float roll = 0) => With(PelvisSlot, pitch, yaw, roll);

    /// <summary>Bends the spine, against the pelvis.</summary>
    public Stance Trunk(float pitch, float yaw = 0, float roll = 0) => With(TrunkSlot, pitch, yaw, roll);

    /// <summary>Turns the head, against the chest.</summary>
    public Stance Head(float pitch, float yaw = 0, float roll = 0) => With(HeadSlot, pitch, yaw, roll);

    /// <summary>Turns the finished figure about its hips, limbs and all: for lying, flying and spinning.</summary>
    public Stance Tilt(float pitch, float yaw = 0, float roll = 0) => With(TiltSlot, pitch, yaw, roll);

    /// <summary>Moves the finished figure, feet and all.</summary>
    public Stance Lift(float y, float z = 0) => With(LiftSlot, 0, y, z);

    public Stance OnSeat() => With(SeatedSlot, 1);

    /// <summary>Puts a foot on the floor; a positive pitch rolls it onto its toes, a negative one onto its heel.</summary>
    public Stance Foot(BodySide side, float x, float z, float pitch = 0, float yaw = 7, float knee = 0)
    {
        var ankle = new Vector3(x, 0, z) + Quaternion.Euler(0, yaw, 0) * AnkleOver(pitch);
        return Ankle(side, ankle.X, ankle.Y, ankle.Z, pitch, yaw, knee);
    }

    /// <summary>Puts an ankle anywhere; <paramref name="knee"/> swings the knee outward.</summary>
    public Stance Ankle(BodySide side, float x, float y, float z, float pitch = 0, float yaw = 7, float knee = 0) =>
        For(side, stance => stance.With(AnkleSlot, x, y, z, pitch, yaw, 0, knee));

    /// <summary>
    /// Places a wrist from its shoulder, so that it goes with the chest; <paramref name="elbow"/> lifts the elbow outward.
    /// </summary>
    public Stance Arm(BodySide side, float x, float y, float z, float elbow = 0)
    {
        var reach = new Vector3(x, y, z).Length();
        return For(side, stance => stance.With(ArmSlot, x / reach, y / reach, z / reach, reach, elbow));
    }

    /// <summary>Places a wrist in the room: on a knee, a desk, the floor.</summary>
    public Stance Hand(BodySide side, float x, float y, float z, float elbow = 0) => For(side, stance =>
    {
        var reach = stance.ChestTurn.Inverted * (new Vector3(x, y, z) - stance.Shoulder);
        return stance.Arm(BodySide.Right, reach.X, reach.Y, reach.Z, elbow);
    });

    /// <summary>
    /// Turns a hand on its forearm: <paramref name="twist"/> rolls the thumb inward, <paramref name="bend"/> folds to the palm.
    /// </summary>
    public Stance Wrist(BodySide side, float twist = 0, float bend = 0) =>
        For(side, stance => stance.WithWrist(Quaternion.Euler(twist, 0, 0) * Quaternion.Euler(0, 0, -bend)));

    /// <summary>Turns a placed hand so that its fingers and its palm face these ways in the room.</summary>
    public Stance Palm(BodySide side, Vector3 fingers, Vector3 palm) => For(side, stance =>
        stance.WithHand(Quaternion.Looking(Vector3.Cross(palm, fingers), -palm)));

    /// <summary>Turns a placed hand so that what it grips points this way in the room, bending the wrist as little as it can.</summary>
    public Stance Blade(BodySide side, float x, float y, float z) => For(side, stance =>
    {
        var blade = Vector3.Normalize(new Vector3(x, y, z));
        return stance.WithHand(Quaternion.Looking(blade, Vector3.Cross(blade, stance.ForeArmTurn * Vector3.UnitX)));
    });

    /// <summary>The same stance with left and right exchanged.</summary>
    public Stance Mirrored()
    {
        float[] mirrored =
            [.. channels[..AnkleSlot], .. channels[(AnkleSlot + SideSize)..], .. channels[AnkleSlot..(AnkleSlot + SideSize)]];
        mirrored[HipsSlot] *= -1;
        foreach (var turn in (int[])[PelvisSlot, TrunkSlot, HeadSlot, TiltSlot])
            (mirrored[turn + 1], mirrored[turn + 2]) = (-mirrored[turn + 1], -mirrored[turn + 2]);
        return new Stance(mirrored);
    }

    /// <summary>Where the ankle is, from the floor under a flat foot's ankle, once the foot has rolled onto toes or heel.</summary>
    public static Vector3 AnkleOver(float pitch)
    {
        var pivot = pitch > 0 ? Toe : Heel;
        return new Vector3(0, 0, pivot.Z) - Quaternion.Euler(pitch, 0, 0) * pivot;
    }

    // Limbs are only ever worked out for the right side; the left is the right of the mirrored stance.
    Stance For(BodySide side, Func<Stance, Stance> setRight)
    {
        var result = side == BodySide.Left ? this : setRight(this);
        return side == BodySide.Right ? result : setRight(result.Mirrored()).Mirrored();
    }

    Stance WithHand(Quaternion turn) => WithWrist(ForeArmTurn.Inverted * turn);

    Stance WithWrist(Quaternion turn)
    {
        var wrist = turn.W < 0 ? -turn : turn;
        return With(WristSlot, wrist.X, wrist.Y, wrist.Z, wrist.W);
    }

    Stance With(int slot, params ReadOnlySpan<float> values)
    {
        float[] changed = [.. channels];
        values.CopyTo(changed.AsSpan(slot));
        return new Stance(changed);
    }
}
