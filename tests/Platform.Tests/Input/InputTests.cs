/*
 * Checks how input fed between frames turns into the button, key, stick, mouse and touch state of
 * a frame. Tests feed it through the session's helpers or straight into Input.Feed, run a frame,
 * and then query Input. The order matters: what is fed shows up with the next frame, and releases
 * and movements are gone again one frame later.
 */
namespace Homeroom.Platform.Tests;

public sealed class InputTests : IDisposable
{
    readonly GameSession game = GameSession.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryButtonHasAKeyOfItsOwnAndItsReleaseLastsOneFrame()
    {
        PadButton[] buttons = Enum.GetValues<PadButton>();
        foreach (PadButton button in buttons)
        {
            game.Hold(KeyBindings.KeyOf(button));
            // The second frame shows that a hold lasts beyond the frame in which it began.
            game.Frames(2);
            // Comparing the whole list, not just this button, proves that no other button answers
            // to the same key.
            Assert.Equal([button], buttons.Where(Input.IsHeld));
            Assert.DoesNotContain(buttons, Input.WasReleased);
            // The arrow keys, which stand in for the cross, also push the stick.
            bool isCross = button is >= PadButton.CrossUp and <= PadButton.CrossRight;
            Assert.Equal(isCross, LeftStick() != Vector2.Zero);

            game.Release(KeyBindings.KeyOf(button));
            game.Frames();
            Assert.Equal([button], buttons.Where(Input.WasReleased));
            Assert.False(Input.IsHeld(button));
            game.Frames();
            Assert.False(Input.WasReleased(button));
        }
    }

    /// <summary>The keyboard reports every key in each poll, those that are up as well: no key may stand for another.</summary>
    [Fact]
    public void EveryKeyIsHeldByItselfAlone()
    {
        Key[] keys = Enum.GetValues<Key>();
        foreach (Key key in keys)
        {
            // Each round sets one key down and the rest up, which also lets go of the key of the
            // round before.
            foreach (Key other in keys)
                Input.Feed.SetKey(other, other == key);
            game.Frames();
            Assert.Equal([key], keys.Where(Input.IsHeld));
        }
    }

    [Fact]
    public void ATapBetweenTwoFramesIsNotLost()
    {
        // The button is up again before a frame runs, so reading just its latest state would miss
        // the tap. It has to count as held and released together for one frame.
        game.Hold(PadButton.X);
        game.Release(PadButton.X);
        game.Frames();
        Assert.True(Input.IsHeld(PadButton.X) && Input.WasReleased(PadButton.X));
        game.Frames();
        Assert.False(Input.IsHeld(PadButton.X) || Input.WasReleased(PadButton.X));
    }

    /// <summary>
    /// The pad's stick rests at (0.25, 0). W and Up together still give 1 and not 2, Left with S
    /// gives a diagonal of length 1 (0.7071 each way), and A with D cancel out, which leaves the
    /// pad's own value.
    /// </summary>
    [Theory]
    [InlineData(0, 1, Key.W)]
    [InlineData(0, 1, Key.W, Key.Up)]
    [InlineData(-0.7071f, -0.7071f, Key.Left, Key.S)]
    [InlineData(0.25f, 0, Key.A, Key.D)]
    public void KeysPushTheLeftStickNoFurtherThanItsRimAndOtherwiseLeaveItToThePad(float x, float y, params Key[] keys)
    {
        game.LeftStick(0.25f, 0);
        Array.ForEach(keys, game.Hold);
        game.Frames();
        Assert.True(Vector2.Distance(new(x, y), LeftStick()) < 1e-3f, $"{LeftStick()}");
    }

    [Fact]
    public void MouseAndFingerMovementsAreSeenInExactlyOneFrame()
    {
        // The frame must report 40 and not the sum of 70: the later call replaces the earlier one.
        Input.Feed.MoveMouse(new(30, 0));
        Input.Feed.MoveMouse(new(40, 0));
        // The finger lands and moves before the frame runs, yet its delta is counted from where it
        // landed: (905, 310) - (900, 300) = (5, 10).
        Input.Feed.SetTouch(0, new(900, 300), down: true);
        Input.Feed.SetTouch(0, new(905, 310), down: true);
        game.Frames();
        Assert.Equal(40 * Input.MouseSensitivity, Input.Axis(InputAxis.MouseX));
        Assert.Equal(new Touch(0, new(905, 310), new(5, 10)), Assert.Single(Input.Touches));
        // Nothing new is fed, so the movements fall back to zero, while the finger, which was not
        // lifted, stays listed.
        game.Frames();
        Assert.Equal(0, Input.Axis(InputAxis.MouseX));
        Assert.Equal(Vector2.Zero, Input.Touches[0].Delta);
    }

    static Vector2 LeftStick() => new(Input.Axis(InputAxis.Horizontal), Input.Axis(InputAxis.Vertical));
}
