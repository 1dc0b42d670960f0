namespace Homeroom.Game;

/// <summary>A sliding double door. It opens the faster, the more colliders stand in its volume.</summary>
public sealed class DoorOpen : Component
{
    /// <summary>How far each leaf slides along its parent's x axis: the left one up, the right one down.</summary>
    public const float Travel = 0.8f;
    const float OpeningSpeed = 1, ClosingSpeed = 0.5f;

    /// <summary>Without a left leaf nothing moves.</summary>
    public SceneObject? doorL, doorR;

    /// <summary>The door is closing.</summary>
    bool closeOK;

    /// <summary>Where the leaves are when shut.</summary>
    Vector3 oldPosL, oldPosR;
    float gap;

    protected override void OnPrepare() => (oldPosL, oldPosR) = (doorL?.LocalPosition ?? default, doorR?.LocalPosition ?? default);

    protected override void OnEnable() => DoorLeaves.Hang(this);

    protected override void OnDisable() => DoorLeaves.Unhang(this);

    /// <summary>Whoever is still there says so after the step; somebody who vanished in the doorway does not hold it open.</summary>
    protected override void OnPhysicsStep() => closeOK = gap > 0 && !Doorways.IsLookedThrough(Object);

    protected override void OnOverlapStay(Collider other)
    {
        closeOK = false;
        Slide(Travel, OpeningSpeed);
    }

    protected override void OnFrame()
    {
        if (closeOK)
            Slide(0, ClosingSpeed);
    }

    void Slide(float towards, float speed)
    {
        if (doorL == null)
            return;
        gap = Maths.MoveTowards(gap, towards, speed * Clock.Delta);
        doorL.LocalPosition = oldPosL + Vector3.Right * gap;
        doorR?.LocalPosition = oldPosR + Vector3.Left * gap;
    }
}
