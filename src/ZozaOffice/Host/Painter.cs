using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;
using EColor = ZozaOffice.Engine.Color;
using RColor = Raylib_cs.Color;
using Camera2D = ZozaOffice.Engine.Camera2D;
using UiImage = ZozaOffice.Engine.UI.Image;

namespace ZozaOffice.Host;

/// <summary>Draws a scene onto the 1280 x 720 canvas: world sprites through the camera, then the
/// screen-space controls in hierarchy order. The canvas is kept between frames: each frame every drawn
/// thing is summed up (where it lies, what it looks like, what is drawn before it), and only the places
/// where something changed, appeared or went are cleared and drawn again, with everything that lies
/// there. A still office costs nothing to draw; nothing here allocates once the labels are laid out.</summary>
sealed partial class Painter : IDisposable
{
    static readonly Rect Whole = new(0f, 0f, Camera2D.CanvasWidth, Camera2D.CanvasHeight);
    readonly TextRenderer text;
    readonly ConditionalWeakTable<Label, TextLayout> layouts = new();
    // a cached delegate: sorting through an IComparer makes a new delegate on every call
    static readonly Comparison<SpriteEntry> spriteOrder = SpriteOrder;
    SpriteEntry[] sprites = new SpriteEntry[64];
    int spriteCount;

    enum Kind : byte { WorldSprite, ScreenSprite, Image, Button, Slider, Label, Input }

    /// <summary>One thing to draw this frame, with what drawing it needs.</summary>
    struct Item
    {
        public Behaviour B;
        public Kind Kind;
        public Rect Box;
        public Vector2 Origin, Ax, Ay;
        public bool Upright, Hover, Down;
        public EColor Color;
        public TextLayout? Layout;
        /// <summary>The first of a cached panel's things carries its cache as Cache, every one of them as Run.</summary>
        public PanelCache? Cache;
        public PanelCache? Run;
        /// <summary>Not drawn the frame before.</summary>
        public bool Fresh;
    }

    /// <summary>What a thing looked like when it was last drawn.</summary>
    internal sealed class Memo
    {
        public Rect Box;
        public ulong Look;
        public Behaviour? Before;
        public long Seen;
        /// <summary>Among the things of which kept modal: 0 under them all, k of the k-th.</summary>
        public int Level;
    }

    Item[] items = new Item[256];
    int itemCount;
    readonly Dictionary<Behaviour, Memo> memos = new();
    readonly Stack<Memo> spareMemos = new();
    const int MaxDirty = 8;
    readonly Rect[] dirty = new Rect[MaxDirty];
    int dirtyCount;
    bool whole = true;
    Scene? lastScene;
    long frame;
    Rect clip = Whole;

    public Painter(TextRenderer text) => this.text = text;

    public TextRenderer Text => text;

    public static RColor C(EColor c) => new(c.R, c.G, c.B, c.A);

    /// <summary>Places that the last Prepare found to draw again; -1 for the whole canvas.</summary>
    public int Places { get; private set; }

    /// <summary>Something else drew on the canvas: the next frame is drawn whole.</summary>
    public void Invalidate() => whole = true;

    /// <summary>Sums up this frame of the scene; true when some of the canvas has to be drawn again.</summary>
    public bool Prepare(Scene scene, Vector2 pointer, double time)
    {
        frame++;
        if (!ReferenceEquals(scene, lastScene)) { lastScene = scene; whole = true; DropCaches(); }
        bool forced = whole;
        changeCount = 0;
        BeginLevels();
        Gather(scene, pointer, time);
        Forget();
        Held(forced);
        SettleCaches();
        Sort(forced);
        Hold();
        Places = whole ? -1 : dirtyCount + (top < itemCount ? 1 : 0) + (restoring ? 1 : 0);
        if (whole) { dirty[0] = Whole; dirtyCount = 1; whole = false; restoring = false; }
        return dirtyCount > 0 || top < itemCount || restoring;
    }

    // What changed this frame, each with the item it comes from (-1 for what went). When the only new
    // things come last in the order (a menu and its shade opening over the office), the canvas already
    // shows everything under them: they are drawn over it as it is, and only what changed under them
    // is drawn again first.
    Rect[] changes = new Rect[64];
    int[] changeFrom = new int[64];
    int[] changeLevel = new int[64];
    int changeCount;
    /// <summary>The first of the new things drawn over the canvas as it is; the item count when none.</summary>
    int top;
    Rect topPlace;

    void Changed(Rect r, int item, int level = 0)
    {
        if (changeCount == changes.Length)
        {
            Array.Resize(ref changes, changeCount * 2);
            Array.Resize(ref changeFrom, changeCount * 2);
            Array.Resize(ref changeLevel, changeCount * 2);
        }
        changes[changeCount] = r;
        changeLevel[changeCount] = level;
        changeFrom[changeCount++] = item;
    }

    void Sort(bool forced)
    {
        top = itemCount;
        if (!forced)
            while (top > 0 && items[top - 1].Fresh) top--;
        // nothing under them, or nothing new: drawn as before
        if (top == 0) top = itemCount;
        bool any = false;
        for (int k = 0; k < changeCount; k++)
        {
            if (changeFrom[k] >= top)
            {
                topPlace = any ? Union(topPlace, changes[k]) : changes[k];
                any = true;
            }
            else AddDirty(changes[k]);
        }
        if (!any) { top = itemCount; return; }
        var seen = Intersect(topPlace, Whole);
        topPlace = new Rect(MathF.Floor(seen.X), MathF.Floor(seen.Y), MathF.Ceiling(seen.X + seen.W) - MathF.Floor(seen.X), MathF.Ceiling(seen.Y + seen.H) - MathF.Floor(seen.Y));
        if (topPlace.W <= 0f || topPlace.H <= 0f) top = itemCount;
    }

