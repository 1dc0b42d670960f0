/*
 * Runs the walk into school and out again as three state routines. stateGotoGate leads to the shoe
 * lockers and hands over to gotoSchool, stateGotoSchool leads to the character's place and on to
 * freetime, and stateGotoGate2 goes back out through the lockers to afterSchool. Characters
 * outside the school cast go straight to freetime. The bag links them: ShoulderBag puts it in the
 * second slot, PutBagsOnDesk empties both slots of bags, and a slot and its item code must change
 * together.
 */
namespace Homeroom.Game;

// Coming to school and leaving it: the bag, the shoes and the greetings.
public sealed partial class Character
{
    const int StaffShoeLocker = 8;
    const int ShoeDoors = 8;

    /// <summary>Where a shoe locker's door stands when open, by its column.</summary>
    static readonly Vector3[] openShoeDoors = [new(0.5f, 0, -0.1f), new(0.203f, 0, 0.196f), new(-0.13f, 0, 0.48f), new(-0.414f, 0, 0.8f)];

    static readonly Vector3 openStaffShoeDoor3 = new(-0.13f, 0, 0.47f);
    static readonly Phrase bagIsGone = new("カバンが無い！", "我的包不见了!");

    /// <summary>
    /// The player is left out, so neither the missing-bag scenes nor ShoulderBag apply to the
    /// player's character.
    /// </summary>
    bool HasOwnBag => IsStudent && !IsPlayer;

    /// <summary>The clerk has none.</summary>
    SceneObject? ShoeLocker => type == CharacterKind.Clerk ? null
        : Scene.Find($"/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker ({(IsStudent ? getMyClassNo(no) - 1 : StaffShoeLocker)})");

    static bool IsBag(SceneObject? item) => item.Exists() && item.Name == "bag";

    /// <summary>Takes the bag, walks to the entrance and changes into indoor shoes.</summary>
    public IEnumerator<Wait> stateGotoGate()
    {
        if (!IsSchoolCast)
        {
            HandOver(st.freetime);
            yield break;
        }
        // In the morning a missing bag costs one remark; ShoulderBag then does nothing and the
        // walk goes on. The evening plays MournBag instead.
        if (HasOwnBag && !myBag.Exists())
            Say(bagIsGone);
        ShoulderBag();

        HeadForShoeLocker();
        yield return EndOfWalk();
        yield return Wait.For(ChangeShoes(to: 1, new("上履きにチェンジ", "我换了鞋")));
        HandOver(st.gotoSchool);
    }

    /// <summary>Walks to the own seat, says good morning and sits for a moment.</summary>
    public IEnumerator<Wait> stateGotoSchool()
    {
        if (IsSchoolCast)
        {
            HeadFor(RestingPlace);
            yield return Wait.For(KeepTrying(() => Paced(3, plus: 1)));
            if (type == CharacterKind.Principal)
                BeGreetedByTeachers();
            if (IsStudent)
                PutBagsOnDesk();
            yield return Wait.For(SayGoodMorning());

            yield return EndOfTalk();
            // Set by hand before sitting down, so the character already counts as being in free
            // time during the pause, while this routine runs on until HandOver.
            state = st.freetime;
            SitOn(goal);
            yield return PacedBetween(3, 6);
            yield return EndOfTalk();
        }
        HandOver(st.freetime);
    }

    /// <summary>Fetches the bag from the desk, says goodbye and changes into outdoor shoes.</summary>
    public IEnumerator<Wait> stateGotoGate2()
    {
        if (!IsSchoolCast)
        {
            HandOver(st.freetime);
            yield break;
        }
        goal = null;
        yield return PacedBetween(2, 8);
        if (IsStudent)
        {
            HeadFor(getMyDesk(no));
            yield return Wait.For(KeepTrying(() => Wait.NextFrame));
            if (HasOwnBag && !myBag.Exists())
                yield return Wait.For(MournBag());
            ShoulderBag();
            yield return Wait.For(SayGoodbye());
        }

        HeadForShoeLocker();
        yield return EndOfWalk();
        // After a walk that ends with isGoal2 set, the locker is not tried again. The shoe change
        // works from the other spot too, because it finds the door by number and not by distance.
        if (isGoal2)
        {
            HeadFor(getEscapePos(4));
            yield return EndOfWalk();
        }
        yield return Wait.For(ChangeShoes(to: 0, new("上履きをチェンジ", "换鞋")));
        HandOver(st.afterSchool);
    }

