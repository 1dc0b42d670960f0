namespace Homeroom.Desktop;

/// <summary>Draws the world's callouts over the picture, as crisp as the panels, where <see cref="CalloutLayout"/> has placed them.</summary>
sealed class CalloutPainter(ShapePainter shapes, TextPainter texts)
{
    static readonly Colour Paper = Colour.Hex(0xFFFDFA);
    static readonly CardStyle BalloonStyle = new(Radius: 14, Shadow: 5);
    static readonly CardStyle TailStyle = new();

    readonly CalloutLayout layout = new();
    float scale;

    public void Draw()
    {
        scale = MathF.Min(Screen.Width / Canvas.DesignSize.X, Screen.Height / Canvas.DesignSize.Y);
        foreach (Camera camera in Camera.Running)
        {
            if (camera.Target != null)
                continue;
            IReadOnlyList<PlacedCallout> placed = layout.Arrange(camera);
            for (int i = 0; i < placed.Count; i++)
                Draw(placed[i]);
        }
    }

    void Draw(PlacedCallout callout)
    {
        ScreenRect card = callout.Card;
        Vector2 padding = Vector2.Zero;
        if (callout.Text.Callout == Callout.Balloon)
        {
            card = card with { Min = card.Min + new Vector2(0, CalloutLayout.TailHeight * scale) };
            padding = CalloutLayout.BalloonPadding * scale;
            DrawBalloon(card, callout.SpeakerX);
        }
        texts.Outlined(callout.Layout, new(card.Min.X + padding.X, card.Max.Y - padding.Y), 1, callout.Text.Colour, callout.Text.Outline);
    }

    /// <summary>The tail is made of rows of pixels, each a little shorter than the one above.</summary>
    void DrawBalloon(ScreenRect card, float speakerX)
    {
        shapes.Card(card, Paper, BalloonStyle, scale);
        int rows = (int)(CalloutLayout.TailHeight * scale);
        float inset = MathF.Min(BalloonStyle.Radius * scale + rows, card.Size.X / 2);
        float x = MathF.Round(MathF.Min(MathF.Max(speakerX, card.Min.X + inset), card.Max.X - inset));
        for (int row = 0; row <= rows; row++)
            shapes.Card(ScreenRect.Around(new(x, card.Min.Y + 0.5f - row), new(2 * (rows - row), 1)), Paper, TailStyle, scale);
    }
}
