namespace Homeroom.Content.Panels;

/// <summary>Two arrows with a value between them.</summary>
public sealed record Stepper(UiButton Back, UiText Value, UiButton Next);

/// <summary>The pieces that panels are made of. Each adds a named child to the object that it is called on.</summary>
public static class Widgets
{
    const float IconSize = 22;
    const float ArrowWidth = 38;
    const float VeilReach = 4000;

    extension(SceneObject parent)
    {
        /// <summary>
        /// The object at a path below this one. Missing steps are made, as large as their parent, so they share its coordinates.
        /// </summary>
        public SceneObject Group(string path) =>
            path.Split('/').Aggregate(parent, (above, step) => above.Child(step) ?? UiRect.Create(step, above, Placement.Full));

        public SceneObject Element(string name, Placement placement) => UiRect.Create(name, parent, placement);

        /// <summary>A card that stops the pointer.</summary>
        public UiImage Card(string name, Placement placement, Colour colour, CardStyle style) =>
            parent.Element(name, placement).Add(new UiImage { Colour = colour, Style = style });

        /// <summary>A card that is only for the eye.</summary>
        public UiImage Shape(string name, Placement placement, Colour colour, CardStyle style) =>
            parent.Element(name, placement).Add(new UiImage { Colour = colour, Style = style, CatchesPointer = false });

        public UiImage Picture(string name, Placement placement, Texture sprite, Colour? tint = null) =>
            parent.Element(name, placement).Add(new UiImage { Sprite = sprite, Colour = tint ?? Colour.White, CatchesPointer = false });

        public UiText Label(string name, Placement placement, string text, float size = Theme.BodySize, TextAlign align = TextAlign.Left,
            Colour? colour = null) =>
            parent.Element(name, placement).Add(new UiText { Text = text, Size = size, Align = align, Colour = colour ?? Theme.Ink });

        public UiText Note(string name, Placement placement, string text, TextAlign align = TextAlign.Left) =>
            parent.Label(name, placement, text, Theme.NoteSize, align, Theme.FaintInk);

        public UiText Heading(string name, Placement placement, string text) =>
            parent.Label(name, placement, text, Theme.HeadingSize, colour: Theme.Accent);

        /// <summary>A button whose caption is its child "Text".</summary>
        public UiButton Button(string name, Placement placement, string caption, ButtonLook? look = null, Texture? icon = null,
            float size = Theme.BodySize, float iconSize = IconSize)
        {
            look ??= Theme.Soft;
            UiButton button = parent.BlankButton(name, placement, look);
            if (icon != null)
                button.Object.Picture("Icon", Placement.Left(iconSize / 2, iconSize, iconSize), icon, look.IconTint);
            button.Object.Label(
                "Text", Placement.Inset(icon == null ? 8 : iconSize * 1.5f + 4, 2, 8, 2), caption, size, TextAlign.Centre, look.Ink);
            return button;
        }

        /// <summary>A button with a picture above a small caption.</summary>
        public UiButton Tile(string name, Placement placement, string caption, Texture icon, ButtonLook look, float iconSize, float size)
        {
            float top = MathF.Round(size * 0.6f);
            UiButton button = parent.BlankButton(name, placement, look);
            button.Object.Picture("Icon", Placement.Top(0, top, iconSize, iconSize), icon, look.IconTint);
            button.Object.Label("Text", Placement.Inset(4, top + iconSize, 4, 3), caption, size, TextAlign.Centre, look.Ink);
            return button;
        }

        public UiButton IconButton(string name, Placement placement, Texture icon, ButtonLook? look = null)
        {
            look ??= Theme.Soft;
            UiButton button = parent.BlankButton(name, placement, look);
            button.Object.Picture("Icon", Placement.Centre(0, 0, IconSize, IconSize), icon, look.Ink);
            return button;
        }

        public UiButton BlankButton(string name, Placement placement, ButtonLook look) =>
            parent.Card(name, placement, look.Face, look.Style).Object.Add(new UiButton { Highlight = look.Highlight });

