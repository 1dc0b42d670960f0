/*
 * Lists the sample scenes and builds the chosen one. A Sample pairs the words shown on screen with
 * a method that furnishes the scene, and Build sets what all of them share before it calls that
 * method. Making the list builds nothing.
 */
namespace Homeroom.Content.Samples;

/// <summary>A small scene that shows off components which the game itself does not use.</summary>
public sealed record Sample(string Name, string Summary, string Controls, Action Furnish)
{
    /// <summary>
    /// Supplies sky, sun and caption, but no ground or camera: Furnish must make both, as the
    /// listed methods do. It runs last, so its objects join a scene that is already lit and
    /// captioned.
    /// </summary>
    public void Build()
    {
        Sky.Current = Sky.Day;
        new SceneObject("Directional light") { Angles = new(48, 20, 0) }.Add<Sun>();
        Caption.Build(Summary, Controls);
        Furnish();
    }
}

/// <summary>The scenes that <c>./dev scene</c> opens.</summary>
public static class SampleScenes
{
    /// <summary>
    /// Names must stay unique, as each stands for one scene. The controls are only text for the
    /// card, so they must be changed by hand when a sample's components answer to other keys.
    /// </summary>
    public static readonly IReadOnlyList<Sample> All =
    [
        new("body", "A body to try out", "WASD run, C crouch, F swing, E log walkable spots", BodySamples.Walker),
        new("couple", "Two held poses", "Nothing to press", BodySamples.Couple),
        new("stroll", "The simplest walker", "W and S walk, A and D turn", BodySamples.Stroll),
        new("close", "A close camera that trails a walker", "W and S walk, A and D turn, the right stick looks", BodySamples.CloseCamera),
        new("ragdoll", "A ragdoll", "Space kicks it up", BodySamples.Ragdoll),
        new("wardrobe", "Another mesh on the same bones", "Space borrows the other's mesh", BodySamples.Wardrobe),
        new("aids", "Gaze, billboard, follower, nearness and texture atlas", "WASD walk: pumpkins appear nearby", BodySamples.Aids),
        new("crowd", "Frame rate with a hundred figures", "A, D, W and X move the camera", EngineSamples.Crowd),
        new("resolution", "Frame rate at a low resolution", "The mouse buttons write to the log", EngineSamples.Resolution),
        new("spawner", "Copies that come and go", "Space makes a balloon", EngineSamples.Spawner),
        new("path", "A path through a maze", "E finds the way", EngineSamples.Path),
        new("props", "Props that move by themselves", "W and S walk through the gate", EngineSamples.MovingProps),
        new("fence", "A plot walled in, piece by piece", "Nothing to press", EngineSamples.Fence),
        new("car", "A car on sprung wheels", "WASD drive", VehicleSamples.Car),
        new("ship", "A sailing ship", "Arrows sail, Z, X and C fire, the wheel zooms, drag to turn the top", VehicleSamples.Ship),
    ];
}
