namespace Homeroom.Game;

/// <summary>An animal that steers, on the level, for one random point after another that it can see.</summary>
public abstract class Roamer : Component
{
    protected const int RestChance = 10;
    protected const int MostRedraws = 100;
    const float ArrivalRadius = 0.6f;

    /// <summary>Shorter than the arrival radius, so that a goal right by a wall can still be reached.</summary>
    const float Whiskers = 0.5f;

    /// <summary>In metres a second.</summary>
    public float speed = 1;
    public Vector3 goal;

    protected bool HasArrived => Position.DistanceTo(goal) < ArrivalRadius;

    protected bool SeesGoal => IsClearTo(goal);

    protected void DrawGoalOnGrid() => goal = Position + new Vector3(Rng.Between(-10, 9), 0, Rng.Between(-10, 9));

    /// <summary>
    /// One frame of turning and going. The curve may swing wide of the clear line, so before a wall it only turns;
    /// false when a wall also hides the goal.
    /// </summary>
    protected bool Steer(float turnRate)
    {
        Rotation = Quaternion.Blend(Rotation, Quaternion.Looking((goal - Position).Flat), turnRate * Clock.Delta);
        Vector3 heading = Forward.Flat.Unit;
        if (!IsClearTo(Position + heading * Whiskers))
            return SeesGoal;
        Position += heading * (speed * Clock.Delta);
        return true;
    }

    bool IsClearTo(Vector3 point) => !Physics.Linecast(Position, point, Layers.DefaultMask);
}
