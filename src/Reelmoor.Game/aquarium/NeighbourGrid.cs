using System.Numerics;

namespace Reelmoor.Game.aquarium;

/// A spatial hash of the school's members, so a fish looks only at the cells around it instead
/// of at every other fish. A query returns exactly the members a full scan would find (within
/// the radius, same order), so the school rules give the same result either way.
public sealed class NeighbourGrid
{
    private readonly Dictionary<long, List<int>> cells = new();
    private readonly List<long> cellOf = new();
    private readonly List<Vector3> positionOf = new();
    private readonly Stack<List<int>> spare = new();

    public NeighbourGrid(float cellSize) => CellSize = cellSize > 0f ? cellSize : 1f;

    public float CellSize { get; private set; }
    public int Count => positionOf.Count;

    public void Clear()
    {
        foreach (var list in cells.Values) { list.Clear(); spare.Push(list); }
        cells.Clear();
        cellOf.Clear();
        positionOf.Clear();
    }

    /// Adds member number Count at that position.
    public void Add(Vector3 position)
    {
        var key = Key(position);
        cellOf.Add(key);
        positionOf.Add(position);
        CellList(key).Add(cellOf.Count - 1);
    }

    /// The member has moved: it changes cell if it has to.
    public void Move(int member, Vector3 position)
    {
        positionOf[member] = position;
        var key = Key(position);
        var old = cellOf[member];
        if (key == old) return;
        if (cells.TryGetValue(old, out var list))
        {
            list.Remove(member);
            if (list.Count == 0) { cells.Remove(old); spare.Push(list); }
        }
        cellOf[member] = key;
        CellList(key).Add(member);
    }

    public Vector3 PositionOf(int member) => positionOf[member];

    /// Members other than the one asking whose distance is within the radius, in member order;
    /// accept filters them (same school, still alive).
    public void Query(int member, Vector3 position, float radius, List<int> result, Func<int, bool>? accept = null)
    {
        result.Clear();
        var lo = Cell(position - new Vector3(radius));
        var hi = Cell(position + new Vector3(radius));
        for (int x = lo.X; x <= hi.X; x++)
            for (int y = lo.Y; y <= hi.Y; y++)
                for (int z = lo.Z; z <= hi.Z; z++)
                {
                    if (!cells.TryGetValue(Pack(x, y, z), out var list)) continue;
                    foreach (int other in list)
                        if (other != member && Within(position, positionOf[other], radius) && (accept == null || accept(other)))
                            result.Add(other);
                }
        result.Sort();
    }

    /// The neighbour test both the grid and the full scan use.
    public static bool Within(Vector3 a, Vector3 b, float radius) => Vector3.Distance(a, b) <= radius;

    private (int X, int Y, int Z) Cell(Vector3 p) =>
        ((int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Y / CellSize), (int)MathF.Floor(p.Z / CellSize));

    private long Key(Vector3 p)
    {
        var c = Cell(p);
        return Pack(c.X, c.Y, c.Z);
    }

    // 21 bits a axis: a million cells each way, far beyond any tank.
    private static long Pack(int x, int y, int z) =>
        ((long)(x & 0x1FFFFF) << 42) | ((long)(y & 0x1FFFFF) << 21) | (long)(z & 0x1FFFFF);

    private List<int> CellList(long key)
    {
        if (!cells.TryGetValue(key, out var list))
        {
            list = spare.Count > 0 ? spare.Pop() : new List<int>();
            cells[key] = list;
        }
        return list;
    }
}
