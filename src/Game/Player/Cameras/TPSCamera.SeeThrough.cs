namespace Homeroom.Game;

// Seeing the player through what stands before her.
public sealed partial class TPSCamera
{
    /// <summary>
    /// Out of doors the lens looks through a fence, a railing or a shelter's panel from beyond it, if it can stand this much farther
    /// from the sheet than its own clearance; nearer, the sheet would be a blur before it, and the lens stays on the player's side.
    /// </summary>
    const float PastALattice = 0.45f;

    /// <summary>
    /// How far past a sheet the eye sees through the lens must be able to stand to look through it, or null where it does not: in a
    /// room. A shelter's roof makes no room.
    /// </summary>
    float? LatticeMargin
    {
        get
        {
            if (latticesCheckedAt != Clock.Frame)
                (latticesCheckedAt, isInARoom) = (Clock.Frame, Interior.At(gatheredAt) != null);
            return isInARoom ? null : PastALattice;
        }
    }

    int latticesCheckedAt = -1;
    bool isInARoom;

    /// <summary>How far the drawn head reaches above its bone.</summary>
    const float OverTheHead = 0.15f;

    /// <summary>
    /// Has the picture clear the still scenery between the lens and the player, and right before the lens, down to a share of its
    /// pixels: a fence, a railing or a panel in the way is then seen through. What she sits in or at is kept whole round her. In the first person, when the player is left out, and
    /// while she sits behind a cubicle's shut door, nothing is cleared: that door is there to hide her.
    /// </summary>
    void ClearSightTo(Character? player)
    {
        Camera camera = Object.Require<Camera>();
        camera.ClearsSightTo = player is { playerHead: { } head } && !main.env1.Fps && !camera.LeavesOut(player.Object) && head.Exists()
            && !Doorways.IsInCubicle(player)
            ? new SightLine(player.Position, head.Position + Vector3.Up * OverTheHead, player.HeldIn)
            : null;
    }

    /// <summary>A lens that eases out past a fence would stand in it for a few frames: it steps across at once.</summary>
    float StepAcrossLattices(Vector3 lookPoint, Vector3 back, float eased, float room)
    {
        if (LatticeMargin is not { } margin || eased >= room)
            return eased;
        float free = Physics.SweepBall(lookPoint, Clearance, back, eased, SolidMask, margin);
        return free < eased - 0.01f ? room : eased;
    }
}
