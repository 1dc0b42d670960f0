/*
 * Shows and voices injuries, and picks how a living character reacts to a hit. BeCrippled and
 * Flinch both report the damage through ShowHurt; Flinch may then send the character running, or
 * have an officer summon others through CallForBackup. The burning started by shake0 runs as a
 * routine over many frames and goes on only while isDead holds. Blood is created only while
 * Main.BloodOk is set.
 */
namespace Homeroom.Game;

// What a hit looks and sounds like, and what those who survive one do next.
public sealed partial class Character
{
    const float SpraySeconds = 3;
    const float FlameSeconds = 15;
    const int BurningJerks = 10;

    Vector3 TorsoPosition => (playerTorso.OrNone() ?? Object).Position;

    /// <summary>
    /// An empty slot in chcc gives null, and the overload below then plays nothing.
    /// </summary>
    public static void killedVoice(int no2) => killedVoice(Main.chcc[no2]);

    /// <summary>A cry of pain.</summary>
    public static void killedVoice(Character? ch) =>
        ch?.playSound(!ch.IsHuman ? main.se5 : ch.IsBoy ? main.se28 : Rng.Chance(50) ? main.se4 : main.se3);

    /// <summary>Leaves a pool of blood under an object.</summary>
    public static void SplashBlood(SceneObject? tr)
    {
        if (Main.BloodOk && tr.Exists())
            Copies.Of("Blood", tr.Position, tr.Rotation);
    }

    /// <summary>Sprays blood from the first part whose name contains the text.</summary>
    public void splash(string parts) => SprayBlood(Object.FindContaining(parts)?.Position ?? TorsoPosition, Rotation);

    public void shake0() => StartRoutine(shake());

    /// <summary>The body burns and jerks for ten seconds, and is left charred. A revival puts the fire out.</summary>
    public IEnumerator<Wait> shake()
    {
        yield return Wait.Seconds(0.1f);
        float burnsUntil = Clock.Time + FlameSeconds;
        SceneObject? flames = null;
        // The length is counted in frames, with one jerk each time a second's worth has passed. If
        // isDead is false at the first check, nothing burns and nothing is charred.
        for (int frame = 1; frame <= BurningJerks * Clock.FramesPerSecond && isDead; frame++)
        {
            // The flames go with the standing model when the body falls.
            if (!IsOnCurrentModel(flames) && playerTorso.Exists())
            {
                flames = Copies.Under(playerTorso, "Eff_Fire_Fix");
                // Later copies get only the time that remains: a body that falls 2 seconds in gets
                // flames for 13, so the fire still ends at burnsUntil.
                flames.Destroy(burnsUntil - Clock.Time);
            }
            yield return Wait.NextFrame;
            if (frame % Clock.FramesPerSecond == 0)
                playerTorso.OrNone()?.Get<Body>()?.AddImpulse(Vector3.Up * Rng.Between(20, 39));
        }

        if (!isDead)
            flames.OrNone()?.Destroy();
        else if (IsSchoolCast && skinRender.Exists() && main.black is { } charred)
            skinRender.Materials = Array.ConvertAll(skinRender.Materials, _ => charred);
    }

    static void SprayBlood(Vector3 point, Quaternion rotation)
    {
        if (Main.BloodOk)
            Effect.Show("Eff_Blood_1", point, rotation, SpraySeconds);
    }

    void ShowHurt(Hit hit) => pointText($"-{hit.Damage:G7}hp", Colour.Red);

    void BeCrippled(Hit hit)
    {
        ShowHurt(hit);
        // Somebody already crouching gets the damage number but no stagger.
        if (!isCrouch)
            anim?.SetTrigger("damage");
        isCrouch = true;
        anim?.SetBool("ZomCrawl", true);
        anim?.SetBool("ZomWalk", false);
    }

    void Flinch(Hit hit)
    {
        // A sleeper has to be up before the reaction below starts a new state.
        if (sleep)
            GetBackOnFeet();
        ShowHurt(hit);
        anim?.SetTrigger("damage");
        Say("痛い", hit.Kind == HitKind.Sniped ? "哎哟!" : "哎呀!");
        if (IsUnderPlayerControl || hit.Attacker is not { } attacker)
            return;

        // A sniped officer flees instead of calling for backup, since this is tested before the
        // police branch.
        bool onlyGetsAway = hit.Kind == HitKind.Sniped || (!IsSchoolCast && type != CharacterKind.Police);
        // Somebody sniped while already in escape2 matches no branch and carries on as before.
        if (onlyGetsAway && state != st.escape2)
        {
            targetNo = attacker.no;
            StartState(st.escape2);
        }
        else if (hit.Kind != HitKind.Sniped && type == CharacterKind.Police)
        {
            CallForBackup(attacker, joinsIn: hit.Kind == HitKind.NpcShot);
        }
        else if (hit.Kind != HitKind.Sniped && state != st.escape)
        {
            murderNo = attacker.no;
            StartState(st.escape);
        }
    }

    void CallForBackup(Character attacker, bool joinsIn)
    {
        Say("応援要請", joinsIn ? "派遣增援" : "派遣增援部队");
        ThePlayer.showMessage(Pair($"Ruzavu(#{no})より応援要請", $"鲁扎芙(#{no}):派遣增援部队"));
        foreach (Character officer in Main.chcc)
        {
            // Empty slots fail the pattern. The wounded officer joins only when joinsIn is set,
            // which Flinch does for an NpcShot.
            bool isCalled = officer is { type: CharacterKind.Police, IsInPlay: true } && (officer != this || joinsIn);
            // An officer for whom SendAfter returns false neither gets a reportNo nor answers.
            if (!isCalled || !officer.SendAfter(attacker.no))
                continue;
            officer.reportNo = no;
            if (officer != this)
                officer.showTalkText("了解");
        }
    }
}
