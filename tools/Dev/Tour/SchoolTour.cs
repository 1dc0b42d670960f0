/*
 * Lists viewpoints in the school's grounds and rooms, and offers a tour for each list. Grounds and
 * Rooms hand their list to PlaceTour.Visit, which builds the world without the cast, photographs
 * each stop and prints its cost. PlaceTour.AllStops joins the same two lists with the town's, so a
 * stop added here shows up there as well.
 */
using Homeroom.Content.Places;

namespace Homeroom.Dev;

static class SchoolTour
{
    /// <summary>
    /// One unit ahead of the title's viewpoint: forward is turned by the title's angles and added
    /// to the eye. Only the direction matters to a camera placed at that eye.
    /// </summary>
    static readonly Vector3 TitleTarget = Map.TitleView + Quaternion.Euler(Map.TitleAngles) * Vector3.Forward;

    [Tour("grounds")]
    static void Grounds(string folder) => PlaceTour.Visit(folder, GroundStops);

    /// <summary>
    /// A stop's name becomes its picture's file name, so it should be unique across both lists.
    /// Without a sky and a sun a stop gets Sky.Day and 1; gate-day relies on this, and the other
    /// three gate stops differ from it only in light.
    /// </summary>
    public static Stop[] GroundStops =>
    [
        new("gate-morning", Map.TitleView, TitleTarget, Sky.Morning, 0.69f),
        new("gate-day", Map.TitleView, TitleTarget),
        new("gate-evening", Map.TitleView, TitleTarget, Sky.Evening, 0.69f),
        new("gate-night", Map.TitleView, TitleTarget, Sky.Night, 0.3f),
        new("campus-aerial", new(-95, 60, -45), new(-12, 0, 12)),
        new("avenue", new(-57, 1.8f, 15), new(-36, 4, 14)),
        new("front-garden", new(-47, 2, -21), new(-50, 1, 10)),
        new("bicycle-shed", new(-47, 1.8f, 36), new(-56, 1, 44)),
        new("bicycle-shed-near", new(-53.2f, 1.5f, 35.2f), new(-56.2f, 0.5f, 38.5f)),
        new("roof", new(-28, 10.2f, -6), new(-25, 9, 16)),
        new("stair-head", new(-27.5f, 9.8f, 13), new(-20, 8.2f, 15)),
        new("field", new(40, 2.5f, -10), new(0, 3, 22)),
        new("cherry-crown", new(33.5f, 2.2f, 24), new(38, 4.4f, 28)),
        new("tennis-court", new(0, 2.4f, -21), new(14, 0.5f, -28)),
        new("pool-steps", new(-22, 1.8f, -13), new(-27, 1.8f, -23)),
        new("back-gate", new(-9, 1.8f, -33), new(-10, 1.2f, -44)),
        new("pool", new(-17.5f, 3.2f, -23.5f), new(-30, 0.3f, -32)),
        new("gym-outside", new(-10, 2, 22), new(6, 4, 38)),
        new("dojo-outside", new(-14, 2, 41), new(-26, 2.4f, 50)),
        new("incinerator", new(-46.5f, 1.8f, -35), new(-53, 1.6f, -37)),
    ];

    [Tour("rooms")]
    static void Rooms(string folder) => PlaceTour.Visit(folder, RoomStops);

    /// <summary>
    /// The heights tell the storey: corridor looks from 1.8 and corridor-upstairs from 5.8, so a
    /// new room has to follow the floor it is on. classroom-night repeats the viewpoint of
    /// classroom, and the two compare only as long as they are changed together.
    /// </summary>
    public static Stop[] RoomStops =>
    [
        new("entrance-hall", new(-28, 1.8f, 16.5f), new(-34, 1.2f, 11)),
        new("corridor", new(-26.5f, 1.8f, -9), new(-26, 1.5f, 10)),
        new("corridor-upstairs", new(-25.2f, 5.8f, 34), new(-26.5f, 5.4f, 14)),
        new("stairs", new(-27.6f, 1.8f, 12.5f), new(-20, 2, 15)),
        new("stairs-upstairs", new(-27.6f, 6, 14), new(-20, 5, 15.5f)),
        new("classroom", new(-29, 6, -9.8f), new(-33, 5.1f, -2)),
        new("classroom-back", new(-34.5f, 5.9f, -1.8f), new(-31, 5.2f, -10)),
        new("classroom-night", new(-29, 6, -9.8f), new(-33, 5.1f, -2), Sky.Night, 0.12f),
        new("staff-room", new(-28.8f, 2, 7.5f), new(-33, 0.9f, 1)),
        new("infirmary", new(-28.8f, 1.9f, -2.5f), new(-34, 0.9f, -6.5f)),
        new("dining-hall", new(-27, 2, 30.5f), new(-33, 1, 35)),
        new("shop", new(-24, 1.9f, 30.5f), new(-19, 1.3f, 37)),
        new("vending-machines", new(-23, 1.8f, 35), new(-20, 1, 29)),
        new("girls-lockers", new(-23.6f, 1.9f, 21.5f), new(-18, 1.1f, 23.5f)),
        new("boys-lockers", new(-23.5f, 1.8f, -9.4f), new(-18, 1.1f, -8)),
        new("toilets", new(-23.6f, 1.8f, -4.8f), new(-18, 1.2f, -2.4f)),
        new("computer-room", new(-23.4f, 6, 29.8f), new(-18, 5, 36)),
        new("library", new(-28.3f, 5.9f, 15.5f), new(-34, 5.1f, 11)),
        new("laboratory", new(-23.2f, 6, -2), new(-19, 5, -9)),
        new("music-room", new(-23.2f, 6, 8), new(-19, 5, 1)),
        new("art-room", new(-23.4f, 6, 27), new(-18, 5, 22)),
        new("gym", new(2, 3.2f, 34), new(15, 2.6f, 50)),
        new("dojo", new(-22, 1.9f, 48.8f), new(-28, 1.3f, 57)),
    ];
}
