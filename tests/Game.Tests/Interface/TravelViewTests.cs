using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public sealed class TravelViewTests
{
    /// <summary>
    /// Travel to the staff room lands the player beside the principal's chair, and the camera behind her shows it. Where the chair
    /// stood behind her, one of its thin dark legs rose from her hand as a black rod that she seemed to hold. The chair stands clear
    /// of her in that picture, with room between.
    /// </summary>
    [Fact]
    public void TheStaffRoomsLandingShowsThePrincipalsChairBesideThePlayerNotBehindHerHands()
    {
        using GameSession game = Play();
        game.TravelTo(TravelButton.StaffRoom);
        Camera camera = Camera.Main!;
        Rig rig = ThePlayer.anim!.Rig!;
        var her = new List<Vector2>();
        foreach (HumanBone bone in Enum.GetValues<HumanBone>())
            her.Add(camera.WorldToScreen(rig[bone]!.Position).AsVector2());
        her.Add(camera.WorldToScreen(rig[HumanBone.Head]!.Position + Vector3.Up * 0.15f).AsVector2());

        SceneObject chair = Scene.Require("/School/TeacherRoom/Chair (6)");
        var seat = new List<Vector2>();
        foreach (float x in (ReadOnlySpan<float>)[-0.22f, 0.22f])
        foreach (float y in (ReadOnlySpan<float>)[0, 0.85f])
        foreach (float z in (ReadOnlySpan<float>)[-0.35f, 0.1f])
            seat.Add(camera.WorldToScreen(chair.ToWorld(new(x, y, z))).AsVector2());

        (float herLeft, float herRight) = (her.Min(point => point.X), her.Max(point => point.X));
        (float seatLeft, float seatRight) = (seat.Min(point => point.X), seat.Max(point => point.X));
        float room = MathF.Max(seatLeft - herRight, herLeft - seatRight);
        Assert.True(room > 20, $"The principal's chair, {seatLeft:0} to {seatRight:0} across the picture, stands behind her, {herLeft:0} to {herRight:0}");
    }
}