    /// <summary>The bag comes back from wherever it is, even out of somebody's hands.</summary>
    void ShoulderBag()
    {
        if (!HasOwnBag || !myBag.Exists() || holdItem2.Exists())
            return;
        // The bearer lets go first, from whichever slot holds the bag; otherwise two characters
        // would claim one object.
        Character? bearer = WhoCarries(myBag);
        if (bearer?.holdItem == myBag)
            bearer.EmptyHand();
        if (bearer?.holdItem2 == myBag)
            bearer.EmptySecondSlot();
        itemEquipTorso(myBag);
        (holdItem2, isItemHave2) = (myBag, IssuedCode.Bag);
    }

    void PutBagsOnDesk()
    {
        PutBagOnDesk(ref holdItem2, ref isItemHave2);
        PutBagOnDesk(ref holdItem, ref isItemHave);
    }

    /// <summary>
    /// Takes the slot and its code by reference so that both are cleared together. Any object named
    /// bag qualifies, whoever owns it; without a desk it stays in the slot.
    /// </summary>
    void PutBagOnDesk(ref SceneObject? slot, ref ItemCode code)
    {
        if (slot is not { } bag || !IsBag(bag) || !myDesk.Exists())
            return;

        // A solid bag would be a step in the aisle.
        bag.Get<Collider>()?.IsTrigger = true;
        // The parent comes first, because the pose after it is measured from the desk.
        bag.SetParent(myDesk);
        bag.SetLocalPose(new Vector3(0.39f, 0.055f, 0.0018f), Quaternion.Yaw(90));
        (slot, code) = (null, ItemCode.None);
    }

    void HeadForShoeLocker()
    {
        if (ShoeLocker is { } locker)
            HeadForFrontOf(locker);
        else
            HeadFor(RestingPlace?.Position ?? Position);
    }

    IEnumerator<Wait> ChangeShoes(int to, Phrase remark)
    {
        yield return Wait.For(MakeRoom());
        // Number 13 gets door 13 % 8 + 1 = 6 and column 13 % 4 = 1, which door 2 shares. Without a
        // locker or door the routine ends here, with no remark and shoes unchanged.
        if (ShoeLocker?.Child($"door{no % ShoeDoors + 1}") is not { } door)
            yield break;
        int column = no % openShoeDoors.Length;
        Vector3 open = !IsStudent && column == 2 ? openStaffShoeDoor3 : openShoeDoors[column];
        LookAtNow(door);
        yield return Wait.For(HoldOpen(door, open, -90, Paced(10, plus: 0.5f)));
        Say(remark);
        // Set after the door has closed, so a routine stopped in mid-change leaves the old value.
        shoes = to;
    }

    static void BeGreetedByTeachers()
    {
        foreach (Character teacher in Main.chcc)
        {
            if (teacher is not { type: CharacterKind.Teacher, isDead: false, isGoal: true })
                continue;
            teacher.anim?.SetTrigger("Greet");
            teacher.Say("おはようございます\n校長先生", "早上好\n校长");
        }
    }

    IEnumerator<Wait> SayGoodMorning()
    {
        int nearest = GetNearest();
        if (nearest == Nobody)
            yield break;
        LookAtNow(nearest);
        LookAtMe(nearest);
        Say(IsStudent ? "おはよう" : "おはようございます。", "早上好");
        yield return Wait.For(Gesture(IsStudent && Rng.Chance(50) ? "Greet2" : "Greet"));
        yield return Paced(3);
    }

    /// <summary>Breaks down in tears, which draws everybody who sees it.</summary>
    IEnumerator<Wait> MournBag()
    {
        Say(bagIsGone);
        yield return Wait.Seconds(2);
        using (Routine.IfStopped(() => ClearPoses("APPREHENDED")))
        {
            anim?.SetBool("APPREHENDED", true);
            wait = true;
            yield return Wait.Seconds(2);
            ShowMark(EmotionMark.Namida);
            foreach (Character onlooker in Main.chcc)
            {
                if (onlooker == this || !onlooker.IsHuman || !onlooker.LooksOnAt(this))
                    continue;
                onlooker.ComeOverTo(this);
                onlooker.Say("まじで？", "太糟糕了");
            }
            yield return Paced(12, plus: 3);
        }
        wait = false;
        ClearPoses("APPREHENDED");
        // Reached when the scene plays to its end; a mourner who is interrupted keeps these 50
        // points.
        LoseHeart(50);
    }
}