        public UiField Field(string name, Placement placement, string placeholder, int maxLength) =>
            parent.Card(name, placement, Colour.White, Theme.Field).Object.Add(new UiField
            {
                Placeholder = placeholder,
                MaxLength = maxLength,
                Size = Theme.BodySize,
                Colour = Theme.Ink,
                FocusColour = Theme.Accent,
            });

        /// <summary>The list "ScrollView", whose rows go under its child "Content".</summary>
        public UiScrollList List(Placement placement, float rowHeight, int columns = 1)
        {
            SceneObject view = parent.Card("ScrollView", placement, Colour.Clear, Theme.Row).Object;
            return view.Add(
                new UiScrollList(UiScrollList.AddContent(view)) { RowHeight = rowHeight, Columns = columns, BarColour = Theme.Accent });
        }

        /// <summary>A row of two arrows and a value, from the top left corner. The three names may be paths.</summary>
        public Stepper Stepper(float x, float y, float width, string back, string value, string next, string text)
        {
            (SceneObject Parent, string Name) At(string path) =>
                path.LastIndexOf('/') is >= 0 and int slash ? (parent.Group(path[..slash]), path[(slash + 1)..]) : (parent, path);

            UiButton Arrow(string path, float left, Texture icon) =>
                At(path).Parent.IconButton(At(path).Name, Placement.TopLeft(left, y, ArrowWidth, Theme.RowHeight), icon);

            var between = Placement.TopLeft(x + ArrowWidth + 4, y, width - 2 * ArrowWidth - 8, Theme.RowHeight);
            return new Stepper(
                Arrow(back, x, Icons.Back),
                At(value).Parent.Label(At(value).Name, between, text, align: TextAlign.Centre),
                Arrow(next, x + width - ArrowWidth, Icons.Next));
        }

        /// <summary>A hidden paper card below the HUD's bar, with an icon and a title.</summary>
        public SceneObject Window(string name, float width, float height, string title, Texture icon)
        {
            SceneObject window = parent.Element(name, Placement.Centre(0, -Theme.BarHeight / 2 + 4, width, height));
            window.Veil();
            window.Card("Card", Placement.Full, Theme.SolidPaper, Theme.Card);
            window.Badge(Placement.TopLeft(Theme.Margin, 15, 38, 38), icon, IconSize);
            window.Label("Title", Placement.TopLeft(Theme.Margin + 50, 15, width / 2 - Theme.Margin, 38), title, Theme.TitleSize);
            window.Add(new UiKeyGrid { Ring = Theme.Accent });
            window.Active = false;
            return window;
        }

        /// <summary>Dims all that was drawn before, out to the edges of any screen, and lets the pointer through.</summary>
        public void Veil() => parent.Shape("Veil", Placement.Inset(-VeilReach), Theme.Glass with { A = 0.42f }, new CardStyle());

        /// <summary>In a window's header, from a left edge: the arrows choose a button, and E presses it.</summary>
        public void ChoiceHint(float x) => parent.KeyHint(
            "KeyHint", x, 22, Theme.FaintInk, ([Key.Left, Key.Up, Key.Down, Key.Right], "choose"), ([KeyBindings.KeyOf(PadButton.A)], "press"));

        /// <summary>The button in a window's top right corner. B presses it, and its cap says so.</summary>
        public UiButton CloseButton(string name, string caption = "Close", float width = 150) =>
            parent.Button(name, Placement.TopRight(Theme.Margin, 15, width, Theme.RowHeight), caption, Theme.Primary, Icons.Close)
                .WithKey(PadButton.B);

        /// <summary>A white icon on a disc of the accent colour.</summary>
        public void Badge(Placement placement, Texture icon, float iconSize) =>
            parent.Shape("Badge", placement, Theme.Accent, Theme.Pill).Object
                .Picture("Icon", Placement.Centre(0, 0, iconSize, iconSize), icon);

