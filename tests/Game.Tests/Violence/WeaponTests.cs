/*
 * Fires, swings, throws, drops or injects the game's weapons and compares the outcome with tables
 * of expected figures. Most tests follow one pattern: clear the arena, call on a target with
 * Sturdy hp, arm the player, press a button, wait and check. The rounds of a table share one
 * session, so counts are taken as differences, and what is left behind is checked after a long
 * wait at the end. AssertHit turns the loss of hp back into a base damage and a body zone.
 */
using static Homeroom.Game.Tests.Aftermath;
using static Homeroom.Harness.RealGame;

namespace Homeroom.Game.Tests;

public class WeaponTests
{
    /// <summary>
    /// High enough to outlast any single blow in the damage tables, the greatest being 100 x 2.6 =
    /// 260, so the loss can be read from the hp that remains.
    /// </summary>
    const float Sturdy = 1000;

    /// <summary>A hit is worth so much on a limb, the trunk or the head.</summary>
    static readonly float[] zones = [1.3f, 1.95f, 2.6f];

    /// <summary>
    /// The zone that is struck depends on the animation, so any of the three factors will do: a
    /// katana of 80 may take 104, 156 or 208. The loss must come from exactly one hit; a miss takes
    /// 0, matches no zone and fails.
    /// </summary>
    static void AssertHit(string weapon, Character target, float damage) =>
        Assert.True(zones.Any(zone => MathF.Abs(Sturdy - target.hp - damage * zone) < 0.01f), $"{weapon} took {Sturdy - target.hp}");

    [Fact]
    public void EverySwingStabAndKickLands()
    {
        using GameSession game = StartArena();
        (string? Weapon, float Damage)[] table =
        [
            ("Sword", 80), ("katana", 80), ("Axe", 80), ("notepc", 80), ("Bat", 70), ("chair", 70), ("trashbox", 70), ("Knife", 60),
            ("tacticKnife", 60), (null, 3), (null, 3), (null, 100),
        ];
        // No weapon means a kick, and the three kicks at the end form a series: two of 3, then one
        // of 100. Their order therefore matters, and the count of kicks has to survive ClearArena.
        foreach ((string? weapon, float damage) in table)
        {
            game.ClearArena();
            Character target = CallOn(Girl, ahead: 0.75f, hp: Sturdy);
            if (weapon != null)
                game.Arm(weapon);
            game.Seconds(0.4f);
            game.Press(PadButton.X);
            // A miss does not stop the test here but falls through to AssertHit, whose message
            // names the weapon.
            game.TryUntil(() => target.hp < Sturdy, within: 3.5f);
            AssertHit(weapon ?? "A kick", target, damage);
            // Lets the attack run out first, since attacker and victim may still be held while it
            // plays.
            game.Seconds(1.1f);
            Assert.Equal(RosterLayout.playerNo, target.murderNo);
            AssertNobodyIsHeld();
        }
    }

    [Fact]
    public void AClubMembersKickHurtsABystanderOnlyWhileTheAttackWindowIsOpen()
    {
        using GameSession game = StartArena();
        Character member = CallOn(Boy, 5), bystander = CallOn(Girl, 8, hp: Sturdy);
        member.clubNo = Club.Karate;
        member.StartState(st.toKarateClub);
        Main.speed4 = 4;
        // The closed window comes first: once the kick has landed, the bystander has a murderNo
        // and could no longer show that nothing happened.
        foreach (bool isOpen in (bool[])[false, true])
        {
            game.Until(() => member.isAnime("Kick") || member.isAnime("Kick2"), within: 120);
            // She is put within reach only when a kick has begun, and taken back to 8 ahead
            // afterwards, so that no other kick can touch her.
            bystander.Position = member.Position + member.Forward * 0.75f;
            if (isOpen)
                Manager.OpenAttackWindow();
            game.Seconds(1.4f);
            // A kick that lands leaves the member's number on her; one outside the window leaves
            // nobody's.
            Assert.Equal(isOpen ? Boy : RosterLayout.Nobody, bystander.murderNo);
            bystander.Position = Arena + Vector3.Forward * 8;
        }
    }

