namespace Homeroom.Game;

// The HUD's status text. Its refresh also counts the cast and chooses the music.
public sealed partial class Main
{
    /// <summary>A player at or below this height is in the sea.</summary>
    const float SeaMusicHeight = -0.4f;

    /// <summary>The students, staff, police and zombies that are in play.</summary>
    public int stuCount, teaCount, polCount, zomCount;

    /// <summary>What the text was last made from: during a break it is refreshed in every frame.</summary>
    (int Day, string Time, st Phase, int Step, (bool, bool, int) View, (int, int, int, int) Counts) shownStatus;

    /// <summary>An English ordinal, such as "21st".</summary>
    public static string numberName(int num) => num + (num % 100 / 10 == 1 ? "th" : (num % 10) switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    });

    public void updateStatusText()
    {
        string time = getDatetime();
        ChooseMusic(CountHeads());
        var status = (day, time, state, timeSchedule, (English, Spanish, vr), (stuCount, teaCount, polCount, zomCount));
        if (status == shownStatus)
            return;
        shownStatus = status;
        StatusText.Text = vr == 1 ? "" : $"{DayText()} {PhaseWord()} {time}\n{HeadCountText()}";
    }

    /// <summary>Starts the music of <see cref="BGMmode"/> from its beginning.</summary>
    public void RestartMusic() => playBGM(BGMmode switch
    {
        MusicMode.Pursuit => se18,
        MusicMode.ZombieNear => se17,
        MusicMode.Sea => se32,
        _ => se19,
    });

    string DayText() => English
        ? $"{numberName(day + 1)} {(Spanish ? "day" : "天")}({weeklyE[day % weeklyE.Length]})"
        : $"{day + 1}day({weekly[day % weekly.Length]})";

    string PhaseWord()
    {
        string morning = Trio("朝", "早上", "mañana");
        string word = state switch
        {
            st.afterSchool => Trio("放課後", "放学", "despues de clases"),
            _ when datetime >= TimeOfDay.Lunch && timeSchedule == LunchStep => Trio("昼休み", "午餐时间", "hora del almuerzo"),
            st.gotoClassRoom => Trio("授業中 #", "上课 #", "Study #") + (timeSchedule - 1),
            st.gotoSchool or st.gotoGate => morning,
            st.finStudyAll => Trio("部活時間", "课外活动", "hora de ir al club"),
            st.allSchoolMeetings => Trio("全校集会", "会议时间", ""),
            st.physicalMeasure => Trio("身体測定", "身体测量", ""),
            st.finStudy or st.freetime => Trio("自由時間", "自由时间", "tiempo libre"),
            _ => "",
        };
        return word == "" && datetime < TimeOfDay.Morning ? morning : word;
    }

    string HeadCountText()
    {
        string school = Pair($"生徒{stuCount} 教{teaCount}", $"学生{stuCount} 教师{teaCount}");
        string police = polCount > 0 ? Pair(" 警", " 警察") + polCount : "";
        bool countsZombies = zomCount > 0 || (iOS && polCount > 0);
        return school + police + (countsZombies ? Pair(" ゾンビ", " 僵尸") + zomCount : polCount > 0 ? Pair(" ", "") : "");
    }

    /// <summary>Says whether anybody is in pursuit.</summary>
    bool CountHeads()
    {
        stuCount = teaCount = polCount = zomCount = 0;
        bool pursuit = false;
        foreach (Character character in chcc)
        {
            if (!character.IsInPlay)
                continue;
            stuCount += character.IsStudent ? 1 : 0;
            teaCount += character.IsSchoolStaff ? 1 : 0;
            polCount += character.type == CharacterKind.Police ? 1 : 0;
            zomCount += character.IsHuman ? 0 : 1;
            pursuit |= character.state == st.gotoCapture;
        }
        return pursuit;
    }

    void ChooseMusic(bool pursuit)
    {
        bool atSea = ThePlayer.Position.Y <= SeaMusicHeight || ThePlayer is { isMobile: true, mobileNo: MobileKind.Boat };
        MusicMode mode = atSea ? MusicMode.Sea : isZombie ? MusicMode.ZombieNear : pursuit ? MusicMode.Pursuit : MusicMode.School;
        if (mode == BGMmode)
            return;
        BGMmode = mode;

        // The pursuit that a capture ends must not cut the game-over music off.
        if (!isGameOver)
            RestartMusic();
    }
}
