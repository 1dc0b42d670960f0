namespace Homeroom.Platform;

/// <summary>Cuts holes out of patches.</summary>
sealed class Cutter
{
    List<Vector2[]> pieces = [];
    List<Vector2[]> remains = [];

    /// <summary>The holes for the next cut, which uses them up.</summary>
    public List<Vector2[]> Holes { get; } = [];

    public void Cut(Patch patch, List<Patch> results)
    {
        // Large holes first: they swallow small ones, whose cuts would only splinter the ground.
        Holes.Sort(static (a, b) => Outline.Area(b).CompareTo(Outline.Area(a)));
        pieces.Clear();
        pieces.Add(patch.Corners);
        foreach (var hole in Holes)
        {
            remains.Clear();
            foreach (var piece in pieces)
                Outline.Subtract(piece, hole, remains);
            (pieces, remains) = (remains, pieces);
        }
        Holes.Clear();
        foreach (var piece in pieces)
            results.Add(patch.Part(piece));
    }
}