    [Fact]
    public void EveryGunHitsCountsItsRoundsAndLeavesNothingBehind()
    {
        using GameSession game = StartArena();
        (string Gun, float Damage, int Shells)[] table =
            [("M4_Rifle", 40, 1), ("Ak-47", 40, 1), ("Pistol", 20, 1), ("Revolver", 40, 0), ("UZI", 13, 1), ("Shotgun", 0, 4)];
        // Shells is the number of cartridges thrown out by one shot, none for the revolver and
        // four for the shotgun. A damage of 0 means that the amount is not checked.
        foreach ((string name, float damage, int shells) in table)
        {
            game.ClearArena();
            Character target = CallOn(Boy, ahead: 5, hp: Sturdy);
            weapon gun = game.Arm(name).Require<weapon>();
            game.AimAt(target.playerTorso!.Position);
            // Cartridges from the guns before may still lie there, so only the increase counts.
            int shellsBefore = CountOf("cartridge");
            game.Press(PadButton.X);
            // The name stands on both sides so that a failure shows which gun it was. The gun and
            // the player each keep a count of rounds, and both must drop by one.
            Assert.Equal((name, gun.maxBullets - 1, gun.bullets), (name, gun.bullets, ThePlayer.reload));
            Assert.Equal(shells, CountOf("cartridge") - shellsBefore);
            game.Seconds(0.6f);
            Assert.True(target.hp < Sturdy, name);
            // The shotgun is left out: for it, the line above only asks that some hp was lost.
            if (damage > 0)
                AssertHit(name, target, damage);
        }
        // Long enough for the last cartridges to disappear before the check for debris.
        game.Seconds(16);
        AssertNoDebris();
    }

    /// <summary>A launcher shows its rocket while it holds one: the shot takes it away, and the reload puts it back.</summary>
    [Fact]
    public void ALaunchersRocketGoesWithTheShotAndComesBackWithTheReload()
    {
        using GameSession game = StartArena();
        SceneObject launcher = game.Arm("RocketLauncher");
        Vector3 drawnLoaded = DrawnSize(launcher);
        // Aimed far ahead and upwards, so that the blast happens away from the player, who must be
        // alive to reload.
        game.AimAt(ThePlayer.Position + ThePlayer.Forward * 30 + Vector3.Up * 6);
        game.Press(PadButton.X);
        game.Seconds(2);
        Assert.Equal((0, false), (ThePlayer.reload, ThePlayer.isDead));
        Vector3 drawnEmpty = DrawnSize(launcher);
        // The lengths compared are the diagonals of the drawn boxes, which must shrink by more
        // than 0.15 without the rocket.
        Assert.True(drawnEmpty.Length() < drawnLoaded.Length() - 0.15f, $"Empty, the launcher is drawn {drawnEmpty}; loaded, {drawnLoaded}");

        game.Press(PadButton.A);
        game.Frames(2);
        Assert.Equal(1, ThePlayer.reload);
        Assert.True(DrawnSize(launcher).Length() > drawnEmpty.Length() + 0.15f, "Loaded again, the rocket shows again");

        // Joins the bounds of the meshes that are really drawn; disabled or inactive views are
        // left out, which is how a hidden rocket makes the result smaller. At least one mesh must
        // be visible, since Aggregate without a seed throws on an empty sequence.
        static Vector3 DrawnSize(SceneObject gun)
        {
            // Measured in the gun's own space, so that the arms moving it do not count.
            Matrix4x4.Invert(gun.WorldMatrix, out Matrix4x4 toGun);
            return gun.GetAllBelow<MeshView>().Where(view => view.Enabled && view.Object.IsActiveInScene && view.Mesh != null)
                .Select(view => view.Mesh!.Bounds.Transformed(view.Object.WorldMatrix * toGun)).Aggregate((a, b) => a.Including(b)).Size;
        }
    }

    [Fact]
    public void AShotFromAfarDoesNotGiveTheShooterAway()
    {
        using GameSession game = StartArena();
        // The player is set at world X 0 and turned to face along X, and the target, 14 to that
        // side of Arena, looks the same way and so has his back to her.
        ThePlayer.Object.SetPose(Arena with { X = 0 }, Quaternion.Yaw(90));
        Character target = CallOn(Boy, ahead: 0, aside: 14, yaw: 90, hp: Sturdy);
        game.Arm("M4_Rifle");
        game.AimAt(target.playerTorso!.Position);
        game.Press(PadButton.X);
        game.Until(() => target.hp < Sturdy, within: 3);
        // He runs, but knows no culprit, and his opinion of the player has not changed.
        Assert.Equal((st.escape2, RosterLayout.Nobody, 0f), (target.state, target.murderNo, target.reputation[RosterLayout.playerNo]));
    }

