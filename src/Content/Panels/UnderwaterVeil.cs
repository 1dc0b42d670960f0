using Homeroom.Content.Places;

namespace Homeroom.Content.Panels;

/// <summary>Tints the picture while the camera is under the sea.</summary>
sealed class UnderwaterVeil(UiImage veil) : Component
{
    protected override void OnAfterFrame() => veil.Enabled = Camera.Main?.Position.Y < Map.Coast.SeaLevel;
}
