using System.Numerics;

namespace Nutwork.Engine.Input;

/// <summary>A tap area on a node: a box in the node's local space.</summary>
public sealed class Collider : Component
{
    internal override void Join(World w) => w.colliders.Add(this);
    internal override bool HasStart => false;

    public Vector2 Size = Vector2.One;
    public Vector2 Offset;
    /// <summary>A circle of diameter Size.X instead of the box.</summary>
    public bool Circle;

    public bool Contains(Vector3 world)
    {
        var local = Node.InverseTransformPoint(world);
        var d = new Vector2(local.X, local.Y) - Offset;
        if (Circle) { float r = Size.X * 0.5f; return d.LengthSquared() <= r * r; }
        return MathF.Abs(d.X) <= Size.X * 0.5f && MathF.Abs(d.Y) <= Size.Y * 0.5f;
    }
}
