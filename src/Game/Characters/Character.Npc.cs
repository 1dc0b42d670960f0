/*
 * Runs one frame of a human's behaviour as a chain of checks, where a reaction that takes over
 * returns early. Witnessing the player and dodging a vehicle are tried every frame. Looking around
 * and acting on needs wait for timerFast, which ActOnFastTick sets again. If nothing has taken
 * over, the character faces its partner in talk or follows its path.
 */
namespace Homeroom.Game;

// The rest of the frame for humans who are not steered by the player: noticing, reacting, and walking on.
public sealed partial class Character
{
    /// <summary>The umbrella, while it is open.</summary>
    public SceneObject? kasa;

    /// <summary>The hearts that rise from somebody in love.</summary>
    public Emitter? heart;

    /// <summary>
    /// Remembers how the hearts were last switched, so that Play and Stop are called only on a
    /// change.
    /// </summary>
    bool isHeartMoving;

    bool IsOpenToTalk => state is st.freetime or st.gotoGate or st.gotoGate2 or st.toTennisClub or st.toSwimmingClub or st.gotoSchool
        or st.gotoShop or st.toGameClub or st.home or st.toKarateClub or st.toBaskeClub;

    /// <summary>A reaction starts a new state and ends the frame; the order decides which one wins.</summary>
    void RunNpc()
    {
        LOD();
        if (WitnessPlayer() || DodgeVehicle())
            return;
        BaloonUpdate();

        // Read once, so that looking and acting fall in the same frame.
        bool isFastTick = timerFast <= 0;
        if (isFastTick)
            LookAround();
        // Stands before the errands, so one who sees the player after the game is over starts no
        // new one.
        if (Main.isGameOver && state is not (st.gotoAccident or st.gotoCapture) && lookable(playerNo, SightRange))
        {
            GameOver();
            return;
        }
        if (isFastTick && ActOnFastTick())
            return;

        StopLegs();
        // Both conditions are needed: one marked as talking but without a partner walks on.
        if (isCommunicate && talkingNo != Nobody)
        {
            FacePartner();
            GiveWayWhereStanding();
        }
        else
            FollowPath();
    }

    void LookAround()
    {
        UpdateUmbrella();
        setupNPC2();
        updateMurderNo();
        ReportUnseenKills();
        UpdateHearts();
        lookableNearestNo = GetNearest();
        if (!IsPlayer && distCamera < 15)
            LookNearestCharacter();
        if (distCamera < 10 && isRendere)
            informationUpdate();
    }

    bool ActOnFastTick()
    {
        // Characters that are not rendered think less often, which saves work.
        timerFast = isRendere ? 0.4f : 0.7f;
        ReleaseCubicle(ref Main.Toilet01, Main.Toilet01Pos);
        ReleaseCubicle(ref Main.Toilet02, Main.Toilet02Pos);
        // Evaluation stops at the first true: a zombie goes before a body, and a body before the
        // toilet.
        if (ReactToZombie() || ReactToBody() || GoToToiletIfPressed())
            return true;
        if (timer2 <= 0 && IsOpenToTalk)
            talkNearest();
        Complain();
        EatIfHungry();
        // Eating can kill, and a dead character must not walk on in this frame.
        return isDead;
    }

    /// <summary>
    /// Each character gives back only a cubicle held in its own number, and only when it has left
    /// the toilet state and stands at least 1.5 away. The ref writes the shared field, so others
    /// see it free.
    /// </summary>
    void ReleaseCubicle(ref int occupant, SceneObject cubicle)
    {
        if (occupant == no && state != st.actToilet && Position.DistanceTo(cubicle.Position) >= 1.5f)
            occupant = Nobody;
    }

    void FacePartner()
    {
        // Talk lifts the mood whether or not the camera is near: 20 seconds add 10. UpdateNeeds
        // keeps it within 100. Only the turning of the head depends on distance.
        emotion += 0.5f * Clock.Delta;
        if (distCamera >= 8)
            return;
        Show(BodyParts.Overhead);
        LookAtNow(talkingNo);
        LookAtTarget(talkingNo);
    }

    /// <summary>Only students have crushes; however well an adult thinks of somebody, no hearts rise.</summary>
    void UpdateHearts()
    {
        bool hasCrush = IsStudent && LoveMax >= 100 && LoveMaxNo != Nobody && LoveMaxNo != no;
        bool isInLove = hasCrush && !main.isZombie && lookable(LovedMaxNo, 6);
        if (isInLove == isHeartMoving)
            return;
        isHeartMoving = isInLove;
        if (isInLove)
            heart?.Play();
        else
            heart?.Stop();
    }

    /// <summary>Whether a roof is over this character.</summary>
    bool IsSheltered() => Physics.Raycast(Position + Vector3.Up * 0.5f, Vector3.Up, out _, 30, Layers.DefaultMask);

    void UpdateUmbrella()
    {
        // Stepping under a roof closes the umbrella even while it rains. It opens again on a later
        // look, once the sky is clear overhead.
        if (main.whether == Wetness.Dry || IsSheltered())
            CloseUmbrella();
        else if (!kasa.Exists() && IsHuman && type != CharacterKind.Police && !inPool && ThePlayer.isStraddle != no && cosNo != Swimsuit)
            OpenUmbrella();
    }

    void OpenUmbrella()
    {
        // Without a torso to hang it on, kasa stays empty and the next look tries again.
        if (!playerTorso.Exists())
            return;
        // Boys and the staff from Teacher to Principal share one model; the range relies on the
        // order of the CharacterKind values.
        string umbrella = IsBoy || type is >= CharacterKind.Teacher and <= CharacterKind.Principal ? "Umbrella" : "Umbrella2";
        kasa = Bones == RigNames.Adult
            ? Copies.Under(playerTorso, umbrella, new(-0.68f, 0.162f, 0.162f), new(-178, 90, -5.7f))
            : Copies.Under(playerTorso, umbrella, new(-0.13f, 0.774f, 0.296f), new(-90, 0, 68.454f));
    }

    void CloseUmbrella()
    {
        // Called on every look in dry weather, mostly with nothing open, hence the null check.
        kasa?.Destroy();
        kasa = null;
    }
}
