namespace Homeroom.Desktop;

/// <summary>
/// Seamless noise for the shaders: clouds and snow in red, ripples in green, and the red again, a little shifted, in blue.
/// </summary>
static class NoiseTexture
{
    const int Side = 256;
    const int Shift = 2;

    /// <summary>Works the noise out on another thread: it takes tens of milliseconds, and only pictures of the world need it.</summary>
    public static Task<Vector4[]> Begin() => Task.Run(Texels);

    public static uint Upload(Task<Vector4[]> texels) => GpuTexture.Upload(texels.Result, Side);

    static Vector4[] Texels()
    {
        var dice = new Random(7);
        float[] clouds = Field(dice, (7, 0.5f), (13, 0.27f), (29, 0.15f), (61, 0.08f));
        float[] ripples = Field(dice, (12, 0.7f), (26, 0.3f));
        // Bytes would show as terraces where the shaders cut a sharp edge out of the noise.
        return [.. clouds.Select((cloud, i) => new Vector4(cloud, ripples[i], clouds[(i + Shift * (Side + 1)) % clouds.Length], 0))];
    }

    static float[] Field(Random dice, params (int Cells, float Weight)[] octaves)
    {
        float[] field = new float[Side * Side];
        foreach ((int cells, float weight) in octaves)
        {
            float[] lattice = [.. Enumerable.Range(0, cells * cells).Select(_ => dice.NextSingle())];
            for (int i = 0; i < field.Length; i++)
                field[i] += weight * Between(lattice, cells, (float)(i % Side) * cells / Side, (float)(i / Side) * cells / Side);
        }
        return field;
    }

    static float Between(float[] lattice, int cells, float x, float y)
    {
        float Row(int row) =>
            float.Lerp(lattice[row % cells * cells + (int)x], lattice[row % cells * cells + ((int)x + 1) % cells], Maths.Ease(x % 1));
        return float.Lerp(Row((int)y), Row((int)y + 1), Maths.Ease(y % 1));
    }
}
