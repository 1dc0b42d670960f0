namespace Homeroom.Content.Tests;

public class FarFormTests
{
    /// <summary>Things that move about in hundreds of triangles, and are often seen from across a street or the town.</summary>
    public static TheoryData<string> BigMovers =>
    [
        "bus", "cat", "goat", "hats/PoliceCap",
        .. ((string[])["mountine_bike2", "yacht", "Jeep", "Heli", "Vespa"]).Select(name => "Mobiles/" + name),
    ];

    [Theory, MemberData(nameof(BigMovers))]
    public void ABigThingThatMovesGivesWayToAPlainerFormOfItselfFromAfar(string path)
    {
        using GameSession game = GameSession.Start();
        SceneObject thing = Templates.Load(path).Create(Vector3.Zero, Quaternion.Identity);
        game.Frames();

        MeshView[] large = [.. thing.GetAllBelow<MeshView>(includeInactive: true).Where(view => view.Mesh?.TriangleCount >= 200)];

        Assert.NotEmpty(large);
        Assert.All(large, view =>
        {
            Mesh near = view.Mesh!;
            Assert.True(near.Distant is { } far && far.Mesh.Value.TriangleCount < 0.7f * near.TriangleCount,
                $"{view.Object.Path}: {near.TriangleCount} triangles near, {near.Distant?.Mesh.Value.TriangleCount} far");
            // Each slot keeps its material, and seen from where it changes, the plainer form neither grows nor shrinks.
            Mesh plain = near.Distant!.Value.Mesh.Value;
            Assert.True(plain.Slots.Length == near.Slots.Length && plain.BindPoses?.Length == near.BindPoses?.Length,
                $"{view.Object.Path}: other slots or bones");
            float pixel = 0.05f * near.Bounds.Size.Length();
            Assert.True(Vector3.Distance(plain.Bounds.Min, near.Bounds.Min) < pixel && Vector3.Distance(plain.Bounds.Max, near.Bounds.Max) < pixel,
                $"{view.Object.Path}: another box");
        });
    }

    /// <summary>Every girl's hair style.</summary>
    public static TheoryData<int> HairStyles => [.. Enumerable.Range(1, 25)];

    [Theory, MemberData(nameof(HairStyles))]
    public void HairKeepsEachOfItsMaterialsAtEveryDistance(int style)
    {
        using GameSession game = GameSession.Start();
        SceneObject hair = Templates.Load($"hairs/Hair00{style}").Create(Vector3.Zero, Quaternion.Identity);
        game.Frames();

        Mesh near = hair.GetAllBelow<MeshView>(includeInactive: true).Single().Mesh!;
        // Two-tone styles wear the inner colour in the first slot and the hair's own colour in the second; a form that lacks a slot
        // draws all of itself in the first.
        for (Mesh form = near; form.Distant is { } coarser; )
        {
            Mesh next = coarser.Mesh.Value;
            Assert.True(next.Slots.Length == near.Slots.Length && next.Slots.All(slot => slot.Length > 0),
                $"Hair00{style}: {near.Slots.Length} slots near, {next.Slots.Length} from {coarser.From} m");
            form = next;
        }
    }
}
