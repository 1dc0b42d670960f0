namespace Homeroom.Content.People;

/// <summary>The band that club leaders and committee members wear on the left arm.</summary>
static class ArmBands
{
    static readonly Vector3 Position = new(-0.08f, -0.008f, 0.003f);
    static readonly Vector3 Angles = new(-85.36f, 194.9f, 73.9f);

    /// <summary>Club leader, safety committee, president, and secretary or treasurer.</summary>
    public static Material[] Designs => field ??=
        [Design("部長", Palette.Blue), Design("風紀", Palette.Green), Design("会長", Palette.Red), Design("役員", Palette.Orange)];

    static Model Band => field ??= Model.Of(b =>
    {
        using MeshBuilder.Scope posed = b.Use(Designs[0]).At(Poses.Of(Vector3.Zero, new(0, 0, -90)) * Poses.Inverse(Position, Angles));
        // Seen from outside, the ring runs from right to left; its middle is the upper side of the arm.
        new GridSurface([new Section(-0.065f, 0.049f).Ring(10), new Section(-0.135f, 0.046f).Ring(10)])
            .AddTo(b, (point, share) => new(0.5f - share.X, share.Y));
    });

    public static void Furnish(SceneObject root)
    {
        (root.LocalPosition, root.LocalAngles) = (Position, Angles);
        Band.AddTo(root).DrawDistance = Figures.AccessoryDistance;
    }

    static Material Design(string title, Colour cloth) => Materials.Textured(title, 256, 64, painter => painter
        .Fill(cloth).Rect(0, 4, 256, 4, Palette.Cream).Rect(0, 56, 256, 4, Palette.Cream).Text(title, 128, 32, 40, Palette.White));
}
