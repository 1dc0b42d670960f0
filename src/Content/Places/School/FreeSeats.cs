namespace Homeroom.Content.Places;

/// <summary>The 37 numbered seats that anybody may take in a break.</summary>
static class FreeSeats
{
    public static void Mark(Site site, int number, float x, float z, float yaw = 0) =>
        site.Anchor($"School/FreeSeat/Chair ({number})", x, z, yaw);

    /// <summary>A chair with a numbered seat on it.</summary>
    public static void Chair(Site site, int number, float x, float z, float yaw, Colour colour)
    {
        using (site.At(new(x, 0, z), yaw))
        {
            site.Chair(colour);
            Mark(site, number, 0, 0);
        }
    }

    /// <summary>A table with up to four seats, numbered on from <paramref name="first"/>.</summary>
    public static void Table(Site site, float x, float z, int first, Colour chairs, int seats = 4)
    {
        using (site.At(new(x, 0, z)))
        {
            site.Table(1.7f, 0.8f, Palette.White);
            site.Paint(chairs).Box(0, Furniture.TableHeight, 0, 0.16f, 0.08f, 0.1f)
                .Paint(Palette.White).Box(0, 0.78f, 0, 0.12f, 0.05f, 0.03f);
            for (int seat = 0; seat < seats; seat++)
            {
                bool farSide = seat >= 2;
                Chair(site, first + seat, seat % 2 - 0.5f, farSide ? 0.62f : -0.62f, farSide ? 180 : 0, chairs);
            }
        }
    }
}
