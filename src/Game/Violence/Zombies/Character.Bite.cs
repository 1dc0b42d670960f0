namespace Homeroom.Game;

// Turning into a zombie, and back.
public sealed partial class Character
{
    const float LungeDistance = 2.3f;

    /// <summary>How far off a feeding zombie kneels beyond the victim's head.</summary>
    const float BitingStance = 0.85f;

    /// <summary>How far off a zombie of the usual height stands to bite: its outstretched hands just reach the victim's shoulders.</summary>
    const float BitingReach = 0.7f;

    const float FeedingReach = 3;

    /// <summary>From the front of a victim's shoulder joint to the wrist of the hand whose fingertips rest on it.</summary>
    const float ShoulderGrip = 0.19f;

    /// <summary>Held by a zombie, which alone may let go.</summary>
    bool isBitten;

    /// <summary>Whether a zombie holds this character to bite it, from the grip until it lets go.</summary>
    public bool IsBitten => isBitten;

    /// <summary>Whom this zombie holds at arm's length while it bites.</summary>
    Character? prey;

    /// <summary>A zombie that was human once, and can be cured.</summary>
    public bool IsTurned => !IsHuman && !IsSpawnedZombie;

    public static void makeZombie(int no2)
    {
        if (Main.chcc[no2] is not { IsHuman: true } victim)
            return;
        if (victim.IsPlayer)
            clearMurderNo(no2);
        victim.ClearPoses("Aim", "AimP");
        victim.SpringToFeet();
        victim.StandAtEase();
        victim.PoseAsZombie();
        victim.type = victim.type switch
        {
            CharacterKind.Police => CharacterKind.TurnedPolice,
            CharacterKind.Maid => CharacterKind.TurnedMaid,
            _ => CharacterKind.TurnedHuman,
        };
        (victim.hungry, victim.urine) = (100, 0);
        victim.UpdateStatusName();
        victim.Hush();
        if (victim.isDead)
            return;
        if (!victim.IsUnderPlayerControl)
        {
            victim.goal = null;
            victim.StartState(st.zombie);
        }
        victim.Unfreeze();
    }

    /// <summary>Cures a turned character. It is left frozen, for the caller to release.</summary>
    public static void RestoreZombie(int no2)
    {
        if (Main.chcc[no2] is not { IsTurned: true } patient)
            return;
        if (!patient.isDead)
            patient.StopAllRoutines();
        patient.type = patient.KindBeforeTurning;
        main.SetMissionComplete(MissionNo.CureClassmate);
        ThePlayer.showMessage($"#{no2 + 1} {getName(no2)}{Pair("が人間に戻った", " 恢复")}");
        patient.ClearPoses("Zombie", "ZomCrawl", "ZomWalk", "ZomEat");
        patient.anim?.CrossFade("idle", 0);
        (patient.freeze, patient.isCrouch) = (true, false);
        patient.Say(patient.IsBoy ? "あれ？\n俺どうしたの？" : "あれ？\n私どうしたの？", "怎么?");
        UpdateStatusName(no2);
        if (patient.isDead)
            return;
        if (!patient.IsUnderPlayerControl)
            patient.StartState(st.freetime);
        if (patient.IsPlayer)
            patient.ChooseDriver();
    }

    /// <summary>Bites, brings down, eats and turns character <paramref name="no2"/>. A bite never ends the game.</summary>
    public IEnumerator<Wait> ZombieAttack(int no2)
    {
        if (Main.chcc[no2] is not { isExit: false, isBitten: false } victim || getDistance(no2) > LungeDistance)
            yield break;
        using (Routine.IfStopped(() => BreakOffBite(victim)))
        {
            Grip(victim);
            yield return Wait.Seconds(2);
            victim.splash("Spine");
            victim.kill(Forward, 0, 0.5f);
            victim.SpareIfPlayer();

            yield return Wait.For(Feed(victim));
            PoseAsZombie();
            Hush();
            hungry = 0;
            victim.SpareIfPlayer();
            if (!victim.isExit)
            {
                victim.isDead = false;
                victim.GetBackOnFeet();
            }
            yield return Wait.Seconds(0.5f);
        }
        EndBite(victim);
        makeZombie(no2);
    }

