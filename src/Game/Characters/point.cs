namespace Homeroom.Game;

/// <summary>A short text that rises from a character and goes.</summary>
public sealed class point : Component
{
    const float Lifetime = 3.3f;
    const float RiseSpeed = 0.15f;

    /// <summary>It is made inside the body, which would hide its middle.</summary>
    const float BodyClearance = 0.45f;

    public string text = "";
    public Colour col = Colour.White;

    /// <summary>Keeps texts that follow each other from lying on top of each other.</summary>
    internal static Vector3 DrawJitter() => new(Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f));

    protected override void OnPrepare()
    {
        Position += DrawJitter() - (Camera.Main?.Forward.Flat ?? default) * BodyClearance;
        TextView view = Object.Require<TextView>();
        (view.Text, view.Colour, view.FacesCamera) = (text, col, true);
        Object.Destroy(Lifetime);
    }

    protected override void OnFrame() => Position += Vector3.Up * (RiseSpeed * Clock.Delta);
}
