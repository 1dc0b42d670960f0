/*
 * Keeps one fixed set of figures for each vehicle, which Of picks by the kind's number. Drive
 * takes the top speed from it, while mobileRide passes it to BindVehicle, which moves the
 * vehicle's anchors to these local poses and finds its spinning parts by name. TakeLoverAboard
 * reads the passenger's pose and seat from the same set.
 */
namespace Homeroom.Game;

/// <summary>How a vehicle goes, and the local poses of the anchors that its rider is fitted to.</summary>
sealed record VehicleFacts(float TopSpeed, string[] SpinningParts)
{
    /// <summary>
    /// BindVehicle leaves out a spinning part whose name it can't find, so a misspelt wheel stays
    /// still without an error.
    /// </summary>
    static readonly VehicleFacts Bicycle = new(3.5f, ["Cylinder098", "Cylinder105"])
    {
        RightGrip = (new(0.43f, 1.07f, 1.409f), new(4.996f, 0, 0)),
        LeftGrip = (new(-0.56f, 1.032f, 1.444f), default),
        Trunk = new(-0.85f, 3.39f, -0.25f),
        Gaze = new(-0.042f, 1.021f, 3.409f),
        Feet = (new(0.217f, -0.236f, 0.117f), new(0.773f, -0.204f, -0.547f)),
        Passenger = (new(0, -0.05f, -0.48f), new(2, 0, 0)),
    };

    static readonly VehicleFacts Scooter = new(5, ["TireFront", "TireBack"])
    {
        RightGrip = (new(1.065f, 2.55f, 1.37f), new(4.7f, 26.18f, 0)),
        LeftGrip = (new(-1.25f, 2.62f, 1.42f), new(22.8f, -1.6f, 0)),
        Trunk = new(0.02f, 2.235f, -1.45f),
        Gaze = new(-0.04f, 2.9f, 3.67f),
        Feet = (new(0.52f, -0.35f, 0.12f), new(-0.55f, -0.29f, 0.12f)),
        Passenger = (new(0, -1.06f, -1.82f), new(14, 0, 0)),
        SeatsPassenger = true,
    };

    /// <summary>
    /// Nothing spins, as Sail turns no parts. At full speed out at sea it makes 2 * 5 * 2 = 20
    /// metres a second.
    /// </summary>
    static readonly VehicleFacts Boat = new(5, [])
    {
        RightGrip = (new(0.582f, 0.929f, -0.658f), new(4.996f, 0, 0)),
        LeftGrip = (new(0.359f, 0.903f, -0.633f), default),
        Trunk = new(0.469f, 0.783f, -1.049f),
        Gaze = new(0.652f, 1.175f, 0.856f),
        Feet = (new(0.533f, 0.263f, -0.529f), new(0.282f, 0.294f, -0.546f)),
        Passenger = (new(-0.1f, 0.5f, -1), new(2, 0, 0)),
    };

    /// <summary>
    /// Roll turns these wheels about X, but those of the bicycle and the scooter about Z.
    /// </summary>
    static readonly VehicleFacts Car = new(6, ["wheel_F_L_LOD2", "wheel_F_R_LOD2", "wheel_B_L_LOD2", "wheel_B_R_LOD2"])
    {
        RightGrip = (new(-0.176f, 0.414f, -0.128f), new(-21, 24.81f, -38.98f)),
        LeftGrip = (new(-0.49f, 0.448f, -0.0559f), new(-9.897f, 34.65f, 41.9f)),
        Trunk = new(-0.33f, 0.219f, -0.365f),
        Gaze = new(-0.357f, 0.85f, 1.083f),
        Feet = (new(-0.279f, -0.303f, 0.218f), new(-0.405f, -0.301f, 0.22f)),
        Passenger = (new(0.306f, -0.491f, -0.071f), default),
        SeatsRider = true,
        SeatsPassenger = true,
    };

    /// <summary>
    /// The main rotor must come first, because Hover turns the first part about Z and the second
    /// about X. Unless exactly two are found, neither turns.
    /// </summary>
    static readonly VehicleFacts Helicopter = new(4, ["Special_Forces_Helicopter_mainrotor8", "Special_Forces_Helicopter_backrotor8"])
    {
        RightGrip = (new(0.25f, 1.52f, -0.92f), new(-79, 111, -5.6f)),
        LeftGrip = (new(0.305f, 1.49f, -0.95f), new(-104, -103.9f, -7.12f)),
        Trunk = new(0.26f, 1.139f, -1.041f),
        Gaze = new(0.39f, 2.95f, -0.73f),
        Feet = (new(0.127f, 1.77f, -1.21f), new(0.3f, 1.82f, -1.21f)),
        Passenger = (new(0.161f, 0.869f, 1.512f), new(-16.6f, -6.1f, 1.765f)),
        SeatsRider = true,
        SeatsPassenger = true,
    };

    /// <summary>
    /// Keep this below the five entries: static fields are set in the order they are written, so
    /// higher up it would collect nulls. Its order must match MobileKind.
    /// </summary>
    static readonly VehicleFacts[] ByKind = [Bicycle, Scooter, Boat, Car, Helicopter];

    public (Vector3 Position, Vector3 Angles) RightGrip { get; private init; }
    public (Vector3 Position, Vector3 Angles) LeftGrip { get; private init; }
    public Vector3 Trunk { get; private init; }
    public Vector3 Gaze { get; private init; }
    /// <summary>
    /// Without angles of their own, the foot anchors keep the rotation they have in the vehicle.
    /// </summary>
    public (Vector3 Right, Vector3 Left) Feet { get; private init; }

    /// <summary>The passenger's pose under the vehicle's root.</summary>
    public (Vector3 Position, Vector3 Angles) Passenger { get; private init; }

    /// <summary>
    /// Where this is false, Drive keeps clearing the sitting poses.
    /// </summary>
    public bool SeatsRider { get; private init; }
    public bool SeatsPassenger { get; private init; }

    /// <summary>
    /// The kind must be a real vehicle, since None is -1 and would index outside the array.
    /// </summary>
    public static VehicleFacts Of(MobileKind kind) => ByKind[(int)kind];
}
