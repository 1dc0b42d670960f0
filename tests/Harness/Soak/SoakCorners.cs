/*
 * Names the corners of the game that a soak run is measured by and reports them to a SoakDiary.
 * List enters the known states, items and vehicles as not reached, so that the coverage can also
 * tell what was missed. NoteReached then samples the running game. The diary never takes back a
 * corner once reached, so both may be called repeatedly and in any order.
 */
using Homeroom.Game;

namespace Homeroom.Harness;

/// <summary>The situations that a soak run should get into, and how each is recognised.</summary>
static class SoakCorners
{
    /// <summary>
    /// These two topics are also used by SoakPlayer, which asks the diary what is still untried. A
    /// topic spelt differently would simply count as never reached.
    /// </summary>
    public const string Items = "items", Buttons = "buttons";
    const string States = "states", Situations = "situations", Vehicles = "vehicles";

    /// <summary>
    /// Each test gets the player, and those that ignore it look at the whole game. They are asked
    /// at one moment, so a situation that comes and goes between two samples is missed.
    /// </summary>
    static readonly (string Name, Func<Character, bool> IsIn)[] situations =
    [
        ("talking", me => me.isCommunicate), ("a lover", me => me.lover != RosterLayout.Nobody), ("a club", me => me.clubNo != Club.None),
        ("a contact", _ => Main.Current.env1.email.Contains(1)), ("eating", me => me.isStateEat), ("seated", me => me.isSitdown),
        ("in bed", me => me.isSleep), ("in the bath", me => me.isBath), ("the locker", me => me.lockerWindow),
        ("flying", me => me.isJump), ("swimming", me => me.inWater), ("the board", me => me.isSki), ("the bus", me => me.isBus),
        ("piggyback", me => me.isStraddle != RosterLayout.Nobody), ("two items", me => me.holdItem2.Exists()),
        ("dragging the dead", me => me.isDrag != RosterLayout.Nobody), ("dragging the living", me => me.isDrag2 != RosterLayout.Nobody),
        ("a passenger", me => me.isMobile && Main.chcc[me.lover]?.Object.Parent == me.Mobile),
        ("a filled syringe", me => me.syr is { empty: false }), ("aiming", _ => Main.isGunUse), ("a boy", me => me.IsBoy),
        ("dead", me => me.isDead), ("caught", me => Main.isGameOver && !me.isDead), ("turned", me => me.IsTurned),
        ("auto mode", _ => Main.Auto), ("stereo", _ => Main.vr == 1), ("first person", _ => Main.Current.env1.Fps),
        ("a fast clock", _ => Main.speed4 > 1), ("wet weather", _ => Main.Current.whether == Wetness.Wet),
        ("a later day", _ => Main.Current.day > 0), ("zombies near", _ => Main.Current.isZombie),
        ("Japanese", _ => !Main.English), ("Spanish", _ => Main.Spanish),
        ("a fire in the incinerator", _ => Main.Current.incinerator?.state == IncineratorState.Burning),
        ("somebody dead", _ => Main.chcc.Any(other => other is { isDead: true, IsHuman: true })),
        ("a zombie dead", _ => Main.chcc.Any(other => other is { isDead: true, IsHuman: false })),
        ("somebody turned", _ => Main.chcc.Any(other => other.IsTurned)), ("somebody drugged", _ => Main.chcc.Any(other => other.sleep)),
    ];

    public static void List(SoakDiary diary)
    {
        foreach (st state in Enum.GetValues<st>())
            diary.Note(States, $"{state}", isReached: false);
        foreach (string item in ItemNames.foods.Concat(ItemNames.weapons))
            diary.Note(Items, item, isReached: false);
        // Counts through the enum's values, so a vehicle belongs between these two to be listed.
        for (var kind = MobileKind.Bicycle; kind <= MobileKind.Helicopter; kind++)
            diary.Note(Vehicles, $"{kind}", isReached: false);
    }

    /// <summary>
    /// Needs a game with a player in it.
    /// </summary>
    public static void NoteReached(SoakDiary diary)
    {
        Character me = Main.ThePlayer;
        // The failed tests are noted too, which is how situations get listed as missed without a
        // step in List.
        foreach ((string name, Func<Character, bool> isIn) in situations)
            diary.Note(Situations, name, isIn(me));
        // The states of all characters count, not just the player's.
        foreach (st state in Main.chcc.Select(person => person.state).Distinct())
            diary.Note(States, $"{state}");
        // An item that List didn't enter becomes a new corner here.
        if (me.holdItem.Exists())
            diary.Note(Items, me.holdItem.Name);
        if (me.isMobile)
            diary.Note(Vehicles, $"{me.mobileNo}");
    }
}
