/*
 * Holds the errands that the soak player runs among people, things and places. Most choose a
 * target by dice, walk to it through Meet, GoToThing or GoTo, press pad buttons as a player would,
 * and let the result play out with SeeThrough. An errand that can't find or reach its target
 * mostly just ends, since the next one may do better. A few values are set directly to make rare
 * events likely: money, reputation and the clock.
 */
using Homeroom.Game;

namespace Homeroom.Harness;

// What the player does with people, things and places.
sealed partial class SoakPlayer
{
    const int PocketMoney = 20000;
    const float Devotion = 200;

    /// <summary>Whatever the pickup sensor knows.</summary>
    static IEnumerable<SceneObject> Things =>
        Scene.All<Collider>().Select(shape => shape.Object).Where(thing => ItemNames.CodeOf(thing.Name) != ItemCode.None).Distinct();

    /// <summary>
    /// Read anew at each use, so it follows the present player and scene. Entries can be null.
    /// </summary>
    static SceneObject?[] Places =>
    [
        Me.home, Me.spawnp, Me.dress, Me.principalDesk, Me.nurse2, Me.nurse3, Me.ball, Me.ball2, Me.ball3, Me.drink, Me.drink2, Me.shop,
        Me.myLocker, Me.myChair, Me.toilet03, Main.busStop, Main.Toilet02Pos, Manager.liftStart, Manager.SpawnZ3,
        Scene.Find("/goat"), Scene.Find("/cat"), Scene.Find("/bus"), Scene.Find("/WayPoint/pool"), Scene.Find("/WayPoint/Sea"),
        Manager[Point.BeforeIncinerator], Manager[Point.Bed2], Manager[Point.Bath], Manager[Point.TownShopCounter],
    ];

    /// <summary>
    /// A ware is known by the name of the item it sells, not by that of its object.
    /// </summary>
    static string NameOf(SceneObject thing) => thing.Get<buy>()?.itemName ?? thing.Name;

    /// <summary>One of the nearest few, or anybody.</summary>
    Character? Somebody(Func<Character, bool> fits) => dice.PickOrNone(Main.chcc
        .Where(other => other is { IsPlayer: false, isExit: false } && fits(other))
        .OrderBy(other => other.Position.DistanceTo(Me.Position))
        .Take(dice.Chance(60) ? 3 : int.MaxValue));

    /// <summary>
    /// Being near isn't enough: the game itself must have this character as the nearest to look at,
    /// or the button would act on somebody else. A body may be up to 1.8 away, the living 0.9.
    /// Gives false for nobody.
    /// </summary>
    bool Meet(Character? other) => other.Exists()
        && GoTo(other.Object, 0.6f, () => Me.lookableNearestNo == other.no && Me.getDistance(other.no) < (other.isDead ? 1.8f : 0.9f));

    /// <summary>
    /// Arrives when the pickup sensor has chosen this very thing, since that is what the button
    /// will take.
    /// </summary>
    bool GoToThing(SceneObject? thing) => GoTo(thing, 0.4f, () => Me.pickupItemObj == thing);

    void Talk()
    {
        bool wantsClub = dice.Chance(25);
        if (!Meet(Somebody(other => other is { IsHuman: true, isDead: false } && (!wantsClub || Manager.leaders.Contains(other.no)))))
            return;
        Press(PadButton.A, thenWait: 0.5f);
        if (wantsClub)
            Press(PadButton.ClickedR);
        Fumble(3);
        SeeThrough(3);
    }

    void Court()
    {
        PutAway();
        // Half the time tries the lover's slot. The slot for nobody holds null, which leads on to
        // any living student.
        Character? other = Main.chcc[dice.Chance(50) ? Me.lover : RosterLayout.Nobody]
            ?? Somebody(one => one is { IsStudent: true, isDead: false });
        // The number is also an index into the reputations below, so it has to be under the limit.
        if (other is not { no: < RosterLayout.maxPlayer } || !Meet(other))
            return;
        // The dice fall once, so both sides get the same opinion: either full devotion or just 5
        // above what asking for a contact takes.
        other.reputation[Me.no] = Me.reputation[other.no] = dice.Chance(60) ? Devotion : Character.OpinionToAskContact + 5;
        Press(PadButton.A, thenWait: 0.5f);
        Press(PadButton.A);
        SeeThrough(10);
    }

