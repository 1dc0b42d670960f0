/*
 * Runs the player's half of a talk while isCommunicate is set. On each call UseConversationMenu
 * works out one offer for A and one club for R, and uses the same pair for the hint and for the
 * presses, so what is shown is what is done. Act, Praise, Remark and JoinOrLeave carry out the
 * choice. There are two ways out: PartFrom ends the talk for both, while CloseConversationMenu
 * lowers only the player's flag.
 */
namespace Homeroom.Game;

// The player's side of a conversation.
public sealed partial class Character
{
    /// <summary>
    /// The first two go into the partner's kissTimer, which must run down to 0 before courting is
    /// offered again; the third goes into the partner's timer2.
    /// </summary>
    const float CourtshipPause = 240, RefusedKissPause = 15, SkippedTalkPause = 5;
    const int KissChance = 90;

    /// <summary>What A does in a conversation; the first that is possible is offered.</summary>
    enum TalkOffer
    {
        Sell,
        Give,
        Kiss,
        Confess,
        SwapContacts,
        None,
    }

    bool UseConversationMenu()
    {
        if (!isCommunicate)
            return false;
        // Without a partner there is nothing to offer, but the open conversation still counts as
        // handled.
        if (Main.chcc[talkingNo] is not { } partner)
            return true;
        ReleaseSticks(keepsGait: true);
        PanelImage?.Enabled = true;
        LookAtMe(partner.no);
        LookAtTarget(partner.no);

        (TalkOffer offer, Club club) = (OfferTo(partner), ClubLedBy(partner));
        HintTalkChoices(partner, offer, club);
        // The offer is tested inside the argument, so A with nothing to offer is not taken as a
        // choice and the other buttons are still tried.
        if (Chose(main.buttonA() && offer != TalkOffer.None))
            Act(offer, partner);
        else if (Chose(main.buttonX()))
            SkipTalk(partner);
        else if (Chose(main.buttonY()))
            Praise(partner);
        else if (Chose(main.buttonB()))
            Remark(partner, Rng.Pick(Pair(bad2, bad2E)), -Rng.Between(5, 14));
        else if (Chose(main.buttonL()))
            ShowInformationOn(informationWindow ? Nobody : partner.no);
        else if (Chose(main.buttonR() && club != Club.None))
            JoinOrLeave(club, partner);
        return true;
    }

    /// <summary>The basketball club takes no members this way.</summary>
    static Club ClubLedBy(Character partner) =>
        (Club)(Array.LastIndexOf(main.leaders, partner.no, (int)Club.Karate, (int)Club.Karate) is > 0 and var club ? club : 0);

    /// <summary>
    /// The order of the tests is the priority: an item in hand, when the partner's hand is free,
    /// hides kissing, confessing and swapping contacts.
    /// </summary>
    TalkOffer OfferTo(Character partner)
    {
        // Only a clerk buys, and only items coded below Sword; any other item, or any other
        // partner, makes it a gift.
        if (ItemInHand != null && partner.IsHandFree)
            return partner.type == CharacterKind.Clerk && isItemHave < ItemCode.Sword ? TalkOffer.Sell : TalkOffer.Give;

        bool mayCourt = partner.kissTimer <= 0 && !main.isZombie;
        if (mayCourt && partner.lover == no)
            return TalkOffer.Kiss;
        // This is the player's opinion of the partner, the reverse of the figure that the hint
        // shows.
        float opinion = OpinionOf(partner.no);
        if (mayCourt && opinion >= OpinionToConfess)
            return TalkOffer.Confess;
        // The lower of the two opinions decides, so a warm feeling on one side cannot make up for
        // a cool one on the other.
        bool areFriends = MathF.Min(opinion, partner.OpinionOf(no)) >= OpinionToAskContact;
        return partner.IsSchoolCast && areFriends && main.env1.email[partner.no] == 0 ? TalkOffer.SwapContacts : TalkOffer.None;
    }

    void HintTalkChoices(Character partner, TalkOffer offer, Club club)
    {
        (string head, string info) = WordingOf(offer, ItemInHand is { } thing ? Main.Called(thing.Name) : "");
        (string name, string courtship) = CaptionOf(partner);
        (string label, float opinion) = (Pair("\nあなたへの感情:", "\nEval for you:"), partner.OpinionOf(no));
        // The number shown is one above the index, so character 0 reads as 1. The third format
        // section keeps a tiny negative from showing a minus: -0.04 becomes 0.0.
        showActionText1(Hints.Worded($"{head}{ClubOffer(club)}{info}{partner.no + 1} {name}{label}{opinion:0.0;-0.0;0.0}{courtship}"));
    }

