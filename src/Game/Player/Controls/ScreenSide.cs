namespace Homeroom.Game;

/// <summary>An upright strip of the screen, between two shares of its width.</summary>
public readonly record struct ScreenSide(float From, float Until)
{
    const float Split = 0.4f;

    public static readonly ScreenSide Left = new(float.NegativeInfinity, Split);
    public static readonly ScreenSide Right = new(Split, float.PositiveInfinity);
    public static readonly ScreenSide RightHalf = Right with { From = 0.5f };

    /// <summary>Of two fingers the later one on this side; otherwise the pointer, wherever it is.</summary>
    public Vector2 Pointer
    {
        get
        {
            IReadOnlyList<Touch> touches = Input.Touches;
            for (int i = 1; i >= 0 && touches.Count > 1; i--)
            {
                if (Contains(touches[i].Position))
                    return touches[i].Position;
            }
            return Input.PointerPosition;
        }
    }

    public bool IsTouched => Contains(Pointer);

    public bool Contains(Vector2 point) => point.X >= From * Screen.Width && point.X < Until * Screen.Width;
}
