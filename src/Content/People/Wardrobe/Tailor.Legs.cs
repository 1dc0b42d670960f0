namespace Homeroom.Content.People;

sealed partial class Tailor
{
    static readonly Section[] BareLeg =
    [
        new(0.58f, 0.052f), new(0.51f, 0.047f), new(0.47f, 0.044f, 0.002f), new(0.43f, 0.042f), new(0.35f, 0.046f, -0.006f),
        new(0.26f, 0.039f, -0.005f), new(0.13f, 0.026f, -0.002f), new(0.055f, 0.027f),
    ];

    /// <summary>From toe to heel: y is the distance forward of the ankle, and the front is the height of the upper.</summary>
    static readonly Section[] ShoeProfile =
    [
        new(0.138f, 0, 0.014f, 0.014f), new(0.128f, 0.024f, 0.034f, 0), new(0.085f, 0.038f, 0.047f, 0), new(0.04f, 0.037f, 0.066f, 0),
        new(0.005f, 0.034f, 0.082f, 0), new(-0.036f, 0.029f, 0.078f, 0), new(-0.047f, 0, 0.03f, 0.03f),
    ];

    int LegSides => detail.Pick(8, 6, 4);

    float LowerHem => cut.Legwear switch
    {
        Legwear.Trousers => 0.065f,
        Legwear.WideTrousers => 0.13f,
        Legwear.LongPleats => 0.27f,
        Legwear.FlaredSkirt => 0.41f,
        _ => 0.455f,
    };

    void Leg()
    {
        using MeshBuilder.Scope side = mesh.At(new Vector3(Anatomy.LegX, 0, 0));
        if (cut.Legwear != Legwear.Trousers)
        {
            Section[] slices = Section.Between(BareLeg, LowerHem + (cut.HasSkirt ? 0.12f : 0.04f), BareLeg[^1].Y);
            Shell(detail.Thin(slices), LegSides)
                .AddTo(mesh, (point, share) => ClothMap.Leg.Uv(share.X * 100, (ClothMap.LegTop - point.Y) * 100));
        }
        float size = cut.Barefoot ? 0.86f : Girth * 0.5f + 0.5f;
        IEnumerable<Vector3[]> rings = detail.Thin(ShoeProfile).Select(slice =>
            slice.Ring(detail.Pick(8, 8, 4), 3.2f).Select(point => new Vector3(point.X, point.Z, point.Y) * size).ToArray());
        new Surface(rings).AddTo(mesh, (point, _) => ClothMap.Shoe.Uv(point.Z / size * 100, -point.Y / size * 100));
    }

    /// <summary>The top of a skirt or trousers, just inside the hem of what is worn above.</summary>
    Section Waistband => Section.At(trunk, cut.Hem + 0.03f).Grown(-0.009f);

    Surface.Mapping OnLower => (point, share) =>
        ClothMap.Lower.Uv(share.X * 100, (Waistband.Y - point.Y) / (Waistband.Y - LowerHem) * 100);

    void Skirt()
    {
        (float width, float depth) = cut.Legwear switch
        {
            Legwear.StraightSkirt => (0.152f, 0.098f),
            Legwear.Pleats => (0.212f, 0.146f),
            _ => (0.232f, 0.172f),
        };
        Section hips = new(0.80f, 0.155f, 0.100f, -0.104f);
        Section[] flare = [hips, new(LowerHem, width, depth, -depth)];
        Section[] slices = [Waistband, .. detail.Thin([hips, Section.At(flare, 0.72f), Section.At(flare, 0.62f), flare[1]])];
        Vector3[][] rings = [.. slices.Select(Pleated)];
        Func<Vector3, SkinWeights> skin = cut.Legwear == Legwear.LongPleats ? Skinning.LongSkirt : Skinning.Skirt;
        if (cut.Legwear == Legwear.LongPleats)
        {
            rings = [.. rings[..^1], Pleated(Section.At(flare, 0.50f)), Pleated(Section.At(flare, 0.41f)), rings[^1]];
        }
        sculpt.Part(skin, () =>
        {
            new Surface(rings).AddTo(mesh, OnLower);
            Close(rings[^1], new(0, LowerHem + 0.05f, 0), ClothMap.Lining);
        });
    }

    Vector3[] Pleated(Section slice)
    {
        bool folded = detail == Detail.Near && cut.Legwear != Legwear.StraightSkirt;
        Vector3[] ring = slice.Ring(folded ? 2 * ClothMap.Pleats : detail.Pick(16, 12, 8), 2.3f);
        float fold = folded ? Math.Clamp((0.84f - slice.Y) * 0.22f, 0, 0.07f) : 0;
        for (int i = 0; i < ring.Length; i += 2)
        {
            ring[i] *= new Vector3(1 - fold, 1, 1 - fold);
        }
        return ring;
    }

    void Trousers()
    {
        (float knee, float hem) = cut.Legwear switch
        {
            Legwear.WideTrousers => (0.061f, 0.057f),
            Legwear.Shorts => (0.063f, 0.063f),
            Legwear.SwimShorts => (0.048f, 0.047f),
            _ => (0.053f, 0.044f),
        };
        Section[] leg =
        [
            new(0.83f, 0.062f, 0.075f, -0.08f), new(0.74f, 0.075f, 0.082f, -0.086f), new(0.63f, (0.078f + knee) / 2),
            new(0.51f, knee + 0.003f), new(0.47f, knee), new(0.43f, knee), new(0.25f, (knee + hem) / 2), new(0.06f, hem),
        ];
        Section[] slices = Section.Between(leg, leg[0].Y, LowerHem);
        Section[] seat = [Waistband, new(0.79f, 0.146f, 0.090f, -0.096f), new(0.74f, 0.11f, 0.07f, -0.08f), new(0.705f, 0)];
        sculpt.Part(Skinning.Skirt, () => Shell(detail.Thin(seat), detail.Pick(12, 8, 4), TrunkSquareness).AddTo(mesh, (point, _) =>
            OnLower(point, new(0.25f + point.X, 0))));
        sculpt.Part(Skinning.Leg, () => mesh.Mirror(() =>
        {
            using MeshBuilder.Scope side = mesh.At(new Vector3(Anatomy.LegX + 0.001f, 0, 0));
            Shell(detail.Thin(slices), LegSides).AddTo(mesh, OnLower);
            Close(slices[^1].Ring(LegSides), new(0, LowerHem + 0.01f, 0), ClothMap.Lining);
        }));
    }
}
