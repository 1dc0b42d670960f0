namespace Homeroom.Game;

/// <summary>A grappling hook. It flies until it catches a chair or a figure, and reels that in to the player.</summary>
public sealed class Wire : Component
{
    const float FlyingSpeed = 15;

    /// <summary>How many times its remaining distance it closes in a second.</summary>
    const float ReelingRate = 5;

    public Vector3 fw;

    /// <summary>The catch.</summary>
    public SceneObject? target;

    /// <summary>Reeling in.</summary>
    public bool rev;

    protected override void OnFrame()
    {
        if (!rev)
            Position += fw * (FlyingSpeed * Clock.Delta);
        else if (Main.ThePlayer.playerHipmaster is { } hips && hips.Position.DistanceTo(Position) > 1)
            Position += (hips.Position - Position) * (ReelingRate * Clock.Delta);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        SceneObject thing = other.Object;
        if (rev && thing.Root == Main.ThePlayer.Object)
        {
            Carry(false);
            Object.Destroy();
        }
        else if (!rev && thing.Root != Main.ThePlayer.Object && (thing.Name == "chair" || thing.Root.Name == "f02_h"))
        {
            (target, rev) = (thing.Name == "chair" ? thing : thing.Root, true);
            Carry(true);
        }
    }

    void Carry(bool carried)
    {
        target.OrNone()?.Get<Body>()?.IsKinematic = carried;
        target.OrNone()?.SetParent(carried ? Object : null);
    }
}