    /// <summary>Picks up, buys or steals a thing, by preference of a kind that it has not held yet.</summary>
    bool Fetch(Func<string, bool> isWanted, bool keepsHandFull = false)
    {
        if (!keepsHandFull)
            PutAway();
        // Only half the time, so that buying is also tried with whatever money is left.
        if (dice.Chance(50))
            Me.money = PocketMoney;
        // Grouped by name, so that a kind with many copies is no likelier than one with a single
        // copy.
        var kinds = Things.Where(thing => isWanted(NameOf(thing)) && !Me.Carries(thing)).GroupBy(NameOf).ToList();
        // The dice fall for each untried kind separately. With just one left, it is picked
        // outright half the time; otherwise the choice is among all kinds.
        var kind = dice.PickOrNone(kinds.Where(kind => !diary.HasReached(SoakCorners.Items, kind.Key) && dice.Chance(50)));
        SceneObject? thing = dice.PickOrNone(kind ?? dice.PickOrNone(kinds) ?? Enumerable.Empty<SceneObject>());
        // If the walk fails but the sensor has found something else, that is taken instead.
        if (!GoToThing(thing) && Me.pickupItem == ItemCode.None)
            return false;
        // What hangs on a character is stolen with B, other things are taken with A. Now and then
        // there is no wait, so that the next step cuts into the pickup.
        Press(thing.OrNone()?.GetAbove<Character>() == null ? PadButton.A : PadButton.B, thenWait: dice.Chance(85) ? 0.7f : 0);
        return Me.holdItem.Exists();
    }

    /// <summary>Drops, throws, eats or stows what is in the hand.</summary>
    void PutAway()
    {
        // One press may not empty the hand, as it can open the item window instead, where a random
        // choice follows. After three tries the item is kept.
        for (int tries = 0; tries < 3 && Me.holdItem.Exists() && IsPlaying; tries++)
        {
            GetFree();
            Press(PadButton.A);
            if (Me.itemWindow)
                Press(dice.Pick([PadButton.A, PadButton.L, PadButton.ClickedR]), thenWait: 1);
            else
                Roam(1);
        }
    }

    void FetchAndUse()
    {
        if (!Fetch(_ => true, keepsHandFull: dice.Chance(20)))
            return;
        if (dice.Chance(30) && Meet(Somebody(other => other is { IsHuman: true, isDead: false })))
            Press(PadButton.A, thenWait: 0.5f);
        Press(PadButton.A);
        Fumble(2);
        // Eating takes longer than other uses, so it gets 7 rather than 1.
        SeeThrough(Me.isStateEat ? 7 : 1);
    }

    void Fight()
    {
        if (dice.Chance(70))
            Fetch(ItemNames.weapons.Contains);
        bool huntsZombies = dice.Chance(30);
        // Prefers a living foe of the chosen sort, and otherwise takes anybody alive.
        Character? foe = Somebody(other => !other.isDead && other.IsHuman != huntsZombies) ?? Somebody(other => !other.isDead);
        // Runs down to zero inclusive, so there is at least one blow.
        for (int blow = dice.Next(6); blow >= 0 && foe.Exists() && !foe.isDead; blow--)
        {
            // A weapon that is aimed works from 3 away; others need a proper meeting.
            if (Me.isAimWeapon() ? GoTo(foe.Object, 3) : Meet(foe))
                Press(PadButton.X);
            SeeThrough(Me.freeze ? 3.5f : 1.4f);
        }
        // An explosive still in the hand is got rid of, and then the player walks away from it.
        if (Me.holdItem.OrNone()?.Get<Explosive>() != null)
        {
            PutAway();
            Roam(8);
        }
        if (foe.Exists() && foe.isDead && dice.Chance(50))
            Drag();
    }