    /// <summary>Draws again, on the canvas, what Prepare found changed.</summary>
    public void Paint(RenderTexture2D canvas)
    {
        Raylib.BeginTextureMode(canvas);
        Rlgl.DisableBackfaceCulling();
        // a modal gone: the canvas it hid comes back as it was kept, then what changed under it is drawn
        if (restoring) Restore(canvas);
        // under the new things first, then the new things over the canvas as it is
        end = top;
        for (int d = 0; d < dirtyCount; d++) Repaint(dirty[d]);
        Raylib.EndScissorMode();
        clip = Whole;
        if (saving) Save(canvas);
        end = itemCount;
        if (top < itemCount)
        {
            pieces = 0;
            Repaint(topPlace, top, 0);
        }
        Raylib.EndScissorMode();
        Raylib.EndTextureMode();
        clip = Whole;
        dirtyCount = 0;
        top = itemCount;
        restoring = saving = false;
    }

    /// <summary>Items drawn in this pass: all of them, or those under the new things.</summary>
    int end;

    // ---- what changed -------------------------------------------------------------------

    void Gather(Scene scene, Vector2 pointer, double time)
    {
        itemCount = 0;
        Behaviour? before = null;
        GatherWorld(scene, ref before);
        var hovered = scene.Receiver(pointer);
        var pressed = scene.Pressed;
        var objs = scene.Objects;
        for (int i = 0; i < objs.Count; i++)
        {
            var o = objs[i];
            if (o.Space != Space.Screen || !o.ActiveInHierarchy) continue;
            var bs = o.Behaviours;
            for (int j = 0; j < bs.Count; j++)
            {
                switch (bs[j])
                {
                    case UiImage img: GatherImage(o, img, ref before); break;
                    case Button b: GatherButton(o, b, hovered == b, pressed == b, ref before); break;
                    case Slider s: GatherSlider(o, s, ref before); break;
                    case Label l: GatherLabel(o, l, ref before); break;
                    case TextInput t: GatherInput(t, time, ref before); break;
                    case Sprite sp: GatherScreenSprite(o, sp, ref before); break;
                }
            }
        }
    }

    ref Item Next()
    {
        if (itemCount == items.Length) Array.Resize(ref items, items.Length * 2);
        ref var it = ref items[itemCount++];
        it = default;
        return ref it;
    }

    /// <summary>Takes the item just filled in: where it or what it looks like or what lies under it in
    /// the order changed, its old and new places are drawn again.</summary>
    void Keep(ref Item it, ulong look, ref Behaviour? before)
    {
        int index = itemCount - 1;
        int level = LevelOf(it.B);
        if (!memos.TryGetValue(it.B, out var m))
        {
            m = spareMemos.Count > 0 ? spareMemos.Pop() : new Memo();
            memos.Add(it.B, m);
            it.Fresh = true;
            m.Level = level;
            Changed(it.Box, index, level);
        }
        else if (m.Level > level)
        {
            // no longer among its modal's things: the canvas kept under that modal never showed it
            m.Level = level;
            Changed(m.Box, index, level);
            Changed(it.Box, index, level);
        }
        else if (m.Look != look || m.Box != it.Box || !ReferenceEquals(m.Before, before))
        {
            Changed(m.Box, index, m.Level);
            Changed(it.Box, index, m.Level);
        }
        m.Box = it.Box;
        m.Look = look;
        m.Before = before;
        m.Seen = frame;
        before = it.B;
        Join(ref it, look);
    }

    /// <summary>What is no longer drawn leaves a place to draw again.</summary>
    void Forget()
    {
        foreach (var (b, m) in memos)
        {
            if (m.Seen == frame) continue;
            Changed(m.Box, -1, m.Level);
            memos.Remove(b);
            m.Before = null;
            m.Level = 0;
            spareMemos.Push(m);
        }
    }

    void AddDirty(Rect r)
    {
        if (whole) return;
        float x0 = MathF.Max(0f, MathF.Floor(r.X)), y0 = MathF.Max(0f, MathF.Floor(r.Y));
        float x1 = MathF.Min(Whole.W, MathF.Ceiling(r.X + r.W)), y1 = MathF.Min(Whole.H, MathF.Ceiling(r.Y + r.H));
        if (x1 <= x0 || y1 <= y0) return;
        var add = new Rect(x0, y0, x1 - x0, y1 - y0);
        // touching places are drawn as one; past a few, the two that grow least by it are joined
        for (int i = 0; i < dirtyCount; i++)
        {
            if (!Touch(dirty[i], add)) continue;
            add = Union(dirty[i], add);
            dirty[i] = dirty[--dirtyCount];
            i = -1;
        }
        if (dirtyCount == MaxDirty)
        {
            int best = 0;
            float growth = float.MaxValue;
            for (int i = 0; i < dirtyCount; i++)
            {
                float g = Area(Union(dirty[i], add)) - Area(dirty[i]);
                if (g < growth) { growth = g; best = i; }
            }
            add = Union(dirty[best], add);
            dirty[best] = dirty[--dirtyCount];
            AddDirty(add);
            return;
        }
        dirty[dirtyCount++] = add;
        if (Area(add) > Area(Whole) * 0.6f) { whole = true; dirtyCount = 0; }
    }

