/*
 * Lists states that are normal for a moment but wrong if they last, each with its limit in
 * seconds. SoakWatch tests the whole table against the characters at its looks, and throws once a
 * state has held without a break for longer than its limit. The helpers below the table relate a
 * character to the player, so that being carried or dragged is not mistaken for being stuck.
 */
using Homeroom.Game;
using static Homeroom.Game.RosterLayout;

namespace Homeroom.Harness;

/// <summary>What a character may be for a while, but never for longer.</summary>
static class SoakRules
{
    /// <summary>Long enough for a hand to close or a routine to take its next step.</summary>
    const float Moment = 3;

    /// <summary>
    /// What is part of the key under which SoakWatch keeps the time, so it must be unique; it also
    /// ends the failure message.
    /// </summary>
    public static readonly (string What, float Seconds, Func<Character, bool> Holds)[] All =
    [
        ("held still", 60, one => one is { IsInPlay: true, sleep: false } && (one.freeze || one.wait || one.isRagDoll)
            && !IsWithPlayer(one)),
        ("in a conversation", 240, one => one is { IsInPlay: true, isCommunicate: true, sleep: false } && !IsWithPlayer(one)),
        ("dead on its feet", 20, one => one is { isDead: true, isExit: false, isRagDoll: false }),
        ("carrying a thing that is elsewhere", Moment, one => IsElsewhere(one.holdItem, one) || IsElsewhere(one.holdItem2, one)),
        ("hanging from something", Moment, one => one is { isExit: false, Object.Parent: not null } && !IsRiding(one)),
        ("riding on nothing", Moment, one => one.IsPlayer && one.Object.Parent == null && (one.isMobile || one.isSki || one.isBus)),
        ("beside its vehicle", Moment, one => one is { IsPlayer: true, isMobile: true } && one.Object.LocalPosition.Length() > 1),
        ("riding two things", Moment, one =>
            one.isMobile ? one.isSki || one.isStraddle != Nobody : one.isSki && one.isStraddle != Nobody),
        ("on the back of nobody", Moment, one => one.isStraddle != Nobody && Main.ch[one.isStraddle]?.IsInside(one.Object) != true),
        ("dragging what is not limp", 10, one => one.IsPlayer && (IsNotLimp(one.isDrag) || IsNotLimp(one.isDrag2))),
        ("dragging from afar", 10, one => one.IsPlayer && (IsFarOff(one.isDrag) || IsFarOff(one.isDrag2))),
        ("aiming without a gun", Moment, one => one.IsUnderPlayerControl && Main.isGunUse && !one.isAimWeapon() && !one.freeze),
        ("dead in a game that goes on", 10, one => one is { IsPlayer: true, IsInPlay: false } && !Main.Auto),
        ("leaning over", 10, one => one is { IsInPlay: true, isRagDoll: false, Object: { Parent: null, Up.Y: < 0.8f } }),
        ("standing on air", 30, one => one is { IsInPlay: true, isRagDoll: false, isJump: false, Object.Parent: null } && IsAloft(one)),
    ];

    static Character Player => Main.ThePlayer;

    /// <summary>
    /// True for whoever is in isDrag2 or isStraddle of the player, or sits on the vehicle the
    /// player rides.
    /// </summary>
    static bool IsWithPlayer(Character one) => one.no == Player.isDrag2 || one.no == Player.isStraddle
        || (!one.IsPlayer && Player.isMobile && one.Object.Parent == Player.Mobile);

    /// <summary>
    /// Unlike IsWithPlayer, this also accepts the one in isDrag, who may therefore hang from a
    /// parent but is still timed as held still.
    /// </summary>
    static bool IsRiding(Character one) =>
        one.IsPlayer ? one.isMobile || one.isSki || one.isBus : IsWithPlayer(one) || one.no == Player.isDrag;

    static bool IsElsewhere(SceneObject? thing, Character owner) => thing.Exists() && !thing.IsInside(owner.Object);

    /// <summary>
    /// Nobody is fine, but a number with no character behind it counts as not limp.
    /// </summary>
    static bool IsNotLimp(int no) => no != Nobody && Main.chcc[no] is not { isRagDoll: true, isExit: false };

    /// <summary>
    /// With no character there, the comparison with null is false.
    /// </summary>
    static bool IsFarOff(int no) => Main.chcc[no]?.Position.DistanceTo(Player.Position) > 5;

    /// <summary>
    /// The ray starts 1 above the position and reaches 1.5 below it. At height 4 it spans 5 down to
    /// 2.5, so a floor at 2.6 still counts as support. Heights up to 1.5 are not tested.
    /// </summary>
    static bool IsAloft(Character one) => one.Position.Y > 1.5f && !one.cc.IsGrounded
        && !Physics.Raycast(one.Position + Vector3.Up, Vector3.Down, out _, 2.5f, Layers.DefaultMask);
}
