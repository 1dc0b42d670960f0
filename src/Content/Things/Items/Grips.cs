namespace Homeroom.Content.Things;

/// <summary>
/// Pivots that put an item's handle into the fist once the item has the pose that the right hand gives it. An item is drawn
/// with its handle standing at the origin: a blade points up with its edge forward, a gun points forward with its sights up.
/// </summary>
static class Grips
{
    /// <summary>How far a dish reaches beyond the fingers that hold its rim.</summary>
    const float DishOverhang = 0.04f;

    // In the hand's space the fingers point along +x and the thumb along +z.
    public static readonly Matrix4x4 Fist = Poses.Of(new(0.07f, -0.025f, 0), new(0, 90, 90));

    /// <summary>Held round its middle like a can, its top at the thumb.</summary>
    public static Matrix4x4 Drink(float gripHeight) =>
        Matrix4x4.CreateTranslation(0, -gripHeight, 0) * (Fist with { Translation = Vector3.Zero });

    /// <summary>Held at its rim, under the fingers.</summary>
    public static Matrix4x4 Dish(float height) => Matrix4x4.CreateTranslation(DishOverhang, -height / 2, 0);

    /// <summary>Hanging upright from a lowered hand like a bucket, pushed out far enough to clear the leg.</summary>
    public static Matrix4x4 Hanging(float height, float radius) =>
        Matrix4x4.CreateTranslation(0, -height, 0) * Poses.Of(new(0, radius / 2, 0), new(0, 0, 90));

    /// <summary>Exactly along the fingers, so that a gun shoots where the arm points.</summary>
    public static Matrix4x4 Aimed(Vector3 position, Vector3 euler) => Fist * Poses.Inverse(position, euler);

    /// <summary>Square to the item's own axes: it keeps the slant of the hand's pose, and hangs straight on the back.</summary>
    public static Matrix4x4 Swung(Vector3 position, Vector3 euler)
    {
        Matrix4x4 exact = Aimed(position, euler);
        Matrix4x4 square = Enumerable.Range(0, 64)
            .Select(turns => Poses.Of(Vector3.Zero, new Vector3(turns % 4, turns / 4 % 4, turns / 16) * 90))
            .MaxBy(turn => Vector4.Dot(turn.X, exact.X) + Vector4.Dot(turn.Y, exact.Y) + Vector4.Dot(turn.Z, exact.Z));
        return square with { Translation = exact.Translation };
    }
}
