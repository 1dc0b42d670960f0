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
    /// For this many frames after the camera took a new turn aside, it keeps it while it has room, and it cuts at most once in
    /// them: a chain of cuts within a moment reads as a flicker.
    /// </summary>
    const int FramesAimHeld = 36;

    /// <summary>The frame up to which the last turn aside is held.</summary>
    int aimHeldUntil = int.MinValue;

    bool IsAimHeld => Clock.Frame <= aimHeldUntil && aimHeldUntil - Clock.Frame <= FramesAimHeld;

    /// <summary>Whether the turn aside indoors may give way to the way that the player set, whose room is given.</summary>
    bool MayGoBack(float room, float enough) =>
        dodgeAim == 0 || room >= distance - FullBoomSlack || !IsAimHeld && room >= MathF.Min(enough + AimSlack, distance - FullBoomSlack);

    /// <summary>
    /// Whether the turn aside that the camera aims at still serves: it keeps it while its room is not much short of enough, or,
    /// while the turn is new, while the lens stays clear of the head there. It goes back to the way that the player set once that
    /// has room again, rather than to a smaller turn on the way, which would only have it turn twice.
    /// </summary>
    bool KeepsAim(Vector3 lookPoint, float enough)
    {
        float room = RoomAt(lookPoint, dodgeAim);
        return room >= enough - AimSlack || IsAimHeld && room >= CrampedDistance;
    }

    /// <summary>Takes a new turn aside, held for a while if it differs from the last; gives it back.</summary>
    float AimAside(float aim)
    {
        if (aim != dodgeAim)
            aimHeldUntil = Clock.Frame + FramesAimHeld;
        return dodgeAim = aim;
    }
}
