namespace Homeroom.Content.People;

sealed partial class Tailor
{
    static readonly Section[] BareLeg =
    [
        new(0.52f, 0.02f), new(0.495f, 0.04f), new(0.47f, 0.043f, 0.002f), new(0.43f, 0.042f), new(0.35f, 0.046f, -0.006f),
        new(0.26f, 0.039f, -0.005f), new(0.13f, 0.026f, -0.002f), new(0.055f, 0.024f),
    ];

    /// <summary>From toe to heel: y is the distance forward of the ankle, and the front is the height of the upper.</summary>
    static readonly Section[] ShoeProfile =
    [
        new(0.138f, 0, 0.014f, 0.014f), new(0.128f, 0.024f, 0.034f, 0), new(0.085f, 0.038f, 0.047f, 0), new(0.04f, 0.037f, 0.066f, 0),
        new(0.005f, 0.035f, 0.08f, 0), new(-0.038f, 0.030f, 0.074f, 0), new(-0.05f, 0, 0.035f, 0.035f),
    ];

    /// <summary>A court shoe on a low block heel: a slimmer toe, an upper cut low over the instep, and the heel lifted off the floor.</summary>
    static readonly Section[] HeeledProfile =
    [
        new(0.142f, 0, 0.012f, 0.012f), new(0.13f, 0.021f, 0.029f, 0.001f), new(0.085f, 0.034f, 0.041f, 0.002f),
        new(0.04f, 0.034f, 0.056f, 0.008f), new(0.005f, 0.032f, 0.07f, 0.019f), new(-0.036f, 0.028f, 0.07f, 0.028f),
        new(-0.05f, 0, 0.05f, 0.05f),
    ];

    /// <summary>The heel's block, from the floor to the sole: its half width, and its front and back, forward of the ankle.</summary>
    static readonly (float HalfWidth, float Front, float Back, float Height) HeelBlock = (0.016f, -0.02f, -0.046f, 0.045f);

    /// <summary>A boot's leg, from its top down to the shoe, round the ankle: the trousers are tucked into it.</summary>
    static readonly Section[] BootShaft =
        [new(0.25f, 0.054f, 0.004f), new(0.17f, 0.048f, 0.008f), new(0.1f, 0.047f, 0.012f), new(0.05f, 0.045f, 0.016f)];

    /// <summary>From afar a leg is a single taper, which has to start wide to pass for the calf.</summary>
    const float FarKnee = 0.058f;

    int LegSides => detail.Pick(8, 6, 4);

    /// <summary>How far a leg goes on above the hem. A far skirt has no bend at the knee, so a longer leg would come through it.</summary>
    float LegOverlap => !cut.HasSkirt ? 0.04f : detail == Detail.Far ? 0.02f : 0.08f;

    float LowerHem => cut.Legwear switch
    {
        Legwear.Trousers => cut.Footwear == Footwear.Booted ? BootShaft[0].Y - 0.03f : 0.065f,
        Legwear.WideTrousers => 0.13f,
        Legwear.LongPleats => 0.27f,
        Legwear.FlaredSkirt => 0.39f,
        Legwear.Pleats or Legwear.StraightSkirt => 0.435f,
        _ => 0.455f,
    };

    void Leg()
    {
        using MeshBuilder.Scope side = mesh.At(new Vector3(Anatomy.LegX, 0, 0));
        if (cut.Legwear != Legwear.Trousers)
        {
            Section[] slices = Section.Between(BareLeg, LowerHem + LegOverlap, BareLeg[^1].Y);
            Shell(detail == Detail.Far ? [new(slices[0].Y, FarKnee), slices[^1]] : detail.Thin(slices), LegSides)
                .AddTo(mesh, (point, share) => ClothMap.Leg.Uv(share.X * 100, (ClothMap.LegTop - point.Y) * 100));
        }
        float size = cut.Barefoot ? 0.86f : Girth * 0.5f + 0.5f;
        Section[] profile = cut.Footwear == Footwear.Heeled ? HeeledProfile : ShoeProfile;
        IEnumerable<Vector3[]> rings =
            (detail == Detail.Far ? [profile[0], profile[4], profile[^1]] : profile).Select(slice =>
            slice.Ring(detail.Pick(8, 8, 4), 3.2f).Select(point => new Vector3(point.X, point.Z, point.Y) * size).ToArray());
        new GridSurface(rings).AddTo(mesh, (point, _) => ClothMap.Shoe.Uv(point.Z / size * 100, -point.Y / size * 100));
        if (cut.Footwear == Footwear.Heeled && detail != Detail.Far)
        {
            (float halfWidth, float front, float back, float height) = HeelBlock;
            Section[] block = [new(height, halfWidth, front, back), new(0, halfWidth * 0.9f, front, back + 0.003f)];
            Shell(block, 6, 3).AddTo(mesh, (_, _) => ClothMap.Shoe.Uv(0, -0.5f));
        }
        if (cut.Footwear == Footwear.Booted)
        {
            Section[] shaft = [.. BootShaft.Select(slice => slice.Scaled(size, size) with { Y = slice.Y })];
            Shell(detail == Detail.Far ? [shaft[0], shaft[^1]] : shaft, LegSides).AddTo(mesh, (_, _) => ClothMap.Shoe.Uv(-3, -7));
        }
    }

