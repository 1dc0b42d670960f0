namespace Homeroom.Content.Places;

/// <summary>
/// Where everything stands, in metres: east is +x, north is +z, and level ground is at height 0.
/// <code>
///                               generated town
///   ---------- north street -----+
///   |  house 1  house 0  HOME    |  Spawn  +--------------------------+
///   +---------- home lane -------+         |   dojo          gym      |
///   |  park     house 3  café    |  title  gate  SCHOOL      field    |      mountain
///   |  flats             shop    |  stop   |     pool        tennis   |      and lift
///   |  station square (Spawn2)   |         +--------------------------+
///   |                            +------------- mountain road --------------
///   |  graveyard   vacant lot    |  car park  helipad  paddock  pond
///   ---------- shore road -------+
///                beach, then the sea
/// </code>
/// Everybody walks to the desk between 07:00 and 08:00, six real minutes at as little as 0.9 m/s,
/// so every home and both town exits lie within 130 m of the shoe lockers.
/// </summary>
public static class Map
{
    /// <summary>Markers that start a sight line float this far above the ground.</summary>
    public const float Hair = 0.05f;

    /// <summary>The whole world. Hills close it on three sides and the sea's horizon on the fourth.</summary>
    public static readonly Plot World = new(-240, -520, 350, 520);

    /// <summary>How far the player can fly, sail and sink.</summary>
    public static readonly Bounds Limits = new(new(World.West + 2, -12, World.South + 2), new(World.East - 2, 150, World.North - 2));

    /// <summary>All that is inside the school fence. The campus lays its own ground.</summary>
    public static readonly Plot Campus = new(-60, -44, 44, 64);

    /// <summary>The middle of the main gate, in the west fence.</summary>
    public static readonly Vector3 Gate = new(-60, 0, 14);

    /// <summary>The middle of the back gate, in the south fence.</summary>
    public static readonly Vector3 BackGate = new(-9, 0, -44);

    /// <summary>
    /// The paved, level walk between the main street and the school fence. Nothing may stand between the title view and the gate.
    /// </summary>
    public static readonly Plot Promenade = new(-71, -51, -60, 69);

    /// <summary>The title camera looks from here towards the gate, along yaw 110.</summary>
    public static readonly Vector3 TitleView = WorldShape.TitleView;

    public static readonly Vector3 TitleAngles = WorldShape.TitleAngles;

    /// <summary>Where the player stands behind the title menu.</summary>
    public static readonly Vector3 TitlePlayer = new(-69.58f, 0, 21.82f);

    /// <summary>The grounds and buildings inside the fence.</summary>
    public static class School
    {
        public const float Storey = 4;

        /// <summary>The floor of the gym and the pool deck. The vault over the box lands at exactly this height.</summary>
        public const float RaisedFloor = 0.9f;

        public static readonly Plot Building = new(-36, -11, -16, 39);
        public static readonly Plot Gym = new(-2, 32, 28, 56);
        public static readonly Plot Dojo = new(-34, 48, -20, 59);
        public static readonly Plot Pool = new(-44, -40, -16, -22);
        public static readonly Plot TennisCourt = new(-2, -36, 30, -18);
        public static readonly Plot Field = new(-4, -12, 40, 22);
        public static readonly Vector3 Incinerator = new(-53, 0, -37);

        /// <summary>A roof on posts for the bicycles, against the west fence.</summary>
        public static readonly Plot BicycleShed = new(-58, 36, -53, 50);

        public static readonly Plot RockGarden = new(-56, -17, -45, -7);

        /// <summary>From the main gate to the building.</summary>
        public static readonly Plot Avenue =
            new(Campus.West, Gate.Z - Places.Gate.Width / 2, Building.West, Gate.Z + Places.Gate.Width / 2);

        /// <summary>
        /// The paved walks, the apron round the building first. No plot of the school may stand on one or in another; the lawn
        /// between them is free, for instance north of the field, east of the walk to the gym: x 17 to 36, z 23 to 31.
        /// </summary>
        public static readonly Plot[] Paths =
        [
            Building.Grown(4), new(-11.5f, Campus.South, -6.5f, 58), new(-12, 8, -11.5f, 14), new(-28, Pool.North, -24, Building.South),
            new(-28, Building.North, -24, Dojo.South), new(-6.5f, 26, 16, Gym.South), new(-6.5f, 32, Gym.West, 42),
            new(-6.5f, -29, TennisCourt.West, -25), new(-51, -32, -47, -18.5f), new(-47, -21.5f, -28, -18.5f), new(-53, 39, -40, 43),
        ];
    }

    /// <summary>Carriageways. Each has a pavement on both sides, and traffic keeps left.</summary>
    public static class Streets
    {
        public const float Pavement = 3;

        /// <summary>Runs from the shore past the gate into the south-west junction of the generated town.</summary>
        public static readonly Plot Main = new(-82, -169, -74, 90);
        public static readonly Plot North = new(-154, 72, -82, 80);
        public static readonly Plot West = new(-154, -161, -146, 72);
        public static readonly Plot Shore = new(-154, -169, -82, -161);
        public static readonly Plot HomeLane = new(-146, 31, -82, 37);
        public static readonly Plot MountainRoad = new(-74, -62, 100, -54);

