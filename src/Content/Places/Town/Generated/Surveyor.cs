namespace Homeroom.Content.Places;

/// <summary>
/// The generated town walls itself in with a fringe of houses, and where its cells overlap it builds one inside another.
/// This pulls down those that stand on our streets or in a neighbour, once the town is up.
/// </summary>
sealed class Surveyor : Component
{
    /// <summary>How far the main street runs on into the town's first junction.</summary>
    const float Approach = 10;

    /// <summary>With the town, and after it.</summary>
    protected override int RunOrder => -1;

    protected override void OnCreate()
    {
        Plot approach = Map.Streets.Main with { North = Map.Streets.Main.North + Approach };
        List<Plot> taken = [.. Roads.All.Append(approach).Select(street => street.Grown(Map.Streets.Pavement))];
        var houses = Object.Children.Select(piece => piece.GetBelow<BoxShape>()).OfType<BoxShape>()
            .OrderByDescending(walls => walls.Size.X);
        foreach (BoxShape walls in houses)
        {
            Bounds box = Bounds.Around(walls.Centre, walls.Size).Transformed(walls.Object.WorldMatrix);
            var footprint = new Plot(box.Min.X, box.Min.Z, box.Max.X, box.Max.Z);
            if (taken.Exists(footprint.Grown(-1).Overlaps))
            {
                walls.Object.Parent?.Active = false;
                walls.Object.Parent?.Destroy();
            }
            else
            {
                taken.Add(footprint);
            }
        }
    }
}