    /// <summary>The top of a skirt or trousers, just inside the hem of what is worn above.</summary>
    Section Waistband => Section.At(trunk, cut.Hem + 0.03f).Grown(-0.009f);

    GridSurface.Mapping OnLower => (point, share) =>
        ClothMap.Lower.Uv(share.X * 100, (Waistband.Y - point.Y) / (Waistband.Y - LowerHem) * 100);

    void Skirt()
    {
        (float width, float depth) = cut.Legwear switch
        {
            Legwear.StraightSkirt => (0.176f, 0.126f),
            Legwear.Pleats => (0.208f, 0.138f),
            _ => (0.228f, 0.158f),
        };
        Section hips = new(0.80f, 0.155f, 0.100f, -0.104f);
        Section[] flare = [hips, new(LowerHem, width, depth * 0.92f, -depth)];
        float[] heights = detail == Detail.Far ? [] : [0.72f, 0.62f, 0.53f, 0.475f, 0.38f];
        Section[] slices = [Waistband, hips, .. heights.Where(y => y > LowerHem + 0.03f).Select(y => Section.At(flare, y)), flare[1]];
        Vector3[][] rings = [.. slices.Select(Pleated)];
        sculpt.Part(Skinning.Skirt, () =>
        {
            new GridSurface(rings).AddTo(mesh, OnLower);
            Close(rings[^1], new(0, LowerHem + 0.02f, 0), ClothMap.Lining);
        });
    }

    Vector3[] Pleated(Section slice)
    {
        bool folded = detail == Detail.Near && cut.Legwear != Legwear.StraightSkirt;
        Vector3[] ring = slice.Ring(detail.Pick(2 * ClothMap.Pleats, 12, 8), 2.3f);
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
            [new(0.66f, 0.069f, 0.074f, -0.076f), new(0.51f, knee + 0.003f), new(0.47f, knee), new(0.43f, knee), new(0.06f, hem)];
        Section[] seat = [Waistband, new(0.785f, 0.148f, 0.094f, -0.100f), new(0.725f, 0.147f, 0.082f, -0.088f)];
        int sides = detail.Pick(12, 8, 4);
        Vector3 aside = new(Anatomy.LegX, 0, 0);
        Vector3[][] rings =
        [
            .. detail.Thin(seat).Select(slice => HalfOf(slice, sides)),
            .. detail.Thin(Section.Between(leg, detail == Detail.Far ? Anatomy.KneeY + 0.02f : leg[0].Y, LowerHem))
                .Select(slice => Array.ConvertAll(slice.Ring(sides), point => point + aside)),
        ];
        sculpt.Part(Skinning.Leg, () => mesh.Mirror(() =>
        {
            new GridSurface(rings) { Lighting = AcrossSeam }.AddTo(mesh, OnLower);
            Close(rings[^1], aside with { Y = LowerHem + 0.01f }, ClothMap.Lining);
        }), Dye);
    }

    /// <summary>The right half of a slice of the hips, flat where it meets the left, as the top of one trouser leg.</summary>
    static Vector3[] HalfOf(Section hips, int sides)
    {
        float middle = hips.HalfWidth * 0.3f;
        return Array.ConvertAll((hips with { HalfWidth = hips.HalfWidth - middle }).Ring(sides),
            point => point with { X = Math.Max(0, point.X + middle) });
    }

    /// <summary>Lights the two halves of the hips as one surface.</summary>
    static Vector3 AcrossSeam(Vector3 point, Vector3 normal) => point.X > 0.001f ? normal : new(0, -0.1f, point.Z >= 0 ? 1 : -1);
}
