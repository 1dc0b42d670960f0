namespace Homeroom.Content.Places;

/// <summary>Bounces a club's ball back at the edge of its court, so that it never ends up where no player can reach it.</summary>
sealed class BallPen(Plot court, Body body) : Component
{
    const float Rebound = 0.5f;

    public static void Keep(SceneObject ball, Plot court) => ball.Add(new BallPen(court, ball.Require<Body>()));

    protected override void OnPhysicsStep()
    {
        Vector3 position = Position;
        if (court.Contains(position))
        {
            return;
        }
        Vector3 inside =
            position with { X = Math.Clamp(position.X, court.West, court.East), Z = Math.Clamp(position.Z, court.South, court.North) };
        Vector3 outwards = (position - inside).Unit;
        Position = inside;
        body.Velocity -= outwards * Math.Max(0, Vector3.Dot(body.Velocity, outwards)) * (1 + Rebound);
    }
}
