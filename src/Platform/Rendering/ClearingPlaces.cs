namespace Homeroom.Platform;

/// <summary>
/// A box, turned as it stands, as three rows: a point lies in it where the dot of each row with the point and 1 lies within -1 to 1.
/// </summary>
/// <param name="Around">The box in the world that holds it.</param>
public readonly record struct ClearingBox(Vector4 X, Vector4 Y, Vector4 Z, Bounds Around)
{
    public static ClearingBox Of(in Bounds box) => Of(box.Centre, (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), box.Size / 2);

    /// <param name="axes">The box's own unit axes.</param>
    /// <param name="half">Half its size along them.</param>
    public static ClearingBox Of(Vector3 centre, (Vector3 A, Vector3 B, Vector3 C) axes, Vector3 half)
    {
        Vector3 reach = Vector3.Abs(axes.A * half.X) + Vector3.Abs(axes.B * half.Y) + Vector3.Abs(axes.C * half.Z);
        return new(Row(axes.A, half.X), Row(axes.B, half.Y), Row(axes.C, half.Z), new Bounds(centre - reach, centre + reach));

        Vector4 Row(Vector3 axis, float reach) => new(axis / reach, -Vector3.Dot(axis, centre) / reach);
    }

    public bool Holds(Vector3 point)
    {
        var at = new Vector4(point, 1);
        return MathF.Abs(Vector4.Dot(X, at)) <= 1 && MathF.Abs(Vector4.Dot(Y, at)) <= 1 && MathF.Abs(Vector4.Dot(Z, at)) <= 1;
    }

    /// <summary>Whether the straight way from one point to another passes through the box.</summary>
    public bool Crosses(Vector3 from, Vector3 to)
    {
        Vector4 a = new(from, 1), b = new(to, 1);
        float enter = 0, leave = 1;
        foreach (Vector4 row in (ReadOnlySpan<Vector4>)[X, Y, Z])
        {
            float start = Vector4.Dot(row, a), way = Vector4.Dot(row, b) - start;
            if (MathF.Abs(way) < 1e-6f)
            {
                if (MathF.Abs(start) > 1)
                    return false;
                continue;
            }
            float t1 = (-1 - start) / way, t2 = (1 - start) / way;
            (enter, leave) = (MathF.Max(enter, MathF.Min(t1, t2)), MathF.Min(leave, MathF.Max(t1, t2)));
            if (enter > leave)
                return false;
        }
        return true;
    }
}

/// <summary>
/// Where the picture may clear still scenery for a lens and the body that it follows. Indoors only what stands in the air of the
/// lens's room or of hers, away from the walls and the ceiling: a wall cleared would open the room to the next, or to the outside.
/// Out of doors only the sheets that the eye sees through, with their posts: a wall, a pillar or a footing is solid, and a low wall
/// before her legs hides them, as it would. Indoors and out, where the lens has been pressed against something solid for a moment,
/// what stands right before it is cleared too, as near as the camera keeps off walls otherwise. Out of doors a low solid that people
/// walk about, such as a parked car or a hedge, is cleared where it stands between the lens and her, rather than hide her from the
/// waist down, and faded where it stands right before the lens, rather than fill a side of the picture.
/// </summary>
public sealed class ClearingPlaces
{
    /// <summary>The most boxes that a picture keeps to.</summary>
    public const int Most = 4;

    /// <summary>How far in from the sides and the top of a room's air its walls, their windows and the ceiling reach.</summary>
    const float WallBand = 0.2f;

    /// <summary>How far round a sheet's collider its posts and its top rail reach.</summary>
    public const float PostReach = 0.05f;

    /// <summary>
    /// Before the lens a sheet is cleared to a share of its pixels within the first distance, and whole from the second: a post
    /// nearer than that crosses the picture as a thick bar.
    /// </summary>
    public const float SheetClearWithin = 0.6f, SheetWholeFrom = 1.4f;

    /// <summary>
    /// Anything else is cleared only as near as this, where the lens has been pressed against it for a moment, at a corner or in a
    /// fast turn past a wall's end: the camera keeps off it farther than that.
    /// </summary>
    public const float SolidClearWithin = 0.3f, SolidWholeFrom = 0.45f;

    /// <summary>How far the shapes of a solid cleared in the way, a car's wheels and windows say, reach past its collider.</summary>
    const float InTheWayReach = 0.12f;

    /// <summary>
    /// Before the lens a solid cleared in the way is cleared to a share of its pixels within the first distance, and whole from the
    /// second: a car beside the lens would otherwise fill a side of the picture while she shows through the cut round her. It is
    /// farther than for a sheet, as a car is broad and the lens looks along it.
    /// </summary>
    public const float InTheWayClearWithin = 1, InTheWayWholeFrom = 2;

    /// <summary>
    /// How far out, as a share of the reach round her, a solid in the way is cleared wholly, and from where it is whole: a sharp
    /// edge, as a lamp or a wheel of a car cut through half would otherwise be left as bright dots floating at its rim.
    /// </summary>
    public const float InTheWayEdge = 0.85f;

    /// <summary>How many points from her feet to her head the way from the lens is tried to, for a solid in the way.</summary>
    const int SightsToHer = 5;

    readonly List<ClearingBox> boxes = [];
    readonly List<Convex> lattices = [];

    /// <summary>What the body sits in or at, which is never cleared: a tub and its water, a seat and its desk.</summary>
    public Bounds? Kept { get; private set; }

