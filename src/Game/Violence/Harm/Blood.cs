namespace Homeroom.Game;

/// <summary>A pool of blood. It spreads for some seconds, and lies there for five minutes or until a broom touches it.</summary>
public sealed class Blood : Component
{
    const float Lifetime = 300;

    /// <summary>Seconds of spreading left.</summary>
    float timer;

    float speed = 2;

    /// <summary>The drift, in metres a second.</summary>
    Vector3 vec;

    protected override void OnCreate()
    {
        vec = Scatter(0.001f);
        timer = Rng.Range(4f, 7f);
        Position += Scatter(0.2f);
        Object.LocalScale = new(0.03f, 0.001f, Rng.Range(0.02f, 0.04f));
        Object.Destroy(Lifetime);
    }

    protected override void OnFrame()
    {
        CountDown(ref timer);
        if (timer <= 0)
            return;
        speed = MathF.Max(speed - 0.1f * Clock.Delta, 0.2f);
        Object.LocalScale += new Vector3(0.1f, 0, 0.1f) * (Clock.Delta * speed);
        Position += vec * Clock.Delta;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (other.Object.Name == "Broom")
            Object.Destroy();
    }

    static Vector3 Scatter(float reach) => Effect.Jitter(reach).Flat;
}
