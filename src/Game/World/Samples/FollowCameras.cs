namespace Homeroom.Game;

/// <summary>A camera that swings in behind a ship.</summary>
public sealed class FollowShip : Component
{
    const float StartingDistance = 10, StartingHeight = 14;

    /// <summary>From the target; the ship's <see cref="Controller"/> changes them.</summary>
    public static float distance = StartingDistance, height = StartingHeight;

    public SceneObject? target;
    public float heightDamping = 2, rotationDamping = 3;

    protected override void OnAfterFrame()
    {
        if (!target.Exists())
            return;
        float yaw = Object.Angles.Y + Maths.AngleBetween(Object.Angles.Y, target.Angles.Y) * Maths.Clamp01(rotationDamping * Clock.Delta);
        float y = Maths.Blend(Position.Y, target.Position.Y + height, heightDamping * Clock.Delta);
        Position = (target.Position + Quaternion.Yaw(yaw) * Vector3.Back * distance) with { Y = y };
        Object.LookAt(target.Position);
    }

    [ResetsStatics]
    static void Reset() => (distance, height) = (StartingDistance, StartingHeight);
}

/// <summary>A camera that trails its subject from the south, whichever way that turns.</summary>
public sealed class Demo02Camera : Component
{
    public required SceneObject follow;
    public float followHeight = 1.3f, distanceAway = 5, distanceUp = 2, smooth = 1;

    /// <summary>From the north instead.</summary>
    public bool Inverse;

    protected override void OnAfterFrame()
    {
        Vector3 wanted = follow.Position + new Vector3(0, distanceUp, Inverse ? distanceAway : -distanceAway);
        Position = Vector3.Blend(Position, wanted, Clock.Delta * smooth);
        Object.LookAt(follow.Position + Vector3.Up * followHeight);
    }
}
