/*
 * Checks how presses, drags, touches and keys reach the elements of a canvas, and how placement,
 * clipping and scrolling decide what lies under a point. Input is queued through the session or
 * Input.Feed and delivered as frames run. A Recorder lists the pointer events it gets, and buttons
 * report through listeners. Elements made later are drawn over earlier ones, so the order of
 * creation decides which of two takes a press.
 */
namespace Homeroom.Platform.Tests;

public sealed class PointerTests : CanvasTest
{
    static readonly Placement Corner = Placement.BottomLeft(0, 0, 100, 100);
    static readonly Vector2 Inside = new(50, 50);
    static readonly Vector2 Outside = new(600, 400);

    [Fact]
    public void AClickArrivesAfterThePressAndBeforeThatFramesUpdates()
    {
        Recorder target = Image("Pad", Corner).Add<Recorder>();
        target.RecordsFrames = true;
        Game.Click("/Canvas/Pad");
        // A click takes two frames, one for the press and one for the release. In both, the
        // pointer events come before the component's own frame callback.
        Assert.Equal(["down", "frame", "up", "click", "frame"], target.Events);
    }

    [Fact]
    public void DragsAndTheReleaseGoToWhatTookThePressEvenWhenItIsHidden()
    {
        // Fills the window beneath the pad, so the drag ends over it. It must still get nothing,
        // because the pad took the press.
        Recorder other = Image("Other", Placement.Full).Add<Recorder>();
        Recorder target = Image("Pad", Corner).Add<Recorder>();
        Game.Drag(Inside, Outside);
        target.Object.Active = false;
        Game.Mouse(down: false);
        Assert.Equal(["down", "begin", "drag", "up", "end"], target.Events);
        Assert.Empty(other.Events);
    }

    [Fact]
    public void TwoFingersWorkTwoTargetsAtOnce()
    {
        Recorder stick = Image("Stick", Placement.Full).Add<Recorder>();
        Recorder button = Image("Pad", Corner).Add<Recorder>();
        Input.Feed.SetTouch(0, Outside, down: true);
        Input.Feed.SetTouch(1, Inside, down: true);
        // Finger 1 goes down and up before any frame has run; neither change may be lost, while
        // finger 0 stays pressed.
        Input.Feed.SetTouch(1, Inside, down: false);
        Game.Frames();
        Assert.Equal(["down", "up", "click"], button.Events);
        Assert.True(stick.IsPressed);
    }

