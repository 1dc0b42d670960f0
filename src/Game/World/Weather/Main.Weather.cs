namespace Homeroom.Game;

// What the weather does to the scenery.
public sealed partial class Main
{
    const int SnowSteps = 50;
    const float SnowStepSeconds = 2, DeepestSnow = 0.6f;

    /// <summary>The rain or snow close round the player, and that farther out. They go with the weather that made them.</summary>
    public static Emitter? RainInner { get => field.OrNone(); set; }

    /// <inheritdoc cref="RainInner"/>
    public static Emitter? RainOuter { get => field.OrNone(); set; }

    /// <summary>The materials on which snow settles. Set by the scene.</summary>
    public Material[] snowMaterials = [];

    /// <summary>Covers the scenery with snow of that depth; 0 clears it.</summary>
    public void setSnow(float snow)
    {
        foreach (Material material in snowMaterials)
        {
            material.SwapShader(snow == 0 ? Shaders.Diffuse : Shaders.Snow);
            if (snow != 0)
                material.SetFloat(Shaders.SnowAmount, snow);
        }
    }

    /// <summary>Lets the snow pile up.</summary>
    public IEnumerator<Wait> makeSnow()
    {
        for (int step = 1; step <= SnowSteps; step++)
        {
            yield return Wait.Seconds(SnowStepSeconds);
            setSnow(DeepestSnow * step / SnowSteps);
        }
    }

    [ResetsStatics]
    static void ResetRain() => RainInner = RainOuter = null;
}
