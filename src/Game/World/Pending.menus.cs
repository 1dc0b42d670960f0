namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public sealed partial class Character
{
}

public sealed partial class Main
{
    public IEnumerator<Wait> makeSnow() => Enumerable.Empty<Wait>().GetEnumerator();
}
