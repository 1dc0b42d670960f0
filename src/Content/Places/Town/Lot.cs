namespace Homeroom.Content.Places;

/// <summary>Where a building stands: the middle of its floor, and the way its front looks. In its own frame the front is +z.</summary>
readonly record struct Lot(Vector3 Middle, Side Facing)
{
    /// <summary>A building of the given depth on a plot, set back from the side that it faces.</summary>
    public static Lot On(Plot plot, Side facing, float setback, float depth) =>
        new(plot.Edge(facing) + Quaternion.Yaw(facing.Yaw()) * Vector3.Back * (setback + depth / 2), facing);

    /// <summary>A site whose frame is the building's own.</summary>
    public Site Open(string name, float seenWithin = Surroundings.BackdropReach)
    {
        var site = new Site(name, seenWithin);
        site.At(Middle, Facing.Yaw());
        return site;
    }

    public Plot ToWorld(Plot plot)
    {
        Vector3 middle = Middle + Quaternion.Yaw(Facing.Yaw()) * plot.Middle();
        return Facing is Side.North or Side.South
            ? Plot.Around(middle.X, middle.Z, plot.Width, plot.Depth)
            : Plot.Around(middle.X, middle.Z, plot.Depth, plot.Width);
    }
}
