using System.Runtime.CompilerServices;

namespace Homeroom.Game;

// The order of the player's context actions. Each test shows its hint, acts on its button, and answers whether it ends the frame.
public sealed partial class Character
{
    const float CaptionSeconds = 0.25f;

    /// <summary>The name and the courtship line of the character last hinted at, and when they are looked up again.</summary>
    (int No, float Until, string Name, string Courtship) caption = (Nobody, 0, "", "");

    /// <summary>Nothing is in the right hand, not even something that is being eaten or thrown.</summary>
    bool IsHandFree => !holdItem.Exists();

    /// <summary>What the right hand holds, unless it is being eaten or thrown.</summary>
    SceneObject? ItemInHand => isItemHave == ItemCode.None ? null : holdItem.OrNone();

    static bool ChoseA => ThePlayer.Chose(main.buttonA());

    void RunContextActions()
    {
        ForgetWhatIsGone();
        if (UseItemWindow() || UseLockerWindow() || UseConversationMenu() || itemWindow || lockerWindow || UseCallMenu())
            return;
        ShowLegend();
        if (OfferGiftToGhost() || UseIncinerator())
            return;

        Character? nearest = FindWhoIsInFront();
        if (Attack(nearest))
            return;
        TakeOffIfAsked();
        if (UseFacility() || TradeAtCounter() || UseWhatIsInReach())
            return;
        if (nearest != null && (TendToBody(nearest) || ServeCustomer(nearest) || ApproachSomebody(nearest)))
            return;
        if (OfferToGetDown() || ChangePose() || HandleLoad() || BuyFoodOrDrink() || OfferToLeaveRide() || OfferToLetGoOfHand())
            return;
        if (ShowOwnInformation() || OfferFirst(doors))
            return;
        SpringZombieTrap();
        if (!UseFurniture() && !OpenLocker())
            OfferItemSlots();
    }

    /// <summary>What is held can be destroyed, taken back or revived at any time; a window on it would never close.</summary>
    void ForgetWhatIsGone()
    {
        if (IsHandFree)
            EmptyHand();
        if (!holdItem2.Exists())
            EmptySecondSlot();
        if (itemWindow && ItemInHand == null)
            SetWindow(ref itemWindow, false);
        if (Main.chcc[isDrag] is not { isExit: false, isDead: true })
            LetGoOf(ref isDrag);
        if (Main.chcc[isDrag2] is not { isExit: false, IsHeldStill: true })
            LetGoOf(ref isDrag2);
        if (Main.chcc[isStraddle] is not { IsInPlay: true, IsHuman: true })
            GetDownFromCarrier();
        ReleaseCubicle(ref Main.Toilet02, Main.Toilet02Pos);
    }

    Character? FindWhoIsInFront()
    {
        if (lookableNearestNo != Nobody && Main.chcc[lookableNearestNo] is not { isExit: false })
            lookableNearestNo = GetNearest();
        return Main.chcc[lookableNearestNo];
    }

    bool IsWithin(SceneObject? place, float reach) => place.Exists() && Position.DistanceTo(place.Position) < reach;

    /// <summary>Near enough to speak to, and not standing in the very same spot.</summary>
    bool IsFaceToFaceWith(Character other) => getDistance(other.no) is > 0.1f and < 1;

    /// <summary>Clicks if the button was pressed, and says whether it was.</summary>
    bool Chose(bool pressed)
    {
        if (pressed)
            Click();
        return pressed;
    }

    /// <summary>Writes the second hint line.</summary>
    void Hint(string japanese, string secondSet) => showActionText1(Pair(japanese, secondSet));

    /// <inheritdoc cref="Hint(string, string)"/>
    void Hint(ref DefaultInterpolatedStringHandler japanese, ref DefaultInterpolatedStringHandler secondSet) =>
        showActionText1(Hints.Worded(ref japanese, ref secondSet));

    /// <summary>Writes the second hint line, which ends in the number and the name of a character.</summary>
    void HintAbout(Character other, string head, string tail = "") =>
        showActionText1(Hints.Worded($"{head}{other.no + 1} {CaptionOf(other).Name}{tail}"));

    (string Name, string Courtship) CaptionOf(Character other)
    {
        if (caption.No != other.no || Clock.Time >= caption.Until)
            caption = (other.no, Clock.Time + CaptionSeconds, getName(other.no), other.IsHuman ? KissAskOutInterval(other.no) : "");
        return (caption.Name, caption.Courtship);
    }

    bool OfferFirst(ReadOnlySpan<Spot> spots)
    {
        foreach (Spot spot in spots)
        {
            if (!spot.IsReachedBy(this))
                continue;
            Hint(spot.Japanese, spot.SecondSet);
            if (main.buttonA())
                spot.Use(this);
            if (main.buttonA() || !spot.GivesWay)
                return true;
        }
        return false;
    }

    /// <summary>Opens or closes one of the menus that stand on the HUD's backdrop.</summary>
    void SetWindow(ref bool window, bool open)
    {
        window = open;
        PanelImage?.Enabled = open;
    }

    /// <summary>A place where A does one thing.</summary>
    /// <param name="GivesWay">Until A is pressed, later actions are offered too.</param>
    sealed record Spot(Func<Character, bool> IsReachedBy, string Japanese, string SecondSet, Action<Character> Use, bool GivesWay = false);
}