    [Fact]
    public void FireRocketsAndThrownThingsKillOutright()
    {
        using GameSession game = StartArena();
        (string Weapon, bool IsThrown, float Distance, bool Chars)[] table =
        [
            ("RocketLauncher", false, 6, false), ("Rock", true, 2.5f, false), ("lowball", true, 3, false),
            ("Lighter", false, 0.7f, true), ("flamegun", false, 5, true),
        ];
        // Chars marks the weapons that burn: their victims must end up in the black material, and
        // get 14 seconds for it where the others get 6.
        foreach ((string weapon, bool isThrown, float distance, bool chars) in table)
        {
            game.ClearArena();
            // The rock is thrown slightly off the straight line, so its target stands 0.2 aside.
            Character target = CallOn(Girl, ahead: distance, aside: weapon == "Rock" ? 0.2f : 0, hp: Sturdy);
            SceneObject thing = game.Arm(weapon);
            game.AimAt(target.playerTorso!.Position);
            if (isThrown)
                game.Throw();
            else
                game.Press(PadButton.X);
            // Sturdy hp does not help here: these weapons kill whatever the hp, and the weapon's
            // name is the message if one does not.
            Assert.True(game.TryUntil(() => target.isDead, within: 3), weapon);
            game.Seconds(chars ? 14 : 6);
            AssertLiesStill(game, target);
            Assert.Equal(chars, target.skinRender!.Materials[0] == Manager.black);
            Assert.False(ThePlayer.isDead);
            // Removed so that it does not lie about in the next round or in the debris check at
            // the end.
            thing.Destroy();
        }
        game.Seconds(16);
        AssertNoDebris();
    }

    [Fact]
    public void BombsAndMinesAreArmedByDroppingAndKillWithinTheirRadius()
    {
        using GameSession game = StartArena();
        foreach ((string name, float radius) in ((string, float)[])[("TimeBomb", 2), ("BigTimeBomb", 6), ("Mine", 2), ("BigMine", 6)])
        {
            game.ClearArena();
            SceneObject charge = game.Arm(name);
            // Letting go of the charge is what arms it, so its time runs from here.
            game.Throw();
            game.Seconds(1);
            // Fifteen aside is well beyond the largest radius of 6, so the player outlives each
            // blast.
            ThePlayer.Position = Arena + Vector3.Right * 15;
            game.Seconds(3);
            // The charge may have rolled, so its resting place is measured and the others are
            // placed around that.
            Vector3 at = charge.Position - Arena;
            // One stands just inside the radius and one just outside: for a radius of 6 that is
            // 5.8 and 6.3 ahead of the charge.
            Character near = CallOn(Girl, at.Z + radius - 0.2f, at.X), far = CallOn(OtherGirl, at.Z + radius + 0.3f, at.X);
            Assert.True(charge.Exists() && !near.isDead);
            // A charge with this component waits for someone to step on it, so the boy is put
            // right on top; the others go off by their own timer.
            if (charge.Get<Mime>() != null)
                CallOn(Boy, at.Z, at.X);
            Assert.True(game.TryUntil(() => near.isDead, within: 3), name);
            game.Seconds(0.5f);
            Assert.False(far.isDead || charge.Exists() || Main.isGameOver);
        }
    }

    [Fact]
    public void ARocketPassesEveryPlayerBodyAndADoorwayAndABlastKillsThePlayerDespiteTheHitGuard()
    {
        using GameSession game = StartArena();
        Manager.ReplacePlayerBody(Sex.Girl, BodyModel.Police).DrawNeeds();
        game.Seconds(0.5f);
        // Starts 2 behind the player at a height of 1 and flies forward through her body. It
        // carries her own number, and must still be in flight afterwards.
        Projectile.Launch<Rocket>(Arena + new Vector3(0, 1, -2), Quaternion.Identity, Vector3.Forward, RosterLayout.playerNo);
        game.Seconds(0.4f);
        Assert.Equal((1, false), (CountOf("Rocket"), ThePlayer.isDead));

        SceneObject doorway = Scene.All<DoorOpen>().First().Object;
        // This one is fired in an officer's name, from 1.5 before the doorway straight through it,
        // and must not burst on the frame.
        var rocket = Projectile.Launch<Rocket>(doorway.Position - doorway.Forward * 1.5f, doorway.Rotation, doorway.Forward, Officer);
        game.Frames(10);
        Assert.True(rocket.Exists());

        // Sets the timer that shields the player from further hits; the blast, set off by hand 1
        // away, has to kill her all the same.
        ThePlayer.timer3 = 5;
        Copies.Of("TimeBomb", Arena + Vector3.Right, Quaternion.Identity).Require<TimeBomb>().Explore();
        game.Frames(2);
        Assert.Contains("あなたは死んだ", TextAt("Game/ActionText (1)"));
    }

