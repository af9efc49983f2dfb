using System.Numerics;
using System.Runtime.CompilerServices;

namespace Nutwork.Engine.Core;

/// <summary>An object of the scene graph: identity, hierarchy, transform and components in one.</summary>
/// <remarks>
/// A board holds tens of thousands of nodes, so a node keeps only what nearly every node uses. Its components
/// and children share one array, made with the first child or second component (a node with one component
/// and no children keeps that component alone), and the tag, the cull radius, the x and y angles and the world
/// of a root live in <see cref="NodeExtras"/>, made on first use.
/// World matrices are worked out when asked for, not stored: the draw walk builds them on its way down.
/// </remarks>
public sealed class Node
{
    const byte ActiveSelfBit = 1, ActiveTreeBit = 2, DestroyedBit = 4, MovedBit = 8, SurvivesLoadsBit = 16, ChildrenChangedBit = 32;

    public string Name;
    Node? parent;
    // null; the one component of a node with no children; or one array: the components, then the children.
    object? links;
    int childCount;
    ushort compCount;
    NodeExtras? extras;
    Vector3 localPosition;
    Vector3 localScale = Vector3.One;
    byte flags = ActiveSelfBit | ActiveTreeBit | MovedBit;

    /// <summary>
    /// A node whose child and component arrays are made at their final size up front: a template copied a
    /// thousand times says how many it will hold, so no array is made twice.
    /// </summary>
    public Node(string name, Node? parent, int childCapacity, int componentCapacity) : this(name, parent)
    {
        if (childCapacity > 0 || componentCapacity > 1) Room(Math.Max(0, componentCapacity) + Math.Max(0, childCapacity));
    }

    public Node(string name = "Node", Node? parent = null, World? world = null)
    {
        Name = name;
        if (parent != null && (world == null || parent.World == world))
        {
            // A fresh node has no components and no world position to keep: just join the parent.
            this.parent = parent;
            parent.AddChild(this);
            if (!parent.Has(ActiveTreeBit)) Set(ActiveTreeBit, false);
        }
        else
        {
            var w = world ?? parent?.World ?? World.Current ?? throw new InvalidOperationException("No world");
            Full.World = w;
            w.AddRoot(this);
            if (parent != null) SetParent(parent, false);
        }
    }

    NodeExtras Extras => extras ??= new NodeExtras();
    FullNodeExtras Full => extras as FullNodeExtras ?? (FullNodeExtras)(extras = new FullNodeExtras(extras));

    bool Has(byte bit) => (flags & bit) != 0;
    void Set(byte bit, bool on) => flags = on ? (byte)(flags | bit) : (byte)(flags & ~bit);

    /// <summary>The world of the node's root; a root (or a node taken off its parent) keeps it itself.</summary>
    public World World
    {
        get
        {
            var n = this;
            while (n.parent != null) n = n.parent;
            // A root always keeps its world in its extras.
            return ((FullNodeExtras)n.extras!).World!;
        }
    }

    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Node, object> ids = new();
    static long nextId;

    /// <summary>A number of this node's own, given when first asked for.</summary>
    public long Id => (long)ids.GetValue(this, static _ => Interlocked.Increment(ref nextId));
    public string Tag { get => extras?.Tag ?? NodeExtras.Untagged; set => Extras.Tag = value; }

    public bool IsDestroyed => Has(DestroyedBit);
    public Node? Parent => parent;
    public int ChildCount => childCount;

    public Node GetChild(int i)
    {
        if ((uint)i >= (uint)childCount) throw new ArgumentOutOfRangeException(nameof(i));
        return Child(i);
    }

    /// <summary>Child i without the range check, for the engine's own walks that count up to <see cref="ChildCount"/>.</summary>
    internal Node Child(int i) => Unsafe.As<Node>(Unsafe.As<object[]>(links!)[compCount + i]);

    /// <summary>A copy of the children in order.</summary>
    public IReadOnlyList<Node> Children
    {
        get
        {
            if (childCount == 0) return Array.Empty<Node>();
            var copy = new Node[childCount];
            for (int i = 0; i < childCount; i++) copy[i] = Child(i);
            return copy;
        }
    }

    // The slot array, grown (or made) to hold this many components and children in all.
    object[] Room(int capacity)
    {
        if (links is object[] arr)
        {
            if (arr.Length >= capacity) return arr;
            Array.Resize(ref arr, capacity);
        }
        else
        {
            arr = new object[Math.Max(capacity, compCount)];
            if (links != null) arr[0] = links;
        }
        links = arr;
        return arr;
    }

    internal NodeExtras? CullState => extras;

