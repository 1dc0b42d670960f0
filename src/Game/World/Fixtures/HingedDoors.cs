namespace Homeroom.Game;

/// <summary>A door that swings open for anything but the cat, and snaps shut a little after the last has left.</summary>
public abstract class HingedDoor : Component
{
    const float OpenSeconds = 3;
    const float SwingRate = 5;

    /// <summary>The leaves' local yaw.</summary>
    public float openAngle, closeAngle;

    /// <summary>Opening or open.</summary>
    public bool openFlag;
    float timer;

    protected override void OnEnable() => DoorLeaves.Hang(this);

    protected override void OnDisable() => DoorLeaves.Unhang(this);

    protected override void OnOverlapStay(Collider other)
    {
        if (other.Object.Name != "cat")
            (timer, openFlag) = (OpenSeconds, true);
    }

    protected override void OnFrame()
    {
        openFlag = openFlag && (timer > 0 || Doorways.IsLookedThrough(Object));
        CountDown(ref timer);
        TurnLeaves();
    }

    protected abstract void TurnLeaves();

    protected void Turn(SceneObject leaf) => leaf.LocalRotation = openFlag
        ? Quaternion.Blend(leaf.LocalRotation, Quaternion.Yaw(openAngle), SwingRate * Clock.Delta)
        : Quaternion.Yaw(closeAngle);
}

/// <summary>A single hinged door.</summary>
public sealed class DoorOpen2 : HingedDoor
{
    public required SceneObject door;

    protected override void TurnLeaves() => Turn(door);
}

/// <summary>A hinged double door. Both leaves get the same yaw, so one of them hangs from a mirrored parent.</summary>
public sealed class DoorOpen3 : HingedDoor
{
    public required SceneObject doorL, doorR;

    protected override void TurnLeaves()
    {
        Turn(doorL);
        Turn(doorR);
    }
}
