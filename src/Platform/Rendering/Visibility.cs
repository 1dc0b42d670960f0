namespace Homeroom.Platform;

/// <summary>Knows what the cameras saw when the last frame ended, and tells the components that ask to be told.</summary>
public static class Visibility
{
    static readonly List<Frustum> frustums = [];
    static readonly List<(View View, Component Listener)> listeners = [];

    /// <summary>Whether some of the box was in the view of a camera.</summary>
    public static bool Sees(in Bounds bounds)
    {
        foreach (Frustum frustum in frustums)
        {
            if (frustum.Touches(bounds))
                return true;
        }
        return false;
    }

    internal static void Enrol(View view)
    {
        IReadOnlyList<Component> neighbours = view.Object.Components;
        for (int i = 0; i < neighbours.Count; i++)
        {
            if (Lifecycle.Overrides(neighbours[i], nameof(Component.OnSeen)))
                listeners.Add((view, neighbours[i]));
        }
    }

    internal static void SendNotices()
    {
        frustums.Clear();
        foreach (Camera camera in Camera.Running)
            frustums.Add(camera.Frustum);

        listeners.RemoveAll(static pair => !pair.View.Exists() || !pair.Listener.Exists());
        foreach ((View view, Component listener) in listeners)
        {
            if (listener.IsRunning && view.IsSeen)
                listener.Call(static component => component.OnSeen());
        }
    }

    [ResetsStatics]
    static void Reset()
    {
        frustums.Clear();
        listeners.Clear();
    }
}
