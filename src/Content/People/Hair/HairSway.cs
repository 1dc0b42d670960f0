/*
 * Turns the object's movement, measured in its parent's space each frame, into a wanted lean, and
 * lets a damped spring carry the real lean towards it, with the last position, lean and lean speed
 * kept between frames.
 */
namespace Homeroom.Content.People;

/// <summary>Lets the ends of long hair trail behind their wearer, on a spring.</summary>
sealed class HairSway : Component
{
    const float DegreesPerSpeed = 5;
    const float MostSideways = 14;
    const float MostBackwards = 22;
    const float MostForwards = 3;
    const float Stiffness = 90;
    const float Damping = 9;

    Vector3? lastPosition;
    Vector2 lean;
    Vector2 leanSpeed;

    protected override void OnAfterFrame()
    {
        if (Object.Parent is not { } hair)
            return;
        // Before any position is stored the current one stands in, so the first frame sees no
        // movement and the hair starts at rest.
        Vector3 velocity = (Object.LocalPosition - hair.ToLocal(lastPosition ?? Position)) / Clock.FrameSeconds * DegreesPerSpeed;
        lastPosition = Position;
        Vector2 wanted = new(
            Math.Clamp(velocity.Z - velocity.Y, -MostForwards, MostBackwards), Math.Clamp(-velocity.X, -MostSideways, MostSideways));
        leanSpeed += ((wanted - lean) * Stiffness - leanSpeed * Damping) * Clock.FrameSeconds;
        lean += leanSpeed * Clock.FrameSeconds;
        // The damping of 9 is under the critical 2 × √90, about 19, so the spring overshoots its
        // clamped target, and the forward limit has to be applied again.
        Object.LocalAngles = new(Math.Max(lean.X, -MostForwards), 0, lean.Y);
    }
}