    CharacterKind KindBeforeTurning => (type, no) switch
    {
        (CharacterKind.TurnedPolice, _) => CharacterKind.Police,
        (CharacterKind.TurnedMaid, _) => CharacterKind.Maid,
        (_, < TeacherStartNo) => CharacterKind.Student,
        (_, < TeacherStartNo + classMax) => CharacterKind.Teacher,
        (_, < PrincipalNo) => CharacterKind.Clerk,
        (_, PrincipalNo) => CharacterKind.Principal,
        (_, PrincipalNo + 1) => CharacterKind.Nurse,
        (_, ShopkeeperNo) => CharacterKind.Shopkeeper,
        _ => CharacterKind.TownGirl,
    };

    /// <summary>Clears <see cref="freeze"/>, but frees nobody from a zombie's grip.</summary>
    void Unfreeze() => freeze &= isBitten;

    void Grip(Character victim)
    {
        prey = victim;
        victim.freeze = victim.isBitten = freeze = true;
        emotion += 10;
        LookAtNow2(victim.Position);
        Vector3 stance = victim.Position - Forward * (BitingReach * height);
        if (Navigation.Sample(stance, 0.5f, out stance))
            Position = stance;
        victim.splash("Spine");
        clearMurderNo(victim.no);
        killedVoice(victim);
        anim?.SetTrigger("ZomAttack");
    }

    /// <summary>Kneels beyond the victim's head, wherever that comes to lie.</summary>
    IEnumerator<Wait> Feed(Character victim)
    {
        victim.splash("Spine");
        Say("むしゃむしゃ", "冒失鬼");
        if (!Main.iOS)
            playSound(main.se15);
        PoseAsZombie("ZomEat");
        hungry /= 2;
        for (float left = (IsPlayer ? 3 : 4) / Main.speed4 + 1; left > 0; left -= Clock.Delta)
        {
            // A victim can be taken away meanwhile, by a new day for one; sliding after it would leave the ground.
            if (victim is { isRagDoll: true, playerHead: { } head } && getDistance(victim.no) < FeedingReach)
            {
                Vector3 beyond = head.Position + (head.Position - victim.Position).Flat.Unit * BitingStance;
                if (Navigation.Sample(beyond, 1, out Vector3 spot))
                    Position = Vector3.MoveTowards(Position, spot, 2 * Clock.Delta);
                LookAtNow2(head.Position);
            }
            BaloonUpdate();
            yield return Wait.NextFrame;
        }
    }

    void SpareIfPlayer()
    {
        if (IsPlayer)
            isDead = Main.isGameOver = false;
    }

    void BreakOffBite(Character victim)
    {
        EndBite(victim);
        ClearPoses("ZomEat");
        if (victim.Exists() && victim is { IsPlayer: true, isDead: false, isRagDoll: true })
            victim.GetBackOnFeet();
    }

    void EndBite(Character victim)
    {
        victim.freeze = victim.isBitten = freeze = false;
        prey = null;
    }

    /// <summary>
    /// While the bite lasts, the hands that reach for the victim close on the fronts of its shoulders, fingertips on the cloth, however
    /// tall either of the two is.
    /// </summary>
    void ClawShoulders(IkPass ik)
    {
        if (prey is not { isRagDoll: false, anim.Rig: { } rig } || !isAnime("ZomAttack"))
            return;
        foreach ((IkGoal goal, HumanBone near, HumanBone far) in (ReadOnlySpan<(IkGoal, HumanBone, HumanBone)>)
                 [(IkGoal.LeftHand, HumanBone.RightUpperArm, HumanBone.LeftUpperArm), (IkGoal.RightHand, HumanBone.LeftUpperArm, HumanBone.RightUpperArm)])
        {
            IkTarget hand = ik[goal];
            if (rig[near] is not { } first || rig[far] is not { } second)
                continue;
            // The shoulder on this hand's side of the victim, whichever way the victim faces.
            Vector3 shoulder = hand.Position.DistanceTo(first.Position) < hand.Position.DistanceTo(second.Position) ? first.Position : second.Position;
            Vector3 towards = (Position - shoulder).Flat.Unit;
            Vector3 grip = shoulder + towards * ShoulderGrip + Vector3.Up * 0.02f * height;
            float reach = hand.Position.DistanceTo(grip);
            hand.Position = grip;
            hand.PositionWeight = Maths.Clamp01(1 - (reach - 0.1f) / 0.35f);
        }
    }
}