    void Inject()
    {
        // Goes in three steps: get a syringe, fill it at a medicine, use it on somebody. An empty
        // one ends the errand.
        if (Me.syr == null && !Fetch(name => name == "syringe"))
            return;
        if (GoToThing(dice.PickOrNone(Things.Where(thing => thing.Get<Medicine>() != null))) || Me.pickupMed != null)
            Press(PadButton.A);
        if (Me.syr is not { empty: false } syringe)
            return;
        bool revives = syringe.no == SyringeKind.Reviving;
        // A reviving syringe looks for the dead, one against zombies for the turned, and the
        // others for the living.
        if (Meet(Somebody(other => syringe.no == SyringeKind.AntiZombie ? other.IsTurned : other.isDead == revives)))
            Press(PadButton.X);
        SeeThrough(13);
    }

    void Drag()
    {
        // Prefers the dead or drugged, but in 30 of 100 cases, or when there are none, takes any
        // human.
        Character? load = Somebody(other => other.isDead || other.sleep) is { } body && dice.Chance(70)
            ? body
            : Somebody(other => other.IsHuman);
        if (load == null || !Meet(load))
            return;
        Press(load.isDead ? PadButton.A : PadButton.ClickedR);
        SeeThrough(0.5f);
        // Roam is listed twice to make it two chances in six.
        dice.Pick<Action>([() => Roam(5), () => Roam(5), Fly, UsePlace, Drive, Travel])();
        Press(dice.Chance(70) ? PadButton.A : PadButton.L);
        SeeThrough(2);
    }

    void RidePiggyback()
    {
        // People crouch over a body.
        if (!Main.chcc.Any(other => other is { IsHuman: true, isDead: true }) && !isMeddling)
            Fight();
        // Gives people up to 5 to gather around the body and crouch, which is when they can be
        // climbed on.
        PassUntil(() => Main.chcc.Any(IsCrouching), 5);
        if (!Meet(Somebody(IsCrouching)))
            return;
        Press(PadButton.A);
        Roam(3);
        SeeThrough(2);

        static bool IsCrouching(Character other) =>
            other is { IsHuman: true, IsPlayer: false, isDead: false } && other.isAnime("CrouchIdle");
    }

    void MeetZombie()
    {
        // The cauldron is fetched only when somebody has turned. If that fails, the plain meeting
        // below is tried.
        if (Main.chcc.Any(other => other.IsTurned) && dice.Chance(60) && Fetch(name => name == "Cauldron"))
        {
            if (Meet(Somebody(other => other.IsTurned)))
                Press(PadButton.A);
        }
        else if (Meet(Somebody(other => !other.isDead && other.IsHuman != Me.IsHuman)))
        {
            Press(PadButton.X);
        }
        SeeThrough(10);
    }

    /// <summary>Jumps of an hour leave out the breaks, and with them the assembly and the health check that may follow one.</summary>
    void WaitForBell()
    {
        for (int quarters = dice.Next(2, 8); quarters > 0 && IsPlaying; quarters--)
        {
            Manager.datetime += 15 * TimeOfDay.Minute;
            Pass(0.5f);
            // Stops moving the clock as soon as one of these rare events starts, so that it gets
            // played rather than skipped.
            if (Manager.state is st.allSchoolMeetings or st.physicalMeasure)
                return;
        }
    }

    void UsePlace()
    {
        // Four of the ten numbers choose from the game's own lists; the other six share the fixed
        // places.
        SceneObject? place = dice.Next(10) switch
        {
            0 => dice.Pick(Manager.points),
            1 => dice.Pick(Main.freeSeat),
            2 => dice.Pick(Manager.CafeChair),
            3 => dice.PickOrNone(Scene.All<WorldOffer>())?.Object,
            _ => dice.Pick(Places),
        };
        GoTo(place, 0.45f);
        // Pressed even if the place wasn't reached, in which case it acts on whatever is near.
        Press(place == Manager[Point.BeforeIncinerator] && dice.Chance(60) ? PadButton.X : PadButton.A);
        // A bus ride, a frozen player or an order in the café needs the longer time to play out.
        SeeThrough(Me.isBus || Me.freeze || Me.cafeOrder != "" ? 15 : 2);
        Fumble(3);
    }
}
