namespace Homeroom.Content.Places;

/// <summary>Keeps the gunman at his post until the player trespasses; he would otherwise walk to school on every first morning.</summary>
sealed class Sentry : Component
{
    const float Trespass = 15;

    protected override void OnCreate() => Object.Require<Mob>().Enabled = false;

    protected override void OnFrame()
    {
        if (Main.ch[RosterLayout.playerNo]?.Position.DistanceTo(Position) < Trespass)
            (Object.Require<Mob>().Enabled, Enabled) = (true, false);
    }
}
