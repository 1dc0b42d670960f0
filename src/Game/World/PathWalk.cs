namespace Homeroom.Game;

/// <summary>A walk over the walkable surface, corner by corner, for those who are not characters.</summary>
sealed class PathWalk(SceneObject walker, float cornerRadius)
{
    const float GoalSnapRadius = 1.9f;
    const float NearbySnapRadius = 3;
    const int NearbyTries = 20;

    readonly NavPath path = new();
    int index;

    public bool HasCorners => path.Corners.Count > 0;

    /// <summary>A random point of the surface within a range of a centre and at least half as far; failing that, the centre.</summary>
    public static Vector3 PointNear(Vector3 centre, float range, float rise)
    {
        for (int i = 0; i < NearbyTries; i++)
        {
            var offset = new Vector3(Rng.Range(-range, range), Rng.Range(-rise, rise), Rng.Range(-range, range));
            if (offset.Length() >= range / 2 && Navigation.Sample(centre + offset, NearbySnapRadius, out Vector3 spot))
                return spot;
        }
        return centre;
    }

    /// <summary>Works out the path, and returns the goal as it lies on the surface.</summary>
    public Vector3 Plan(Vector3 goal)
    {
        Navigation.Sample(goal, GoalSnapRadius, out Vector3 onSurface);
        Navigation.FindPath(walker.Position, onSurface, path);
        index = 0;
        return onSurface;
    }

    /// <summary>Goes so far along the path, facing the next corner. False at its end, and when there is no path.</summary>
    public bool Step(float distance)
    {
        while (index < path.Corners.Count && Character.DistanceOnFloor(walker.Position, path.Corners[index]) < cornerRadius)
            walker.Position = path.Corners[index++];
        if (index == path.Corners.Count)
            return false;
        walker.LookAt(path.Corners[index]);
        walker.Position = Vector3.MoveTowards(walker.Position, path.Corners[index], distance);
        return true;
    }
}