        /// <summary>
        /// A line that tells which keys move the highlight over the buttons and which presses the highlighted one, from its left end,
        /// as caps with a word after each group.
        /// </summary>
        public SceneObject KeyHint(string name, float x, float y, Colour ink, params (Key[] Keys, string Words)[] parts)
        {
            const float CapGap = 3;
            const float LetterWidth = 7.5f;
            SceneObject hint = parent.Element(name, Placement.TopLeft(x, y, 1, 24));
            float pen = 0;
            foreach ((Key[] keys, string words) in parts)
            {
                foreach (Key key in keys)
                {
                    string cap = KeyBindings.CapOf(key);
                    float width = 14 + 8 * cap.Length;
                    hint.KeyCap(Placement.TopLeft(pen, 0, width, 24), cap);
                    pen += width + CapGap;
                }
                float wordWidth = words.Length * LetterWidth + 6;
                hint.Label(words, Placement.TopLeft(pen + 2, 0, wordWidth, 24), words, Theme.NoteSize, colour: ink);
                pen += wordWidth + 12;
            }
            return hint;
        }

        /// <summary>The picture of a keyboard key.</summary>
        public void KeyCap(Placement placement, string key) =>
            parent.Shape(
                "Key", placement, Colour.White, new CardStyle(Radius: 6, Colour.Hex(0x9AA4C4), BorderWidth: 1, Shading: 0.12f)).Object
                .Label("Name", Placement.Inset(2), key, 13, TextAlign.Centre);
    }

    /// <summary>
    /// Lets a key press a tile, and shows its cap over the tile's lower edge as the on-screen pad buttons show theirs; the picture and
    /// the caption move up to make room.
    /// </summary>
    public static UiButton WithKeyBelow(this UiButton tile, Key key)
    {
        const float CapHeight = 20;
        const float Overhang = 7;
        string cap = KeyBindings.CapOf(key);
        tile.Key = key;
        float rise = CapHeight - Overhang - 4;
        foreach (string part in (string[])["Icon", "Text"])
        {
            UiRect rect = tile.Object.Child(part)!.Require<UiRect>();
            rect.Placement = rect.Placement with
            {
                OffsetMin = rect.Placement.OffsetMin + new Vector2(0, part == "Text" ? rise : rise / 2),
                OffsetMax = rect.Placement.OffsetMax + new Vector2(0, part == "Text" ? rise : rise / 2),
            };
        }
        tile.Object.KeyCap(Placement.Bottom(0, -Overhang, 13 + 8 * cap.Length, CapHeight), cap);
        return tile;
    }

    /// <summary>Shows at the button's right end the cap of the key that works that pad button, and keeps the caption clear of it.</summary>
    public static UiButton WithKey(this UiButton button, PadButton pad) => button.WithCap(KeyBindings.CapOf(KeyBindings.KeyOf(pad)));

    /// <summary>Lets a key press the button, and shows its cap at the button's right end.</summary>
    public static UiButton WithKey(this UiButton button, Key key)
    {
        button.Key = key;
        return button.WithCap(KeyBindings.CapOf(key));
    }

    /// <summary>Lets a key give the field the typing, and shows its cap at the field's right end, where the text keeps clear of it.</summary>
    public static UiField WithKey(this UiField field, Key key)
    {
        const float Edge = 6;
        const float Gap = 4;
        string cap = KeyBindings.CapOf(key);
        float width = 14 + 8 * cap.Length;
        (field.Key, field.EndRoom) = (key, width + Gap);
        field.Object.KeyCap(Placement.Right(Edge, width, 24), cap);
        return field;
    }

    static UiButton WithCap(this UiButton button, string key)
    {
        const float Edge = 12;
        const float Gap = 6;
        float width = 14 + 8 * key.Length;
        UiRect caption = button.Object.Child("Text")!.Require<UiRect>();
        caption.Placement = caption.Placement with { OffsetMax = new(-(Edge + width + Gap), caption.Placement.OffsetMax.Y) };
        button.Object.KeyCap(Placement.Right(Edge, width, 24), key);
        return button;
    }
}
