/*
 * Gives Templates the builders for rain, snow and lightning. The rain and snow builders hang a
 * small dense emitter and a wide sparse one over the root through Cloud, varying a shared style by
 * copying it. The lightning builder places the cached Bolts model and hands it to a Lightning
 * component. Sound goes through a Speaker on the root.
 */
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>Rain, snow and lightning. Each is made as a child of the player, so it only has to fill the air nearby.</summary>
static class Weather
{
    /// <summary>
    /// Has to stay above Rain: static fields are set in the order they are written, and Rain copies
    /// this colour.
    /// </summary>
    static readonly Colour Drop = Glass with { A = 0.7f };

    static readonly ParticleStyle Rain = new()
    {
        Rate = 1100, Loops = true, Lifetime = (0.9f, 0.9f), Volume = new(12, 2, 12),
        Direction = Vector3.Down, Spread = 2, Speed = (13, 15),
        Size = (0.022f, 0.022f), Colour = (Drop, Drop), Texture = EffectSprites.Dot, Streak = 0.04f, Lit = true, Collides = true,
    };

    static readonly ParticleStyle Snow = new()
    {
        Rate = 320, Loops = true, Lifetime = (5, 6), Volume = new(12, 3, 12), Direction = Vector3.Down, Spread = 18, Speed = (2.1f, 2.8f),
        Size = (0.06f, 0.05f), Texture = EffectSprites.Dot, Lit = true, Collides = true,
    };

    /// <summary>Pales the sky and all that is far while the bolts show.</summary>
    static readonly Material Glare =
        new() { Name = nameof(Glare), Shader = Shaders.Unlit, Transparency = Transparency.Blended, TwoSided = true };

    static Model Bolts => field ??= Model.Of(b =>
    {
        // The fixed seed gives the same bolts on each run; the model is built on first use and
        // then kept.
        var random = new Random(7);
        float Jag() => random.NextSingle() * 7 - 3.5f;
        b.Use(Materials.Glowing).Paint(Cream).Around(7, _ =>
        {
            Vector3[] bolt = [.. Enumerable.Range(0, 11).Select(i => new Vector3(Jag(), 60 - 6 * i, 42))];
            b.Tube(bolt, along => 0.5f - 0.3f * along, 4);
            // A fork grown from points 4 to 8 of the bolt. It leaves the bolt at height 36, and
            // its last point, at 12, is moved 12 sideways and 4 up.
            b.Tube([.. bolt[4..9].Select((point, i) => point + new Vector3(3, 1, 0) * i)], along => 0.3f - 0.2f * along, 4);
        });
        b.Use(Glare).Paint(White with { A = 0.3f }).Sphere(Vector3.Zero, 60);
    });

    public static void Register()
    {
        Templates.Register("Rain Storm Parent Mobile", root =>
        {
            Cloud("RainInner", root, Rain).Add<ParticleCollision>();
            // Thinner but far wider: 800 over 44 by 44 is about 0.4 to a square, against 7.6 for
            // the inner cloud, so the drops are drawn larger.
            Cloud("RainOuter", root, Rain with { Rate = 800, Volume = new(44, 2, 44), Size = (0.035f, 0.035f), Streak = 0.06f });
            root.Add(new Speaker { Volume = 0.5f });
            root.Add<Patter>();
        });
        Templates.Register("Snow Blizzard Parent Mobile", root =>
        {
            Cloud("SnowInner", root, Snow);
            Cloud("SnowOuter", root, Snow with { Volume = new(48, 3, 48), Size = (0.13f, 0.11f) });
        });
        Templates.Register("Lightning Parent Mobile", root =>
        {
            root.Add<Speaker>();
            Sound[] thunder = [Sounds.Effects.ThunderClap, Sounds.Effects.ThunderRoll];
            root.Add(new Lightning { lightning = Bolts.Place("Flash", root, angles: new(0, 24, 0)), Thunder = thunder });
        });
    }

    /// <summary>Above the highest roof over a player on the ground floor, so that nothing falls indoors.</summary>
    static SceneObject Cloud(string name, SceneObject root, ParticleStyle style) =>
        new SceneObject(name, root) { LocalPosition = new(0, 11, 0) }.Add(new Emitter(style)).Object;

    sealed class Patter : Component
    {
        /// <summary>
        /// Needs a Speaker on the same object, which Register adds alongside.
        /// </summary>
        protected override void OnPrepare() => Object.Require<Speaker>().PlayLoop(Sounds.Effects.Rain);
    }
}
