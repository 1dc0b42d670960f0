/*
 * Registers the templates for bullets, rockets and spent cartridges. Shot gives each projectile
 * the same base of layer, body, trigger and component, and the template then adds its looks.
 * Models are built on first use and shared after that. They are drawn in centimetres, while
 * shapes, offsets and particle styles are in metres.
 */
using static Homeroom.Content.Outlines;
using static Homeroom.Content.Palette;

namespace Homeroom.Content.Things;

/// <summary>What guns shoot and throw out. Shots are moved by their own components and fly along +z.</summary>
static class Projectiles
{
    static readonly ParticleStyle Exhaust = new()
    {
        Rate = 60, Loops = true, Lifetime = (0.4f, 0.9f), Direction = Vector3.Back, Spread = 30, Speed = (0.3f, 1), Spin = 90,
        Size = (0.18f, 0.6f), Colour = (Cream, Concrete with { A = 0 }), Texture = EffectSprites.Puff,
    };

    static Model YellowTracer => field ??= Tracer(Yellow, 1.6f);

    static Model OrangeTracer => field ??= Tracer(Orange, 1.6f);

    /// <summary>The police shoot slowly, so that their shots can be seen and dodged.</summary>
    static Model BlueTracer => field ??= Tracer(Blue, 3.4f);

    /// <summary>
    /// The glowing material is chosen last so that only the flame gets it, not the warhead or the
    /// two crossed fins. The flame runs from -38 back to -72.
    /// </summary>
    static Model Missile => field ??= Centimetres.Build(b =>
    {
        Guns.Warhead(b);
        b.Paint(Iron).Box(new(0, 0, -36), new(16, 0.6f, 9)).Box(new(0, 0, -36), new(0.6f, 16, 9));
        b.Use(Materials.Glowing).Paint(Yellow).Lathe(new(0, 0, -38), Vector3.Back, Of(2, 0, 4.4, 8, 0, 34), 6);
    });

    static Model Cartridge => field ??= Centimetres.Build(b =>
        b.Paint(Gold).Lathe(Vector3.Zero, Vector3.Forward, Of(0, -2, 0.9, -2, 0.9, 1, 0.6, 1.4, 0.6, 2, 0, 2), 6));

    public static void Register()
    {
        Templates.Register("Bullet", root => YellowTracer.AddTo(Shot<bullet>(root, 0.03f)));
        Templates.Register("NPCBullet", root => OrangeTracer.AddTo(Shot<NPCbullet>(root, 0.03f)));
        Templates.Register("PoliceBullet", root => BlueTracer.AddTo(Shot<PoliceBullet>(root, 0.04f)));
        // There is no model here: the emitter is all that shows. The copy thins the fire to 20
        // particles a second in a smaller volume.
        Templates.Register("FireBullet", root =>
            Shot<FireBullet>(root, 0.15f).Add(new Emitter(Blasts.Fire with { Rate = 20, Volume = new(0.2f) })));
        Templates.Register("Rocket", root =>
        {
            Missile.AddTo(Shot<Rocket>(root, 0.08f));
            // At 0.7 metres back, the smoke begins near the tip of the missile's drawn flame.
            new SceneObject("Exhaust", root) { LocalPosition = new(0, 0, -0.7f) }.Add(new Emitter(Exhaust));
        });
        Templates.Register("cartridge", root =>
        {
            root.Layer = Layers.IgnoreRaycast;
            Cartridge.AddTo(root);
            // Unlike a shot, a cartridge is left to physics: its body isn't kinematic and its box
            // is solid, so it can drop and bounce.
            root.Add(new Body { Mass = 0.3f, Bounce = 0.3f });
            root.Add(new BoxShape { Size = new(0.02f, 0.02f, 0.04f) });
        });
    }

    /// <summary>
    /// The radius is in metres and wider than the tracer: 0.03 is 3 centimetres around a tracer of
    /// 1.6. The result is the root again, so that callers can go on adding to it.
    /// </summary>
    static SceneObject Shot<T>(SceneObject root, float radius) where T : Projectile, new()
    {
        root.Layer = Layers.IgnoreRaycast;
        root.Add(new Body { IsKinematic = true, UsesGravity = false });
        root.Add(new SphereShape { Radius = radius, IsTrigger = true });
        return root.Add<T>().Object;
    }

    /// <summary>
    /// The profile peaks just behind the origin, at -2, and trails off to -30, so the streak lies
    /// behind the shot's position.
    /// </summary>
    static Model Tracer(Colour colour, float radius) => Centimetres.Build(b => b
        .Use(Materials.Glowing).Paint(point => point.Y > 0 ? Colour.White : colour)
        .Lathe(Vector3.Zero, Vector3.Forward, Of(0, -30, radius, -2, radius * 0.7, 2, 0, 4), 6));
}