        /// <summary>On the school's pavement, beside the second point of the route.</summary>
        public static readonly Vector3 BusStop = new(-73, 0, -4);

        /// <summary>A closed loop in the left lane: the start, the stop, then the corners.</summary>
        public static readonly Vector3[] BusRoute =
        [
            new(-76, 0, 56), new(-76, 0, -4), new(-76, 0, -161), new(-82, 0, -167), new(-146, 0, -167),
            new(-152, 0, -161), new(-152, 0, 72), new(-146, 0, 78), new(-82, 0, 78), new(-76, 0, 72),
        ];
    }

    /// <summary>The quarter across the main street, and the land south of the school.</summary>
    public static class Town
    {
        /// <summary>Faces east, straight at the gate.</summary>
        public static readonly Plot Cafe = new(-104, 4, -85, 28);

        /// <summary>Faces east.</summary>
        public static readonly Plot Shop = new(-104, -18, -85, 2);

        /// <summary>The house of the player, character 2, faces east.</summary>
        public static readonly Plot PlayerHouse = new(-106, 40, -85, 69);

        /// <summary>In the player's front garden, with an open view along yaw 100.</summary>
        public static readonly Vector3 Home = new(-89, 0, 50);

        /// <summary>The houses of characters 0 and 1 face south on the lane, that of character 3 north.</summary>
        public static readonly Plot House0 = new(-124, 40, -107, 69);
        public static readonly Plot House1 = new(-143, 40, -125, 69);
        public static readonly Plot House3 = new(-124, 4, -106, 28);

        /// <summary>Four one-room flats in a row, for characters 4 to 7, face south on the square.</summary>
        public static readonly Plot Flats = new(-138, -18, -106, 2);

        /// <summary>The first outing place and police patrol point.</summary>
        public static readonly Plot Park = new(-143, 4, -125, 28);

        /// <summary>Holds the second town exit, the second outing place, the town girl's corner and the police box.</summary>
        public static readonly Plot StationSquare = new(-143, -48, -85, -20);

        public static readonly Plot VacantLot = new(-122, -90, -85, -54);
        public static readonly Plot Graveyard = new(-143, -130, -115, -100);

        /// <summary>Bicycle, scooter and car wait here.</summary>
        public static readonly Plot CarPark = new(-56, -84, -20, -65);
        public static readonly Plot Helipad = new(-10, -89, 14, -65);

        /// <summary>The goat starts in the middle, 10 m or more from the fence.</summary>
        public static readonly Plot Paddock = new(-60, -134, -24, -98);

        /// <summary>A walled basin whose fish swim at -0.8 or lower.</summary>
        public static readonly Plot Pond = new(-10, -134, 24, -100);
    }

    /// <summary>Where characters enter the world. Each needs level, clear ground around it.</summary>
    public static class Spawns
    {
        /// <summary>The north town exit: 4 m clear each way.</summary>
        public static readonly Vector3 North = new(-65.5f, Hair, 56);

        /// <summary>The station exit: 4 m clear each way, and a clear strip of 23.2 m towards the east.</summary>
        public static readonly Vector3 Station = new(-112, Hair, -32);

        /// <summary>In the vacant lot: 8 m clear each way.</summary>
        public static readonly Vector3 Zombies = new(-103, Hair, -72);

        public static readonly Vector3 SecondZombies = new(-65, Hair, -72);

        /// <summary>The one-time trap, in the graveyard.</summary>
        public static readonly Vector3 ZombieTrap = new(-129, Hair, -115);

        public static readonly Vector3 TownGirl = new(-98, Hair, -26);
        public static readonly Vector3 Police = new(-90, 0, -40);
        public static readonly Vector3 ArmedFigure = new(-135, 0, -145);
    }

    /// <summary>Dry ground stays above -0.4; only the sea bed and the pond go lower.</summary>
    public static class Coast
    {
        public const float SeaLevel = -0.6f;
        public const float SeaBed = -5;

        /// <summary>Sand that slopes from level ground under the water.</summary>
        public static readonly Plot Beach = new(World.West, -200, World.East, -172);

        /// <summary>Holds the fishing ground, x -200 to 50 and z -478 to -267. From z -210 southwards nothing but water.</summary>
        public static readonly Plot Sea = new(World.West, World.South, World.East, -200);

        public static readonly Vector3 Visit = new(-78, 0, -178);

        /// <summary>Within 2 m of the end of a jetty.</summary>
        public static readonly Vector3 Mooring = new(-60, -0.514f, -210.3f);
    }

    /// <summary>The snowy mountain stands behind the school in the title view.</summary>
    public static class Mountain
    {
        public static readonly Vector3 Summit = new(235, 70, -58);
        public static readonly Vector3 LiftStart = new(102, 0, -58);

        /// <summary>On a level shoulder; the straight line from the start stays clear of the slope.</summary>
        public static readonly Vector3 LiftGoal = new(205, 42, -58);
    }

    /// <summary>The generated town counts from its own root, which puts its south-west junction at the end of the main street.</summary>
    public static class GeneratedTown
    {
        public static readonly Vector3 Root = new(92, 0, 260);
    }
}
