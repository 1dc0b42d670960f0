/*
 * Tabulates what the school's scene must hold: objects to be found by path, goals people walk to,
 * limits on the distance between places, longest walks, and places with and without a roof.
 * Nothing is checked here: WorldTests goes through All together with the town's table, SchoolTests
 * walks the locker and classroom arrays itself, and TownPromises ends its walks at the first shoe
 * locker. Static fields are initialised from top to bottom, so the arrays must stay above All and
 * Classrooms above Desks.
 */
using static Homeroom.Content.Tests.Promises;

namespace Homeroom.Content.Tests;

static class SchoolPromises
{
    const string Gate = "/WayPoint/SpawnP";
    const string ShoeLocker = "/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker ({0})";

    public static readonly string[] Classrooms = [.. Copies("/School/ClassRoom", 6)];
    public static readonly string[] Desks = [.. Classrooms.SelectMany(room => Copies(room + "/Chair", 8))];
    /// <summary>
    /// The first entry matters beyond being listed: ShoeLockers[0] is the end of the walks from the
    /// spawn points and the town's doorsteps, and the start of the walks to the seats.
    /// </summary>
    public static readonly string[] ShoeLockers = [.. Numbered(ShoeLocker, 0, 5), string.Format(ShoeLocker, 8)];

    public static readonly string[] Lockers =
        [.. Numbered("/SCHOOL_ALL/lockers/locker{0}", 1, 48), .. Numbered("/SCHOOL_ALL/Menslockers/locker{0}", 1, 7)];

    /// <summary>
    /// These join Desks twice in All, as goals with SeatSlack and as walks of at most 63 from the
    /// first shoe locker.
    /// </summary>
    static readonly string[] StaffSeats = [.. Copies("/School/TeacherRoom/Chair", 7), "/School/shopChair", "/WayPoint/nurse"];

    /// <summary>
    /// Objects are looked up as plain scene paths, whereas Goals, Gaps and Walks go through World's
    /// indexer, which takes "points/22" from the landmarks. A goal without Room is tested only for
    /// being reachable, not for free space around it. The shoe locker paths are already filled in
    /// when "/door{0}" is appended, so the second formatting touches only the door number:
    /// "shoesLocker (0)/door1" and so on.
    /// </summary>
    public static readonly Promises All = new(
        Objects:
        [
            "/Main Camera", "/Directional light", "shadow", "Target", "GunTarget", "/Items", "/SCHOOL_ALL/pool/poolNavMesh",
            "School/Toilet/MirrorCamera", "poolInTrigger", "waterCollider", "swimCollider", "/cart", "vaulting horse",
            "/Items/medicine", "/Items/Cauldron", "/Items/Pumpkin", "/Items/Rock", "/Items/syringe", "/Items/Broom", "/Items/Axe",
            .. ShoeLockers.SelectMany(locker => Numbered(locker + "/door{0}", 1, 8)),
            .. Lockers.Select(locker => locker + "/door"),
        ],
        Goals:
        [
            new(Gate, Room: 1), new("/WayPoint/TopMenu"), new("/WayPoint/way"),
            .. Numbered("/WayPoint/way{0}", 2, 5).Select(path => new Goal(path)),
            new("/WayPoint/tennis", Room: 4), new("/WayPoint/pool", Room: 4), new("/WayPoint/baske", Room: 4),
            new("/WayPoint/game", Room: 2), new("/WayPoint/karate", Room: 2), new("/WayPoint/nurse4", Room: 1.5f),
            new("/WayPoint/nurse2"), new("/WayPoint/nurse3"), new("/WayPoint/dress"), new("/WayPoint/teachers"), new("/WayPoint/Fire"),
            new("/WayPoint/Gym0"), new("/WayPoint/Gym1"), new("/WayPoint/Gym2"), new("points/22"), new("/incinerator/central"),
            new("/School/shop2"), new("/School/Toilet/Toilet01"), new("/School/Toilet/Toilet02"), new("/School/Toilet/Toilet03"),
            new("/SCHOOL_ALL/RESTAURANT/cold"), new("/SCHOOL_ALL/RESTAURANT/cold2"), new("/SCHOOL_ALL/RESTAURANT/cold3"),
            new("/ball", 0.4f), new("/ball2", 0.4f), new("/ball3", 0.4f),
            .. Classrooms.Select(room => new Goal(room + "/Teacher")),
            .. Desks.Concat(StaffSeats).Concat(Numbered("/School/FreeSeat/Chair ({0})", 0, 36)).Select(path => new Goal(path, SeatSlack)),
        ],
        Gaps:
        [
            new("/School/shopChair", "/School/shop2", AtMost: 1.9f),
            new("/School/Toilet/Toilet03", "/School/Toilet/Toilet01", AtLeast: 1.5f),
            new("/School/Toilet/Toilet03", "/School/Toilet/Toilet02", AtLeast: 1.5f),
            new("points/22", "/incinerator/central", AtLeast: 1.8f, AtMost: 3),
            .. Numbered("/School/FreeSeat/Chair ({0})", 31, 36).Append("/School/FreeSeat/Chair (10)")
                .Select(seat => new Gap(seat, "/WayPoint/game", AtMost: 6)),
        ],
        Walks:
        [
            // The slowest student takes 100 s to the locker, 11 s at it and 70 s to the desk: half of the hour before lessons.
            new("/WayPoint/Spawn", ShoeLockers[0], 110), new("/WayPoint/Spawn2", ShoeLockers[0], 110),
            .. Desks.Concat(StaffSeats).Select(seat => new Walk(ShoeLockers[0], seat, 63)),
        ],
        Roofed: ["/WayPoint/way3", "/WayPoint/way4", "/WayPoint/baske", "/WayPoint/karate", "/School/shop2", .. Desks],
        UnderTheSky: [Gate, "/WayPoint/way", "/WayPoint/way2", "/WayPoint/way5", "/WayPoint/pool"]);
}
