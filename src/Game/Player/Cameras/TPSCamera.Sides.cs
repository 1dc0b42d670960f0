namespace Homeroom.Game;

// Walls beside the lens.
public sealed partial class TPSCamera
{
    /// <summary>How far the lens keeps from a wall beside it, where the player stands far enough from that wall.</summary>
    const float SideRoom = 0.55f;

    /// <summary>
    /// Whatever stands nearer to the lens than this shows as a blur of its colour. Along a wall at a slant, in a corner say, or just
    /// beyond a doorway, the boom finds room enough, yet such a blur can take up a side of the picture.
    /// </summary>
    const float NearSurface = 0.8f;

    /// <summary>The share of the picture that may be that near before the camera is drawn in towards the player.</summary>
    const float MostOfThePictureNear = 0.15f;

    /// <summary>
    /// How fast, in degrees a second, the camera swings off a side of the picture that is all near, and back when there is room, and
    /// how far it may; how fast it is drawn in and lets go again, in metres a second.
    /// </summary>
    const float SwingSpeed = 150, SwingBack = 25, WidestSwing = 20, DrawInSpeed = 2.5f, LetGoSpeed = 1;

    /// <summary>Where the picture is sampled, as shares of its half width and half height.</summary>
    static readonly float[] SampledColumns = [-0.85f, -0.4f, 0.4f, 0.85f], SampledRows = [-0.6f, 0.1f, 0.7f];

    /// <summary>Degrees by which walls beside the lens have swung the camera round the player.</summary>
    float swing;

    /// <summary>How long the boom may be for what the picture shows near the lens.</summary>
    float pictureReach = float.MaxValue;

    /// <summary>
    /// Looks for what stands near the lens over the picture. It swings the camera round the player away from a side that is near,
    /// since a turn of the yaw carries the lens sideways by the length of the boom for each radian, and draws it in towards the
    /// player when much of the picture is near, as beyond a doorway. Both take effect in the next frame, and let go when clear.
    /// </summary>
    void SwingOffWalls(Vector3 place, Quaternion view, bool isCut)
    {
        if (isCut)
        {
            (swing, pictureReach) = (0, float.MaxValue);
            return;
        }
        Vector2 spread = Object.Require<Camera>().Lens.Spread;
        int left = 0, right = 0;
        for (int column = 0; column < SampledColumns.Length; column++)
        {
            float x = SampledColumns[column];
            foreach (float y in SampledRows)
            {
                Vector3 way = (view * new Vector3(x * spread.X, y * spread.Y, 1)).Unit;
                if (NearAlong(place, way) < NearSurface)
                    (left, right) = x < 0 ? (left + 1, right) : (left, right + 1);
            }
        }
        float near = (left + right) / (float)(SampledColumns.Length * SampledRows.Length);
        float push = (right - left) / (SampledColumns.Length * SampledRows.Length / 2f);
        // A yaw that grows carries the lens to its left.
        swing = push != 0 ? swing + push * SwingSpeed * Clock.Delta : Maths.MoveTowards(swing, 0, SwingBack * Clock.Delta);
        swing = Math.Clamp(swing, -WidestSwing, WidestSwing);
        pictureReach = float.MaxValue;
    }

    /// <summary>How far a thin ray from the lens gets before anything that the camera keeps out of.</summary>
    float NearAlong(Vector3 from, Vector3 way)
    {
        float free = Physics.SweepBall(from, 0.02f, way, NearSurface, SolidMask);
        foreach (SceneObject leaf in leavesNear)
            free = DoorLeaves.Sweep(leaf, from, 0, way, free);
        foreach (Bounds screen in screensNear)
            free = screen.Contains(from) ? free : SightScreens.Sweep(screen, from, 0, way, free);
        return free;
    }
}
