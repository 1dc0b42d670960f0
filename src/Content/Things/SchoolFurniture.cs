using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>The chairs and desks that the classrooms are furnished with when the cast is made.</summary>
public static class SchoolFurniture
{
    const float Pipe = 1.4f;

    /// <summary>A student's chair; the origin is on the floor under the sitter, who faces +z.</summary>
    public static Model Chair => field ??= Centimetres.Build(b =>
    {
        b.Paint(Wood).Box(new(0, 41, -7), new(38, 2, 37)).Box(new(0, 70, -26.5f), new(38, 16, 1.6f));
        b.Paint(Steel).Mirror(() =>
        {
            b.Tube([new(17, 0, -30), new(17, 40, -26), new(17, 76, -29)], Pipe, 4);
            b.Tube([new(17, 0, 10), new(17, 36, 8), new(17, 39, 4), new(17, 39, -26)], Pipe, 4, caps: false);
            b.Cylinder(new(17, 14, 9), new(17, 14, -28), 1, 4, caps: false);
        });
        b.ShadeFromFloor(0.4f);
    });

    /// <summary>A student's desk; it stands 18 cm before its chair.</summary>
    public static Model Desk => field ??= Centimetres.Build(b =>
    {
        b.Paint(Wood.Shaded(1.15f)).Block(new(-33, 69.4f, -3), new(33, 72, 42), 0.8f);
        b.Paint(Iron).Block(new(-27, 60, 4), new(27, 69.4f, 39), faces: Faces.All & ~Faces.Top);
        b.Paint(Charcoal).Quad(new(0, 65, 3.9f), new(50, 6.5f), Vector3.Back);
        b.Paint(Steel).Mirror(() =>
        {
            b.Repeat(2, new(0, 0, 37), _ => b.Cylinder(new(29, 0, 1), new(29, 70, 1), Pipe * 1.2f, 4, caps: false));
            b.Cylinder(new(29, 14, 1), new(29, 14, 38), 1.1f, 4, caps: false);
        });
        b.Cylinder(new(-29, 14, 38), new(29, 14, 38), 1.1f, 4, caps: false).ShadeFromFloor(0.5f);
    });

    static Model Lectern => field ??= Centimetres.Build(b =>
    {
        // It is put down a little to the teacher's right.
        using (b.At(new Vector3(-6.4f, 0, 25)))
        {
            b.Paint(Wood).Box(new(0, 88, 0), new(100, 4, 52), 1.2f).Box(new(0, 48, 22), new(72, 56, 2), 0.8f);
            b.Paint(DarkWood).Box(new(0, 44, 20), new(90, 84, 3)).Box(new(0, 66, 0), new(88, 2, 40));
            b.Mirror(() => b.Box(new(45, 43, 0), new(3, 86, 46)));
            b.Paint(Navy).Box(new(-20, 91, -4), new(22, 2, 30)).Paint(White).Box(new(24, 90.4f, -6), new(21, 0.8f, 29));
        }
        b.ShadeFromFloor(0.5f);
    });

    static Model Notebook => field ??= Centimetres.Build(b =>
    {
        b.Paint(Blue).Box(new(0, 72.2f, 12), new(32, 0.4f, 22));
        b.Paint(White).Mirror(() => b.Box(new(7.8f, 72.7f, 12), new(15, 0.6f, 21), faces: Faces.NoBottom));
        b.Paint(Steel).Mirror(() => b.Repeat(5, new(0, 0, 3.2f), _ => b.Quad(new(7.8f, 73.1f, 6), new(11, 0.5f), Vector3.Up)));
    });

    static Model BookAndPencils => field ??= Centimetres.Build(b =>
    {
        b.Paint(Green).Box(new(-20, 73, 31), new(20, 2, 15)).Paint(White).Box(new(-20, 73, 30.6f), new(20.2f, 1.2f, 14.6f));
        b.Paint(Pink).Box(new(14, 73.6f, 33), new(19, 3.2f, 6), 1);
    });

    /// <summary>The loose chair; whoever sits on it is put 30 cm before its origin.</summary>
    internal static void FoldingChair(MeshBuilder b)
    {
        b.Paint(Blue).Box(new(0, 40, 17), new(38, 4, 38), 1.5f).Beam(new(0, 64, -4), new(0, 78, -10), new(38, 3), 1.2f);
        b.Paint(Silver).Tube(Curves.Bent([new(20, 0, 36), new(20, 80, -12), new(-20, 80, -12), new(-20, 0, 36)], 7), 1.3f);
        b.Tube(Curves.Bent([new(18, 40, 22), new(18, 1, -8), new(-18, 1, -8), new(-18, 40, 22)], 4), 1.3f);
    }

    // Only the backrest and the far side of the desk are solid, so that whoever sits between them is not pushed out.
    internal static void FurnishChair(SceneObject root)
    {
        root.Layer = Layers.IgnoreRaycast;
        Chair.AddTo(root);
        root.Add(new Body { Mass = 1.5f, IsKinematic = true });
        root.Add(Centimetres.Box(new(-19, 0, -32), new(19, 78, -27)));
        root.Add(Centimetres.Box(new(-19, 0, -27), new(19, 42, 12))).IsTrigger = true;
        root.Add<chair>();
    }

    internal static void FurnishDesk(SceneObject root)
    {
        Desk.AddTo(root);
        root.Add(Centimetres.Box(new(-33, 0, 10), new(33, 72, 42)));
        root.Add(new desk { ob1 = Notebook.Place("notebook", root), ob2 = BookAndPencils.Place("textbook", root) });
    }

    internal static void FurnishLectern(SceneObject root)
    {
        Lectern.AddTo(root);
        root.Add(new BoxShape { Centre = Lectern.Mesh.Bounds.Centre, Size = Lectern.Mesh.Bounds.Size });
    }
}
