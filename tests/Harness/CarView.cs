using Homeroom.Content.Places;
using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>The parked cars in the car park, and how much of the player the still scenery hides from the lens.</summary>
public static class CarView
{
    /// <summary>
    /// The cars parked in the car park: the boxes of their bodies below the windows, as the content names them. The one in the
    /// gunman's yard is left out: he shoots whoever comes near it.
    /// </summary>
    public static List<BoxShape> Cars() =>
        [.. Physics.OverlapSphere(Map.Town.CarPark.Middle(), 30, Layers.DefaultMask).OfType<BoxShape>().Where(box => box.Object.Name == "parked car")];

    /// <summary>
    /// Places by each parked car, close to a side or an end of it and a little farther off, each with the way she faces: away from
    /// the car, along it and towards it.
    /// </summary>
    public static IEnumerable<(string Car, Vector3 Spot, float Yaw)> Spots()
    {
        foreach ((int index, BoxShape car) in Cars().Index())
        {
            foreach (float gap in (float[])[0.35f, 1])
            {
                foreach (Vector3 side in (Vector3[])[Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back])
                {
                    (Vector3 spot, float away) = Beside(car, side, gap);
                    foreach (float yaw in (float[])[away, away + 90, away + 180])
                        yield return ($"car {index}", spot, Maths.Wrap(yaw, 360));
                }
            }
        }
    }

    /// <summary>A place on the ground a gap off a side of a car, its own right, left, front or back, and the way away from the car.</summary>
    public static (Vector3 Spot, float Away) Beside(BoxShape car, Vector3 side, float gap)
    {
        Vector3 half = car.Size / 2, centre = car.Object.ToWorld(car.Centre), outwards = car.Object.Rotation * side;
        float reach = MathF.Abs(Vector3.Dot(side, half));
        return ((centre + outwards * (reach + gap)).Flat, Quaternion.Looking(outwards).Angles.Y);
    }

    /// <summary>Points over the player's body, from her feet to the top of her head, across her as the lens sees her.</summary>
    static IEnumerable<Vector3> BodyPoints(Camera camera, Character player)
    {
        const int Rows = 12;
        Vector3 feet = player.Position + Vector3.Up * 0.05f, top = player.playerHead!.Position + Vector3.Up * 0.12f;
        Vector3 across = camera.Object.Right;
        for (int row = 0; row < Rows; row++)
        {
            float share = row / (Rows - 1f);
            Vector3 at = Vector3.Lerp(feet, top, share);
            float width = share > 0.85f ? 0.08f : share > 0.45f ? 0.18f : 0.1f;
            foreach (float side in (float[])[-1, 0, 1])
                yield return at + across * width * side;
        }
    }

    /// <summary>
    /// The share of points over the player's body that the lens sees past the still scenery: a point is hidden where a solid, neither
    /// a see-through sheet nor a body, stands before it and the picture does not clear it there.
    /// </summary>
    public static float ShareUnhidden()
    {
        Camera camera = Camera.Main!;
        Character player = Main.ThePlayer!;
        Vector3 eye = camera.Position;
        ClearingPlaces? places = null;
        if (camera.ClearsSightTo is { } line)
            (places = new ClearingPlaces()).Gather(eye, line);
        int all = 0, seen = 0;
        foreach (Vector3 point in BodyPoints(camera, player))
        {
            all++;
            seen += IsSeen(point) ? 1 : 0;
        }
        return seen / (float)Math.Max(all, 1);

        bool IsSeen(Vector3 point)
        {
            Vector3 from = eye;
            for (int tries = 0; tries < 8 && Physics.Linecast(from, point, out RayHit hit, Layers.DefaultMask | 1 << Layers.IgnoreRaycast); tries++)
            {
                bool passes = hit.Collider.IsTrigger || hit.Collider.IsLattice || hit.Object.GetAbove<Character>() != null
                    || places != null && places.ShownAt(hit.Point, Vector3.Dot(hit.Point - eye, camera.Object.Forward)) < 0.5f;
                if (!passes)
                    return false;
                from = hit.Point + (point - from).Unit * 0.01f;
            }
            return true;
        }
    }
}