    /// <summary>The menu as far as the club offer, and the label of the information button, which follows it.</summary>
    static (string Head, string Info) WordingOf(TalkOffer offer, string item)
    {
        const string Info = "(L)Info.\n#";
        if (Main.Spanish)
        {
            // Spanish is tested before English, so it wins where both are set. Only texts that
            // hold the item's name go through Hints.Worded; the rest are constants and allocate
            // nothing.
            return offer switch
            {
                TalkOffer.Give => (Hints.Worded($"hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Dar {item} "), Info),
                TalkOffer.Sell => ("hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Vender ", Info),
                TalkOffer.Kiss => ("Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Kiss", Info),
                TalkOffer.Confess => ("Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)Para salir", Info),
                TalkOffer.SwapContacts => ("Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n(A)GetSNS ", Info),
                _ => ("Hablando (X)Omitir\n (Y)Alabanza (B)Degradar\n ", $" {Info}"),
            };
        }
        if (Main.English)
        {
            return offer switch
            {
                TalkOffer.Give => (Hints.Worded($"交流 (X)跳过\n (Y)赞美 (B)贬低\n(A)给 {item} "), Info),
                TalkOffer.Sell => (Hints.Worded($"交流 (X)跳过\n (Y)赞美 (B)贬低\n(A)卖 {item} "), Info),
                TalkOffer.Kiss => ("交流 (X)跳过\n (Y)赞美 (B)贬低\n (A)亲吻", $" {Info}"),
                TalkOffer.Confess => ("交流 (X)跳过\n (Y)赞扬 (B)贬低\n (A)告白", " (L)信息.\n#"),
                TalkOffer.SwapContacts => ("交流 (X)跳过\n (Y)赞美 (B)贬低\n (A)要snsn号码 ", $" {Info}"),
                _ => ("交流 (X)跳过\n (Y)赞美 (B)贬低\n ", " (L)信息.\n#"),
            };
        }
        // In Japanese only the part for A varies, so it is chosen first and set into one shared
        // head.
        string choice = offer switch
        {
            TalkOffer.Give => Hints.Worded($"(A){item}を渡す "),
            TalkOffer.Sell => Hints.Worded($"(A){item}を売る "),
            TalkOffer.Kiss => " (A)キス ",
            TalkOffer.Confess => " (A)告白 ",
            TalkOffer.SwapContacts => " (A)SNS交換 ",
            _ => " ",
        };
        return (Hints.Worded($"会話中 (X)Skip\n (Y)ほめる (B)けなす\n{choice}"), "(L)情報\n#");
    }

    /// <summary>
    /// Empty when there is no club to offer, so the hint closes up without a gap.
    /// </summary>
    string ClubOffer(Club club)
    {
        if (club == Club.None || !(Main.English || PlatformManager.IsUncensored))
            return "";
        bool isMember = club == clubNo;
        return Hints.Worded(
            $"(R){clubNameJ[(int)club]}{(isMember ? "退部" : "入部")} ",
            $"(R){(isMember ? "Quit" : "Join")} {clubNameE[(int)club]} ");
    }

    /// <summary>
    /// None has no case here, because the caller lets A through only when there is an offer.
    /// </summary>
    void Act(TalkOffer offer, Character partner)
    {
        switch (offer)
        {
            case TalkOffer.Sell:
                SellFoodTo(partner);
                break;
            case TalkOffer.Give:
                MakeGiftTo(partner);
                break;
            // This guarded case must stand before the general one below, which would otherwise
            // take every kiss. The chance is rolled once per press.
            case TalkOffer.Kiss when !Rng.Chance(KissChance):
                partner.Say(partner.IsBoy ? "ちょっと待ってろ" : "えー\nちょっと待ってよ", "亲一下");
                partner.kissTimer = RefusedKissPause;
                // With no pause the partner can be spoken to again at once, but kissTimer holds
                // back another kiss or confession.
                PartFrom(partner, pause: 0);
                break;
            case TalkOffer.Kiss or TalkOffer.Confess:
                // Set before the routine starts, so the long wait applies however the routine
                // turns out.
                partner.kissTimer = CourtshipPause;
                PanelImage?.Enabled = false;
                StartRoutine(offer == TalkOffer.Kiss ? kiss(partner.no) : LoveYou(partner.no));
                break;
            case TalkOffer.SwapContacts:
                PanelImage?.Enabled = false;
                StartRoutine(GetEmail(partner.no));
                break;
        }
    }

    /// <summary>
    /// The pauses differ on purpose of the two calls: the player's timer2 is cleared, while the
    /// partner's is set to 5.
    /// </summary>
    void SkipTalk(Character partner)
    {
        (lastCommunicateNo, timer2) = (Nobody, 0);
        PartFrom(partner, SkippedTalkPause);
    }

    /// <summary>Ends the conversation on both sides; the partner can be spoken to again after the pause.</summary>
    void PartFrom(Character partner, float pause)
    {
        PanelImage?.Enabled = false;
        (partner.lastCommunicateNo, partner.timer2) = (Nobody, pause);
        stopTaklingEachOther();
    }

    void Praise(Character partner)
    {
        main.SetMissionComplete(MissionNo.Praise);
        Remark(partner, PickLine(good2, b_good2, good2E), Rng.Between(5, 14));
    }

    /// <summary>
    /// The shared end of praise and belittling: Praise passes a positive value, the B button a
    /// negated one. The line is shown before the player's side closes.
    /// </summary>
    void Remark(Character partner, string line, int value)
    {
        showTalkText(line);
        partner.sendEval(no, value);
        CloseConversationMenu();
    }

    void JoinOrLeave(Club club, Character leader)
    {
        // Worked out before clubNo is overwritten, since the reply, the message and the mission
        // depend on the old membership. A member of another club joins directly, and the new club
        // replaces the old one.
        bool joins = club != clubNo;
        leader.LookAtNow(no);

        // The mission's own message comes first, so that the line ends on the joining.
        if (joins)
            main.SetMissionComplete(MissionNo.JoinClub);
        clubNo = joins ? club : Club.None;
        leader.showTalkText(joins ? Pair("歓迎する", "欢迎!") : Pair("じゃあね", "再见"));
        showMessage(getName(no) + Pair(
            $"は{clubNameJ[(int)club]}{(joins ? "に入部した" : "を退部した")}",
            $" {(joins ? "加入" : "退出")}{clubNameE[(int)club]}"));
        leader.anim?.SetTrigger("Greet2");
        anim?.SetTrigger("Greet");
        main.envSave();
        CloseConversationMenu();
    }

    /// <summary>Frees the player only: the partner's side runs out by itself, after its reply.</summary>
    void CloseConversationMenu() => SetWindow(ref isCommunicate, false);
}
