namespace Homeroom.Game;

// The travel panel: places, the clock and the weather.
public sealed partial class Main
{
    const string TravelClock = "Move/TopButtons/Time/Buttons/TimeName";

    /// <summary>A ridden vehicle is set down this far above the place.</summary>
    const float VehicleClearance = 0.8f;

    static readonly Dictionary<TravelButton, string> destinations = new()
    {
        [TravelButton.TennisCourt] = "/WayPoint/way",
        [TravelButton.Roof] = "/WayPoint/way2",
        [TravelButton.Pool] = "/WayPoint/pool",
        [TravelButton.Shop] = "/School/shop2",
        [TravelButton.Gate] = "/WayPoint/SpawnP",
        [TravelButton.Home] = "/WayPoint/home",
        [TravelButton.ComputerRoom] = "/WayPoint/game",
        [TravelButton.KarateHall] = "/WayPoint/karate",
        [TravelButton.ChangingRoom] = "/WayPoint/dress",
        [TravelButton.StaffRoom] = "/WayPoint/teachers",
        [TravelButton.Gym] = "/WayPoint/Gym1",
        [TravelButton.Cafe] = "/WayPoint/Cafe",
        [TravelButton.Infirmary] = "/WayPoint/nurse4",
        [TravelButton.Sea] = "WayPoint/Sea",
        [TravelButton.Mountain] = "liftStart",
        [TravelButton.Incinerator] = "WayPoint/Fire",
    };

    /// <summary>The rain or snow, and the lightning. They follow the player as children of its body.</summary>
    public SceneObject? whether1, whether2;

    /// <summary>Moves a character, or the vehicle that it rides. The boat stays at sea.</summary>
    public static void warp(Character cc, Vector3 pos)
    {
        if (cc is { isMobile: true, mobileNo: MobileKind.Boat })
            return;
        cc.LeaveSlope();
        if (cc.isBus)
            cc.LeaveRide();
        cc.isJump = cc.inPool = cc.inWater = cc.isSwim = false;
        cc.anim.OrNone()?.SetInteger("FlyMove", 0);
        if (cc.isMobile)
            cc.mobiles[(int)cc.mobileNo]?.Position = pos + Vector3.Up * VehicleClearance;
        else
            cc.Position = pos;
        if (Auto)
            ThePlayer.StartState(st.freetime);
    }

    /// <summary>The player gets up first, and so gives up the seat that it leaves.</summary>
    static void TravelTo(SceneObject? place)
    {
        ThePlayer.GetUp();
        ThePlayer.ClearPoses("SitDown", "Sleep");
        if (place == null)
            return;
        warp(ThePlayer, place.Position);
        if (!ThePlayer.isMobile)
            ThePlayer.Rotation = Quaternion.Yaw(place.Angles.Y);
    }

    /// <summary>
    /// The desk place lies inside the desk, and the aisle beside the chair is where classmates walk: the player sits down on its chair.
    /// Where somebody else holds that, the player stands beside it, where nobody else stands.
    /// </summary>
    static void TravelToOwnSeat(Character player)
    {
        TravelTo(getMyDesk(playerNo));
        if (player.isMobile || player.myChair.OrNone() is not { } seat || player.SitOnOwnChair())
            return;
        player.Position = player.VacantSpotBeside(seat) with { Y = player.Position.Y };
        player.LookAtNow(seat);
    }

    void ClickTravel(TravelButton button)
    {
        // A phase of the day begins at its own time: the walks it sends off start now, whatever the clock was moved by before.
        if (button is TravelButton.NextDay or TravelButton.Lunch or TravelButton.ClubTime or TravelButton.AfterSchool)
            clockSkipped = 0;
        switch (button)
        {
            case TravelButton.HourForward or TravelButton.HourBack:
                MoveClock(button == TravelButton.HourForward ? TimeOfDay.Hour : -TimeOfDay.Hour);
                return;
            case TravelButton.NextDay:
                Character.clearMurderNo(playerNo);
                NextDay();
                break;
            case TravelButton.Lunch:
                lunchTime();
                break;
            case TravelButton.ClubTime:
                ClubTime();
                break;
            case TravelButton.AfterSchool:
                AfterSchool();
                break;
            case (>= TravelButton.Sunny and <= TravelButton.Showers) or TravelButton.Snow:
                ChangeWeather(button);
                break;
            case TravelButton.OwnSeat:
                TravelToOwnSeat(ThePlayer);
                break;
            case var _ when destinations.TryGetValue(button, out string? path):
                TravelTo(Scene.Find(path));
                break;
            case not TravelButton.Close:
                return;
        }
        Resume("Move");
    }

    void MoveClock(int seconds)
    {
        float before = datetime;
        datetime = MathF.Max(datetime + seconds, 0);
        clockSkipped = MathF.Max(clockSkipped + datetime - before, 0);
        Write(TravelClock, getDatetime());
        pause = true;
    }

    /// <summary>Sunshine leaves the snow lying; rain washes it away. A snowfall under way falls on whatever comes next.</summary>
    void ChangeWeather(TravelButton weather)
    {
        whether = weather is TravelButton.Sunny or TravelButton.Showers ? Wetness.Dry : Wetness.Wet;
        whether1.OrNone()?.Destroy();
        whether2.OrNone()?.Destroy();
        if (weather == TravelButton.Snow)
        {
            LetFall("Snow Blizzard Parent Mobile", "Snow");
            StartRoutine(makeSnow());
        }
        else if (weather != TravelButton.Sunny)
        {
            setSnow(0);
            LetFall("Rain Storm Parent Mobile", "Rain");
        }
        if (weather == TravelButton.Thunderstorm)
            whether2 = Templates.Load("Lightning Parent Mobile").Create(ThePlayer.Object);
    }

    void LetFall(string template, string emitterPrefix)
    {
        whether1 = Templates.Load(template).Create(ThePlayer.Object);
        RainInner = FindDeep2(whether1, $"{emitterPrefix}Inner")?.Get<Emitter>();
        RainOuter = FindDeep2(whether1, $"{emitterPrefix}Outer")?.Get<Emitter>();
        RainInner?.Play();
        RainOuter?.Play();
    }
}
