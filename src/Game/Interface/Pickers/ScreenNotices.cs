namespace Homeroom.Game;

// Buttons that only tell the phone's host layer which screen is shown.

public sealed class changestate2 : Component
{
    public void Changestate2() => Constant.instance.changeState(BridgeState.Screen2);
}

public sealed class changestate3 : Component
{
    public void Changestate3() => Constant.instance.changeState(BridgeState.Screen3);
}

public sealed class changestate4 : Component
{
    public void Changestate4() => Constant.instance.changeState(BridgeState.Screen4);
}

public sealed class changestate5 : Component
{
    public void Changestate5() => Constant.instance.changeState(BridgeState.Screen5);
}
