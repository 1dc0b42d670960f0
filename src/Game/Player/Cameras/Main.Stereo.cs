namespace Homeroom.Game;

public sealed partial class Main
{
    const float EyeDistance = 0.3f;

    /// <summary>Applies <see cref="vr"/>: one camera on the whole screen, or one for each eye, turned by the gyroscope.</summary>
    public void setVRmode()
    {
        bool isStereo = vr != 0;
        Camera.Main?.Viewport = isStereo ? new(0, 0, 0.5f, 1) : Viewport.Whole;
        subCamera.Require<Camera>().Viewport = new(0.5f, 0, 0.5f, 1);
        subCamera.LocalPosition = Vector3.Right * EyeDistance;
        subCamera.Active = Input.IsGyroscopeOn = isStereo;
        if (isStereo)
            return;
        Widget("Game/Joypad")?.Active = true;
        Widget("Game/Button6")?.Active = true;
    }
}
