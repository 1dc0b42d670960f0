namespace Homeroom.Content.Panels;

/// <summary>A hidden panel that offers a reward. It closes itself when the offer is declined; accepting is up to its component.</summary>
public sealed record OfferPanel(SceneObject Panel, UiButton Accept);

/// <summary>The hidden panel whose bar is filled by quick clicks.</summary>
public sealed record TapPanel(SceneObject Panel, UiImage Bar, UiButton Button);

/// <summary>The small cards that ask one question.</summary>
static class Dialogs
{
    const float Width = 480;
    const float ButtonWidth = 210;

    public static void BuildConfirmation(SceneObject canvas)
    {
        SceneObject panel = canvas.Group("Kakunin");
        panel.Active = false;
        // A and B answer it: the window behind it keeps no keys.
        panel.Add(new UiKeyGrid { OnlyHolds = true });
        panel.Veil();
        panel.Card("Guard", Placement.Inset(0, Theme.BarHeight - 8, 0, 0), Colour.Clear, new CardStyle());
        panel.Card("Card", Placement.Centre(0, 0, Width, 270), Theme.SolidPaper, Theme.Card);
        panel.Badge(Placement.Centre(0, 86, 56, 56), Icons.Question, 34);
        panel.Label("Text", Placement.Centre(0, 4, Width - 40, 88), "Are you sure?", 23, TextAlign.Centre);
        panel.Button("Button1", Placement.Centre(-110, -88, ButtonWidth, 50), "Yes", Theme.Primary, Icons.Tick, 20).WithKey(PadButton.A);
        panel.Button("Button2", Placement.Centre(110, -88, ButtonWidth, 50), "No", icon: Icons.Close, size: 20).WithKey(PadButton.B);
    }

    public static OfferPanel Offer(SceneObject canvas, string name, Texture icon, string title, string text, string accept)
    {
        SceneObject card = Card(canvas, name, icon, title);
        card.Label("Text", Placement.Band(134, 56, Theme.Margin), text, align: TextAlign.Centre, colour: Theme.FaintInk);
        return new OfferPanel(card, AddAnswers(card, accept));
    }

    public static TapPanel BuildTapPanel(SceneObject canvas)
    {
        SceneObject card = Card(canvas, "TapPanel", Icons.Gift, "Click fast to fill the bar");
        UiImage bar = card.Shape("Track", Placement.Band(150, 22, 40), Theme.Soft.Face, Theme.Pill).Object
            .Shape("Bar", Placement.Full, Theme.Accent, Theme.Pill);
        bar.Fill = 0;
        return new TapPanel(card, bar, AddAnswers(card, "Click!"));
    }

    static SceneObject Card(SceneObject canvas, string name, Texture icon, string title)
    {
        SceneObject card = canvas.Card(name, Placement.Centre(0, 40, Width, 276), Theme.SolidPaper, Theme.Card).Object;
        card.Active = false;
        card.Add(new UiKeyGrid { OnlyHolds = true });
        card.Badge(Placement.Top(0, 22, 68, 68), icon, 42);
        card.Label("Title", Placement.Band(98, 36, Theme.Margin), title, Theme.TitleSize, TextAlign.Centre);
        return card;
    }

    /// <summary>A answers yes and B no, as on the question; the game goes on behind the card.</summary>
    static UiButton AddAnswers(SceneObject card, string accept)
    {
        card.Button("Close", Placement.Bottom(110, Theme.Margin, ButtonWidth, 50), "Not now", icon: Icons.Close, size: 20)
            .WithKey(PadButton.B).AddListener(() => card.Active = false);
        return card.Button("Accept", Placement.Bottom(-110, Theme.Margin, ButtonWidth, 50), accept, Theme.Primary, Icons.Tick, 20)
            .WithKey(PadButton.A);
    }
}
