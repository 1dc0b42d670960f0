namespace Homeroom.Content;

/// <summary>The objects through which a scene talks to the phone's host layer.</summary>
static class Bridge
{
    /// <summary>Where there is no host, as on the desktop, the bridge is left in test mode.</summary>
    public static void Build()
    {
        new SceneObject("Bridge").Add(new Constant { isTest = Device.Current.Host == null });
        if (Scene.Find($"/{nameof(RewardNode)}") == null)
            new SceneObject(nameof(RewardNode)).Add<RewardNode>();
    }
}
