using System.Numerics;

namespace Nutwork.Engine;

/// <summary>An object of the scene graph: identity, hierarchy, transform and components in one.</summary>
public sealed class Node
{
    static long nextId;

    public readonly long Id = Interlocked.Increment(ref nextId);
    public string Name;
    public string Tag = "Untagged";
    public World World { get; private set; }

    bool activeSelf = true;
    bool activeInTree = true; // activeSelf of this node and all its ancestors, kept up to date
    bool destroyed;
    Node parent;
    readonly List<Node> children = new();
    internal readonly List<Component> components = new();
    internal bool dontDestroyOnLoad;

    Vector3 localPosition;
    Vector3 localEuler;
    Vector3 localScale = Vector3.One;
    Matrix4x4 worldMatrix = Matrix4x4.Identity;
    bool localDirty = true;   // the local transform changed since worldMatrix was built
    long worldVersion;        // grows with every rebuild of worldMatrix
    long builtOnParent;       // the parent's worldVersion that worldMatrix was built on

    public Node(string name = "Node", Node parent = null, World world = null)
    {
        Name = name;
        World = world ?? parent?.World ?? World.Current ?? throw new InvalidOperationException("No world");
        if (parent != null) SetParent(parent, false);
        else World.AddRoot(this);
    }

    public bool IsDestroyed => destroyed;
    public Node Parent => parent;
    public int ChildCount => children.Count;
    public Node GetChild(int i) => children[i];
    public IReadOnlyList<Node> Children => children;
    internal List<Node> ChildList => children;

    /// <summary>
    /// When above 0, everything under this node lies within this radius (in its own units) of it, so drawing
    /// can skip the whole subtree when that circle is out of view. Large boards set it on every cell.
    /// </summary>
    public float CullRadius;
    public IReadOnlyList<Component> Components => components;

    // ---- activity ----
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => !destroyed && activeInTree;

    void RefreshActiveTree()
    {
        bool now = activeSelf && (parent == null || parent.activeInTree);
        if (now == activeInTree) return;
        activeInTree = now;
        foreach (var c in children) c.RefreshActiveTree();
    }

    public void SetActive(bool value)
    {
        if (destroyed || activeSelf == value) return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        RefreshActiveTree();
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) PropagateActive(nowActive);
    }

    void PropagateActive(bool nowActive)
    {
        foreach (var c in components.ToArray()) c.OnHierarchyActiveChanged(nowActive);
        foreach (var ch in children.ToArray())
            if (ch.activeSelf) ch.PropagateActive(nowActive);
    }

    // ---- hierarchy ----
    public int SiblingIndex => parent == null ? World.RootIndex(this) : parent.children.IndexOf(this);

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetSiblingIndex(int index)
    {
        if (parent == null) return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    /// <summary>Moves this node under a new parent; by default it keeps its world position, rotation and scale.</summary>
    public void SetParent(Node newParent, bool worldPositionStays = true)
    {
        if (destroyed || newParent == parent) return;
        for (var p = newParent; p != null; p = p.parent)
            if (p == this) throw new InvalidOperationException("A node cannot be its own ancestor");
        bool wasActive = ActiveInHierarchy;
        Vector3 wPos = default, wScale = default; Quaternion wRot = default;
        if (worldPositionStays) { wPos = Position; wRot = Rotation; wScale = LossyScale; }

        if (parent != null) parent.children.Remove(this);
        else World.RemoveRoot(this);
        parent = newParent;
        if (parent != null) parent.children.Add(this);
        else World.AddRoot(this);
        MarkDirty();

        if (worldPositionStays)
        {
            if (parent == null) { localPosition = wPos; localEuler = EulerFromQuaternion(wRot); localScale = wScale; }
            else
            {
                Matrix4x4.Invert(parent.WorldMatrix, out var inv);
                localPosition = Vector3.Transform(wPos, inv);
                var lr = Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * wRot);
                localEuler = EulerFromQuaternion(lr);
                var ps = parent.LossyScale;
                localScale = new Vector3(Div(wScale.X, ps.X), Div(wScale.Y, ps.Y), Div(wScale.Z, ps.Z));
            }
            MarkDirty();
        }
        RefreshActiveTree();
        bool nowActive = ActiveInHierarchy;
        if (wasActive != nowActive) PropagateActive(nowActive);
    }

    static float Div(float a, float b) => b == 0 ? 0 : a / b;

    public Node Find(string name)
    {
        foreach (var c in children) if (c.Name == name) return c;
        return null;
    }

    // ---- transform ----
    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; MarkDirty(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; MarkDirty(); } }
    /// <summary>Angles in degrees, applied z first, then x, then y.</summary>
    public Vector3 LocalEulerAngles { get => localEuler; set { localEuler = value; MarkDirty(); } }
    public Quaternion LocalRotation => QuaternionFromEuler(localEuler);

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

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(localPosition);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (parent == null)
            {
                if (localDirty) { worldMatrix = LocalMatrix; localDirty = false; worldVersion++; }
                return worldMatrix;
            }
            var parentMatrix = parent.WorldMatrix; // brings the ancestors up to date first
            if (localDirty || builtOnParent != parent.worldVersion)
            {
                worldMatrix = LocalMatrix * parentMatrix;
                builtOnParent = parent.worldVersion;
                localDirty = false;
                worldVersion++;
            }
            return worldMatrix;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(WorldMatrix, out var inv);
        return Vector3.Transform(world, inv);
    }

    // Marking touches this node only: a child notices on its next read that its parent's matrix was rebuilt,
    // so moving a node with a large subtree costs the same as moving a leaf.
    void MarkDirty() => localDirty = true;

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
        if (destroyed) return c;
        c.Attach(this);
        components.Add(c);
        World.Register(c);
        c.RunAwake();
        if (ActiveInHierarchy && c.Enabled) c.RunEnable();
        return c;
    }

    public T GetComponent<T>() where T : class
    {
        foreach (var c in components) if (c is T t) return t;
        return null;
    }

    public T GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var ch in children) { var f = ch.GetComponentInChildren<T>(); if (f != null) return f; }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into) where T : class
    {
        foreach (var c in components) if (c is T t) into.Add(t);
        foreach (var ch in children) ch.GetComponentsInChildren(into);
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    // ---- destruction ----
    /// <summary>Destroys the node and its subtree now: it leaves its parent in this same frame.</summary>
    public void Destroy()
    {
        if (destroyed) return;
        if (parent != null) parent.children.Remove(this);
        else World.RemoveRoot(this);
        DestroyTree();
        parent = null;
    }

    void DestroyTree()
    {
        foreach (var ch in children.ToArray()) ch.DestroyTree();
        bool wasActive = ActiveInHierarchy;
        foreach (var c in components.ToArray()) c.RunDestroy(wasActive);
        destroyed = true;
        World.Tweens.KillTarget(this, false);
        children.Clear();
    }

    public static void Destroy(Node n) => n?.Destroy();

    public void DontDestroyOnLoad()
    {
        var root = this;
        while (root.parent != null) root = root.parent;
        root.dontDestroyOnLoad = true;
    }

    public override string ToString() => Name;
}