    static bool Touch(Rect a, Rect b) => a.X <= b.X + b.W && b.X <= a.X + a.W && a.Y <= b.Y + b.H && b.Y <= a.Y + a.H;
    static bool Overlap(Rect a, Rect b) => a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H;
    static float Area(Rect r) => r.W * r.H;

    internal static Rect Union(Rect a, Rect b)
    {
        float x0 = MathF.Min(a.X, b.X), y0 = MathF.Min(a.Y, b.Y);
        return new Rect(x0, y0, MathF.Max(a.X + a.W, b.X + b.W) - x0, MathF.Max(a.Y + a.H, b.Y + b.H) - y0);
    }

    static Rect Inflate(Rect r, float by) => new(r.X - by, r.Y - by, r.W + 2f * by, r.H + 2f * by);

    /// <summary>Draws again one place of the canvas: cleared, then everything that lies there, in order,
    /// but what an opaque panel drawn later hides there.</summary>
    void Repaint(Rect r)
    {
        pieces = 0;
        Repaint(r, 0, 0);
    }

    const int MaxDepth = 6;

    // A place under a big opaque panel is drawn in pieces: inside the panel's core only from the panel
    // on (what comes before is painted over there), the bands around it from the start. The office's
    // floor and wall reach far beyond a menu, and were otherwise drawn whole under it.
    const int MaxPieces = 24;
    const float SplitLeast = 64f * 64f;
    int pieces;

    void Repaint(Rect r, int from, int depth)
    {
        if (r.W <= 0f || r.H <= 0f) return;
        pieces++;
        if (depth < MaxDepth && pieces < MaxPieces && BestCover(r, from, out var core, out int at))
        {
            var inner = Intersect(core, r);
            // a panel among the new things is drawn over this place whole afterwards
            if (at < end) Repaint(inner, at, depth + 1);
            // the bands around the core: above, below, then left and right of it
            Repaint(new Rect(r.X, r.Y, r.W, inner.Y - r.Y), from, depth + 1);
            Repaint(new Rect(r.X, inner.Y + inner.H, r.W, r.Y + r.H - inner.Y - inner.H), from, depth + 1);
            Repaint(new Rect(r.X, inner.Y, inner.X - r.X, inner.H), from, depth + 1);
            Repaint(new Rect(inner.X + inner.W, inner.Y, r.X + r.W - inner.X - inner.W, inner.H), from, depth + 1);
            return;
        }
        clip = r;
        Scissor(r.X, r.Y, r.W, r.H);
        // from an opaque panel on, the panel itself covers the place
        if (from == 0) Raylib.ClearBackground(C(Theme.Backdrop));
        FindCovers(r);
        for (int i = from; i < end; i++)
        {
            ref var it = ref items[i];
            if (!Overlap(it.Box, r)) continue;
            if (it.Cache is { Use: true } c)
            {
                // the panel and everything on it, from its texture; a panel among its own things is in
                // that texture, so only what is drawn after all of them can hide it
                drawing = c.End - 1;
                if (!Hidden(it.Box)) Composite(c);
                i = c.End - 1;
                continue;
            }
            drawing = i;
            if (!Hidden(it.Box)) DrawItem(ref it);
        }
    }

    void DrawItem(ref Item it)
    {
        switch (it.Kind)
        {
            case Kind.WorldSprite:
            case Kind.ScreenSprite: DrawPrims((Sprite)it.B, it.Origin, it.Ax, it.Ay, it.Upright); break;
            case Kind.Image: DrawImage(it.B.GameObject, (UiImage)it.B); break;
            case Kind.Button: DrawButton(it.B.GameObject, (Button)it.B, it.Hover, it.Down); break;
            case Kind.Slider: DrawSlider(it.B.GameObject, (Slider)it.B); break;
            case Kind.Label: DrawLabel((Label)it.B, it.Layout!, it.Color); break;
            case Kind.Input: DrawInput((TextInput)it.B, it.Hover); break;
        }
    }

