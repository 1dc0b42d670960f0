namespace Homeroom.Content.Things;

/// <summary>
/// Where a rider's wrist, ankle, trunk or gaze belongs. Mounting gives each anchor a fixed local pose, so each hangs from a
/// mount of its own, which is placed so that this pose lands on the vehicle.
/// </summary>
/// <param name="Place">Where it has to be in the vehicle's drawing, in centimetres.</param>
/// <param name="GivenPosition">The local position that mounting gives it.</param>
/// <param name="GivenAngles">The local angles that mounting gives it.</param>
sealed record RiderAnchor(string Name, Vector3 Place, Vector3 GivenPosition, Vector3 GivenAngles = default)
{
    public const string RightHand = "RightGrip";
    public const string LeftHand = "LeftGrip";
    public const string RightFoot = "RightFoot";
    public const string LeftFoot = "LeftFoot";
    public const string Trunk = "gravity";
    public const string Gaze = "BikeLookAt";

    /// <summary>How a hand is turned; none is fingers forward, palm down.</summary>
    public Vector3 Angles { get; init; }

    /// <summary>The spinning part that carries it round, if any.</summary>
    public string? Carrier { get; init; }

    public void AddTo(SceneObject hull)
    {
        var mount = new SceneObject("Mount", hull);
        mount.SetLocalPose(Poses.Inverse(GivenPosition, GivenAngles) * Poses.Of(Place * Centimetres.InMetres, Angles));
        _ = new SceneObject(Name, mount) { LocalPosition = GivenPosition, LocalAngles = GivenAngles };
        if (Carrier != null)
            mount.SetParent(hull.Child(Carrier));
    }
}
