namespace Homeroom.Game;

/// <summary>
/// A body's sensor for the pool's volumes and for land mines. In the pool area students are drawn in their swimming suits.
/// </summary>
public sealed class water : Component
{
    const string PoolArea = "poolInTrigger", Water = "waterCollider", DeepWater = "swimCollider", Mine = "Mine", BigMine = "BigMine";

    Character? cc => field ??= Object.GetAbove<Character>();

    // Every character carries one, and it moves at every step: it looks out for nothing else.
    protected override void OnCreate() => Object.Get<Collider>()?.Heeds = [PoolArea, Water, DeepWater, Mine, BigMine];

    protected override void OnOverlapBegin(Collider other)
    {
        string name = other.Object.Name;
        if (cc is { IsPlayer: false } && name is Mine or BigMine)
            other.Object.Get<Mime>()?.Explore();
        if (cc is not { IsHuman: true } swimmer || name is not (PoolArea or Water or DeepWater))
            return;

        if (swimmer is { IsStudent: true, inPool: false })
            DrawIn(swimmer, swimmer.Swimsuit);
        swimmer.inPool = true;
        swimmer.inWater |= name != PoolArea;
        swimmer.isSwim |= name == DeepWater;
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (cc is not { } swimmer)
            return;
        string name = other.Object.Name;
        if (name == PoolArea && swimmer is { IsStudent: true, inPool: true })
            DrawIn(swimmer, swimmer.cosNo);
        swimmer.inPool &= name != PoolArea;
        swimmer.inWater &= name != Water;
        swimmer.isSwim &= name != DeepWater;
    }

    static void DrawIn(Character student, int costume) => Main.Current.costumeEyeChange(student.no, costume, student.eyeColor, 0);
}