    static Rect Intersect(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.W, b.X + b.W), y1 = MathF.Min(a.Y + a.H, b.Y + b.H);
        return new Rect(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    /// <summary>The opaque panel after <paramref name="from"/> whose core, in whole pixels, takes the most of
    /// the place, when it takes enough of it to be worth drawing the place in pieces.</summary>
    bool BestCover(Rect r, int from, out Rect best, out int at)
    {
        best = default;
        at = -1;
        float most = SplitLeast;
        for (int i = itemCount - 1; i > from; i--)
        {
            ref var it = ref items[i];
            // a panel on a cached panel is drawn from its texture with it, never from its own place
            if (it.Kind != Kind.Image || (it.Run is { Use: true } && it.Cache == null) || !Overlap(it.Box, r) || !Opaque((UiImage)it.B, out var core)) continue;
            // whole pixels inside the core: the pieces meet without a seam
            float x0 = MathF.Ceiling(core.X), y0 = MathF.Ceiling(core.Y);
            float x1 = MathF.Floor(core.X + core.W), y1 = MathF.Floor(core.Y + core.H);
            var inner = Intersect(new Rect(x0, y0, x1 - x0, y1 - y0), r);
            float a = Area(inner);
            if (a <= most) continue;
            most = a;
            best = inner;
            at = i;
        }
        return at >= 0;
    }

    /// <summary>Whether an image covers everything under it, and the part where it does.</summary>
    static bool Opaque(UiImage img, out Rect core)
    {
        core = default;
        if (img.Color.A != 255 || img.FillAmount < 1f || (img.Shape != Shape.Rect && img.Shape != Shape.Rounded)) return false;
        var rect = img.GameObject.ScreenRect;
        // inside the corners' rounding the panel covers everything
        float inset = img.Shape == Shape.Rounded ? MathF.Min(img.Corner, MathF.Min(rect.W, rect.H) / 2f) + 1f : 1f;
        core = new Rect(rect.X + inset, rect.Y + inset, rect.W - 2f * inset, rect.H - 2f * inset);
        return core.W > 0f && core.H > 0f;
    }

    // Opaque panels over the place being drawn again, each with its place in the order: a thing drawn
    // before one of them, wholly inside it, would only be painted over. On a software renderer every
    // pixel counts, and a panel opening over the office would otherwise draw the office under it first.
    const int MaxCovers = 4;
    const float CoverLeast = 64f;
    readonly Rect[] covers = new Rect[MaxCovers];
    readonly int[] coverAt = new int[MaxCovers];
    int coverCount, drawing;

    void FindCovers(Rect r)
    {
        coverCount = 0;
        for (int i = itemCount - 1; i >= 0 && coverCount < MaxCovers; i--)
        {
            ref var it = ref items[i];
            if (it.Kind != Kind.Image || !Overlap(it.Box, r) || !Opaque((UiImage)it.B, out var core)) continue;
            if (core.W < CoverLeast || core.H < CoverLeast) continue;
            covers[coverCount] = core;
            coverAt[coverCount++] = i;
        }
    }

    /// <summary>Whether the part within the place of a box (of the thing being drawn, or of one of its
    /// shapes) lies under an opaque panel drawn after it.</summary>
    bool Hidden(Rect box)
    {
        if (coverCount == 0) return false;
        float x0 = MathF.Max(box.X, clip.X), y0 = MathF.Max(box.Y, clip.Y);
        float x1 = MathF.Min(box.X + box.W, clip.X + clip.W), y1 = MathF.Min(box.Y + box.H, clip.Y + clip.H);
        for (int k = 0; k < coverCount; k++)
        {
            if (coverAt[k] <= drawing) continue;
            var c = covers[k];
            if (x0 >= c.X && y0 >= c.Y && x1 <= c.X + c.W && y1 <= c.Y + c.H) return true;
        }
        return false;
    }

    /// <summary>A scissor within the place being drawn again.</summary>
    void BeginClip(float x, float y, float w, float h)
    {
        float x0 = MathF.Max(x, clip.X), y0 = MathF.Max(y, clip.Y);
        float x1 = MathF.Min(x + w, clip.X + clip.W), y1 = MathF.Min(y + h, clip.Y + clip.H);
        Scissor(x0, y0, MathF.Max(0f, x1 - x0), MathF.Max(0f, y1 - y0));
    }

    void EndClip() => Scissor(clip.X, clip.Y, clip.W, clip.H);

    /// <summary>A running hash of what an item looks like.</summary>
    struct Look
    {
        ulong h;

        public Look(Kind k) => h = 0x9E3779B97F4A7C15UL ^ (ulong)k;

        public ulong Value => h;

        public void Add(ulong v)
        {
            h = (h ^ v) * 0xFF51AFD7ED558CCDUL;
            h ^= h >> 32;
        }

        public void Add(float f) => Add(BitConverter.SingleToUInt32Bits(f));
        public void Add(bool b) => Add(b ? 1UL : 2UL);
        public void Add(EColor c) => Add((ulong)c.R | (ulong)c.G << 8 | (ulong)c.B << 16 | (ulong)c.A << 24);
        public void Add(Vector2 v) => Add((ulong)BitConverter.SingleToUInt32Bits(v.X) | (ulong)BitConverter.SingleToUInt32Bits(v.Y) << 32);
        public void Add(Rect r) { Add(new Vector2(r.X, r.Y)); Add(new Vector2(r.W, r.H)); }

        public void Add(ReadOnlySpan<byte> bytes)
        {
            Add((ulong)bytes.Length);
            var words = MemoryMarshal.Cast<byte, ulong>(bytes);
            for (int i = 0; i < words.Length; i++) Add(words[i]);
            for (int i = words.Length * 8; i < bytes.Length; i++) Add(bytes[i]);
        }

        public void Add(ReadOnlySpan<char> chars) => Add(MemoryMarshal.AsBytes(chars));
    }

    // ---- world ---------------------------------------------------------------------------

    struct SpriteEntry
    {
        public int Layer, Order, Hierarchy;
        public Sprite Sprite;
    }

    static int SpriteOrder(SpriteEntry a, SpriteEntry b)
    {
        if (a.Layer != b.Layer) return a.Layer < b.Layer ? -1 : 1;
        if (a.Order != b.Order) return a.Order < b.Order ? -1 : 1;
        return a.Hierarchy.CompareTo(b.Hierarchy);
    }

    static int LayerIndex(string layer)
    {
        var layers = Theme.SortingLayers;
        int fallback = 0;
        for (int i = 0; i < layers.Length; i++)
        {
            if (string.Equals(layers[i], layer, StringComparison.Ordinal)) return i;
            if (layers[i] == "Default") fallback = i;
        }
        return fallback;
    }

    void GatherWorld(Scene scene, ref Behaviour? before)
    {
        spriteCount = 0;
        var objs = scene.Objects;
        for (int i = 0; i < objs.Count; i++)
        {
            var o = objs[i];
            if (o.Space != Space.World || !o.ActiveInHierarchy) continue;
            var bs = o.Behaviours;
            for (int j = 0; j < bs.Count; j++)
            {
                if (bs[j] is not Sprite sp) continue;
                if (spriteCount == sprites.Length) Array.Resize(ref sprites, sprites.Length * 2);
                sprites[spriteCount++] = new SpriteEntry { Layer = LayerIndex(sp.SortingLayer), Order = sp.SortingOrder, Hierarchy = i, Sprite = sp };
            }
        }
        if (spriteCount == 0) return;
        sprites.AsSpan(0, spriteCount).Sort(spriteOrder);
        var cam = scene.Camera;
        float ppu = cam.PixelsPerUnit;
        for (int i = 0; i < spriteCount; i++)
        {
            var sp = sprites[i].Sprite;
            sprites[i].Sprite = null!;
            var o = sp.GameObject;
            float r = o.WorldRotation * (MathF.PI / 180f);
            float cos = MathF.Cos(r), sin = MathF.Sin(r);
            var sc = o.WorldScale;
            var origin = cam.WorldToScreen(o.WorldPosition);
            // local +x and +y in canvas pixels; the world's y points up, the canvas's down
            var ax = new Vector2(cos * sc.X, -sin * sc.X) * ppu;
            var ay = new Vector2(-sin * sc.Y, -cos * sc.Y) * ppu;
            if (sp.FlipX) ax = -ax;
            GatherSprite(Kind.WorldSprite, sp, origin, ax, ay, sin == 0f, ref before);
        }
    }

    void GatherScreenSprite(GameObject o, Sprite sp, ref Behaviour? before)
    {
        var rect = o.ScreenRect;
        float r = o.WorldRotation * (MathF.PI / 180f);
        float cos = MathF.Cos(r), sin = MathF.Sin(r);
        var sc = o.WorldScale;
        var origin = new Vector2(rect.X + o.Pivot.X * rect.W, rect.Y + o.Pivot.Y * rect.H);
        var ax = new Vector2(cos * sc.X, -sin * sc.X);
        var ay = new Vector2(sin * sc.Y, cos * sc.Y);
        if (sp.FlipX) ax = -ax;
        GatherSprite(Kind.ScreenSprite, sp, origin, ax, ay, sin == 0f, ref before);
    }

    void GatherSprite(Kind kind, Sprite sp, Vector2 origin, Vector2 ax, Vector2 ay, bool upright, ref Behaviour? before)
    {
        var parts = CollectionsMarshal.AsSpan(sp.Parts);
        if (parts.IsEmpty) return;
        float unit = ax.Length();
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        void Cover(Vector2 l, float r)
        {
            var p = origin + ax * l.X + ay * l.Y;
            x0 = MathF.Min(x0, p.X - r); y0 = MathF.Min(y0, p.Y - r);
            x1 = MathF.Max(x1, p.X + r); y1 = MathF.Max(y1, p.Y + r);
        }
        for (int i = 0; i < parts.Length; i++)
        {
            ref readonly var p = ref parts[i];
            switch (p.Kind)
            {
                case PrimKind.Rect:
                case PrimKind.Rounded:
                    Cover(p.A, 0f);
                    Cover(p.A + p.Size, 0f);
                    Cover(p.A + new Vector2(p.Size.X, 0f), 0f);
                    Cover(p.A + new Vector2(0f, p.Size.Y), 0f);
                    break;
                case PrimKind.Circle: Cover(p.A, p.Radius * unit); break;
                case PrimKind.Triangle: Cover(p.A, 0f); Cover(p.B, 0f); Cover(p.C, 0f); break;
                case PrimKind.Line:
                    float half = MathF.Max(1f, p.Radius * unit) / 2f;
                    Cover(p.A, half);
                    Cover(p.B, half);
                    break;
            }
        }
        ref var it = ref Next();
        it.B = sp;
        it.Kind = kind;
        it.Origin = origin;
        it.Ax = ax;
        it.Ay = ay;
        it.Upright = upright;
        it.Box = Inflate(new Rect(x0, y0, x1 - x0, y1 - y0), 2f);
        var look = new Look(kind);
        look.Add(origin);
        look.Add(ax);
        look.Add(ay);
        look.Add(sp.Tint);
        look.Add(MemoryMarshal.AsBytes(parts));
        Keep(ref it, look.Value, ref before);
    }

    static RColor Tinted(EColor c, EColor tint) =>
        new((byte)(c.R * tint.R / 255), (byte)(c.G * tint.G / 255), (byte)(c.B * tint.B / 255), (byte)(c.A * tint.A / 255));

    /// <summary>Draws the shapes of a sprite that reach the place being drawn again; a big drawing (a
    /// floor of many tiles) costs only the few shapes that lie there.</summary>
    void DrawPrims(Sprite sp, Vector2 origin, Vector2 ax, Vector2 ay, bool upright)
    {
        var parts = sp.Parts;
        float unit = ax.Length();
        float cx0 = clip.X, cy0 = clip.Y, cx1 = clip.X + clip.W, cy1 = clip.Y + clip.H;
        bool Misses(float x0, float y0, float x1, float y1, float r) =>
            x1 + r < cx0 || x0 - r > cx1 || y1 + r < cy0 || y0 - r > cy1
            || Hidden(new Rect(x0 - r - 1f, y0 - r - 1f, x1 - x0 + 2f * r + 2f, y1 - y0 + 2f * r + 2f));
        for (int i = 0; i < parts.Count; i++)
        {
            var p = parts[i];
            var col = Tinted(p.Color, sp.Tint);
            if (col.A == 0) continue;
            Vector2 T(Vector2 l) => origin + ax * l.X + ay * l.Y;
            switch (p.Kind)
            {
                case PrimKind.Rect:
                case PrimKind.Rounded:
                {
                    var a = T(p.A);
                    var c = T(p.A + p.Size);
                    if (upright)
                    {
                        var rect = new Rectangle(MathF.Min(a.X, c.X), MathF.Min(a.Y, c.Y), MathF.Abs(c.X - a.X), MathF.Abs(c.Y - a.Y));
                        if (Misses(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height, 1f)) break;
                        if (p.Kind == PrimKind.Rounded && p.Radius > 0f) Rounded(rect, p.Radius * unit, col);
                        else Raylib.DrawRectangleRec(rect, col);
                    }
                    else
                    {
                        var b = T(p.A + new Vector2(p.Size.X, 0f));
                        var d = T(p.A + new Vector2(0f, p.Size.Y));
                        if (Misses(Min4(a.X, b.X, c.X, d.X), Min4(a.Y, b.Y, c.Y, d.Y), Max4(a.X, b.X, c.X, d.X), Max4(a.Y, b.Y, c.Y, d.Y), 1f)) break;
                        Raylib.DrawTriangle(a, b, c, col);
                        Raylib.DrawTriangle(a, c, d, col);
                    }
                    break;
                }
                case PrimKind.Circle:
                {
                    var m = T(p.A);
                    float r = p.Radius * unit;
                    if (Misses(m.X, m.Y, m.X, m.Y, r + 1f)) break;
                    Raylib.DrawCircleV(m, r, col);
                    break;
                }
                case PrimKind.Triangle:
                {
                    var a = T(p.A);
                    var b = T(p.B);
                    var c = T(p.C);
                    if (Misses(MathF.Min(a.X, MathF.Min(b.X, c.X)), MathF.Min(a.Y, MathF.Min(b.Y, c.Y)),
                        MathF.Max(a.X, MathF.Max(b.X, c.X)), MathF.Max(a.Y, MathF.Max(b.Y, c.Y)), 1f)) break;
                    Raylib.DrawTriangle(a, b, c, col);
                    break;
                }
                case PrimKind.Line:
                {
                    var a = T(p.A);
                    var b = T(p.B);
                    float w = MathF.Max(1f, p.Radius * unit);
                    if (Misses(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y), w / 2f + 1f)) break;
                    Raylib.DrawLineEx(a, b, w, col);
                    break;
                }
            }
        }
    }

