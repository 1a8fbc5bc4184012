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
}
