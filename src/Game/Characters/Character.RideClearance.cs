namespace Homeroom.Game;

// Those on foot keep out of the vehicle that the player rides. Walkers have no agent for it to steer round, and it turns on the spot
// and drives where it likes, so whoever it comes into steps straight out of its box again, whatever else the rules have them do.
public sealed partial class Character
{
    /// <summary>
    /// One on its feet whom the player's ridden vehicle has come into steps out of it, straight out of the nearest side of its box, at no
    /// more than <see cref="SteppingBack"/>, round others and never over the rim of the surface. It keeps no room beyond the box: the
    /// rules have one whom she rides at fast jump aside, or be run down, only as near as the nose comes, and have had their look at
    /// this frame's move already.
    /// </summary>
    void StandClearOfTheRide()
    {
        if (IsUnderPlayerControl || !StandsFree || ThePlayer is not { isMobile: true, Mobile: { } vehicle } rider
            || rider.mobileNo is not (MobileKind.Bicycle or MobileKind.Scooter or MobileKind.Car) || !vehicle.Exists()
            || MathF.Abs(vehicle.Position.Y - Position.Y) >= SameFloor || RoomToVehicle(vehicle) is not { } box || box.Room >= 0)
            return;
        Vector3 move = box.Away * MathF.Min(-box.Room, SteppingBack * Clock.Delta);
        if (!isGoal && !wait && speed > 0 && length > 0 && goalNo != rider.no)
        {
            // A walker is near enough where the vehicle stands on its goal; one whose way leads into the box goes round it instead,
            // as far along its side as the step it lost there, towards the corner it walks to. One who comes to the rider herself
            // only stands at the box's edge.
            if (RoomToVehicle(vehicle, goalPos) is { Room: < 0 })
            {
                Arrive();
                return;
            }
            Vector3 ahead = (path.Corners[Math.Clamp(index, 0, length - 1)] - Position).Flat;
            Vector3 along = ahead - box.Away * Vector3.Dot(ahead, box.Away);
            if (along.LengthSquared() < ahead.LengthSquared() * 0.04f)
                along = new Vector3(box.Away.Z, 0, -box.Away.X);
            move += along.Unit * MathF.Min(-box.Room, Stride);
        }
        Vector3 step = agent.KeepClear(move);
        if (step.LengthSquared() > 1e-10f && !Navigation.Raycast(Position, Position + step, out _))
            Position += step;
    }

    /// <summary>
    /// The room on the level between this body, here or at another point, and the box that a land vehicle fills on the ground, from
    /// bumper to bumper and at least as wide as its capsule, less than none inside it; and the way straight out of the box from its
    /// nearest side. None for a vehicle without bumpers.
    /// </summary>
    (float Room, Vector3 Away)? RoomToVehicle(SceneObject vehicle, Vector3? at = null)
    {
        if (FootprintOf(vehicle, wholeWidth: true) is not { } box)
            return null;
        Vector3 local = vehicle.Rotation.Inverted * ((at ?? Position) - box.Centre);
        var nearest = new Vector2(Math.Clamp(local.X, -box.Half.X, box.Half.X), Math.Clamp(local.Z, -box.Half.Y, box.Half.Y));
        Vector2 offset = new Vector2(local.X, local.Z) - nearest;
        float distance = offset.Length();
        Vector2 outwards;
        if (distance > 1e-4f)
            outwards = offset / distance;
        else
        {
            // The middle is in the box: out through the nearest side.
            float toSide = box.Half.X - MathF.Abs(local.X), toEnd = box.Half.Y - MathF.Abs(local.Z);
            if (toSide < toEnd)
                (outwards, distance) = (new Vector2(local.X < 0 ? -1 : 1, 0), -toSide);
            else
                (outwards, distance) = (new Vector2(0, local.Z < 0 ? -1 : 1), -toEnd);
        }
        return (distance - agent.Radius, (vehicle.Rotation * new Vector3(outwards.X, 0, outwards.Y)).Flat.Unit);
    }
}
