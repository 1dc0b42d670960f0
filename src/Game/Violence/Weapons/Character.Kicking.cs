namespace Homeroom.Game;

public sealed partial class Character
{
    const float KickSeconds = 1.3f, FootRadius = 0.1f;

    /// <summary>Plays a move of a sport. A kick can hurt a bystander, while the player's attack window happens to be open.</summary>
    void PlayMove(string move)
    {
        anim?.SetTrigger(move);
        if (move is not ("Kick" or "Kick2") || IsPlayer || RigNames.Find(Model, "RightFoot") is not { } foot)
            return;

        // A hit box makes the whole body feel for contacts, so only the player keeps one for good.
        var hitBox = new SceneObject(foot.Name, foot) { Layer = foot.Layer };
        hitBox.Add(new SphereShape { Radius = FootRadius, IsTrigger = true });
        hitBox.Add<attack>();
        hitBox.Destroy(KickSeconds);
    }
}
