/*
 * Plays three ball games through one loop, PlayBall, which each state method starts with its own
 * ball and settings. On each turn a character chases the ball or moves to an open spot, and once
 * the walk ends it strikes if the ball is within reach. Pass turns it to a receiver and schedules
 * the strike, which pushes the ball the way the body then faces. Every player runs a separate
 * loop, and they affect one another through the shared ball and CanPlay.
 */
namespace Homeroom.Game;

// Tennis, the pool and basketball are one game: whoever is nearest chases the ball and passes it on.
public sealed partial class Character
{
    /// <summary>Everybody this near to the ball goes for it.</summary>
    const float ScrambleRange = 3;

    const float StrikeReach = 0.8f;

    /// <param name="Strike">The method that pushes the ball, <paramref name="Delay"/> seconds into the <paramref name="Move"/>.</param>
    sealed record BallGame(Pastime Pastime, float ChaseSpeed, string Move, string Strike, float Delay, string ChaseLine = "我跟着球走。");

    /// <summary>
    /// The strike travels as a name that Pass gives to CallLater; nameof keeps it right if the
    /// method is renamed.
    /// </summary>
    public IEnumerator<Wait> stateTennisClub() => PlayBall(ball, new(Pastime.Tennis, ChaseSpeed: 3, "Kick", nameof(kick), Delay: 0.4f));

    public IEnumerator<Wait> stateSwimmingClub() =>
        PlayBall(ball2, new(Pastime.Swimming, ChaseSpeed: 2, "Punch", nameof(punch), Delay: 0.6f));

    public IEnumerator<Wait> stateBaskeClub() =>
        PlayBall(ball3, new(Pastime.Basketball, ChaseSpeed: 3, "Kick", nameof(kick2), Delay: 0.4f, "我跟在球后面."));

    /// <summary>Strikes the tennis ball.</summary>
    public void kick() => StrikeBall(ball, Rng.Between(5, 7), Rng.Between(1, 3));

    /// <summary>Strikes the ball in the pool.</summary>
    public void punch() => StrikeBall(ball2, Rng.Between(13, 17), 0);

    /// <summary>Strikes the basketball.</summary>
    public void kick2() => StrikeBall(ball3, 3, Rng.Between(2, 5));

    public void punchSound() => playSound(main.se27);

    /// <summary>
    /// Forward is read when the strike lands, not when the pass is chosen. With no ball or no body
    /// on it, the sound still plays and the crouch still ends.
    /// </summary>
    void StrikeBall(SceneObject? struck, float ahead, float upward)
    {
        punchSound();
        struck.OrNone()?.Get<Body>()?.AddImpulse(Forward * ahead + Vector3.Up * upward);
        isCrouch = false;
    }

    /// <summary>
    /// Either a club membership or a group in the PE lesson lets a character play, but a frozen one
    /// doesn't count, not even as the nearest.
    /// </summary>
    bool CanPlay(Club sport) => IsInPlay && !freeze && (clubNo == sport || taikuNo == sport);

    IEnumerator<Wait> PlayBall(SceneObject? theBall, BallGame game)
    {
        yield return Wait.For(GoToPastime(game.Pastime));
        Club sport = game.Pastime.Club;
        // Counted once, before play starts, by lesson group during PE and by club otherwise.
        int mates = Mates(sport).Count(other => (IsInPeLesson ? other.taikuNo : other.clubNo) == sport);
        // Saved now because later walks set new goals, while KeepOpen must go on circling the same
        // middle.
        Vector3 centre = goalPos;
        goalBias = Vector3.Zero;
        bool passedToPlayer = false;
        while (Activity == game.Pastime.State)
        {
            yield return EndOfTalk();
            if (theBall.Exists() && !passedToPlayer && IsMyBall(theBall, sport))
                Chase(theBall, game);
            else
                KeepOpen(centre);
            // The flag holds for one turn only: after a pass to the player the character stays off
            // the ball once, then may chase again.
            passedToPlayer = false;

            // A ball in the air or out of bounds has no way to it.
            yield return EndOfWalk();
            // Height is ignored here, so a ball overhead is within reach. Otherwise the character
            // waits a little and decides afresh whether to chase.
            if (!theBall.Exists() || (theBall.Position - Position).Flat.Length() >= StrikeReach)
            {
                yield return PacedBetween(1.5f, 3);
                continue;
            }
            passedToPlayer = Rng.Chance(30);
            // The mates are listed anew while the count is old, so an index past the end gives
            // null and the turn ends without a pass.
            if ((passedToPlayer ? ThePlayer : Mates(sport).ElementAtOrDefault(Rng.Range(0, mates))) is not { } receiver)
                continue;
            Pass(game, receiver, passedToPlayer ? getName(playerNo) : NameToCall(receiver));
            // Longer than the longest strike delay, 0.6 seconds, so the ball is struck before the
            // next walk can turn the body away.
            yield return Wait.Seconds(1.5f);
        }
    }

    /// <summary>
    /// Within three metres several may chase at once. Farther off only the nearest who can play
    /// does, so the rest don't crowd in; here height does count towards the distance.
    /// </summary>
    bool IsMyBall(SceneObject theBall, Club sport) =>
        Position.DistanceTo(theBall.Position) <= ScrambleRange
        || Main.chcc.Where(one => one.CanPlay(sport)).MinBy(one => one.Position.DistanceTo(theBall.Position)) == this;

    void Chase(SceneObject theBall, BallGame game)
    {
        Say("ボールを追う", game.ChaseLine);
        speed = game.ChaseSpeed;
        HeadFor(theBall);
    }

    void KeepOpen(Vector3 centre)
    {
        speed = 1.5f;
        HeadFor(getEscapePos(centre, 4));
    }

    IEnumerable<Character> Mates(Club sport) => Main.chcc.Where(other => other != this && other.CanPlay(sport));

    /// <summary>Not everybody has a given name.</summary>
    static string NameToCall(Character mate) => string.IsNullOrWhiteSpace(getLname(mate.no)) ? getName(mate.no) : getLname(mate.no);

    /// <summary>
    /// Turning to the receiver has to come before the strike, since the ball flies along Forward.
    /// The delay lets the move play up to the moment of contact.
    /// </summary>
    void Pass(BallGame game, Character receiver, string name)
    {
        LookAtNow(receiver.no);
        isCrouch = false;
        PlayMove(game.Move);
        CallLater(game.Strike, game.Delay);
        Say($"{name}にボールをパス", $"传球\n 给 {name}");
    }
}
