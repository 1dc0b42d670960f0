namespace Homeroom.Content.Places;

/// <summary>Draws a ball that rolls on the pool's unseen floor down at the water, as the swimmers are drawn.</summary>
sealed class Afloat(SceneObject ball, float depth) : Component
{
    public static void Show(SceneObject ball, float depth)
    {
        MeshView own = ball.Require<MeshView>();
        own.Enabled = false;
        var image = new SceneObject("afloat", ball);
        image.Add(new MeshView { Mesh = own.Mesh, Materials = own.Materials });
        image.Add(new Afloat(ball, depth));
    }

    protected override void OnAfterFrame() => Position = ball.Position + Vector3.Down * depth;
}