    [Fact]
    public void AShieldStopsPoliceBulletsAKickSendsACanFlyingAndTheWireFetchesAChair()
    {
        using GameSession game = StartArena();
        SceneObject shield = Copies.Of("shield");
        ThePlayer.itemEquipTorso(shield);
        game.Seconds(0.5f);
        Vector3 guarded = shield.Require<Collider>().Bounds.Centre;
        // Flattened to the horizontal, so that the bullet flies level from 3 outside the shield
        // through its centre towards the player.
        Vector3 inwards = (ThePlayer.Position - guarded).Flat.Unit;
        // The same shot twice: the first pass ends by destroying the shield, so the second one
        // must hurt.
        foreach (bool isHurt in (bool[])[false, true])
        {
            Projectile.Launch<PoliceBullet>(guarded - inwards * 3, Quaternion.Looking(inwards), inwards, Officer);
            game.Seconds(1);
            Assert.Equal(isHurt, ThePlayer.hp < ThePlayer.hpMax);
            shield.Destroy();
        }

        SceneObject can = Content.Things.Props.Lay("foods/Pumpkin", null, Arena + new Vector3(0.05f, 0, 0.55f));
        // Gives the can time to come to rest before the kick.
        game.Seconds(1.5f);
        game.Press(PadButton.X);
        game.Until(() => can.Position.DistanceTo(Arena) > 1.5f, within: 2);

        // The chair lies 8 to the right and the hook flies that way from 1; when the hook is gone,
        // the chair must be within 3 of Arena.
        SceneObject seat = Content.Things.Props.Lay("chair", null, Arena + Vector3.Right * 8);
        var hook = new SceneObject("Wire") { Position = Arena + new Vector3(1, 0.45f, 0) };
        hook.Add(new Body { IsKinematic = true });
        hook.Add(new SphereShape { Radius = 0.9f, IsTrigger = true });
        hook.Add(new Wire { fw = Vector3.Right });
        game.Until(() => !hook.Exists(), within: 3);
        Assert.True(seat.Exists() && seat.Position.DistanceTo(Arena) < 3);
    }

    [Fact]
    public void EachMedicineTakesEffectAndEveryEarlyEndLetsGo()
    {
        using GameSession game = StartArena();
        Character patient = CallOn(Girl, 0.7f);
        game.Inject(SyringeKind.Appetite, thenWait: 7);
        Assert.True(patient.hungry >= 50);

        game.ClearArena();
        patient = CallOn(Officer, 0.7f);
        game.Inject(SyringeKind.Sleeping, thenWait: 11);
        AssertLiesStill(game, patient);
        // Ends the sleep at once instead of waiting for it to pass.
        patient.sleepTimer = 0;
        game.Seconds(1);
        Assert.True(!patient.isRagDoll && patient.HasRoutines);

        game.ClearArena();
        patient = CallOn(Maid, 0.7f);
        game.Inject(SyringeKind.Poison, thenWait: 15);
        Assert.True(patient.isDead);
        // The poisoned girl fell wherever she had got to, so the player is brought to 1 behind
        // her, facing her, before the next injection.
        ThePlayer.Object.SetPose(patient.Position - Vector3.Forward, Quaternion.Identity);
        game.Inject(SyringeKind.Reviving, thenWait: 7);
        Assert.Equal((false, patient.hpMax, false), (patient.isDead, patient.hp, patient.anim!.GetBool("APPREHENDED")));

        // The treatment is broken off early by taking the syringe away, and early and late by
        // stopping the player's routines. Whatever the moment, neither of the two may stay held.
        foreach ((float seconds, Action cutShort) in ((float, Action)[])
            [(0.5f, ThePlayer.itemDelete), (1, ThePlayer.StopAllRoutines), (8, ThePlayer.StopAllRoutines)])
        {
            game.ClearArena();
            patient = CallOn(Boy, 0.7f);
            // The prick sends him running, and whether he stops before the medicine holds him is chance: he stays instead.
            game.Inject(SyringeKind.Zombie, thenWait: 0.1f);
            patient.StartState(st.idle);
            // The injection has already waited 0.1, so the cut falls at the listed time.
            game.Seconds(seconds - 0.1f);
            // The patient must be held at this point, or the release checked below would prove
            // nothing.
            Assert.True(patient.freeze || patient.wait);
            cutShort();
            game.Seconds(1.2f);
            AssertNobodyIsHeld();
            Assert.False(patient.anim!.GetBool("APPREHENDED"));
        }
    }
}
