namespace Homeroom.Desktop;

/// <summary>Draws the world's callouts over the picture, as crisp as the panels, where <see cref="CalloutLayout"/> has placed them.</summary>
sealed class CalloutPainter(ShapePainter shapes, TextPainter texts)
{
    static readonly Colour Paper = Colour.Hex(0xFFFDFA);
    static readonly CardStyle BalloonStyle = new(Radius: CalloutLayout.BalloonRadius, Shadow: 5);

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

            // A callout shows once all its letters are painted, balloon and words together.
            ready.Clear();
            for (int i = 0; i < placed.Count; i++)
                ready.Add(texts.IsReady(placed[i].Layout, TopLeftOf(placed[i]), 1, placed[i].Text.Outline));

            // Every balloon before any text, so that no tail or shadow lies over the words of another. No tail crosses another balloon.
            for (int i = 0; i < placed.Count; i++)
            {
                if (ready[i] && placed[i].Text.Callout == Callout.Balloon)
                    DrawBalloon(placed[i]);
            }
            for (int i = 0; i < placed.Count; i++)
            {
                if (ready[i])
                    DrawText(placed[i]);
            }
        }
    }

    readonly List<bool> ready = [];

    Vector2 TopLeftOf(PlacedCallout callout)
    {
        ScreenRect body = callout.Body;
        Vector2 padding = callout.Text.Callout == Callout.Balloon ? CalloutLayout.BalloonPadding * scale : Vector2.Zero;
        return new(body.Min.X + padding.X, body.Max.Y - padding.Y);
    }

    void DrawText(PlacedCallout callout)
    {
        float opacity = callout.Opacity;
        texts.Outlined(callout.Layout, TopLeftOf(callout), 1, Faded(callout.Text.Colour, opacity), Faded(callout.Text.Outline, opacity));
    }

    /// <summary>
    /// The tail's shadow goes under the balloon and the tail over it, so that the two are one shape. It reaches back into the balloon as
    /// far as the corners are round, so that it joins the edge wherever it leaves it.
    /// </summary>
    void DrawBalloon(PlacedCallout callout)
    {
        CalloutTail tail = callout.Tail;
        float back = CalloutLayout.BalloonRadius * scale, opacity = callout.Opacity;
        Colour paper = Faded(Paper, opacity);
        if (!tail.IsEmpty)
            shapes.WedgeShadow(tail.Root, tail.Tip, tail.Width, back, BalloonStyle, scale, opacity);
        shapes.Card(callout.Body, paper, BalloonStyle, scale, opacity);
        if (!tail.IsEmpty)
            shapes.Wedge(tail.Root, tail.Tip, tail.Width, back, paper);
    }

    static Colour Faded(Colour colour, float opacity) => opacity >= 1 ? colour : colour with { A = colour.A * opacity };
}
