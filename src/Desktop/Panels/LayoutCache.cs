namespace Homeroom.Desktop;

/// <summary>A text is laid out again only when it or its box changes.</summary>
sealed class LayoutCache
{
    TextBox box;
    TextLayout? layout;

    public TextLayout Of(TextBox wanted)
    {
        if (layout == null || box != wanted)
            (box, layout) = (wanted, wanted.LayOut());
        return layout;
    }
}
