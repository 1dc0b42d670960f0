using System.Reflection;
using Homeroom.Content.Places;

namespace Homeroom.Content.Tests;

/// <summary>Holds the plan of the world to itself: whatever is given a plot in <see cref="Map"/> stands on ground of its own.</summary>
public class PlanTests
{
    [Fact]
    public void NoPlotOfTheSchoolStandsOnAPathOrInAnother()
    {
        // The apron round the building is a path that holds it; every other path must keep clear of every plot.
        var plots = PlotsOf(typeof(Map.School)).Where(plot => plot.Name != nameof(Map.School.Avenue)).ToList();
        var paths = Map.School.Paths.Select((path, i) => ($"path {i} {path}", path)).Append((nameof(Map.School.Avenue), Map.School.Avenue));
        Assert.Empty(Clashes(plots, paths.Where(path => !plots.Any(plot => path.Item2 == plot.Plot.Grown(4))).ToList()));
    }

    [Fact]
    public void NoPlotOfTheTownStandsOnAStreetOrInAnother()
    {
        var plots = PlotsOf(typeof(Map.Town)).ToList();
        var streets = PlotsOf(typeof(Map.Streets)).Select(street => (street.Name, street.Plot.Grown(Map.Streets.Pavement))).ToList();
        Assert.Empty(Clashes(plots, streets));
    }

    static IEnumerable<string> Clashes(List<(string Name, Plot Plot)> plots, List<(string Name, Plot Plot)> ways) =>
        (from one in plots.Index()
         from other in plots.Skip(one.Index + 1).Concat(ways)
         where one.Item.Plot.Overlaps(other.Plot)
         select $"{one.Item.Name} {one.Item.Plot} overlaps {other.Name} {other.Plot}").ToList();

    static IEnumerable<(string Name, Plot Plot)> PlotsOf(Type plan) =>
        from field in plan.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType == typeof(Plot)
        select (field.Name, (Plot)field.GetValue(null)!);
}
