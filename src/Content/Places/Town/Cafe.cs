/*
 * Builds a café on one Lot, in local coordinates where north, +z, is the street front; the Lot
 * turns that to face east in the world. Build runs Shell and Terrace, each of which opens and
 * disposes a Site of its own, then opens a third for the furniture, so that the parts can have
 * different reaches. Room sets the size for the shell, the wall frames and the public Footprint.
 * Dishes decides both the length of the serving counter and what stands on it.
 */
using Homeroom.Content.Things;

namespace Homeroom.Content.Places;

/// <summary>The maid café across the street from the gate.</summary>
static class Cafe
{
    const float CounterHeight = 0.8f;
    const float DishPitch = 0.8f;

    /// <summary>
    /// Inside this class the name Room means this plot and hides the type Room that the school
    /// uses. It spans x = ±7 and z = ±5.
    /// </summary>
    static readonly Plot Room = Plot.Around(0, 0, 14, 10);
    static readonly Lot Lot = new(new(-95, 0, Map.Gate.Z), Side.East);
    static readonly Colour Rose = Colour.Hex(0xEE7FA4);

    /// <summary>Every food that a guest may order.</summary>
    static readonly string[] Dishes = [.. ItemNames.Sold.Select(ItemNames.NameOf)];

    public static Plot Footprint => Lot.ToWorld(Room);

    public static void Build()
    {
        Shell();
        Terrace();
        using Site site = Lot.Open("Cafe room");
        site.Inside(Room, 20);
        site.Anchor("WayPoint/Cafe", 0, 1.2f, 180);
        site.Surface(new(-1.1f, -2.2f, 1.1f, 4.9f), Finishes.Carpet.Tinted(Rose), Floors.PaintLift / 2);
        foreach (int side in (int[])[-1, 1])
        {
            // Three tables on each side, six in all. The turn makes the guests face the aisle in
            // the middle.
            foreach ((float x, float z) in ((float, float)[])[(6.1f, 3.1f), (6.1f, 0), (3, 1.5f)])
            {
                using (site.At(new(side * x, 0, z), -side * 90))
                {
                    TableForTwo(site);
                }
            }
            using (site.Against(Room, side < 0 ? Side.West : Side.East))
            {
                // Side + 1 picks painting 0 in the west and 2 in the east, so the array needs at
                // least three. Local x runs in opposite directions on the two walls, and -side * 3
                // puts both pictures at z = -3, clear of the windows.
                site.Framed(SchoolArt.Paintings[side + 1], -side * 3, 1.9f, 1.3f, Palette.Gold);
                site.Bunting(new(-4.8f, 3.1f, 0.1f), new(4.8f, 3.1f, 0.1f));
            }
            site.PottedPlant(side * 1.8f, 4.4f);
            site.PottedPlant(side * 6.3f, -4.3f);
        }
        using (site.Against(Room, Side.South))
        {
            Counter(site);
        }
    }

    static void Shell()
    {
        using Site site = Lot.Open("Cafe");
        Finish wall = Finishes.Plaster.Tinted(Colour.Hex(0xFFE6C2));
        site.GroundFloor(Room, Buildings.Style(wall, Finishes.Brick, Colour.Hex(0xFDE3E6), Palette.White, Palette.White), Finishes.Planks,
        [
            Opening.Door(Side.North, 0, OpeningKind.GlassDoor, 2.4f),
            .. Opening.Window(Side.North, 0, 4.2f, 0.8f).Row(2, 8.4f),
            Opening.Window(Side.East, 1.5f, 4.4f, 1.1f), Opening.Window(Side.West, 1.5f, 4.4f, 1.1f),
        ]);
        site.UpperStorey(Room, Buildings.Storey, wall, Rose, Colour.Hex(0xC9645C));
        // The upper storey is 0.1 larger than Room on each side, so this frame lies on its face.
        using (site.At(new(0, 0, Room.North + 0.1f)))
        {
            site.Awning(-4.2f, 3.05f, 4.8f, Rose);
            site.Awning(4.2f, 3.05f, 4.8f, Rose);
            site.Framed(TownArt.CafeSign, 0, 3.45f, 3.3f, Palette.White, 0.08f);
            site.Use(Finishes.Lantern).Mesh.Mirror(() => site.Mesh.Sphere(new(1.55f, 2.3f, 0.15f), 0.15f, 6));
        }
        // The walls end at 3.3 + 2.8 = 6.1 and the roof adds 10 * 0.26 = 2.6, up to 8.7. The
        // chimney runs from 7 to 9.6, so its foot is sunk in the roof and its top clears the
        // ridge.
        site.Use(Finishes.Brick).Box(4.5f, 7, -1.5f, 0.9f, 2.6f, 0.9f);
    }

    static void Terrace()
    {
        using Site site = Lot.Open("Cafe terrace", Surroundings.DetailReach);
        foreach (int side in (int[])[-1, 1])
        {
            site.FlowerBed(Plot.Around(side * 4.3f, 5.5f, 4, 0.7f));
            using (site.At(new(side * 7.5f, 0, 7.8f)))
            {
                site.Parasol(Rose);
                site.Paint(Palette.White).Barrier(0, 0, 0, 0.8f, 0.72f, 0.8f).Mesh.Cylinder(new(0, 0.68f, 0), new(0, 0.72f, 0), 0.55f);
                // Each turn repeats a chair 0.8 from the table's centre, with its front towards
                // the table.
                site.Mesh.Around(3, _ =>
                {
                    using (site.At(new(0, 0, -0.8f)))
                    {
                        site.Chair(Palette.White, Palette.Charcoal);
                    }
                });
            }
        }
        using (site.At(new(-2.4f, 0, 8.4f), 15))
        {
            site.Framed(TownArt.CafeMenu, 0, 0.75f, 0.7f, Palette.Wood);
            site.Paint(Palette.Wood).Leg(-0.36f, -0.02f, 1.2f, 0.05f).Leg(0.36f, -0.02f, 1.2f, 0.05f).Barrier(0, 0, 0, 0.8f, 1.2f, 0.1f);
        }
    }

