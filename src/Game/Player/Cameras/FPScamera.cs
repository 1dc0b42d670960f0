namespace Homeroom.Game;

/// <summary>
/// A close camera that trails one character, for a scene to use in place of <see cref="TPSCamera"/>. It pulls in when the view is
/// blocked, and swings behind the character when the sticks are left alone.
/// </summary>
public sealed class FPScamera : Component
{
    /// <summary>What is followed in a scene without the manager.</summary>
    public const string LoneBodyName = "f02_h_ragdoll";

    const float IdleSeconds = 5;
    const int BlockedFramesPerSide = 50;

    /// <summary>How fast the camera follows the pivot, and the pivot the character's turning.</summary>
    const float speed = 4, speed2 = 0.6f;

    /// <summary>The character that is followed.</summary>
    public int targetNo = playerNo;

    /// <summary>The share of the full distance that is kept, 0.2 to 1.</summary>
    public float focus = 1;

    /// <summary>The pivot at the head.</summary>
    SceneObject target = null!;

    /// <summary>The followed body and its head.</summary>
    SceneObject? targetChara, Head;

    /// <summary>How lively the player has been of late, which is how fast the focus changes.</summary>
    float alpha = 1;

    /// <summary>The pivot's pitch; up is positive.</summary>
    float rotationY = -10;

    float freeTimer;

    /// <summary>Blocked frames since the idle swing last changed sides.</summary>
    int NGcount;

    bool cameraSw;

    static Main? main => Main.Current.OrNone();

    static Vector2 LeftStick => main?.LeftStick ?? new(Input.Axis(InputAxis.Horizontal), Input.Axis(InputAxis.Vertical));

    static Vector2 RightStick => main?.RightStick ?? new(Input.Axis(InputAxis.Horizontal2), Input.Axis(InputAxis.Vertical2));

    protected override void OnPrepare()
    {
        target = Scene.Require("Target");
        if (main == null)
        {
            targetChara = Scene.Require(LoneBodyName);
            Head = targetChara.FindContaining("Head");
        }
        Object.SetPose(target.Position + target.Rotation * new Vector3(0.5f, -0.5f, -2), target.Rotation);
        TurnPivot(0);
        if (Main.isTopMenu)
            Object.SetPose(new(-70.75f, 1.61f, 22.95f), Quaternion.Euler(10, 110, 0));
    }

    protected override void OnFrame()
    {
        Character? followed = main == null ? null : Main.chcc[targetNo];
        if (followed != null)
            (targetChara, Head) = (followed.Object, followed.playerHead);
        if (Main.isTopMenu || !targetChara.Exists() || !Head.Exists())
            return;
        bool isMoving = LeftStick != Vector2.Zero;
        Vector2 look = RightStick;
        if (Main.isGunUse && isMoving)
            alpha *= 3;
        if (look != Vector2.Zero)
        {
            (freeTimer, alpha) = (IdleSeconds, alpha * 3);
            rotationY = Math.Clamp(rotationY + look.Y, -60, 30);
            TurnPivot(look.X * (Main.isGunUse ? 2.5f : 4));
        }
        Vector3 offset = target.Rotation * (Main.isGunUse ? new Vector3(0.5f, 0.1f, isMoving ? -1.6f : -2) : new Vector3(0, -0.4f, -4));
        freeTimer -= Clock.Delta;

        Refocus(followed, isIdle: freeTimer <= 0 && !isMoving);
        target.Position = Head.Position + Vector3.Up * 0.05f;
        if (isMoving)
            SwingPivot(targetChara, -15, speed2);
        float share = speed * Clock.Delta;
        Position = Vector3.Blend(Position, target.Position + offset * focus, share);
        Rotation = Quaternion.Blend(Rotation, target.Rotation, share);
    }

    protected override void OnOverlapBegin(Collider other) => BackAwayFromHead(other);

    protected override void OnOverlapStay(Collider other) => BackAwayFromHead(other);

    protected override void OnContact(Collider other) => BackAwayFromHead(other);

    protected override void OnContactStay(Collider other) => BackAwayFromHead(other);

    void BackAwayFromHead(Collider other)
    {
        if (other.Object.Name == "Head")
            focus += alpha * 0.2f;
    }

    void Refocus(Character? followed, bool isIdle)
    {
        alpha = Math.Clamp(alpha, 0.001f, 1);
        bool isBlocked = followed is not { inPool: true } && (Physics.Linecast(target.Position, Position, Layers.DefaultMask)
            || Physics.Linecast(Position, target.Position, Layers.DefaultMask));
        focus = Math.Clamp(focus + alpha * (isBlocked ? -0.1f : 0.1f), 0.2f, 1);
        alpha *= 0.92f;

        if (isBlocked && ++NGcount >= BlockedFramesPerSide)
            (NGcount, cameraSw) = (0, !cameraSw);
        if (!isBlocked && isIdle && followed != null && (!followed.isGoal || Main.Auto))
            SwingPivot(followed.Object, (followed.isGoal ? -160 : 20) * (cameraSw ? 1 : -1), rate: 1);
    }

    void TurnPivot(float yaw) => target.LocalAngles = new Vector3(-rotationY, target.LocalAngles.Y + yaw, 0);

    void SwingPivot(SceneObject body, float yaw, float rate) =>
        target.Rotation = Quaternion.Blend(target.Rotation, body.Rotation * Quaternion.Yaw(yaw), rate * Clock.Delta);
}
