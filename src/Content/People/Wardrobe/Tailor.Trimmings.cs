/*
 * Adds the raised details to the clothed body, and runs only when Sew finds that the detail level
 * is not Far. Trimmings hands Collar and Tie to sculpt.Part as callbacks, which put their shapes
 * into the shared mesh. Both choose by the cut, and a neckline or knot without a case adds
 * nothing. The belt is taken from the same trunk slices as the body, so it follows the wearer's
 * build.
 */
namespace Homeroom.Content.People;

// What stands proud of the painted cloth: collars, hoods, bows and belts.
sealed partial class Tailor
{
    void Trimmings()
    {
        sculpt.Part(Skinning.Trunk, Collar, cut.Neckline == Neckline.Hood ? ClothMap.Cloth : ClothMap.Collar);
        sculpt.Part(Skinning.Trunk, Tie, ClothMap.Tie);
        if (cut.Knot == Knot.BowAndApron)
        {
            // The half turn about y and the negative z put this second bow on the back; Tie still
            // adds the small one at the neck.
            sculpt.Part(Skinning.Trunk, () => Bow(Poses.Of(new(0, 0.955f, -0.092f), new(-14, 180, 0), new(2.3f)), 0.07f), ClothMap.White);
        }
    }

    void Collar()
    {
        switch (cut.Neckline)
        {
            case Neckline.Shirt:
                ShirtCollar();
                break;
            case Neckline.Standing:
                // The rings run from just inside the rim, over it and down the outside to 1.262,
                // so that the collar has a visible thickness.
                Section top = new Section(1.303f, 0.038f, -0.006f).Scaled(Girth, Girth);
                Shell([top.Grown(-0.008f), top, top.Grown(0.006f) with { Y = 1.262f }], detail.Pick(12, 6, 4)).AddTo(mesh, Unmapped);
                break;
            case Neckline.Hood:
                Vector3[] rim =
                    [new(0.008f, 1.235f, 0.056f), new(0.058f, 1.275f, 0.01f), new(0.052f, 1.28f, -0.055f), new(0, 1.27f, -0.078f)];
                // The tube thickens from 0.011 at the throat to 0.027 at the nape as share goes
                // from 0 to 1.
                mesh.Mirror(() => mesh.Tube(Curves.Smooth(rim, detail.Pick(2, 1, 1)), share => 0.011f + 0.016f * share, 5));
                mesh.Ellipsoid(new(0, 1.21f, -0.083f), new(0.078f, 0.07f, 0.034f), detail.Pick(8, 6, 4));
                break;
        }
    }

    void ShirtCollar()
    {
        Section fold = new Section(1.299f, 0.036f, -0.006f).Scaled(Girth, Girth);
        // Top and edge are joined point by point, so both need the same number of points. They end
        // at the middle of the back, where the mirrored half meets them.
        Vector3[] top = [new(0.002f, 1.268f, 0.043f), fold.Edge(48) with { Y = 1.29f }, fold.Edge(90), fold.Edge(135), fold.Edge(180)];
        Vector3[] edge =
        [
            new(0.03f, 1.234f, 0.064f), new(0.052f, 1.258f, 0.043f), new(0.058f, 1.27f, -0.006f), new(0.043f, 1.266f, -0.05f),
            new(0, 1.264f, -0.06f),
        ];
        mesh.Mirror(() => new GridSurface([top, edge]).AddTo(mesh, Unmapped));
    }

    void Tie()
    {
        switch (cut.Knot)
        {
            case Knot.Bow or Knot.BowAndApron:
                Bow(Poses.Of(new(0, 1.238f, 0.059f), new(-22, 0, 0), new(0.9f)), 0.052f);
                break;
            case Knot.Scarf:
                Bow(Poses.Of(new(0, 1.15f, 0.084f), new(-3, 0, 0), new(0.9f, 1, 1)), 0.095f);
                break;
            case Knot.Belt:
                // The belt stands 0.004 outside the trunk. Its side counts and squareness must
                // match those in Trunk, or the corners of the body could poke through.
                Section[] belt = [Section.At(trunk, 0.965f).Grown(0.004f), Section.At(trunk, 0.93f).Grown(0.004f)];
                Shell(belt, detail.Pick(16, 12, 8), TrunkSquareness).AddTo(mesh, Unmapped);
                // Inside this scope positions are relative to the buckle, halfway down the belt's
                // front.
                using (mesh.At(new Vector3(0, 0.947f, belt[1].Front), new Vector3(-6, 0, 0)))
                {
                    mesh.Box(default, new(0.034f, 0.036f, 0.022f));
                    mesh.Mirror(() => mesh.Beam(default, new(0.06f, -0.14f, 0.004f), new(0.028f, 0.008f)));
                }
                break;
        }
    }

    void Bow(Matrix4x4 pose, float tails)
    {
        using MeshBuilder.Scope placed = mesh.At(pose);
        Ribbon.AddBow(mesh, tails, detail);
    }
}
