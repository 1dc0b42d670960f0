namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public sealed partial class Character
{
    public void clearMurderNo(int no2) { }
}

public sealed partial class Main
{
}
