namespace Homeroom.Content.Panels;

/// <summary>
/// "Chat" and "Ghost". The game goes on while they are open, so they keep to the corner above the on-screen buttons, and each of
/// their buttons and fields has a key of its own that does nothing in the world: N the name, J the next room, I the message, U
/// sends.
/// </summary>
static class SharingPanels
{
    const Key NameKey = Key.N, RoomKey = Key.J, MessageKey = Key.I, SendKey = Key.U;

    const float Width = 420;
    const float Inner = 12;
    const float RowHeight = 34;
    const int NameLength = 20;
    const int MessageLength = 120;

    public static void BuildChat(SceneObject canvas)
    {
        SceneObject card = Card(canvas, "Chat", 276, room: "Button (2)", close: "Button (1)", HudPanel.KeyOf(8));
        card.Shape("Well", Placement.Inset(Inner, 52, Inner, 52), Theme.Well, Theme.Row);

        // The newest lines come last, so a long log loses its oldest.
        UiText log = card.Label("Text", Placement.Inset(Inner + 8, 56, Inner + 8, 57), "", 14);
        (log.Vertical, log.Shrinks) = (VerticalAlign.Bottom, false);

        UiField message = card.Field("TextField", Placement.BottomLeft(Inner, Inner, Width - 3 * Inner - 110, RowHeight), "Say something", MessageLength)
            .WithKey(MessageKey);
        UiButton send = card.Button("Button", Placement.BottomRight(Inner, Inner, 110, RowHeight), "Send", Theme.Primary, Icons.Send)
            .WithKey(SendKey);
        message.Submitted += () => send.OnPointerClick(default);
    }

    public static void BuildGhosts(SceneObject canvas)
    {
        SceneObject card = Card(canvas, "Ghost", 148, room: "Button (1)", close: "Button (2)", HudPanel.KeyOf(9));
        card.Note("Note", Placement.Band(52, 44, Inner + 4), "Players in this room appear as ghosts, where they last reported.");
        card.Button("Button", Placement.Bottom(0, Inner, Width - 2 * Inner, RowHeight), "Position Update", Theme.Primary, Icons.Pin)
            .WithKey(SendKey);
    }

    /// <summary>The card with its name, its room and its close button, which the key that opened it presses.</summary>
    static SceneObject Card(SceneObject canvas, string name, float height, string room, string close, Key key)
    {
        SceneObject card =
            canvas.Card(name, Placement.TopRight(Inner, Theme.BarHeight, Width, height), Theme.SolidPaper, Theme.Card).Object;
        card.Active = false;
        card.Field("NameField", Placement.TopLeft(Inner, Inner, 140, RowHeight), "Your name", NameLength).WithKey(NameKey);
        card.Button(room, Placement.TopLeft(Inner + 146, Inner, 120, RowHeight), "World", icon: Icons.Globe, size: 15).WithKey(RoomKey);
        card.Button(close, Placement.TopRight(Inner, Inner, 124, RowHeight), "Close", size: 15).WithKey(key);
        return card;
    }
}
