namespace Homeroom.Game;

/// <summary>Copies of templates under their bare names, since items, seats and body parts are recognised by name.</summary>
public static class Copies
{
    /// <summary>A copy in the template's own local pose.</summary>
    public static SceneObject Of(string path, SceneObject? parent = null) => Templates.Load(path).Create(parent).WithBareName();

    /// <summary>A copy at a world pose.</summary>
    public static SceneObject Of(string path, Vector3 position, Quaternion rotation) =>
        Templates.Load(path).Create(position, rotation).WithBareName();

    /// <summary>A copy at a local position and local Euler angles.</summary>
    public static SceneObject Under(SceneObject parent, string path, Vector3 position = default, Vector3 angles = default) =>
        Templates.Load(path).Place(parent, position, angles);

    public static SceneObject WithBareName(this SceneObject copy)
    {
        copy.Name = copy.Name.Replace(Template.CopySuffix, "");
        return copy;
    }
}
