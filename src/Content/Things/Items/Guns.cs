/*
 * Draws the guns and turns each into an Item with its muzzle, its grip and its ammunition. Gun
 * does the joining, and its Extras look up Ammunition by the gun's name and call Load. The
 * drawings begin with Handle, which leaves the grip's colour on the brush for a stock or foregrip
 * to use. Barrel works the other way: it takes the colour it finds and leaves black behind. Shapes
 * therefore depend on the calls before them.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>Guns, chunky as toys.</summary>
static class Guns
{
    public static readonly Colour Olive = Colour.Hex(0x6E8445);

    /// <summary>The rounds in a magazine, and the spare magazines that a new gun comes with.</summary>
    static readonly Dictionary<string, (int Rounds, int Spares)> Ammunition = new()
    {
        ["Pistol"] = (15, 3),
        ["Revolver"] = (6, 4),
        ["UZI"] = (32, 3),
        ["M4_Rifle"] = (30, 3),
        ["Ak-47"] = (30, 3),
        ["Shotgun"] = (8, 3),
        ["flamegun"] = (100, 2),
        ["RocketLauncher"] = (1, 5),
    };

    /// <summary>
    /// The vector after the shape is the muzzle. It lies a little beyond the drawn front, as with
    /// the pistol, whose barrel ends at 16.8 and whose muzzle is at 20, so a longer barrel needs
    /// its muzzle moved too.
    /// </summary>
    public static readonly Item[] All =
    [
        Gun("Pistol", Pistol, new(0, 6, 20), Grips.Aimed(new(0.0574f, -0.0114f, 0.0162f), new(-11.385f, 94.729f, 92.856f))),
        Gun("Revolver", Revolver, new(0, 7, 26), Grips.Aimed(new(0.1046f, -0.0042f, 0.0441f), new(0.133f, 2.19f, 194.79f))),
        Gun("UZI", MachinePistol, new(0, 7, 25), Grips.Aimed(new(0.0283f, -0.0174f, 0.0198f), new(-12.449f, 93.23f, 83.08f))),
        Gun("M4_Rifle", Carbine, new(0, 8, 62), Grips.Aimed(new(0.0441f, -0.0292f, -0.0016f), new(-19.291f, 101, 83.984f))),
        Gun("Ak-47", Rifle, new(0, 7, 64), Grips.Aimed(new(0.218f, 0.029f, -0.01f), new(-14.221f, 105.561f, 82.5f))),
        Gun("Shotgun", Shotgun, new(0, 7, 68), Grips.Aimed(new(0.304f, 0.031f, -0.041f), new(-12, 101.6f, 83.7f))),
        Gun("flamegun", FlameGun, new(0, 8, 60), Grips.Aimed(new(0.163f, -0.02f, -0.053f), new(-17.132f, 100.9f, 91))),
        Gun("RocketLauncher", Launcher, new(0, 12, 90), Grips.Aimed(new(0.1756f, 0.0233f, -0.1906f), new(9.98f, 285, -86)),
            LauncherRocket),
    ];

    /// <summary>A rocket with its nose at the origin, pointing forward.</summary>
    public static void Warhead(MeshBuilder b)
    {
        // The pairs are radius and distance along the axis. This outline stops at 3.2 and -7, just
        // where the red nose begins.
        b.Paint(Olive).Lathe(Vector3.Zero, Vector3.Forward, Of(0, -34, 2.6, -34, 2.6, -28, 6, -20, 6, -14, 3.2, -7), 10);
        b.Paint(Red).Lathe(Vector3.Zero, Vector3.Forward, Of(3.2, -7, 0, 0), 10);
        b.Paint(Yellow).Cylinder(new(0, 0, -18), new(0, 0, -16), 6.1f, caps: false);
    }

    /// <summary>
    /// The name must be a key of Ammunition, spelt in the same case. The lookup waits until Extras
    /// runs, so a missing entry throws then and not when the list is built.
    /// </summary>
    static Item Gun(string name, Action<MeshBuilder> shape, Vector3 muzzle, Matrix4x4 pivot, Action<MeshBuilder>? round = null) =>
        new(name, 1.5f, shape)
    {
        Round = round,
        Layer = Layers.Weapon,
        Pivot = pivot,
        RestAngles = Item.OnItsSide,
        Muzzle = muzzle,
        Senses = true,
        Extras = gun => Load(gun, Ammunition[name]),
    };

    /// <summary>
    /// The gun starts full, and the spares come on top: a pistol has 15 rounds loaded and 3 more
    /// magazines.
    /// </summary>
    static void Load(SceneObject gun, (int Rounds, int Spares) issue) =>
        gun.Add(new weapon { maxBullets = issue.Rounds, bullets = issue.Rounds, magazine = issue.Spares });

    static void Pistol(MeshBuilder b)
    {
        Handle(b, Charcoal);
        b.Paint(Charcoal).Block(new(-1.3f, 3, -4), new(1.3f, 5, 13));
        b.Paint(Steel).Block(new(-1.5f, 4.6f, -4), new(1.5f, 8, 16), 0.5f);
        b.Paint(Iron).Repeat(4, new(0, 0, 1), _ => b.Box(new(0, 6.2f, -2.6f), new(3.1f, 2.2f, 0.4f)));
        b.Paint(Black).Box(new(0, 8.2f, 14.6f), new(0.5f, 0.9f, 1)).Box(new(0, 8.2f, -3), new(1.6f, 0.9f, 0.8f));
        Barrel(b, 6.4f, 15, 16.8f, 0.9f);
    }

    static void Revolver(MeshBuilder b)
    {
        Handle(b, DarkWood);
        b.Paint(Steel).ExtrudeX(Of(-2.5, 3, -2, 6.5, -4, 9, -0.5, 8, 1, 9, 9, 9, 9, 3), -1, 1, 0.3f);
        b.ExtrudeX(Of(19, 8, 21.5, 9.8, 22, 8), -0.3f, 0.3f);
        // Takes the frame's steel from the brush and leaves black there, so the rod below has to
        // choose steel again.
        Barrel(b, 7.2f, 9, 23, 1.3f);
        b.Paint(Steel).Cylinder(new(0, 5, 9), new(0, 5, 16), 0.7f, 6);
        // Around turns about the upright axis, so the space is tipped by 90 degrees to lay the
        // drum along the barrel. The chambers are 1.7 apart but 2.1 across, and so merge into one
        // fluted drum.
        using (b.At(new(0, 5.9f, 2), new Vector3(90, 0, 0)))
            b.Paint(Iron).Around(6, _ => b.Cylinder(new(1.7f, 0, 0), new(1.7f, 5, 0), 1.05f, 6));
    }

    static void MachinePistol(MeshBuilder b)
    {
        Handle(b, Black);
        // Runs through the grip, which ends at about -6.5, and shows below it down to -16.
        b.Paint(Steel).Block(new(-1, -16, -2.6f), new(1, -5, 0.4f));
        b.Paint(Iron).Block(new(-2.1f, 3.5f, -10), new(2.1f, 10, 15), 0.6f);
        // Wider than the body by 0.3 on each side, so the ribs stand out from it.
        b.Paint(Charcoal).Repeat(4, new(0, 0, 1.9f), _ => b.Box(new(0, 5, 8), new(4.8f, 4, 1.3f)));
        b.Box(new(0, 10.8f, 13), new(2, 2, 1)).Box(new(0, 10.8f, -8), new(2, 2, 1)).Sphere(new(0, 10.4f, 4), 1.2f, 6);
        Barrel(b, 7, 15, 22, 1);
    }

    static void Carbine(MeshBuilder b)
    {
        Handle(b, Sand.Shaded(0.85f));
        // No colour is chosen here: the stock and the foregrip take the sand that Handle left on
        // the brush.
        b.ExtrudeX(Of(-12, 10, -26, 10, -26, -2, -23, -2, -19, 4, -12, 6), -1.8f, 1.8f, 0.6f);
        b.Cylinder(new(0, 8, 17), new(0, 8, 38), 2.9f, 8);
        b.Paint(Charcoal).Block(new(-1.8f, 3, -5), new(1.8f, 10.5f, 17), 0.5f).Cylinder(new(0, 8, -13), new(0, 8, -4), 1.5f, 6);
        b.Tube([new(0, 10, -3), new(0, 14, -2), new(0, 13.4f, 12), new(0, 10, 14)], 0.9f, 4);
        b.ExtrudeX(Of(39, 8, 42, 15, 43, 15, 44, 8), -0.5f, 0.5f);
        b.Repeat(5, new(0, 0, 3.8f), _ => b.Box(new(0, 8, 20), new(5.5f, 1, 2)));
        b.Paint(Iron).ExtrudeX(Of(8.5, 3, 15, 3, 15.4, -4, 17, -11, 10.6, -12.4, 9, -5), -1.2f, 1.2f);
        // Starts at 38, where the foregrip ends, in the iron of the magazine.
        Barrel(b, 8, 38, 58, 1);
    }

    static void Rifle(MeshBuilder b)
    {
        Handle(b, Brick);
        // Stock and foregrip share the grip's brick colour, so they must come before the iron.
        b.ExtrudeX(Of(-5, 8.5, -14, 6, -28, 6.5, -28, -4, -5, 3.5), -1.7f, 1.7f, 0.6f).Block(new(-2.1f, 4, 19), new(2.1f, 11, 35), 1.2f);
        b.Paint(Iron).Block(new(-1.8f, 3, -5), new(1.8f, 10, 19), 0.8f).Tube([new(0, 10, 35), new(0, 10, 43), new(0, 7, 46)], 0.9f);
        b.ExtrudeX(Of(53, 7, 55, 12.5, 56, 12.5, 56.5, 7), -0.5f, 0.5f);
        b.Paint(Orange.Shaded(0.8f));
        b.ExtrudeX(Of(9, 3, 15.5, 3, 16.6, -3, 19.5, -8.5, 23, -12, 18, -16.5, 13.4, -11.5, 10.2, -4.5), -1.2f, 1.2f);
        // Charcoal is chosen first, or the barrel would take the orange of the magazine.
        Barrel(b.Paint(Charcoal), 7, 35, 60, 1);
    }

    static void Shotgun(MeshBuilder b)
    {
        Handle(b, DarkWood);
        b.ExtrudeX(Of(-2, 8, -10, 5, -28, 5, -28, -6, -2, 2.5), -1.8f, 1.8f, 0.7f);
        b.Paint(Wood);
        // Each rib is 3.4 long and the step is 3.4, so the five join into one pump from 24 to 41,
        // round the tube drawn below.
        b.Repeat(5, new(0, 0, 3.4f), _ => b.Lathe(new(0, 4, 24), Vector3.Forward, Of(1.3, 0, 2.5, 0.5, 2.5, 2.9, 1.3, 3.4), 6));
        b.Paint(Iron).Block(new(-1.9f, 2.6f, -2), new(1.9f, 9, 17), 0.7f).Cylinder(new(0, 4, 17), new(0, 4, 55), 1.3f, 6);
        // Three spare shells side by side, on one flank only, half sunk in the body's side at 1.9.
        b.Paint(Red).Repeat(3, new(0, 0, 2.4f), _ => b.Cylinder(new(-2.4f, 3, 5), new(-2.4f, 8, 5), 0.9f, 6));
        Barrel(b.Paint(Charcoal), 7.2f, 17, 64, 1.5f);
    }

    static void FlameGun(MeshBuilder b)
    {
        Handle(b, Black);
        // The hose is drawn while the grip's black is still on the brush.
        b.Tube(Curves.Smooth([new(0, -2, 9), new(0, -9, 4), new(0, -9, -6), new(0, 5, -9)]), 0.8f, 4);
        b.Paint(Yellow).Block(new(-2.6f, 4, -12), new(2.6f, 11.5f, 20), 1);
        b.Paint(Red).Capsule(new(0, -1, 14), new(0, -1, 30), 5, 10);
        b.Paint(Steel).Cylinder(new(0, 8, 20), new(0, 8, 42), 1.8f, 8).Cylinder(new(0, -1, 21), new(0, -1, 23), 5.2f, caps: false);
        Barrel(b, 8, 40, 54, 3.4f);
        b.Paint(Black).Repeat(4, new(0, 0, 3), _ => b.Cylinder(new(-3.3f, 8, 42.5f), new(3.3f, 8, 42.5f), 0.8f, 6));
        // Comes last because the glowing material would otherwise carry over to the shapes after
        // it.
        b.Use(Materials.Glowing).Paint(Palette.Sky).Cone(new(0, 4.5f, 54), new(0, 7, 58), 1, 6);
    }

    static void Launcher(MeshBuilder b)
    {
        Handle(b, Charcoal);
        b.Block(new(-1.3f, -3, 20), new(1.3f, 9, 24), 0.5f);
        b.Block(new(-1.3f, 3, -3), new(1.3f, 9, 8)).Box(new(-5, 17, 14), new(3, 4, 9), 0.6f);
        b.Paint(Iron);
        // The outline starts on the axis at -38 and runs back to the rim at -48, which hollows out
        // the rear funnel. In front it closes flat at 40.
        b.Lathe(new(0, 12, 0), Vector3.Forward, Of(0, -38, 5.4, -48, 6.4, -48, 3.6, -36, 3.6, 36, 4.4, 37, 4.4, 40, 0, 40), 10);
        b.Paint(Wood).Cylinder(new(0, 12, -26), new(0, 12, 2), 4.6f);
        // The tube's mouth, dark once the rocket has left it.
        b.Paint(Black).Disc(new(0, 12, 40.05f), 3.6f, Vector3.Forward, 10);
    }

    /// <summary>The rocket in the launcher's mouth.</summary>
    static void LauncherRocket(MeshBuilder b)
    {
        // The nose is at 72 and the rocket is 34 long, so its tail ends at 38, 2 inside the tube's
        // mouth. It is kept apart from the launcher's shape and passed as the item's Round.
        using (b.At(new Vector3(0, 12, 72)))
            Warhead(b);
    }

    /// <summary>The trigger in its guard, and a grip whose colour stays on the brush.</summary>
    static void Handle(MeshBuilder b, Colour grip)
    {
        // The guard and trigger come first so that the grip's colour is the one left on the brush
        // for the caller.
        b.Paint(Charcoal).Tube([new(0, -0.6f, 1.5f), new(0, -0.8f, 5.6f), new(0, 0.6f, 7), new(0, 3.6f, 7.2f)], 0.45f, 4);
        b.Beam(new(0, 3.4f, 3.4f), new(0, 0.8f, 4.2f), new(0.6f));
        b.Paint(grip).ExtrudeX(Of(-2, 4, 2.8, 4, 0.6, -6.5, -4.4, -6), -1.5f, 1.5f, 0.5f);
    }

    static void Barrel(MeshBuilder b, float height, float from, float to, float radius)
    {
        b.Cylinder(new(0, height, from), new(0, height, to), radius, 8);
        // Lies 0.05 in front of the barrel's end to stay visible, and leaves black on the brush,
        // so callers must choose a colour before drawing on.
        b.Paint(Black).Disc(new(0, height, to + 0.05f), radius * 0.65f, Vector3.Forward, 8);
    }
}
