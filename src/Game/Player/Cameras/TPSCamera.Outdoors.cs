namespace Homeroom.Game;

// Low things behind the player out of doors.
public sealed partial class TPSCamera
{
    /// <summary>
    /// The steps, in degrees, by which the boom may rise over a hedge, a flower bed, a bench or a car behind the player, up to the
    /// highest rise, and how fast it rises and comes down again.
    /// </summary>
    const float RiseStep = 5, HighestRise = 20, RiseSpeed = 90;

    /// <summary>Degrees by which the boom stands higher than the player set it, to keep its whole length over something low.</summary>
    float rise;

    float riseAim;
    int riseSearchIn;

    /// <summary>
    /// Out of doors a hedge or a parked car behind the player, lower than the head, would pull the lens in to it or turn it far
    /// aside, the player then filling the picture or seen from the side. The smallest rise that keeps the whole boom lifts the lens
    /// over it instead; the view keeps the tilt that the player set, so the horizon stays where it was and the player shows a little
    /// lower. A wall, a fence or a tree that no small rise clears is left to the turns aside.
    /// </summary>
    void RiseOverLowThings(Vector3 lookPoint, bool isCut)
    {
        if (!isOutOfDoors || main.env1.Fps)
            riseAim = 0;
        else if (isCut || --riseSearchIn <= 0 || riseAim > 0 && !KeepsWholeBoom(riseAim))
        {
            riseSearchIn = FramesBetweenSearches;
            riseAim = 0;
            for (float lift = 0; lift <= HighestRise && !KeepsWholeBoom(lift); lift += RiseStep)
            {
                riseAim = lift + RiseStep <= HighestRise ? lift + RiseStep : 0;
            }
        }
        // Where no rise keeps the whole boom any more, the turns aside look for room at the pitch that the player set, from there.
        bool isHemmedIn = riseAim == 0 && rise > 0 && !KeepsWholeBoom(0);
        rise = isCut || isHemmedIn ? riseAim : Maths.MoveTowards(rise, riseAim, RiseSpeed * Clock.Delta);

        bool KeepsWholeBoom(float lift)
        {
            float pitch = MathF.Min(MathF.Max(verticalAngle, lowestBoom) + lift, HighestPitch);
            return Room(lookPoint, Quaternion.Euler(pitch, horizontalAngle, 0) * Vector3.Back, distance) >= distance - FullBoomSlack;
        }
    }
}
