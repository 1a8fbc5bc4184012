using System.Numerics;

namespace ZozaOffice.Engine;

public enum Space { Screen, World }

/// <summary>A node of a scene: name, tag, active flag, hierarchy, transform and behaviours.</summary>
public sealed class GameObject
{
    readonly List<GameObject> children = new();
    readonly List<Behaviour> behaviours = new();
    bool activeSelf = true;
    Space? space;

    public string Name { get; set; }
    public string? Tag { get; set; }
    public Scene Scene { get; }
    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => children;
    public IReadOnlyList<Behaviour> Behaviours => behaviours;
    // the same lists as they are, for the engine's walks: no interface call per step
    internal List<GameObject> ChildList => children;
    internal List<Behaviour> BehaviourList => behaviours;
    public bool IsDestroyed { get; internal set; }
    internal bool InScene { get; set; }
    /// <summary>The template a spawned copy came from; Recycle keeps such a copy for the next Spawn.</summary>
    internal Prefab? Template { get; set; }
    /// <summary>Out of the scene, waiting on its template's shelf.</summary>
    internal bool Shelved { get; set; }
    /// <summary>Depth-first position in the scene; later objects draw on top.</summary>
    internal int Order { get; set; }
    /// <summary>Position of its first behaviour in the scene's behaviour order, as last laid out.</summary>
    internal int BehaviourStart { get; set; }

    /// <summary>Screen space: offset of the top-left corner from the parent's top-left, in canvas pixels.
    /// World space: offset of the pivot from the parent's pivot, in world units (y up).</summary>
    public Vector2 Position;
    public float Rotation;
    public Vector3 Scale = Vector3.One;
    /// <summary>Extent of the object's rectangle (pixels on screen, units in the world).</summary>
    public Vector2 Size;
    /// <summary>Pivot within the rectangle, 0..1; world objects default to the centre.</summary>
    public Vector2 Pivot;

    internal GameObject(Scene scene, string name, Space space)
    {
        Scene = scene;
        Name = name;
        this.space = space;
        Pivot = space == Space.World ? new Vector2(0.5f, 0.5f) : Vector2.Zero;
    }

    public Space Space => space ?? Parent?.Space ?? Space.Screen;

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => ChainActive && InScene && !IsDestroyed;

    // Whether this object and all its ancestors are active, kept until the scene's activation stamp
    // moves: asked for thousands of times a frame, it changes only when some object is switched or moved.
    long chainStamp = -1;
    bool chainActive;

    bool ChainActive
    {
        get
        {
            long stamp = Scene.ActivationStamp;
            if (chainStamp == stamp) return chainActive;
            chainActive = activeSelf && (Parent == null || Parent.ChainActive);
            chainStamp = stamp;
            return chainActive;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool before = ActiveInHierarchy;
        activeSelf = value;
        Scene.ActivationMoved();
        bool after = ActiveInHierarchy;
        if (before != after) Scene.OnActivationChanged(this, after);
    }

    public T Add<T>(T behaviour) where T : Behaviour
    {
        behaviour.Attach(this);
        behaviours.Add(behaviour);
        Scene.OnBehaviourAdded(this, behaviour);
        return behaviour;
    }

    public T Add<T>() where T : Behaviour, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        for (int i = 0; i < behaviours.Count; i++)
            if (behaviours[i] is T t) return t;
        return null;
    }

    public T GetInChildren<T>() where T : class
    {
        var found = FindInChildren<T>();
        return found ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name} in its children");
    }

    /// <summary>The first behaviour of that type on this object or below it, depth first; null if none.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var own = Get<T>();
        if (own != null) return own;
        for (int i = 0; i < children.Count; i++)
        {
            var c = children[i].FindInChildren<T>();
            if (c != null) return c;
        }
        return null;
    }

    public GameObject? FindChild(string name)
    {
        for (int i = 0; i < children.Count; i++)
            if (children[i].Name == name) return children[i];
        return null;
    }

    /// <summary>Re-parents the object. With worldPositionStays the world placement is kept;
    /// without it, position, rotation and scale become local values under the new parent.</summary>
    public void SetParent(GameObject? parent, bool worldPositionStays = true)
    {
        if (parent == this || IsAncestorOf(parent)) throw new InvalidOperationException($"cannot parent {Name} under its own descendant");
        bool before = ActiveInHierarchy;
        Vector2 world = WorldPosition;
        float worldRot = WorldRotation;
        var old = Parent;
        old?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Scene.ActivationMoved();
        Scene.OnReparent(this, old, parent);
        if (worldPositionStays)
        {
            Position = parent == null ? world : parent.InverseTransformPoint(world);
            Rotation = worldRot - (parent?.WorldRotation ?? 0f);
        }
        Scene.HierarchyChanged();
        bool after = ActiveInHierarchy;
        if (before != after) Scene.OnActivationChanged(this, after);
    }

    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Scene.ActivationMoved();
    }

    bool IsAncestorOf(GameObject? o)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == this) return true;
        return false;
    }

    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0f);

    public Vector2 WorldScale
    {
        get
        {
            var s = new Vector2(Scale.X, Scale.Y);
            return Parent == null ? s : s * Parent.WorldScale;
        }
    }

    /// <summary>World space: the pivot in world units. Screen space: the top-left corner in canvas pixels.</summary>
    public Vector2 WorldPosition
    {
        get
        {
            if (Parent == null) return Position;
            if (Space == Space.Screen) return Parent.ScreenTopLeft + Position * Parent.WorldScale;
            return Parent.TransformPoint(Position);
        }
    }

    Vector2 ScreenTopLeft => WorldPosition;

    public Vector2 TransformPoint(Vector2 local)
    {
        float r = WorldRotation * (MathF.PI / 180f);
        var s = local * WorldScale;
        var rotated = r == 0f ? s : new Vector2(s.X * MathF.Cos(r) - s.Y * MathF.Sin(r), s.X * MathF.Sin(r) + s.Y * MathF.Cos(r));
        return WorldPosition + rotated;
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        float r = -WorldRotation * (MathF.PI / 180f);
        var d = world - WorldPosition;
        var rotated = r == 0f ? d : new Vector2(d.X * MathF.Cos(r) - d.Y * MathF.Sin(r), d.X * MathF.Sin(r) + d.Y * MathF.Cos(r));
        var ws = WorldScale;
        return new Vector2(ws.X == 0 ? 0 : rotated.X / ws.X, ws.Y == 0 ? 0 : rotated.Y / ws.Y);
    }

    /// <summary>The object's rectangle in canvas pixels (screen space only): x, y, width, height.</summary>
    public Rect ScreenRect
    {
        get
        {
            var tl = WorldPosition;
            var s = Size * WorldScale;
            return new Rect(tl.X, tl.Y, s.X, s.Y);
        }
    }

    /// <summary>The object's rectangle in world units around its pivot (world space only).</summary>
    public Rect WorldRect
    {
        get
        {
            var c = WorldPosition;
            var s = Size * WorldScale;
            return new Rect(c.X - Pivot.X * s.X, c.Y - Pivot.Y * s.Y, s.X, s.Y);
        }
    }

    public override string ToString() => Name;
}

public readonly record struct Rect(float X, float Y, float W, float H)
{
    public bool Contains(Vector2 p) => p.X >= X && p.Y >= Y && p.X < X + W && p.Y < Y + H;
    public Vector2 Center => new(X + W / 2f, Y + H / 2f);
}
