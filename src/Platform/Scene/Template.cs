namespace Homeroom.Platform;

/// <summary>A recipe for an object with its children and components.</summary>
/// <param name="name">The name of the root; a copy has <see cref="CopySuffix"/> after it.</param>
/// <param name="furnish">Fills in a new root. It may give the root a local pose of its own.</param>
public sealed class Template(string name, Action<SceneObject> furnish)
{
    public const string CopySuffix = "(Clone)";

    public string Name => name;

    /// <summary>A copy with the template's own local pose, under a parent or at the top.</summary>
    public SceneObject Create(SceneObject? parent = null) => Make(name + CopySuffix, parent, null);

    /// <summary>A copy that is already at a world pose when its components are created.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Make(name + CopySuffix, parent, root => root.SetPose(position, rotation));

    /// <summary>For building scenes and other templates: a copy under the bare name, at a local pose.</summary>
    public SceneObject Place(SceneObject? parent, Vector3 localPosition = default, Vector3 localAngles = default) =>
        Make(name, parent, root => root.SetLocalPose(localPosition, Quaternion.Euler(localAngles)));

    SceneObject Make(string rootName, SceneObject? parent, Action<SceneObject>? pose)
    {
        var root = new SceneObject(rootName, parent);
        Scene.Build(() =>
        {
            furnish(root);
            pose?.Invoke(root);
        });
        return root;
    }
}
