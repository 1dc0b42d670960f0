namespace Homeroom.Game;

/// <summary>Keeps its object turned as the main camera is.</summary>
public sealed class Billboard : Component
{
    protected override void OnAfterFrame() => Rotation = Camera.Main?.Rotation ?? Rotation;
}

/// <summary>Keeps its object at another's position.</summary>
public sealed class FollowBone : Component
{
    public SceneObject? Target;
    public bool Follow = true;

    protected override void OnFrame()
    {
        if (Follow && Target.Exists())
            Position = Target.Position;
    }
}

/// <summary>Keeps objects active only while a character is near them.</summary>
public sealed class ObjectVisibility : Component
{
    public required SceneObject character;
    public float radius = 100;
    public List<SceneObject> objectsToControl = [];

    protected override void OnFrame()
    {
        foreach (SceneObject thing in objectsToControl)
            thing.Active = thing.Position.DistanceTo(character.Position) <= radius;
    }
}

/// <summary>Turns off the shadows of every mesh in the scene. Like meshes are drawn instanced in any case.</summary>
public sealed class Object_Optimize : Component
{
    protected override void OnEnable()
    {
        foreach (MeshView view in Scene.All<MeshView>())
            view.CastsShadows = view.ReceivesShadows = false;
        Log.Info("完成设置");
    }
}
