/*
 * Builds the ski mountain as one sheet of ground over 16 rings of points, from the foot up to a
 * single point at the summit. Point shapes the rings and Cover colours them, and both treat the 19
 * degrees to each side of due west as the piste. Build places the mesh, has SkiLift build itself,
 * and then sets trees and marker poles by the same stored rings, so these follow when the ground
 * is reshaped.
 */
using static Homeroom.Content.Places.Map.Mountain;

namespace Homeroom.Content.Places;

/// <summary>The mountain. Its west flank is the piste, which sags below the straight line of the lift.</summary>
static class SkiSlope
{
    public static readonly Finish Snow = Finishes.Plaster.Tinted(Colour.Hex(0xF2F8FF));

    /// <summary>The level snow at the foot of the piste.</summary>
    public static readonly Plot Apron = new(LiftStart.X - 12, LiftStart.Z - 32, LiftStart.X + 16, LiftStart.Z + 32);

    const int Sectors = 40;
    const int FlankRings = 10;
    const float Sag = 1.35f;
    const float PisteHalfAngle = 19;
    const float SnowLine = 33;

    static readonly Colour Crag = Colour.Hex(0x7F8BA8);
    static readonly Colour Drift = Colour.Hex(0xD3E3FA);
    /// <summary>
    /// Radii are measured from the summit, so down the middle of the piste ring 0 lies at x =
    /// LiftStart.X + 4 and ring 10 at LiftGoal.X - 0.25.
    /// </summary>
    static readonly float FootRadius = Summit.X - LiftStart.X - 4;
    static readonly float ShoulderRadius = Summit.X - LiftGoal.X + 0.25f;

    /// <summary>Above the shoulder: the radius, the height on the side of the piste, and the height elsewhere.</summary>
    static readonly (float Radius, float OnPiste, float Elsewhere)[] Peak =
        [(21, LiftGoal.Y, 49), (15, 55, 56), (8, 64, 63), (3.5f, Summit.Y - 1, Summit.Y - 1), (0, Summit.Y, Summit.Y)];

    /// <summary>
    /// Static fields are filled in the order they are written, so the two radii and Peak must stay
    /// above this one. Sector 40 repeats sector 0, which closes the sheet.
    /// </summary>
    static readonly Vector3[][] Rings =
        [.. Enumerable.Range(0, FlankRings + 1 + Peak.Length)
            .Select(ring => Enumerable.Range(0, Sectors + 1).Select(i => Point(ring, i)).ToArray())];

    static readonly Model Model = Model.Of(mesh => mesh.Use(Snow.Material, 12).Paint(Cover).Sheet(Rings));

    public static void Build()
    {
        Model.Place("Mountain", Site.Group("Scenery")).Add(new MeshShape { Mesh = Model.Mesh });
        SkiLift.Build();
        using var site = new Site("Mountain woods");
        Random random = site.RandomAt(Summit.X, Summit.Z);
        for (int ring = 0; ring < FlankRings - 2; ring++)
        {
            for (int sector = 0; sector < Sectors; sector++)
            {
                Vector3 spot = Vector3.Lerp(Rings[ring][sector], Rings[ring + 1][sector], random.NextSingle());
                // Sectors are 9 degrees apart: 0, 1 and 39 stay bare under the limit of 17, while
                // sector 2, at 18, has an even chance of a tree.
                if (AngleOffPiste(spot) > PisteHalfAngle - 2 && random.Next(2) == 0)
                {
                    site.FarTree(spot, TreeKind.Pine, 1 + random.NextSingle() * 0.6f);
                }
            }
            foreach (int sector in (int[])[1, Sectors - 1])
            {
                Vector3 foot = Rings[ring][sector];
                site.Paint(sector == 1 ? Palette.Red : Palette.Blue).Box(foot.X, foot.Y - 0.2f, foot.Z, 0.06f, 2.2f, 0.06f);
                site.Box(foot.X, foot.Y + 1.4f, foot.Z + 0.4f, 0.02f, 0.55f, 0.8f);
            }
        }
    }

    /// <summary>Sector 0 runs down the middle of the piste.</summary>
    static Vector3 Point(int ring, int sector)
    {
        float angle = sector % Sectors * 360f / Sectors;
        float wildness = Maths.Progress(PisteHalfAngle, 3 * PisteHalfAngle, Math.Abs(Maths.AngleBetween(0, angle)));
        // Ring 5 is halfway in but only 0.5 to the power 1.35, about 0.39, of the way up, which
        // makes the sag.
        float climbed = Math.Min(1, (float)ring / FlankRings);
        (float radius, float height) = (float.Lerp(FootRadius, ShoulderRadius, climbed), LiftGoal.Y * MathF.Pow(climbed, Sag));
        // Ring 11 takes Peak's first entry, which on the piste is as high as ring 10, so the
        // ground is level there.
        if (ring > FlankRings)
        {
            (radius, float onPiste, float elsewhere) = Peak[ring - FlankRings - 1];
            height = float.Lerp(onPiste, elsewhere, wildness);
        }
        float ridges = 0.07f * Maths.Sin(angle * 7 + ring * 14) + 0.04f * Maths.Sin(angle * 13);
        // Where wildness is 0 the radius stays as it is. Where it is 1, the foot is drawn in by 26
        // percent, give or take 11 for the ridges.
        radius *= 1 + wildness * (ridges - 0.26f * (1 - climbed));
        return new(Summit.X - radius * Maths.Cos(angle), ring == 0 ? -0.05f : height, Summit.Z - radius * Maths.Sin(angle));
    }

    static float AngleOffPiste(Vector3 point) => (point - Summit).Flat.AngleTo(Vector3.Left);

    static Colour Cover(Vector3 point)
    {
        // The sine shifts the snow line by up to 6, so off the piste snow starts between heights
        // 27 and 39.
        float ragged = point.Y + 6 * MathF.Sin(point.X * 0.3f + point.Z * 0.4f);
        if (point.Y > LiftGoal.Y + 5)
        {
            return Colour.Blend(Snow.Tint, Crag, MathF.Sin(point.Z * 0.9f + point.Y) * 1.4f * Maths.Progress(Summit.Y, 60, point.Y));
        }
        Colour snow = Colour.Blend(Snow.Tint, Drift, MathF.Sin(point.X * 0.21f + point.Z * 0.17f) * Maths.Progress(0, 4, point.Y));
        Colour green = Colour.Blend(Finishes.Grass.Tint.Shaded(0.93f), Palette.DarkLeaf.Shaded(1.15f), point.Y / 14);
        return AngleOffPiste(point) < PisteHalfAngle || ragged > SnowLine ? snow : green;
    }
}
