using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

/// <summary>
/// Those who stand, talking or waiting, step aside for one who needs the room, as agents of lower priority do: nobody walks into
/// them, and nobody waits behind them for long.
/// </summary>
public sealed class MakingWayTests
{
    /// <summary>Nearer than this, two bodies of the usual width stand in each other.</summary>
    const float Touching = 0.45f;

    /// <summary>
    /// Sends a walker up from the foot of the stairs to the top, and gives how near it came to the one who stands in its way.
    /// </summary>
    static float NearestOnTheWayUp(Rehearsal stage, Vector3 foot, Vector3 top, Character stander)
    {
        Character walker = stage.Call(12, foot);
        walker.SendTo(top, speed: 1.6f);
        float nearest = float.MaxValue;
        stage.Game.TryUntil(() =>
        {
            nearest = MathF.Min(nearest, Apart(walker, stander));
            return walker.isGoal;
        }, within: 20);
        Assert.True(walker.isGoal, $"the walker never got up, at {walker.Position}");
        return nearest;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TwoWhoStandWhereWalkersTurnStepAsideAndTalkOn(bool talking)
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        (Character one, Character other, Vector3 foot, Vector3 top) = stage.StandOnTheLanding(talking);
        Character walker = stage.Call(12, foot);
        walker.SendTo(top, speed: 1.6f);
        float nearest = float.MaxValue;
        (Vector3 oneWas, Vector3 otherWas, int gliding, int stepping) = (one.Position, other.Position, 0, 0);
        stage.Game.TryUntil(() =>
        {
            nearest = MathF.Min(nearest, MathF.Min(Apart(walker, one), Apart(walker, other)));
            foreach ((Character stander, Vector3 was) in (ReadOnlySpan<(Character, Vector3)>)[(one, oneWas), (other, otherWas)])
            {
                if ((stander.Position - was).Flat.Length() / Clock.Delta > 0.3f)
                    _ = stander.anim!.GetFloat("speed") > 0.1f ? stepping++ : gliding++;
            }
            (oneWas, otherWas) = (one.Position, other.Position);
            return walker.isGoal;
        }, within: 20);
        Assert.True(walker.isGoal, $"the walker never got up, at {walker.Position}");
        Assert.True(nearest >= Touching, $"the walker came within {nearest:0.00} m of one who stands");
        Assert.True(gliding <= stepping / 10, $"those who step aside glide without stepping in {gliding} frames, step in {stepping}");
        Assert.True(one.isCommunicate == talking && other.isCommunicate == talking, "the talk broke off");
    }

