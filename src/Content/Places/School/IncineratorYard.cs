/*
 * Builds the incinerator and its surroundings in one frame centred on the furnace. Chamber draws
 * the fixed walls, roof and chimney, while Build hangs two moving doors and two flames under an
 * anchor object and gives them to an incinerator component. That component and the standing point
 * before the doors are stored in the landmarks object, through which other code can reach them.
 */
using Homeroom.Content.Things;

namespace Homeroom.Content.Places;

/// <summary>The incinerator in the far corner of the grounds. Its doors face its own +x and slide along its z.</summary>
static class IncineratorYard
{
    /// <summary>
    /// An index into landmarks.Points, which must have room for it.
    /// </summary>
    const int StandingPoint = 22;
    const float Size = 2.2f;
    const float Height = 2.4f;
    const float LeafWidth = 0.7f;

    /// <summary>
    /// The leaf's origin is at its foot, so its centre is half of 2.04 up. The stripe and bars are
    /// shifted 0.01 in x to stand out from the front.
    /// </summary>
    static readonly Model Leaf = Model.Of(mesh => mesh
        .Paint(Palette.Iron).Box(new(0, 1.02f, 0), new(0.06f, 2.04f, LeafWidth - 0.01f))
        .Paint(Palette.Yellow).Box(new(0.01f, 1.55f, 0), new(0.06f, 0.14f, LeafWidth - 0.1f))
        .Paint(Palette.Black).Repeat(4, new(0, 0.1f, 0), _ => mesh.Box(new(0.01f, 0.3f, 0), new(0.06f, 0.04f, 0.4f))));

    public static void Build(Landmarks landmarks)
    {
        using var site = new Site("Incinerator yard", Surroundings.BackdropReach);
        using (site.At(Map.School.Incinerator))
        {
            Chamber(site);
            SceneObject furnace = site.Anchor("incinerator", 0, 0);
            landmarks.Incinerator = furnace.Add(new incinerator
            {
                doorL = Door("doorL", furnace, 1),
                doorR = Door("doorR", furnace, -1),
                central = new SceneObject("central", furnace),
                p1 = Flame(furnace, new(0, 0.5f, 0), Blasts.Fire with { Rate = 90, Volume = new(1.4f, 0.6f, 1.4f), Size = (1.1f, 0.3f) }),
                p2 = Flame(furnace, new(-0.4f, 5.7f, 0), Blasts.Fire with { Size = (0.9f, 0.25f) }),
            });
            landmarks.Points[StandingPoint] = site.Anchor("WayPoint/FireDoor", 2.2f, 0, -90);
            site.Anchor("WayPoint/Fire", 3, 0, -90);
            Woodpile(site);
        }
    }

    /// <summary>Its body keeps it out of the walkable surface, so that the chamber stays connected.</summary>
    static SceneObject Door(string name, SceneObject furnace, int side)
    {
        // Side 1 puts the leaf's middle at z 0.35 and -1 at -0.35, so the closed pair meets at 0
        // and covers the opening of 1.4.
        SceneObject door = Leaf.Place(name, furnace, new(Size / 2 + 0.17f, 0, side * LeafWidth / 2));
        door.Add(new Body { IsKinematic = true });
        door.Add(new BoxShape { Centre = Leaf.Mesh.Bounds.Centre, Size = Leaf.Mesh.Bounds.Size });
        return door;
    }

    /// <summary>
    /// With PlaysAtOnce off, a flame does not burn until it is started.
    /// </summary>
    static Emitter Flame(SceneObject furnace, Vector3 position, ParticleStyle style) =>
        new SceneObject("flame", furnace) { LocalPosition = position }.Add(new Emitter(style) { PlaysAtOnce = false });

    static void Chamber(Site site)
    {
        Plot plot = Plot.Around(0, 0, Size, Size);
        var style = new WallStyle(Height, [new(Finishes.Brick.Tinted(Palette.Charcoal))], [new(Finishes.Brick)]) { Frame = Palette.Black };
        // The arch is 2 high and the leaves 2.04, so they overlap its top slightly.
        site.Enclose(plot, style, Opening.Arch(Side.East, 0, 2 * LeafWidth, 2));
        site.Surface(plot, Finishes.Soil.Tinted(Palette.Charcoal), Floors.PaintLift);
        site.FlatRoof(plot.Grown(0.3f), Height, Finishes.Concrete, 0.2f);
        // The rail is four leaves long, 1.4 to each side, which lets each door slide its full 0.7
        // clear of the opening. The chimney stops at 5.6 and its cap starts at 5.7, leaving a gap
        // for the smoke.
        site.Paint(Palette.Iron).Box(Size / 2 + 0.17f, 2.04f, 0, 0.12f, 0.08f, 4 * LeafWidth).Mesh
            .Cylinder(new(-0.4f, Height, 0), new(-0.4f, 5.6f, 0), 0.34f, 8, 0.26f)
            .Cone(new(-0.4f, 5.7f, 0), new(-0.4f, 6, 0), 0.5f, 8);
        site.Shadow(0, 0, 4.6f, 4.6f);
        using (site.At(new(2.2f, 0, 3), 110))
        {
            site.Signpost("焼却炉 Incinerator", ground: Palette.Red);
        }
    }

    static void Woodpile(Site site)
    {
        for (int log = 0; log < 7; log++)
        {
            // Logs 0 to 3 lie side by side, 0.36 apart, twice their radius. Logs 4 to 6 rest in
            // the hollows above, at x 0.18, 0.54 and 0.9.
            var end = new Vector3(log < 4 ? log * 0.36f : (log - 3.5f) * 0.36f, log < 4 ? 0.18f : 0.48f, -4.2f);
            site.Paint(log % 2 == 0 ? Palette.DarkWood : Palette.Wood).Mesh.Cylinder(end, end + new Vector3(0, 0, 1.1f), 0.18f, 6);
        }
        site.Barrier(0.55f, 0, -3.65f, 1.45f, 0.65f, 1.1f).Shadow(0.55f, -3.65f, 2.4f, 2);
        site.Item("Axe", 2.2f, 0, -3.2f, 40);
        site.Item("trashbox", 0.2f, 0, 2.2f);
        site.Item("foods/Cauldron", -2.2f, 0, 0);
    }
}
