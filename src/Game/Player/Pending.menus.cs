namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public sealed partial class Character
{
    public bool isBus;
    public string busName = "";
}

public sealed partial class Main
{
    public void setVRmode() { }
}
