using Homeroom.Content.Places;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>Walking into a chair, a bench's seat or a parked vehicle or bicycle stops the player at its edge, instead of inside it.</summary>
public sealed class FurnitureTests
{
    /// <summary>How far the body may reach into a piece: half its width less this is the least distance from the middle.</summary>
    const float Slack = 0.06f;

    [Fact]
    public void ThePlayerStaysOutOfAChairABenchTheScooterAndAParkedBicycle()
    {
        using GameSession game = Play();
        List<NavMarker> patches = [.. Scene.All<NavMarker>().Where(marker => marker.Object.Get<BoxShape>() is { Enabled: false })];
        Vector3 nurse = Scene.Require("/WayPoint/nurse").Position, lectern = UpstairsLectern.Position;
        SceneObject chair = patches.Select(marker => marker.Object).Where(patch => Size(patch).X < 0.5f)
            .MinBy(patch => patch.Position.DistanceTo(lectern + Vector3.Back * 3))!;
        SceneObject bench = patches.Select(marker => marker.Object).Where(patch => Size(patch).X > 2)
            .MinBy(patch => patch.Position.DistanceTo(nurse))!;
        WalkInto(game, "a classroom chair", chair.Position + Vector3.Down * 0.5f, chair.Rotation, Size(chair), chair.Forward);
        WalkInto(game, "the infirmary bench", bench.Position + Vector3.Down * 0.5f, bench.Rotation, Size(bench), -bench.Forward);

        SceneObject scooter = ThePlayer.mobiles[(int)MobileKind.Scooter]!;
        Scene.Find($"{scooter.Name} pen")?.Active = false;
        Vector3[] bumpers = [.. scooter.Subtree().Where(part => part.Name == Character.BumperName).Select(part => part.Position)];
        Vector3 middle = bumpers.Aggregate(Vector3.Zero, (sum, at) => sum + at) / bumpers.Length;
        float length = bumpers.Max(at => Vector3.Dot(at - middle, scooter.Forward)) * 2;
        float width = bumpers.Max(at => Vector3.Dot(at - middle, scooter.Right)) * 2;
        WalkInto(game, "the scooter", middle with { Y = scooter.Position.Y }, scooter.Rotation, new(width, 1, length), scooter.Right);

        // The first bicycle in the shed stands across it, nose to the west; its handlebar, half a metre wide, is wider than its frame.
        Plot shed = Map.School.BicycleShed;
        var handlebar = new Vector3(shed.West + 1.8f - 0.38f, 0, shed.South + 1.5f);
        foreach (Vector3 heading in (Vector3[])[Vector3.Back, Vector3.Forward])
            WalkInto(game, "a parked bicycle's handlebar", handlebar, Quaternion.Identity, new(0.03f, 1, 0.5f), heading);
    }

    static Vector3 Size(SceneObject patch) => patch.Require<BoxShape>().Size * Vector3.Abs(patch.WorldScale);

    /// <summary>Walks at a box on the floor from 0.9 m away and holds on; the body's middle keeps about its half width off it.</summary>
    static void WalkInto(GameSession game, string what, Vector3 centre, Quaternion turn, Vector3 size, Vector3 heading)
    {
        Vector3 start = centre - heading.Flat.Unit * 0.9f;
        game.DropPlayerAt(start, Quaternion.Looking(heading.Flat).Angles.Y);
        float nearest = float.MaxValue;
        game.Hold(Key.W);
        game.TryUntil(() =>
        {
            Vector3 local = turn.Inverted * (ThePlayer.Position - centre);
            var outside = new Vector2(MathF.Max(MathF.Abs(local.X) - size.X / 2, 0), MathF.Max(MathF.Abs(local.Z) - size.Z / 2, 0));
            nearest = MathF.Min(nearest, outside.Length());
            return false;
        }, within: 1.5f);
        game.Release(Key.W);
        Assert.True(ThePlayer.Position.DistanceTo(start) > 0.2f, $"the player never walked towards {what}");
        Assert.True(nearest >= ThePlayer.cc.Radius - Slack, $"the player stood {nearest:0.00} m from the middle of {what}'s footprint");
    }
}