    /// <summary>
    /// A key clicks a shown button that carries it, once, when it is let go; of two that share it, the one drawn over the other, and the
    /// button that a click shows does not take the same press.
    /// </summary>
    [Fact]
    public void AKeyClicksTheShownButtonInFrontThatCarriesIt()
    {
        List<string> clicks = [];
        UiButton Keyed(string name, SceneObject? parent = null)
        {
            UiButton button = Image(name, Corner, parent).Add(new UiButton { Key = Key.T });
            button.AddListener(() => clicks.Add(name));
            return button;
        }
        UiButton back = Keyed("Back");
        SceneObject window = Image("Window", Placement.Full);
        UiButton front = Keyed("Front", window);
        // Hidden at first, so Back alone can answer the key. Clicking Back opens the window over
        // it, and clicking Front closes it again.
        window.Active = false;
        front.AddListener(() => window.Active = false);
        back.AddListener(() => window.Active = true);

        Game.Hold(Key.T);
        Game.Frames(2);
        Assert.Empty(clicks);
        Game.Release(Key.T);
        Game.Frames(2);
        // Front carries the same key and was shown by this very click, yet it must wait for a
        // press of its own.
        Assert.Equal(["Back"], clicks);
        Game.Press(Key.T);
        // Front lies over Back and takes the press. Closing the window must not pass it on to
        // Back.
        Assert.Equal(["Back", "Front"], clicks);
        Game.Press(Key.M);
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void TwoClicksBetweenFramesAreDeliveredInTwoFrames()
    {
        List<int> frames = [];
        Image("Button", Corner).Add<UiButton>().AddListener(() => frames.Add(Clock.Frame));
        Input.Feed.MoveMouse(Inside);
        // Both clicks are queued before the first frame. Each gets a frame to itself, so code that
        // looks once a frame sees both.
        Array.ForEach([true, false, true, false], Input.Feed.SetLeftMouse);
        Game.Frames(3);
        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void ListenersRunInOrderAndOneMayDestroyItsButton()
    {
        List<string> ran = [];
        UiButton button = Image("Button", Corner).Add<UiButton>();
        button.AddListener(() => ran.Add("first"));
        // Destruction waits for the end of the frame, so the listener after this one still runs.
        button.AddListener(button.Object.Destroy);
        button.AddListener(() => ran.Add("last"));
        Game.Click(button.Object);
        Assert.Equal(["first", "last"], ran);
        Assert.False(button.Exists());
    }

    [Fact]
    public void OnlyAShownImageThatCatchesThePointerCoversAButton()
    {
        SceneObject button = Image("Button", Corner).Add<UiButton>().Object;
        UiImage cover = Image("Cover", Placement.Full).Require<UiImage>();
        // Game.Click refuses a covered button and names what covers it, so a test cannot press
        // through a window by mistake.
        Assert.Contains("/Canvas/Cover", Assert.Throws<InvalidOperationException>(() => Game.Click(button)).Message);
        cover.Enabled = false;
        Game.Click(button);
        (cover.Enabled, cover.CatchesPointer) = (true, false);
        Game.Click(button);
        // With no size on the screen there is no point left to hit.
        button.LocalScale = Vector3.Zero;
        Assert.Throws<InvalidOperationException>(() => Game.Click(button));
    }

    [Fact]
    public void AnchorsFollowTheWindowAndPositionsAreScreenPoints()
    {
        UiRect corner = Image("Corner", Placement.TopRight(10, 20, 100, 50)).Require<UiRect>();
        Screen.Resize(3440, 1440);
        Game.Frames();
        // The canvas is drawn at twice its size, as 1440 is to 720; the width has grown by more.
        // The right edge is 3440 - 20, the top 1440 - 40, and the size 200 by 100.
        Assert.Equal(new ScreenRect(new(3220, 1300), new(3420, 1400)), corner.OnScreen);

        corner.Position = new(500, 300, 0);
        // The point is (20, -10) screen pixels from the corner's position, which the scale of 2
        // halves.
        Assert.Equal(new Vector2(10, -5), corner.ScreenToLocal(new(520, 290)));
        Assert.Equal(corner.Object, Canvas.HitTest(new(500, 300)));
    }

    [Fact]
    public void AListClipsItsRowsAndDraggingOneScrollsInPlaceOfClicking()
    {
        SceneObject view = Image("List", Placement.BottomLeft(0, 200, 300, 200));
        // The view is 200 high and shows four rows of 50; ten rows make 500, so there are 300 to
        // scroll.
        UiScrollList list = view.Add(new UiScrollList(UiScrollList.AddContent(view)) { RowHeight = 50, Gap = 0 });
        List<int> clicked = [];
        foreach (int number in Enumerable.Range(0, 10))
            Image($"Row{number}", Placement.Full, list.Content).Add<UiButton>().AddListener(() => clicked.Add(number));
        // Lies below the view, where the unclipped rows would go on.
        Assert.Null(Canvas.HitTest(new(100, 150)));

        Game.Drag(new(100, 210), new(100, 240));
        Game.Mouse(down: false);
        // Dragging up by 30 scrolls by 30, and the row that took the press must not count it as a
        // click.
        Assert.Equal(30, list.Offset);
        // Row9 lies 450 to 500 down the content, outside the 30 to 230 now shown, so the list has
        // to scroll before the click can land.
        Game.Click("/Canvas/List/Content/Row9");
        Assert.Equal([9], clicked);

        // ToList copies the rows before any is destroyed. The two that stay no longer fill the
        // view, so the scroll must fall back to zero, which puts Row0 at 350 to 400 without a
        // frame in between.
        list.Content.Children.Skip(2).ToList().ForEach(row => row.Destroy());
        Assert.Equal("Row0", Canvas.HitTest(new(100, 390))?.Name);
    }

    sealed class Recorder : UiPointerTarget
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// Off unless a test asks, so that the other lists hold pointer events alone.
        /// </summary>
        public bool RecordsFrames { get; set; }

        public override bool TakesDrags => true;

        public override void OnPointerDown(PointerEvent pointer) => Events.Add("down");

        public override void OnPointerUp(PointerEvent pointer) => Events.Add("up");

        public override void OnPointerClick(PointerEvent pointer) => Events.Add("click");

        public override void OnBeginDrag(PointerEvent pointer) => Events.Add("begin");

        public override void OnDrag(PointerEvent pointer) => Events.Add("drag");

        public override void OnEndDrag(PointerEvent pointer) => Events.Add("end");

        protected override void OnFrame()
        {
            if (RecordsFrames)
                Events.Add("frame");
        }
    }
}
