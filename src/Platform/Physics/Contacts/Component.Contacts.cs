namespace Homeroom.Platform;

/// <summary>The contact callbacks that a component overrides.</summary>
[Flags]
enum Hearing
{
    None = 0,
    Overlaps = 1,
    OverlapStays = 2,
    Contacts = 4,
    ContactStays = 8,
}

// Reports go to the components on the collider's object and on its body's object. They come after each physics step.
public abstract partial class Component
{
    static readonly Dictionary<Type, Hearing> hearings = [];

    /// <summary>A collider began to overlap one of ours. One of the two is a trigger, and one has a body or is a walker.</summary>
    protected internal virtual void OnOverlapBegin(Collider other) { }

    /// <summary>Once in every later step for each overlapping collider, in an order that varies.</summary>
    protected internal virtual void OnOverlapStay(Collider other) { }

    /// <summary>The overlap ended. A collider that is destroyed or switched off does not say so.</summary>
    protected internal virtual void OnOverlapEnd(Collider other) { }

    /// <summary>A solid collider began to touch one of ours. One of the two belongs to a simulated body.</summary>
    protected internal virtual void OnContact(Collider other) { }

    /// <summary>Once in every later step for each touching solid.</summary>
    protected internal virtual void OnContactStay(Collider other) { }

    private protected static Hearing HearingOn(SceneObject thing)
    {
        Hearing hearing = Hearing.None;
        for (int i = 0; i < thing.Components.Count; i++)
            hearing |= thing.Components[i].HearingOfType();
        return hearing;
    }

    /// <summary>Lets the colliders that are already there know of a new listener.</summary>
    void AnnounceHearing()
    {
        if (HearingOfType() != Hearing.None)
            Collider.InvalidateBelow(Object);
    }

    Hearing HearingOfType()
    {
        if (!hearings.TryGetValue(GetType(), out Hearing hearing))
        {
            hearings[GetType()] = hearing = If(nameof(OnOverlapBegin), Hearing.Overlaps) | If(nameof(OnOverlapEnd), Hearing.Overlaps)
                | If(nameof(OnOverlapStay), Hearing.Overlaps | Hearing.OverlapStays) | If(nameof(OnContact), Hearing.Contacts)
                | If(nameof(OnContactStay), Hearing.Contacts | Hearing.ContactStays);
        }
        return hearing;

        Hearing If(string callback, Hearing heard) => Lifecycle.Overrides(this, callback) ? heard : Hearing.None;
    }
}
