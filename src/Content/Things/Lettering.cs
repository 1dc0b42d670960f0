/*
 * Draws all the words once onto one texture, a row for each, and prints a word as a quad that
 * shows only its row.
 */
namespace Homeroom.Content.Things;

/// <summary>The words printed on things, all on one sheet.</summary>
static class Lettering
{
    public const string Milk = "牛乳";
    public const string Countdown = "0:05";
    public const string Police = "POLICE";
    public const string Destination = "学校前 SCHOOL";
    public const string BusLine = "TOWN BUS";
    public const string Rubbish = "ごみ";

    const int Width = 256;
    const int RowHeight = 64;

    /// <summary>
    /// A word's place here is its row, and only listed words can be printed. It must stay above
    /// Sheet, whose initialiser reads its length.
    /// </summary>
    static readonly string[] Words = [Milk, Countdown, Police, Destination, BusLine, Rubbish];

    static readonly Material Sheet = Materials.Textured(nameof(Lettering), Width, RowHeight * Words.Length, p =>
    {
        foreach ((int row, string word) in Words.Index())
            p.Text(word, Width / 2f, RowHeight * (row + 0.5f), RowHeight * 0.8f, Colour.White, Width - 8);
    }, Transparency.Cutout);

    /// <summary>Prints a word in the current colour.</summary>
    public static MeshBuilder Print(this MeshBuilder b, string word, Vector3 centre, float height, Vector3 facing)
    {
        // A float, so that the division keeps its fraction: row 2 of 6 covers 0.333 to 0.5.
        float row = Array.IndexOf(Words, word);
        var area = new Vector4(0, row / Words.Length, 1, (row + 1) / Words.Length);
        return b.Use(Sheet).Quad(centre, new(height * Width / RowHeight, height), facing, area).Use(Materials.Painted);
    }
}