    /// <summary>Whether the lens stands in a room.</summary>
    public bool IsIndoors { get; private set; }

    /// <summary>Whether the lens has been pressed against something solid, nearer than <see cref="SolidWholeFrom"/>.</summary>
    public bool IsPressed { get; private set; }

    public ReadOnlySpan<ClearingBox> Boxes => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(boxes);

    /// <summary>
    /// How many of the first boxes hold a solid in the way, which is cleared round her wholly, to a sharp edge, and before the lens
    /// farther out than a sheet: those that stand between the lens and her come first, then those right before the lens.
    /// </summary>
    public int InTheWay { get; private set; }

    /// <summary>
    /// Before the lens what stands in a box is cleared to a share of its pixels within the first distance, and whole from the second.
    /// </summary>
    public float ClearWithin => IsIndoors ? SightLine.ClearWithin : SheetClearWithin;

    /// <inheritdoc cref="ClearWithin"/>
    public float WholeFrom => IsIndoors ? SightLine.WholeFrom : SheetWholeFrom;

    /// <summary>Finds the places for a lens and the body that it follows.</summary>
    public void Gather(Vector3 eye, in SightLine line)
    {
        boxes.Clear();
        InTheWay = 0;
        Kept = line.Keeps;
        Interior? room = Interior.At(eye);
        IsIndoors = room != null;
        IsPressed = Physics.AnySolidWithin(eye, SolidWholeFrom);
        if (room != null)
        {
            AddRoom(room);
            if (Interior.At(line.Feet) is { } hers && hers != room)
                AddRoom(hers);
            return;
        }
        lattices.Clear();
        Bounds sight = Bounds.Of([line.Feet, line.Head]).Grown(SightLine.Radius)
            .Including(Bounds.Around(eye, default).Grown(SheetWholeFrom));
        // A solid in the way first: it hides more of her than a sheet does; then one right before the lens.
        Physics.GatherLattices(sight.Including(Bounds.Around(eye, default).Grown(InTheWayWholeFrom)), lattices, inTheWay: true);
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (Convex solid in lattices)
            {
                ClearingBox box = ClearingBox.Of(solid.Centre, solid.Axes, solid.Half + new Vector3(solid.Radius + InTheWayReach));
                bool between = StandsBetween(box, eye, line);
                if (boxes.Count < Most && (pass == 0 ? between : !between && box.Around.NearestPoint(eye).DistanceTo(eye) < InTheWayWholeFrom))
                    boxes.Add(box);
            }
        }
        InTheWay = boxes.Count;
        lattices.Clear();
        Physics.GatherLattices(sight.Grown(PostReach), lattices);
        // The nearest first, when there are more than a picture keeps to.
        while (boxes.Count < Most && lattices.Count > 0)
        {
            int nearest = 0;
            for (int i = 1; i < lattices.Count; i++)
            {
                if (lattices[i].Bounds.NearestPoint(eye).DistanceTo(eye) < lattices[nearest].Bounds.NearestPoint(eye).DistanceTo(eye))
                    nearest = i;
            }
            Convex sheet = lattices[nearest];
            lattices.RemoveAt(nearest);
            boxes.Add(ClearingBox.Of(sheet.Centre, sheet.Axes, sheet.Half + new Vector3(sheet.Radius + PostReach)));
        }
    }

    static bool StandsBetween(in ClearingBox box, Vector3 eye, in SightLine line)
    {
        for (int i = 0; i < SightsToHer; i++)
        {
            if (box.Crosses(eye, Vector3.Lerp(line.Feet, line.Head, i / (SightsToHer - 1f))))
                return true;
        }
        return false;
    }

    /// <summary>How far before the lens still scenery may be cleared.</summary>
    public float ClearedUpTo => InTheWay > 0 ? MathF.Max(WholeFrom, InTheWayWholeFrom) : WholeFrom;

    /// <summary>Whether still scenery at a point lies in one of the places.</summary>
    public bool Holds(Vector3 point) => Holds(point, 0);

    bool Holds(Vector3 point, int from, int to = Most)
    {
        if (IsKept(point))
            return false;
        for (int i = from; i < Math.Min(to, boxes.Count); i++)
        {
            if (boxes[i].Holds(point))
                return true;
        }
        return false;
    }

    /// <summary>The share of its pixels that still scenery at a point, at a depth before the lens, shows for the lens's clearing.</summary>
    public float ShownAt(Vector3 point, float depth) =>
        IsKept(point) ? 1
        : Holds(point, 0, InTheWay) ? SightLine.ShownBetween(depth, InTheWayClearWithin, InTheWayWholeFrom)
        : Holds(point, InTheWay) ? SightLine.ShownBetween(depth, ClearWithin, WholeFrom)
        : IsPressed ? SightLine.ShownBetween(depth, SolidClearWithin, SolidWholeFrom) : 1;

    /// <summary>Whether a point lies in what the body sits in or at.</summary>
    public bool IsKept(Vector3 point) => Kept is { } kept && kept.Contains(point);

    void AddRoom(Interior room)
    {
        if (boxes.Count == Most)
            return;
        Bounds air = room.WorldBox;
        boxes.Add(ClearingBox.Of(new Bounds(air.Min + new Vector3(WallBand, -1, WallBand), air.Max - new Vector3(WallBand))));
    }
}
