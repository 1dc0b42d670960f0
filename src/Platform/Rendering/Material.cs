namespace Homeroom.Platform;

public enum Transparency
{
    Opaque,

    /// <summary>Drawn where alpha is above a half, and not at all elsewhere.</summary>
    Cutout,

    Blended,
    Additive,
}

/// <summary>The names that a material's shader can have.</summary>
public static class Shaders
{
    public const string Toon = "Toon/Lit";
    public const string ToonOutline = "Toon/LitOutline";
    public const string Face = "Toon/Face";
    public const string FaceOutline = "Toon/FaceOutline";
    public const string Hair = "Toon/HairEyeDecal";
    public const string HairOutline = "Toon/HairEyeDecalOutline";

    /// <summary>Plain lit scenery.</summary>
    public const string Diffuse = "Mobile/Diffuse";

    /// <summary>Scenery under snow as deep as <see cref="SnowAmount"/> says.</summary>
    public const string Snow = "Custom/Snow2";

    public const string Unlit = "Unlit";
    public const string Water = "Water";

    public const string SnowAmount = "_Snow";
}

/// <summary>How a surface looks. Materials are shared: a change reaches every user, and is taken back when the engine stops.</summary>
public sealed class Material
{
    static readonly HashSet<Material> changed = [];

    readonly Dictionary<string, float> floats = [];
    string? swappedShader;
    Texture? swappedTexture;

    public string Name { get; init; } = "";

    /// <summary>One of <see cref="Shaders"/>.</summary>
    public string Shader { get => swappedShader ?? field; init; } = Shaders.Toon;

    public Colour Colour { get; init; } = Colour.White;

    public Texture? Texture { get => swappedTexture ?? field; init; }

    public Transparency Transparency { get; init; }

    public bool IsSeeThrough => Transparency is Transparency.Blended or Transparency.Additive;

    public bool TwoSided { get; init; }

    /// <summary>The light that the surface gives off after dark: windows and lamps.</summary>
    public Colour NightGlow { get; init; } = Colour.Clear;

    public void SwapShader(string shader)
    {
        swappedShader = shader;
        changed.Add(this);
    }

    /// <summary>Shows another picture of the same layout, such as a sign in another language; none shows the first again.</summary>
    public void SwapTexture(Texture? texture)
    {
        swappedTexture = texture;
        changed.Add(this);
    }

    public float GetFloat(string property) => floats.GetValueOrDefault(property);

    public void SetFloat(string property, float value)
    {
        floats[property] = value;
        changed.Add(this);
    }

    [ResetsStatics]
    static void Reset()
    {
        foreach (Material material in changed)
        {
            material.swappedShader = null;
            material.swappedTexture = null;
            material.floats.Clear();
        }
        changed.Clear();
    }
}
