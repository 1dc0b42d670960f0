namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public sealed partial class Character
{
    public int HateMaxNo = Nobody, HatedMaxNo = Nobody;
    public float TotalEval, AVGEval;
}

public sealed partial class Main
{
    public void showTimeline(int no) { }
}
