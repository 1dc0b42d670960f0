namespace Homeroom.Platform;

/// <summary>Receives the items along a ray, roughly nearest first.</summary>
interface IRayVisitor<in T>
{
    /// <summary>Tests one item and returns how far the ray still has to be followed.</summary>
    float Visit(T item, float reach);
}

/// <summary>A tree of boxes. Every leaf has tag bits, and a search skips the branches that hold none of the bits it asks for.</summary>
sealed class BoxTree<T>
{
    public const int None = -1;

    /// <summary>How many branches a search keeps waiting before it goes on by recursion.</summary>
    const int Deepest = 64;

    // The branches that a search has yet to look into; the engine runs on one thread.
    static readonly int[] queryWaiting = new int[Deepest];

    Node[] nodes = new Node[64];

    // Apart from the nodes, which a search reads by the thousand, so that more of them share a line of the cache.
    T[] items = new T[64];
    int used;
    int firstFree = None;
    int root = None;

    public Bounds BoundsOf(int leaf) => nodes[leaf].Box;

    /// <summary>Adds an item and returns its leaf.</summary>
    public int Add(T item, in Bounds box, ulong tags)
    {
        int leaf = Allocate(new Node { Box = box, Area = Area(box), Tags = tags, Parent = None, Left = None });
        items[leaf] = item;
        if (root == None)
        {
            root = leaf;
            return leaf;
        }
        int sibling = CheapestSibling(box);
        int above = nodes[sibling].Parent;
        int branch = Allocate(new Node { Left = sibling, Right = leaf });
        Replace(above, sibling, branch);
        nodes[sibling].Parent = branch;
        nodes[leaf].Parent = branch;
        RefitFrom(branch);
        return leaf;
    }

    public void Remove(int leaf)
    {
        int branch = nodes[leaf].Parent;
        Free(leaf);
        if (branch == None)
        {
            root = None;
            return;
        }
        int above = nodes[branch].Parent;
        Replace(above, branch, nodes[branch].Left == leaf ? nodes[branch].Right : nodes[branch].Left);
        Free(branch);
        RefitFrom(above);
    }

    /// <summary>Appends the items that have one of the tags and whose boxes meet the given one.</summary>
    public void Query(in Bounds box, ulong tags, List<T> found)
    {
        if (root == None)
            return;

        // Left before right, as a recursion would go, so that the items come in the same order. Only branches that meet the box and
        // have one of the tags wait.
        if (!Meets(root, box, tags))
            return;
        Span<int> waiting = queryWaiting;
        (waiting[0], int count) = (root, 1);
        while (count > 0)
        {
            int index = waiting[--count];
            ref Node node = ref nodes[index];
            if (node.Left == None)
                found.Add(items[index]);
            else if (count + 2 > Deepest)
                Query(index, box, tags, found);
            else
            {
                if (Meets(node.Right, box, tags))
                    waiting[count++] = node.Right;
                if (Meets(node.Left, box, tags))
                    waiting[count++] = node.Left;
            }
        }
    }

    bool Meets(int index, in Bounds box, ulong tags)
    {
        ref Node node = ref nodes[index];
        return (node.Tags & tags) != 0 && node.Box.Overlaps(box);
    }

    /// <summary>Visits the items that have one of the tags and whose boxes the ray meets within its reach.</summary>
    public void Cast<TVisitor>(Vector3 origin, Vector3 direction, float reach, ulong tags, ref TVisitor visitor)
        where TVisitor : struct, IRayVisitor<T>
    {
        if (root != None)
            Cast(root, new Slabs(origin, direction), reach, tags, ref visitor);
    }

    void Query(int index, in Bounds box, ulong tags, List<T> found)
    {
        ref Node node = ref nodes[index];
        if ((node.Tags & tags) == 0 || !node.Box.Overlaps(box))
            return;
        if (node.Left == None)
        {
            found.Add(items[index]);
            return;
        }
        Query(node.Left, box, tags, found);
        Query(node.Right, box, tags, found);
    }

