/*
 * Draws six blades and clubs and makes each an Item through Held. Handles stand round the origin
 * and blades point up, as the grips expect, and Held passes on whether the item strikes. Cutting
 * edges are mostly separate thin strips that repeat the outline of the blade beside them, so the
 * two have to be changed together.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>Blades and clubs.</summary>
static class HandWeapons
{
    public static readonly Item[] All =
    [
        Held("Sword", Sword, Grips.Swung(new(0.0724f, -0.0093f, -0.049f), new(0, 0, 191)), strikes: true),
        Held("katana", Katana, Grips.Swung(new(0.036f, 0.008f, -0.252f), new(5.171f, 6.75f, -14.138f)), strikes: true),
        Held("Axe", Axe, Grips.Swung(new(0.095f, 0.009f, 0.315f), new(52.637f, -64.62f, 24.749f)), strikes: true),
        Held("Bat", Bat, Grips.Swung(new(0.152f, -0.033f, 0.284f), new(3.606f, 199.939f, 257.7f)), strikes: true),
        Held("Knife", KitchenKnife, Grips.Swung(new(0.1132f, 0.0036f, 0.105f), new(75, -26.763f, 49.873f)), strikes: false),
        Held("tacticKnife", FieldKnife, Grips.Swung(new(0.0673f, -0.0996f, 0.0761f), new(53.932f, -78.283f, -15.862f)), strikes: false),
    ];

    /// <summary>
    /// The long weapons strike and the two knives do not; the rest of the setup is the same for
    /// both.
    /// </summary>
    static Item Held(string name, Action<MeshBuilder> shape, Matrix4x4 pivot, bool strikes) =>
        new(name, 1.2f, shape) { Layer = Layers.Weapon, Pivot = pivot, RestAngles = Item.OnItsSide, Strikes = strikes };

    static void Sword(MeshBuilder b)
    {
        // A flat diamond, 0.3 as thick as it is wide. A half width of 0 shrinks it to the sword's
        // point.
        Vector3[] Section(float y, float half) => AtY(Of(0, half, half * 0.3, 0, 0, -half, -half * 0.3, 0), y);
        // The blade's faces meet along the middle at about 33 degrees. A limit of 20 keeps that
        // ridge sharp, where 62 would smooth it away, so the limit is raised again only after the
        // blade.
        b.Crease = 20;
        b.Paint(Steel, 8, Silver, 80).Loft([Section(9, 3.8f), Section(74, 3.2f), Section(86, 0)]);
        b.Crease = 62;
        b.Paint(Gold).ExtrudeX(Of(0, 5.5, 9, 7, 13, 11, 8, 10, 0, 12.5, -8, 10, -13, 11, -9, 7), -1.6f, 1.6f, 0.5f);
        b.Sphere(new(0, -10, 0), 2.6f, 8);
        b.Paint(Blue).Cylinder(new(0, -9, 0), new(0, 6, 0), 1.7f, 8);
        b.Paint(Red).Ellipsoid(new(0, 9, 0), new(2.2f, 1.6f, 1.6f), 6);
    }

    static void Katana(MeshBuilder b)
    {
        b.Paint(Steel).ExtrudeX(Of(-1.5, 7, -1.9, 30, -3.4, 55, -6.4, 80, -3.6, 76, -0.8, 55, 0.7, 30, 1, 7), -0.45f, 0.45f);
        // Its first five points are the steel's front edge in reverse order, so the strip starts
        // exactly where the steel ends.
        b.Paint(Colour.White).ExtrudeX(Of(1, 7, 0.7, 30, -0.8, 55, -3.6, 76, -6.4, 80, -2.6, 76.5, 0.4, 55, 1.9, 30, 2.1, 7), -0.2f, 0.2f);
        b.Paint(Gold).Cylinder(new(0, 6, 0), new(0, 7, 0), 4.2f).Box(new(0, 8.4f, 0.3f), new(1.4f, 2.8f, 4));
        b.Box(new(0, -19.5f, 0), new(3, 2, 4), 0.6f);
        b.Paint(Red.Shaded(0.8f)).Box(new(0, -6.5f, 0), new(2.6f, 25, 3.6f), 0.8f);
        // Six diamonds down the grip, 0.1 proud of it on each side.
        b.Paint(White).Repeat(6, new(0, -3.9f, 0), _ => b.ExtrudeX(Of(0, 4.6, 0.9, 3.3, 0, 2, -0.9, 3.3), -1.4f, 1.4f));
    }

    static void Axe(MeshBuilder b)
    {
        b.Paint(PaleWood).Tube(Curves.Smooth([new(0, -12, 2), new(0, 0, 0), new(0, 26, 1), new(0, 62, 0)], 2), 1.8f);
        // Follows the lower shaft by hand-set points, 0.4 thicker; bending the shaft means moving
        // these too.
        b.Paint(Charcoal).Tube([new(0, -13, 2.2f), new(0, -6, 0.8f), new(0, 0, 0), new(0, 8, 0.1f)], 2.2f);
        b.Paint(Red).ExtrudeX(Of(-13, 53, -3, 58.5, 4, 58.5, 13, 62, 13, 45, 4, 50, -3, 50), -2.2f, 2.2f, 0.8f);
        b.Paint(Silver).ExtrudeX(Of(12, 61.5, 16.5, 63.5, 18, 53.5, 16.5, 43, 12, 45.5), -1.1f, 1.1f, 1);
    }

    static void Bat(MeshBuilder b)
    {
        b.Paint(PaleWood, 10, Wood, 70).Lathe(Of(1.5, 12, 1.8, 24, 3.3, 46, 3.7, 66, 2.9, 70, 0, 71), 10);
        b.Paint(Navy).Lathe(Of(0, -11, 2.6, -10.6, 2.6, -9.2, 1.6, -8, 1.65, 12), 10);
        // The bands follow the bat's swelling about 0.08 outside it: at 48 the wood is 3.34 and
        // the band 3.42.
        b.Paint(Red).Lathe(Of(3.42, 48, 3.48, 51), 10).Lathe(Of(3.52, 53, 3.55, 54.2), 10);
    }

    static void KitchenKnife(MeshBuilder b)
    {
        // The colour is chosen by position, so the front of the blade beyond z 2 turns white
        // without a strip of its own.
        b.Paint(point => point.Z > 2 ? White : Steel);
        b.ExtrudeX(Of(-1.4, 6, -1.4, 22, -0.4, 29, 2.4, 23, 3.8, 15, 4, 6), -0.35f, 0.35f, 0.3f);
        b.Paint(DarkWood).Box(new(0, -0.5f, 0), new(2, 12, 3), 0.7f);
        b.Paint(Steel).Box(new(0, 5.8f, 0), new(2.1f, 1.2f, 3.1f));
        b.Repeat(3, new(0, 3.4f, 0), _ => b.Cylinder(new(-1.1f, -4, 0), new(1.1f, -4, 0), 0.45f, 6));
    }

    static void FieldKnife(MeshBuilder b)
    {
        b.Paint(Iron).ExtrudeX(Of(-1.6, 6, -1.6, 19, -0.2, 26, 1.2, 19, 1.2, 6), -0.4f, 0.4f);
        // The teeth run from 8 to 17, within the straight part of the back, which ends at 19.
        b.Repeat(5, new(0, 1.8f, 0), _ => b.ExtrudeX(Of(-1.6, 8, -2.6, 8.2, -1.6, 9.8), -0.3f, 0.3f));
        b.Paint(Silver).ExtrudeX(Of(1.2, 6, 1.2, 19, -0.2, 26, 2.6, 20, 2.6, 6), -0.2f, 0.2f);
        b.Paint(Black).Box(new(0, 5.6f, 0.3f), new(2.2f, 1, 7.4f), 0.3f).Cylinder(new(0, -7, 0), new(0, -5.6f, 0), 1.9f, 8);
        // Each ring is 2.7 high, the same as the step, so the four join into one ribbed grip.
        b.Paint(Guns.Olive).Repeat(4, new(0, 2.7f, 0), _ => b.Lathe(Of(1.3, -5.6, 1.8, -4.2, 1.3, -2.9), 8));
    }
}
