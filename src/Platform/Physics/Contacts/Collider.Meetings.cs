namespace Homeroom.Platform;

public abstract partial class Collider
{
    /// <summary>The meetings that this collider is in; none until it has had one.</summary>
    internal List<Meeting>? Meetings { get; set; }

    internal bool AwaitsSearch { get; set; }

    (string Name, int Version) heededAsked = ("", -1);
    bool isHeeded;

    /// <summary>Whether some collider heeds this one's name.</summary>
    internal bool IsHeeded
    {
        get
        {
            if (!ReferenceEquals(heededAsked.Name, Object.Name) || heededAsked.Version != Contacts.HeededVersion)
                (heededAsked, isHeeded) = ((Object.Name, Contacts.HeededVersion), Contacts.IsHeededName(Object.Name));
            return isHeeded;
        }
    }

    // Where the volume's middle was when its surroundings were last searched. A simulated collider keeps the placement that it had
    // then instead, which is cheaper to copy than its middle is to work out, and is seldom asked for again.
    Vector3? searchedAt;
    SolidShape? searchedShape;
    RigidPose searchedPlacement;

    /// <summary>Where the volume's middle was when its surroundings were last searched.</summary>
    internal Vector3? SearchedAt
    {
        get => searchedShape != null ? searchedShape.Form.PlacedCentre(searchedPlacement.Position, searchedPlacement.Rotation) : searchedAt;
        set => (searchedAt, searchedShape) = (value, null);
    }

    /// <summary>Notes that the surroundings were searched where the volume is now, as <see cref="FormCentre"/> gives it.</summary>
    internal void NoteSearchedHere()
    {
        if (!(isFormPending && isFormCurrent))
        {
            SearchedAt = Form.Centre;
            return;
        }
        if (searchedShape != placedShape)
            searchedShape = placedShape;
        searchedPlacement = placement;
    }

    // A projectile makes its first moves before its first physics step.
    protected internal override void OnPrepare() => SearchedAt = Object.ToWorld(Centre);

    internal Meeting? MeetingWith(Collider other)
    {
        for (int i = 0; i < Meetings?.Count; i++)
        {
            if (Meetings[i].First == other || Meetings[i].Second == other)
                return Meetings[i];
        }
        return null;
    }

    internal void Tell(Action<Component, Collider> report, Collider other)
    {
        if (Hearing == Hearing.None)
            return;
        Tell(Object, report, other);
        if (Carrier != null && Carrier.Object != Object)
            Tell(Carrier.Object, report, other);
    }

    static void Tell(SceneObject thing, Action<Component, Collider> report, Collider other)
    {
        for (int i = 0; i < thing.Components.Count; i++)
        {
            if (thing.Components[i].IsRunning)
                thing.Components[i].Call(report, other);
        }
    }
}
