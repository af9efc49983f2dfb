namespace Nutwork.Game.Board;

/// <summary>A cell of the level picture: column x from the left, row y from the bottom.</summary>
public struct Vector2Int : IEquatable<Vector2Int>
{
    public int x, y;
    public Vector2Int(int x, int y) { this.x = x; this.y = y; }
    public bool Equals(Vector2Int o) => x == o.x && y == o.y;
    public override bool Equals(object o) => o is Vector2Int v && Equals(v);
    public override int GetHashCode() => HashCode.Combine(x, y);
    public override string ToString() => $"({x}, {y})";
}
