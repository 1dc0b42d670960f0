/*
 * Raises the school by calling one builder per area in turn, handing the landmarks to just two of
 * them.
 */
namespace Homeroom.Content.Places;

/// <summary>Everything inside the school fence.</summary>
static class Campus
{
    public static void Build(Landmarks landmarks)
    {
        Grounds.Build();
        Gate.Build();
        MainBuilding.Build(landmarks);
        Gym.Build();
        Dojo.Build();
        Pool.Build();
        SportsGrounds.Build();
        IncineratorYard.Build(landmarks);
    }
}
