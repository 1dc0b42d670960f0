/*
 * Turns an unlocked item into a change on the player's body. setLockItems sorts the item by
 * number: ears, headphones, headgear and the hair band are objects that a second choice takes off
 * again, while clothes and hair overwrite a look field and call ApplyLook. What is worn is found
 * by object name, so the names given to TakeOff must match those of the copies.
 */
namespace Homeroom.Game;

/// <summary>The items that rewards unlock. The numbers between those named are further colourways and headphones.</summary>
public enum LockItemNo
{
    CatEars = 2,
    CatEars2 = 3,
    SatomiHair = 4,
    FirstColourway = 5,
    LastColourway = 15,
    FirstHeadphones = 16,
    LastHeadphones = 21,
    AmberHair = 22,
    Helmet = 23,
    HairBand = 24,
    RuzavuHair = 25,
    VedirHair = 26,
    LongSkirt = 27,
    ZombieHair = 28,
    ZombieHair2 = 29,
    PoliceCap = 30,
}

public sealed partial class Main
{
    /// <summary>
    /// Values are hair styles as stored in hairNo. For the player, setupHair exchanges 17 for its
    /// skinned form 21; the other styles here are used as they are.
    /// </summary>
    static readonly Dictionary<LockItemNo, int> unlockableHairStyles = new()
    {
        [LockItemNo.SatomiHair] = 17,
        [LockItemNo.AmberHair] = 19,
        [LockItemNo.RuzavuHair] = 22,
        [LockItemNo.VedirHair] = 23,
        [LockItemNo.ZombieHair] = 24,
        [LockItemNo.ZombieHair2] = 25,
    };

    /// <summary>Puts an unlocked item on the player, or takes it off again.</summary>
    public static void setLockItems(LockItemNo b)
    {
        switch (b)
        {
            case LockItemNo.CatEars or LockItemNo.CatEars2:
                ToggleCatEars(b == LockItemNo.CatEars ? "Neko01" : "Neko02");
                break;
            case >= LockItemNo.FirstHeadphones and <= LockItemNo.LastHeadphones:
                ToggleHeadphones(b);
                break;
            case LockItemNo.Helmet:
                ToggleHeadgear("Soldier_helmet", "Soldier_helmet", rival: "PoliceCap");
                break;
            case LockItemNo.PoliceCap:
                ToggleHeadgear("hats/PoliceCap", "PoliceCap", rival: "Soldier_helmet");
                break;
            case LockItemNo.HairBand:
                if (!TakeOff("Hairband"))
                    ThePlayer.AcceEquip(Copies.Of("Hairband"));
                break;
            case >= LockItemNo.FirstColourway and <= LockItemNo.LastColourway or LockItemNo.LongSkirt:
                // The colourways run parallel to the costumes from 14 on: item 5 gives costume 14
                // and item 15 gives 24. LongSkirt lies outside that run and is mapped to 25 by
                // itself.
                ThePlayer.cosNo = b == LockItemNo.LongSkirt
                    ? GirlCostume.LongSkirt
                    : GirlCostume.FirstColourway + (b - LockItemNo.FirstColourway);
                ThePlayer.ApplyLook();
                break;
            case var _ when unlockableHairStyles.TryGetValue(b, out int style):
                ThePlayer.hairNo = style;
                ThePlayer.ApplyLook();
                break;
        }
    }

    /// <summary>Removes what the player wears under that name, and says whether there was such a thing.</summary>
    static bool TakeOff(string name)
    {
        SceneObject? worn = ThePlayer.Object.FindContaining(name);
        Discard(worn);
        return worn != null;
    }

    static void TakeOffHats() => Array.ForEach(ItemNames.hats, hat => TakeOff(hat));

    /// <summary>
    /// One flag serves both pairs, so choosing either while ears are worn only takes them off.
    /// </summary>
    static void ToggleCatEars(string ears)
    {
        TakeOff("Neko01");
        TakeOff("Neko02");
        ThePlayer.nekoMimi = ThePlayer.nekoMimi == 1 ? 0 : 1;
        if (ThePlayer.nekoMimi == 1)
            ThePlayer.AcceEquip(Copies.Of(ears));
    }

    static void ToggleHeadphones(LockItemNo item)
    {
        TakeOff("Headphone");
        // Holds the item number, not just on or off: the same item again gives 0 and leaves the
        // head bare, while a different one replaces the pair removed above.
        ThePlayer.headphone = ThePlayer.headphone == (int)item ? 0 : (int)item;
        if (ThePlayer.headphone == 0)
            return;
        // Item 16 is pair 1, whose template has no digit; item 18 is pair 3 and copies
        // "Headphone3".
        int pair = item - LockItemNo.FirstHeadphones + 1;
        SceneObject headphones = Copies.Of(pair == 1 ? "Headphone" : $"Headphone{pair}");
        // A common name lets TakeOff find the worn pair, whichever template it came from.
        headphones.Name = "Headphone";
        ThePlayer.AcceEquip(headphones);
    }

    /// <summary>
    /// The rival goes in either case. If the piece itself was worn, taking it off is the whole job;
    /// otherwise the other hats make room first. The template is the path to copy, the name is what
    /// the worn copy is searched by.
    /// </summary>
    static void ToggleHeadgear(string template, string name, string rival)
    {
        TakeOff(rival);
        if (TakeOff(name))
            return;
        TakeOffHats();
        ThePlayer.AcceEquip(Copies.Of(template));
    }
}
