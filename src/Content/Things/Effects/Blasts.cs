/*
 * Describes the particle effects for fire, explosions, smoke, gunfire and blood, and registers
 * each as a template under the name by which it is asked for. The styles are shared descriptions:
 * Register combines them, varies some with copies, and gives a template's root one Emitter for
 * each. Fire is also public, since burning shots borrow it.
 */
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>Flashes, fire, smoke and splashes. An explosion is drawn at the size of a bullet's puff, and scaled up for a bomb.</summary>
public static class Blasts
{
    /// <summary>A fire about as big as a person's trunk.</summary>
    public static readonly ParticleStyle Fire = new()
    {
        Rate = 36, Loops = true, Lifetime = (0.4f, 0.75f),
        Volume = new(0.35f, 0.4f, 0.35f), Speed = (0, 0.2f), Spread = 180, Gravity = -3.5f,
        Size = (0.55f, 0.15f), Colour = (Yellow, Red with { A = 0.4f }), Texture = EffectSprites.Flame,
    };

    /// <summary>What a burnt body is drawn in.</summary>
    public static readonly Material Charred = new() { Name = nameof(Charred), Colour = Colour.Hex(0x34303A) };

    /// <summary>
    /// With no Rate, it is a single burst. The Duration of 1.5 seconds outlasts the longest-lived
    /// puff, at 1.1.
    /// </summary>
    static readonly ParticleStyle Fireball = new()
    {
        Burst = 20, Duration = 1.5f, Lifetime = (0.45f, 1.1f), Spread = 180, Speed = (0.8f, 2.4f), Drag = 5, Gravity = -0.5f, Spin = 90,
        Size = (0.5f, 0.08f), Colour = (Yellow.Shaded(1.2f), Red), Texture = EffectSprites.Puff,
    };

    static readonly ParticleStyle Flash = new()
    {
        Burst = 2, Duration = 0.4f, Lifetime = (0.08f, 0.14f), Speed = (0, 0), Spin = 200,
        Size = (0.4f, 0.3f), Colour = (White, Yellow), Texture = EffectSprites.Star,
    };

    static readonly ParticleStyle Sparks = new()
    {
        Burst = 14, Lifetime = (0.3f, 0.7f), Spread = 180, Speed = (1.5f, 3.5f), Drag = 2, Gravity = 2, Streak = 0.05f,
        Size = (0.025f, 0.008f), Colour = (Cream, Orange), Texture = EffectSprites.Dot,
    };

    /// <summary>
    /// The second colour has no opacity, so a puff thins out as it swells from 1 to 2.6 instead of
    /// popping out of sight.
    /// </summary>
    static readonly ParticleStyle Smoke = new()
    {
        Rate = 9, Burst = 4, Duration = 2.5f, Lifetime = (2, 3.2f),
        Volume = new(1.2f, 0.4f, 1.2f), Spread = 25, Speed = (0.8f, 1.6f), Spin = 30,
        Size = (1, 2.6f), Colour = (Iron with { A = 0.8f }, Concrete with { A = 0 }), Texture = EffectSprites.Puff, Lit = true,
    };

    static readonly ParticleStyle Splash = new()
    {
        Burst = 20, Lifetime = (0.35f, 0.7f), Spread = 80, Speed = (0.8f, 2.6f), Gravity = 8,
        Size = (0.11f, 0.03f), Colour = (Red, Red.Shaded(0.8f)), Texture = EffectSprites.Dot, Lit = true,
    };

    internal static void Register()
    {
        // The copy makes the flash grow from 0.7 to 1.1, where the style itself shrinks from 0.4
        // to 0.3. The shared Flash stays as it was for GunFire.
        Register("Explosion", Fireball, Flash with { Size = (0.7f, 1.1f) }, Sparks);
        Register("Smoke", Smoke);
        // A shot needs a brief flicker, so it has 5 sparks rather than 14, and none outlives 0.16
        // seconds.
        Register("GunFire", Flash, Sparks with { Burst = 5, Lifetime = (0.08f, 0.16f) });
        Register("Eff_Blood_1", Splash);
        Register("Eff_Fire_Fix", Fire);
    }

    /// <summary>
    /// The emitters all sit on the same root, so the layers of an effect start in one place and
    /// move and scale together.
    /// </summary>
    static void Register(string path, params ParticleStyle[] styles) => Templates.Register(path, root =>
    {
        foreach (ParticleStyle style in styles)
            root.Add(new Emitter(style));
    });
}
