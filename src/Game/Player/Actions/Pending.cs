namespace Homeroom.Game;

// TODO: each member here is replaced by the real one, beside the code that owns it.
public enum SitType { Standing }

public sealed partial class Character
{
    public int isDrag = Nobody, isDrag2 = Nobody, isStraddle = Nobody;
    public bool isSleep, isBath, informationWindow;
    public int informationNo = Nobody;
    public SitType sitType;

    void RunContextActions() { }

    public void LeaveRide()
    {
        isBus = false;
        Detach();
    }
}
