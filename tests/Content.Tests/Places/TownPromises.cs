/*
 * Tabulates what the scene outside the school must hold, in the same form as the school's table:
 * objects, goals, distances, walks and roofs. WorldTests reads All and does the checking. The
 * longest walks run from the doorsteps to the school's first shoe locker, so they also depend on
 * SchoolPromises.
 */
using static Homeroom.Content.Tests.Promises;

namespace Homeroom.Content.Tests;

static class TownPromises
{
    const string Home = "/WayPoint/home";

    static readonly string[] Flats = [.. Numbered("/OneRooms/OneRoomM{0}", 4, 7)];
    /// <summary>
    /// Home has to stay first: Roofed skips one entry to leave it out, because it is listed under
    /// the open sky. It must also stay below Flats, which it reads while being initialised.
    /// </summary>
    static readonly string[] Doorsteps = [Home, "points/9", "points/11", "points/16", .. Flats.Select(flat => flat + "/entry")];

    /// <summary>The points at which the player is offered a sofa, bed, bath or toilet.</summary>
    static readonly int[] Furniture = [2, 3, 4, 5, 8, 17, 18, 19];

    /// <summary>
    /// A furniture point is compared only with the points numbered after it, so a pair is not
    /// measured twice: 3 and 4 meet in the row of 3, and point 19 is held at least 2.5 away from 20
    /// to 23.
    /// </summary>
    public static readonly Promises All = new(
        Objects: ["/bus/seat", "/cat", "/ShopItems/item", "/goat", "/fish", "/AutoCity/Road"],
        Goals:
        [
            new("/WayPoint/Spawn", Room: 4), new("/WayPoint/Spawn2", Room: 4), new("/WayPoint/SpawnZ", Room: 8),
            new("/WayPoint/SpawnZ2", Room: 1.5f), new("/WayPoint/SpawnZ3", Room: 2), new("/WayPoint/mob3", Room: 0.5f),
            new(Home, Room: 2), new("/WayPoint/myDress"), new("/WayPoint/busStop"), new("/WayPoint/shop2"),
            new("/WayPoint/Cafe", Room: 1), new("/WayPoint/Sea", Room: 2), new("/cat"),
            new("/liftStart", Room: 1), new("/liftGoal"), new("/Mob", Room: 2), new("/Ski", 0.3f), new("/Mobiles/yacht", 1.9f),
            new("/Mobiles/mountine_bike2", 1.1f), new("/Mobiles/Vespa", 1.1f), new("/Mobiles/Jeep", 1.9f), new("/Mobiles/Heli", 1.9f),
            .. Numbered("points/{0}", 1, 23).Select(path => new Goal(path)),
            .. Flats.Select(flat => flat + "/chair").Append("points/0").Select(path => new Goal(path, SeatSlack)),
            .. Flats.SelectMany(flat => (string[])[flat + "/entry", flat + "/bed", flat + "/toilet"]).Select(path => new Goal(path)),
        ],
        Gaps:
        [
            new("points/0", "points/1", AtMost: 2.4f), new("points/0", "/WayPoint/shop2", AtMost: 2),
            new("/Mob", Home, AtLeast: 15), new("/BusRoute/point1", "/WayPoint/busStop", 2, 4),
            .. Furniture.SelectMany(point =>
            Numbered("points/{0}", point + 1, 23).Select(later => new Gap($"points/{point}", later, AtLeast: 2.5f))),
        ],
        Walks: [.. Doorsteps.Select(home => new Walk(home, SchoolPromises.ShoeLockers[0], 135))],
        Roofed: ["/WayPoint/Cafe", "/WayPoint/shop2", "/WayPoint/myDress", .. Doorsteps.Skip(1), .. Numbered("points/{0}", 0, 19)],
        UnderTheSky: [Home, "/WayPoint/Spawn", "/WayPoint/Spawn2", "/WayPoint/Sea", "points/20", "points/21", "points/23"]);
}
