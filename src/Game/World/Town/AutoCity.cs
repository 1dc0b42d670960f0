namespace Homeroom.Game;

/// <summary>Builds a small town under its child "Road": always the same streets, with other houses on every start.</summary>
public sealed partial class AutoCity : Component
{
    /// <summary>The north-west cell, and the size of a cell, in the parent's space.</summary>
    const int topx = -230, topy = 250, CellWidth = 60, CellDepth = 45;

    const string road30 = "Road/Street1Lane30m", road60 = "Road/Street1Lane60m", road90 = "Road/Street1Lane90m";
    const string crossT = "Road/CrossT", crossX = "Road/CrossX";

    /// <summary>North first; '#' is road.</summary>
    static readonly string[] map =
    [
        ".........",
        ".#######.",
        ".#.#.#.#.",
        ".#######.",
        ".#.#.#.#.",
        ".#######.",
        ".#.#.#.#.",
        ".#######.",
        ".#.#.#.#.",
        ".#######.",
        ".........",
    ];

    static readonly Dictionary<st, (string Template, float Yaw)> tiles = new()
    {
        [st.road90V] = (road90, 0),
        [st.road90H] = (road90, 90),
        [st.road60V] = (road60, 0),
        [st.road30H] = (road30, 90),
        [st.road30V] = (road30, 0),
        [st.crossTL] = (crossT, 0),
        [st.crossTR] = (crossT, 90),
        [st.crossTU] = (crossT, 180),
        [st.crossTD] = (crossT, -90),
        [st.crossX] = (crossX, 0),
    };

    /// <summary>The parent of every piece.</summary>
    SceneObject pa = null!;

    /// <summary>What a cell holds: a plot, a straight road that runs north (V) or east (H), or a junction.</summary>
    public enum st { none, road90V, road90H, road60V, road60H, road30H, road30V, crossTL, crossTR, crossTU, crossTD, crossX }

    /// <summary>Before the manager seeds the generator for the cast, which is the same on every start.</summary>
    protected override int RunOrder => -1;

    /// <summary>The tile that joins a cell to its neighbours; the ring road's corners are full crossings.</summary>
    public static st map2(int row, int column) => !IsRoad(row, column)
        ? st.none
        : (W: IsRoad(row, column - 1), E: IsRoad(row, column + 1), N: IsRoad(row - 1, column), S: IsRoad(row + 1, column)) switch
        {
            (false, false, true, true) => st.road60V,
            (true, true, false, false) => st.road90H,
            (false, true, true, true) => st.crossTU,
            (true, true, false, true) => st.crossTD,
            (true, false, true, true) => st.crossTL,
            (true, true, true, false) => st.crossTR,
            _ => st.crossX,
        };

    protected override void OnCreate()
    {
        pa = Object.Child("Road") ?? throw new InvalidOperationException($"{Object} has no child Road");
        Scene.Build(mapRender);
    }

    static bool IsRoad(int row, int column) => map[row][column] == '#';

    void mapRender()
    {
        for (int row = 0; row < map.Length; row++)
        {
            for (int column = 0; column < map[row].Length; column++)
            {
                st kind = map2(row, column);
                var cell = new Vector3(topx + CellWidth * column, 0, topy - CellDepth * row);
                if (kind == st.none)
                    putHouse(cell);
                else if (tiles.TryGetValue(kind, out var tile))
                    put(cell, tile.Template, new Vector3(-90, tile.Yaw, 0));
            }
        }
    }

    void put(Vector3 point, string template, Vector3 rotation) => Copies.Under(pa, template, point, rotation);
}
