using System.Runtime.CompilerServices;

namespace Harrowdeep.Engine;

/// <summary>
/// An object of the scene graph: a name, a transform relative to its parent, an active flag, a tag and a
/// layer, children and components. A node made while <see cref="World.Hold"/> is open stays dormant (no
/// component hook runs) until the hold is released, so a template is whole before anything in it wakes.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private Node? parent;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private bool activeSelf = true;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private bool worldDirty = true;
    private int version;

    // Made inside World.Apart: never a root, never held or woken, so a worker may build and pose it.
    private readonly bool apart;

    public Node(string name = "Node", Node? parent = null)
    {
        Name = name;
        apart = World.BuildingApart;
        if (apart)
        {
            Scene = Scene.Persistent;
            if (parent != null)
                SetParent(parent, false);
            return;
        }
        Live = World.HoldDepth == 0;
        if (!Live)
            World.NoteHeld(this);
        Scene = World.SceneForNewRoots;
        if (parent != null)
            SetParent(parent, false);
        else
            World.AddRoot(this);
    }

    public string Name { get; set; }

    /// <summary>A free label that casts and searches filter on.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Render and query layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent => parent;

    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    public Node GetChild(int index) => children[index];

    /// <summary>The scene a root belongs to; children follow their root.</summary>
    public Scene Scene { get; internal set; }

    /// <summary>False while the node is dormant inside a hold.</summary>
    internal bool Live { get; set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Layout rectangle, present on interface nodes only.</summary>
    public RectTransform? Rect { get; internal set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>True when this node and all its parents are active and the node is awake.</summary>
    public bool ActiveInHierarchy => Live && !IsDestroyed && activeSelf && (parent == null || parent.ActiveInHierarchy);

    // ---------------------------------------------------------------- transform

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Rect?.OnLocalPositionSet(value);
            MarkDirty();
        }
    }

    internal void SetLocalPositionFromLayout(Vector3 value)
    {
        if (localPosition == value)
            return;
        localPosition = value;
        MarkDirty();
    }

    /// <summary>Gives the node a layout rectangle, making it an interface node.</summary>
    public RectTransform MakeRect()
    {
        if (Rect != null)
            return Rect;
        Rect = new RectTransform(this);
        Rect.Apply();
        return Rect;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkDirty();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    /// <summary>Local rotation as Euler degrees, applied about z, then x, then y.</summary>
    public Vector3 LocalEuler
    {
        get => MathEx.ToEuler(localRotation);
        set => LocalRotation = MathEx.FromEuler(value);
    }

    /// <summary>Changes each time this node's world transform may have changed.</summary>
    public int TransformVersion => version;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                Matrix4x4 local =
                    Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                worldMatrix = parent == null ? local : local * parent.WorldMatrix;
                worldDirty = false;
            }
            return worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (parent == null)
            {
                LocalPosition = value;
                return;
            }
            Matrix4x4.Invert(parent.WorldMatrix, out Matrix4x4 inv);
            LocalPosition = Vector3.Transform(value, inv);
        }
    }

    public Quaternion Rotation
    {
        get => parent == null ? localRotation : Quaternion.Concatenate(localRotation, parent.Rotation);
        set =>
            LocalRotation = parent == null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(parent.Rotation));
    }

    public Vector3 Euler
    {
        get => MathEx.ToEuler(Rotation);
        set => Rotation = MathEx.FromEuler(value);
    }

    /// <summary>The world scale, ignoring any skew from rotated parents.</summary>
    public Vector3 LossyScale => parent == null ? localScale : localScale * parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Turns the node so that +z points at a world point.</summary>
    public void LookAt(Vector3 target)
    {
        Vector3 dir = target - Position;
        if (dir.LengthSquared() < 1e-12f)
            return;
        Rotation = MathEx.LookRotation(dir, Vector3.UnitY);
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inv);
        return Vector3.Transform(world, inv);
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    private void MarkDirty()
    {
        // A clean node's children are clean or already dirty below it, so the walk stops early.
        if (worldDirty && children.Count == 0)
        {
            version++;
            return;
        }
        worldDirty = true;
        version++;
        for (int i = 0; i < children.Count; i++)
            children[i].MarkDirty();
        Rect?.MarkLayoutDirty();
    }

    // ---------------------------------------------------------------- hierarchy

    /// <summary>Hangs this node under another (or at the root). With keepWorld the world pose stays.</summary>
    public void SetParent(Node? newParent, bool keepWorld = true)
    {
        if (newParent == parent)
            return;
        for (Node? p = newParent; p != null; p = p.parent)
            if (p == this)
                throw new InvalidOperationException("A node cannot be its own ancestor: " + Name);
        if (newParent != null && newParent.apart != apart)
            throw new InvalidOperationException("A node built apart from the world cannot join it: " + Name);
        bool wasActive = ActiveInHierarchy;
        Vector3 pos = Position;
        Quaternion rot = Rotation;
        Vector3 scale = LossyScale;
        if (parent != null)
            parent.children.Remove(this);
        else if (!apart)
            World.RemoveRoot(this);
        parent = newParent;
        if (parent != null)
        {
            parent.children.Add(this);
            SetSceneRecursive(parent.Scene);
        }
        else if (!apart)
        {
            World.AddRoot(this);
        }
        if (keepWorld)
        {
            Position = pos;
            Rotation = rot;
            Vector3 ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDiv(scale.X, ps.X), SafeDiv(scale.Y, ps.Y), SafeDiv(scale.Z, ps.Z));
        }
        MarkDirty();
        parent?.Rect?.MarkLayoutDirty();
        World.ActiveChanged(this, wasActive);
    }

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    private void SetSceneRecursive(Scene scene)
    {
        Scene = scene;
        for (int i = 0; i < children.Count; i++)
            children[i].SetSceneRecursive(scene);
    }

    public int SiblingIndex => parent == null ? -1 : parent.children.IndexOf(this);

    /// <summary>Moves the node among its siblings; later siblings draw on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (parent == null)
            return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
        parent.Rect?.MarkLayoutDirty();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>A descendant by a path of names separated by '/', or null.</summary>
    public Node? Find(string path)
    {
        Node current = this;
        foreach (string part in path.Split('/'))
        {
            Node? next = null;
            for (int i = 0; i < current.children.Count; i++)
                if (current.children[i].Name == part)
                {
                    next = current.children[i];
                    break;
                }
            if (next == null)
                return null;
            current = next;
        }
        return current;
    }

    /// <summary>The first node of a name in depth-first pre-order, this one included.</summary>
    public Node? FindDeep(string name)
    {
        if (Name == name)
            return this;
        for (int i = 0; i < children.Count; i++)
        {
            Node? found = children[i].FindDeep(name);
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>Every node of the subtree in depth-first pre-order, inactive ones included.</summary>
    public void CollectSubtree(List<Node> into)
    {
        into.Add(this);
        for (int i = 0; i < children.Count; i++)
            children[i].CollectSubtree(into);
    }

    public bool IsChildOf(Node other)
    {
        for (Node? p = this; p != null; p = p.parent)
            if (p == other)
                return true;
        return false;
    }

    public Node Root
    {
        get
        {
            Node n = this;
            while (n.parent != null)
                n = n.parent;
            return n;
        }
    }

    // ---------------------------------------------------------------- activation

    public void SetActive(bool value)
    {
        if (activeSelf == value || IsDestroyed)
            return;
        bool wasActive = ActiveInHierarchy;
        activeSelf = value;
        World.ActiveChanged(this, wasActive);
    }

    /// <summary>Keeps this node's root alive across scene loads.</summary>
    public void KeepAcrossLoads() => Root.SetSceneRecursive(Scene.Persistent);

    // ---------------------------------------------------------------- components

    public IReadOnlyList<Component> Components => components;

    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component made elsewhere; it wakes as soon as the node is active.</summary>
    public Component AddComponent(Component component)
    {
        if (IsDestroyed)
            throw new InvalidOperationException("Cannot add a component to destroyed node " + Name);
        if (component.NodeOrNull != null)
            throw new InvalidOperationException("A component belongs to one node only.");
        component.Attach(this);
        components.Add(component);
        component.OnAttached();
        if (ActiveInHierarchy)
            World.Wake(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].IsDestroyed)
                return t;
        return null;
    }

    public void GetComponents<T>(List<T> into)
        where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].IsDestroyed)
                into.Add(t);
    }

    /// <summary>The first component of a type in this node or below, depth-first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && Live)
            return null;
        T? own = GetComponent<T>();
        if (own != null)
            return own;
        for (int i = 0; i < children.Count; i++)
        {
            T? found = children[i].GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeSelf)
            return;
        GetComponents(into);
        for (int i = 0; i < children.Count; i++)
            children[i].GetComponentsInChildren(into, includeInactive);
    }

    internal void RemoveComponentEntry(Component c) => components.Remove(c);

    // ---------------------------------------------------------------- destruction

    /// <summary>Destroys the node and its subtree at the end of the frame.</summary>
    public void Destroy() => World.QueueDestroy(this);

    /// <summary>Destroys at once; hooks run now. Used by scene unloading.</summary>
    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        bool wasActive = ActiveInHierarchy;
        if (wasActive)
        {
            activeSelf = false;
            World.ActiveChanged(this, true);
        }
        DestroyComponentsRecursive();
        if (parent != null)
        {
            parent.children.Remove(this);
            parent.Rect?.MarkLayoutDirty();
            parent = null;
        }
        else
        {
            World.RemoveRoot(this);
        }
    }

    private void DestroyComponentsRecursive()
    {
        for (int i = children.Count - 1; i >= 0; i--)
            children[i].DestroyComponentsRecursive();
        for (int i = components.Count - 1; i >= 0; i--)
            World.DestroyComponent(components[i]);
        IsDestroyed = true;
    }

    public override string ToString() => Name;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void BumpVersion() => version++;
}
