namespace Homeroom.Game;

// The figures that stand where other players last reported themselves. Slot i shows line i of the server's reply.
public sealed partial class Main
{
    const int GhostSlots = 15;
    const int HeldItemField = 8;

    /// <summary>No number of a true record comes near this.</summary>
    const float MaxRecordNumber = 1e6f;

    public readonly SceneObject?[] netGhost = new SceneObject?[GhostSlots];

    /// <summary>Each figure's label, which is its player's <see cref="ClientId"/>, and the label's outline.</summary>
    public readonly TextView?[] netGhostName = new TextView?[GhostSlots], netGhostName2 = new TextView?[GhostSlots];

    /// <summary>What each figure's player holds. A new figure's hand counts as full.</summary>
    public readonly ItemCode[] netGhostIsItemHave = new ItemCode[GhostSlots];

    static float? RecordNumber(string field) =>
        float.TryParse(field, out float number) && MathF.Abs(number) <= MaxRecordNumber ? number : null;

    void MakeGhosts()
    {
        for (int slot = 0; slot < env1.ghostMax; slot++)
        {
            SceneObject figure = netGhost[slot] = Copies.Of("Tavimor/netGhost", Vector3.Zero, Quaternion.Identity);
            netGhostName[slot] = figure.FindNamed("StatusText")?.Get<TextView>();
            netGhostName2[slot] = figure.FindNamed("StatusTextOutline")?.Get<TextView>();
            netGhostIsItemHave[slot] = default;

            // It has nowhere to stand until its first record arrives.
            figure.Active = false;
        }
    }

    void RemoveGhosts()
    {
        foreach (SceneObject? figure in netGhost)
            figure.OrNone()?.Destroy();
        Array.Clear(netGhost);
        Array.Clear(netGhostName);
        Array.Clear(netGhostName2);
    }

    void PlaceGhosts(string reply)
    {
        foreach ((int slot, string line) in reply.Split('\n', env1.ghostMax + 1).Take(env1.ghostMax).Index())
        {
            if (line.Split('>') is [{ Length: <= MaxClientIdLength } label, var record, ..])
                PlaceGhost(slot, label, record.Split(','));
        }
    }

    void PlaceGhost(int slot, string label, string[] fields)
    {
        if (netGhost[slot] is not { } figure || fields.Take(4).Select(RecordNumber).ToArray() is not [{ } x, { } y, { } z, { } yaw])
            return;
        int held = (int)netGhostIsItemHave[slot];
        if (fields.Length > HeldItemField && !int.TryParse(fields[HeldItemField], out held))
            return;
        figure.SetPose(new Vector3(x, y, z), Quaternion.Yaw(yaw));
        figure.Active = true;
        netGhostName[slot]?.Text = label;
        netGhostName2[slot]?.Text = label;
        netGhostIsItemHave[slot] = (ItemCode)held;
    }
}
