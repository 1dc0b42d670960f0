namespace Homeroom.Game;

// Chairs, sofas, beds, baths and toilets. Beds, baths and toilets are used alone and fully dressed.
public sealed partial class Character
{
    const float FurnitureReach = 1.7f;

    /// <summary>Anybody this close to a bed, a bath or a toilet is using it.</summary>
    const float InUseWithin = 0.6f;

    /// <summary>Two who sit nearer than this sit on one seat.</summary>
    const float SeatWidth = 0.3f;

    const int BoysBathCostume = 5;

    /// <summary>The player lies in a bed; sits in a bath. Walking off clears them.</summary>
    public bool isSleep, isBath;

    /// <summary>The seat, bed or bath that was settled at last.</summary>
    SceneObject? settledAt;

    /// <summary>
    /// What she sits or lies in or on, with the desk at her own seat, or the vehicle that she rides, while she does: the picture
    /// never clears it round her. A tub and its water are merged with the room; their <see cref="Enclosure"/> says where they are.
    /// </summary>
    public Bounds? HeldIn
    {
        get
        {
            SceneObject? held = isMobile ? Mobile : isSitdown || isBath || isSleep || IsInSeat ? settledAt : null;
            if (!held.Exists())
                return null;
            // A sofa, a bed or a toilet is merged with its room and says nothing of its size: what she sits on is round her body.
            Bounds box = ExtentOf(held!);
            if (playerHead.Exists())
                box = box.Including(Bounds.Of([Position, playerHead!.Position]).Grown(SittingReach));
            if (held == myChair && myDesk.Exists())
                box = box.Including(ExtentOf(myDesk!));
            return box.IsEmpty ? null : box.Grown(Kept);
        }
    }

    /// <summary>How far round what she is in it is kept whole: what touches it is counted in.</summary>
    const float Kept = 0.05f;

    /// <summary>How far her body reaches round the line from her feet to her head as she sits or lies.</summary>
    const float SittingReach = 0.45f;

    static Bounds ExtentOf(SceneObject thing)
    {
        Bounds box = thing.Get<Enclosure>() is { } enclosure ? enclosure.WorldBox : Bounds.Empty;
        foreach (MeshView view in thing.GetAllBelow<MeshView>())
            box = box.Including(view.WorldBounds);
        return box;
    }

    bool OfferChair(SceneObject seat)
    {
        if (pickupItem != ItemCode.Seat || isAnime("SitDown") || pickupChair is not { reserveNo: Nobody } free)
            return false;
        Hint("(A)座る", "(A)坐下");
        if (!ChoseA)
            return true;

        if (seat == myChair)
        {
            main.SetMissionComplete(MissionNo.SitAtOwnSeat);
            PutBagsOnDesk();
        }
        LowerGun();
        if (lastSittingChair is { reserveNo: playerNo })
            lastSittingChair.reserveNo = Nobody;
        (free.reserveNo, lastSittingChair) = (no, free);
        SitDownAt(seat, Rng.Chance(70) || seat.Tag == "CafeChair" ? "SitDown" : "SitDown2");
        if (seat.Tag == "CafeChair" && IsHandFree && money >= CafePrice)
        {
            (cafeOrder, cafeState, cafeTargeted) = (ItemNames.NameOf(ItemNames.DrawFood()), CafeState.Ordered, Nobody);
            string dish = Main.Called(cafeOrder);
            Say($"{dish}を頂戴", $"我喜欢这个 {dish}");
        }
        return true;
    }

    /// <summary>Sits down on the own chair as the sit action does, mission included, unless another holds it or sits on it.</summary>
    public bool SitOnOwnChair()
    {
        if (myChair.OrNone() is not { } seat || seat.Get<chair>() is not { reserveNo: Nobody } free || SitterOn(seat) != null)
            return false;
        main.SetMissionComplete(MissionNo.SitAtOwnSeat);
        PutBagsOnDesk();
        (free.reserveNo, lastSittingChair) = (no, free);
        SitDownAt(seat);
        return true;
    }

    /// <summary>Somebody else who sits on this seat, if anybody does.</summary>
    public Character? SitterOn(SceneObject seat)
    {
        foreach (Character other in Main.chcc)
        {
            if (other != this && !other.isExit && (other.isSitdown || other.IsInSeat)
                && DistanceOnFloor(other.Position, seat.Position) < SeatWidth)
                return other;
        }
        return null;
    }

    /// <summary>The first of the places beside a seat, on either side, behind and before it, where nobody stands.</summary>
    public Vector3 VacantSpotBeside(SceneObject seat)
    {
        ReadOnlySpan<Vector3> sides = [seat.Right.Flat, -seat.Right.Flat, -seat.Forward.Flat, seat.Forward.Flat];
        foreach (Vector3 side in sides)
        {
            Vector3 spot = seat.Position + side * AisleStep;
            if (!IsSomebodyElseAt(spot) && Navigation.Sample(spot, 0.1f, out _))
                return spot;
        }
        return seat.Position + sides[0] * AisleStep;
    }

    bool IsSomebodyElseAt(Vector3 spot)
    {
        foreach (Character other in Main.chcc)
        {
            if (other != this && !other.isExit && DistanceOnFloor(other.Position, spot) < ShoulderWidth)
                return true;
        }
        return false;
    }

