namespace Homeroom.Game;

/// <summary>Drives round a closed loop of points, slowing for each and waiting at the stop.</summary>
public sealed class bus : Component
{
    public const int StopIndex = 1;
    const float StopSeconds = 5;
    const float CornerSpeed = 2, TopSpeed = 6, Acceleration = 5;
    const float BrakingDistance = 4, ArrivalDistance = 0.5f;
    const float TurnRate = 3;

    /// <summary>The route in driving order. Set by the scene.</summary>
    public required SceneObject[] way;

    /// <summary>The point being driven to.</summary>
    public int index;
    public float speed;

    /// <summary>Seconds left at the stop.</summary>
    float timer = StopSeconds;

    protected override void OnPrepare() => Position = way[0].Position;

    protected override void OnFrame()
    {
        float distance = Position.DistanceTo(way[index].Position);
        speed = distance < BrakingDistance
            ? Math.Clamp(speed - Acceleration * Clock.Delta, CornerSpeed, TopSpeed)
            : MathF.Min(speed + Acceleration * Clock.Delta, TopSpeed);
        if (distance < ArrivalDistance)
        {
            if (index == StopIndex && WaitsAtStop())
                return;
            index = (index + 1) % way.Length;
        }
        Quaternion wanted = Quaternion.Looking(way[index].Position - Position);
        Rotation = Quaternion.Euler(wanted.Angles.X, Quaternion.Blend(Rotation, wanted, TurnRate * Clock.Delta).Angles.Y, 0);
        Position += Forward * (speed * Clock.Delta);
    }

    bool WaitsAtStop()
    {
        speed = 0;
        if ((timer -= Clock.Delta) > 0)
            return true;
        timer = StopSeconds;
        return false;
    }
}
