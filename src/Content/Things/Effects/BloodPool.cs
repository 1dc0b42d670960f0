namespace Homeroom.Content.Things;

/// <summary>A flat red splash. It is made wherever a fallen body's hips are, turned as they are, and finds the floor by itself.</summary>
sealed class BloodPool : Component
{
    const float Lift = 0.03f;
    const float SearchAbove = 0.3f;
    const float SearchBelow = 5;

    /// <summary>The pool is scaled to a thousandth of its height, and a broom still has to touch it.</summary>
    const float VolumeHeight = 120;

    static Model Splash => field ??= Model.Of(b =>
    {
        Vector2[] edge = [.. Outlines.Circle(1, 30)
            .Select((spoke, i) => spoke * (0.4f + 0.05f * Maths.Sin(i * 60) + 0.04f * Maths.Cos(i * 36)))];
        b.Paint(Palette.Red.Shaded(0.75f)).Cap(Outlines.AtY(edge, 0), Vector3.Up);
        b.Around(5, i => b.Disc(new(0.5f + 0.02f * i, 0, 0.1f), 0.05f - 0.007f * i, Vector3.Up, 8));
    });

    /// <summary>The same splash, as it is painted on clothes.</summary>
    public static Texture Stain => field ??= Painter.Texture(64, 64, repeats: false, draw: p =>
    {
        Colour red = Palette.Red.Shaded(0.8f);
        p.Circle(32, 32, 9, red);
        for (int drop = 0; drop < 9; drop++)
        {
            Vector2 spoke = new Vector2(Maths.Cos(drop * 41), Maths.Sin(drop * 41)) * (11 + drop * 5 % 8);
            p.Line(32, 32, 32 + spoke.X, 32 + spoke.Y, red, 3.5f).Circle(32 + spoke.X * 1.5f, 32 + spoke.Y * 1.5f, 1.5f + drop % 2, red);
        }
    });

    public static void Furnish(SceneObject root)
    {
        root.Layer = Layers.IgnoreRaycast;
        Splash.AddTo(root);
        root.Add(new BoxShape { Size = new(0.8f, VolumeHeight, 0.8f), IsTrigger = true });
        root.Add<Blood>();
        root.Add<BloodPool>();
    }

    protected override void OnPrepare()
    {
        if (Physics.Raycast(Position + Vector3.Up * SearchAbove, Vector3.Down, out RayHit floor, SearchBelow, Layers.DefaultMask))
            Object.SetPose(floor.Point + floor.Normal * Lift,
                Quaternion.Between(Vector3.Up, floor.Normal) * Quaternion.Yaw(Rotation.Angles.Y));
    }
}
