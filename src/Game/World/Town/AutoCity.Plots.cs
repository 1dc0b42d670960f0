namespace Homeroom.Game;

// A plot is filled on a grid of seven rows (j, from the south) by eight columns (i, from the west).
public sealed partial class AutoCity
{
    const int LastRow = 3, LastColumn = 7;

    /// <summary>Each set of houses starts with its corner house; the next entry is never drawn.</summary>
    const int CornerHouse = 0, FirstPlainHouse = 2;
    const int WideBuilding = 1;

    static readonly string[] house = Under("House/", "cornerterrace1c", "cornerterrace1cm", "terraced1a", "terraced1am", "terraced1c",
        "terraced1cm", "terraced3c", "terraced3cm", "terraced4a", "terraced4am");

    static readonly string[] house3 =
        ["House3/terracedcorner3story1", .. Under("House3/modernterrace3story", "1cm", "1", "1c", "1m", "2", "2m", "3", "3m", "4b", "4c")];

    static readonly string[] building = Under("building/build_", "1", "2", "3");

    static readonly Dictionary<(int J, int I), BuildingSite> buildingSites = new()
    {
        [(3, 4)] = new(new(14, 0, 31.5f), Chance: 70, Front: 0, Side: -90),
        [(3, 6)] = new(new(40, 0, 31.5f), Chance: 70, Front: 0, Side: -90) { NeedsRoom = true },
        [(3, 2)] = new(new(-17, 0, 31.5f), Chance: 50, Front: 0, Side: -90) { NeedsRoom = true, IsRemembered = false },
        [(3, 0)] = new(new(-38, 0, 31.5f), Chance: 70, Front: 0, Side: -90),
        [(-2, 0)] = new(new(-38, 0, -21), Chance: 70, Front: 180, Side: -90),
        [(-2, 2)] = new(new(-17, 0, -21), Chance: 50, Front: 180, Side: 90) { NeedsRoom = true, IsRemembered = false },
    };

    static string[] Under(string prefix, params string[] names) => Array.ConvertAll(names, name => prefix + name);

    /// <summary>Fills one plot.</summary>
    void putHouse(Vector3 cell)
    {
        bool alleysRunNorth = Rng.Chance(50);
        int lastKind = -1;
        for (int j = -LastRow; j <= LastRow; j++)
        {
            bool followsBuilding = false;
            for (int i = 0; i <= LastColumn; i++)
            {
                if (IsBeyondTown(cell, j, i))
                    continue;
                bool staysOpen = (alleysRunNorth ? i is 2 or 5 : j is -1 or 2) || (followsBuilding && (j, i) is (LastRow, 1));
                Lot? lot = buildingSites.GetValueOrDefault((j, i))?.Draw(cell, ref lastKind);
                followsBuilding = lot != null;
                lot ??= staysOpen ? null : DrawHouse(cell, j, i, jitterAlong: alleysRunNorth ? Vector3.Forward : Vector3.Right);
                if (lot != null)
                    put(lot.Point, lot.Template, new Vector3(0, lot.Yaw, 0));
            }
        }
    }

    /// <summary>The plots round the edge are built on only where they touch the ring road.</summary>
    static bool IsBeyondTown(Vector3 cell, int j, int i) =>
        (cell.X == topx && i <= 5) || (cell.X == topx + CellWidth * (map[0].Length - 1) && i >= 2)
        || (cell.Z == topy && j >= -1) || (cell.Z == topy - CellDepth * (map.Length - 1) && j <= 2);

    static Lot DrawHouse(Vector3 cell, int j, int i, Vector3 jitterAlong)
    {
        string[] set = Rng.Chance(70) ? house : house3;
        Vector3 point = cell + new Vector3(6 + 12.5f * (i - 4), 0, 10 * j);
        float? cornerYaw = (j, i) switch
        {
            (-LastRow or LastRow, 0) => set == house ? -90 : 0,
            (-LastRow, LastColumn) => 180,
            (LastRow, LastColumn) => 0,
            _ => null,
        };
        return cornerYaw is { } yaw
            ? new Lot(set[CornerHouse], point, yaw)
            : new Lot(set[Rng.Range(FirstPlainHouse, set.Length)], point + jitterAlong * Rng.Range(-2f, 2), HouseYaw(j, i));
    }

    /// <summary>Houses face the nearest street or alley.</summary>
    static float HouseYaw(int j, int i) => (j, i) switch
    {
        (_, 0) => -90,
        (_, LastColumn) => 90,
        (-LastRow or 0, _) => 180,
        (LastRow or 1 or -2, _) => 0,
        (_, 1 or 4) => 90,
        (_, 3 or 6) => -90,
        _ => 0,
    };

    sealed record Lot(string Template, Vector3 Point, float Yaw);

    /// <summary>A place for a large building, which mostly has the yaw <paramref name="Front"/>.</summary>
    sealed record BuildingSite(Vector3 Offset, int Chance, float Front, float Side)
    {
        /// <summary>It stays empty when the last building was the wide one.</summary>
        public bool NeedsRoom { get; init; }

        /// <summary>What is built here counts as the last building.</summary>
        public bool IsRemembered { get; init; } = true;

        public Lot? Draw(Vector3 cell, ref int lastKind)
        {
            if ((NeedsRoom && lastKind == WideBuilding) || !Rng.Chance(Chance))
                return null;
            int kind = Rng.Chance(10) ? WideBuilding : Rng.Chance(30) ? 0 : 2;
            if (IsRemembered)
                lastKind = kind;

            // The wide building's front is its -z side.
            float yaw = kind == WideBuilding ? 180 - Front : Rng.Chance(70) ? Front : Side;
            return new Lot(building[kind], cell + Offset, yaw);
        }
    }
}
