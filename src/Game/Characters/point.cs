namespace Homeroom.Game;

/// <summary>A short text that rises from a character and goes.</summary>
public sealed class point : Component
{
    const float Lifetime = 3.3f;
    const float RiseSpeed = 0.15f;

    /// <summary>A text whose green is below this is dark, and gets a pale outline.</summary>
    const float PaleFrom = 0.5f;

    static readonly Colour DarkOutline = Colour.Hex(0x26325A);

    public string text = "";
    public Colour col = Colour.White;

    /// <summary>Keeps texts that follow each other from lying on top of each other.</summary>
    internal static Vector3 DrawJitter() => new(Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f), Rng.Range(-0.1f, 0.1f));

    protected override void OnPrepare()
    {
        Position += DrawJitter();
        TextView view = Object.Require<TextView>();
        (view.Text, view.Colour, view.Outline) = (text, col, col.G < PaleFrom ? Colour.White : DarkOutline);
        Object.Destroy(Lifetime);
    }

    protected override void OnFrame() => Position += Vector3.Up * (RiseSpeed * Clock.Delta);
}