    /// <summary>The guests sit side by side at a narrow table, so that the maid can stand a metre in front of either.</summary>
    static void TableForTwo(Site site)
    {
        // Chairs stand at z = 0 and face +z; the table, 0.56 deep, begins 0.18 in front of them.
        using (site.At(new(0, 0, 0.46f)))
        {
            site.Paint(Palette.White).Mesh.ExtrudeY(Outlines.RoundedRectangle(new(1.7f, 0.56f), 0.25f), 0.68f, Furniture.TableHeight);
            site.Paint(Palette.DarkWood).Leg(0, 0, 0.68f, 0.1f).Box(0, 0, 0, 0.7f, 0.04f, 0.3f).Barrier(0, 0, 0.03f, 1.5f, 0.72f, 0.34f);
            site.Paint(Palette.Sky).Mesh.Lathe(new(0, 0.72f, 0.1f), Vector3.Up, Outlines.Of(0.03, 0, 0.05, 0.05, 0.025, 0.13), 6);
            // The diagonal quad and its mirror image cross, so the flowers show from all round.
            site.Use(Finishes.Flowers).Mesh.Mirror(() => site.Mesh
                .Quad(new(0, 0.94f, 0.1f), new(0.11f, 0.24f), new Vector3(1, 0, 1).Unit, new(0, 0, 0.18f, 1)));
            site.Paint(Palette.Blossom).Mesh.Mirror(() => site.Mesh.Quad(new(0.45f, 0.726f, -0.03f), new(0.45f, 0.32f), Vector3.Up));
            // The lamp's cord reaches 2.6 + 0.65 = 3.25, the height at which GroundFloor hangs the
            // ceiling. Change the two together.
            site.Shadow(0, -0.2f, 2.6f, 1.8f).Paint(Palette.Charcoal).Box(0, 2.6f, 0, 0.02f, 0.65f, 0.02f);
            site.Use(Finishes.Light.Tinted(Palette.Lamplight)).Mesh
                .Cylinder(new(0, 2.4f, 0), new(0, 2.62f, 0), 0.24f, 8, endRadius: 0.07f);
        }
        foreach (float x in (float[])[-0.45f, 0.45f])
        {
            using (site.At(new(x, 0, 0)))
            {
                site.Chair(Rose, Palette.White);
                // Separate from the visible chair above: this object carries the tag, the trigger
                // box and the chair component. The box is centred at half its height, so it stands
                // on the floor, and is set back to match the seat.
                SceneObject seat = site.Put(new SceneObject("Chair") { Tag = "CafeChair", Layer = Layers.IgnoreRaycast });
                seat.Add(new BoxShape { Centre = new(0, 0.4f, -Furniture.SeatSetback), Size = new(0.42f, 0.8f, 0.42f), IsTrigger = true });
                seat.Add<chair>();
            }
        }
    }

    static void Counter(Site site)
    {
        // From the wall to the middle of the serving counter. The cabinet behind ends at 0.575 and
        // the counter begins at 1.4, which leaves about 0.8 to walk in.
        const float Out = 1.7f;
        site.Framed(TownArt.CafeSign, 0, 2.35f, 3, Palette.Gold);
        foreach (int side in (int[])[-1, 1])
        {
            site.Framed(TownArt.CafeMenu, side * 2.3f, 2.1f, 0.85f, Palette.Wood);
            using (site.At(new(side * 4.3f, 0, 0)))
            {
                site.Shelves(2.2f, 6, Palette.White, SchoolArt.Bottles);
            }
        }
        using (site.At(new(0, 0, 0.3f)))
        {
            site.Cabinet(6, 0.9f, 0.55f, Palette.White, Palette.DarkWood);
            site.Paint(Palette.Red).Box(0.8f, 0.9f, 0, 0.8f, 0.5f, 0.4f).Paint(Palette.Silver).Box(0.8f, 1, 0.1f, 0.66f, 0.22f, 0.24f);
            site.Paint(Palette.White).Mesh
                .Repeat(5, new(-0.3f, 0, 0), _ => site.Mesh.Cylinder(new(0, 0.9f, 0), new(0, 1.02f, 0), 0.07f, 6));
        }
        using (site.At(new(0, 0, Out)))
        {
            site.Cabinet(Dishes.Length * DishPitch + 0.3f, CounterHeight, 0.6f, Palette.Blossom, Palette.Wood);
            // Offset of the food from its object's root, which stands on the floor in front of the
            // counter.
            var onPlate = new Vector3(0, CounterHeight + 0.015f, 0.6f);
            for (int i = 0; i < Dishes.Length; i++)
            {
                // The division is between whole numbers: with five dishes it gives 2, and x runs
                // from -1.6 to 1.6 with the middle dish at 0.
                var stand = new Vector3((i - Dishes.Length / 2) * DishPitch, 0, 0.7f);
                site.Paint(Palette.White).Mesh.Disc(new(stand.X, CounterHeight + 0.01f, stand.Z - onPlate.Z), 0.19f, Vector3.Up, 10);
                // The object is turned to face the counter, so 0.6 forward from z = 0.7 brings the
                // food to z = 0.1, over the plate drawn above. Position and yaw are passed in
                // world terms, hence ToWorld and the Lot's own facing.
                Props.CafeFood(Dishes[i], site.Root, site.ToWorld(stand), Lot.Facing.Yaw() + 180, onPlate);
            }
        }
    }
}
