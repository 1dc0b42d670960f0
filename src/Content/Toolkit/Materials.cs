namespace Homeroom.Content;

/// <summary>White materials that take their colour from the vertices. Whatever shares one can be drawn together.</summary>
public static class Materials
{
    public static readonly Material Painted = new() { Name = nameof(Painted) };

    /// <summary>For leaves, cloth and paper that are a single sheet.</summary>
    public static readonly Material TwoSided = new() { Name = nameof(TwoSided), TwoSided = true };

    /// <summary>As bright in the dark as by day: screens, signal lights, flames.</summary>
    public static readonly Material Glowing = new() { Name = nameof(Glowing), Shader = Shaders.Unlit };

    /// <summary>Plain by day and lit after dark.</summary>
    public static readonly Material Lamp = new() { Name = nameof(Lamp), NightGlow = Palette.Lamplight };

    public static readonly Material Glass = new()
    {
        Name = nameof(Glass),
        Colour = Colour.White with { A = 0.3f },
        Transparency = Transparency.Blended,
        TwoSided = true,
    };

    /// <summary>A material that shows a painted picture. Make it once and keep it in a static.</summary>
    public static Material Textured(string name, int width, int height, Action<Painter> draw, Transparency transparency = default) =>
        new() { Name = name, Texture = Painter.Texture(width, height, draw), Transparency = transparency };
}
