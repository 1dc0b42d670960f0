/*
 * Checks a text field's editing and how it takes the keyboard from the game and gives it back. The
 * constructor puts one field of at most 8 characters on the canvas that the base class made. Input
 * goes in through the session or Input.Feed and takes effect when frames run.
 */
namespace Homeroom.Platform.Tests;

public sealed class FieldTests : CanvasTest
{
    readonly UiField field;

    public FieldTests() => field = Image("Field", Placement.BottomLeft(0, 0, 200, 40)).Add(new UiField { MaxLength = 8 });

    [Theory]
    [InlineData("a\r\nb\tc", "abc|")]
    [InlineData("1234567🌸9", "1234567|")]
    [InlineData("さくら🌸", "さくら|", TextEdit.Backspace)]
    [InlineData("ab🌸c", "ab|c", TextEdit.Left, TextEdit.Left, TextEdit.Delete)]
    [InlineData("ab", "a|b", TextEdit.Home, TextEdit.Backspace, TextEdit.Left, TextEdit.Right)]
    [InlineData("ab", "ab|", TextEdit.Home, TextEdit.End, TextEdit.Right, TextEdit.Delete)]
    public void TypingAndEditingKeepWholeCharactersOnOneBoundedLine(string typed, string expected, params TextEdit[] edits)
    {
        // None of the expected texts holds "old": typing into a named field replaces what was
        // there.
        field.Text = "old";
        Game.Type("/Canvas/Field", typed);
        Array.ForEach(edits, Input.Feed.Edit);
        Game.Frames();
        // The bar marks the caret. The blossom takes two UTF-16 units, so after seven digits it
        // would make nine and is refused together with what follows; Backspace and Delete remove
        // both units at once.
        Assert.Equal(expected, field.Text.Insert(field.Caret, "|"));
    }

    [Fact]
    public void KeysDoNothingToTheGameWhileAFieldHasTheFocus()
    {
        Game.Hold(Key.W);
        Game.Hold(Key.E);
        Game.Click(field.Object);
        // E stands for the pad's A and was held before the click. Taking the focus must end that
        // hold without its looking like a release, which the game would act on.
        Assert.False(Input.IsHeld(PadButton.A) || Input.WasReleased(PadButton.A));
        Assert.Equal(0, Input.Axis(InputAxis.Vertical));
        Game.Press(Key.F);
        Assert.False(Input.WasReleased(PadButton.X));
        Game.Press(PadButton.X);
        Assert.True(Input.WasReleased(PadButton.X));
    }

    [Fact]
    public void EnterEscapeAClickElsewhereAndHidingGiveTheKeysBack()
    {
        int submitted = 0;
        field.Submitted += () => submitted++;
        Action[] ways =
        [
            () => Input.Feed.Edit(TextEdit.Submit),
            () => Input.Feed.Edit(TextEdit.Leave),
            () => Game.Drag(new(600, 600), new(600, 600)),
            () => field.Object.Active = false,
        ];
        foreach (Action leave in ways)
        {
            // Lets go of the button that the drag in the third way leaves pressed.
            Game.Mouse(down: false);
            Game.Click(field.Object);
            leave();
            Game.Frames();
            // Goes to whatever has the focus. The field's text must stay empty, and the E that
            // follows must reach the game again.
            Game.Type("e");
            Game.Press(Key.E);
            Assert.True(Input.WasReleased(PadButton.A));
        }
        Assert.Equal((1, ""), (submitted, field.Text));
    }
}