    /// <summary>
    /// When above 0, everything under this node lies within this radius (in its own units) of it, so drawing
    /// can skip the whole subtree when that circle is out of view. Large boards set it on every cell.
    /// </summary>
    public float CullRadius
    {
        get => extras?.CullRadius ?? 0f;
        set
        {
            if (value == CullRadius) return;
            Extras.CullRadius = value;
            parent?.MarkChildrenChanged();
        }
    }

    /// <summary>A copy of the components in order.</summary>
    public IReadOnlyList<Component> Components
    {
        get
        {
            if (compCount == 0) return Array.Empty<Component>();
            var copy = new Component[compCount];
            for (int i = 0; i < compCount; i++) copy[i] = ComponentAt(i);
            return copy;
        }
    }

    internal int ComponentCount => compCount;
    internal Component ComponentAt(int i) => links is object[] arr ? Unsafe.As<Component>(arr[i]) : Unsafe.As<Component>(links!);

    // ---- activity ----
    public bool ActiveSelf => Has(ActiveSelfBit);
    public bool ActiveInHierarchy => (flags & (DestroyedBit | ActiveTreeBit)) == ActiveTreeBit;

    void RefreshActiveTree()
    {
        bool now = ActiveSelf && (parent == null || parent.Has(ActiveTreeBit));
        if (now == Has(ActiveTreeBit)) return;
        Set(ActiveTreeBit, now);
        for (int i = 0; i < childCount; i++) Child(i).RefreshActiveTree();
    }

