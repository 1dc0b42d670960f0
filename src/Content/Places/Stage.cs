namespace Homeroom.Content.Places;

/// <summary>The camera, the sun and the few loose objects that the rules move about.</summary>
static class Stage
{
    /// <summary>From the south-west, so that it falls on the school's face and on the player behind the title menu.</summary>
    static readonly Vector3 SunAngles = new(48, 62, 0);

    static readonly Model Blob = Model.Of(mesh => mesh.Use(Finishes.Shade.Material).Quad(new(0, 0.035f, 0), new(0.9f), Vector3.Up));

    public static void Build()
    {
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag, Position = Map.TitleView, Angles = Map.TitleAngles };
        camera.Add(new Camera { Near = TPSCamera.NearPlane });

        // The first speaker plays music and one-shots, the second footsteps.
        camera.Add<Speaker>();
        camera.Add<Speaker>();
        camera.Add<TPSCamera>();
        new SceneObject("Camera", camera) { Active = false }.Add<Camera>();

        new SceneObject("Directional light") { Angles = SunAngles }.Add<Sun>();
        Blob.Place("shadow", null, Map.TitlePlayer);
        _ = new SceneObject("Target");
        _ = new SceneObject("GunTarget");
    }
}