    [Fact]
    public void ATownGirlWhoStandsWhereWalkersTurnStepsAsideToo()
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        (Character student, _, Vector3 foot, Vector3 top) = stage.StandOnTheLanding(talking: false);
        Vector3 corner = student.Position;
        Rehearsal.Dismiss(student);
        Character girl = stage.Call(Main.chcc.First(one => one.type == CharacterKind.TownGirl).no, corner);
        float nearest = NearestOnTheWayUp(stage, foot, top, girl);
        Assert.True(nearest >= Touching, $"the walker came within {nearest:0.00} m of the town girl, who stands");
        Assert.True(girl.Position.DistanceTo(corner) > 0.1f, "the town girl never moved");
    }

    /// <summary>
    /// One who is busy on the corner where the way up turns cannot make way: the walker steps round her, rather than wait and then walk
    /// through her.
    /// </summary>
    [Fact]
    public void OneWhoCannotMakeWayWhereWalkersTurnIsWalkedRound()
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        (Character one, Character other, Vector3 foot, Vector3 top) = stage.StandOnTheLanding(talking: false);
        Rehearsal.Dismiss(other);
        one.wait = true;
        Vector3 stood = one.Position;
        float nearest = NearestOnTheWayUp(stage, foot, top, one);
        Assert.True(nearest >= CrowdWatch.Closeness, $"the walker came within {nearest:0.00} m of the one who cannot make way");
        Assert.True(one.Position.DistanceTo(stood) < 0.01f, $"the one who cannot make way was moved to {one.Position}");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    [InlineData(1.2f)]
    public void OneGoingUpAndOneComingDownPassOnTheLanding(float laterDown)
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        (Character one, Character other, Vector3 foot, Vector3 top) = stage.StandOnTheLanding(talking: false);
        Rehearsal.Dismiss(one);
        Rehearsal.Dismiss(other);
        Character up = stage.Call(12, foot), down = stage.Call(13, top);
        up.SendTo(top, speed: 1.6f);
        stage.Game.Seconds(laterDown);
        down.SendTo(foot, speed: 1.6f);
        float nearest = float.MaxValue;
        Vector3 where = default;
        stage.Game.TryUntil(() =>
        {
            float apart = Apart(up, down) + (MathF.Abs(up.Position.Y - down.Position.Y) > 0.5f ? 9 : 0);
            if (apart < nearest)
                (nearest, where) = (apart, up.Position);
            return up.isGoal && down.isGoal;
        }, within: 20);
        Assert.True(up.isGoal && down.isGoal, $"one never got there, at {up.Position} and {down.Position}");
        Assert.True(nearest >= Touching, $"the two came within {nearest:0.00} m of each other, at {where}; path {string.Join(" ", up.path.Corners)}");
    }

    /// <summary>
    /// One who talks at the end of the railing where the way up turns, on the rim of the surface or put down just off it, steps back
    /// onto the surface and aside for a walker who waits for it, rather than stand there until the walker walks through.
    /// </summary>
    [Theory]
    [InlineData(-18.5987f, 2, 15.7332f)]
    [InlineData(-18.65f, 1.98f, 15.85f)]
    public void OneWhoTalksAtTheEndOfTheRailingStepsOutOfTheWayUp(float x, float y, float z)
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        (Character one, Vector3 foot, Vector3 top) = stage.TalkAtTheEndOfTheRailing(new(x, y, z));
        float nearest = NearestOnTheWayUp(stage, foot, top, one);
        Assert.True(nearest >= CrowdWatch.Closeness, $"the walker came within {nearest:0.00} m of the one who talks, at {one.Position}");
        Assert.True(one.isCommunicate, "the talk broke off");
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void TwoWhoRunOppositeWaysRoundAGatePillarPass(int side)
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        Vector3 gate = Homeroom.Content.Places.Map.Gate;
        Navigation.Sample(gate + new Vector3(3, 0, side * 6), 1, out Vector3 inside);
        Navigation.Sample(gate + new Vector3(-3, 0, side * 2.5f), 1, out Vector3 outside);
        Character outward = stage.Call(12, inside), inward = stage.Call(13, outside);
        outward.SendTo(outside, speed: 4);
        inward.SendTo(inside, speed: 4);
        float nearest = float.MaxValue;
        Vector3 where = default;
        stage.Game.TryUntil(() =>
        {
            if (Apart(outward, inward) < nearest)
                (nearest, where) = (Apart(outward, inward), outward.Position);
            return outward.isGoal && inward.isGoal;
        }, within: 20);
        Assert.True(outward.isGoal && inward.isGoal, $"one never got there, at {outward.Position} and {inward.Position}");
        Assert.True(nearest >= Touching, $"the two came within {nearest:0.00} m of each other, at {where}; path {string.Join(" ", outward.path.Corners)}");
    }

    [Fact]
    public void ThePlayerRunningUpPastTwoWhoTalkWhereTheWayTurnsGetsBy()
    {
        using var stage = new Rehearsal(SystemLanguage.Japanese);
        (_, _, Vector3 foot, Vector3 top) = stage.StandOnTheLanding(talking: true);
        stage.Game.DropPlayerAt(foot, 90);
        int frames = 0;
        stage.Game.RunTo(top, () => frames++);
        Assert.True(frames < 8 * 60, $"the player took {frames / 60f:0.0} s to get up");
    }

    static float Apart(Character one, Character other) => (one.Position - other.Position).Flat.Length();
}
