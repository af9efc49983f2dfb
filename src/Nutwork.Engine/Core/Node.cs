using System.Numerics;

namespace Nutwork.Engine.Core;

/// <summary>An object of the scene graph: identity, hierarchy, transform and components in one.</summary>
/// <remarks>
/// The tag, the angles and the world of a root live in <see cref="NodeExtras"/>, made on first use: most nodes
/// need none of them. World matrices are worked out when asked for, not stored: the draw walk builds them on
/// its way down.
/// </remarks>
public sealed class Node
{
    const byte ActiveSelfBit = 1, ActiveTreeBit = 2, DestroyedBit = 4, MovedBit = 8, SurvivesLoadsBit = 16;

    public string Name;
    Node? parent;
    Component[]? components;
    Node[]? children;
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
        if (childCapacity > 0) children = new Node[childCapacity];
        if (componentCapacity > 0) components = new Component[componentCapacity];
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
            Extras.World = w;
            w.AddRoot(this);
            if (parent != null) SetParent(parent, false);
        }
    }

    NodeExtras Extras => extras ??= new NodeExtras();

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
            return n.extras!.World!;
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
    internal Node Child(int i) => children![i];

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
    internal Component ComponentAt(int i) => components![i];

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
            var before = components;
            int n = compCount;
            for (int i = 0; i < n; i++)
            {
                if (components != before || compCount != n) { foreach (var c in Components) c.OnHierarchyActiveChanged(nowActive); break; }
                ComponentAt(i).OnHierarchyActiveChanged(nowActive);
            }
        }
        if (childCount == 0) return;
        var childrenBefore = children;
        int count = childCount;
        for (int i = 0; i < count; i++)
        {
            if (children != childrenBefore || childCount != count)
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
        return childCount == 0 ? -1 : Array.IndexOf(children!, c, 0, childCount);
    }

    void AddChild(Node c)
    {
        if (children == null || childCount == children.Length) Array.Resize(ref children, Math.Max(2, childCount * 2));
        children[childCount++] = c;
    }

    void RemoveChild(Node c)
    {
        int i = IndexOfChild(c);
        if (i < 0) return;
        var arr = children!;
        childCount--;
        if (i < childCount) Array.Copy(arr, i + 1, arr, i, childCount - i);
        arr[childCount] = null!;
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
            var arr = p.children!;
            Array.Copy(arr, index, arr, index + 1, p.childCount - 1 - index);
            arr[index] = this;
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
            if (extras != null) extras.World = null;
        }
        else
        {
            Extras.World = world;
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
        get => extras?.Angles ?? Vector3.Zero;
        set { SetEuler(value); MarkDirty(); }
    }

    // Most nodes never turn, so their angles stay out of the node.
    void SetEuler(Vector3 e)
    {
        if (extras != null) extras.Angles = e;
        else if (e != Vector3.Zero) Extras.Angles = e;
    }

    bool Turned => extras != null && extras.Angles != Vector3.Zero;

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

    void MarkDirty() => flags |= MovedBit;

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
        // Grows by one up to four components: a node rarely holds more.
        if (components == null || compCount == components.Length) Array.Resize(ref components, compCount < 4 ? compCount + 1 : compCount * 2);
        components[compCount++] = c;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < compCount; i++) if (components![i] is T t) return t;
        return null;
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
        if (compCount == 0) return;
        var arr = components!;
        int i = Array.IndexOf(arr, c, 0, compCount);
        if (i < 0) return;
        compCount--;
        if (i < compCount) Array.Copy(arr, i + 1, arr, i, compCount - i);
        arr[compCount] = null!;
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
        Extras.World = world;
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
        if (childCount > 0) Array.Clear(children!, 0, childCount);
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

/// <summary>
/// What few nodes need, made on first use: the tag, the world of a root (or of a node taken off its parent),
/// and the angles of a node that was ever turned.
/// </summary>
internal sealed class NodeExtras
{
    internal const string Untagged = "Untagged";

    public string Tag = Untagged;
    // null while the node has a parent, which knows the world.
    public World? World;
    public Vector3 Angles;
}
