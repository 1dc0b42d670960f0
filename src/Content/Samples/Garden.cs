/*
 * Lays the ground that most samples stand on and makes their cameras. Build puts everything round
 * a given centre; View makes a tagged main camera and Trail adds a follower to one. Each makes a
 * new camera, so a scene calls one of them, once.
 */
using Homeroom.Content.Places;

namespace Homeroom.Content.Samples;

/// <summary>The setting that the samples share: a paved square on a lawn, ringed by trees.</summary>
static class Garden
{
    const float Horizon = 600;
    const int TreeCount = 14;

    public static void Build(float size = 12, Vector3 centre = default)
    {
        using var site = new Site("Garden");
        using (site.At(centre))
        {
            Plot square = Plot.Around(0, 0, size, size);
            foreach (Plot lawn in square.Grown(Horizon).Without(square))
                site.Surface(lawn, Finishes.Grass);
            site.Surface(square, Finishes.Paving);
            site.Slab(square.Grown(100));
            for (int i = 0; i < TreeCount; i++)
            {
                // The ring's radius, 14 for a size of 12, exceeds the distance to the square's
                // corners, 0.71 of its size, by at least 5. The half step starts the trees at 12.9
                // degrees, leaving the view along z open.
                Vector3 spot = Quaternion.Yaw(360f * (i + 0.5f) / TreeCount) * Vector3.Forward * (size * 0.75f + 5);
                site.Tree(spot.X, spot.Z);
                site.Bush(spot.X * 1.2f + 2, spot.Z * 1.2f);
            }
            site.Lamp(square.West, square.North);
            site.Lamp(square.East, square.North);
        }
    }

    /// <summary>Makes the scene's camera.</summary>
    public static SceneObject View(Vector3 eye, Vector3 target)
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Position = eye };
        camera.LookAt(target);
        return camera.Add<Camera>().Object;
    }

    /// <summary>Makes a camera that trails a subject.</summary>
    public static void Trail(SceneObject subject, float away = 5, float up = 2, float smooth = 4) =>
        View(subject.Position + new Vector3(0, up, -away), subject.Position)
            .Add(new Demo02Camera { follow = subject, distanceAway = away, distanceUp = up, smooth = smooth });
}
