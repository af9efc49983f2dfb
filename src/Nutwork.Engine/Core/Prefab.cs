namespace Nutwork.Engine.Core;

/// <summary>An object template: a recipe that makes a fresh copy under a parent.</summary>
public sealed class Prefab
{
    readonly Func<Node?, Node> make;
    public readonly string Name;

    public Prefab(string name, Func<Node?, Node> make) { Name = name; this.make = make; }

    /// <summary>A new copy as a child of parent (or a root when parent is null).</summary>
    public Node Instantiate(Node? parent) => make(parent);
}
