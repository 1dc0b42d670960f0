namespace Homeroom.Platform;

public enum Axis
{
    X,
    Y,
    Z,
}

public sealed class BoxShape : Collider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>How the box is turned about its centre, for an evenly scaled object whose model lies askew.</summary>
    public Quaternion Turn { get; set => Change(ref field, value); } = Quaternion.Identity;

    private protected override Convex MakeForm() =>
        new(Object.ToWorld(Centre), Rotation * Turn, Vector3.Abs(Size * Object.WorldScale) / 2, 0);
}

/// <summary>A ball. Under an uneven scale the largest factor counts.</summary>
public sealed class SphereShape : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Convex MakeForm()
    {
        Vector3 scale = Vector3.Abs(Object.WorldScale);
        return new Convex(Object.ToWorld(Centre), Rotation, Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

public sealed class CapsuleShape : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip; less than twice the radius gives a sphere.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public Axis Axis { get; set => Change(ref field, value); } = Axis.Y;

    private protected override Convex MakeForm()
    {
        Vector3 scale = Vector3.Abs(Object.WorldScale);
        int along = (int)Axis;
        float radius = Radius * MathF.Max(scale[(along + 1) % 3], scale[(along + 2) % 3]);
        Vector3 half = Vector3.Zero.WithElement(along, MathF.Max(0, Height * scale[along] / 2 - radius));
        return new Convex(Object.ToWorld(Centre), Rotation, half, radius);
    }
}
