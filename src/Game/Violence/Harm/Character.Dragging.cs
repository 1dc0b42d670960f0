namespace Homeroom.Game;

// Taking hold of a limp body, and throwing it.
public sealed partial class Character
{
    /// <summary>Hangs the body of character <paramref name="no2"/> from the right hand by one of its parts.</summary>
    /// <remarks>Those who are held by the leg are turned over first.</remarks>
    public void dragConnect(int no2, string name)
    {
        dragPart = name;
        if (Main.chcc[no2] is not { } body || RigNames.Find(body.Model, name) is not { } part || !playerRightHand.Exists())
            return;
        Body? held = part.Get<Body>();
        if (held == null)
            Log.Warning("dragConnect : rb=null error");
        part.Get<Collider>()?.IsTrigger = true;
        if (body.Bones != RigNames.School)
            body.Rotation = Rotation * Quaternion.Euler(0, 0, 180);
        body.Position += playerRightHand.Position - part.Position;
        playerRightHand.Get<RagdollJoint>()?.Connected = held;
    }

    public IEnumerator<Wait> BodyThrow()
    {
        if (isDrag == Nobody)
            yield break;
        Uncrouch();
        yield return Wait.NextFrame;
        anim?.SetTrigger("Swing3");
        yield return Wait.NextFrame;
        yield return Wait.Seconds(0.4f);

        dragDisConnect(isDrag);
        Main.chcc[isDrag]?.PushTrunk(Forward * 150 + Vector3.Up * 60);
        isDrag = Nobody;
    }

    /// <summary>The player lets go of this character, whether dragging or carrying it.</summary>
    static void TakeFromPlayer(Character body)
    {
        Character player = ThePlayer;
        if (player.isDrag != body.no && player.isDrag2 != body.no)
            return;
        player.dragDisConnect(body.no);
        player.isDrag = player.isDrag2 = Nobody;
    }
}
