namespace Homeroom.Content.Places;

/// <summary>Keeps an animal that steers in wide curves from drifting through the side of its pen. Above <paramref name="top"/> it is free.</summary>
sealed class Penned(Plot pen, float top) : Component
{
    const float Margin = 1;

    protected override void OnAfterFrame()
    {
        Vector3 position = Position;
        if (position.Y <= top && !pen.Contains(position) && pen.Grown(Margin).Contains(position))
        {
            Position = pen.Nearest(position);
        }
    }
}
