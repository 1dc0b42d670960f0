namespace Homeroom.Content;

/// <summary>A mesh with the materials of its slots. It never changes, so one serves any number of objects.</summary>
public sealed record Model(Mesh Mesh, Material[] Materials)
{
    /// <summary>Builds a model; cache it with <c>static Model Desk => field ??= Model.Of(b => ...)</c>.</summary>
    public static Model Of(Action<MeshBuilder> shapes)
    {
        var builder = new MeshBuilder();
        shapes(builder);
        return builder.Build();
    }

    /// <summary>
    /// Builds a model that, where it moves, gives way to its <see cref="MeshBuilder.Plain"/> form from <paramref name="plainFrom"/>
    /// metres on (at the sharpness that <see cref="Mesh.Distant"/> names).
    /// </summary>
    public static Model Of(Action<MeshBuilder> shapes, float plainFrom)
    {
        Model model = Of(shapes);
        model.Mesh.Distant = (plainFrom, new(() =>
        {
            var plain = new MeshBuilder { Plain = true };
            shapes(plain);
            return plain.Build().Mesh;
        }));
        return model;
    }

    /// <summary>Shows the model on an object.</summary>
    public MeshView AddTo(SceneObject target) => target.Add(new MeshView(Mesh, Materials));

    /// <summary>Shows the model on a new object at a local pose.</summary>
    public SceneObject Place(string name, SceneObject? parent, Vector3 position = default, Vector3 angles = default)
    {
        var placed = new SceneObject(name, parent) { LocalPosition = position, LocalAngles = angles };
        AddTo(placed);
        return placed;
    }
}
