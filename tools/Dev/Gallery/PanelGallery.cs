/*
 * Photographs the game's panels one by one, and a single canvas crowded with texts, icons and
 * controls. Panels builds the world once and puts each sample canvas over it in turn. Widgets
 * builds its canvas while the session starts, then drives it with typed text, wheel and pointer
 * before the picture, finding the controls by the names that AddTexts and AddControls give them.
 */
using Homeroom.Content;
using Homeroom.Content.Panels;
using Homeroom.Content.Places;

namespace Homeroom.Dev;

/// <summary>The game's panels with sample texts, and a sheet of everything that the interface layer can draw.</summary>
static class PanelGallery
{
    const string Mixed = "¿Qué tal, señor? 放課後に会いましょう。我们放学后见！";

    [Tour("panels")]
    static void Panels(string folder)
    {
        using var game = GameSession.Start(() =>
        {
            GameScene.BuildWorld();
            Templates.Load("Tavimor/p_Ruzavu").Place(null, Map.TitlePlayer, new(0, -100, 0));
        });
        game.Seconds(1);
        foreach (string name in PanelSamples.Names)
        {
            GameCanvas canvas = PanelSamples.Build(name);
            game.Picture().Save(folder, $"panel-{name}");
            // Removed before the next sample is built, or the panels would pile up in the later
            // pictures.
            canvas.Root.Destroy();
            // The frame that takes a sample away still gives its window the keys; the next one finds none there.
            game.Frames(2);
        }
    }

    [Gallery("widgets")]
    static void Widgets(string folder)
    {
        using var game = GameSession.Start(() =>
        {
            AddBackdrop();
            SceneObject canvas = new SceneObject("Canvas").Add<Canvas>().Object;
            AddTexts(canvas);
            AddControls(canvas.Card("Card", Placement.TopRight(20, 20, 600, 680), Theme.Paper, Theme.Card).Object);
        });
        game.Type("/Canvas/Card/Field", Mixed + Mixed);
        // The wheel turns while the pointer is over the list, and a frame runs to take it in. Only
        // then does the pointer move to the button, where it has to stay so that the picture shows
        // the hovered look.
        game.PointAt(Scene.Require("/Canvas/Card/ScrollView"));
        Input.Feed.TurnWheel(-1.5f);
        game.Frames();
        game.PointAt(Scene.Require("/Canvas/Card/Hovered"));
        game.Frames();
        game.Picture().Save(folder, "widgets");
    }

    static void AddBackdrop()
    {
        new SceneObject("Camera") { Tag = "MainCamera", Position = new(0, 1.5f, 0) }.Add<Camera>();
        Model.Of(builder => builder.Paint(Palette.Grass).Box(new(0, -0.5f, 0), new(400, 1, 400))).Place("Lawn", null);
    }

    static void AddTexts(SceneObject canvas)
    {
        canvas.Label("Outlined", Placement.TopLeft(20, 20, 600, 50), Mixed, 26, colour: Colour.White).Outline = Theme.Rim;
        canvas.Label("Backdrop", Placement.TopLeft(20, 80, 600, 80), "On a backdrop\nthat fits", 20, colour: Colour.White)
            .Backdrop = Theme.Glass;
        foreach (TextAlign align in Enum.GetValues<TextAlign>())
        {
            // The enum's number picks the column, the vertical alignment and the box height alike.
            // Columns start at 20, 224 and 428, and the lower boxes are 120, 80 and 40 high, so
            // the code counts on values from 0 to 2.
            int step = (int)align;
            SceneObject box = canvas.Shape("Box", Placement.TopLeft(20 + 204 * step, 180, 192, 170), Theme.Paper, Theme.Row).Object;
            box.Label("Wrapped", Placement.Inset(8), Mixed, align: align).Vertical = (VerticalAlign)step;
            box = canvas.Shape("Box", Placement.TopLeft(20 + 204 * step, 362, 192, 120 - 40 * step), Theme.Paper, Theme.Row).Object;
            box.Label("Shrunk", Placement.Inset(4), Mixed, 24);
        }
        // Reads the public fields by reflection, so a new icon joins the sheet without a change
        // here. GetValue(null) works for static fields only.
        Texture[] icons = [.. typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Texture>()];
        SceneObject sheet = canvas.Shape("Icons", Placement.BottomLeft(20, 20, 600, 200), Theme.Glass, Theme.Row).Object;
        // Fifteen icons to a row: index 16 lands at (49, 58). The box is 200 high and has room for
        // four rows, or 60 icons.
        foreach ((int index, Texture icon) in icons.Index())
            sheet.Picture("Icon", Placement.TopLeft(10 + index % 15 * 39, 12 + index / 15 * 46, 32, 32), icon);
    }

    static void AddControls(SceneObject card)
    {
        card.Button("Primary", Placement.TopLeft(20, 20, 176, 48), "Primary", Theme.Primary, Icons.Play);
        card.Button("Soft", Placement.TopLeft(212, 20, 176, 48), "Soft", icon: Icons.Save);
        card.Button("Hovered", Placement.TopLeft(404, 20, 176, 48), "Hovered", icon: Icons.Heart);
        card.Field("Empty", Placement.TopLeft(20, 84, 176, 40), "Placeholder", 20);
        card.Field("Field", Placement.TopLeft(212, 84, 368, 40), "", 100);
        card.Shape("Bar", Placement.TopLeft(20, 140, 560, 20), Theme.Soft.Face, Theme.Pill).Object
            .Shape("Fill", Placement.Full, Theme.Accent, Theme.Pill).Fill = 0.6f;
        // The same picture at scales 0.6, 0.9, 1.2 and 1.5.
        for (int i = 0; i < 4; i++)
            card.Picture("Scaled", Placement.TopLeft(40 + 140 * i, 196, 64, 64), Sprites.Blossom).Object.LocalScale = new(0.6f + 0.3f * i);

        SceneObject content = card.List(Placement.Inset(20, 296, 12, 20), rowHeight: 40).Content;
        // Rows 3, 7 and 11 carry three lines, so the list mixes taller rows with plain ones of
        // height 40.
        for (int i = 0; i < 12; i++)
            Templates.Load("Node").Create(content).GetBelow<UiText>()!.Text =
                i % 4 == 3 ? "A row\nthat grows\nwith its lines" : $"Row {i}";
    }
}
