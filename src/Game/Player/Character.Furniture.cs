namespace Homeroom.Game;

// The player keeps out of what she could otherwise only stand in: chairs and the seats of benches, which no collider fills so that
// sitters fit, and the land vehicles, whose upright capsule leaves nose and tail open. Sitting and riding put her there by rule.
public sealed partial class Character
{
    /// <summary>A patch that paths cross but the player keeps out of, such as a bench's seat.</summary>
    const string FootprintName = "Footprint";

    /// <summary>Footprints beyond this distance are not looked at.</summary>
    const float FootprintReach = 2.5f;

    /// <summary>
    /// The floor patches that paths lead round, and the footprints of seats, with half their width and depth: one list for everybody.
    /// </summary>
    static List<(SceneObject Patch, Vector2 Half)>? furniture;

    /// <summary>Takes out of a step whatever would bring the body deeper into a piece of furniture or a standing vehicle.</summary>
    Vector3 KeepOutOfFurniture(Vector3 step)
    {
        if (furniture is not [{ Patch: var first }, ..] || !first.Exists())
            furniture = FindFurniture();
        Vector3 there = Position + step;
        float radius = cc.Radius;
        foreach ((SceneObject patch, Vector2 half) in furniture)
        {
            if (patch.Exists() && MathF.Abs(patch.Position.Y - 0.5f - Position.Y) < 0.6f
                && (patch.Position - there).Flat.LengthSquared() < FootprintReach * FootprintReach)
                step = SlideOff(step, there, radius, patch.Position, patch.Rotation, half);
        }
        for (var kind = MobileKind.Bicycle; kind <= MobileKind.Car; kind++)
        {
            if (kind == MobileKind.Boat || mobiles.ElementAtOrDefault((int)kind) is not { } vehicle || !vehicle.Exists()
                || (vehicle.Position - there).Flat.LengthSquared() >= FootprintReach * FootprintReach
                || FootprintOf(vehicle) is not { Centre: var centre, Half: var half })
                continue;
            step = SlideOff(step, there, radius, centre, vehicle.Rotation, half);
        }
        return step;
    }

    /// <summary>
    /// The box on the ground that a land vehicle's nose and tail mark out between its bumpers, or with <paramref name="wholeWidth"/>
    /// that box widened to its capsule wherever that is wider: its middle in the world and its half width and half length along its
    /// own axes. None for one without bumpers.
    /// </summary>
    static (Vector3 Centre, Vector2 Half)? FootprintOf(SceneObject vehicle, bool wholeWidth = false)
    {
        if (!vehicleOutlines.TryGetValue(vehicle, out (Vector2 Least, Vector2 Most, float Width) outline))
        {
            (Vector2 least, Vector2 most) = (new(float.MaxValue), new(float.MinValue));
            foreach (SceneObject part in vehicle.Subtree())
            {
                if (part.Name != BumperName)
                    continue;
                Vector3 local = vehicle.Rotation.Inverted * (part.Position - vehicle.Position);
                (least, most) = (Vector2.Min(least, new(local.X, local.Z)), Vector2.Max(most, new(local.X, local.Z)));
            }
            Vector3 scale = Vector3.Abs(vehicle.WorldScale);
            float width = vehicle.Get<Walker>() is { } hull ? hull.Radius * MathF.Max(scale.X, scale.Z) : 0;
            vehicleOutlines[vehicle] = outline = (least, most, width);
        }
        (Vector2 from, Vector2 to) = (outline.Least, outline.Most);
        if (from.X > to.X)
            return null;
        if (wholeWidth)
            (from, to) = (Vector2.Min(from, new(-outline.Width)), Vector2.Max(to, new(outline.Width)));
        Vector2 middle = (from + to) / 2;
        return (vehicle.Position + vehicle.Rotation * new Vector3(middle.X, 0, middle.Y), (to - from) / 2);
    }

    /// <summary>Each land vehicle's box between its bumpers in its own frame, and its capsule's radius, fixed once it is built.</summary>
    static readonly Dictionary<SceneObject, (Vector2 Least, Vector2 Most, float Width)> vehicleOutlines = [];

    /// <summary>
    /// Takes out of a step its part into a box on the floor, once the body's edge reaches the box, and turns it outwards while the body
    /// is in the box.
    /// </summary>
    static Vector3 SlideOff(Vector3 step, Vector3 there, float radius, Vector3 centre, Quaternion turn, Vector2 half)
    {
        Vector3 local = turn.Inverted * (there - centre);
        var nearest = new Vector2(Math.Clamp(local.X, -half.X, half.X), Math.Clamp(local.Z, -half.Y, half.Y));
        var offset = new Vector2(local.X, local.Z) - nearest;
        float distance = offset.Length();
        if (distance >= radius)
            return step;
        Vector2 outwards;
        if (distance > 1e-4f)
            outwards = offset / distance;
        else
        {
            // The middle is inside: out through the nearest side.
            float toSide = half.X - MathF.Abs(local.X), toEnd = half.Y - MathF.Abs(local.Z);
            outwards = toSide < toEnd ? new(MathF.Sign(local.X), 0) : new(0, MathF.Sign(local.Z));
        }
        Vector3 normal = turn * new Vector3(outwards.X, 0, outwards.Y);
        float inwards = Vector3.Dot(step, normal);
        if (inwards >= 0)
            return step;
        // One who is already in it, as she is on standing up from a toilet, is eased out at her pace rather than standing on in it.
        return step - normal * inwards + normal * MathF.Min(radius - distance, -inwards);
    }

    /// <summary>Whether a body of a radius standing at a point would stand in a chair, a bench's seat or a detour patch.</summary>
    bool IsInFurniture(Vector3 point, float radius)
    {
        if (furniture is not [{ Patch: var first }, ..] || !first.Exists())
            furniture = FindFurniture();
        foreach ((SceneObject patch, Vector2 half) in furniture)
        {
            if (!patch.Exists() || MathF.Abs(patch.Position.Y - 0.5f - point.Y) >= 0.6f
                || (patch.Position - point).Flat.LengthSquared() >= FootprintReach * FootprintReach)
                continue;
            Vector3 local = patch.Rotation.Inverted * (point - patch.Position);
            var nearest = new Vector2(Math.Clamp(local.X, -half.X, half.X), Math.Clamp(local.Z, -half.Y, half.Y));
            if ((new Vector2(local.X, local.Z) - nearest).LengthSquared() < radius * radius)
                return true;
        }
        return false;
    }

    [ResetsStatics]
    static void ForgetFurniture()
    {
        furniture = null;
        vehicleOutlines.Clear();
    }

    static List<(SceneObject, Vector2)> FindFurniture()
    {
        List<(SceneObject, Vector2)> found = [];
        foreach (NavMarker marker in Scene.All<NavMarker>())
        {
            if ((marker.Role == NavRole.Detour || marker.Object.Name == FootprintName) && marker.Object.Get<BoxShape>() is { } box)
            {
                Vector3 size = box.Size * Vector3.Abs(marker.Object.WorldScale);
                found.Add((marker.Object, new(size.X / 2, size.Z / 2)));
            }
        }
        return found;
    }
}
