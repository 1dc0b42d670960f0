namespace Homeroom.Game;

// Walls beside the lens.
public sealed partial class TPSCamera
{
    /// <summary>
    /// Whatever stands nearer to the lens than this shows as a blur of its colour. Along a wall at a slant, in a corner say, or just
    /// beyond a doorway, the boom finds room enough, yet such a blur can take up a side of the picture.
    /// </summary>
    const float NearSurface = 0.8f;

    /// <summary>
    /// How fast, in metres a second, the camera edges off a side of the picture that is all near, and back when there is room; and
    /// how far it may, for each metre of the boom.
    /// </summary>
    const float EdgeSpeed = 3f, EdgeBack = 0.3f, WidestEdge = 0.2f;

    /// <summary>
    /// Out of doors the player walks past the corner of a house or along a fence faster than the lens would edge off it, and the
    /// picture is looked over in every frame.
    /// </summary>
    const float OutdoorEdgeSpeed = 5;

    /// <summary>Where the picture is sampled, as shares of its half width and half height.</summary>
    static readonly float[] SampledColumns = [-0.85f, -0.4f, 0.4f, 0.85f], SampledRows = [-0.6f, 0.1f, 0.7f];

    /// <summary>
    /// How far walls beside the lens have edged the camera to its right, in metres. It keeps its way of looking, so that neither the
    /// way the player walks nor the turn of the view changes: the player only stands a little off the middle of the picture.
    /// </summary>
    float edge;

    /// <summary>
    /// The step aside from the boom, as far as walls leave room for it. A lens that the boom has pressed against a wall would graze that
    /// wall at once, so the step is taken from a little nearer to the player, along the wall; the first centimetres aside come in by
    /// as much, so that the lens does not jump in as it starts to edge.
    /// </summary>
    Vector3 Aside(Vector3 place, Vector3 back) => Aside(place, back, edge, out isEdgeStopped);

    Vector3 Aside(Vector3 place, Vector3 back, float edge, out bool isStopped)
    {
        isStopped = false;
        if (edge == 0)
            return Vector3.Zero;
        Vector3 right = Quaternion.Yaw(BoomYaw) * Vector3.Right * MathF.Sign(edge);
        Vector3 from = place - back * MathF.Min(MathF.Min(OffTheWall, MathF.Abs(edge)), dist);
        float room = Room(from, right, MathF.Abs(edge));
        isStopped = room < MathF.Abs(edge) - 0.01f;
        return from - place + right * room;
    }

    /// <summary>Whether something beside the lens stopped its step aside short of the edge, at the last step.</summary>
    bool isEdgeStopped;

    /// <summary>
    /// The side of the picture, as <see cref="push"/> gives it, that stays near though the camera has edged as far off it as it
    /// can; or 0. Where she stands still and the view is not turned, the turn aside then takes a step away from that side.
    /// </summary>
    float nearSideLeft;

    /// <summary>How far the lens comes away from the wall behind it to step aside.</summary>
    const float OffTheWall = 0.05f;

    /// <summary>Which side of the picture was nearer at the last look, from -1 for all the right to 1 for all the left.</summary>
    float push;

    /// <summary>
    /// Edges the camera away from the side of the picture where something stands near the lens, and back again once both sides are
    /// clear. The picture is looked over in every frame, and the step takes effect in the next.
    /// </summary>
    void EdgeOffWalls(Vector3 place, Vector3 aside, Vector3 back, Quaternion view, bool isCut)
    {
        push = NearerSide(place, view);
        float sweep = SweepOfTheTurn();
        float widest = WidestEdge * dist;
        // A new picture that starts beside a wall starts as far off it as the camera would edge in time.
        if (isCut)
            edge = push * widest;
        else if (push != 0)
            edge += push * (isOutOfDoors ? OutdoorEdgeSpeed : EdgeSpeed + sweep) * Clock.Delta;
        else if (edge != 0)
        {
            // Edging back brings the wall nearer again: were it to edge back as soon as the picture is clear, it would find the wall
            // near a few frames later, edge off it, and so on for as long as she stands there. It edges back only while the picture
            // from a little farther back is clear as well, and so comes to rest just clear of the wall; far out, it comes back faster.
            // While she walks or the view turns, the picture changes anyway, and the camera edges back gently as it always has.
            float edged = Maths.MoveTowards(edge, 0, (EdgeBack + (IsAtRest ? EdgeBackShare * MathF.Abs(edge) : 0)) * Clock.Delta);
            Vector3 boomPlace = place - aside;
            if (!IsAtRest || NearerSide(boomPlace + Aside(boomPlace, back, Maths.MoveTowards(edged, 0, EdgeBackLook), out _), view) == 0)
                edge = edged;
        }
        bool isSpent = MathF.Abs(edge) >= widest || isEdgeStopped;
        edge = Math.Clamp(edge, -widest, widest);
        nearSideLeft = push != 0 && MathF.Sign(push) == MathF.Sign(edge) && isSpent ? MathF.Sign(push) : 0;
    }

    /// <summary>
    /// How much farther back than its next step the picture must be clear for the camera to edge back, in metres; and by what share
    /// of the way still to go, in a second, it edges back faster than <see cref="EdgeBack"/>.
    /// </summary>
    const float EdgeBackLook = 0.03f, EdgeBackShare = 2;

    float NearerSide(Vector3 place, Quaternion view)
    {
        Vector2 spread = Object.Require<Camera>().Lens.Spread;
        int left = 0, right = 0;
        foreach (float x in SampledColumns)
        {
            foreach (float y in SampledRows)
            {
                Vector3 way = (view * new Vector3(x * spread.X, y * spread.Y, 1)).Unit;
                if (NearAlong(place, way) < NearSurface)
                    (left, right) = x < 0 ? (left + 1, right) : (left, right + 1);
            }
        }
        return (left - right) / (SampledColumns.Length * SampledRows.Length / 2f);
    }

    /// <summary>How far a thin ray from the lens gets before anything that the camera keeps out of.</summary>
    float NearAlong(Vector3 from, Vector3 way)
    {
        float free = Physics.SweepBall(from, 0.02f, way, NearSurface, SolidMask, LatticeMargin == null ? null : 0);
        foreach (SceneObject leaf in leavesNear)
            free = DoorLeaves.Sweep(leaf, from, 0, way, free);
        foreach (Bounds screen in screensNear)
            free = screen.Contains(from) ? free : SightScreens.Sweep(screen, from, 0, way, free);
        return free;
    }

    /// <summary>The way that the boom looked in the last frame, to tell how fast the view turns.</summary>
    float lastBoomYaw = float.NaN;

    /// <summary>
    /// How fast, in metres a second, a fast turn of the view carries the lens sideways along a wall. A drag past the end of a
    /// wall swings the lens along it faster than the usual edging keeps up with, and the wall fills a side of the picture for a
    /// few frames; indoors the edging then keeps pace with the turn.
    /// </summary>
    float SweepOfTheTurn()
    {
        float turned = float.IsNaN(lastBoomYaw) ? 0 : MathF.Abs(Maths.AngleBetween(lastBoomYaw, BoomYaw));
        lastBoomYaw = BoomYaw;
        return turned * Maths.DegreesToRadians * dist / Clock.Delta;
    }
}