    /// <summary>Gets up from any seat, bed or bath, giving it up, as walking off does.</summary>
    public void GetUp()
    {
        if (anim.Exists())
            GetUpToWalk(anim);
    }

    bool UseFurniture()
    {
        if (isAnime("SitDown"))
            return false;
        Point? nearby = FindPointInReach();
        bool isOffered = nearby switch
        {
            Point.Bed2 or Point.SpareBed => OfferBed(main[nearby.Value]),
            Point.Sofa2 or Point.SpareSofa or Point.OtherSpareSofa => OfferSofa(main[nearby.Value]),
            Point.Bath or Point.OtherBath => OfferBath(main[nearby.Value]),
            Point.HomeToilet => OfferToilet(main[nearby.Value]),
            _ => false,
        };
        return isOffered || OfferSchoolToilet() || OfferFreeSeat();
    }

    /// <summary>The last of the manager's points that is in reach.</summary>
    Point? FindPointInReach()
    {
        for (int i = main.points.Length - 1; i >= (int)Point.Sofa2; i--)
        {
            if (IsWithin(main.points[i], FurnitureReach))
                return (Point)i;
        }
        return null;
    }

    /// <summary>A bed never ends the frame, so the item menu can be reached beside it and in it.</summary>
    bool OfferBed(SceneObject bed)
    {
        if (isSleep || IsUsedByAnother(bed))
            return false;
        Hint("(A)寝る", "(A)睡觉");
        if (ChoseToRest())
        {
            SettleAt(bed, "Sleep");
            isSleep = true;
        }
        return false;
    }

    bool OfferSofa(SceneObject sofa)
    {
        Hint("(A)座る", "(A)坐下");
        if (ChoseToRest())
            SitDownAt(sofa);
        return true;
    }

    bool OfferBath(SceneObject bath)
    {
        if (isBath || IsUsedByAnother(bath))
            return false;
        Hint("(A)風呂に入る", "(A)洗个澡");
        if (!ChoseToRest())
            return true;

        main.setupHair(no, hairNo, rev, hairColor, eyeColor, megane, IsBoy ? BoysBathCostume : GirlCostume.Tracksuit);
        SettleAt(bath, "Bath");
        (isBath, hp) = (true, hpMax);
        Say("気持ちいい", "感觉很好.");
        if (emotion < 100)
        {
            pointText("+10 emotion", Colour.White);
            emotion += 10;
        }
        return true;
    }

    /// <summary>The cubicle counts as taken until the player has walked away from it.</summary>
    bool OfferSchoolToilet()
    {
        if (Main.Toilet02 is not (Nobody or playerNo) || !IsWithin(Main.Toilet02Pos, 1) || !OfferToilet(Main.Toilet02Pos))
            return false;
        if (main.buttonA())
            Main.Toilet02 = no;
        return true;
    }

    bool OfferToilet(SceneObject toilet)
    {
        if (IsUsedByAnother(toilet))
            return false;
        Hint("(A)トイレに座る", "(A)坐下");
        if (!ChoseToRest())
            return true;

        SitDownAt(toilet);
        if (urine > 20)
        {
            pointText($"-{Whole(urine)}", Colour.White);
            playSound(main.se12);
            Say("すっきり", "好");
            (urine, emotion) = (0, emotion + 10);
        }
        return true;
    }

    bool OfferFreeSeat()
    {
        int seat = FindFreeSeatInReach();
        if (seat < 0)
            return false;
        if (Main.chcc[Main.FreeSeats[seat]] is { } claimant && !claimant.IsWithin(Main.freeSeat[seat], 3))
        {
            getFreeTimeGoal();
            claimant.StartState(st.freetime);
            Main.FreeSeats[seat] = Nobody;
        }

        Hint("(A)座る", "(A)坐下");
        if (ChoseToRest())
        {
            SitDownAt(Main.freeSeat[seat]);
            (Main.FreeSeats[seat], Main.sittingSeat[seat]) = (no, Nobody);
            updateSeat();
        }
        return true;
    }

    /// <summary>The index of the nearest one that nobody else is sitting on, or -1.</summary>
    int FindFreeSeatInReach()
    {
        (int nearest, float best) = (-1, 1);
        for (int i = 0; i < Main.freeSeat.Length; i++)
        {
            float distance = Position.DistanceTo(Main.freeSeat[i].Position);
            if (distance < best && !IsUsedByAnother(Main.freeSeat[i], within: 0.2f))
                (nearest, best) = (i, distance);
        }
        return nearest;
    }

    bool IsUsedByAnother(SceneObject furniture, float within = InUseWithin)
    {
        foreach (Character other in Main.chcc)
        {
            if (other != this && !other.isExit && other.IsWithin(furniture, within))
                return true;
        }
        return false;
    }

    bool ChoseToRest()
    {
        if (main.buttonA())
            gunDrop();
        return ChoseA;
    }

    void SitDownAt(SceneObject seat, string pose = "SitDown")
    {
        SettleAt(seat, pose);
        isSitdown = true;
    }

    void SettleAt(SceneObject furniture, string pose)
    {
        settledAt = furniture;
        Object.SetPose(furniture.Position, FacingOf(furniture));
        StopLegs();
        SpringUp();
        ClearPoses("Bath");
        anim?.SetBool(pose, true);
    }
}
