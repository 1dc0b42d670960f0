namespace Homeroom.Platform;

/// <summary>
/// An upright capsule for characters and vehicles, which slides along walls and climbs steps and slopes. It has no gravity and moves only
/// when told to; writing the position teleports it. Its own descendants and limp ragdolls never block it.
/// </summary>
public sealed class Walker : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.25f;

    /// <summary>From tip to tip; less than twice the radius gives a sphere.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    public float StepHeight { get; set; } = 0.3f;

    /// <summary>The steepest ground that it can stand on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>Whether the last move ended by pressing on the ground.</summary>
    public bool IsGrounded { get; private set; }

    internal UprightCapsule Capsule
    {
        get
        {
            Vector3 scale = Vector3.Abs(Object.WorldScale);
            float radius = Radius * MathF.Max(scale.X, scale.Z);
            return new UprightCapsule(MathF.Max(0, Height * scale.Y / 2 - radius), radius);
        }
    }

    /// <summary>Moves by as much of the motion as the surroundings allow. A disabled walker stays where it is.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || !Physics.Accepts(this, motion))
            return;
        Space.CatchUp();
        using var stride = new Stride(this, motion);
        Position += stride.Take(out bool isGrounded);
        IsGrounded = isGrounded;
    }

    private protected override Convex MakeForm() => Capsule.At(Object.ToWorld(Centre));
}
