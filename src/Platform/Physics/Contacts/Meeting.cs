namespace Homeroom.Platform;

/// <summary>Two colliders that overlap or touch, of which at least one has a listener.</summary>
sealed class Meeting(Collider first, Collider second)
{
    /// <summary>Solids count as touching across this gap, since the simulation and the walkers keep them just apart.</summary>
    public const float TouchingGap = 0.03f;

    public Collider First => first;
    public Collider Second => second;

    public bool IsOverlap { get; } = first.IsTrigger || second.IsTrigger;

    /// <summary>Whether the beginning has been reported.</summary>
    public bool HasBegun { get; set; }

    public bool IsOver { get; private set; }

    /// <summary>The fast collider whose way led to this meeting.</summary>
    public Collider? Sweeper { get; set; }

    /// <summary>After which share of the sweeper's way they met.</summary>
    public float Fraction { get; set; } = 1;

    public bool WantsStays => ((first.Hearing | second.Hearing) & (IsOverlap ? Hearing.OverlapStays : Hearing.ContactStays)) != 0;

    public bool StillHolds =>
        IsOverlap == (first.IsTrigger || second.IsTrigger) && IsPossible(first, second) && AreTogether(first, second);

    /// <summary>Whether anybody would be told if these two met.</summary>
    public static bool IsPossible(Collider one, Collider other)
    {
        Hearing hearing = HeardBy(one, other) | HeardBy(other, one);
        bool isHeard = one.IsTrigger || other.IsTrigger
            ? (hearing & Hearing.Overlaps) != 0 && (Reports(one) || Reports(other))
            : (hearing & Hearing.Contacts) != 0 && (one.IsSimulated || other.IsSimulated);
        return isHeard && one != other && Differ(one.Carrier, other.Carrier) && Differ(one.Figure, other.Figure)
            && Physics.LayersCollide(one, other);

        static bool Reports(Collider collider) => collider.Carrier != null || collider is Walker;

        static Hearing HeardBy(Collider listener, Collider other) =>
            listener.Heeds is not { } names || Array.IndexOf(names, other.Object.Name) >= 0 ? listener.Hearing : Hearing.None;

        static bool Differ(object? one, object? other) => one == null || one != other;
    }

    public static bool AreTogether(Collider one, Collider other)
    {
        if (one is MeshShape)
            (one, other) = (other, one);
        return other.Overlaps(one.IsTrigger || other.IsTrigger ? one.Form : one.Form.Grown(TouchingGap));
    }

    public void Open()
    {
        (first.Meetings ??= []).Add(this);
        (second.Meetings ??= []).Add(this);
    }

    public void Close()
    {
        IsOver = true;
        first.Meetings?.Remove(this);
        second.Meetings?.Remove(this);
    }

    public void TellBegin() =>
        Tell(IsOverlap ? static (hearer, other) => hearer.OnOverlapBegin(other) : static (hearer, other) => hearer.OnContact(other));

    public void TellStay() =>
        Tell(IsOverlap ? static (hearer, other) => hearer.OnOverlapStay(other) : static (hearer, other) => hearer.OnContactStay(other));

    public void TellEnd()
    {
        if (IsOverlap)
            Tell(static (hearer, other) => hearer.OnOverlapEnd(other));
    }

    void Tell(Action<Component, Collider> report)
    {
        if (!first.IsRunning || !second.IsRunning)
            return;
        first.Tell(report, second);
        second.Tell(report, first);
    }
}
