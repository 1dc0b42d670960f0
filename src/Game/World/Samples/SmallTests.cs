namespace Homeroom.Game;

/// <summary>Logs the mouse buttons that are down.</summary>
public sealed class test : Component
{
    protected override void OnFrame()
    {
        if (Input.IsLeftMouseHeld)
            Log.Info("button0");
        if (Input.IsRightMouseHeld)
            Log.Info("button1");
    }
}

/// <summary>The simplest walker: the stick drives and turns it.</summary>
public sealed class Player : Component
{
    const float Speed = 3, DegreesPerSecond = 10;

    protected override void OnFrame()
    {
        Position += Forward * (Speed * Input.Axis(InputAxis.Vertical) * Clock.Delta);
        Object.Turn(0, DegreesPerSecond * Input.Axis(InputAxis.Horizontal) * Clock.Delta, 0);
    }
}

/// <summary>The space key kicks a body upwards.</summary>
public sealed class RagdollTest : Component
{
    public required Body rb;
    public float force;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
            rb.AddImpulse(Vector3.Up * force);
    }
}

/// <summary>The space key makes a short-lived copy somewhere ahead.</summary>
public sealed class Test : Component
{
    const float LifeSeconds = 5;

    public required Template testObject;

    protected override void OnFrame()
    {
        if (!Input.WasPressed(Key.Space))
            return;
        var point = new Vector3(Rng.Between(-20, 19), Rng.Between(-15, 14), Rng.Between(0, 29));
        testObject.Create(point, Quaternion.Identity).Destroy(LifeSeconds);
    }
}

/// <summary>The space key puts another body's mesh on this body's bones.</summary>
public sealed class SkinnedMeshUpdater : Component
{
    public required SkinnedView newMeshRenderer;

    /// <summary>What hangs from a bone that this body lacks stays with the body's root.</summary>
    public void UpdateMeshRenderer(SkinnedView source)
    {
        if (Object.GetBelow<SkinnedView>() is not { } own)
            return;
        own.Mesh = source.Mesh;
        own.Bones = Array.ConvertAll(source.Bones, bone => Object.FindNamed(bone.Name, includeInactive: true) ?? Object);
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Space))
            UpdateMeshRenderer(newMeshRenderer);
    }
}

/// <summary>Marks an object for trying out paint on; it does nothing itself.</summary>
public sealed class paintTest : Component;
