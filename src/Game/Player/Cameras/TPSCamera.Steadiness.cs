namespace Homeroom.Game;

// Keeping a turn aside from the walls indoors steady.
public sealed partial class TPSCamera
{
    /// <summary>
    /// How much less than enough room a turn aside may come to keep before another is looked for, and how much more than enough
    /// a smaller turn, or the way that the player set, needs before the camera goes back to it. A head that bobs as she walks
    /// moves the boom's room by a few centimetres, and between two turns that each just have enough the camera would go to and fro.
    /// </summary>
    const float AimSlack = 0.3f;

    /// <summary>
    /// For this many frames after the camera took a new turn aside, it keeps it while the lens stays clear of the head there: a
    /// chain of cuts within a moment reads as a flicker.
    /// </summary>
    const int FramesAimHeld = 36;

    /// <summary>The frame up to which the last turn aside is held.</summary>
    int aimHeldUntil = int.MinValue;

    bool IsAimHeld => Clock.Frame <= aimHeldUntil && aimHeldUntil - Clock.Frame <= FramesAimHeld;

    /// <summary>Whether the turn aside indoors may give way to the way that the player set, whose room is given.</summary>
    bool MayGoBack(float room, float enough) =>
        dodgeAim == 0 || room >= distance - FullBoomSlack || !IsSteadied
        || !IsAimHeld && room >= MathF.Min(enough + AimSlack, distance - FullBoomSlack);

    /// <summary>
    /// A turn aside is held only while she walks, or the view is turned fast by hand: that is when one turn aside follows another.
    /// Otherwise the camera looks for room afresh each frame. Outside a shut cubicle it is never held: the camera looks at the door
    /// from the way the player set, and a turn aside kept in the narrow room beyond would leave the cubicle's wall between the
    /// lens and her.
    /// </summary>
    bool IsSteadied => cubicleDoor == null && (isWalking || turned > FastTurn * Clock.Delta);

    /// <summary>A turn of the view by hand faster than this, in degrees a second, sweeps the boom past wall after wall.</summary>
    const float FastTurn = 120;

    /// <summary>
    /// Whether the turn aside that the camera aims at still serves: it keeps it while its room is not much short of enough, or,
    /// while the turn is new, while the lens stays clear of the head there. It goes back to the way that the player set once that
    /// has room again, rather than to a smaller turn on the way, which would only have it turn twice.
    /// </summary>
    bool KeepsAim(Vector3 lookPoint, float enough)
    {
        float room = RoomAt(lookPoint, dodgeAim);
        if (!IsSteadied)
            return searchIn > 0 && room >= enough;
        return room >= enough - AimSlack || IsAimHeld && room >= CrampedDistance;
    }

    /// <summary>Takes a new turn aside, held for a while if it differs from the last; gives it back.</summary>
    float AimAside(float aim)
    {
        if (aim != dodgeAim)
            aimHeldUntil = Clock.Frame + FramesAimHeld;
        return dodgeAim = aim;
    }

    /// <summary>Where the player stood in the last frame.</summary>
    Vector3 steppedFrom;

    /// <summary>How far the view was turned in the last frame, in degrees, and the way it looked before.</summary>
    float turned, turnedFrom;

    /// <summary>The player walks, or pushes the stick against a wall.</summary>
    bool isWalking;

    void NoteStep(Character player, bool isCut)
    {
        Vector3 feet = player.Position;
        isWalking = !isCut && (feet - steppedFrom).Flat != Vector3.Zero || player.ax != 0 || player.ay != 0;
        turned = isCut ? 0 : MathF.Abs(Maths.AngleBetween(turnedFrom, horizontalAngle));
        (steppedFrom, turnedFrom) = (feet, horizontalAngle);
    }

    /// <summary>
    /// How near to a screen, past the lens's clearance, a point counts as touching it. A player pressed into a corner by a
    /// curtain or a pot plant brings the point looked at to the edge of that clearance, and a head that bobs takes it in and
    /// out of it: each sweep from it then finds no room at all in one frame and the whole boom in the next, and the camera cuts
    /// aside and back. From a point that touches the screen, the sweep keeps out of the screen itself only.
    /// </summary>
    const float Touch = 0.05f;

    static bool Touches(in Bounds screen, Vector3 from) => screen.Grown(Clearance + Touch).Contains(from);
}
