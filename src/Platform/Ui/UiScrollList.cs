namespace Homeroom.Platform;

/// <summary>Lays the children of its content out in rows, in child order, and scrolls them by wheel and drag.</summary>
public sealed class UiScrollList(SceneObject content) : UiPointerTarget
{
    /// <summary>Canvas units for one notch of the wheel.</summary>
    public const float WheelStep = 56;

    /// <summary>The room at the right edge that is kept for the scroll bar.</summary>
    public const float BarRoom = 12;

    const float TextPadding = 16;

    bool holdsBar;

    public SceneObject Content => content;

    public int Columns { get; init; } = 1;

    /// <summary>A row grows beyond this when its first text has more lines than fit.</summary>
    public float RowHeight { get; init; } = 44;

    public float Gap { get; init; } = 6;

    public Colour BarColour { get; init; } = Colour.White;

    /// <summary>How far the list is scrolled down, in canvas units.</summary>
    public float Offset { get; private set; }

    /// <summary>The height of all the rows, as last arranged.</summary>
    public float ContentHeight { get; private set; }

    public override bool TakesDrags => true;

    UiRect View => Object.Require<UiRect>();

    /// <summary>Makes an element a list, with a child "Content" for the rows.</summary>
    public static SceneObject AddContent(SceneObject view)
    {
        view.Require<UiRect>().Clips = true;
        return UiRect.Create("Content", view, Placement.Inset(0, 0, BarRoom, 0));
    }

    /// <summary>Dragging the rows moves them with the pointer; dragging the bar moves the bar.</summary>
    public override void OnDrag(PointerEvent pointer)
    {
        float moved = pointer.Delta.Y / View.PixelScale;
        ScrollBy(holdsBar ? -moved * ContentHeight / View.Size.Y : moved);
    }

    public override void OnPointerDown(PointerEvent pointer) =>
        holdsBar = View.ScreenToLocal(pointer.Position).X > View.Size.X / 2 - BarRoom;

    public override void OnEndDrag(PointerEvent pointer) => holdsBar = false;

    internal void ScrollBy(float distance) => Offset = Math.Clamp(Offset + distance, 0, MathF.Max(ContentHeight - View.Size.Y, 0));

    internal void PlaceRows()
    {
        float width = (View.Size.X - BarRoom + Gap) / Columns - Gap;
        int count = 0;
        float top = 0;
        ContentHeight = 0;
        for (int i = 0; i < content.Children.Count; i++)
        {
            SceneObject row = content.Children[i];
            if (!row.Active || row.IsDoomed || row.Get<UiRect>() is not { } rect)
                continue;
            int column = count++ % Columns;
            if (column == 0 && count > 1)
                top = ContentHeight + Gap;
            float height = HeightOf(row);
            rect.Placement = Placement.TopLeft(column * (width + Gap), top, width, height);
            ContentHeight = MathF.Max(ContentHeight, top + height);
        }
        ScrollBy(0);
        content.Require<UiRect>().Placement = Placement.Inset(0, -Offset, BarRoom, Offset);
    }

    float HeightOf(SceneObject row)
    {
        if (row.GetBelow<UiText>(includeInactive: true) is not { } label)
            return RowHeight;
        int lines = label.Text.AsSpan().TrimEnd().Count('\n') + 1;
        return MathF.Max(RowHeight, lines * label.Size * UiText.LineSpacing + TextPadding);
    }
}