    public void SetActive(bool value)
    {
        if (IsDestroyed || ActiveSelf == value) return;
        bool wasActive = ActiveInHierarchy;
        Set(ActiveSelfBit, value);
        parent?.MarkChildrenChanged();
        RefreshActiveTree();
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) PropagateActive(nowActive);
    }

    // A screw wakes and sleeps with every tap: its tree is told without copying its lists, unless a component's
    // call changes them on the way.
    void PropagateActive(bool nowActive)
    {
        if (compCount == 1) ComponentAt(0).OnHierarchyActiveChanged(nowActive);
        else if (compCount > 0)
        {
            var links0 = links;
            int n = compCount;
            for (int i = 0; i < n; i++)
            {
                if (links != links0 || compCount != n) { foreach (var c in Components) c.OnHierarchyActiveChanged(nowActive); break; }
                ComponentAt(i).OnHierarchyActiveChanged(nowActive);
            }
        }
        if (childCount == 0) return;
        var before = links;
        int count = childCount;
        for (int i = 0; i < count; i++)
        {
            if (links != before || childCount != count)
            {
                foreach (var ch in Children)
                    if (ch.ActiveSelf) ch.PropagateActive(nowActive);
                return;
            }
            var child = Child(i);
            if (child.ActiveSelf) child.PropagateActive(nowActive);
        }
    }

    // ---- hierarchy ----
    public int SiblingIndex => parent == null ? World.RootIndex(this) : parent.IndexOfChild(this);

    int IndexOfChild(Node c)
    {
        if (childCount == 0) return -1;
        int i = Array.IndexOf((object[])links!, c, compCount, childCount);
        return i < 0 ? -1 : i - compCount;
    }

    /// <summary>Makes room for this many children in all, so adding them makes no array twice.</summary>
    public void ReserveChildren(int capacity)
    {
        if (capacity > 0) Room(compCount + capacity);
    }

    void AddChild(Node c)
    {
        int used = compCount + childCount;
        var arr = links as object[];
        if (arr == null || used == arr.Length) arr = Room(compCount + Math.Max(2, childCount * 2));
        arr[used] = c;
        childCount++;
        flags |= ChildrenChangedBit;
    }

    void RemoveChild(Node c)
    {
        int i = IndexOfChild(c);
        if (i < 0) return;
        var arr = (object?[])links!;
        childCount--;
        int at = compCount + i, end = compCount + childCount;
        if (at < end) Array.Copy(arr, at + 1, arr, at, end - at);
        arr[end] = null;
        flags |= ChildrenChangedBit;
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        if (parent == null) return;
        var p = parent;
        p.RemoveChild(this);
        index = Math.Clamp(index, 0, p.childCount);
        p.AddChild(this);
        if (index < p.childCount - 1)
        {
            var arr = (object[])p.links!;
            int from = p.compCount + index;
            Array.Copy(arr, from, arr, from + 1, p.childCount - 1 - index);
            arr[from] = this;
        }
    }

    /// <summary>Moves this node under a new parent; by default it keeps its world position, rotation and scale.</summary>
    public void SetParent(Node newParent, bool worldPositionStays = true)
    {
        if (IsDestroyed || newParent == parent) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException("A node cannot be its own ancestor");
        bool wasActive = ActiveInHierarchy;
        Vector3 wPos = default, wScale = default; Quaternion wRot = default;
        if (worldPositionStays) { wPos = Position; wRot = Rotation; wScale = LossyScale; }

        var world = World;
        if (parent != null) parent.RemoveChild(this);
        else world.RemoveRoot(this);
        parent = newParent;
        if (parent != null)
        {
            parent.AddChild(this);
            if (extras is FullNodeExtras full) full.World = null;
        }
        else
        {
            Full.World = world;
            world.AddRoot(this);
        }
        MarkDirty();

        if (worldPositionStays)
        {
            if (parent == null) { localPosition = wPos; SetEuler(EulerFromQuaternion(wRot)); localScale = wScale; }
            else
            {
                Matrix4x4.Invert(parent.WorldMatrix, out var inv);
                localPosition = Vector3.Transform(wPos, inv);
                var lr = Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * wRot);
                SetEuler(EulerFromQuaternion(lr));
                var ps = parent.LossyScale;
                localScale = new Vector3(Div(wScale.X, ps.X), Div(wScale.Y, ps.Y), Div(wScale.Z, ps.Z));
            }
        }
        RefreshActiveTree();
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) PropagateActive(nowActive);
    }

    static float Div(float a, float b) => b == 0 ? 0 : a / b;

    public Node? Find(string name)
    {
        for (int i = 0; i < childCount; i++) if (Child(i).Name == name) return Child(i);
        return null;
    }

    // ---- transform ----
    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; MarkDirty(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; MarkDirty(); } }

    /// <summary>Angles in degrees, applied z first, then x, then y.</summary>
    public Vector3 LocalEulerAngles
    {
        get => extras is FullNodeExtras f ? f.Angles : Vector3.Zero;
        set { SetEuler(value); MarkDirty(); }
    }

    // Most nodes never turn, so their angles stay out of the node and out of most extras too.
    void SetEuler(Vector3 e)
    {
        if (extras is FullNodeExtras f) f.Angles = e;
        else if (e != Vector3.Zero) Full.Angles = e;
    }

    bool Turned => extras is FullNodeExtras f && f.Angles != Vector3.Zero;

    public Quaternion LocalRotation => QuaternionFromEuler(LocalEulerAngles);

    public Quaternion Rotation => parent == null ? LocalRotation : Quaternion.Normalize(parent.Rotation * LocalRotation);

    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = parent; p != null; p = p.parent) s *= p.localScale;
            return s;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (parent == null) LocalPosition = value;
            else { Matrix4x4.Invert(parent.WorldMatrix, out var inv); LocalPosition = Vector3.Transform(value, inv); }
        }
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var s = localScale; var p = localPosition;
            // Most nodes are not turned: scale and translation only, the same numbers the full product gives.
            if (!Turned)
                return new Matrix4x4(s.X, 0, 0, 0, 0, s.Y, 0, 0, 0, 0, s.Z, 0, p.X, p.Y, p.Z, 1);
            return Matrix4x4.CreateScale(s) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(p);
        }
    }

    /// <summary>Local to world, built from the root down.</summary>
    public Matrix4x4 WorldMatrix => parent == null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(WorldMatrix, out var inv);
        return Vector3.Transform(world, inv);
    }

    void MarkDirty()
    {
        flags |= MovedBit;
        if (parent != null) parent.flags |= ChildrenChangedBit;
    }

    void MarkChildrenChanged() => flags |= ChildrenChangedBit;

    /// <summary>
    /// True once after a child was added, removed, moved among the children, turned on or off, or changed its own
    /// transform or cull radius: the draw walk asks a node with many children whether the ones it saw last time
    /// still stand as they were.
    /// </summary>
    internal bool TakeChildrenChanged()
    {
        if ((flags & ChildrenChangedBit) == 0) return false;
        flags &= unchecked((byte)~ChildrenChangedBit);
        return true;
    }

    /// <summary>
    /// True once after the node's own transform or parent changed; the draw walk asks, so a sprite whose node
    /// and ancestors all answer false keeps the corners it had last frame.
    /// </summary>
    internal bool TakeMoved()
    {
        if ((flags & MovedBit) == 0) return false;
        flags &= unchecked((byte)~MovedBit);
        return true;
    }

    public static Quaternion QuaternionFromEuler(Vector3 deg)
    {
        const float k = MathF.PI / 180f;
        if (deg.X == 0 && deg.Y == 0) return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, deg.Z * k);
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, deg.X * k);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, deg.Y * k);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, deg.Z * k);
        return qy * qx * qz;
    }

    public static Vector3 EulerFromQuaternion(Quaternion q)
    {
        // Inverse of qy * qx * qz.
        const float r = 180f / MathF.PI;
        float sinX = 2f * (q.W * q.X - q.Y * q.Z);
        sinX = Math.Clamp(sinX, -1f, 1f);
        float x = MathF.Asin(sinX);
        float y, z;
        if (MathF.Abs(sinX) < 0.9999f)
        {
            y = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
            z = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        }
        else
        {
            y = MathF.Atan2(-2f * (q.X * q.Z - q.W * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z));
            z = 0;
        }
        var e = new Vector3(x * r, y * r, z * r);
        static float Norm(float a) { a %= 360f; if (a < 0) a += 360f; if (a > 359.9995f) a = 0; return a; }
        return new Vector3(Norm(e.X), Norm(e.Y), Norm(e.Z));
    }

    // ---- components ----
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T c) where T : Component
    {
        if (IsDestroyed) return c;
        c.Attach(this);
        AppendComponent(c);
        var world = World;
        world.Register(c);
        c.RunAwake();
        if (ActiveInHierarchy && c.Enabled) c.RunEnable();
        return c;
    }

    void AppendComponent(Component c)
    {
        if (links == null) { links = c; compCount = 1; return; }
        int used = compCount + childCount;
        var arr = links as object[];
        // Grows by one up to four components: a node rarely holds more, and each slot is paid on every copy of
        // a template.
        if (arr == null || used == arr.Length) arr = Room(used + (compCount < 4 ? 1 : compCount));
        // The children move up one place to make room.
        if (childCount > 0) Array.Copy(arr, compCount, arr, compCount + 1, childCount);
        arr[compCount++] = c;
    }

    public T? GetComponent<T>() where T : class
    {
        if (links is object[] arr)
        {
            for (int i = 0; i < compCount; i++) if (arr[i] is T t) return t;
            return null;
        }
        return links as T;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < childCount; i++) { var f = Child(i).GetComponentInChildren<T>(); if (f != null) return f; }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into) where T : class
    {
        for (int i = 0; i < compCount; i++) if (ComponentAt(i) is T t) into.Add(t);
        for (int i = 0; i < childCount; i++) Child(i).GetComponentsInChildren(into);
    }

    internal void RemoveComponent(Component c)
    {
        if (links == c) { links = null; compCount = 0; return; }
        if (links is not object?[] arr) return;
        int i = Array.IndexOf(arr, c, 0, compCount);
        if (i < 0) return;
        int end = compCount + childCount - 1;
        if (i < end) Array.Copy(arr, i + 1, arr, i, end - i);
        arr[end] = null;
        compCount--;
    }

    // ---- destruction ----
    /// <summary>Destroys the node and its subtree now: it leaves its parent in this same frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        var world = World;
        if (parent != null) parent.RemoveChild(this);
        else world.RemoveRoot(this);
        DestroyTree(world);
        Full.World = world;
        parent = null;
    }

    void DestroyTree(World world)
    {
        if (childCount > 0)
            foreach (var ch in Children) ch.DestroyTree(world);
        bool wasActive = ActiveInHierarchy;
        if (compCount == 1) ComponentAt(0).RunDestroy(wasActive);
        else if (compCount > 0)
            foreach (var c in Components) c.RunDestroy(wasActive);
        flags |= DestroyedBit;
        world.Tweens.KillTarget(this, false);
        // The children keep this node as their parent, so they still know their world.
        if (childCount > 0) Array.Clear((object[])links!, compCount, childCount);
        childCount = 0;
    }

    public static void Destroy(Node n) => n?.Destroy();

    public void DontDestroyOnLoad()
    {
        var root = this;
        while (root.parent != null) root = root.parent;
        root.flags |= SurvivesLoadsBit;
    }

    internal bool SurvivesLoads => Has(SurvivesLoadsBit);

    public override string ToString() => Name;
}

/// <summary>What few nodes need: kept out of <see cref="Node"/> so the many that do not pay nothing for it.</summary>
internal class NodeExtras
{
    internal const string Untagged = "Untagged";

    public string Tag = Untagged;
    public float CullRadius;
    // The draw walk's last word on where the cull circle is: its world centre and how much the world matrix
    // scales it, and the walk that tested it. Good only for the very next walk, if the node and its ancestors
    // stayed put: a walk that skipped it (a hidden branch, no radius then) did not see it move. Not copied.
    public float CullX, CullY, CullScale;
    public int CullWalk;

    public NodeExtras() { }

    protected NodeExtras(NodeExtras? from)
    {
        if (from == null) return;
        Tag = from.Tag; CullRadius = from.CullRadius;
    }
}

/// <summary>
/// What fewer nodes still need, so a tagged board cell does not carry it: the world of a root (or of a node
/// taken off its parent), and the angles of a node that was ever turned.
/// </summary>
internal sealed class FullNodeExtras : NodeExtras
{
    // null while the node has a parent, which knows the world.
    public World? World;
    public Vector3 Angles;

    public FullNodeExtras(NodeExtras? from) : base(from) { }
}
