/*
 * Furnishes a narrow room in the frame of its middle: two cubicles along the north side, and a
 * mirror over basins on the west wall. Furnish does the placing and opens the wall frame that both
 * LiveMirror and Basins rely on, with z = 0 at the wall and +z into the room. The mirror's height
 * and width are constants shared by the painted mirror and the live one, so that the two coincide.
 */
namespace Homeroom.Content.Places;

/// <summary>Two closed cubicles and a row of basins.</summary>
static class Toilets
{
    /// <summary>
    /// Distance from the middle of the room to its west and east walls, and also the width of a
    /// cubicle, since two of them fill the span from -2.4 to 2.4.
    /// </summary>
    const float Wall = 2.4f;
    const float CubicleFront = 1.3f;
    const float MirrorHeight = 1.45f;
    const float MirrorWidth = 2.4f;

    public static void Furnish(Site site)
    {
        Band[] panel = [new(Finishes.Plain.Tinted(Colour.Hex(0xBFE3D8)))];
        var partition = new WallStyle(2.3f, panel, panel) { Thickness = 0.06f, Leaf = Palette.Teal };
        for (int stall = 0; stall < 2; stall++)
        {
            var cubicle = new Plot(Wall * (stall - 1), CubicleFront, Wall * stall, Room.Flank);
            site.Wall(cubicle, Side.South, partition, Opening.Door(Side.South, cubicle.MiddleX, OpeningKind.HingedDoor, 1.3f, 2.1f));
            // The first cubicle's east side, at x = 0, is the partition between the two; building
            // it for the second as well would put a panel at the room's own wall.
            if (stall == 0)
            {
                site.Wall(cubicle, Side.East, partition);
            }

            // Far enough from the door for it to shut behind whoever sits here.
            using (site.At(new(cubicle.MiddleX, 0, Room.Flank - 0.6f), 180))
            {
                site.Toilet();
                site.Anchor($"School/Toilet/Toilet0{stall + 1}", 0, 0);
                site.Paint(Palette.White).Mesh.Cylinder(new(0.5f, 0.7f, -0.52f), new(0.64f, 0.7f, -0.52f), 0.07f, 6);
            }
        }
        // Stands 1.3 from the west wall, level with the middle of the mirror and facing it.
        site.Anchor("School/Toilet/Toilet03", -1.1f, -1.4f, -90);
        using (site.At(new(-Wall, 0, -1.4f), 90))
        {
            site.Framed(SchoolArt.Mirror, 0, MirrorHeight, MirrorWidth, Palette.Silver, 0.03f);
            LiveMirror(site);
            Basins(site, 3);
        }
        using (site.At(new(Wall, 0, -1.4f), -90))
        {
            site.Sign("手を洗おう Wash your hands", 0, 1.8f, 2, 0.3f, Palette.Teal);
        }
        site.Item("trashbox", 2, 0, -3.3f);
        site.Medicine(SyringeKind.Appetite, 2, 0, 3.4f);
    }

    /// <summary>A counter of wash basins against a wall at z = 0.</summary>
    public static void Basins(Site site, int count)
    {
        const float Pitch = 0.85f;
        const float Height = 0.8f;
        using (site.At(new(0, 0, 0.28f)))
        {
            site.Cabinet(count * Pitch, Height, 0.5f, Palette.White, Palette.Silver);
            for (int i = 0; i < count; i++)
            {
                // Centres the row: three basins fall at x = -0.85, 0 and 0.85, two at ±0.425. The
                // 2f keeps the division from dropping the half.
                float x = (i - (count - 1) / 2f) * Pitch;
                site.Paint(Palette.Sky).Mesh.Disc(new(x, Height + 0.006f, 0.04f), 0.19f, Vector3.UnitY, 10);
                site.Paint(Palette.Steel).Box(x, Height, -0.2f, 0.04f, 0.18f, 0.04f).Box(x, Height + 0.15f, -0.11f, 0.035f, 0.03f, 0.16f);
            }
        }
    }

    /// <summary>The reflection lies over the painted mirror, and goes with its camera when the player is away.</summary>
    static void LiveMirror(Site site)
    {
        SceneObject eye = site.Anchor("School/Toilet/MirrorCamera", 0, 0.1f, y: MirrorHeight);
        var reflection = new RenderTarget(384, 160) { Mirrored = true };
        // The camera looks across the whole room, 4.8 wide, with 1 to spare.
        eye.Add(new Camera { Target = reflection, Far = 2 * Wall + 1 });
        var size = new Vector2(MirrorWidth, MirrorWidth / SchoolArt.Mirror.Aspect);
        var glass = new Material { Shader = Shaders.Unlit, Texture = reflection };
        // The glass is 0.035 behind the camera, which looks the other way, so it does not appear
        // in its own picture. Being unlit, it shows the rendered picture without shading it again.
        Model.Of(mesh => mesh.Use(glass).Quad(new(0, 0, -0.035f), size, Vector3.Forward)).AddTo(eye);
    }
}
