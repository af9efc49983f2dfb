namespace Nutwork.Engine.Core;

/// <summary>An object template: a recipe that makes a fresh copy under a parent.</summary>
public sealed class Prefab
{
    readonly Func<Node?, Node> make;
    public readonly string Name;

    public Prefab(string name, Func<Node?, Node> make) { Name = name; this.make = make; }

    /// <summary>A new copy as a child of parent (or a root when parent is null).</summary>
    public Node Instantiate(Node? parent) => make(parent);

    /// <summary>
    /// Many copies under one parent (a board's cells). The parent makes room for all of them now, and after
    /// the first copy the world makes room for what the rest will add to its lists, so none of those lists
    /// grows step by step, and the garbage of their old arrays never comes.
    /// </summary>
    public PrefabCopies Copies(Node? parent, int count) => new(this, parent, count);

    public sealed class PrefabCopies
    {
        readonly Prefab prefab;
        readonly Node? parent;
        readonly int count;
        int made;

        internal PrefabCopies(Prefab prefab, Node? parent, int count)
        {
            this.prefab = prefab;
            this.parent = parent;
            this.count = count;
            parent?.ReserveChildren(parent.ChildCount + count);
        }

        /// <summary>The next copy.</summary>
        public Node Next()
        {
            if (made++ > 0 || count < 2) return prefab.make(parent);
            var world = parent?.World ?? World.Current ?? throw new InvalidOperationException("No world");
            var before = world.Tally();
            var node = prefab.make(parent);
            world.Reserve(world.Tally().Minus(before).Times(count - 1));
            return node;
        }
    }
}
