namespace Homeroom.Game;

// The blood that the player carries away from a deed.
public sealed partial class Main
{
    const float PaintSeconds = 0.3f;

    bool ShowsStains => BloodOk && env1.BloodOK2;

    /// <summary>Splashes the front of the player, wherever the hit was.</summary>
    public void getBloodFlush()
    {
        Character player = ThePlayer;
        if (!ShowsStains || paintTimer > 0)
            return;
        paintTimer = PaintSeconds;

        // The balloon is put out of the paint's way, and is shown afterwards whether it was shown before or not.
        player.Baloon?.Active = false;
        if (Decal != null && player.playerTorso.Exists() && player.skinRender.Exists())
        {
            Vector3 source = player.playerTorso.Position + player.Forward * 1.5f + Vector3.Up * 0.1f + Effect.Jitter(0.2f);
            DecalPainter.Paint(player.skinRender.Object, source, Quaternion.Euler(-player.Object.Angles), Decal);
        }
        player.Baloon?.Active = true;
    }

    /// <summary>Washes the player.</summary>
    public void fullRestore()
    {
        if (ShowsStains)
            DecalPainter.Restore(ThePlayer.Object);
    }
}
