namespace Homeroom.Platform;

/// <summary>What an entry of the broad phase is. The low 32 bits are a layer mask.</summary>
[Flags]
enum Tags : ulong
{
    Trigger = 1UL << Layers.Count,

    /// <summary>A solid that the simulation does not move.</summary>
    Obstacle = Trigger << 1,

    Simulated = Trigger << 2,

    /// <summary>A collider whose contacts some component wants to hear of.</summary>
    Listener = Trigger << 3,

    /// <summary>All the triggers of one animated skeleton.</summary>
    Bones = Trigger << 4,

    ListeningBones = Trigger << 5,

    /// <summary>An obstacle that is no part of a character or vehicle.</summary>
    Scenery = Trigger << 6,

    /// <summary>A collider whose listeners hear only of some names (see <see cref="Collider.Heeds"/>), in place of a listener.</summary>
    Heeding = Trigger << 7,

    Anything = Trigger | Obstacle | Simulated | Bones,
}

/// <summary>
/// The broad phase: every running <see cref="Collider"/>, with one <see cref="Ragdoll"/> in place of an animated body's bones.
/// </summary>
static class Space
{
    /// <summary>How far something that has moved can go on before the tree changes again.</summary>
    public const float RoomToMove = 0.3f;

    static readonly Queue<Body> movedBodies = [];
    static readonly Queue<Collider> colliders = [];
    static readonly Queue<Ragdoll> skeletons = [];

    /// <summary>What stays where it is, mostly scenery.</summary>
    public static BoxTree<Component> Tree { get; private set; } = new();

    /// <summary>
    /// What a body carries and the animated skeletons. They move at every step, and a tree of their own changes in fewer branches and
    /// leaves the one of scenery in shape.
    /// </summary>
    public static BoxTree<Component> Moving { get; private set; } = new();

    /// <summary>
    /// One entry for each limp ragdoll, a box around all of its parts: they move at every step, but are seldom looked for, and then
    /// as the colliders that they are (<see cref="Find"/>, <see cref="Physics.Cast(Vector3, Vector3, float, Tags, SceneObject?, out RayHit, bool)"/>).
    /// </summary>
    public static BoxTree<Component> Limp { get; private set; } = new();

    static readonly List<Component> limpFound = [];

    public static void Enqueue(Body body) => movedBodies.Enqueue(body);

    public static void Enqueue(Collider collider) => colliders.Enqueue(collider);

    public static void Enqueue(Ragdoll skeleton) => skeletons.Enqueue(skeleton);

    /// <summary>Works in everything that changed or moved since the last call.</summary>
    public static void CatchUp()
    {
        while (colliders.TryDequeue(out Collider? collider))
            collider.CatchUp();
        while (movedBodies.TryDequeue(out Body? body))
            body.CatchUp();
        while (skeletons.TryDequeue(out Ragdoll? skeleton))
            skeleton.CatchUp();
    }

    public static Borrowed<Component> Find(in Bounds within, Tags tags)
    {
        Borrowed<Component> found = new();
        Tree.Query(within, (ulong)tags, found.Items);
        Moving.Query(within, (ulong)tags, found.Items);
        Limp.Query(within, (ulong)tags, limpFound);
        if (limpFound.Count == 0)
            return found;

        // A part counts where its own box, grown as a leaf's would be, meets the one asked for.
        foreach (Ragdoll limp in limpFound)
        {
            foreach (Body part in limp.Parts)
            {
                foreach (Collider solid in part.Solids)
                {
                    if (solid.HeldBy == limp && (solid.Tags & tags) != 0 && solid.Bounds.Grown(RoomToMove).Overlaps(within))
                        found.Items.Add(solid);
                }
            }
        }
        limpFound.Clear();
        return found;
    }

    /// <summary>Makes sure that the entry's box holds the needed one.</summary>
    /// <param name="lead">How far the entry is expected to go on: a new box reaches that much farther ahead.</param>
    public static void Place(Component entry, ref int leaf, in Bounds needed, float margin, Tags tags, Vector3 lead = default)
    {
        if (leaf != BoxTree<Component>.None && (leaf >= 0 ? Tree.BoundsOf(leaf) : Moving.BoundsOf(MovingLeaf(leaf))).Holds(needed))
            return;
        Remove(ref leaf);
        Bounds box = needed.Grown(margin);
        box = box.Including(new Bounds(box.Min + lead, box.Max + lead));
        leaf = IsMoving(entry, tags) ? MovingLeaf(Moving.Add(entry, box, (ulong)tags)) : Tree.Add(entry, box, (ulong)tags);
    }

    public static void Remove(ref int leaf)
    {
        if (leaf >= 0)
            Tree.Remove(leaf);
        else if (leaf != BoxTree<Component>.None)
            Moving.Remove(MovingLeaf(leaf));
        leaf = BoxTree<Component>.None;
    }

    static bool IsMoving(Component entry, Tags tags) =>
        (tags & (Tags.Simulated | Tags.Bones)) != 0 || entry is Collider { Carrier: not null };

    // The leaves of the moving tree are told apart by their sign, below None; the mapping is its own inverse.
    static int MovingLeaf(int leaf) => -2 - leaf;

    [ResetsStatics]
    static void Reset()
    {
        movedBodies.Clear();
        colliders.Clear();
        skeletons.Clear();
        limpFound.Clear();
        (Tree, Moving, Limp) = (new(), new(), new());
    }
}
