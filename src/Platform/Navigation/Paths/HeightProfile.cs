namespace Homeroom.Platform;

/// <summary>Lays a corridor's line on the ground, with a corner wherever a straight walk would float or sink.</summary>
sealed class HeightProfile
{
    const float GreatestError = 0.06f;

    /// <summary>A step is climbed from this far before it to this far after it, which makes a flight of stairs one slope.</summary>
    const float HalfStride = 0.2f;

    /// <summary>Where along a leg the ground steps or tilts, and the ground from there on.</summary>
    readonly List<(float Along, Incline Ground)> stretches = [];
    readonly List<(float Along, Vector3 Point)> samples = [];

    /// <summary>Appends every corner after the start.</summary>
    public void Drape(Corridor corridor, Vector3 start, List<Vector3> corners)
    {
        for (int i = 1; i < corridor.Bends.Count; i++)
        {
            Bend from = corridor.Bends[i - 1], to = corridor.Bends[i];
            float length = Vector2.Distance(from.Point, to.Point);
            if (length < Outline.Tolerance)
                continue;
            var direction = (to.Point - from.Point) / length;
            FindStretches(corridor, from, to, direction, length);
            SampleStretches(start, direction, length);
            start = corridor.PatchAt(to).Incline.Lift(to.Point);
            samples.Add((length, start));
            KeepNeeded(0, samples.Count - 1, corners);
        }
    }

    void FindStretches(Corridor corridor, Bend from, Bend to, Vector2 direction, float length)
    {
        stretches.Clear();
        stretches.Add((0, corridor.PatchAt(from).Incline));
        for (int i = from.Passed; i < to.Passed; i++)
        {
            var portal = corridor.Portals[i];
            Incline before = stretches[^1].Ground, after = portal.To.Incline;
            if (before.Rise == after.Rise && Math.Abs(before.HeightAt(portal.Left) - after.HeightAt(portal.Left)) < Outline.Tolerance)
                continue;
            float left = Outline.Cross(direction, portal.Left - from.Point), right = Outline.Cross(portal.Right - from.Point, direction);
            float share = left + right > 0 ? Math.Clamp(left / (left + right), 0, 1) : 0;
            float along = Vector2.Dot(Vector2.Lerp(portal.Left, portal.Right, share) - from.Point, direction);
            stretches.Add((Math.Clamp(along, stretches[^1].Along, length), after));
        }
    }

    void SampleStretches(Vector3 start, Vector2 direction, float length)
    {
        var origin = Outline.Plan(start);
        samples.Clear();
        samples.Add((0, start));
        for (int i = 0; i < stretches.Count; i++)
        {
            var (begin, ground) = stretches[i];
            float end = i + 1 < stretches.Count ? stretches[i + 1].Along : length;
            if (end - begin < HalfStride / 2)
                continue;
            float inset = Math.Min(HalfStride, (end - begin) / 2);
            foreach (float along in (ReadOnlySpan<float>)[begin + inset, end - inset])
                samples.Add((along, ground.Lift(origin + direction * along)));
        }
    }

    /// <summary>Appends the last sample, after those between that stray too far from the straight line.</summary>
    void KeepNeeded(int first, int last, List<Vector3> corners)
    {
        var (from, to) = (samples[first], samples[last]);
        int worst = 0;
        float greatest = GreatestError;
        for (int i = first + 1; i < last; i++)
        {
            float onLine = float.Lerp(from.Point.Y, to.Point.Y, (samples[i].Along - from.Along) / (to.Along - from.Along));
            float error = Math.Abs(samples[i].Point.Y - onLine);
            if (error > greatest)
                (greatest, worst) = (error, i);
        }
        if (worst == 0)
        {
            corners.Add(to.Point);
            return;
        }
        KeepNeeded(first, worst, corners);
        KeepNeeded(worst, last, corners);
    }
}
