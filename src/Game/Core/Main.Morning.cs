namespace Homeroom.Game;

// How a day begins: by the clock, by sleeping, or from a slot.
public sealed partial class Main
{
    /// <summary>The way the player faces on stepping out at home.</summary>
    public const float HomeYaw = 100;

    /// <summary>The morning phase: everybody is back, rested, and on the way to the gate.</summary>
    public void GotoSchool()
    {
        if (state == st.gotoSchool)
            return;
        Array.Clear(startStudy);
        RestartMorning();
        foreach (Character character in SchoolCast)
        {
            if (character.isExit)
                character.ReturnToPlay();
            character.shoes = 0;
            if (character is { IsSchoolStaff: true, isDead: true })
                ReviveStaff(character);
            Refresh(character);
            character.newGoal0(st.gotoGate, null);
        }
    }

    /// <summary>Skips the rest of the night. The morning phase completes the new day in the next frame.</summary>
    public void NextDay()
    {
        RestartMorning();
        day++;
        ThePlayer.Dismount();
        foreach (Character character in SchoolCast.Where(character => !character.isDead))
        {
            if (character.isExit)
                character.ReturnToPlay();
            character.shoes = 0;
            character.StandAtEase();
            PlaceAtHome(character);
            if (character.IsPlayer)
                character.ApplyLook();
            if (character.IsUnderPlayerControl)
                continue;

            // Any phase but the morning's lets the morning phase run in full.
            state = st.gotoGate;
            character.newGoal();
        }
    }

    void RestartMorning() => (state, datetime, timeSchedule) = (st.gotoSchool, TimeOfDay.Morning, NightStep);

    /// <summary>Puts a resident at home, and anybody else at one of the ways into town.</summary>
    void PlaceAtHome(Character character)
    {
        if (character.no >= FirstCommuter)
            Scatter(character, DrawTownEntrance(), 4);
        else if (HomeOf(character.no) is { } spot)
            character.Position = spot.Position;
        if (character.IsPlayer)
            character.Rotation = Quaternion.Yaw(HomeYaw);
    }

    SceneObject DrawTownEntrance() => Rng.Chance(50) ? Spawn : Spawn2;

    void ReviveStaff(Character staff)
    {
        staff.restoreRagDoll(staff.no, true, true);
        staff.ApplyLook();
        staff.Object.SetPose(DrawTownEntrance().Position, Quaternion.Identity);
        staff.agent.Enabled = true;
        staff.anim?.Enabled = true;
        staff.isDead = staff.isExit = staff.isGoal = staff.isGoal2 = false;
        staff.state = st.freetime;
    }

    void Refresh(Character character)
    {
        character.isCrouch = character.sleep = character.freeze = character.wait = false;
        costumeEyeChange(character.no, character.cosNo, character.eyeColor, 0);
        character.Show(BodyParts.Figure);
        character.StandAtEase();
        (character.power, character.hp) = (100, character.hpMax);
        character.money = Math.Max(character.money, Allowance);

        // Somebody who was lying asleep would otherwise go to school as a ragdoll.
        if (character is { isDead: false, isRagDoll: true })
            character.restoreRagDoll(character.no, true, true);
    }
}
