namespace Homeroom.Content.Places;

/// <summary>Six teachers' desks in an island, and the principal's at the end of the room.</summary>
static class StaffRoom
{
    const int Teachers = 6;
    const float DeskDepth = 0.56f;

    /// <summary>From a sitter's root to the middle of the desk. It leaves a visitor room within 1.2 m of the principal.</summary>
    const float DeskAhead = 0.52f;

    public static void Furnish(Site site)
    {
        for (int teacher = 0; teacher < Teachers; teacher++)
        {
            bool windowSide = teacher % 2 == 1;
            float offset = DeskAhead + DeskDepth / 2;
            using (site.At(new(teacher / 2 * 1.45f - 0.6f, 0, 0.7f + (windowSide ? offset : -offset)), windowSide ? 180 : 0))
            {
                site.Anchor(teacher == 0 ? "School/TeacherRoom/Chair" : $"School/TeacherRoom/Chair ({teacher})", 0, 0);
                Desk(site, Palette.Silver, Palette.Blue);
            }
        }
        using (site.At(new(-3.7f, 0, 0.7f), 90))
        {
            site.Anchor($"School/TeacherRoom/Chair ({Teachers})", 0, 0);
            Desk(site, Palette.DarkWood, Palette.Brick);
            site.Surface(new Plot(-1.4f, -1, 1.4f, 1.7f), Finishes.Carpet.Tinted(Palette.Brick), Floors.PaintLift / 2);
            using (site.At(new(0, 0, DeskAhead + DeskDepth / 2)))
            {
                site.Sign("校長 Principal", 0, 0.56f, 0.9f, 0.16f, Palette.Gold, Palette.Brown);
            }
        }
        // Where Travel lands: beside the principal's chair, within the reach of his reward, turned so that the view behind shows him.
        site.Anchor("WayPoint/teachers", -3.6f, -0.3f, -70);
        using (site.At(new(-Room.End, 0, 0.7f), 90))
        {
            site.Framed(SchoolArt.Crest, 0, 2.1f, 1.1f, Palette.Gold);
            using (site.At(new(-2.2f, 0, 0)))
            {
                site.Shelves(1.6f, 5, Palette.DarkWood);
            }
            site.PottedPlant(2, 0.5f);
        }
        using (site.At(new(Room.End, 0, 0.7f), -90))
        {
            site.Framed(SchoolArt.Timetable, -1, 1.95f, 1.3f, Palette.Silver);
            site.Framed(SchoolArt.Notices, 1.3f, 1.95f, 2.2f, Palette.Silver);
            using (site.At(new(0, 0, 0.26f)))
            {
                site.Cabinet(4.8f, 0.9f, 0.5f, Palette.Steel, Palette.Silver);
                site.Paint(Palette.White).Box(1.7f, 0.9f, 0, 0.7f, 0.35f, 0.45f)
                    .Paint(Palette.Iron).Box(1.7f, 1.25f, 0, 0.6f, 0.04f, 0.4f);
                site.Item("notepc", 0, 0.9f, 0.05f);
                site.Item("Pistol", -1.8f, 0.9f, 0.05f, 90);
            }
        }
        using (site.At(new(0, 0, -3.35f)))
        {
            site.Couch(2, Palette.DarkLeaf);
            site.PottedPlant(1.6f, -0.1f);
        }
        site.Curtains(Palette.Sky);
    }

    /// <summary>A chair at the origin and, before it, a desk with files, papers and a mug.</summary>
    public static void Desk(Site site, Colour top, Colour chair)
    {
        const float Top = Furniture.TableHeight;
        site.Chair(chair, Palette.Charcoal);
        using (site.At(new(0, 0, DeskAhead)))
        {
            site.Table(1.4f, DeskDepth, top, Palette.Iron);
            site.Paint(top.Shaded(0.8f)).Box(0.46f, 0.05f, 0, 0.38f, Top - 0.1f, DeskDepth - 0.06f)
                .Box(0, 0.25f, 0.26f, 1.3f, 0.4f, 0.02f);
            site.Paint(Palette.White).Box(-0.05f, Top, -0.08f, 0.3f, 0.015f, 0.22f);
            site.Paint(Palette.Orange).Mesh.Cylinder(new(-0.45f, Top, 0), new(-0.45f, Top + 0.09f, 0), 0.04f, 6);
            Colour[] files = [Palette.Teal, Palette.Yellow, Palette.Navy];
            for (int i = 0; i < files.Length; i++)
            {
                site.Paint(files[i]).Box(0.42f + i * 0.07f, Top, 0.14f, 0.06f, 0.27f, 0.2f);
            }
        }
    }
}