    static float Min4(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));
    static float Max4(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));

    // ---- controls ------------------------------------------------------------------------

    static Rectangle R(Rect r) => new(r.X, r.Y, r.W, r.H);

    public static void Rounded(Rectangle r, float radius, RColor c)
    {
        float m = MathF.Min(r.Width, r.Height);
        if (m <= 0f) return;
        float roundness = MathF.Min(1f, 2f * radius / m);
        if (roundness <= 0f) Raylib.DrawRectangleRec(r, c);
        else Raylib.DrawRectangleRounded(r, roundness, 8, c);
    }

    public static void RoundedOutline(Rectangle r, float radius, float thick, RColor c)
    {
        float m = MathF.Min(r.Width, r.Height);
        if (m <= 0f) return;
        float roundness = MathF.Min(1f, 2f * radius / m);
        if (roundness <= 0f) Raylib.DrawRectangleLinesEx(r, thick, c);
        else Raylib.DrawRectangleRoundedLinesEx(r, roundness, 8, thick, c);
    }

    void GatherImage(GameObject o, UiImage img, ref Behaviour? before)
    {
        var rect = o.ScreenRect;
        if (rect.W <= 0f || rect.H <= 0f || Math.Clamp(img.FillAmount, 0f, 1f) <= 0f) return;
        if (img.Color.A == 0 && img.Outline.A == 0) return;
        ref var it = ref Next();
        it.B = img;
        it.Kind = Kind.Image;
        it.Box = Inflate(rect, 4f);
        var look = new Look(Kind.Image);
        look.Add(rect);
        look.Add(img.Color);
        look.Add(img.FillAmount);
        look.Add((ulong)img.Shape);
        look.Add(img.Corner);
        look.Add(img.Outline);
        Keep(ref it, look.Value, ref before);
    }

    void DrawImage(GameObject o, UiImage img)
    {
        var rect = R(o.ScreenRect);
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        float fill = Math.Clamp(img.FillAmount, 0f, 1f);
        if (fill <= 0f) return;
        var col = C(img.Color);
        bool clip = fill < 1f && img.Shape != Shape.Rect;
        if (clip) BeginClip((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width * fill), (int)MathF.Ceiling(rect.Height));
        if (col.A > 0)
        {
            switch (img.Shape)
            {
                case Shape.Rect:
                    Raylib.DrawRectangleRec(new Rectangle(rect.X, rect.Y, rect.Width * fill, rect.Height), col);
                    break;
                case Shape.Rounded:
                    Rounded(rect, img.Corner, col);
                    break;
                case Shape.Circle:
                    Raylib.DrawEllipse((int)(rect.X + rect.Width / 2f), (int)(rect.Y + rect.Height / 2f), rect.Width / 2f, rect.Height / 2f, col);
                    break;
                case Shape.Frame:
                    RoundedOutline(rect, img.Corner, MathF.Max(Theme.OutlineWidth, 3f), col);
                    break;
            }
        }
        if (img.Outline.A > 0)
        {
            var oc = C(img.Outline);
            if (img.Shape == Shape.Circle)
                Raylib.DrawEllipseLines((int)(rect.X + rect.Width / 2f), (int)(rect.Y + rect.Height / 2f), rect.Width / 2f, rect.Height / 2f, oc);
            else RoundedOutline(rect, img.Shape == Shape.Rect ? 0f : img.Corner, Theme.OutlineWidth, oc);
        }
        if (clip) EndClip();
    }

    /// <summary>The face of a button in its state: normal, hovered, pressed or not interactable.</summary>
    public static void ButtonFace(Rectangle rect, EColor face, bool hover, bool down, bool enabled)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        EColor top = !enabled ? Theme.ButtonDisabled
            : down ? face.Lerp(EColor.Black, Theme.PressDarken)
            : hover ? face.Lerp(EColor.White, Theme.HoverLighten)
            : face;
        var lip = top.Lerp(EColor.Black, 0.35f);
        float lipH = down || !enabled ? Theme.ButtonLip / 2f : Theme.ButtonLip;
        Rounded(rect, Theme.Corner * 0.75f, C(lip));
        Rounded(new Rectangle(rect.X, rect.Y, rect.Width, MathF.Max(0f, rect.Height - lipH)), Theme.Corner * 0.75f, C(top));
        if (hover && enabled && !down)
            RoundedOutline(rect, Theme.Corner * 0.75f, Theme.OutlineWidth, C(EColor.White.WithAlpha(90)));
    }

    void GatherButton(GameObject o, Button b, bool hover, bool down, ref Behaviour? before)
    {
        var rect = o.ScreenRect;
        if (rect.W <= 0f || rect.H <= 0f) return;
        ref var it = ref Next();
        it.B = b;
        it.Kind = Kind.Button;
        it.Hover = hover;
        it.Down = down;
        it.Box = Inflate(rect, 4f);
        var look = new Look(Kind.Button);
        look.Add(rect);
        look.Add(b.Color);
        look.Add(b.Interactable && !b.Dimmed);
        look.Add(hover);
        look.Add(down);
        if (o.Get<UiImage>() is { } img) look.Add(img.Corner);
        Keep(ref it, look.Value, ref before);
    }

    static void DrawButton(GameObject o, Button b, bool hover, bool down)
    {
        var rect = R(o.ScreenRect);
        if (o.Get<UiImage>() is { } img)
        {
            // the image is the face; the state shows as a veil over it
            if (!b.Interactable || b.Dimmed) Rounded(rect, img.Corner, new RColor(10, 12, 20, 140));
            else if (down) Rounded(rect, img.Corner, new RColor(0, 0, 0, 70));
            else if (hover) Rounded(rect, img.Corner, new RColor(255, 255, 255, 36));
            return;
        }
        ButtonFace(rect, b.Color, hover, down, b.Interactable && !b.Dimmed);
    }

    void GatherSlider(GameObject o, Slider s, ref Behaviour? before)
    {
        var rect = o.ScreenRect;
        if (rect.W <= 0f || rect.H <= 0f) return;
        ref var it = ref Next();
        it.B = s;
        it.Kind = Kind.Slider;
        it.Box = Inflate(rect, 2f);
        var look = new Look(Kind.Slider);
        look.Add(rect);
        look.Add(s.Value);
        look.Add(s.Max);
        look.Add(s.Back);
        look.Add(s.Fill);
        Keep(ref it, look.Value, ref before);
    }

    void DrawSlider(GameObject o, Slider s)
    {
        var rect = R(o.ScreenRect);
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        float radius = rect.Height / 2f;
        Rounded(rect, radius, C(s.Back));
        float t = s.Max > 0f ? Math.Clamp(s.Value / s.Max, 0f, 1f) : 0f;
        if (t <= 0f) return;
        float w = rect.Width * t;
        if (w < rect.Height)
        {
            // too short to round: clip a full pill instead of squashing the ends
            BeginClip((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(w), (int)MathF.Ceiling(rect.Height));
            Rounded(rect, radius, C(s.Fill));
            EndClip();
        }
        else Rounded(new Rectangle(rect.X, rect.Y, w, rect.Height), radius, C(s.Fill));
    }

    TextLayout LayoutOf(Label l, Rect rect)
    {
        if (!layouts.TryGetValue(l, out var layout))
        {
            layout = new TextLayout();
            layouts.Add(l, layout);
        }
        layout.Fit(text, l, l.Shown, rect);
        return layout;
    }

    void GatherLabel(GameObject o, Label l, ref Behaviour? before)
    {
        var shown = l.Shown;
        if (shown.IsEmpty) return;
        var rect = o.ScreenRect;
        var color = l.Color;
        if (o.Parent?.Get<Button>() is { } pb && (!pb.Interactable || pb.Dimmed)) color = Theme.TextDisabled;
        var layout = LayoutOf(l, rect);
        ref var it = ref Next();
        it.B = l;
        it.Kind = Kind.Label;
        it.Color = color;
        it.Layout = layout;
        it.Box = Inflate(BlockBox(layout, rect, l.Align, l.AlignTop), 2f + layout.Size / TextRenderer.BaseSize);
        var look = new Look(Kind.Label);
        look.Add(rect);
        look.Add(color);
        look.Add((ulong)l.Align);
        look.Add(l.Bold);
        look.Add(l.Wrap);
        look.Add(l.AlignTop);
        look.Add(l.FontSize);
        look.Add(shown);
        Keep(ref it, look.Value, ref before);
    }

    /// <summary>Where the lines of a laid-out text fall.</summary>
    static Rect BlockBox(TextLayout layout, Rect rect, TextAlign align, bool top)
    {
        float y = top ? rect.Y : rect.Y + (rect.H - layout.BlockHeight) / 2f;
        float x0 = float.MaxValue, x1 = float.MinValue;
        for (int i = 0; i < layout.LineCount; i++)
        {
            float x = LineX(rect, align, layout.LineWidth(i));
            x0 = MathF.Min(x0, x);
            x1 = MathF.Max(x1, x + layout.LineWidth(i));
        }
        if (layout.LineCount == 0) return new Rect(rect.X, rect.Y, 0f, 0f);
        return new Rect(x0, y, x1 - x0, layout.BlockHeight);
    }

    static float LineX(Rect rect, TextAlign align, float lw) => align switch
    {
        TextAlign.Left => rect.X,
        TextAlign.Right => rect.X + rect.W - lw,
        _ => rect.X + (rect.W - lw) / 2f,
    };

    void DrawLabel(Label l, TextLayout layout, EColor color) =>
        DrawBlock(l.Shown, layout, l.GameObject.ScreenRect, l.Align, C(color), l.Bold, l.AlignTop);

    /// <summary>Text fitted to a box, for screens the host draws itself.</summary>
    public void DrawText(string s, TextLayout layout, Rect rect, float size, TextAlign align, EColor color, bool wrap = true)
    {
        layout.Update(text, s, rect.W, rect.H, size, wrap);
        DrawBlock(s, layout, rect, align, C(color), false);
    }

    void DrawBlock(ReadOnlySpan<char> span, TextLayout layout, Rect rect, TextAlign align, RColor color, bool bold, bool top = false)
    {
        float y = top ? rect.Y : rect.Y + (rect.H - layout.BlockHeight) / 2f;
        for (int i = 0; i < layout.LineCount; i++)
        {
            float x = LineX(rect, align, layout.LineWidth(i));
            text.Draw(span.Slice(layout.LineStart(i), layout.LineLength(i)), x, y, layout.Size, color, bold);
            y += layout.LineHeight;
        }
    }

    void GatherInput(TextInput t, double time, ref Behaviour? before)
    {
        var label = t.TextLabel;
        if (label == null) return;
        var rect = label.GameObject.ScreenRect;
        bool caret = t.Focused && (time % 1.0) < 0.55;
        bool placeholder = label.Shown.IsEmpty && !string.IsNullOrEmpty(t.Placeholder);
        if (!caret && !placeholder) return;
        var box = rect;
        if (caret)
        {
            Caret(label, rect, out float cx, out float size);
            box = Union(box, new Rect(MathF.Round(cx), rect.Y + (rect.H - size * 1.1f) / 2f, 2f, size * 1.1f));
        }
        ref var it = ref Next();
        it.B = t;
        it.Kind = Kind.Input;
        it.Hover = caret;
        it.Box = Inflate(box, 4f);
        var look = new Look(Kind.Input);
        look.Add(rect);
        look.Add(caret);
        look.Add(placeholder);
        if (placeholder) look.Add(t.Placeholder.AsSpan());
        if (caret) look.Add(label.Shown);
        look.Add((ulong)label.Align);
        look.Add(label.FontSize);
        Keep(ref it, look.Value, ref before);
    }

    /// <summary>Where the caret stands: after the text, or where the text would start.</summary>
    void Caret(Label label, Rect rect, out float x, out float size)
    {
        size = label.FontSize;
        if (label.Shown.IsEmpty)
        {
            x = label.Align switch
            {
                TextAlign.Left => rect.X,
                TextAlign.Right => rect.X + rect.W,
                _ => rect.X + rect.W / 2f,
            };
            return;
        }
        var layout = LayoutOf(label, rect);
        float lw = layout.LineWidth(layout.LineCount - 1);
        size = layout.Size;
        x = label.Align switch
        {
            TextAlign.Left => rect.X + lw,
            TextAlign.Right => rect.X + rect.W,
            _ => rect.X + (rect.W + lw) / 2f,
        } + 3f;
    }

    void DrawInput(TextInput t, bool caret)
    {
        var label = t.TextLabel;
        var rect = label.GameObject.ScreenRect;
        if (label.Shown.IsEmpty && !string.IsNullOrEmpty(t.Placeholder))
        {
            float size = label.FontSize;
            float w = text.Measure(t.Placeholder, size);
            while (w > rect.W && size > TextLayout.MinSize) { size *= 0.92f; w = text.Measure(t.Placeholder, size); }
            text.Draw(t.Placeholder, LineX(rect, label.Align, w), rect.Y + (rect.H - size) / 2f, size, C(Theme.TextDim));
        }
        if (!caret) return;
        Caret(label, rect, out float caretX, out float caretSize);
        float cy = rect.Y + (rect.H - caretSize * 1.1f) / 2f;
        Raylib.DrawRectangleRec(new Rectangle(MathF.Round(caretX), cy, 2f, caretSize * 1.1f), C(Theme.Caret));
    }
}
