/*
 * Checks what remains of one action when another cuts across it: a gun thrown while aiming, a bus
 * left with a body in tow, a ski board ridden to the bus stop, a vault stopped from the settings.
 * The scenarios start the first action, break into it, and then compare flags, parents and the
 * controller to see that nothing of it lingers. OffTheBusInTow relies on DragBodyTo to arrive with
 * the body in hand.
 */
using static Homeroom.Harness.RealGame;
using static Homeroom.Platform.PadButton;

namespace Homeroom.Game.Tests;

public sealed partial class ActionTests
{
    void GunThrownAtTheSky()
    {
        Game.DropPlayerAt(Arena);
        stage.Hand("Pistol");
        Orbit.verticalAngle = -45;
        Game.Seconds(0.5f);
        Check(Me.crosshair2 is { Enabled: true });
        stage.Press(A, L);
        Game.Hold(Key.W, 0.2f);
        Game.Seconds(1);
        // Comparing with false also fails when there is no animator, since null is not equal to
        // false.
        Check(Me.anim?.GetBool("AimP") == false);
        Check(Me is { holdItem: null, crosshair.Enabled: false, crosshair2.Enabled: false } && !Main.isGunUse);
    }

    void TalkAcrossADesk()
    {
        foreach ((int no, string pose) in ((int, string)[])[(5, "SitDown"), (6, "SitDown2")])
        {
            stage.Clear();
            Character sitter = stage.Call(no, Me.Position + Me.Forward * 0.95f);
            sitter.anim?.SetBool(pose, true);
            Game.Seconds(1.5f);
            // The seat is read after the sitter has settled for 1.5 seconds, and the later
            // comparison is exact, so the slightest shift fails.
            Vector3 seat = sitter.Position;
            stage.Press(A);
            Check(Me.isCommunicate && sitter.Position == seat, $"{pose} was pulled off the seat");
            stage.Press(X);
        }
    }

    /// <summary>The bus has no open door: the way out is over its side, or a warp.</summary>
    void OffTheBusInTow()
    {
        Character body = DragBodyTo(Main.busStop, stage.Call(26));
        stage.Press(A);
        Game.Seconds(0.5f);
        Check(Me.isBus && body.Object.Parent != null);
        // The player is set down beside the bus without a press of A; the hold on body 26 must
        // survive this.
        Me.Position += Scene.Require("/bus").Right * 2;
        Game.Seconds(0.5f);
        Check(Me is { isBus: false, isDrag: 26, Object.Parent: null } && body.Object.Parent == null);
        stage.Press(A);
    }

    void BoardToBus()
    {
        SceneObject board = stage.Lay("Ski");
        stage.Press(A);
        // Moving the board under its rider brings both to the stop, where A must board the bus and
        // end the ride.
        board.Position = Main.busStop!.Position + Vector3.Up * 0.1f;
        Game.Frames(10);
        stage.Press(A);
        Check(Me is { isBus: true, isSki: false, cc.Enabled: true });
        stage.Press(A);
    }

    void CrouchToScooter()
    {
        stage.Press(B);
        Check(Me.isCrouch);
        Game.Board(MobileKind.Scooter);
        stage.Press(A);
        // The flag and the animator must agree, whichever value they have, and the controller must
        // be at standing height.
        Check(!Me.isMobile && Me.isCrouch == Me.anim?.GetBool("Crouch") && Me.cc.Height > 1);
    }

    void StoppedVault()
    {
        stage.WalkUpTo(Scene.Require("vaulting horse"), near: 0.8f, side: 180);
        stage.Press(A);
        Check(Me.freeze);
        // Two clicks leave the auto mode setting as it was, while still disturbing the vault.
        // Walking back shows that control has returned.
        Game.Click(SettingsButton.AutoMode);
        Game.Click(SettingsButton.AutoMode);
        Game.Click(SettingsButton.Close);
        Game.Seconds(1.5f);
        Check(!Me.freeze && Game.SteerTo(Me.Position - Me.Forward, within: 3));
    }
}
