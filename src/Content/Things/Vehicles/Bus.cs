/*
 * Builds the town bus and fits out the object handed to Furnish directly, without a Vehicle. Model
 * is built from Shape on first use and then shared by later calls. Side and End draw the +x and +z
 * walls, which Shape mirrors before it adds what belongs to one side or end, such as the door and
 * the destination board. The drawing is in centimetres and centred on x and z, so the constants
 * are half sizes.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>The town bus. Its passenger stands in the aisle; floor, walls and roof are colliders of the object named "bus".</summary>
static class Bus
{
    const float HalfWidth = 115;
    const float HalfLength = 370;
    const float Floor = 62;
    const float Sill = 140;
    const float Eaves = 245;
    const float Axle = 225;
    const int Bays = 6;

    static Model Model => field ??= Centimetres.Build(Shape, Vehicle.PlainFrom);

    static void Shape(MeshBuilder b)
    {
        b.Paint(Iron).Block(new(-HalfWidth + 8, 34, -HalfLength + 4), new(HalfWidth - 8, Floor, HalfLength - 4));
        b.Paint(Cream).Block(new(-HalfWidth - 2, Eaves - 8, -HalfLength - 2), new(HalfWidth + 2, 288, HalfLength + 2), 16);
        b.Paint(Silver).Box(new(0, 294, -60), new(130, 18, 200), 8);
        b.Mirror(() => Side(b)).MirrorZ(() => End(b));
        b.Paint(Charcoal).Box(new(0, 263, HalfLength), new(170, 36, 8), 3).Box(new(0, 88, HalfLength), new(100, 24, 4), 2);
        b.Box(new(0, 132, HalfLength - 26), new(210, 24, 36), 6).Torus(new(60, 152, 312), new(0, 1, -0.6f), 20, 2, 12, 4);
        b.Paint(Orange).Print(Lettering.Destination, new(0, 263, HalfLength + 4.5f), 40, Vector3.Forward);
        // The second print is turned half round, not mirrored, because mirrored letters would read
        // backwards.
        b.Paint(White).Around(2, _ => b.Print(Lettering.BusLine, new(HalfWidth + 0.6f, 82, 0), 44, Vector3.Right));
        b.Paint(Charcoal).Repeat(3, new(0, 0, 38), _ => b.Box(new(-HalfWidth, 138, 286), new(3, 200, 4)));
        b.Repeat(2, new(0, 198, 0), _ => b.Box(new(-HalfWidth, 39, 324), new(3, 5, 80)));
        b.Paint(Glass).Quad(new(-HalfWidth - 0.6f, 96, 324), new(76, 88), Vector3.Left);
        b.Paint(Red).Mirror(() => b.Box(new(88, 96, -HalfLength), new(18, 28, 5), 2));
        b.Paint(Charcoal);
        b.Mirror(() => b.Tube([new(110, 232, 366), new(134, 228, 388)], 1.6f, 4).Box(new(134, 212, 388), new(14, 32, 5), 2));
        b.Use(Materials.Lamp).Paint(Cream).Mirror(() => b.Ellipsoid(new(82, 88, HalfLength), new(14, 14, 6)));
        b.Use(Materials.Glass).Paint(Palette.Sky);
        b.Block(new(3 - HalfWidth, Sill, 3 - HalfLength), new(HalfWidth - 3, Eaves, HalfLength - 3), faces: Faces.Sides);
    }

    public static void Furnish(SceneObject root)
    {
        Model.AddTo(root);
        root.AddShadow(2.7f, Model.Mesh.Bounds.Size.Z);
        root.Add(new Body { IsKinematic = true });
        root.Add(Centimetres.Box(new(-HalfWidth, 30, -HalfLength), new(HalfWidth, Floor, HalfLength)));
        root.Add(Centimetres.Box(new(-HalfWidth, Eaves + 20, -HalfLength), new(HalfWidth, 288, HalfLength)));
        // A pass for each sign gives one long wall and one end wall. The 5 stays outside the
        // product so that the lower corner comes first for both signs: -120 to -110, then 110 to
        // 120. The walls stop at Sill, which leaves the windows without a collider.
        foreach (int side in (int[])[-1, 1])
        {
            root.Add(Centimetres.Box(new(side * HalfWidth - 5, Floor, -HalfLength), new(side * HalfWidth + 5, Sill, HalfLength)));
            root.Add(Centimetres.Box(new(-HalfWidth, Floor, side * HalfLength - 5), new(HalfWidth, Sill, side * HalfLength + 5)));
        }
        // The height is converted to metres, about 0.64, whereas 0.6 is in metres already.
        _ = new SceneObject("seat", root) { LocalPosition = new(0, (Floor + 2) * Centimetres.InMetres, 0.6f) };
    }

    static void Side(MeshBuilder b)
    {
        // Pairs of z and y. An arch runs over the top from 190 to -10 degrees, so its feet come
        // down to about y = 32.6, close to the lower edge at 32. Its top at 96 clears the wheel's
        // at 90.
        Vector2[] skirt =
        [
            new(-HalfLength, 112), new(-HalfLength, 32), .. Arc(new(-Axle, 42), 54, 190, -10, 8),
            .. Arc(new(Axle, 42), 54, 190, -10, 8), new(HalfLength, 32), new(HalfLength, 112),
        ];
        b.Paint(Green).ExtrudeX(skirt, HalfWidth - 7, HalfWidth);
        b.Paint(Yellow).Block(new(HalfWidth - 7, 112, -HalfLength), new(HalfWidth, 120, HalfLength));
        b.Paint(Cream).Block(new(HalfWidth - 7, 120, -HalfLength), new(HalfWidth, Sill, HalfLength));
        // Six bays need seven pillars. The first is centred on z = -364 and steps of 121.3 bring
        // the last to 364, so pillars 12 deep end flush with the bus at 370.
        float bay = (2 * HalfLength - 12) / Bays;
        b.Repeat(Bays + 1, new(0, 0, bay), _ =>
            b.Box(new(HalfWidth - 4, (Sill + Eaves) / 2 + 4, 6 - HalfLength), new(8, Eaves - Sill + 8, 12)));
        b.Paint(Blue).Repeat(7, new(0, 0, 90), _ => b.Box(new(76, 94, -290), new(62, 22, 42)).Box(new(76, 128, -314), new(62, 60, 10), 4));
        b.Paint(Orange).Repeat(2, new(0, 0, 270), _ => b.Cylinder(new(42, Floor, -135), new(42, Eaves, -135), 1.8f, 4, caps: false));
        b.MirrorZ(() => Wheels.Draw(b, new(HalfWidth - 13, 45, Axle), Vector3.Right, 45, 28, Silver));
    }

    /// <summary>
    /// The panels stop at 108, the inner face of those in Side, so they do not overlap at the
    /// corners. The heights 32, 112, 120 and Sill match the bands in Side and have to change with
    /// them.
    /// </summary>
    static void End(MeshBuilder b)
    {
        const float Inner = HalfWidth - 7;
        b.Paint(Green).Block(new(-Inner, 32, HalfLength - 7), new(Inner, 112, HalfLength));
        b.Paint(Yellow).Block(new(-Inner, 112, HalfLength - 7), new(Inner, 120, HalfLength));
        b.Paint(Cream).Block(new(-Inner, 120, HalfLength - 7), new(Inner, Sill, HalfLength));
        b.Paint(Steel).Box(new(0, 44, HalfLength), new(2 * HalfWidth + 6, 22, 22), 7);
    }
}
