namespace Homeroom.Game;

static class Doorways
{
    const float HalfWidth = 1.3f, Height = 3;

    /// <summary>
    /// Whether the camera sees the player through a doorway, which lies in its object's plane z = 0. An open door then stays open.
    /// </summary>
    public static bool IsLookedThrough(SceneObject doorway)
    {
        if (Camera.Main is not { } camera || Main.chcc[playerNo] is not { } player || IsInCubicle(player))
            return false;
        Vector3 eye = doorway.ToLocal(camera.Position);
        Vector3 seen = doorway.ToLocal(player.Position + Vector3.Up);
        if (eye.Z * seen.Z >= 0)
            return false;
        Vector3 crossing = Vector3.Lerp(eye, seen, eye.Z / (eye.Z - seen.Z));
        return MathF.Abs(crossing.X) < HalfWidth && crossing.Y is > 0 and < Height;
    }

    /// <summary>A cubicle's door shuts on whoever sits in it, and the camera waits outside.</summary>
    public static bool IsInCubicle(Character player) => player.isSitdown && Main.Toilet02 == playerNo;

    /// <summary>A point at head height just outside the door of the player's cubicle, from which the camera watches it.</summary>
    public static Vector3? CubicleDoor()
    {
        const float Outside = 0.3f, HeadHeight = 1.2f;
        Vector3 seat = Main.Toilet02Pos.Position;
        HingedDoor? door = null;
        foreach (HingedDoor one in Scene.All<HingedDoor>())
        {
            if (door == null || one.Position.DistanceTo(seat) < door.Position.DistanceTo(seat))
                door = one;
        }
        if (door == null)
            return null;
        Vector3 outwards = (door.Position - seat).Flat.Unit;
        return door.Position.Flat + outwards * Outside + Vector3.Up * (seat.Y + HeadHeight);
    }
}