    float Cast<TVisitor>(int index, in Slabs ray, float reach, ulong tags, ref TVisitor visitor)
        where TVisitor : struct, IRayVisitor<T>
    {
        ref Node node = ref nodes[index];
        if (node.Left == None)
            return (node.Tags & tags) == 0 ? reach : visitor.Visit(items[index], reach);
        (int near, int far) = (node.Left, node.Right);
        (float nearEntry, float farEntry) = (Entry(near, ray, tags), Entry(far, ray, tags));
        if (farEntry < nearEntry)
            (near, far, nearEntry, farEntry) = (far, near, farEntry, nearEntry);
        if (nearEntry <= reach)
            reach = Cast(near, ray, reach, tags, ref visitor);
        return farEntry <= reach ? Cast(far, ray, reach, tags, ref visitor) : reach;
    }

    float Entry(int index, in Slabs ray, ulong tags) =>
        (nodes[index].Tags & tags) == 0 ? float.PositiveInfinity : ray.Entry(nodes[index].Box);

    int CheapestSibling(in Bounds box)
    {
        int index = root;
        float area = Area(box);
        while (nodes[index].Left != None)
        {
            ref Node node = ref nodes[index];
            float left = CostBelow(node.Left, box, area);
            float right = CostBelow(node.Right, box, area);
            if (node.Area < MathF.Min(left, right))
                break;
            index = left < right ? node.Left : node.Right;
        }
        return index;
    }

    float CostBelow(int index, in Bounds box, float area)
    {
        ref Node node = ref nodes[index];
        float joined = Area(node.Box.Including(box));
        return node.Left == None ? joined : joined - node.Area + area;
    }

    void RefitFrom(int index)
    {
        for (; index != None; index = nodes[index].Parent)
        {
            if (!TrySwapDown(nodes[index].Left, nodes[index].Right))
                TrySwapDown(nodes[index].Right, nodes[index].Left);
            Refit(index);
        }
    }

    /// <summary>
    /// Exchanges a node with a child of its sibling where that makes the sibling smaller, which keeps the tree in shape.
    /// </summary>
    bool TrySwapDown(int index, int sibling)
    {
        (int left, int right) = (nodes[sibling].Left, nodes[sibling].Right);
        if (left == None)
            return false;
        float withLeft = Area(nodes[index].Box.Including(nodes[left].Box));
        float withRight = Area(nodes[index].Box.Including(nodes[right].Box));
        if (MathF.Min(withLeft, withRight) >= nodes[sibling].Area)
            return false;
        int raised = withLeft < withRight ? right : left;
        Replace(nodes[index].Parent, index, raised);
        Replace(sibling, raised, index);
        Refit(sibling);
        return true;
    }

    void Refit(int index)
    {
        ref Node node = ref nodes[index];
        node.Box = nodes[node.Left].Box.Including(nodes[node.Right].Box);
        node.Area = Area(node.Box);
        node.Tags = nodes[node.Left].Tags | nodes[node.Right].Tags;
    }

    void Replace(int parent, int child, int replacement)
    {
        nodes[replacement].Parent = parent;
        if (parent == None)
            root = replacement;
        else if (nodes[parent].Left == child)
            nodes[parent].Left = replacement;
        else
            nodes[parent].Right = replacement;
    }

    int Allocate(in Node node)
    {
        int index = firstFree;
        if (index != None)
            firstFree = nodes[index].Parent;
        else
        {
            if (used == nodes.Length)
            {
                Array.Resize(ref nodes, used * 2);
                Array.Resize(ref items, used * 2);
            }
            index = used++;
        }
        nodes[index] = node;
        return index;
    }

    void Free(int index)
    {
        nodes[index] = new Node { Parent = firstFree };
        items[index] = default!;
        firstFree = index;
    }

    static float Area(in Bounds box)
    {
        Vector3 size = box.Max - box.Min;
        return size.X * size.Y + size.Y * size.Z + size.Z * size.X;
    }

    struct Node
    {
        public Bounds Box;
        public ulong Tags;
        public int Parent;
        public int Left;
        public int Right;

        /// <summary>Always that of the box, which insertions and their rotations ask for again and again.</summary>
        public float Area;
    }
}
