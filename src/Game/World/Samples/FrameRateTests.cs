/*
 * Measures the frame rate under different loads. The abstract base counts frames against a
 * stopwatch and writes the rate to a text; its subclasses set up their load first and then call
 * the base OnPrepare, which starts the watch, so the setup time is not measured. A subclass that
 * overrides OnFrame must call the base one too, or no frames are counted.
 */
using System.Diagnostics;

namespace Homeroom.Game;

/// <summary>Shows at "/Canvas/FPS" how many frames ran in each second of real time.</summary>
public abstract class FrameRateTest(string unit) : Component
{
    readonly Stopwatch realTime = new();
    UiText fpsText = null!;
    float frameCount;
    float nextTime = 0.5f;

    protected override void OnPrepare()
    {
        fpsText = Scene.Require("/Canvas/FPS").Require<UiText>();
        realTime.Start();
    }

    protected override void OnFrame()
    {
        frameCount++;
        float now = (float)realTime.Elapsed.TotalSeconds;
        if (now < nextTime)
            return;
        // After a reading, nextTime is that reading's time plus 1, so the divisor is the time
        // since then: a reading at 10 s sets 11, and one at 11.02 divides by 1.02.
        fpsText.Text = Tenths(frameCount / (now - nextTime + 1)) + unit;
        (frameCount, nextTime) = (0, now + 1);
    }
}

/// <summary>The frame rate at a low resolution.</summary>
public sealed class test0() : FrameRateTest(" fps ")
{
    const int Width = 800;

    protected override void OnPrepare()
    {
        Screen.CapResolution(Width);
        base.OnPrepare();
    }
}

/// <summary>The frame rate with a crowd in view. A, D, W and X move the camera.</summary>
public sealed class test3() : FrameRateTest("fps")
{
    public static readonly Vector3 CrowdCentre = new(-63, 0.2f, 20);
    const int CrowdSize = 100;
    const float CrowdSpread = 2;
    const float PhysicsStep = 0.03f;

    public float speed = 5, ragDrag = 1;

    public void restoreRagDoll(SceneObject ob, bool flag, bool flag2) => RagdollSwitch.Set(ob, flag, flag2, ragDrag);

    protected override void OnPrepare()
    {
        Clock.PhysicsStep = PhysicsStep;
        Scene.Require("/Directional light").Require<Sun>().CastsShadows = false;
        for (int i = 0; i < CrowdSize; i++)
        {
            // Spreads the crowd over a square of 4 by 4 round the centre, all at one height.
            var offset = new Vector3(Rng.Range(-CrowdSpread, CrowdSpread), 0, Rng.Range(-CrowdSpread, CrowdSpread));
            Copies.Of("Tavimor/netGhost", CrowdCentre + offset, Quaternion.Identity).Require<Animator>().SetBool("SitDown", true);
        }
        base.OnPrepare();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Camera.Main is { } cam)
            cam.Position += (cam.Right * (Held(Key.D) - Held(Key.A)) + cam.Forward * (Held(Key.W) - Held(Key.X))) * (speed * Clock.Delta);

        // As numbers, opposite keys held together cancel out.
        static int Held(Key key) => Input.IsHeld(key) ? 1 : 0;
    }
}
