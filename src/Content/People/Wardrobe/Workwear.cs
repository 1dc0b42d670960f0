/*
 * Dresses a clerk or principal by laying a slightly larger copy of the suit mesh over the body,
 * with a mostly cut-out texture. OnPrepare picks the material from the character above and hangs
 * the garment on the body's own bones, so the two move together. After each frame the garment is
 * shown or hidden to match what the body wears. The mesh and both materials are made on first use
 * and shared between wearers.
 */
namespace Homeroom.Content.People;

/// <summary>
/// The rules put the teachers, the clerk and the principal in the same suit. This tells them apart: an apron for the clerk and a gown
/// for the principal, painted on a second skin just outside the suit.
/// </summary>
sealed class Workwear(SkinnedView body) : Component
{
    /// <summary>
    /// Picks both the mesh that is copied and the costume that OnAfterFrame looks for, so the two
    /// must belong together under this index.
    /// </summary>
    const int Suit = 2;
    /// <summary>
    /// How far the copy is pushed out along the normals; with no gap the two surfaces would flicker
    /// through each other.
    /// </summary>
    const float Clearance = 0.004f;

    SkinnedView? garment;

    static Material Apron => field ??= Painted(nameof(Apron), PaintApron);

    static Material Gown => field ??= Painted(nameof(Gown), PaintGown);

    static Mesh SecondSkin => field ??= Inflate(Looks.Girl(Suit));

    // The character's kind is set after its body is made.
    protected override void OnPrepare()
    {
        // With no character above, the switch also falls through to null, and no garment is made.
        Material? material = Object.GetAbove<Character>()?.type switch
        {
            CharacterKind.Clerk => Apron,
            CharacterKind.Principal => Gown,
            _ => null,
        };
        Enabled = material != null;
        if (material == null)
            return;
        garment = new SceneObject(nameof(Workwear), Object)
            .Add(new SkinnedView { Mesh = SecondSkin, Material = material, Bones = body.Bones, RootBone = body.RootBone });
    }

    /// <summary>
    /// The garment would otherwise stay on when the body is hidden or changes out of the suit. It
    /// is null for those without workwear.
    /// </summary>
    protected override void OnAfterFrame() => garment?.Enabled = body.Enabled && body.SlotMaterials[0] == Looks.Costumes[Suit];

    /// <summary>
    /// Skin weights and bind poses are kept, so the copy bends exactly as the suit does. Only the
    /// first slot is taken, the one whose material OnAfterFrame checks.
    /// </summary>
    static Mesh Inflate(Mesh suit) => new()
    {
        Positions = [.. suit.Positions.Zip(suit.Normals, (point, normal) => point + normal * Clearance)],
        Normals = suit.Normals,
        Uvs = suit.Uvs,
        Skin = suit.Skin,
        BindPoses = suit.BindPoses,
        Slots = [suit.Slots[0]],
    };

    /// <summary>
    /// Cutout drops the areas left clear, and the suit shows there.
    /// </summary>
    static Material Painted(string name, Action<Painter> draw) =>
        Materials.Textured(name, Region.TextureSize, Region.TextureSize, draw, Transparency.Cutout);

    static void PaintApron(Painter painter)
    {
        Colour cloth = Palette.Green;
        // The straps run down to 16, past the bib's top edge at 14, so that no gap shows between
        // them.
        ClothMap.Front.Paint(painter, Colour.Clear, () => painter.BothSides(() => painter.Line(7, 0, 6, 16, cloth, 2.2f))
            .Piece("M-8 14 H8 Q9 28 18 31 V55 H-18 V31 Q-9 28 -8 14Z", cloth).Circle(0, 22, 3.6f, Palette.White)
                .Circle(0, 22, 2, Palette.Orange));
        // Each strap goes from one shoulder to the other side, so the pair crosses at y 16 and
        // ends inside the waistband, which spans 31 to 35.
        ClothMap.Back.Paint(painter, Colour.Clear, () =>
            painter.BothSides(() => painter.Line(7, 0, -7, 32, cloth, 2.4f)).Rect(-18, 31, 36, 4, cloth));
        ClothMap.Lower.Paint(painter, Colour.Clear, () => painter.Rect(-5, -10, 60, 92, cloth).Rect(17, 26, 16, 24, cloth.Seam(), 1, 0.7f));
    }

    static void PaintGown(Painter painter)
    {
        Colour cloth = Colour.Hex(0x6D2F78);
        // The gown hangs open: the gap is 9 wide at the top and narrows to 7 at y 56.
        ClothMap.Front.Paint(painter, Colour.Clear, () => painter.BothSides(() => painter
            .Rect(4.5f, -2, 20, 60, cloth).Piece("M4.5 -2 H8.5 L7.5 56 H3.5Z", Palette.Gold)));
        ClothMap.Back.Paint(painter, cloth, () => painter.Path("M-7 0 Q-8 16 0 24 Q8 16 7 0", Palette.Gold, 3));
        ClothMap.Sleeve.Paint(painter, cloth, () => painter.Rect(-20, 84, 140, 7, Palette.Gold));
        // The two cloth panels leave 20 to 30 open, and the gold edges narrow that to 21.5 to
        // 28.5, the same 7 as at the bottom of the front.
        ClothMap.Lower.Paint(painter, Colour.Clear, () => painter.Rect(-5, -10, 25, 120, cloth).Rect(30, -10, 80, 120, cloth)
            .Rect(17, -10, 4.5f, 120, Palette.Gold).Rect(28.5f, -10, 4.5f, 120, Palette.Gold));
    }
}
